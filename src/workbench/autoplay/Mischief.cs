/*
 * Tick runs once a frame and does its steps in a fixed order: it echoes clicks, may start a fit,
 * may strike, and then carries out the acts that are due. Anything that spans several frames, such
 * as a held press or a drag, is put into a shared list of acts with their frame numbers. Strikes
 * come at their own rate during a fit and at a slower one outside it. The input is the same that
 * the player uses, so the two get in each other's way.
 */
namespace Lagoon.Workbench;

/// <summary>
/// A second pair of hands that means no good: clicks, double clicks, held presses, drags, the wheel and keys. It comes in fits, so
/// that the game gets on in between, and likes best the moments at which one screen gives way to another.
/// </summary>
public sealed class Mischief(TestGame game, Random random)
{
    const double SecondsBetweenFits = 40;
    const int FramesPerLook = 4;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly List<(int Frame, Action<InputState> Act)> _planned = [];
    int _frame;
    int _fitEnds;
    double _fitPeriod;
    Component? _front;
    List<Vector2> _recentClicks = [];

    public bool IsFrantic => _frame < _fitEnds;

    InputState Input => game.World.Input;

    public void Tick()
    {
        _frame++;
        EchoClicks();
        // A new fit replaces a running one, its end and its rate included.
        if (random.OnceIn(SecondsBetweenFits))
        {
            StartFit(seconds: random.Next(2, 15));
        }
        else if (_frame % FramesPerLook == 0 && game.Front() is var front && front != _front)
        {
            // Noted whether or not a fit follows, so each change of screen gets a single roll.
            _front = front;
            if (!IsFrantic && random.Chance(0.12))
            {
                StartFit(seconds: random.Next(1, 4));
            }
        }

        if (random.OnceIn(IsFrantic ? _fitPeriod : 5))
        {
            Strike();
        }
        // FindAll copies the due acts in the order in which they were planned, so a press comes
        // before its release even within one frame. An act must not plan another for the current
        // frame, as it would be removed without having run.
        foreach (var (_, act) in _planned.FindAll(plan => plan.Frame <= _frame))
        {
            act(Input);
        }
        _planned.RemoveAll(plan => plan.Frame <= _frame);
    }

    void StartFit(int seconds)
    {
        _fitEnds = _frame + (seconds * World.FramesPerSecond);
        _fitPeriod = random.AnyOf([0.03, 0.1, 0.1, 0.3]);
    }

    void Plan(int delay, Action<InputState> act) => _planned.Add((_frame + delay, act));

    // Any click, the player's too, may become a double or a triple one.
    void EchoClicks()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.PointerUp)
            {
                // Keeps the last six places, for Aim to return to.
                _recentClicks = [.. _recentClicks.TakeLast(5), input.Position];
                if (random.Chance(0.3))
                {
                    // Half of the echoes follow within 2 frames, the rest within 24.
                    Click(input.Position, random.Chance(0.5) ? random.Next(3) : random.Next(25));
                }
            }
        }
    }

    void Click(Vector2 point, int delay = 0, int heldFrames = 0)
    {
        Plan(delay, _ => game.PutPointerDown(point));
        Plan(delay + heldFrames, input => input.ReleasePointer(point));
    }

    void Strike()
    {
        var point = Aim();
        // Out of 20: 9 single clicks, 2 pairs, 2 held presses, 1 drag, 1 turn of the wheel, 4 keys
        // and 1 release of everything.
        switch (random.Next(20))
        {
            case < 9:
                Click(point);
                break;
            case < 11:
                Click(point);
                Click(random.Chance(0.5) ? point : Aim());
                break;
            case < 13:
                Click(point, heldFrames: random.Next(1, 90));
                break;
            case < 14:
                Drag(point, AnyPoint());
                break;
            case < 15:
                Input.MovePointer(point);
                Input.TurnWheel(new(random.Next(-2, 3), random.Next(-9, 10)));
                break;
            case < 19:
                var key = random.Chance(0.6) ? random.AnyOf([Key.Left, Key.Right]) : random.AnyOf(Keys);
                Input.PressKey(key);
                // The key goes up in this same frame three times in ten, else within 119 frames.
                Plan(random.Chance(0.3) ? 0 : random.Next(120), input => input.ReleaseKey(key));
                break;
            default:
                Input.ReleaseAll();
                break;
        }
    }

    void Drag(Vector2 from, Vector2 to)
    {
        // With 4 frames the pointer moves to 0.25, 0.5, 0.75 and 1 of the way. The release is
        // planned last and so follows the final move in the same frame.
        var frames = random.Next(1, 20);
        game.PutPointerDown(from);
        foreach (var frame in Enumerable.Range(1, frames))
        {
            Plan(frame, input => input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames)));
        }
        Plan(frames, input => input.ReleasePointer(to));
    }

    /// <summary>
    /// Reaches up to 10 pixels past the edges, so that points off the screen come up too.
    /// </summary>
    Vector2 AnyPoint() => new(random.Next(-10, Screen.Width + 10), random.Next(-10, Screen.Height + 10));

    Vector2 Aim()
    {
        // 0 repeats a recent click if there is one, 1 takes any point, 2 to 6 a button in front,
        // and 7 to 9 a button anywhere.
        var kind = random.Next(10);
        if (kind < 2)
        {
            return _recentClicks.Count > 0 && kind == 0 ? random.AnyOf(_recentClicks) : AnyPoint();
        }

        // Mostly a button of the screen in front, else any, be it covered or sliding away.
        var within = (kind < 7 ? game.Front()?.Object : null) ?? game.World.Root;
        // Brings the layout up to date before a button's centre is read from it.
        Layout.Flush();
        return random.AnyOf(within.FindAll<Button>()) is { } button ? Screen.FromWorld(button.Rect.WorldCenter) : AnyPoint();
    }
}
