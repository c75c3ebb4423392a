using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Keeps the rasters of all sprites within one budget by releasing those that were drawn longest ago.</summary>
static class RasterCache
{
    const long BudgetInBytes = 128L << 20;

    static readonly List<Slot> Filled = [];
    static long usedBytes;
    static long clock;

    public static SKImage? Touch(Slot slot)
    {
        slot.LastUse = ++clock;
        return slot.Image;
    }

    public static SKImage Keep(Slot slot, SKImage image)
    {
        lock (Filled)
        {
            usedBytes += image.Info.BytesSize64;
            while (usedBytes > BudgetInBytes && Filled.MinBy(filled => filled.LastUse) is { Image: { } oldImage } oldest)
            {
                usedBytes -= oldImage.Info.BytesSize64;
                oldImage.Dispose();
                oldest.Image = null;
                Filled.Remove(oldest);
            }

            if (slot.Image is null)
            {
                Filled.Add(slot);
            }
            return slot.Image = image;
        }
    }

    public sealed class Slot
    {
        public SKImage? Image { get; set; }

        public long LastUse { get; set; }
    }
}
