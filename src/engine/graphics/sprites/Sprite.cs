using System.Buffers;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>The edges of a nine-slice sprite that keep their size when it is stretched, in logical pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>A vector picture that is rasterised when it is first drawn, at the density it is drawn at.</summary>
public sealed class Sprite(string name, SKRect bounds, SKPicture picture, SpriteBorder border = default)
{
    const int LongestRasterSide = 4096;

    // A raster is painted in bands on several threads when each band would still have this many pixels.
    const long LeastBandPixels = 128 * 1024;

    static readonly int MostBands = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    // Few enough steps that resizing the window or tweening a scale does not rasterise on every frame.
    static readonly float[] Densities = [0.25f, 0.5f, 0.75f, 1, 1.25f, 1.5f, 2, 2.5f, 3, 4];

    // A raster this much less dense than a draw still serves it.
    const float StepSlack = 0.98f;

    // How near a density must come to the screen's own to be served by the screen's step.
    const float ScreenTolerance = 0.005f;

    readonly RasterCache.Slot?[] _rasters = new RasterCache.Slot?[DensitySteps];
    readonly SKColor?[] _plainColours = new SKColor?[DensitySteps];

    /// <summary>
    /// The device pixels to a logical pixel of a screen whose scale lies between the steps, as a window a little smaller than the
    /// logical screen does; 0 for one whose scale is a step. Art drawn at its own size there has a step of its own, so that it is
    /// copied pixel for pixel rather than resampled, which is sharper and, without a GPU, far cheaper.
    /// </summary>
    static float _screenDensity;

    internal static int DensitySteps => Densities.Length + 1;

    static int ScreenStep => Densities.Length;

    /// <summary>Fits the screen's own step to its scale. The rasters made for another scale are let go.</summary>
    internal static void FitScreen(float deviceScale)
    {
        var density = Densities.Contains(deviceScale) ? 0 : deviceScale;
        if (density != _screenDensity)
        {
            _screenDensity = density;
            RasterCache.ForgetScreenRasters();
        }
    }

    internal static RasterCache.Slot NewSlot(int step) => new() { IsForScreen = step == ScreenStep };

    public string Name => name;

    /// <summary>The picture's box around its pivot, in logical pixels with y down.</summary>
    public SKRect Bounds => bounds;

    /// <summary>The native size in logical pixels.</summary>
    public Vector2 Size => new(bounds.Width, bounds.Height);

    /// <summary>The pivot as a fraction of the size, from the bottom left corner.</summary>
    public Vector2 Pivot => new(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);

    public SpriteBorder Border => border;

    /// <summary>The atlas that the sprite was packed into with others, and its place there.</summary>
    internal (SpriteAtlas Atlas, int Index)? Packed { get; private set; }

    /// <summary>
    /// Rasterises sprites into one image, so that renderers that show any of them one after another, as the frames of rolling balls,
    /// are drawn in one call. A sprite already packed with others keeps its first atlas.
    /// </summary>
    public static void Pack(IReadOnlyList<Sprite> sprites)
    {
        var loose = sprites.Where(sprite => sprite.Packed is null).Distinct().ToArray();
        var atlas = new SpriteAtlas(loose);
        for (var index = 0; index < loose.Length; index++)
        {
            loose[index].Packed = (atlas, index);
        }
    }

    /// <summary>Makes a sprite in code. <paramref name="draw"/> works in logical pixels around the pivot, y down.</summary>
    public static Sprite Record(string name, SKRect bounds, Action<SKCanvas> draw, SpriteBorder border = default)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds));
        return new Sprite(name, bounds, recorder.EndRecording(), border);
    }

    public static Sprite Read(BinaryReader reader)
    {
        var name = reader.ReadString();
        var bounds = new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var border = new SpriteBorder(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var picture = ReadPicture(reader);
        return new Sprite(name, bounds, picture ?? throw new InvalidDataException($"The picture of \"{name}\" is damaged."), border);
    }

    /// <summary>Through a pooled buffer, since the art is read ahead at start-up and many pictures are large.</summary>
    static SKPicture? ReadPicture(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            reader.BaseStream.ReadExactly(buffer, 0, length);
            return SKPicture.Deserialize(buffer.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(name);
        writer.WriteFloats(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom, border.Left, border.Top, border.Right, border.Bottom);
        using var data = picture.Serialize();
        writer.Write((int)data.Size);
        writer.Write(data.AsSpan());
    }

    /// <summary>
    /// An image that covers <see cref="Bounds"/> exactly, with at least about <paramref name="density"/> pixels per logical pixel.
    /// Ask on every draw and do not keep it: images that go unused are released.
    /// </summary>
    public SKImage Raster(float density)
    {
        var step = StepOf(density);
        if (Ready(step, density) is { } ready)
        {
            return RasterCache.Touch(ready)!;
        }

        // Art that comes to rest at its own size, as a panel that pops up does, is shown from the denser raster of its way there
        // while its exact one is made ahead.
        if (step == ScreenStep && Ready(CommonStepOf(density), density) is { } near)
        {
            Renderer.WarmUp(this, density / _screenDensity);
            return RasterCache.Touch(near)!;
        }

        var slot = _rasters[step] ??= NewSlot(step);
        Renderer.LookAhead();
        if (slot.Pending is not null)
        {
            using var waiting = FrameCosts.Time(FrameCost.Rasterising, name);
            return slot.KeepPending()!;
        }
        var started = Stopwatch.GetTimestamp();
        var made = Rasterise(step);
        return RasterCache.Keep(slot, made, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>
    /// Starts making the raster that <see cref="Raster"/> would give, on a worker thread. Gives its slot for the drawing thread to
    /// <see cref="RasterCache.Slot.KeepPending"/>, or null when such a raster is there or under way already.
    /// </summary>
    internal RasterCache.Slot? Prepare(float density)
    {
        var step = StepOf(density);
        var slot = _rasters[step] ??= NewSlot(step);
        if (slot.Pending is not null || Ready(step, density) is not null)
        {
            return null;
        }

        slot.Pending = RasterJob.Start(() => Rasterise(step));
        return slot;
    }

    /// <summary>A new image at this density, which the caller disposes. Unlike <see cref="Raster"/>, any thread may ask for it.</summary>
    public SKImage Render(float density)
    {
        var size = new SKSizeI(
            Math.Clamp((int)MathF.Ceiling(bounds.Width * density), 1, LongestRasterSide),
            Math.Clamp((int)MathF.Ceiling(bounds.Height * density), 1, LongestRasterSide));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    /// <summary>
    /// The one colour of every pixel of the raster at about this density, if it has only one, as a plain sheet does. Filling a rectangle
    /// with it looks the same as drawing the raster and costs far less.
    /// </summary>
    internal SKColor? PlainColour(float density)
    {
        _ = Raster(density);
        return _plainColours[StepOf(density)];
    }

    public override string ToString() => name;

    /// <summary>
    /// The raster of that step, or of a denser one up to twice as dense, which looks as good. So a scale that is tweened up from
    /// 0 does not rasterise at every step on its way. The screen's own raster serves a draw a little smaller than the screen's
    /// scale too, as that of a panel that pops up on its last frames before it comes to rest.
    /// </summary>
    RasterCache.Slot? Ready(int step, float density)
    {
        if (step == ScreenStep)
        {
            return _rasters[step] is { Image: not null } exact ? exact : null;
        }

        for (var denser = step; denser < Densities.Length && Densities[denser] <= 2 * Densities[step]; denser++)
        {
            if (_rasters[denser] is { Image: not null } slot)
            {
                return slot;
            }
        }
        return _screenDensity >= density * StepSlack && _screenDensity <= 2 * Densities[step]
            && _rasters[ScreenStep] is { Image: not null } screen ? screen : null;
    }

    /// <summary>Which of the few densities that rasters are made at serves at least about this one.</summary>
    internal static int StepOf(float density)
    {
        if (_screenDensity > 0 && Math.Abs(density - _screenDensity) <= _screenDensity * ScreenTolerance)
        {
            return ScreenStep;
        }
        return CommonStepOf(density);
    }

    static int CommonStepOf(float density)
    {
        var step = 0;
        while (step < Densities.Length - 1 && Densities[step] < density * StepSlack)
        {
            step++;
        }
        return step;
    }

    /// <summary>The size of a raster at a step of density.</summary>
    internal SKSizeI RasterSize(int step) => new(
        Math.Clamp((int)MathF.Ceiling(bounds.Width * DensityOf(step)), 1, LongestRasterSide),
        Math.Clamp((int)MathF.Ceiling(bounds.Height * DensityOf(step)), 1, LongestRasterSide));

    static float DensityOf(int step) => step == ScreenStep ? _screenDensity : Densities[step];

    /// <summary>Paints the picture over a raster of this size whose top left corner is at the canvas's origin.</summary>
    internal void Paint(SKCanvas canvas, SKSizeI size)
    {
        canvas.Save();
        canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>
    /// A raster with no pixel to see through, such as a board's ground, is marked opaque, so that drawing it blends nothing.
    /// Whether all its pixels share one colour is noted too.
    /// </summary>
    SKImage Rasterise(int step)
    {
        using var _ = FrameCosts.Time(FrameCost.Rasterising, name);
        var size = RasterSize(step);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        PaintInBands(surface, pixels, size);
        _plainColours[step] = IsPlain(pixels) ? pixels.GetPixelColor(0, 0) : null;
        return !RasterAlpha.AnyOtherThan(pixels, SKRectI.Create(size), byte.MaxValue)
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    /// <summary>
    /// Paints a large raster in bands of rows on several threads at once, each band through a canvas of its own over its rows of
    /// the same pixels, so that a screen-sized picture, such as a panel's backdrop, is ready in a fraction of the time.
    /// </summary>
    void PaintInBands(SKSurface surface, SKPixmap pixels, SKSizeI size)
    {
        var bands = Math.Min(MostBands, (int)((long)size.Width * size.Height / LeastBandPixels));
        if (bands < 2)
        {
            Paint(surface.Canvas, size);
            return;
        }

        var rows = (size.Height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            var top = band * rows;
            var height = Math.Min(rows, size.Height - top);
            if (height <= 0)
            {
                return;
            }

            using var bitmap = ToBitmapOver(pixels, top, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(0, -top);
            Paint(canvas, size);
        });
    }

    /// <summary>A bitmap over so many rows of the pixels from a top row, which shares their memory.</summary>
    static SKBitmap ToBitmapOver(SKPixmap pixels, int top, int height)
    {
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(pixels.Info.WithSize(pixels.Width, height), pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
        return bitmap;
    }

    static bool IsPlain(SKPixmap pixels)
    {
        var colours = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var rowLength = pixels.RowBytes / 4;
        for (var y = 0; y < pixels.Height; y++)
        {
            if (colours.Slice(y * rowLength, pixels.Width).ContainsAnyExcept(colours[0]))
            {
                return false;
            }
        }
        return true;
    }
}
