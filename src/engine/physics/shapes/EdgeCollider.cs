namespace Lagoon.Engine.Physics;

/// <summary>A line through a list of points that is solid from both sides: a wall, a rail or a tube.</summary>
public sealed class EdgeCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Reshape(ref field, value);
    } = points;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; init; }

    /// <summary>Half the line's thickness.</summary>
    public float Radius { get; init; }

    private protected override IEnumerable<ConvexPiece> BuildPieces(Matrix3x2 placement)
    {
        var line = Place(Points, placement);
        return Enumerable.Range(0, Math.Max(0, Closed ? line.Length : line.Length - 1))
            .Select(i => new ConvexPiece(Radius * LargerScale(placement), line[i], line[(i + 1) % line.Length])
            {
                Before = At(i - 1),
                After = At(i + 2),
            });

        Vector2? At(int index) => Closed || (index >= 0 && index < line.Length) ? line[(index + line.Length) % line.Length] : null;
    }
}
