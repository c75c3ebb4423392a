namespace ZUB.Views;

// The flipper buttons and their keys, and Space, which launches as a flipper press would. "Up" and "Down" are the flipper's movements: a press and a release.
public sealed partial class DungeonPanelView : IFlipperControls
{
    public Group FlipperContainer { get; private set; } = null!;

    public Image LeftFlipperButtonBackground { get; private set; } = null!;

    public Image RightFlipperButtonBackground { get; private set; } = null!;

    DungeonControllerView Controller => field = field.OrNull() ?? InOwnScene<DungeonControllerView>()!;

    /// <summary>The board of this battle, in the same scene.</summary>
    DungeonView Board => field = field.OrNull() ?? InOwnScene<DungeonView>()!;

    DungeonRetryPanelView RetryPanel => field = field.OrNull() ?? InOwnScene<DungeonRetryPanelView>()!;

    public void UpdateFlipperContainer(bool shown)
    {
        if (!shown || FlipperContainer.Alpha != 1)
        {
            FlipperContainer.FadeTo(shown ? 1 : 0, 0.15f).Unscaled();
        }
    }

    public void LeftFlipperUp() => Work(LeftFlipperButtonBackground, pressed: true, Controller.LeftFlipperUp);

    public void LeftFlipperDown() => Work(LeftFlipperButtonBackground, pressed: false, Controller.LeftFlipperDown);

    public void RightFlipperUp() => Work(RightFlipperButtonBackground, pressed: true, Controller.RightFlipperUp);

    public void RightFlipperDown() => Work(RightFlipperButtonBackground, pressed: false, Controller.RightFlipperDown);

    protected override void OnInput()
    {
        if (!Overlay.UIBlocker.IsActive)
        {
            FlipperButtons.ReadKeys(this);
            if (Input.WasPressed(Key.Space) && !World.Current.Input.WantsText)
            {
                LaunchByKey();
            }
        }
    }

    // There is no launch button: a flipper press launches. Space does that alone, and only where a click would reach a flipper button.
    void LaunchByKey()
    {
        if (FlipperContainer.Alpha == 1 && Controller.CanLaunchDungeonBall()
            && LeftFlipperButtonBackground.Object.FindAbove<Button>() is { } button && PointerRouter.Current.Reaches(button.Object))
        {
            Controller.LaunchDungeonBall();
        }
    }

    void Work(Image face, bool pressed, Action moveFlipper)
    {
        if (FlipperContainer.Alpha != 1)
        {
            return;
        }

        if (pressed && Controller.CanLaunchDungeonBall())
        {
            Controller.LaunchDungeonBall();
        }

        moveFlipper();
        FlipperButtons.ShowPressed(face, pressed);
    }
}
