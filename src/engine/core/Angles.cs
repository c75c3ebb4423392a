namespace Lagoon.Engine;

/// <summary>Angles are degrees, counter-clockwise from +x.</summary>
public static class Angles
{
    /// <summary>Brings an angle into [0, 360), leaving one that is already there untouched.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        wrapped += wrapped < 0 ? 360 : 0;
        return wrapped == 360 ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, in (-180, 180].</summary>
    public static float Between(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>The angle of a direction, in (-180, 180].</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;
}
