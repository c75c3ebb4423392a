/*
 * Finds where two convex shapes touch, for the meetings that the library does not solve. Place has
 * to run first on both pieces, since it turns the carried points into the world points and bounds
 * that the tests read. IsWithin then rejects distant pairs by their bounds, looks for the nearest
 * points of the two cores, and treats cores that overlap as a case of their own.
 */
namespace Lagoon.Engine.Physics;

/// <summary>
/// What every collider is made of: a point, a segment or a convex polygon, grown by a radius.
/// Its points are relative to the position and turn of whatever carries it, with the scale already applied.
/// </summary>
internal sealed class ConvexPiece(float radius, params Vector2[] points)
{
    public float Radius { get; } = radius;

    public Vector2[] Points { get; } = points;

    public Vector2[] WorldPoints { get; } = new Vector2[points.Length];

    public Extent Bounds { get; private set; }

    /// <summary>The neighbours of a segment within a line, so that a ball rolls over the joints without catching.</summary>
    public Vector2? Before { get; init; }

    public Vector2? After { get; init; }

    /// <summary>
    /// A segment has one edge, not one each way, and a point counts as an edge from itself to
    /// itself.
    /// </summary>
    int EdgeCount => Points.Length > 2 ? Points.Length : 1;

    public void Place(in Matrix3x2 pose)
    {
        var bounds = Extent.Nothing;
        for (var i = 0; i < Points.Length; i++)
        {
            var point = WorldPoints[i] = Vector2.Transform(Points[i], pose);
            bounds = bounds.Join(new Extent(point, point));
        }

        Bounds = new Extent(bounds.Min - new Vector2(Radius), bounds.Max + new Vector2(Radius));
    }

    /// <summary>Whether the two surfaces are at most <paramref name="gap"/> apart. The normal points to the other piece.</summary>
    public bool IsWithin(float gap, ConvexPiece other, out Vector2 point, out Vector2 normal)
    {
        point = normal = default;
        if (!Bounds.IsWithin(gap, other.Bounds))
        {
            return false;
        }

        var nearest = float.MaxValue;
        Vector2 here = default, there = default;
        // The shortest distance between separate cores always involves a corner of one, so each
        // piece's edges are tried against the other's corners. Both calls share the best so far,
        // and the swapped arguments keep "here" on this piece.
        other.FindNearest(WorldPoints, ref nearest, ref there, ref here);
        FindNearest(other.WorldPoints, ref nearest, ref here, ref there);
        var distance = MathF.Sqrt(nearest);
        // The distance between outlines says nothing about cores that overlap: a small piece deep
        // inside a large one is far from its edges. The direction then comes from the centres, as
        // the nearest points may coincide and give none.
        if (Contains(other.WorldPoints[0]) || other.Contains(WorldPoints[0]) || Crosses(other) || distance < 1e-6f)
        {
            var between = other.Bounds.Center - Bounds.Center;
            normal = between == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(between);
            point = here;
            return true;
        }

        normal = (there - here) / distance;
        point = here + normal * Radius;
        return distance <= Radius + other.Radius + gap;
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    (Vector2 From, Vector2 To) Edge(int index) => (WorldPoints[index], WorldPoints[(index + 1) % WorldPoints.Length]);

    void FindNearest(Vector2[] corners, ref float nearestSquared, ref Vector2 onEdge, ref Vector2 corner)
    {
        for (var i = 0; i < EdgeCount; i++)
        {
            var (from, to) = Edge(i);
            var along = to - from;
            var length = along.LengthSquared();
            foreach (var point in corners)
            {
                // Clamping keeps the foot on the edge; an edge without length would divide by
                // zero.
                var foot = length == 0 ? from : from + along * Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
                var squared = Vector2.DistanceSquared(foot, point);
                if (squared < nearestSquared)
                {
                    (nearestSquared, onEdge, corner) = (squared, foot, point);
                }
            }
        }
    }

    bool Contains(Vector2 point)
    {
        if (Points.Length < 3)
        {
            return false;
        }

        var left = 0;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (from, to) = Edge(i);
            left += Side(from, to, point) > 0 ? 1 : 0;
        }

        // Inside means on the same side of each edge, whichever way the corners run: in a square
        // the count is 4 counter-clockwise and 0 clockwise.
        return left == 0 || left == EdgeCount;
    }

    bool Crosses(ConvexPiece other)
    {
        if (Points.Length == 1 || other.Points.Length == 1)
        {
            return false;
        }

        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            for (var j = 0; j < other.EdgeCount; j++)
            {
                var (c, d) = other.Edge(j);
                // Each edge must have the other's ends strictly on opposite sides. Ends that only
                // touch give a product of 0 and are left to the distance check.
                if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
