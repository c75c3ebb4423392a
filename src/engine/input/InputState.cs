namespace Lagoon.Engine;

public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    Tab,
    Backquote,
    A,
    D,
    LeftShift,
    RightShift,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>A held pointer was taken away (focus lost): a release that is no click.</summary>
    PointerCancel,

    /// <summary>The pointer has gone, as a finger that lifts or a mouse that leaves the window: it is over nothing until it moves.</summary>
    PointerLeave,
    Wheel,
    KeyDown,

    /// <summary>The keyboard's auto-repeat of a held key.</summary>
    KeyRepeat,
    KeyUp,
    Text,
}

/// <summary>One thing that the player did. <paramref name="Position"/> is a <see cref="Screen"/> point; the wheel's y is up.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, Key Key = default, Vector2 Wheel = default, string? Text = null);

/// <summary>The host feeds events in at any time; the game sees them, in order, for the whole of the next frame.</summary>
public sealed class InputState
{
    // No hand presses again this soon after letting go; a windowing system that hands over a quick click twice does.
    static readonly TimeSpan EchoPeriod = TimeSpan.FromMilliseconds(10);

    List<InputEvent> _arriving = [];
    List<InputEvent> _events = [];
    (Vector2 Position, TimeSpan At)? _lastRelease;
    Vector2 _fedPosition;
    bool _fedPointerHeld;
    int _fedKeys;
    int _heldKeys;

    /// <summary>This frame's events.</summary>
    public ReadOnlySpan<InputEvent> Events => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_events);

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }

    /// <summary>Set by a focused text field, so that the host turns the platform's text entry on.</summary>
    public bool WantsText { get; set; }

    /// <summary>Set while the pointer is over something that takes a click, so that the host shows a hand.</summary>
    public bool WantsHand { get; set; }

    public bool IsHeld(Key key) => (_heldKeys & Bit(key)) != 0;

    public bool WasPressed(Key key) => Happened(InputKind.KeyDown, key);

    public bool WasReleased(Key key) => Happened(InputKind.KeyUp, key);

    public void MovePointer(Vector2 position)
    {
        _fedPosition = position;
        _arriving.Add(new(InputKind.PointerMove, position));
    }

    /// <param name="at">When the platform saw the press, on any clock that it keeps; null where it tells no time.</param>
    public void PressPointer(Vector2 position, TimeSpan? at = null)
    {
        if (IsEcho(position, at))
        {
            return;
        }

        EndPress(InputKind.PointerCancel);
        _fedPosition = position;
        _fedPointerHeld = true;
        _arriving.Add(new(InputKind.PointerDown, position));
    }

    /// <param name="at">When the platform saw the release, on the clock of <see cref="PressPointer"/>.</param>
    public void ReleasePointer(Vector2 position, TimeSpan? at = null)
    {
        _fedPosition = position;
        if (_fedPointerHeld)
        {
            EndPress(InputKind.PointerUp);
            _lastRelease = at is { } time ? (position, time) : null;
        }
    }

    public void LiftPointer() => _arriving.Add(new(InputKind.PointerLeave, _fedPosition));

    public void TurnWheel(Vector2 notches) => _arriving.Add(new(InputKind.Wheel, _fedPosition, Wheel: notches));

    public void PressKey(Key key)
    {
        _arriving.Add(new((_fedKeys & Bit(key)) == 0 ? InputKind.KeyDown : InputKind.KeyRepeat, _fedPosition, key));
        _fedKeys |= Bit(key);
    }

    public void ReleaseKey(Key key)
    {
        if ((_fedKeys & Bit(key)) != 0)
        {
            _fedKeys &= ~Bit(key);
            _arriving.Add(new(InputKind.KeyUp, _fedPosition, key));
        }
    }

    public void TypeText(string text) => _arriving.Add(new(InputKind.Text, _fedPosition, Text: text));

    /// <summary>Lets go of the pointer and every key, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        EndPress(InputKind.PointerCancel);
        foreach (var key in Enum.GetValues<Key>())
        {
            ReleaseKey(key);
        }
    }

    internal void BeginFrame()
    {
        (_events, _arriving) = (_arriving, _events);
        _arriving.Clear();
        PointerPosition = _fedPosition;
        IsPointerHeld = _fedPointerHeld;
        _heldKeys = _fedKeys;
    }

    static int Bit(Key key) => 1 << (int)key;

    // A second click on the same spot, sooner than anyone can click again: the same click handed over twice. Its release, which
    // follows, finds the pointer up and is dropped too.
    bool IsEcho(Vector2 position, TimeSpan? at) =>
        !_fedPointerHeld && _lastRelease is { } last && at is { } now && last.Position == position && now - last.At < EchoPeriod;

    void EndPress(InputKind kind)
    {
        if (_fedPointerHeld)
        {
            _fedPointerHeld = false;
            _arriving.Add(new(kind, _fedPosition));
        }
    }

    bool Happened(InputKind kind, Key key)
    {
        foreach (var happened in Events)
        {
            if (happened.Kind == kind && happened.Key == key)
            {
                return true;
            }
        }
        return false;
    }
}

/// <summary>The current world's keys, for game code. A press and a release within one frame are both seen.</summary>
public static class Input
{
    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key);

    public static bool WasReleased(Key key) => World.Current.Input.WasReleased(key);
}
