namespace ZUB.Views;

/// <summary>Where things are on every battle board, in world units. Outlines give the faces that the ball touches.</summary>
public static class BoardGeometry
{
    /// <summary>The unit in which enemies' ranges and speeds are given.</summary>
    public const float BoardUnit = 0.4f;

    public const float BallRadius = 0.16f;
    public const float HalfWidth = 2.5f;
    public const float Ceiling = 4.5f;
    public const float DoorWall = 2.6f;
    public const float DoorFoot = 2.55f;
    public const float DoorWidth = 1.3f;
    public const float DrainY = -5.2f;
    public const float DrainDepth = 0.6f;

    public const float FlipperLength = 1.02f;
    public const float FlipperBaseRadius = 0.15f;
    public const float FlipperTipRadius = 0.085f;

    const float InlaneTop = -2.6f;
    const float CeilingCorner = 1.3f;
    const float DoorWallCorner = 0.7f;
    const int CornerSegments = 10;

    public static Vector2 LaunchPoint => new(0, -2.7f);

    public static Vector2 DoorCenter => new(0, 2.9f);

    /// <summary>Behind the door, where the boss waits until the stages are cleared.</summary>
    public static Vector2 BossLair => new(0, 3.6f);

    /// <summary>The side walls and the ceiling, from the left inlane round to the right one.</summary>
    public static Vector2[] Arena => [new(-HalfWidth, InlaneTop), .. Vault(Ceiling, CeilingCorner), new(HalfWidth, InlaneTop)];

    public static Vector2[] DoorWallFace => Vault(DoorWall, DoorWallCorner);

    /// <summary>-1 for the left half of the board, 1 for the right.</summary>
    public static int Sign(FlipperSide side) => side == FlipperSide.Left ? -1 : 1;

    public static Vector2 FlipperPivot(FlipperSide side) => new(Sign(side) * 1.32f, -3.8f);

    /// <summary>The slope that brings the ball to a flipper. It ends just above the flipper's back, leaving no notch to rest in.</summary>
    public static Vector2[] Inlane(FlipperSide side) =>
        OnSide(side, new(HalfWidth, InlaneTop), new(2.44f, -2.79f), new(2.3f, -2.95f), new(1.27f, -3.65f));

    public static Vector2[] PitWall(FlipperSide side) => OnSide(side, new(1.47f, -3.8f), new(1.75f, -5.68f));

    static Vector2[] OnSide(FlipperSide side, params Vector2[] points) =>
        [.. points.Select(point => point with { X = point.X * Sign(side) })];

    static Vector2[] Vault(float top, float radius)
    {
        var center = new Vector2(HalfWidth - radius, top - radius);
        var corner = Enumerable.Range(0, CornerSegments + 1)
            .Select(i => center + Angles.Direction(90f * i / CornerSegments) * radius)
            .ToArray();
        return [.. OnSide(FlipperSide.Left, corner), .. corner.Reverse()];
    }
}
