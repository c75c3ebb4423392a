/*
 * Walks an element tree and flattens it into a list of marks. The private Paint hands matrix,
 * style and part index down, joins the children's marks for a group or calls PaintShape for a
 * shape, then adds backings and effects on the way up. With a parts list, an element marked "part"
 * is registered before its children and gets its pivot after them, when its bounds are known.
 * Without a list, such elements are painted like others.
 */
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>Paints a tree of elements in the house style, as marks from back to front. For a rig it also gathers the parts.</summary>
sealed partial class Illustrator(ArtSources sources, List<RigPart>? parts = null)
{
    const float BlurReach = 3;
    const float DefaultEdgeWidth = 4;

    readonly Geometry _geometry = new(sources);

    public List<Mark> Paint(Element drawing) => Paint(drawing, SKMatrix.Identity, default, 0);

    /// <summary>
    /// The root of the area factor, so stretching by 4 and 1 counts as 2. The absolute value keeps
    /// mirrored matrices from yielding NaN.
    /// </summary>
    static float ScaleOf(SKMatrix matrix) => MathF.Sqrt(Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));

    static List<Mark> Each(List<Mark> marks, Func<Mark, Mark> change) => [.. Mark.Joined(marks).Select(change)];

    static List<Mark> WithBackings(Element element, List<Mark> marks, float scale)
    {
        // Reads "colour [width]". Backings go in front of the list and are thus drawn behind the
        // marks.
        if (element["outline"] is { } outline && Scope.Words(outline) is [var color, .. var rest])
        {
            var width = rest is [var number] ? element.Place.Number(number) : DefaultEdgeWidth;
            marks = [.. Each(marks, mark => mark.Backing(Palette.Flat(color, element.Place), width * scale, default)), .. marks];
        }

        if (element["drop"] is { } drop && Scope.Words(drop) is [var distance, .. var shade])
        {
            var shadow = Palette.Flat(shade.FirstOrDefault() ?? "ink/30", element.Place);
            // Comes after the outline so that the outline casts a shadow too. A distance of 5 at
            // scale 2 moves it 10 down.
            marks = [.. Each(marks, mark => mark.Backing(shadow, 0, new SKPoint(0, element.Place.Number(distance) * scale))), .. marks];
        }
        return marks;
    }

    List<Mark> Paint(Element element, SKMatrix outer, Style inherited, int outerPart)
    {
        var matrix = outer.PreConcat(element.Transform);
        var style = inherited.With(element);
        var isPart = parts is not null && element["part"] is not null;
        // Registering first gives the children an index to name as their parent, and puts each
        // parent before its children in the list.
        var part = isPart ? AddPart(element, outerPart) : outerPart;
        List<Mark> marks = element.Tag is "g" or "use" or "symbol" or "sprite" or "rig"
            ? [.. element.Children.SelectMany(child => Paint(child, matrix, style, part))]
            : [PaintShape(element, matrix, style, part)];
        if (isPart)
        {
            SetPivot(element, part, matrix, marks);
        }

        // A part's opacity is not painted in, so that clips can change it.
        var opacity = isPart ? 1 : element.Number("opacity", 1);
        // Tested after the children are painted, so parts nested in a dropped element are still
        // registered. Elements with a skin are painted only for a rig.
        if (opacity <= 0 || (parts is null && element["skin"] is not null))
        {
            return [];
        }

        // Effects come last, so tint, blur and opacity also cover the outline and drop shadow.
        return WithEffects(element, WithBackings(element, marks, ScaleOf(matrix)), opacity, ScaleOf(matrix));
    }

    List<Mark> WithEffects(Element element, List<Mark> marks, float opacity, float scale)
    {
        if (element["tint"] is { } tint)
        {
            // This mode recolours by the tint's opacity and keeps the alpha of what is painted, so
            // empty areas stay empty.
            var filter = SKColorFilter.CreateBlendMode(Palette.Flat(tint, element.Place), SKBlendMode.SrcATop);
            marks = Each(marks, mark => mark.Through(new SKPaint { ColorFilter = filter }));
        }

        if (element.Number("blur") * scale is > 0 and var blur)
        {
            // A Gaussian blur has all but faded at three sigmas: a blur of 4 is given a reach of
            // 12.
            marks = Each(marks, mark => mark.Through(new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur) }, blur * BlurReach));
        }

        if (opacity < 1)
        {
            marks = Each(marks, mark => mark.Through(Brush.Solid(Palette.Faded(SKColors.White, opacity))));
        }

        // A rig only flags its marks as additive, while a plain drawing blends them right here.
        return element["blend"] switch
        {
            null => marks,
            "add" when parts is not null => Each(marks, mark => mark with { Additive = true }),
            "add" => Each(marks, mark => mark.Through(new SKPaint { BlendMode = SKBlendMode.Plus })),
            _ => throw element.Place.Fault("The only blend is \"add\"."),
        };
    }

    int AddPart(Element element, int parent)
    {
        // The frame is a placeholder until SetPivot fills it in. Opacity is recorded here because
        // Paint leaves it out of a part's marks.
        parts!.Add(new RigPart(element.Required("part"), parent, default, element.Number("opacity", 1), element["skin"] ?? ""));
        return parts.Count - 1;
    }

    void SetPivot(Element element, int part, SKMatrix matrix, List<Mark> marks)
    {
        // These marks have no backings or effects yet, so an outline or blur does not shift the
        // pivot.
        var box = Mark.BoundsOf(marks);
        var pivot = element["pivot"] switch
        {
            null or "center" => new SKPoint(box.MidX, box.MidY),
            "bottom" => new SKPoint(box.MidX, box.Bottom),
            "top" => new SKPoint(box.MidX, box.Top),
            _ => element.Numbers("pivot", "x y") is [var x, var y] ? matrix.MapPoint(x, y) : default,
        };
        // Matrix3x2 multiplies row vectors, hence SkewY before SkewX. The pivot, in drawing
        // coordinates, takes the place of the matrix's own translation.
        var frame = new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, pivot.X, pivot.Y);
        parts![part] = parts[part] with { Frame = frame };
    }
}
