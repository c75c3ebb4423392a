namespace Lagoon.Engine.UI;

/// <summary>Swallows presses on its rectangle, seen or not, so that they reach nothing behind or around it.</summary>
public sealed class Blocker : UIComponent, IPressHandler;
