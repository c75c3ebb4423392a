namespace Lagoon.Engine.UI;

/// <summary>Turns the world's raw pointer input into presses, clicks, drags and scrolls on UI objects.</summary>
public sealed class PointerRouter : FrameSystem
{
    readonly DrawList _targets = new(forPointer: true);
    readonly List<IPressHandler> _pressHandlers = [];
    SceneObject? _pressed;
    SceneObject? _dragTarget;
    Vector2 _pressedAt;
    Vector2 _position;
    Vector2 _reportedAt;
    bool _dragging;
    bool _inside;

    public static PointerRouter Current => World.Current.Get<PointerRouter>();

    /// <summary>How many pixels a held pointer moves before it drags.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The frontmost object that stops the pointer at a <see cref="Screen"/> point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var drawnPoint = new Vector2(point.X, Screen.Height - point.Y);
        if (!Spaces.ScreenArea.Contains(drawnPoint.X, drawnPoint.Y))
        {
            return null;
        }

        _targets.Collect();
        var items = _targets.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (DrawList.Contains(items[i].Component.Object.Get<UIRect>(), items[i].ToScreen, drawnPoint)
                && _targets.IsInsideMasks(items[i], drawnPoint))
            {
                return items[i].Component.Object;
            }
        }
        return null;
    }

    /// <summary>The object that a press at a <see cref="Screen"/> point would go to.</summary>
    public SceneObject? PressTarget(Vector2 point) => HandlerFrom<IPressHandler>(HitTest(point));

    protected internal override void HandleInput()
    {
        foreach (var input in World.Current.Input.Events)
        {
            switch (input.Kind)
            {
                case InputKind.PointerDown:
                    Press(input.Position);
                    break;
                case InputKind.PointerMove:
                    _position = input.Position;
                    break;
                case InputKind.PointerUp or InputKind.PointerCancel:
                    _position = input.Position;
                    FollowMove();
                    Release(click: input.Kind == InputKind.PointerUp);
                    break;
                case InputKind.Wheel:
                    var scrolled = HandlerFrom<IScrollHandler>(HitTest(input.Position));
                    Send<IScrollHandler>(scrolled, new(input.Position, Scroll: input.Wheel), static (to, pointer) => to.OnScroll(pointer));
                    break;
            }
        }
        FollowMove();
    }

    static SceneObject? HandlerFrom<T>(SceneObject? hit) where T : class
    {
        while (hit is not null && hit.Get<T>() is null)
        {
            hit = hit.Parent;
        }
        return hit;
    }

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
            {
                Call(handler, pointer, call);
            }
        }
    }

    static void Call<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Guard.Run(static all => all.call(all.handler, all.pointer), (handler, pointer, call));

    void Press(Vector2 position)
    {
        var hit = HitTest(position);
        _pressedAt = _position = _reportedAt = position;
        _pressed = HandlerFrom<IPressHandler>(hit);
        _dragTarget = HandlerFrom<IDragHandler>(hit);
        _inside = true;
        foreach (var component in _pressed is null ? [] : _pressed.Components)
        {
            if (component is IPressHandler handler && component.IsRunning)
            {
                _pressHandlers.Add(handler);
            }
        }
        TellPressed(static (to, pointer) => to.OnPress(pointer));
    }

    // Runs once for all the moves of a frame, so that a drag is one event with their sum.
    void FollowMove()
    {
        if (_position == _reportedAt)
        {
            return;
        }

        if (!_dragging && _dragTarget is not null && Vector2.Distance(_position, _pressedAt) >= DragThreshold)
        {
            _dragging = true;
            EndPress(click: false);
            Send<IDragHandler>(_dragTarget, new(_position), static (to, pointer) => to.OnDragBegin(pointer));
        }

        if (_dragging)
        {
            Send<IDragHandler>(_dragTarget, new(_position, _position - _reportedAt), static (to, pointer) => to.OnDrag(pointer));
        }
        else if (_pressed is not null && _inside != (PressTarget(_position) == _pressed))
        {
            _inside = !_inside;
            if (!_inside)
            {
                TellPressed(static (to, pointer) => to.OnExit(pointer));
            }
        }
        _reportedAt = _position;
    }

    void Release(bool click)
    {
        EndPress(click && _pressed is not null && PressTarget(_position) == _pressed);
        if (_dragging)
        {
            Send<IDragHandler>(_dragTarget, new(_position), static (to, pointer) => to.OnDragEnd(pointer));
        }
        (_dragging, _dragTarget) = (false, null);
    }

    void EndPress(bool click)
    {
        TellPressed(static (to, pointer) => to.OnRelease(pointer));
        if (click)
        {
            Send<IPressHandler>(_pressed, new(_position), static (to, pointer) => to.OnClick(pointer));
        }
        _pressed = null;
        _pressHandlers.Clear();
    }

    // Whoever was told of the press hears the rest of it, even when hidden or disabled since: a held flipper must come down.
    void TellPressed(Action<IPressHandler, PointerEvent> call)
    {
        foreach (var handler in _pressHandlers)
        {
            if (_pressed is { IsDestroyed: false })
            {
                Call(handler, new(_position), call);
            }
        }
    }
}
