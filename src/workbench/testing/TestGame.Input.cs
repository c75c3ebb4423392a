namespace Lagoon.Workbench;

// Everything here goes in as the window's events do. Points are those of Screen: pixels from the lower left corner.
public sealed partial class TestGame
{
    /// <summary>How long a player waits for a button to slide in or for a cover to lift.</summary>
    const double PatienceSeconds = 5;
    const int DragFrames = 10;
    const int MostWheelTurns = 300;

    // When a tap's press, release, press and release came in, as a window under X delivered them.
    static readonly int[] QuickClickMicroseconds = [0, 46, 177, 218];

    // Shares of an object's size: a player aims at the middle, or else at whatever part is free.
    static readonly Vector2[] Aims =
    [
        new(0.5f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f),
        new(0.03f, 0.03f), new(0.97f, 0.03f), new(0.03f, 0.97f), new(0.97f, 0.97f),
    ];

    /// <summary>Clicks the active object of that name (see <see cref="FindAll(string)"/>). Fails when it stays covered.</summary>
    public void Click(string path) => ClickAt(WaitForPoint(() => FindAll(path), $"\"{path}\""));

    public void Click(SceneObject target) => ClickAt(WaitForPoint(() => [target], target.Path));

    /// <summary>Clicks an object, and a tenth of a second later whatever is then in the same place.</summary>
    public void DoubleClick(SceneObject target)
    {
        var point = WaitForPoint(() => [target], target.Path);
        ClickAt(point);
        Run(0.1);
        ClickAt(point);
    }

    /// <summary>Clicks the button that shows exactly this text.</summary>
    public void ClickText(string text) => ClickAt(WaitForPoint(
        () => [.. Renderer.Shown<Label>().Where(label => PlainText(label) == text).Select(ButtonAround).OfType<SceneObject>()],
        $"the text \"{text}\""));

    public bool CanClick(string path) => FindAll(path).Any(CanClick);

    public bool CanClick(SceneObject target) => FreePoint(target) is not null;

    /// <summary>Where a click would reach an object now, or null.</summary>
    public Vector2? PointOf(SceneObject target) => FreePoint(target);

    /// <summary>Clicks as a finger taps: afterwards the pointer is over nothing, so that no button stays lit.</summary>
    public void ClickAt(Vector2 point)
    {
        World.Input.PressPointer(point);
        World.Input.ReleasePointer(point);
        World.Input.LiftPointer();
        RunFrames();
    }

    /// <summary>
    /// Taps an object as a windowing system may hand a quick click over: pressed and released twice at one spot, a fraction of a
    /// millisecond apart, all within one frame. The game must take it as one click.
    /// </summary>
    public void QuickClick(string path) => QuickClickAt(WaitForPoint(() => FindAll(path), $"\"{path}\""));

    public void QuickClickAt(Vector2 point)
    {
        var at = TimeSpan.FromSeconds(Time.RealElapsed);
        foreach (var microseconds in QuickClickMicroseconds.Chunk(2))
        {
            World.Input.PressPointer(point, at + TimeSpan.FromMicroseconds(microseconds[0]));
            World.Input.ReleasePointer(point, at + TimeSpan.FromMicroseconds(microseconds[1]));
        }
        World.Input.LiftPointer();
        RunFrames();
    }

    /// <summary>Holds the pointer down on an object until <see cref="Release()"/>.</summary>
    public void Press(string path) => PressAt(WaitForPoint(() => FindAll(path), $"\"{path}\""));

    public void Press(SceneObject target) => PressAt(WaitForPoint(() => [target], target.Path));

    public void PressAt(Vector2 point)
    {
        World.Input.PressPointer(point);
        RunFrames();
    }

    public void MovePointer(Vector2 point)
    {
        World.Input.MovePointer(point);
        RunFrames();
    }

    public void Release()
    {
        World.Input.ReleasePointer(World.Input.PointerPosition);
        World.Input.LiftPointer();
        RunFrames();
    }

    public void Drag(string path, Vector2 by) => Drag(Get(path), by);

    public void Drag(SceneObject target, Vector2 by) => DragFrom(WaitForPoint(() => [target], target.Path, throughChildren: true), by);

    public void DragFrom(Vector2 point, Vector2 by)
    {
        PressAt(point);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MovePointer(point + by * frame / DragFrames);
        }
        Release();
    }

    /// <summary>Turns the wheel over an object; negative notches scroll down.</summary>
    public void Wheel(string path, float notches) => Wheel(Get(path), notches);

    public void Wheel(SceneObject target, float notches)
    {
        World.Input.MovePointer(WaitForPoint(() => [target], target.Path, throughChildren: true));
        World.Input.TurnWheel(new(0, notches));
        World.Input.LiftPointer();
        RunFrames();
    }

    /// <summary>Turns the wheel over the scroll view that holds an object, until the object can be clicked.</summary>
    public void ScrollTo(SceneObject target)
    {
        var view = target.FindAbove<ScrollView>() ?? throw Failure($"{target.Path} is in no scroll view.");
        for (var turns = 0; !CanClick(target); turns++)
        {
            if (turns == MostWheelTurns)
            {
                throw Failure($"{target.Path} cannot be scrolled into view.");
            }

            var away = UIRect.Of(target).WorldCenter - view.Rect.WorldCenter;
            Wheel(view, Math.Sign(view.Axis == Axis.Vertical ? away.Y : -away.X));
            Run(seconds: 0.25);
        }
    }

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        World.Input.PressKey(key);
        RunFrames();
    }

    public void Release(Key key)
    {
        World.Input.ReleaseKey(key);
        RunFrames();
    }

    /// <summary>Types into the focused text field.</summary>
    public void Type(string text)
    {
        if (!World.Input.WantsText)
        {
            throw Failure("No text field has the focus.");
        }
        World.Input.TypeText(text);
        RunFrames();
    }

    static SceneObject? ButtonAround(Label label) => label.Object.FindAbove<Button>();

    /// <summary>A point of the object at which the pointer reaches it, its children, or the control that it is part of.</summary>
    static Vector2? FreePoint(SceneObject target, bool throughChildren = false)
    {
        if (!target.IsActiveInTree || target.Get<UIRect>() is not { } rect)
        {
            return null;
        }

        Layout.Flush();
        var control = (target.FindAbove<IPointerTarget>() as Component)?.Object;
        throughChildren |= control != target;
        foreach (var aim in Aims)
        {
            var point = Screen.FromWorld(target.ToWorld((aim - rect.Pivot) * rect.Size / Screen.PixelsPerUnit));
            if (PointerRouter.Current.HitTest(point) is { } hit
                && (hit == target || (throughChildren && hit.IsWithin(target)) || (hit == control && hit.Get<Button>() is not null)))
            {
                return point;
            }
        }
        return null;
    }

    Vector2 WaitForPoint(Func<List<SceneObject>> candidates, string what, bool throughChildren = false)
    {
        Vector2? FirstFree() => candidates().Select(target => FreePoint(target, throughChildren)).FirstOrDefault(free => free.HasValue);
        if (TryRunUntil(() => FirstFree().HasValue, PatienceSeconds))
        {
            return FirstFree()!.Value;
        }

        var reason = candidates().FirstOrDefault(target => target.IsActiveInTree) switch
        {
            null => "there is no such active object",
            var target when PointerRouter.Current.HitTest(Screen.FromWorld(UIRect.Of(target).WorldCenter)) is { } cover =>
                $"the pointer meets {cover.Path} instead",
            _ => "it is off the screen or takes no pointer",
        };
        throw Failure($"Cannot reach {what}: {reason}.");
    }
}
