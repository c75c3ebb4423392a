using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>
/// Paints texts into images with tools that it keeps: a surface, a font and a paint. A counter that changes at every hit then
/// costs only its new image. A text too large for the kept surface gets a surface of its own.
/// </summary>
sealed class TextPainter(bool keepsSurface)
{
    const int MostKeptPixels = 1 << 20;
    const int SizeStep = 256;

    [ThreadStatic]
    static TextPainter? _current;

    [ThreadStatic]
    static TextPainter? _worker;

    readonly SKFont _font = Typeface.CreateFont(1);
    readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKTextBlobBuilder _builder = new();
    readonly List<(nint Blob, SKColor Color)> _runs = [];
    SKSurface? _kept;
    SKSizeI _keptSize;

    /// <summary>The drawing thread's, which keeps its surface.</summary>
    public static TextPainter Current => _current ??= new(keepsSurface: true);

    /// <summary>A worker thread's, which paints a text now and then, each on a surface of its own, so that no pool thread keeps one.</summary>
    public static TextPainter Worker => _worker ??= new(keepsSurface: false);

    /// <summary>
    /// An image of the text, with its lines' top left corner a margin in from the image's, as a handle that the caller releases with
    /// <see cref="SkiaHandles.UnrefImage"/>.
    /// </summary>
    public unsafe nint Paint(TextLayout layout, TextLook look, int width, int height, int margin)
    {
        var surface = SurfaceFor(width, height);
        Paint(surface.Canvas, layout, look, width, height, margin);
        var bounds = SKRectI.Create(width, height);
        var image = SkiaHandles.Snapshot(surface.Handle, &bounds);
        if (surface != _kept)
        {
            surface.Dispose();
        }
        return image;
    }

    /// <summary>As the other, as an image, for a worker thread that paints a text now and then.</summary>
    public SKImage PaintImage(TextLayout layout, TextLook look, int width, int height, int margin)
    {
        using var surface = CreateSurface(width, height);
        Paint(surface.Canvas, layout, look, width, height, margin);
        return surface.Snapshot();
    }

    void Paint(SKCanvas canvas, TextLayout layout, TextLook look, int width, int height, int margin)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(margin, margin);
        canvas.Scale(look.Density);

        _font.Size = look.Size;
        _paint.StrokeWidth = look.OutlineWidth * 2;
        Shape(layout, look);
        _paint.Style = look.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (look.ShadowDrop > 0)
        {
            PaintRuns(canvas, look.Shadow, look.ShadowDrop);
        }
        if (look.OutlineWidth > 0)
        {
            PaintRuns(canvas, look.Outline, 0);
        }
        _paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, null, 0);
        foreach (var (blob, _) in _runs)
        {
            SkiaHandles.UnrefTextBlob(blob);
        }
        _runs.Clear();
        canvas.RestoreToCount(saved);
    }

    static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    SKSurface SurfaceFor(int width, int height)
    {
        if (!keepsSurface)
        {
            return CreateSurface(width, height);
        }

        if (_kept is not null && width <= _keptSize.Width && height <= _keptSize.Height)
        {
            return _kept;
        }

        var size = new SKSizeI(Math.Max(_keptSize.Width, RoundUp(width)), Math.Max(_keptSize.Height, RoundUp(height)));
        if ((long)size.Width * size.Height > MostKeptPixels)
        {
            return CreateSurface(width, height);
        }

        _kept?.Dispose();
        _keptSize = size;
        return _kept = CreateSurface(size.Width, size.Height);

        static int RoundUp(int length) => (length + SizeStep - 1) / SizeStep * SizeStep;
    }

    void PaintRuns(SKCanvas canvas, SKColor? effect, float drop)
    {
        foreach (var (blob, color) in _runs)
        {
            _paint.Color = effect is { } tone ? tone.WithAlpha((byte)(tone.Alpha * color.Alpha / 255)) : color;
            SkiaHandles.DrawTextBlob(canvas.Handle, blob, 0, drop, _paint.Handle);
        }
    }

    /// <summary>Lays the glyphs out in runs of one colour each.</summary>
    void Shape(TextLayout layout, TextLook look)
    {
        var baseline = (Typeface.Baseline + ((look.LineHeight - Typeface.LineHeight) / 2)) * look.Size;
        foreach (var line in layout.Lines)
        {
            var x = (layout.Width - line.Width) * look.AlignX * look.Size;
            var rest = layout.Glyphs.Slice(line.Start, line.Length);
            while (!rest.IsEmpty)
            {
                var count = 1;
                while (count < rest.Length && rest[count].Color == rest[0].Color)
                {
                    count++;
                }

                var run = _builder.AllocateRawHorizontalRun(_font, count, MathF.Round(baseline * look.Density) / look.Density);
                for (var i = 0; i < count; i++)
                {
                    run.Glyphs[i] = rest[i].Id;
                    run.Positions[i] = x;
                    x += rest[i].Advance * look.Size;
                }
                _runs.Add((SkiaHandles.BuildTextBlob(_builder.Handle), rest[0].Color ?? look.Fill));
                rest = rest[count..];
            }
            baseline += look.LineHeight * look.Size;
        }
    }
}
