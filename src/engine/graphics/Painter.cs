using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>What a <see cref="Drawable"/> draws with. Nothing here allocates once a tint has been seen.</summary>
public sealed class Painter
{
    const int MaxTints = 2048;
    const uint GreyKey = 1 << 24;
    const uint LitKey = 1 << 25;

    // How much a lit image brightens: a little more of every colour, and a little white.
    const float LitGain = 1.08f;
    const float LitLift = 0.07f;
    const float Tolerance = 0.002f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKPaint ImagePaint = new();
    static readonly SKPaint ShapePaint = new();
    static readonly Dictionary<uint, SKColorFilter> Tints = [];

    readonly QuadBatch _batch = new();
    SKCanvas _canvas = null!;
    Matrix3x2 _toDevice;
    bool _additive;

    /// <summary>The canvas, with all that was queued drawn onto it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            return _canvas;
        }
        internal set => _canvas = value;
    }

    /// <summary>The drawable's colour, faded by the groups above it.</summary>
    public Color Color { get; private set; }

    /// <summary>Device pixels to a logical pixel.</summary>
    public float DeviceScale { get; internal set; }

    /// <summary>Device pixels to a pixel of the drawable, along the axis that its object stretches most.</summary>
    public float Density { get; private set; }

    /// <summary>Whether images lose their colours before they are tinted. Reset for each drawable.</summary>
    public bool Greyed { get; set; }

    /// <summary>Whether images are brightened a little after they are tinted. Reset for each drawable.</summary>
    public bool Lit { get; set; }

    /// <summary>
    /// The box of device pixels that the canvas is cut to while a frame is drawn in boxes, or null. A queued quad that lies wholly
    /// outside it would paint nothing there, so it is left out before it costs Skia and the driver its vertices.
    /// </summary>
    internal SKRectI? Cut { get; set; }

    /// <summary>
    /// The layers that a drawable drawn in layers (<see cref="Drawable.SplitsIntoLayers"/>) draws, from the first to before the last:
    /// the picture beneath the changes may hold a skeleton's bottom layers, and a box then draws only those above them.
    /// </summary>
    internal (int From, int To) Layers { get; set; } = AllLayers;

    internal static readonly (int From, int To) AllLayers = (0, int.MaxValue);

    bool IsUpright => _toDevice is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    public static SKColor ToSkia(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>The shared paint, set up to tint and fade an image.</summary>
    public SKPaint Paint(Color tint)
    {
        var color = ToSkia(tint);
        ImagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        ImagePaint.ColorFilter = TintFilter(color);
        ImagePaint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return ImagePaint;
    }

    /// <summary>The shared paint, set up to fill a shape.</summary>
    public SKPaint Fill(Color color, bool smoothEdges = true)
    {
        ShapePaint.Color = ToSkia(color);
        ShapePaint.IsAntialias = smoothEdges;
        ShapePaint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return ShapePaint;
    }

    /// <summary>Moves the space that is drawn in. Use this, not the canvas's own transform, before the drawing methods here.</summary>
    public void Transform(in Matrix3x2 matrix)
    {
        _toDevice = matrix * _toDevice;
        _canvas.SetMatrix(ToSkia(_toDevice));
    }

    /// <summary>
    /// Queues a parallelogram of the drawing space, given by three corners, that shows a part of an image times a colour. Quads of one
    /// image that follow each other, from any drawables, are drawn together when something else is drawn.
    /// </summary>
    internal void Queue(SKImage image, SKRect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, SKColor color, bool additive) =>
        QueueOnDevice(
            image, source, Vector2.Transform(topLeft, _toDevice), Vector2.Transform(topRight, _toDevice),
            Vector2.Transform(bottomLeft, _toDevice), color, additive);

    /// <summary>Queues a sprite from its place in an atlas, its box moved by a transform of the drawing space.</summary>
    internal void Queue(SKImage atlas, in AtlasPlace place, SKRect bounds, in Matrix3x2 transform, SKColor color, bool additive) =>
        QueueOnDevice(atlas, place, place.ToSprite(bounds) * transform * _toDevice, color, additive);

    void QueueOnDevice(SKImage atlas, in AtlasPlace place, in Matrix3x2 toDevice, SKColor color, bool additive)
    {
        foreach (var piece in place.Pieces)
        {
            QueueOnDevice(
                atlas, piece, Vector2.Transform(new(piece.Left, piece.Top), toDevice), Vector2.Transform(new(piece.Right, piece.Top), toDevice),
                Vector2.Transform(new(piece.Left, piece.Bottom), toDevice), color, additive);
        }
    }

    void QueueOnDevice(SKImage image, SKRect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, SKColor color, bool additive)
    {
        if (Cut is { } cut && Outside(cut, topLeft, topRight, bottomLeft))
        {
            return;
        }
        if (!_batch.Takes(image, additive))
        {
            Flush();
        }
        _batch.Add(image, source, topLeft, topRight, bottomLeft, color, additive);
    }

    /// <summary>Whether a parallelogram lies wholly beside a box, so that it covers none of its pixels' centres.</summary>
    static bool Outside(SKRectI box, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft)
    {
        var bottomRight = topRight + bottomLeft - topLeft;
        var least = Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomLeft, bottomRight));
        var most = Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomLeft, bottomRight));
        return most.X <= box.Left || least.X >= box.Right || most.Y <= box.Top || least.Y >= box.Bottom;
    }

    /// <summary>
    /// Queues a ribbon of the drawing space through pairs of points: the image's column at <paramref name="column"/>, from
    /// <paramref name="top"/> to <paramref name="bottom"/>, runs across it from each left point to its right one, times that pair's
    /// colour. It is drawn with the quads before and after it, as <see cref="Queue(SKImage, SKRect, Vector2, Vector2, Vector2, SKColor, bool)"/>.
    /// </summary>
    /// <param name="twice">Lays it as two coats of it would, one over the other, for the cost of one.</param>
    internal void QueueRibbon(
        SKImage image, float column, float top, float bottom, ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right,
        ReadOnlySpan<SKColor> colors, bool additive, bool twice = false)
    {
        if (!_batch.Takes(image, additive, left.Length * 2, twice))
        {
            Flush();
        }
        _batch.AddRibbon(image, column, top, bottom, left, right, colors, _toDevice, additive, twice);
    }

    /// <summary>Draws what was queued.</summary>
    internal void Flush() => _batch.Draw(_canvas);

    /// <summary>Draws a sprite at its own size with its pivot on the origin. One packed with others is queued from their atlas.</summary>
    public void DrawSprite(Sprite sprite, Color tint)
    {
        if (Greyed || Lit)
        {
            DrawImage(sprite.Raster(Density), sprite.Bounds, tint);
        }
        else if (sprite.Packed is var (atlas, index) && atlas.Raster(Density, out var places) is { } image)
        {
            var (place, bounds) = (places[index], sprite.Bounds);
            var toDevice = place.ToSprite(bounds) * _toDevice;
            if (IsUpright && Math.Abs((bounds.Width * _toDevice.M11) - place.Place.Width) < 1
                && Math.Abs((bounds.Height * _toDevice.M22) - place.Place.Height) < 1)
            {
                // Pixel for pixel, as an image that matches the device is copied.
                var corner = Vector2.Round(Vector2.Transform(new Vector2(bounds.Left, bounds.Top), _toDevice));
                toDevice = Matrix3x2.CreateTranslation(corner - new Vector2(place.Place.Left, place.Place.Top));
            }
            QueueOnDevice(image, place, toDevice, ToSkia(tint), _additive);
        }
        else if (sprite.PlainColour(Density) is { } plain)
        {
            var colour = new Color(plain.Red / 255f, plain.Green / 255f, plain.Blue / 255f, plain.Alpha / 255f);
            Canvas.DrawRect(sprite.Bounds, Fill(new(colour.R * tint.R, colour.G * tint.G, colour.B * tint.B, colour.A * tint.A), false));
        }
        else
        {
            DrawImage(sprite.Raster(Density), sprite.Bounds, tint);
        }
    }

    /// <summary>
    /// Draws an image over an area. One that matches the device pixel for pixel is copied, which is sharper and far cheaper.
    /// </summary>
    public void DrawImage(SKImage image, SKRect area, Color tint)
    {
        if (IsUpright && Math.Abs((area.Width * _toDevice.M11) - image.Width) < 1
            && Math.Abs((area.Height * _toDevice.M22) - image.Height) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), _toDevice));
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, corner.X, corner.Y, Exact, Paint(tint));
            Canvas.SetMatrix(ToSkia(_toDevice));
        }
        else
        {
            Canvas.DrawImage(image, area, Smooth, Paint(tint));
        }
    }

    /// <summary>As the other, for an image held by its handle.</summary>
    internal unsafe void DrawImage(nint image, int width, int height, SKRect area, Color tint)
    {
        var paint = Paint(tint).Handle;
        if (IsUpright && Math.Abs((area.Width * _toDevice.M11) - width) < 1 && Math.Abs((area.Height * _toDevice.M22) - height) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), _toDevice));
            var exact = Exact;
            Canvas.ResetMatrix();
            SkiaHandles.DrawImage(_canvas.Handle, image, corner.X, corner.Y, &exact, paint);
            _canvas.SetMatrix(ToSkia(_toDevice));
        }
        else
        {
            var (smooth, source) = (Smooth, SKRect.Create(width, height));
            SkiaHandles.DrawImageRect(Canvas.Handle, image, &source, &area, &smooth, paint);
        }
    }

    /// <summary>Stretches a sprite over an area, keeping its borders. These shrink in proportion where they would not fit.</summary>
    public void DrawSliced(Sprite sprite, SKRect area, Color tint, float borderScale = 1)
    {
        var border = sprite.Border;
        var scale = Math.Min(borderScale, Math.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        var image = sprite.Raster(Density * scale);
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var left = (int)MathF.Round(border.Left * density.X);
        var top = (int)MathF.Round(border.Top * density.Y);
        var right = Math.Max(left + 1, image.Width - (int)MathF.Round(border.Right * density.X));
        var bottom = Math.Max(top + 1, image.Height - (int)MathF.Round(border.Bottom * density.Y));
        var step = new Vector2(scale) / density;
        var toDevice = Matrix3x2.CreateScale(step) * Matrix3x2.CreateTranslation(area.Left, area.Top) * _toDevice;
        var size = new Vector2(area.Width, area.Height) / step;
        if (IsUpright && Math.Abs(toDevice.M11 - 1) < Tolerance && Math.Abs(toDevice.M22 - 1) < Tolerance)
        {
            toDevice = Matrix3x2.CreateTranslation(Vector2.Round(toDevice.Translation));
            size = Vector2.Round(size);
        }

        Canvas.SetMatrix(ToSkia(toDevice));
        var middle = new SKRectI(left, top, right, bottom);
        Canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, Paint(tint));
        Canvas.SetMatrix(ToSkia(_toDevice));
    }

    internal static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    internal void Draw(Drawable drawable, in Matrix3x2 toDevice, float alpha)
    {
        if (IsFlat(toDevice))
        {
            return;
        }

        Color = drawable.Color.WithAlpha(drawable.Alpha * alpha);
        Density = DensityOf(toDevice);
        Greyed = Lit = false;
        _toDevice = toDevice;
        _additive = drawable.Additive;
        _canvas.SetMatrix(ToSkia(toDevice));
        drawable.Draw(this);
    }

    /// <summary>Whether a drawable with this transform to the device is too thin to draw.</summary>
    internal static bool IsFlat(in Matrix3x2 toDevice) => Math.Abs(toDevice.GetDeterminant()) < 1e-6f;

    /// <summary>Device pixels to a pixel of a drawable with this transform, along the axis that it stretches most.</summary>
    internal static float DensityOf(in Matrix3x2 toDevice) =>
        Math.Max(new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length());

    static byte Channel(float value) => (byte)((Math.Clamp(value, 0, 1) * 255) + 0.5f);

    static SKColorFilter CreateFilter(SKColor tint, bool greyed, bool lit)
    {
        if (!greyed && !lit)
        {
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        var (red, green, blue) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        var (gain, lift) = lit ? (LitGain, LitLift) : (1, 0);
        return SKColorFilter.CreateColorMatrix([.. Row(red, 0), .. Row(green, 1), .. Row(blue, 2), 0, 0, 0, 1, 0]);

        float[] Row(float strength, int channel)
        {
            float[] row = greyed ? [0.3f * strength, 0.59f * strength, 0.11f * strength, 0, 0] : [0, 0, 0, 0, 0];
            row[channel] += greyed ? 0 : strength;
            for (var i = 0; i < 3; i++)
            {
                row[i] *= gain;
            }
            row[4] = lift;
            return row;
        }
    }

    SKColorFilter? TintFilter(SKColor color)
    {
        var key = ((uint)color & 0xffffff) | (Greyed ? GreyKey : 0) | (Lit ? LitKey : 0);
        if (key == 0xffffff)
        {
            return null;
        }

        if (!Tints.TryGetValue(key, out var filter))
        {
            if (Tints.Count == MaxTints)
            {
                foreach (var old in Tints.Values)
                {
                    old.Dispose();
                }
                Tints.Clear();
            }
            Tints[key] = filter = CreateFilter(color.WithAlpha(255), Greyed, Lit);
        }
        return filter;
    }
}
