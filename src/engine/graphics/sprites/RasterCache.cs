using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Keeps the rasters of all sprites within one budget by releasing those that were drawn longest ago. Where frames are drawn
/// through a GPU, each raster moves into a texture when it is kept, so that a picture lies in memory once, not once on each side.
/// </summary>
public static class RasterCache
{
    // The busiest screen draws about 36 MB of rasters at one device pixel to a logical pixel.
    const long BudgetAtOneToOne = 48L << 20;

    // Skia keeps what each filter inside a vector picture made, up to 128 MB, for a repeat that a raster painted once never asks for.
    const long PaintedBetweenPurges = 16L << 20;

    static readonly List<Slot> Filled = [];
    static long _usedBytes;
    static long _paintedSincePurge;
    static long _clock;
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
                _gpuThread = Environment.CurrentManagedThreadId;
            }
        }
    }

    /// <summary>What may be kept at once; it grows with the area of the screen in device pixels.</summary>
    public static long BudgetInBytes { get; private set; } = BudgetAtOneToOne;

    /// <summary>The budget for a screen of so many device pixels to a logical pixel.</summary>
    public static long BudgetFor(float deviceScale) => (long)(BudgetAtOneToOne * Math.Max(1, deviceScale * deviceScale));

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
        return slot.Image;
    }

    internal static SKImage Keep(Slot slot, SKImage image)
    {
        Painted(image.Info.BytesSize64);
        lock (Filled)
        {
            _usedBytes += image.Info.BytesSize64;
            var releasedTexture = false;
            while (_usedBytes > BudgetInBytes && Filled.MinBy(filled => filled.LastUse) is { Image: { } oldImage } oldest)
            {
                _usedBytes -= oldImage.Info.BytesSize64;
                releasedTexture |= oldImage.IsTextureBacked;
                oldImage.Dispose();
                oldest.Image = null;
                Filled.Remove(oldest);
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
            return Keep(this, job.Take());
        }
    }
}
