using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>Everything besides the glyphs that decides how a text is painted.</summary>
readonly record struct TextLook(
    float Size, float LineHeight, float AlignX, SKColor Fill,
    SKColor Outline, float OutlineWidth, SKColor Shadow, float ShadowDrop, float Density);

/// <summary>
/// A text painted once into an image. Showing it is then a single copy, and it fades as a whole,
/// where separate passes would let the outline show through the letters. A value, so that a label that repaints often makes
/// no more than the image.
/// </summary>
readonly struct TextPicture : IDisposable
{
    // Some glyphs reach beyond their advance or their line, by at most this part of the font size.
    internal const float Overhang = 0.14f;

    readonly nint _image;
    readonly int _margin;

    public TextPicture(TextLayout layout, TextLook look)
        : this(look, Paint(layout, look, TextPainter.Current))
    {
    }

    /// <param name="image">What <see cref="PaintImage"/> made of the text with this look on a worker thread.</param>
    public TextPicture(TextLook look, SKImage image)
        : this(look, image.Handle)
    {
        SkiaHandles.RefImage(image.Handle);
        image.Dispose();
    }

    /// <param name="image">What <see cref="Paint"/> made of the text with this look, which the picture now owns.</param>
    public TextPicture(TextLook look, nint image)
    {
        Look = look;
        _margin = MarginOf(look);
        _image = image;
    }

    public TextLook Look { get; }

    /// <summary>Draws the text with the top left corner of its lines at a point of the painter's space.</summary>
    public void Draw(Painter painter, Vector2 corner)
    {
        var left = corner.X - (_margin / Look.Density);
        var top = corner.Y - (_margin / Look.Density);
        var (width, height) = (SkiaHandles.ImageWidth(_image), SkiaHandles.ImageHeight(_image));
        var area = SKRect.Create(left, top, width / Look.Density, height / Look.Density);
        painter.DrawImage(_image, width, height, area, new Color(1, 1, 1, painter.Color.A));
    }

    /// <summary>Paints the image of a text, on the painter's thread, while nothing changes the layout.</summary>
    public static nint Paint(TextLayout layout, TextLook look, TextPainter painter)
    {
        var (width, height, margin) = SizeOf(layout, look);
        return painter.Paint(layout, look, width, height, margin);
    }

    /// <summary>As <see cref="Paint"/>, on a worker thread.</summary>
    public static SKImage PaintImage(TextLayout layout, TextLook look)
    {
        var (width, height, margin) = SizeOf(layout, look);
        return TextPainter.Worker.PaintImage(layout, look, width, height, margin);
    }

    static (int Width, int Height, int Margin) SizeOf(TextLayout layout, TextLook look)
    {
        var margin = MarginOf(look);
        var width = (int)MathF.Ceiling(layout.Width * look.Size * look.Density) + (2 * margin);
        var linesHeight = layout.Lines.Length * look.LineHeight * look.Size;
        var height = (int)MathF.Ceiling((linesHeight + look.ShadowDrop) * look.Density) + (2 * margin);
        return (width, height, margin);
    }

    public void Dispose() => SkiaHandles.UnrefImage(_image);

    /// <summary>Another hold on the same image, for a label that shows the same text in the same look.</summary>
    public TextPicture Share()
    {
        SkiaHandles.RefImage(_image);
        return new(Look, _image);
    }

    static int MarginOf(TextLook look) => (int)MathF.Ceiling(((look.Size * Overhang) + look.OutlineWidth) * look.Density) + 1;
}

/// <summary>
/// The pictures that labels show, by what decides them, while any label shows one. Labels alike, such as the level on every card
/// of a list, then draw one image, which the GPU takes in one batch when they follow each other.
/// </summary>
static class SharedTexts
{
    static readonly Dictionary<Key, (TextPicture Picture, int Users)> Pictures = [];

    /// <param name="BreakWidth">Where the lines break, in font sizes.</param>
    public readonly record struct Key(string Text, bool Markup, float BreakWidth, TextLook Look);

    public static TextPicture? Take(in Key key)
    {
        lock (Pictures)
        {
            if (!Pictures.TryGetValue(key, out var shared))
            {
                return null;
            }
            Pictures[key] = (shared.Picture, shared.Users + 1);
            return shared.Picture.Share();
        }
    }

    /// <summary>Offers a label's own new picture to the labels that come to show the same.</summary>
    public static void Offer(in Key key, TextPicture picture)
    {
        lock (Pictures)
        {
            if (!Pictures.ContainsKey(key))
            {
                Pictures[key] = (picture.Share(), 1);
            }
        }
    }

    /// <summary>Told by a label that no longer shows its picture; the last one's going lets the picture go.</summary>
    public static void Leave(in Key key)
    {
        lock (Pictures)
        {
            if (!Pictures.TryGetValue(key, out var shared))
            {
                return;
            }
            if (shared.Users > 1)
            {
                Pictures[key] = (shared.Picture, shared.Users - 1);
            }
            else
            {
                Pictures.Remove(key);
                shared.Picture.Dispose();
            }
        }
    }
}
