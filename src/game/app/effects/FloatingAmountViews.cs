namespace ZUB.Views;

/// <summary>The coins that a node, an enemy or a chest has paid.</summary>
public sealed class EarnCoinTextView : FloatingAmountView
{
    public Label CoinText { get; set; } = null!;

    public void Init(int coinAmount, Action? callback = null)
    {
        Appear(CoinText, coinAmount);
        Rise(callback);
    }
}

/// <summary>The gems that a chest has paid.</summary>
public sealed class EarnGemTextView : FloatingAmountView
{
    public Label GemText { get; set; } = null!;

    public void Init(int gemAmount, Action? callback = null)
    {
        Appear(GemText, gemAmount);
        Rise(callback);
    }
}

/// <summary>The larger pay of a node that needs several hits: the text rises out of a burst of coins.</summary>
public sealed class EarnCoinText2View : FloatingAmountView
{
    public Label CoinText { get; set; } = null!;

    public void Init(int coinAmount)
    {
        Appear(CoinText, coinAmount);
        CoinText.Rect.Y = 40;
        CoinText.Rect.SlideYTo(100, 1.1f).OnComplete(ReturnToPool);
    }
}

/// <summary>An amount with an icon, floating over whatever paid it.</summary>
public abstract class FloatingAmountView : EffectView
{
    const float RiseHeight = 40f / Screen.PixelsPerUnit;

    public Group FadeGroup { get; set; } = null!;

    public TransitionAnimator TransitionAnimator { get; set; } = null!;

    protected void Appear(Label label, int amount)
    {
        SoundManager.Play(CoinSound);
        label.Text = EffectMotions.Grouped(amount);
        label.Object.PopFrom(0.5f, 0.2f, overshoot: 3).Unscaled();
        FadeGroup.Alpha = 0;
        FadeGroup.FadeTo(1, 0.05f).Unscaled();
        TransitionAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
    }

    protected void Rise(Action? callback) => Object.MoveLocalYTo(Object.LocalPosition.Y + RiseHeight, 0.6f).Unscaled().OnComplete(() =>
    {
        ReturnToPool();
        callback?.Invoke();
    });
}
