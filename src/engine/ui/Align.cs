namespace Lagoon.Engine.UI;

/// <summary>One of the nine notable points of a rectangle.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignExtensions
{
    /// <summary>The point as fractions of the rectangle, from (0, 0) at its bottom left.</summary>
    public static Vector2 Point(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
