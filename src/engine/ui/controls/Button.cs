namespace Lagoon.Engine.UI;

/// <summary>Makes its rectangle pressable. It has no look of its own.</summary>
public class Button : UIComponent, IPressHandler
{
    bool _held;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even if the button was hidden or switched off meanwhile.</summary>
    public event Action? Released;

    /// <summary>When false the button ignores the pointer, but still stops it, and does not light up under it.</summary>
    public virtual bool Interactable
    {
        get;
        set
        {
            field = value;
            IsHovered &= value;
        }
    } = true;

    /// <summary>Whether its pictures brighten while the pointer is over it. Wide touch areas leave them as they are.</summary>
    public bool LightsUp { get; set; } = true;

    /// <summary>Whether the pointer is over the button and nothing covers it there. Set by <see cref="PointerRouter"/>.</summary>
    public bool IsHovered
    {
        get;
        internal set
        {
            if (value != field)
            {
                field = value;
                foreach (var image in LightsUp || !value ? Object.FindAll<Image>(includeInactive: true) : [])
                {
                    image.Lit = value;
                }
            }
        }
    }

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
