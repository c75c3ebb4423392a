namespace ZUB.Views;

/// <summary>
/// The flipper practice before the first battle. The screen's buttons are still hidden and would ignore it, so it shows buttons of
/// its own and works the table directly.
/// </summary>
public sealed class Tutorial602View : FlipperPracticeView
{
    public Image LeftFace { get; set; } = null!;

    public Image RightFace { get; set; } = null!;

    protected override IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.For(FadeIn(restartTime: true));
        yield return Wait.RealSeconds(FadeInTime);
        PreStartBlocker?.SetActive(false);
    }

    protected override void Move(FlipperSide side, bool up)
    {
        Work(ViewManager.DungeonControllerView!, side, up);
        FlipperButtons.ShowPressed(side == FlipperSide.Left ? LeftFace : RightFace, up);
    }
}
