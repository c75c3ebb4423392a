namespace Lagoon.Engine.UI;

/// <summary>Fades everything from its object down. At alpha 0 it still takes the pointer.</summary>
public sealed class Group : UIComponent
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}
