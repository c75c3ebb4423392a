namespace ZUB.Views;

/// <summary>A burst of coins that stays where it is spawned.</summary>
public sealed class EarnCoin2View : EffectView
{
    public TransitionAnimator TransitionAnimator { get; set; } = null!;

    public void Init()
    {
        SoundManager.Play(CoinSound);
        TransitionAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false, ReturnToPool);
    }
}
