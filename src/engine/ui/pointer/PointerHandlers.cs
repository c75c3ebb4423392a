namespace Lagoon.Engine.UI;

/// <summary>What the pointer did, in <see cref="Screen"/> points.</summary>
/// <param name="Delta">The movement since the last event of a drag.</param>
/// <param name="Scroll">Turns of the wheel; positive y is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 Scroll = default);

/// <summary>
/// A component that makes its object's rectangle stop the pointer, even while the component is disabled.
/// Each kind of event goes to the nearest object, from the one that was hit upwards, that has a handler for it.
/// </summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press, wherever the pointer is by then, and also when a drag takes the press over.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>The held pointer has left the object.</summary>
    void OnExit(PointerEvent pointer)
    {
    }

    /// <summary>The pointer was released over the object that it pressed.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}

public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IScrollHandler : IPointerTarget
{
    void OnScroll(PointerEvent pointer);
}
