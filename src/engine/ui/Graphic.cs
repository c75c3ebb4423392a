namespace Lagoon.Engine.UI;

/// <summary>
/// A drawable that fills its object's rectangle. It lets the pointer through; a <see cref="Blocker"/> beside it does not.
/// </summary>
public abstract class Graphic : Drawable
{
    public UIRect Rect { get; private set; } = null!;

    protected internal override void OnAttached() => Rect = UIRect.Of(Object);
}
