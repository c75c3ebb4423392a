namespace ZUB.Views;

/// <summary>Where a fireball is thrown, and the clip that throws it. Shots stay within 45 degrees of straight down.</summary>
public readonly record struct FireballAim(Vector2 Direction, string Clip)
{
    public const string Ahead = "Attack2";
    public const string Left = "Attack2Left";
    public const string Right = "Attack2Right";

    // Degrees from straight up.
    const float ConeEdge = 135;
    const float SideClipEdge = 160;

    public static FireballAim At(Vector2 target, Vector2 from)
    {
        var direction = (target - from).Normalized();
        var toLeft = direction.X <= 0;
        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(direction.X), direction.Y));
        return new(
            angle <= ConeEdge ? new Vector2(toLeft ? -1 : 1, -1).Normalized() : direction,
            angle > SideClipEdge ? Ahead : toLeft ? Left : Right);
    }
}
