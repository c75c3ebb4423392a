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
