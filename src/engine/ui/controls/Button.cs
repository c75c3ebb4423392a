namespace Lagoon.Engine.UI;

/// <summary>Makes its rectangle pressable. It has no look of its own.</summary>
public class Button : UIComponent, IPressHandler
{
    bool _held;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even if the button was hidden or switched off meanwhile.</summary>
    public event Action? Released;

    /// <summary>When false the button ignores the pointer, but still stops it.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Whether the button should look pressed.</summary>
    public virtual bool IsDown { get; protected set; }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (Interactable)
        {
            _held = IsDown = true;
            Pressed?.Invoke();
        }
    }

    void IPressHandler.OnExit(PointerEvent pointer) => IsDown = false;

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (_held)
        {
            _held = IsDown = false;
            Released?.Invoke();
        }
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Click();
        }
    }

    protected virtual void Click() => Clicked?.Invoke();
}
