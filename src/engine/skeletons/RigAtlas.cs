using SkiaSharp;

namespace Lagoon.Engine.Skeletons;

/// <summary>Where a layer lies in its rig's atlas, and the parts of that place that are not wholly clear.</summary>
readonly record struct AtlasPlace(SKRect Place, SKRect[] Pieces);

/// <summary>
/// The layers of a rig rasterised side by side into one image at each density that it is drawn at, so that its skeletons, and a
/// crowd of them, can be drawn in one call. A rig whose layers would not fit in one image is drawn layer by layer instead.
/// </summary>
sealed class RigAtlas(Rig rig)
{
    const int LongestSide = 2048;

    // Transparent pixels between layers, so that smoothing at one layer's edge does not take in its neighbour.
    const int Gap = 2;

    // Large layers, such as frames around the screen, are drawn in cells of so many pixels, leaving out those that are clear.
    const int Cell = 32;

    readonly RasterCache.Slot?[] _slots = new RasterCache.Slot?[Sprite.DensitySteps];
    readonly AtlasPlace[]?[] _places = new AtlasPlace[]?[Sprite.DensitySteps];
    readonly bool[] _tooLarge = new bool[Sprite.DensitySteps];

    /// <summary>
    /// The image at about this density, with where each layer lies in it; null when the layers do not fit in one image.
    /// Ask on every draw and do not keep it: images that go unused are released.
    /// </summary>
    public SKImage? Raster(float density, out AtlasPlace[] places)
    {
        var step = Sprite.StepOf(density);
        places = _places[step] ?? [];
        if (_tooLarge[step])
        {
            return null;
        }

        var slot = _slots[step] ??= new RasterCache.Slot();
        if (RasterCache.Touch(slot) is { } image)
        {
            return image;
        }

        if (Rasterise(step) is not { } made)
        {
            _tooLarge[step] = true;
            return null;
        }

        places = _places[step]!;
        return RasterCache.Keep(slot, made);
    }

    /// <summary>Rasterises what drawing at this density will need.</summary>
    public void Warm(float density)
    {
        if (Raster(density, out _) is null)
        {
            foreach (var layer in rig.Layers)
            {
                _ = layer.Sprite.Raster(density);
            }
        }
    }

    SKImage? Rasterise(int step)
    {
        var sizes = rig.Layers.Select(layer => layer.Sprite.RasterSize(step)).ToArray();
        if (Pack(sizes) is not var (width, height, corners))
        {
            return null;
        }

        var places = corners.Select((corner, index) => SKRectI.Create(corner, sizes[index])).ToArray();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        for (var index = 0; index < sizes.Length; index++)
        {
            canvas.Save();
            canvas.ClipRect(places[index]);
            canvas.Translate(corners[index].X, corners[index].Y);
            rig.Layers[index].Sprite.Paint(canvas, sizes[index]);
            canvas.Restore();
        }

        using var pixels = surface.PeekPixels();
        _places[step] = [.. places.Select(place => new AtlasPlace(place, Pieces(pixels, place)))];
        return surface.Snapshot();
    }

    /// <summary>
    /// Rows of cells of a place that hold some colour, or that smoothing reaches colour from; a small place is one piece. What is
    /// left out is clear, so that drawing the pieces alone changes no pixel.
    /// </summary>
    static SKRect[] Pieces(SKPixmap pixels, SKRectI place)
    {
        if (place.Width <= 2 * Cell && place.Height <= 2 * Cell)
        {
            return [place];
        }

        var pieces = new List<SKRect>();
        for (var top = place.Top; top < place.Bottom; top += Cell)
        {
            var bottom = Math.Min(top + Cell, place.Bottom);
            var start = -1;
            for (var left = place.Left; left < place.Right; left += Cell)
            {
                var right = Math.Min(left + Cell, place.Right);
                var reached = SKRectI.Intersect(SKRectI.Inflate(new(left, top, right, bottom), 1, 1), place);
                if (RasterAlpha.AnyOtherThan(pixels, reached, 0))
                {
                    start = start < 0 ? left : start;
                }
                else if (start >= 0)
                {
                    pieces.Add(new(start, top, left, bottom));
                    start = -1;
                }
            }
            if (start >= 0)
            {
                pieces.Add(new(start, top, place.Right, bottom));
            }
        }
        return [.. pieces];
    }

    /// <summary>Shelves of layers, tallest first, in the narrowest square-ish image that holds them all.</summary>
    static (int Width, int Height, SKPointI[] Corners)? Pack(SKSizeI[] sizes)
    {
        var order = Enumerable.Range(0, sizes.Length).OrderByDescending(index => sizes[index].Height).ToArray();
        var widest = sizes.Select(size => size.Width + Gap).DefaultIfEmpty(1).Max();
        var area = sizes.Sum(size => (long)(size.Width + Gap) * (size.Height + Gap));
        for (var width = Math.Max(widest, (int)Math.Sqrt(area)); width <= LongestSide; width = Math.Max(width * 5 / 4, width + 1))
        {
            var corners = new SKPointI[sizes.Length];
            var (x, y, shelf) = (0, 0, 0);
            foreach (var index in order)
            {
                if (x + sizes[index].Width + Gap > width)
                {
                    (x, y, shelf) = (0, y + shelf, 0);
                }
                corners[index] = new(x, y);
                x += sizes[index].Width + Gap;
                shelf = Math.Max(shelf, sizes[index].Height + Gap);
            }

            var height = y + shelf;
            if (height <= width)
            {
                return (width, height, corners);
            }
        }
        return null;
    }
}
