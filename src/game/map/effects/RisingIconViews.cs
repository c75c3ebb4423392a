namespace ZUB.Views;

/// <summary>A coin that jumps up from where it was won.</summary>
public sealed class EarnCoinView : RisingIconView;

/// <summary>A gem that jumps up from where it was won.</summary>
public sealed class EarnGemView : RisingIconView;

/// <summary>An icon that rises and fades. It is listed as a popover, so that a scene change can take it away.</summary>
public abstract class RisingIconView : EffectView
{
    public TransitionAnimator TransitionAnimator { get; set; } = null!;

    public void Init(Vector2 spawnPos, float incrementHeight)
    {
        ViewManager.AddToPopoverList(Object);
        SoundManager.Play(CoinSound);
        Object.Position = spawnPos;
        TransitionAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        TransitionAnimator.SetAlpha(1);
        Object.MoveYTo(spawnPos.Y + incrementHeight, 0.4f)
            .OnComplete(() => TransitionAnimator.DoFade(0, 0.05f, () => ViewManager.RemoveFromPopoverList(Object)));
    }
}
