using System.Globalization;

namespace Lagoon.Desktop;

/// <summary>A rectangle of the desktop, in the window system's points.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    /// <summary>
    /// This window's inside moved, and shrunk where it must, so that it and the frame the window system draws around it lie
    /// wholly within the display's usable area: the title bar can be held, and the game's bottom buttons are on screen.
    /// </summary>
    public DesktopArea Within(DesktopArea usable, WindowFrame frame)
    {
        var width = Math.Max(1, Math.Min(Width, usable.Width - frame.Left - frame.Right));
        var height = Math.Max(1, Math.Min(Height, usable.Height - frame.Top - frame.Bottom));
        var x = Math.Max(usable.X + frame.Left, Math.Min(X, usable.X + usable.Width - frame.Right - width));
        var y = Math.Max(usable.Y + frame.Top, Math.Min(Y, usable.Y + usable.Height - frame.Bottom - height));
        return new(x, y, width, height);
    }
}

/// <summary>The thickness of what the window system draws around a window, the title bar above.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right);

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
