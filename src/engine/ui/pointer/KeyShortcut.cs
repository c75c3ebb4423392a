namespace Lagoon.Engine.UI;

/// <summary>
/// Lets a key press its object's button, as a click on the button's middle would, while the button is the frontmost one of that key.
/// A key press that a click there would not bring to the button, since something lies over it, does nothing. A button may have
/// several, one for each key.
/// </summary>
public sealed class KeyShortcut : Component
{
    public required Key Key { get; init; }
}
