namespace ZUB.Views;

/// <summary>The measures that all map boards share, in world units from the centre of the screen.</summary>
public static class MapGeometry
{
    public const float BallRadius = 0.16f;
    public const float LauncherY = 4;

    /// <summary>The inner faces of the side walls.</summary>
    public const float WallX = 2.8f;

    public const int SlotCount = 5;
    public const float SlotWidth = 2 * WallX / SlotCount;

    /// <summary>The centre of the dividers' round caps.</summary>
    public const float DividerTopY = -3.2f;

    /// <summary>Balls meet layer 0, which holds the rest of the board, and never one another.</summary>
    public const int BallLayer = 8;

    /// <summary>Left and right, for what stands on both sides.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    /// <summary>The middle of a slot, counted from 1 on the left.</summary>
    public static float SlotX(int index) => -WallX + (index - 0.5f) * SlotWidth;

    /// <summary>Evenly spread points round an ellipse, counter-clockwise from its right end.</summary>
    public static Vector2[] Ellipse(Vector2 center, float radiusX, float radiusY, int count) =>
        [.. Enumerable.Range(0, count).Select(i => center + Angles.Direction(360f * i / count) * new Vector2(radiusX, radiusY))];
}
