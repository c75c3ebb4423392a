namespace Lagoon.Engine.Physics;

/// <summary>A filled outline that does not cross itself, convex or not, in either winding.</summary>
public sealed class PolygonCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Reshape(ref field, value);
    } = points;

    /// <summary>Grows the outline by this much all round, which rounds its corners.</summary>
    public float Rounding { get; init; }

    private protected override IEnumerable<ConvexPiece> BuildPieces(Matrix3x2 placement) =>
        Points.Count < 3
            ? []
            : Solver.SplitIntoConvex([.. Points])
                .Select(part => new ConvexPiece(Rounding * LargerScale(placement), Place(part, placement)));
}
