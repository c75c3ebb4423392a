/*
 * Plays the banner's entry once and holds it for BannerPeriod in real time. The tutorial check
 * follows before RewardBoxView runs the callback; with animation disabled, neither banner nor
 * check happens.
 */
namespace ZUB.Views;

/// <summary>The banner that announces frenzy mode.</summary>
public sealed class SlotEarnFrenzyView : RewardBoxView
{
    public const float BannerPeriod = 1.633f;

    public TransitionAnimator TransitionAnimator { get; set; } = null!;

    public void Init(Action? callback, bool disableAnimation) => Play(callback, disableAnimation, PlayAnimation());

    IEnumerator<Wait> PlayAnimation()
    {
        TransitionAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        yield return Wait.RealSeconds(BannerPeriod);
        UserService.CheckStartTutorial(TutorialId.FrenzyDialog);
    }
}
