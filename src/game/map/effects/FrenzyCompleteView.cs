/*
 * Plays the result of a frenzy as one timed sequence. Init writes the base amount and hands the
 * PlayAnimation iterator to the inherited Play, which runs it, then the callback, then the return
 * to the pool. PlayAnimation nests Multiply when the multiplier is 2 or more, and otherwise just
 * holds the amount for two seconds. The label lists are read by index: entry 0 is the amount that
 * pops, entry 1 the copy that blinks.
 */
namespace ZUB.Views;

/// <summary>The box that shows what a frenzy has earned, and doubles it when the bet was raised.</summary>
public sealed class FrenzyCompleteView : RewardBoxView
{
    const float MultiplierStartY = -125;
    const float MultiplierEndY = -30;
    const int BlinkCount = 3;

    public SceneObject TopTextContainer { get; set; } = null!;

    /// <summary>The amount, then a copy that lies on it and blinks.</summary>
    public List<Label> FrenzyCoinLabelList { get; } = [];

    public List<Label> MultiplierLabelList { get; } = [];

    public void Init(int rewardCoin, int multiplier, Action? callback, bool disableAnimation)
    {
        FrenzyCoinLabelList.ShowAmount(rewardCoin);
        Play(callback, disableAnimation, PlayAnimation(rewardCoin, multiplier));
    }

    static void Pop(SceneObject target) => target.PopFrom(0.7f, 0.2f, overshoot: 5).Unscaled();

    IEnumerator<Wait> PlayAnimation(int rewardCoin, int multiplier)
    {
        BackgroundGlow.Object.LocalScale = Vector2.One;
        BackgroundGlow.PlayAnimation(TransitionAnimationType.Loop, true);
        BackgroundGlow.SetColor(Color.Black);
        BackgroundGlow.DoColor(Color.White, 0.25f);
        BackgroundGlow.SetAlpha(0);
        BackgroundGlow.DoFade(1, 0.25f);
        // Both labels are hidden before the first wait. The multiplier comes back only in
        // Multiply, so it stays hidden when the multiplier is below 2.
        FrenzyCoinLabelList[0].Object.LocalScale = MultiplierLabelList[0].Object.LocalScale = Vector2.Zero;
        Pop(TopTextContainer);
        yield return Wait.Seconds(0.1f);

        Pop(FrenzyCoinLabelList[0]);
        // The cast comes before the product, so that 1,500,000,000 x 2 gives 3,000,000,000 instead
        // of overflowing an int.
        yield return multiplier >= 2 ? Wait.For(Multiply((long)rewardCoin * multiplier)) : Wait.Seconds(2);

        ShrinkGlow();
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator<Wait> Multiply(long total)
    {
        yield return Wait.Seconds(0.1f);

        var sign = MultiplierLabelList[0];
        sign.Rect.AnchoredPosition = new(0, MultiplierStartY);
        Pop(sign);
        yield return Wait.Seconds(1);

        sign.Rect.SlideYTo(MultiplierEndY, 0.3f).Eased(Ease.InBack, 2).Unscaled();
        yield return Wait.Seconds(0.3f);

        // The sign vanishes in the same step as the total replaces the base amount, so it seems to
        // merge into the number.
        sign.Object.LocalScale = Vector2.Zero;
        FrenzyCoinLabelList.ShowAmount(total);
        FrenzyCoinLabelList[0].Object.Pulse(1.3f);
        // Three blinks of 0.2 + 0.4 seconds take 1.8 seconds, and the copy ends at full alpha,
        // ready for the next use.
        for (var blink = 0; blink < BlinkCount; blink++)
        {
            FrenzyCoinLabelList[1].FadeTo(0, 0.2f);
            yield return Wait.Seconds(0.2f);

            FrenzyCoinLabelList[1].FadeTo(1, 0.2f);
            yield return Wait.Seconds(0.4f);
        }
        yield return Wait.Seconds(1.2f);
    }
}
