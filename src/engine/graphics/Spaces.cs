using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// The world counts units with y up; drawing counts pixels with y down, from an object's position or the screen's top left.
/// </summary>
static class Spaces
{
    public static SKRect ScreenArea => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>How the UI, which no camera moves, maps to the drawn screen.</summary>
    public static Matrix3x2 UIView => new(Screen.PixelsPerUnit, 0, 0, -Screen.PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    public static Matrix3x2 PixelsToUnits => Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);
}
