namespace Lagoon.Engine.UI;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect { get; private set; } = null!;

    protected internal override void OnAttached() => Rect = UIRect.Of(Object);
}
