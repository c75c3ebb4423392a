/*
 * Turns one shape element into a Mark. PaintShape takes the outline from Geometry, moves it into
 * drawing coordinates, picks line width, body paint and shading from the style, and returns a mark
 * whose Draw closure does the drawing later. Details collects what is clipped to the shape, namely
 * textures and nested children, which are painted by a second Illustrator that gathers no parts.
 * Because the path is already transformed, widths and dashes have to be multiplied by the matrix's
 * scale.
 */
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

sealed partial class Illustrator
{
    const float ThinnestOutline = 2;
    const float BoldestOutline = 4;
    const float DefaultLineWidth = 3;
    const float DefaultTubeWidth = 8;
    /// <summary>
    /// At size 32 the line is about 7 wide, of which the letter covers the inner half.
    /// </summary>
    const float TextOutlineShare = 0.22f;

    static SKPaint? LinePaint(Element shape, Style style, Brush brush, float width, float scale)
    {
        // Without a stroke colour, flat and glowing shapes get no line and the others get ink.
        var color = style.Stroke ?? (style.Finish is Finish.Flat or Finish.Glow ? "none" : "ink");
        // Skia draws a stroke of width 0 as a hairline, so no paint is returned for it.
        if (color == "none" || width <= 0)
        {
            return null;
        }

        var paint = Brush.Stroking(brush.Paint(color, graded: false), width);
        if (shape.Numbers("dash", "on off") is [var on, var off])
        {
            paint.PathEffect = SKPathEffect.CreateDash([on * scale, off * scale], 0);
        }
        return paint;
    }

    static Mark GroundShadow(SKPath path, int part) => new(
        part,
        path.TightBounds,
        canvas => canvas.DrawPath(path, Brush.Solid(Palette.Faded(Palette.Ink, 0.22f))),
        []);

    Mark PaintShape(Element shape, SKMatrix matrix, Style style, int part)
    {
        var scale = ScaleOf(matrix);
        var own = _geometry.Of(shape);
        var tubeWidth = style.Width ?? DefaultTubeWidth;
        if (style.Finish == Finish.Tube)
        {
            // From here on the tube's area is the shape, so body, shade and outline follow the
            // thickened line instead of its centre.
            own = Geometry.Thickened(own, tubeWidth);
        }

        var path = Geometry.Moved(own, matrix);
        if (shape.Tag == "shadow")
        {
            // Leaves before any paint is chosen, so a shadow has the same faint ink whatever
            // colours its style names.
            return GroundShadow(path, part);
        }

        var isText = shape.Tag == "text";
        // Text in the stroke finish without a stroke colour becomes white filled letters, since
        // that finish has no body.
        if (isText && style is { Finish: Finish.Stroke, Stroke: null })
        {
            style = style with { Finish = Finish.Fill, Color = "white" };
        }

        var box = own.TightBounds;
        // A long curved tube has a large box but is still thin, so its own width is measured
        // instead.
        var thickness = scale * (style.Finish == Finish.Tube ? tubeWidth : Math.Min(box.Width, box.Height));
        // The first match wins. A tube's width is already spent on its area, so it falls through
        // to the clamp. A default stroke grows with the square root of the scale: 6 at scale 4,
        // not 12. In the last case a thickness of 10 gives 2.4, and the limits of 2 and 4 take
        // hold below about 7 and above about 21.
        var lineWidth = style switch
        {
            { Finish: not Finish.Tube, Width: { } width } => width * scale,
            { Finish: Finish.Stroke } => DefaultLineWidth * MathF.Sqrt(scale),
            _ when isText => shape.Number("size", Geometry.DefaultTextSize) * TextOutlineShare * scale,

            // Small things get a finer outline, or they would be all ink.
            _ => Math.Clamp(1 + thickness * 0.14f, ThinnestOutline, BoldestOutline),
        };

        // The brush gets the untransformed box together with the matrix, so gradients turn and
        // stretch with the shape.
        var brush = new Brush(box, matrix, shape.Place);
        var line = LinePaint(shape, style, brush, lineWidth, scale);
        var body = style.Finish switch
        {
            Finish.Stroke => null,
            Finish.Glow => brush.Glow(style.Color!),
            _ => brush.Paint(style.Color!, graded: style.Finish != Finish.Flat),
        };
        var shade = isText ? 0 : style.Shade ?? (style.Finish is Finish.Fill or Finish.Tube ? 1 : 0);
        var details = Details(shape, matrix);
        var gloss = shape["gloss"] is "0" ? null : shape["gloss"];
        // Without a line, neither the bounds nor the shading may allow for its width.
        lineWidth = line is null ? 0 : lineWidth;
        return new Mark(
            part,
            SKRect.Inflate(path.TightBounds, lineWidth / 2, lineWidth / 2),
            Draw,
            style.Finish == Finish.Glow ? [] : [new Silhouette(path, body is not null, lineWidth)]);

        // Runs after PaintShape has returned and holds on to the path and paints, so they must not
        // be disposed above.
        void Draw(SKCanvas canvas)
        {
            // Letters are outlined from behind, which keeps their weight.
            DrawWith(canvas, isText ? line : null);
            DrawWith(canvas, body);
            if (shade > 0 || details.Count > 0 || gloss is not null)
            {
                // The clip has to be undone before the line is drawn, or the outer half of the
                // outline would be cut off.
                canvas.Save();
                canvas.ClipPath(path, antialias: true);
                details.ForEach(detail => detail(canvas));
                Lighting.Shade(canvas, path, thickness, lineWidth, shade);
                if (gloss is not null)
                {
                    Lighting.Gloss(canvas, path.TightBounds, gloss);
                }
                canvas.Restore();
            }
            DrawWith(canvas, isText ? null : line);
        }

        void DrawWith(SKCanvas canvas, SKPaint? paint)
        {
            if (paint is not null)
            {
                canvas.DrawPath(path, paint);
            }
        }
    }

    /// <summary>What is painted on a shape and cut to its edge: its texture and its children.</summary>
    List<Action<SKCanvas>> Details(Element shape, SKMatrix matrix)
    {
        // Has no parts list, so nested content is painted as a plain drawing and elements with a
        // skin are left out.
        var inside = new Illustrator(sources);
        List<Action<SKCanvas>> details = [];
        foreach (var child in shape.Children)
        {
            if (child.Tag == "pattern")
            {
                details.Add(inside.Texture(child, matrix));
            }
            else if (parts is not null && child["part"] is not null)
            {
                // Children are flattened into this shape's mark, so a part among them could not
                // move by itself.
                throw child.Place.Fault("A part cannot lie inside a shape. Put the two side by side in a <g>.");
            }
            else if (shape.Tag != "merge")
            {
                // A merge's children already form its outline and are not painted again. Others
                // start from a default style, not the shape's, and the part index 0 is irrelevant
                // because only Draw is kept.
                details.AddRange(inside.Paint(child, matrix, default, 0).Select(mark => mark.Draw));
            }
        }
        return details;
    }

    Action<SKCanvas> Texture(Element pattern, SKMatrix matrix)
    {
        var size = pattern.Numbers("size", "w h") ?? throw pattern.Place.Fault("<pattern> needs size=\"w h\".");
        var tile = SKRect.Create(size[0], size[1]);
        // Posing as a group lets Paint walk the children. The pattern's transform is taken out
        // here because the shader applies it to the whole tiling; keeping both would apply it
        // twice.
        var marks = Paint(pattern with { Tag = "g", Transform = SKMatrix.Identity });
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(tile);

        // The eight neighbours supply whatever hangs over the tile's edge.
        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 0 lands one tile up and left, cell 4 in place, and cell 8 one tile down and
            // right.
            canvas.SetMatrix(SKMatrix.CreateTranslation((cell % 3 - 1) * tile.Width, (cell / 3 - 1) * tile.Height));
            Mark.DrawAll(canvas, marks);
        }

        var shader = recorder.EndRecording()
            .ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix.PreConcat(pattern.Transform), tile);
        // Fills everything the canvas's clip lets through, so the caller must clip to the shape
        // first.
        return target => target.DrawPaint(new SKPaint { Shader = shader });
    }
}
