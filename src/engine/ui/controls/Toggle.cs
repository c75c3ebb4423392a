namespace Lagoon.Engine.UI;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by clicks, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>The object that is shown while the toggle is on.</summary>
    public SceneObject? Tick
    {
        get;
        set
        {
            field = value;
            field?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Tick?.SetActive(value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
