namespace Lagoon.Workbench;

// What a player has before them, whatever screen it is.
public sealed partial class TestGame
{
    /// <summary>Where the launch button is. Whatever takes the screen over also covers this point.</summary>
    static readonly Vector2 Probe = new(320, 56);

    /// <summary>The guide, pop-up, screen or cover in front; null when the pointer meets nothing but a board.</summary>
    public Component? Front() => PointerRouter.Current.HitTest(Probe) is { } hit
        ? hit.FindAbove<TutorialListView>() ?? hit.FindAbove<BasePanelView>() ?? hit.FindAbove<BaseView>() ?? hit.Get<Component>()
        : null;

    /// <summary>How many presses put down so far met a button that took them.</summary>
    public int AnsweredPresses { get; private set; }

    /// <summary>Puts the pointer down without playing a frame, and logs what it meets, so that a failure can be retraced.</summary>
    public void PutPointerDown(Vector2 point)
    {
        var hit = PointerRouter.Current.HitTest(point);
        Log.Info($"{Time.RealElapsed:0.00} s: press on {hit?.Path}");
        if (hit?.FindAbove<Button>() is { Interactable: true })
        {
            AnsweredPresses++;
        }
        World.Input.PressPointer(point);
    }

    /// <summary>Whether any button can be reached.</summary>
    public bool CanAnswer(Component? front) =>
        front is null or MapPanelView || FindAll<Button>().Exists(button => button.Interactable && CanClick(button));
}
