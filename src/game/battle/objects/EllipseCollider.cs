namespace ZUB.Views;

/// <summary>Gives the outline of an ellipse as the points of a polygon collider.</summary>
public sealed class EllipseCollider
{
    public float RadiusX { get; set; } = 1.2f;

    public float RadiusY { get; set; } = 0.8f;

    /// <summary>The number of points.</summary>
    public int Smoothness { get; init; } = 30;

    /// <summary>Degrees clockwise.</summary>
    public int Rotation { get; init; }

    /// <summary>The points in clockwise order, ending on the ellipse's own x axis.</summary>
    public Vector2[] GetPoints()
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation));
        return [.. Enumerable.Range(1, Math.Max(0, Smoothness))
            .Select(i => Vector2.Transform(Angles.Direction(-360f * i / Smoothness) * new Vector2(RadiusX, RadiusY), turn))];
    }
}
