/*
 * Collects the multiplier while the ball falls and turns the slot it reaches into coins.
 * BallReachSlot looks up the prize, and SlotEarnCoin stops the jackpot's growth and runs one of
 * two routines. Both pay and open the layer with PayAndOpen, show the amount, apply the multiplier
 * in MultiplyAndCelebrate and finish in EndSpin. _nodeMultiplier must stay unchanged from the
 * payment to EndSpin, because the paid sum and the shown sum are each worked out from it. The
 * input blocker raised in PayAndOpen stays up until the layer has closed.
 */
using static ZUB.Views.EffectMotions;

namespace ZUB.Views;

// The multiplier that a ball collects, and the coins of the slot that it reaches.
public sealed partial class DailySpinPanelView
{
    const int JackpotRarity = 3;
    const float MultiplierY = 400;
    const float MultiplierLabelY = -4;
    const float BoxFadeTime = 0.25f;
    const float BoxShrinkTime = 0.2f;
    const float GlowSwitchTime = 0.025f;
    const float BlinkTime = 0.05f;

    /// <summary>0 while none has been collected.</summary>
    int _nodeMultiplier;
    /// <summary>
    /// Slot of the current spin, counted from 1; OnRewardLayerClosed uses it to restore the slot's
    /// text and look.
    /// </summary>
    int _refreshSlotIndex;

    public void ResetMultiplier()
    {
        MultiplierRect.AnchoredPosition = new(0, MultiplierY);
        _nodeMultiplier = 0;
        MultiplierLabelList.ForEach(label => label.Text = "");
    }

    /// <summary>The multipliers of one spin add up.</summary>
    public void UpdateMultiplier(int multiplier)
    {
        _nodeMultiplier += multiplier;
        MultiplierLabelList.ForEach(label => label.Text = $"Win x{_nodeMultiplier}");
        // Alpha 0 means that no peg has shown the sign yet, so it fades in. Later pegs only make
        // the text hop from -4 to -1 and back.
        if (MultiplierOverlay.Alpha == 0)
        {
            MultiplierOverlay.FadeTo(1, 0.2f).Unscaled();
            return;
        }

        var label = MultiplierLabelList[0].Rect;
        Tween.Sequence(label)
            .Then(label.SlideYTo(-1, BlinkTime).Eased(Ease.OutQuad))
            .Then(label.SlideYTo(MultiplierLabelY, BlinkTime).Eased(Ease.InQuad))
            .Unscaled();
    }

    /// <param name="index">The slot, counted from 1.</param>
    public void BallReachSlot(int index)
    {
        SlotTextList[index - 1].SetActive(false);
        SlotAnimatorList[index - 1].PlayAnimation(SlotAnimationType.TransitionOut, false);
        var (amount, rarity) = SlotPrize(index);
        SlotEarnCoin(index, amount, rarity);
    }

    public void SlotEarnCoin(int index, long amount, int rarity)
    {
        // Ends the growth loop at its next check. The killed tween may leave the text between two
        // values, so the exact sum is written.
        _enabledAddJackpotCoin = false;
        _jackpotCoinTweener?.Kill();
        _jackpotCoinTweener = null;
        JackpotCoinText.Text = Grouped(_jackpotCoin);
        _refreshSlotIndex = index;

        // The running jackpot already carries the premium factor.
        StartRoutine(rarity == JackpotRarity ? JackpotRewardAnimation(amount) : NormalRewardAnimation(amount * ModeFactor, rarity));
    }

    public IEnumerator<Wait> NormalRewardAnimation(long amount, int rarity)
    {
        yield return Wait.For(PayAndOpen(NormalCoinOverlay, amount));

        // Label 0 carries label 1, so scaling it moves both.
        var label = NormalCoinLabelList[0].Object;
        SoundManager.Play("SFX_slot_coin_2");
        NormalCoinGlow.PlayAnimation(TransitionAnimationType.Loop, true);
        LightUp(NormalCoinGlow, 0.25f);
        label.LocalScale = new(0.7f);
        label.ScaleTo(1, 0.2f).Eased(Ease.Linear).Unscaled();
        NormalCoinLabelList.ShowAmount(amount);
        yield return Wait.RealSeconds(1.5f);

        yield return Wait.For(MultiplyAndCelebrate(NormalCoinLabelList, amount));
        Log.Info($"daily spin earn coin {amount}");
        yield return Wait.For(EndSpin(NormalCoinOverlay, NormalCoinGlow, label, closeDelay: 0.2f));
    }

    public IEnumerator<Wait> JackpotRewardAnimation(long amount)
    {
        yield return Wait.For(PayAndOpen(JackpotCoinOverlay, amount));

        var label = JackpotCoinLabelList[0].Object;
        SoundManager.Play("SFX_slot_coin_4");
        // An earlier jackpot's EndSpin left the container shrunk.
        JackpotTextContainer.LocalScale = Vector2.One;
        JackpotText.SetActive(false);
        SendOut(JackpotLeftStar, -1);
        SendOut(JackpotRightStar, 1);
        JackpotCoinGlow.PlayAnimation([TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop], true);
        LightUp(JackpotCoinGlow, 0.3f);
        JackpotCoinLabelList.ShowAmount(amount);
        label.SetActive(false);
        yield return Wait.RealSeconds(0.2f);

        JackpotLeftStar.Enabled = JackpotRightStar.Enabled = true;
        JackpotText.SetActive(true);
        JackpotText.PopFrom(0.2f, 0.2f, overshoot: 3).Unscaled();
        yield return Wait.RealSeconds(0.2f);

        label.SetActive(true);
        label.PopFrom(0.2f, 0.2f, overshoot: 4).Unscaled();
        yield return Wait.RealSeconds(1.1f);

        yield return Wait.For(MultiplyAndCelebrate(JackpotCoinLabelList, amount));
        Log.Info($"daily spin earn jackpot {amount}, reset jackpot coin");
        // The index goes first: its subscription reloads the config from which ResetJackpotCoin
        // works out the new start. The prize was passed in as amount, so the reset does not touch
        // it.
        UserService.ResetDailySpinJackpotIndex();
        ResetJackpotCoin();
        yield return Wait.For(EndSpin(JackpotCoinOverlay, JackpotCoinGlow, JackpotTextContainer, closeDelay: 0.25f));

        static void SendOut(RotateObject star, int side)
        {
            var rect = UIRect.Of(star);
            rect.X = side * 30;
            rect.SlideXTo(side * 230, 0.2f).Eased(Ease.Linear).Unscaled();
        }
    }

    /// <summary>
    /// The glow is additive, so it can swell out of nothing by starting black and at zero alpha.
    /// </summary>
    static void LightUp(TransitionAnimator glow, float duration)
    {
        glow.SetColor(Color.Black);
        glow.DoColor(Color.White, duration);
        glow.SetAlpha(0);
        glow.DoFade(1, duration);
    }

    static Tween Fade(Group group, float alpha, float duration) => group.FadeTo(alpha, duration).Eased(Ease.Linear).Unscaled();

    static void Shrink(SceneObject content, float scale) => content.ScaleTo(scale, BoxShrinkTime).Eased(Ease.InBack).Unscaled();

    (long Amount, int Rarity) SlotPrize(int index) => index switch
    {
        1 => (_dailySpinSlotConfig.Slot1Coin, 1),
        2 => (_dailySpinSlotConfig.Slot2Coin, 2),
        JackpotSlot => (_jackpotCoin, JackpotRarity),
        4 => (_dailySpinSlotConfig.Slot4Coin, 2),
        _ => (_dailySpinSlotConfig.Slot5Coin, 1),
    };

    /// <summary>
    /// No peg leaves 0, which counts as 1. Pegs of x2 and x3 add up to 5, so 200 coins become 1000.
    /// </summary>
    long Multiplied(long amount) => amount * Math.Max(1, _nodeMultiplier);

    // Paid before anything is shown, so that quitting in the middle loses no coins.
    IEnumerator<Wait> PayAndOpen(Group box, long amount)
    {
        ViewManager.GameOverlayView.ShowUIBlocker();
        // An earlier spin may have left the other box active, or this one at alpha 0 after fading
        // out for a bonus, so the starting state is set in full.
        NormalCoinOverlay.SetActive(box == NormalCoinOverlay);
        JackpotCoinOverlay.SetActive(box == JackpotCoinOverlay);
        BonusRewardOverlay.SetActive(false);
        box.Alpha = 1;
        UserService.EarnCoin(Multiplied(amount));
        yield return Wait.RealSeconds(0.5f);

        // The sign makes way for the amount; MultiplyAndCelebrate brings it back.
        Fade(MultiplierOverlay, 0, BlinkTime);
        EarnRewardOverlay.SetActive(true);
        EarnRewardOverlay.Alpha = 1;
    }

    IEnumerator<Wait> MultiplyAndCelebrate(List<Label> labels, long amount)
    {
        if (_nodeMultiplier > 0)
        {
            MultiplierRect.Object.LocalScale = new(0.5f);
            MultiplierRect.Object.ScaleTo(1, BlinkTime).Unscaled();
            Fade(MultiplierOverlay, 1, BlinkTime);
            yield return Wait.RealSeconds(0.5f);

            MultiplierRect.SlideYTo(0, 0.5f).Eased(Ease.InBack).Unscaled();
            yield return Wait.RealSeconds(0.5f);

            // The sign has dropped from 400 to the middle. It vanishes as the amount counts up,
            // say from 200 to 1000 at x5; the full sum was already paid in PayAndOpen.
            MultiplierOverlay.Alpha = 0;
            Count(labels, amount, Multiplied(amount), 0.5f).Unscaled();
        }

        SoundManager.Play("SFX_slot_coin_3");
        var fountain = ViewManager.ActiveUIPoolManager.Spawn("DailySpinEarnCoin1", SlotEarnEffectParent);
        yield return Wait.RealSeconds(3);

        // The fountain loops, so it would not end by itself.
        ViewManager.ActiveUIPoolManager.Despawn(fountain);
    }

    IEnumerator<Wait> EndSpin(Group box, TransitionAnimator glow, SceneObject content, float closeDelay)
    {
        // Reset only now, after the last use of the multiplier, so that the next spin starts from
        // 0.
        ResetMultiplier();
        Board.OnBallDespawned();
        Controller.CheckSpawnBall();
        glow.DoColor(Color.Black, GlowSwitchTime);
        if (_bonusReward is null)
        {
            // The whole layer goes, dim included. CloseEarnRewardOverlay then starts the fade
            // whose completion does the clean-up.
            Fade(EarnRewardOverlay, 0, BoxFadeTime);
            Shrink(content, 0.1f);
            yield return Wait.RealSeconds(closeDelay);

            CloseEarnRewardOverlay();
        }
        else
        {
            // Only the coin box fades; the layer must stay for the bonus, whose confirm button
            // closes it.
            Fade(box, 0, BoxFadeTime);
            Shrink(content, 0);
            yield return Wait.RealSeconds(1);

            StartRoutine(BonusRewardAnimation());
        }
    }
}
