#pragma warning disable CS0618
using SkiaSharp;

namespace Lagoon.Engine.Physics;

/// <summary>
/// Draws every collider of the world over the board, to hold art against: solid ones green, triggers yellow, balls magenta.
/// It belongs on an object at the world's origin.
/// </summary>
public sealed class ColliderOutlines : Drawable
{
    static readonly SKPaint Pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public ColliderOutlines() => Order = int.MaxValue;

    protected internal override void Draw(Painter painter)
    {
        var physics = PhysicsSystem.Current;
        physics.Follow();
        if (Environment.GetEnvironmentVariable("LOCAL_THIN") is not null)
        {
            foreach (var collider in physics.Colliders)
            {
                var color = collider.IsTrigger ? SKColors.Yellow : collider.Kind == BodyKind.Dynamic ? SKColors.Magenta : SKColors.Lime;
                using var union = new SKPath();
                foreach (var piece in collider.Pieces)
                {
                    var points = piece.WorldPoints.Select(point => point * Screen.PixelsPerUnit).Select(at => new SKPoint(at.X, -at.Y)).ToArray();
                    using var shape = new SKPath();
                    shape.AddPoly(points, true);
                    if (points.Length == 1) { shape.Reset(); shape.MoveTo(points[0]); shape.LineTo(points[0] + new SKPoint(0.01f, 0)); }
                    using var stroker = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(0.5f, 2 * piece.Radius * Screen.PixelsPerUnit), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
                    using var outline = stroker.GetFillPath(shape);
                    using var filled = new SKPath(shape);
                    if (points.Length > 2) outline.AddPath(filled);
                    using var simple = outline.Simplify() ?? new SKPath(outline);
                    using var merged = union.Op(simple, SKPathOp.Union);
                    if (merged is not null) { union.Reset(); union.AddPath(merged); }
                }
                using var thin = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = color };
                painter.Canvas.DrawPath(union, thin);
            }
            return;
        }
        foreach (var collider in physics.Colliders)
        {
            var color = collider.IsTrigger ? SKColors.Yellow : collider.Kind == BodyKind.Dynamic ? SKColors.Magenta : SKColors.Lime;

            // Through a layer, so that pieces which overlap make one even shape.
            Pen.Color = SKColors.White.WithAlpha(130);
            painter.Canvas.SaveLayer(Pen);
            Pen.Color = color;
            foreach (var piece in collider.Pieces)
            {
                DrawPiece(painter.Canvas, piece);
            }
            painter.Canvas.Restore();
        }
    }

    static void DrawPiece(SKCanvas canvas, ConvexPiece piece)
    {
        var points = piece.WorldPoints.Select(point => point * Screen.PixelsPerUnit).Select(at => new SKPoint(at.X, -at.Y)).ToArray();
        Pen.StrokeWidth = MathF.Max(2, 2 * piece.Radius * Screen.PixelsPerUnit);
        canvas.DrawPoints(SKPointMode.Polygon, [.. points, points[0]], Pen);
        canvas.DrawPoints(SKPointMode.Points, points, Pen);
    }
}
