using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Reads the alpha of a raster's pixels. Both colour types that rasters are made in keep it in the last byte of four.</summary>
static class RasterAlpha
{
    /// <summary>Whether some pixel of the area has an alpha other than this one.</summary>
    public static bool AnyOtherThan(SKPixmap pixels, SKRectI area, byte alpha)
    {
        var bytes = pixels.GetPixelSpan();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = bytes.Slice((y * pixels.RowBytes) + (area.Left * 4), area.Width * 4);
            for (var x = 3; x < row.Length; x += 4)
            {
                if (row[x] != alpha)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
