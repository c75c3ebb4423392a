using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Keeps the rasters of all sprites within one budget by releasing those that were drawn longest ago, where a raster that took
/// long to make counts as drawn later than it was: made again, it would stall the frame that first shows it once more. Where frames
/// are drawn through a GPU, each raster moves into a texture when it is kept, so that a picture lies in memory once, not once on
/// each side.
/// </summary>
public static class RasterCache
{
    // At one device pixel to a logical pixel, what is made ahead for the main scene's screens, the covers and the map comes to about
    // 88 MB, and the busiest screen draws about 36 MB. The budget holds the first with a little room for a board's effects beside
    // it, since a raster made ahead and then released for want of room is made again in the frame that first shows it. More room
    // than that kept rasters that no screen drew again, and lifted the game's peak in memory by about 10 MB.
    const long BudgetAtOneToOne = 96L << 20;

    // A small window's rasters are small, but not in proportion: the budget does not shrink below this.
    const long LeastBudget = 48L << 20;

    // Each millisecond that a raster took to make keeps it as long as five seconds of drawing would.
    const double FramesKeptPerMillisecond = 300;

    // What a raster is reckoned to cost where its making is not timed: about what the slower rasters cost on a CPU.
    const double ReckonedBytesPerMillisecond = 256 << 10;

    // Skia keeps what each filter inside a vector picture made, up to 128 MB, for a repeat that a raster painted once never asks for.
    const long PaintedBetweenPurges = 16L << 20;

    static readonly List<Slot> Filled = [];
    static long _usedBytes;
    static long _paintedSincePurge;
    static long _clock;
    static long _frame;
    static GRContext? _gpu;
    static int _gpuThread;

    /// <summary>
    /// The GPU that frames are drawn through, or null when they are drawn on the CPU. Set it on the drawing thread, and only while
    /// nothing is drawn on a CPU canvas there: the textures it gets can be drawn through it alone.
    /// </summary>
    public static GRContext? Gpu
    {
        get => _gpu;
        set
        {
            lock (Filled)
            {
                // Textures cannot outlive their GPU, so they are released when it goes, to be rasterised again if drawn once more.
                foreach (var slot in Filled.Where(slot => slot.Image is { IsTextureBacked: true }).ToArray())
                {
                    _usedBytes -= slot.Image!.Info.BytesSize64;
                    slot.Image.Dispose();
                    slot.Image = null;
                    Filled.Remove(slot);
                }
                _gpu = value;
                Releases++;
                _gpuThread = Environment.CurrentManagedThreadId;
                Underlay.Release();
            }
        }
    }

    /// <summary>Counts the times that rasters were let go, after which a drawable may show another raster than it did.</summary>
    internal static long Releases { get; private set; }

    /// <summary>What may be kept at once; it grows with the area of the screen in device pixels.</summary>
    public static long BudgetInBytes { get; private set; } = BudgetAtOneToOne;

    /// <summary>The budget for a screen of so many device pixels to a logical pixel.</summary>
    public static long BudgetFor(float deviceScale) => Math.Max(LeastBudget, (long)(BudgetAtOneToOne * deviceScale * deviceScale));

    /// <summary>Told as each frame begins to be drawn.</summary>
    internal static void NextFrame() => _frame++;

    /// <summary>
    /// Whether what a raster cost to make is reckoned from its size rather than timed, so that which rasters stay, and so which of
    /// them serves a draw, is the same on every run and machine. A world of fixed work sets it.
    /// </summary>
    internal static bool ReckonsCosts { get; set; }

    /// <summary>Fits the budget to the screen that is drawn now.</summary>
    public static void FitScreen(float deviceScale) => BudgetInBytes = BudgetFor(deviceScale);

    /// <summary>Told of every raster painted from a vector picture, on whatever thread painted it.</summary>
    internal static void Painted(long bytes)
    {
        if (Interlocked.Add(ref _paintedSincePurge, bytes) >= PaintedBetweenPurges)
        {
            Interlocked.Exchange(ref _paintedSincePurge, 0);
            SKGraphics.PurgeResourceCache();
        }
    }

    static bool DrawsThroughGpu => _gpu is not null && Environment.CurrentManagedThreadId == _gpuThread;

    internal static SKImage? Touch(Slot slot)
    {
        slot.LastUse = ++_clock;
        slot.LastFrame = _frame;
        return slot.Image;
    }

    /// <summary>Keeps a raster that took so long to make, releasing others if the budget is spent.</summary>
    internal static SKImage Keep(Slot slot, SKImage image, TimeSpan making)
    {
        Painted(image.Info.BytesSize64);
        lock (Filled)
        {
            _usedBytes += image.Info.BytesSize64;
            slot.LastUse = ++_clock;
            slot.LastFrame = _frame;
            var milliseconds = ReckonsCosts ? image.Info.BytesSize64 / ReckonedBytesPerMillisecond : making.TotalMilliseconds;
            slot.FramesOfMaking = (long)(milliseconds * FramesKeptPerMillisecond);
            var releasedTexture = false;
            while (_usedBytes > BudgetInBytes && NextToRelease(Filled, _frame) is { Image: { } oldImage } oldest)
            {
                _usedBytes -= oldImage.Info.BytesSize64;
                releasedTexture |= oldImage.IsTextureBacked;
                oldImage.Dispose();
                oldest.Image = null;
                Filled.Remove(oldest);
                Releases++;
            }

            // A released texture would otherwise wait in the GPU's cache to be reused, which pictures of other sizes never do.
            if (releasedTexture && DrawsThroughGpu)
            {
                _gpu!.PurgeUnlockedResources(scratchResourcesOnly: true);
            }

            if (slot.Image is null)
            {
                Filled.Add(slot);
            }
            return slot.Image = OnGpu(image);
        }
    }

    /// <summary>
    /// The raster whose last draw, moved on by what making it cost, lies furthest back. One drawn in this frame or the last is wanted
    /// again at once, and goes only when no other is left, the one drawn longest ago first.
    /// </summary>
    internal static Slot? NextToRelease(List<Slot> filled, long frame)
    {
        Slot? next = null;
        var nextScore = long.MaxValue;
        foreach (var slot in filled)
        {
            var score = slot.LastFrame + 1 >= frame ? long.MaxValue / 2 + slot.LastUse : slot.LastFrame + slot.FramesOfMaking;
            if (score < nextScore)
            {
                next = slot;
                nextScore = score;
            }
        }
        return next;
    }

    /// <summary>The image as a texture of the GPU, when frames are drawn through one on this thread; the raster is then released.</summary>
    static SKImage OnGpu(SKImage raster)
    {
        if (!DrawsThroughGpu || raster.IsTextureBacked || raster.ToTextureImage(_gpu) is not { } texture)
        {
            return raster;
        }
        raster.Dispose();
        return texture;
    }

    /// <summary>Lets go the rasters made at the screen's own density, once the screen has another.</summary>
    internal static void ForgetScreenRasters()
    {
        lock (Filled)
        {
            Releases++;
            foreach (var slot in Filled.Where(slot => slot.IsForScreen).ToArray())
            {
                _usedBytes -= slot.Image!.Info.BytesSize64;
                slot.Image.Dispose();
                slot.Image = null;
                Filled.Remove(slot);
            }
        }
    }

    internal sealed class Slot
    {
        /// <summary>Whether the raster is made at the screen's own density, which changes with the window.</summary>
        public bool IsForScreen { get; init; }

        public SKImage? Image { get; set; }

        public long LastUse { get; set; }

        /// <summary>The frame in which the raster was last drawn or made.</summary>
        public long LastFrame { get; set; }

        /// <summary>How many frames longer the raster is kept for what making it cost.</summary>
        public long FramesOfMaking { get; set; }

        /// <summary>The raster being made ahead of use, while <see cref="Image"/> is still empty.</summary>
        public RasterJob? Pending { get; set; }

        /// <summary>Keeps the raster made ahead, waiting for it if need be.</summary>
        public SKImage? KeepPending()
        {
            if (Pending is not { } job)
            {
                return null;
            }

            Pending = null;
            var image = job.Take();
            return Keep(this, image, job.Making);
        }
    }
}
