/*
 * Describes a rectangle as one convex piece of radius 0: a 4 by 2 box has corners from (-2, -1) to
 * (2, 1) before placement.
 */
namespace Lagoon.Engine.Physics;

/// <summary>A rectangle around the collider's offset.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    private protected override IEnumerable<ConvexPiece> BuildPieces(Matrix3x2 placement)
    {
        var half = Size / 2;
        return [new(0, Place([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], placement))];
    }
}
