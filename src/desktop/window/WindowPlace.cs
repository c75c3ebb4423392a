using System.Globalization;

namespace Lagoon.Desktop;

/// <summary>A rectangle of the desktop, in the window system's points.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>The window as the player left it: its size and place out of fullscreen, and whether it filled its display.</summary>
public readonly record struct WindowPlace(DesktopArea Area, bool Fullscreen)
{
    public const string PreferenceKey = "window";

    /// <summary>Whether the window would open where the player can reach it: no larger than one display, with the middle of its top
    /// edge, where the title bar is held, on that display. It may hang off an edge, as a player can leave it.</summary>
    public bool FitsOn(IEnumerable<DesktopArea> displays)
    {
        var (area, middle) = (Area, Area.X + (Area.Width / 2));
        return area.Width > 0 && area.Height > 0
            && displays.Any(display => area.Width <= display.Width && area.Height <= display.Height && display.Contains(middle, area.Y));
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Area.X} {Area.Y} {Area.Width} {Area.Height} {(Fullscreen ? 1 : 0)}");

    /// <summary>Reads what <see cref="ToString"/> wrote; anything else gives null.</summary>
    public static WindowPlace? Parse(string? text)
    {
        var parts = (text ?? "").Split(' ');
        var numbers = new int[5];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (parts.Length != numbers.Length || !int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }
        return new(new(numbers[0], numbers[1], numbers[2], numbers[3]), numbers[4] == 1);
    }
}
