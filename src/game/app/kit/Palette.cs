namespace ZUB.Views;

/// <summary>
/// The colours that buttons, bars, tiles, tags and ribbons come in: green to confirm or buy, blue for neutral, red to close.
/// </summary>
public enum Tone
{
    Green,
    Blue,
    Red,
    Gold,
    Violet,
    Grey,
}

/// <summary>The colours of text and of flat shapes in the UI.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#35213f");
    public static readonly Color Brown = Color.Hex("#7a4a22");
    public static readonly Color Faint = Color.Hex("#a98555");
    public static readonly Color Paper = Color.Hex("#fff6dd");
    public static readonly Color Night = Color.Hex("#2a2049");
    public static readonly Color Gold = Color.Hex("#ffe873");
    public static readonly Color Sky = Color.Hex("#62d4ff");

    /// <summary>A gain, on paper.</summary>
    public static readonly Color Gain = Color.Hex("#2b8f22");

    /// <summary>A warning or a lack, on paper.</summary>
    public static readonly Color Warning = Color.Hex("#d8362f");

    /// <summary>What lies between a pop-up and the screen behind it.</summary>
    public static readonly Color Scrim = Color.Hex("#170f2b");
}
