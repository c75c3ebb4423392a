using System.Buffers;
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

    // Few enough steps that resizing the window or tweening a scale does not rasterise on every frame.
    static readonly float[] _densities = [0.25f, 0.5f, 0.75f, 1, 1.25f, 1.5f, 2, 2.5f, 3, 4];

    readonly RasterCache.Slot?[] _rasters = new RasterCache.Slot?[_densities.Length];

    public string Name => name;

    /// <summary>The picture's box around its pivot, in logical pixels with y down.</summary>
    public SKRect Bounds => bounds;

    /// <summary>The native size in logical pixels.</summary>
    public Vector2 Size => new(bounds.Width, bounds.Height);

    /// <summary>The pivot as a fraction of the size, from the bottom left corner.</summary>
    public Vector2 Pivot => new(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);

    public SpriteBorder Border => border;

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
        var step = Step(density);
        if (Ready(step) is { } ready)
        {
            return RasterCache.Touch(ready)!;
        }

        var slot = _rasters[step] ??= new RasterCache.Slot();
        if (slot.Pending is not null)
        {
            using var waiting = FrameCosts.Time(FrameCost.Rasterising, name);
            return slot.KeepPending()!;
        }
        return RasterCache.Keep(slot, Rasterise(_densities[step]));
    }

    /// <summary>
    /// Starts making the raster that <see cref="Raster"/> would give, on a worker thread. Gives its slot for the drawing thread to
    /// <see cref="RasterCache.Slot.KeepPending"/>, or null when such a raster is there or under way already.
    /// </summary>
    internal RasterCache.Slot? Prepare(float density)
    {
        var step = Step(density);
        var slot = _rasters[step] ??= new RasterCache.Slot();
        if (slot.Pending is not null || Ready(step) is not null)
        {
            return null;
        }

        var exact = _densities[step];
        slot.Pending = RasterJob.Start(() => Rasterise(exact));
        return slot;
    }

    /// <summary>A new image at this density, which the caller disposes. Unlike <see cref="Raster"/>, any thread may ask for it.</summary>
    public SKImage Render(float density) => Rasterise(density);

    public override string ToString() => name;

    /// <summary>
    /// The raster of that step, or of a denser one up to twice as dense, which looks as good. So a scale that is tweened up from
    /// 0 does not rasterise at every step on its way.
    /// </summary>
    RasterCache.Slot? Ready(int step)
    {
        for (var denser = step; denser < _densities.Length && _densities[denser] <= 2 * _densities[step]; denser++)
        {
            if (_rasters[denser] is { Image: not null } slot)
            {
                return slot;
            }
        }
        return null;
    }

    static int Step(float density)
    {
        var step = 0;
        while (step < _densities.Length - 1 && _densities[step] < density * 0.98f)
        {
            step++;
        }
        return step;
    }

    SKImage Rasterise(float density)
    {
        using var _ = FrameCosts.Time(FrameCost.Rasterising, name);
        var width = Math.Clamp((int)MathF.Ceiling(bounds.Width * density), 1, LongestRasterSide);
        var height = Math.Clamp((int)MathF.Ceiling(bounds.Height * density), 1, LongestRasterSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
