/*
 * Announces bonus balls while game time is stopped. The sequence sets the time scale to 0, so its
 * waits use real seconds and its tweens are unscaled; a scaled step added here would stall the box
 * with the game frozen.
 */
namespace ZUB.Views;

/// <summary>The box that announces frenzy's bonus balls. Game time stands still behind it.</summary>
public sealed class FrenzySlotEarnBallView : RewardBoxView
{
    public Label FreeBallText { get; set; } = null!;

    public SceneObject MiddleFrame { get; set; } = null!;

    public Label? BallCountText { get; set; }

    public void Init(int ballCount, Action? callback, bool disableAnimation)
    {
        BallCountText?.Text = EffectMotions.Grouped(ballCount);
        Play(callback, disableAnimation, PlayAnimation());
    }

    static void Pop(SceneObject target) => target.PopFrom(0.6f, 0.2f, overshoot: 2).Unscaled();

    IEnumerator<Wait> PlayAnimation()
    {
        Time.Scale = 0;
        FreeBallText.Object.LocalScale = MiddleFrame.LocalScale = Vector2.Zero;
        PopGlow().Unscaled();
        BackgroundGlow.PlayAnimation([TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop], true);
        yield return Wait.RealSeconds(0.6f);

        Pop(FreeBallText);
        yield return Wait.RealSeconds(0.1f);

        Pop(MiddleFrame);
        yield return Wait.RealSeconds(1);

        ShrinkGlow().Unscaled();
        yield return Wait.RealSeconds(0.3f);

        // The callback runs while time still stands. RunCallback clears the stored callback, so
        // the call that ends the sequence in RewardBoxView finds nothing left to run.
        RunCallback();
        Time.Scale = 1;
    }
}
