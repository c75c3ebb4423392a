namespace Lagoon.Engine.UI;

/// <summary>
/// Turns the world's raw pointer input into presses, clicks, drags and scrolls on UI objects, follows what the pointer is over, and
/// lets keys press buttons as clicks would.
/// </summary>
public sealed class PointerRouter : FrameSystem
{
    // What lies under a pointer that stays still is looked at again this often, for what opens or moves beneath it.
    const int HoverFrames = 8;

    readonly DrawList _targets = new(forPointer: true);
    readonly List<IPressHandler> _pressHandlers = [];
    SceneObject? _pressed;
    SceneObject? _dragTarget;
    Vector2 _pressedAt;
    Vector2 _position;
    Vector2 _reportedAt;
    bool _dragging;
    bool _inside;
    bool _lifted = true;
    Button? _hovered;
    int _framesSinceHover;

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

    /// <summary>Says which button a key presses where no <see cref="KeyShortcut"/> of that key is shown; null for none.</summary>
    public Func<Key, SceneObject?>? KeyTargets { get; set; }

    /// <summary>The middle of an object's rectangle, as a <see cref="Screen"/> point.</summary>
    public static Vector2 MiddleOf(SceneObject target) => Screen.FromWorld(UIRect.Of(target).WorldCenter);

    /// <summary>Whether a press on the middle of an object would go to it, rather than to whatever lies over it.</summary>
    public bool Reaches(SceneObject target) => PressTarget(MiddleOf(target)) == target;

    /// <summary>The frontmost object that stops the pointer and matches.</summary>
    public SceneObject? Frontmost(Func<SceneObject, bool> match)
    {
        _targets.Collect();
        var items = _targets.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (match(items[i].Component.Object))
            {
                return items[i].Component.Object;
            }
        }
        return null;
    }

    /// <summary>
    /// The objects that stop the pointer, front first, down to the frontmost one that covers the whole screen, which is the last.
    /// </summary>
    public List<SceneObject> FrontLayer()
    {
        _targets.Collect();
        var items = _targets.Items;
        var layer = new List<SceneObject>();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            layer.Add(items[i].Component.Object);
            if (CoversScreen(items[i]))
            {
                break;
            }
        }
        return layer;
    }

    /// <summary>Presses and releases an object as a click on its middle would. Nothing happens where that click would not reach it.</summary>
    public bool Click(SceneObject target)
    {
        if (_pressed is not null || _dragging || !target.IsActiveInTree || !Reaches(target))
        {
            return false;
        }

        var (position, reported) = (_position, _reportedAt);
        Press(MiddleOf(target));
        Release(click: true);
        (_position, _reportedAt) = (position, reported);
        return true;
    }

    protected internal override void HandleInput()
    {
        var input = World.Current.Input;
        var pointed = false;
        foreach (var happened in input.Events)
        {
            pointed |= happened.Kind is not (InputKind.KeyDown or InputKind.KeyRepeat or InputKind.KeyUp or InputKind.Text);
            switch (happened.Kind)
            {
                case InputKind.PointerDown:
                    _lifted = false;
                    Press(happened.Position);
                    break;
                case InputKind.PointerMove:
                    _lifted = false;
                    _position = happened.Position;
                    break;
                case InputKind.PointerUp or InputKind.PointerCancel:
                    _position = happened.Position;
                    FollowMove();
                    Release(click: happened.Kind == InputKind.PointerUp);
                    break;
                case InputKind.PointerLeave:
                    _lifted = true;
                    break;
                case InputKind.Wheel:
                    var scrolled = HandlerFrom<IScrollHandler>(HitTest(happened.Position));
                    Send<IScrollHandler>(scrolled, new(happened.Position, Scroll: happened.Wheel), static (to, pointer) => to.OnScroll(pointer));
                    break;

                // A key that the focused text field takes presses nothing.
                case InputKind.KeyDown when !input.WantsText && KeyTarget(happened.Key) is { } target:
                    pointed = Click(target);
                    break;
            }
        }
        FollowMove();
        FollowHover(pointed);
    }

    SceneObject? KeyTarget(Key key) => Frontmost(target => IsShortcut(target, key)) ?? KeyTargets?.Invoke(key);

    static bool IsShortcut(SceneObject target, Key key)
    {
        foreach (var component in target.Components)
        {
            if (component is KeyShortcut { IsRunning: true } shortcut && shortcut.Key == key)
            {
                return true;
            }
        }
        return false;
    }

    bool CoversScreen(in DrawList.Item item)
    {
        var area = UIRect.Of(item.Component.Object).Area;
        var corners = (Vector2.Transform(new(area.Left, area.Top), item.ToScreen), Vector2.Transform(new(area.Right, area.Bottom), item.ToScreen));
        var screen = Spaces.ScreenArea;
        return Math.Min(corners.Item1.X, corners.Item2.X) <= screen.Left + 1 && Math.Max(corners.Item1.X, corners.Item2.X) >= screen.Right - 1
            && Math.Min(corners.Item1.Y, corners.Item2.Y) <= screen.Top + 1 && Math.Max(corners.Item1.Y, corners.Item2.Y) >= screen.Bottom - 1;
    }

    // The button under the pointer lights up, though not while it is held, so that its pressed look stays as it was. The host shows
    // a hand over whatever takes a click.
    void FollowHover(bool pointed)
    {
        if (!pointed && ++_framesSinceHover < HoverFrames)
        {
            return;
        }

        _framesSinceHover = 0;
        var over = _lifted || _dragging ? null : _pressed is not null ? (_inside ? _pressed : null) : PressTarget(_position);
        var button = over?.Get<Button>() is { IsRunning: true, Interactable: true } taker ? taker : null;
        var lit = _pressed is null ? button : null;
        if (lit != _hovered)
        {
            _hovered?.IsHovered = false;
            _hovered = lit;
            _hovered?.IsHovered = true;
        }
        World.Current.Input.WantsHand = button is not null || over?.Get<TextField>() is { IsRunning: true };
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
