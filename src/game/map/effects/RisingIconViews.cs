namespace ZUB.Views;

/// <summary>A coin that jumps up from where it was won.</summary>
public sealed class EarnCoinView : RisingIconView;

/// <summary>A gem that jumps up from where it was won.</summary>
public sealed class EarnGemView : RisingIconView;

/// <summary>An icon that rises and fades. It is listed as a popover, so that a scene change can take it away.</summary>
public abstract class RisingIconView : EffectView
{
    const float RisePeriod = 0.4f;
    const float FadePeriod = 0.05f;

    // Made in the first life; a pooled icon replays the rise in its later ones.
    Tween? _rise;
    Action? _leave;
    float _riseFrom;
    float _riseHeight;

    public TransitionAnimator TransitionAnimator { get; set; } = null!;

    public void Init(Vector2 spawnPos, float incrementHeight)
    {
        ViewManager.AddToPopoverList(Object);
        SoundManager.Play(CoinSound);
        Object.Position = spawnPos;
        TransitionAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        TransitionAnimator.SetAlpha(1);
        (_riseFrom, _riseHeight) = (spawnPos.Y, incrementHeight);
        if (_rise is null)
        {
            _rise = Tween.To(Object, static () => 0f, Rise, 1f, RisePeriod).OnComplete(FadeOut);
        }
        else
        {
            _rise.Replay();
        }
    }

    void Rise(float share) => Object.Position = Object.Position with { Y = _riseFrom + (share * _riseHeight) };

    void FadeOut() => TransitionAnimator.DoFade(0, FadePeriod, _leave ??= () => ViewManager.RemoveFromPopoverList(Object));
}
