using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>Everything besides the glyphs that decides how a text is painted.</summary>
readonly record struct TextLook(
    float Size, float LineHeight, float AlignX, SKColor Fill,
    SKColor Outline, float OutlineWidth, SKColor Shadow, float ShadowDrop, float Density);

/// <summary>
/// A text painted once into an image. Showing it is then a single copy, and it fades as a whole,
/// where separate passes would let the outline show through the letters.
/// </summary>
sealed class TextPicture : IDisposable
{
    // Some glyphs reach beyond their advance or their line, by at most this part of the font size.
    const float Overhang = 0.14f;

    readonly SKImage _image;
    readonly int _margin;

    public TextPicture(TextLayout layout, TextLook look)
    {
        Look = look;
        _margin = (int)MathF.Ceiling(((look.Size * Overhang) + look.OutlineWidth) * look.Density) + 1;
        var width = (int)MathF.Ceiling(layout.Width * look.Size * look.Density) + (2 * _margin);
        var linesHeight = layout.Lines.Length * look.LineHeight * look.Size;
        var height = (int)MathF.Ceiling((linesHeight + look.ShadowDrop) * look.Density) + (2 * _margin);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var font = Typeface.CreateFont(look.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = look.OutlineWidth * 2 };
        surface.Canvas.Translate(_margin, _margin);
        surface.Canvas.Scale(look.Density);

        var runs = Runs(layout, font);
        paint.Style = look.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (look.ShadowDrop > 0)
        {
            PaintRuns(look.Shadow, look.ShadowDrop);
        }
        if (look.OutlineWidth > 0)
        {
            PaintRuns(look.Outline, 0);
        }
        paint.Style = SKPaintStyle.Fill;
        PaintRuns(null, 0);
        runs.ForEach(run => run.Blob.Dispose());
        _image = surface.Snapshot();

        void PaintRuns(SKColor? effect, float drop)
        {
            foreach (var (blob, color) in runs)
            {
                paint.Color = effect is { } tone ? tone.WithAlpha((byte)(tone.Alpha * color.Alpha / 255)) : color;
                surface.Canvas.DrawText(blob, 0, drop, paint);
            }
        }
    }

    public TextLook Look { get; }

    /// <summary>Draws the text with the top left corner of its lines at a point of the painter's space.</summary>
    public void Draw(Painter painter, Vector2 corner)
    {
        var left = corner.X - (_margin / Look.Density);
        var top = corner.Y - (_margin / Look.Density);
        var area = SKRect.Create(left, top, _image.Width / Look.Density, _image.Height / Look.Density);
        painter.DrawImage(_image, area, new Color(1, 1, 1, painter.Color.A));
    }

    public void Dispose() => _image.Dispose();

    List<(SKTextBlob Blob, SKColor Color)> Runs(TextLayout layout, SKFont font)
    {
        var runs = new List<(SKTextBlob, SKColor)>();
        using var builder = new SKTextBlobBuilder();
        var baseline = (Typeface.Baseline + ((Look.LineHeight - Typeface.LineHeight) / 2)) * Look.Size;
        foreach (var line in layout.Lines)
        {
            var x = (layout.Width - line.Width) * Look.AlignX * Look.Size;
            var rest = layout.Glyphs.Slice(line.Start, line.Length);
            while (!rest.IsEmpty)
            {
                var count = 1;
                while (count < rest.Length && rest[count].Color == rest[0].Color)
                {
                    count++;
                }

                var run = builder.AllocateRawHorizontalRun(font, count, MathF.Round(baseline * Look.Density) / Look.Density);
                for (var i = 0; i < count; i++)
                {
                    run.Glyphs[i] = rest[i].Id;
                    run.Positions[i] = x;
                    x += rest[i].Advance * Look.Size;
                }
                runs.Add((builder.Build()!, rest[0].Color ?? Look.Fill));
                rest = rest[count..];
            }
            baseline += Look.LineHeight * Look.Size;
        }
        return runs;
    }
}
