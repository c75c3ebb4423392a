namespace Lagoon.Engine.UI;

/// <summary>The outline or the shadow of a label.</summary>
public sealed class TextEffect
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>The outline's thickness or the shadow's drop, in pixels; 0 switches the effect off.</summary>
    public float Size { get; set; }
}
