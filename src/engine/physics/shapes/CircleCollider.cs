namespace Lagoon.Engine.Physics;

/// <summary>A disc. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override IEnumerable<ConvexPiece> BuildPieces(Matrix3x2 placement) =>
        [new(Radius * LargerScale(placement), placement.Translation)];
}
