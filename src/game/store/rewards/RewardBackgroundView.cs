/*
 * Holds the backdrop shared by the popups of a chain. JoinChain calls CheckInit for each popup,
 * but only a call that finds the backdrop hidden shows it and fades it in; EndChain closes it.
 */
namespace ZUB.Views;

/// <summary>The backdrop behind the reward pop-ups and a battle's result card.</summary>
public sealed class RewardBackgroundView : BasePanelView
{
    public Group Blocker { get; private set; } = null!;

    public void CheckInit()
    {
        // Without this, each further popup would restart the fade from 0 and make the backdrop
        // blink.
        if (IsShowing())
        {
            return;
        }

        Show();
        Blocker.Alpha = 0;
        Blocker.FadeTo(1, 0.2f).Unscaled();
    }

    [InScene(SceneName.Main, Depth.RewardBackdrop)]
    internal static RewardBackgroundView Build() => Kit.View<RewardBackgroundView>(view =>
    [
        view.Blocker = Kit.Picture("reward_backdrop")
            .Tinted(Color.White.WithAlpha(0.96f))
            .With(new Blocker())
            .Holding(Animators.InUI<TransitionAnimator>("Rewards/motes", TransitionAnimationType.Loop))
            .AsGroup(),
    ]);
}
