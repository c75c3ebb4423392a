/*
 * Turns a rectangle into a segment grown by a radius, or into a single point when its sides are
 * nearly equal.
 */
namespace Lagoon.Engine.Physics;

/// <summary>A rectangle whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    const float ShortestSpine = 0.005f;

    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    private protected override IEnumerable<ConvexPiece> BuildPieces(Matrix3x2 placement)
    {
        var across = Vector2.TransformNormal(new Vector2(Size.X / 2, 0), placement);
        var along = Vector2.TransformNormal(new Vector2(0, Size.Y / 2), placement);
        if (across.LengthSquared() > along.LengthSquared())
        {
            (across, along) = (along, across);
        }

        var radius = across.Length();
        // Half the segment's length, without the round end: a 2 by 6 capsule under no scale has
        // radius 1 and spine 2, so it ends 3 from its centre.
        var spine = along.Length() - radius;
        var center = placement.Translation;
        var reach = Vector2.Normalize(along) * spine;
        return [spine < ShortestSpine ? new(radius, center) : new(radius, center - reach, center + reach)];
    }
}
