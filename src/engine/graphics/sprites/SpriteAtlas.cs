using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Where a sprite lies in its atlas, and the parts of that place that are not wholly clear.</summary>
readonly record struct AtlasPlace(SKRect Place, SKRect[] Pieces)
{
    /// <summary>From the atlas's pixels to the sprite's own, whose box is <paramref name="bounds"/>.</summary>
    public Matrix3x2 ToSprite(SKRect bounds) => Matrix3x2.CreateTranslation(-Place.Left, -Place.Top)
        * Matrix3x2.CreateScale(bounds.Width / Place.Width, bounds.Height / Place.Height)
        * Matrix3x2.CreateTranslation(bounds.Left, bounds.Top);
}

/// <summary>
/// Sprites rasterised side by side into one image at each density that they are drawn at, so that a crowd drawn from them, such as
/// the layers of a rig's skeletons or the frames of rolling balls, takes one call. Sprites that would not fit in one image are
/// drawn one by one instead.
/// </summary>
/// <param name="densityShare">
/// The share of the drawn density that the image is made at: below 1 for soft light, which looks the same when stretched.
/// </param>
sealed class SpriteAtlas(IReadOnlyList<Sprite> sprites, float densityShare = 1)
{
    const int LongestSide = 2048;

    // Pixels between sprites, so that smoothing at one's edge does not take in its neighbour. The first repeats the sprite's edge,
    // as a lone image's edge is repeated, and the second is clear.
    const int Gap = 2;

    // Large sprites, such as frames around the screen, are drawn in cells of so many pixels, leaving out those that are clear.
    const int Cell = 32;

    readonly RasterCache.Slot?[] _slots = new RasterCache.Slot?[Sprite.DensitySteps];
    readonly AtlasPlace[]?[] _places = new AtlasPlace[]?[Sprite.DensitySteps];
    readonly bool[] _tooLarge = new bool[Sprite.DensitySteps];

    /// <summary>
    /// The image at about this density, with where each sprite lies in it; null when the sprites do not fit in one image.
    /// Ask on every draw and do not keep it: images that go unused are released.
    /// </summary>
    public SKImage? Raster(float density, out AtlasPlace[] places)
    {
        var step = Sprite.StepOf(density * densityShare);
        places = _places[step] ?? [];
        if (_tooLarge[step])
        {
            return null;
        }

        var slot = _slots[step] ??= Sprite.NewSlot(step);
        var image = RasterCache.Touch(slot);
        if (image is null)
        {
            Renderer.LookAhead();
            image = slot.KeepPending();
        }
        if (image is not null)
        {
            places = _places[step]!;
            return image;
        }

        var started = Stopwatch.GetTimestamp();
        if (Rasterise(step) is not { } made)
        {
            _tooLarge[step] = true;
            return null;
        }

        places = _places[step]!;
        return RasterCache.Keep(slot, made, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>
    /// Starts making the image that <see cref="Raster"/> would give on a worker thread, and gives its slot for the drawing thread to
    /// keep; null when the image is there or under way already, or when the sprites do not fit in one image.
    /// </summary>
    internal RasterCache.Slot? Prepare(float density)
    {
        var step = Sprite.StepOf(density * densityShare);
        var slot = _slots[step] ??= Sprite.NewSlot(step);
        if (_tooLarge[step] || slot.Image is not null || slot.Pending is not null)
        {
            return null;
        }

        if (Pack([.. sprites.Select(sprite => sprite.RasterSize(step))]) is null)
        {
            _tooLarge[step] = true;
            return null;
        }

        slot.Pending = RasterJob.Start(() => Rasterise(step)!);
        return slot;
    }

    SKImage? Rasterise(int step)
    {
        var sizes = sprites.Select(sprite => sprite.RasterSize(step)).ToArray();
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
            sprites[index].Paint(canvas, sizes[index]);
            canvas.Restore();
        }

        using var pixels = surface.PeekPixels();
        Array.ForEach(places, place => RepeatEdges(pixels, place));
        _places[step] = [.. places.Select(place => new AtlasPlace(place, Pieces(pixels, place)))];
        return surface.Snapshot();
    }

    /// <summary>Copies the outermost pixels of a place onto the gap around it, where the image has room.</summary>
    static void RepeatEdges(SKPixmap pixels, SKRectI place)
    {
        var colours = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / 4;
        for (var y = place.Top; y < place.Bottom; y++)
        {
            if (place.Left > 0)
            {
                colours[(y * stride) + place.Left - 1] = colours[(y * stride) + place.Left];
            }
            if (place.Right < pixels.Width)
            {
                colours[(y * stride) + place.Right] = colours[(y * stride) + place.Right - 1];
            }
        }

        var (left, right) = (Math.Max(place.Left - 1, 0), Math.Min(place.Right + 1, pixels.Width));
        if (place.Top > 0)
        {
            colours.Slice((place.Top * stride) + left, right - left).CopyTo(colours[(((place.Top - 1) * stride) + left)..]);
        }
        if (place.Bottom < pixels.Height)
        {
            colours.Slice(((place.Bottom - 1) * stride) + left, right - left).CopyTo(colours[((place.Bottom * stride) + left)..]);
        }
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

    /// <summary>Shelves of sprites, tallest first, in the narrowest square-ish image that holds them all.</summary>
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
