/*
 * Builds the outline of a shape element as a Skia path, before the element's own transform is
 * applied. Of is the entry: it chooses a builder by tag and then rounds the corners if asked. A
 * merge calls back into Of for each child and moves the result by that child's transform, so
 * nested groups end up in the coordinates of the outermost merge. Moved and Thickened are static
 * helpers that the painting code uses as well.
 */
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>The outline of each kind of shape, in the shape's own coordinates.</summary>
sealed class Geometry(ArtSources sources)
{
    /// <summary>
    /// The painter derives the outline width of text from this same default, so letters and outline
    /// stay in proportion when no size is given.
    /// </summary>
    public const float DefaultTextSize = 32;

    // Skia flattens curves to a fraction of a unit; art is enlarged up to this much on the screen.
    const float Precision = 4;
    /// <summary>
    /// Height of a capital as a share of the font size, used to centre text vertically.
    /// </summary>
    const float CapitalHeight = 0.7f;

    public static SKPath Moved(SKPath path, SKMatrix matrix)
    {
        // The fill type is carried over because a new builder starts with its own, which could
        // fill holes that the source path leaves open.
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, in matrix);
        return builder.Detach();
    }

    /// <summary>The area that a line of some width covers, as one outline without overlaps.</summary>
    public static SKPath Thickened(SKPath path, float width)
    {
        using var pen = Brush.Stroking(new SKPaint(), width);
        var area = pen.GetFillPath(path, Precision) ?? path;
        // A stroke that crosses itself yields overlapping contours; simplifying merges them, so a
        // line drawn around the area follows its outer edge only. If Skia returns null, the
        // unsimplified area is used.
        return area.Simplify() ?? area;
    }

    public SKPath Of(Element shape)
    {
        var path = shape.Tag switch
        {
            "path" => SKPath.ParseSvgPathData(shape.Required("d")) ?? throw shape.Place.Fault($"\"{shape["d"]}\" is not path data."),
            "text" => Letters(shape),
            "merge" => Merged(shape),
            _ => Simple(shape),
        };
        // Zero or a negative radius leaves the outline as it is.
        if (shape.Number("round") is not (> 0 and var radius))
        {
            return path;
        }

        using var rounding = new SKPaint { PathEffect = SKPathEffect.CreateCorner(radius) };
        return rounding.GetFillPath(path, Precision) ?? path;
    }

    static SKPath Simple(Element shape)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Tag)
        {
            case "rect":
                var box = shape.Numbers("b", "x y w h [r]") ?? Plain(shape, "x", "y", "width", "height", "rx");
                // A missing fifth number reads as 0. The cap at half the shorter side turns r = 8
                // on a 40 by 10 box into 5.
                var radius = Math.Min(box.ElementAtOrDefault(4), Math.Min(box[2], box[3]) / 2);
                builder.AddRoundRect(SKRect.Create(box[0], box[1], box[2], box[3]), radius, radius);
                break;
            case "circle" or "ellipse" or "shadow":
                var oval = shape.Numbers("c", "x y r [ry]")
                    ?? (shape.Tag == "circle" ? Plain(shape, "cx", "cy", "r") : Plain(shape, "cx", "cy", "rx", "ry"));
                // The last number is the vertical radius. With only "x y r" that is r itself,
                // which gives a circle.
                builder.AddOval(new SKRect(oval[0] - oval[2], oval[1] - oval[^1], oval[0] + oval[2], oval[1] + oval[^1]));
                break;
            case "star":
                builder.AddPoly(StarPoints(shape));
                break;
            case "polygon" or "polyline":
                var numbers = shape.Place.Numbers(shape.Required("points"));
                SKPoint[] points = numbers.Length % 2 == 0
                    ? [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]
                    : throw shape.Place.Fault("points=\"…\" needs an even count of numbers.");
                builder.AddPoly(points, close: shape.Tag == "polygon");
                break;
            default:
                throw shape.Place.Fault($"<{shape.Tag}> is not a shape.");
        }
        return builder.Detach();
    }

    /// <summary>
    /// Callers index the result by position, so the attributes must be named in the order of the
    /// short form.
    /// </summary>
    static float[] Plain(Element shape, params string[] attributes) => [.. attributes.Select(attribute => shape.Number(attribute))];

    static SKPoint[] StarPoints(Element shape)
    {
        var star = shape.Numbers("c", "x y outer [inner] [points]") ?? throw shape.Place.Fault("<star> needs c=\"x y outer\".");
        var inner = star.Length > 3 ? star[3] : star[2] * 0.52f;
        var corners = 2 * (star.Length > 4 ? (int)star[4] : 5);
        // Corners alternate between the outer and inner radius, clockwise from the top. For c="0 0
        // 10" there are 10 corners: the first at (0, -10), the next 36 degrees on at radius 5.2,
        // about (3.1, -4.2).
        return [.. Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners);
            var radius = corner % 2 == 0 ? star[2] : inner;
            return new SKPoint(star[0] + sin * radius, star[1] - cos * radius);
        })];
    }

    SKPath Letters(Element text)
    {
        using var font = new SKFont(sources.Typeface, text.Number("size", DefaultTextSize));
        // Hinting would fit the letters to the pixel grid at this size, and the outline is still
        // to be scaled by the matrix.
        font.Hinting = SKFontHinting.None;
        font.LinearMetrics = true;
        var shift = text["anchor"] switch
        {
            "start" => 0,
            "end" => 1,
            _ => 0.5f,
        };
        // The origin lies at the middle of the capitals' height: at size 32 the baseline sits 11.2
        // below it. An absent or unknown anchor centres the text horizontally.
        return font.GetTextPath(text.Text, new SKPoint(-font.MeasureText(text.Text) * shift, font.Size * CapitalHeight / 2));
    }

    /// <summary>Joins the children into one silhouette; those marked "cut" are taken away from what came before.</summary>
    SKPath Merged(Element group)
    {
        var whole = new SKPath();
        // Document order matters, since a "cut" child only removes what has been joined before it.
        // Patterns are texture, not outline, and Of would reject them.
        foreach (var child in group.Children.Where(child => child.Tag != "pattern"))
        {
            // The child's own transform is not in the piece yet; it is applied once, after any
            // thickening, so "w" counts in the child's coordinates.
            var piece = child.Tag is "g" or "use" or "symbol" ? Merged(child) : Of(child);
            if (child["w"] is not null)
            {
                piece = Thickened(piece, child.Number("w"));
            }

            whole = whole.Op(Moved(piece, child.Transform), child["cut"] is null ? SKPathOp.Union : SKPathOp.Difference)
                ?? throw child.Place.Fault("This shape cannot be merged; move it by a fraction of a pixel.");
        }
        return whole;
    }
}
