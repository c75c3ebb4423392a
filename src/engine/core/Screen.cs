namespace Lagoon.Engine;

/// <summary>
/// The one logical screen, whatever the window's size. Screen points are pixels from its lower left corner with y up;
/// world points are units from its centre.
/// </summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * PixelsPerUnit + Size / 2;
}
