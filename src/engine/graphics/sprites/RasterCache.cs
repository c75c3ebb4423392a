using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Keeps the rasters of all sprites within one budget by releasing those that were drawn longest ago.</summary>
static class RasterCache
{
    const long BudgetInBytes = 128L << 20;

    static readonly List<Slot> _filled = [];
    static long _usedBytes;
    static long _clock;

    public static SKImage? Touch(Slot slot)
    {
        slot.LastUse = ++_clock;
        return slot.Image;
    }

    public static SKImage Keep(Slot slot, SKImage image)
    {
        lock (_filled)
        {
            _usedBytes += image.Info.BytesSize64;
            while (_usedBytes > BudgetInBytes && _filled.MinBy(filled => filled.LastUse) is { Image: { } oldImage } oldest)
            {
                _usedBytes -= oldImage.Info.BytesSize64;
                oldImage.Dispose();
                oldest.Image = null;
                _filled.Remove(oldest);
            }

            if (slot.Image is null)
            {
                _filled.Add(slot);
            }
            return slot.Image = image;
        }
    }

    public sealed class Slot
    {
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
