using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>What a mark covers: a path, its inside if it is filled, and a line of some width along it.</summary>
readonly record struct Silhouette(SKPath Path, bool Filled, float LineWidth);

/// <summary>Something ready to be drawn, in the coordinates of the whole drawing, and the part of a rig that it follows.</summary>
sealed record Mark(int Part, SKRect Bounds, Action<SKCanvas> Draw, Silhouette[] Silhouettes)
{
    public bool Additive { get; init; }

    public static SKRect BoundsOf(IEnumerable<Mark> marks) => marks.Select(mark => mark.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);

    public static void DrawAll(SKCanvas canvas, IEnumerable<Mark> marks)
    {
        foreach (var mark in marks)
        {
            mark.Draw(canvas);
        }
    }

    /// <summary>Joins the neighbours that follow the same part and blend alike.</summary>
    public static IEnumerable<Mark> Joined(List<Mark> marks)
    {
        for (var start = 0; start < marks.Count;)
        {
            var first = marks[start];
            var run = marks.Skip(start).TakeWhile(mark => mark.Part == first.Part && mark.Additive == first.Additive).ToArray();
            start += run.Length;
            yield return first with
            {
                Bounds = BoundsOf(run),
                Draw = canvas => DrawAll(canvas, run),
                Silhouettes = [.. run.SelectMany(mark => mark.Silhouettes)],
            };
        }
    }

    /// <summary>The same mark drawn apart and then laid down with a paint, reaching <paramref name="spread"/> further.</summary>
    public Mark Through(SKPaint paint, float spread = 0)
    {
        var bounds = SKRect.Inflate(Bounds, spread, spread);
        return this with
        {
            Bounds = bounds,
            Draw = canvas =>
            {
                canvas.SaveLayer(SKRect.Inflate(bounds, 1, 1), paint);
                Draw(canvas);
                canvas.Restore();
            },
        };
    }

    /// <summary>This mark's silhouette in one colour, grown and shifted: a sticker's edge or a cast shadow.</summary>
    public Mark Backing(SKColor color, float growth, SKPoint shift)
    {
        var bounds = SKRect.Inflate(Bounds, growth, growth);
        bounds.Offset(shift);
        var move = SKMatrix.CreateTranslation(shift.X, shift.Y);
        Silhouette[] grown = [.. Silhouettes.Select(shape =>
            new Silhouette(Geometry.Moved(shape.Path, move), shape.Filled, shape.LineWidth + 2 * growth))];
        var opaque = new Mark(Part, bounds, DrawGrown, grown);
        return color.Alpha == byte.MaxValue ? opaque : opaque.Through(Brush.Solid(color));

        void DrawGrown(SKCanvas canvas)
        {
            foreach (var shape in grown)
            {
                using var paint = Brush.Stroking(Brush.Solid(color.WithAlpha(byte.MaxValue)), shape.LineWidth);
                paint.Style = shape.Filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
                canvas.DrawPath(shape.Path, paint);
            }
        }
    }
}
