/*
 * Pays and presents the bonus won during a spin, then closes the reward layer for every spin. A
 * struck bonus peg stores its draw in _bonusReward; EndSpin finds it there once the coins are done
 * and starts BonusRewardAnimation, or calls CloseEarnRewardOverlay directly when there is none.
 * Both ways end in OnRewardLayerClosed, which frees the input and may switch the screen to premium
 * spins.
 */
namespace ZUB.Views;

// The bonus that follows the coins, and the end of a spin.
public sealed partial class DailySpinPanelView
{
    static readonly Vector2 BonusBannerSize = new(538, 110);

    DailySpinBonusReward? _bonusReward;

    /// <summary>A second bonus peg in one spin replaces the first one's draw.</summary>
    public void UpdateHasBonusReward() => _bonusReward = UserService.GetDailySpinBonusReward();

    public IEnumerator<Wait> BonusRewardAnimation()
    {
        // Paid before the show, as the coins are, so leaving during the animation does not lose
        // the bonus. EndSpin starts this routine only when _bonusReward is set, hence the
        // null-forgiving mark.
        PayBonus(_bonusReward!);
        BonusRewardOverlay.SetActive(true);
        SoundManager.Play("SFX_banner_appear");
        BonusRewardBannerRect.Width = 0;
        BonusRewardBannerRect.Unfurl(BonusBannerSize, 0.6f);
        BonusRewardBannerText.SetActive(false);
        BonusRewardGlowContainer.Alpha = 0;
        BonusRewardContainer.LocalScale = Vector2.Zero;
        BonusRewardConfirmButton.SetActive(false);
        // Matches the ribbon's 0.6 seconds, so the title appears on a fully opened ribbon.
        yield return Wait.RealSeconds(0.6f);

        BonusRewardBannerText.SetActive(true);
        BonusRewardContainer.LocalScale = new(0.5f);
        BonusRewardContainer.ScaleTo(1, 0.25f).Unscaled();
        BonusRewardGlow.SetActive(true);
        BonusRewardGlow.PlayAnimation(TransitionAnimationType.Loop, true);
        Fade(BonusRewardGlowContainer, 1, 0.25f);
        BonusRewardGlow.SetColor(Color.Black);
        BonusRewardGlow.DoColor(Color.White, GlowSwitchTime);
        yield return Wait.RealSeconds(1.5f);

        BonusRewardConfirmButton.SetActive(true);
    }

    public void OnBonusRewardConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();

        // It lies above the input blocker, so nothing else would keep a second click from closing the layer twice.
        BonusRewardConfirmButton.SetActive(false);
        CloseEarnRewardOverlay();
    }

    public void CloseEarnRewardOverlay()
    {
        // Must be cleared, or the next spin's EndSpin would find this draw and pay it again.
        _bonusReward = null;
        Shrink(BonusRewardContainer, 0.1f);
        BonusRewardGlow.DoColor(Color.Black, GlowSwitchTime);
        Fade(EarnRewardOverlay, 0, BoxFadeTime).OnComplete(OnRewardLayerClosed);
    }

    void PayBonus(DailySpinBonusReward bonus)
    {
        Log.Info($"earn bonus reward {bonus.RewardType} {bonus.RewardAmount}");
        var isSpin = bonus.RewardType == RewardType.DailySpinEnergy;
        BonusCardContainer.SetActive(false);
        BonusRewardIcon.SetActive(!isSpin);
        BonusIAPEnergyLabel.SetActive(isSpin);
        if (isSpin)
        {
            UserService.EarnDailySpinEnergy(bonus.RewardAmount);
            BonusIAPEnergyLabel.Text = $"Free Spin x{bonus.RewardAmount}";
        }
        else
        {
            UserService.EarnCurrency(bonus.RewardType, bonus.RewardAmount);
            BonusRewardIcon.Sprite = ViewManager.UIAtlas.GetSprite($"reward_{bonus.RewardType.ToLowerInvariant()}");
            ViewManager.UpdateRewardText(BonusRewardAmountText, bonus.RewardType, bonus.RewardAmount);
        }
    }

    void OnRewardLayerClosed()
    {
        EarnRewardOverlay.SetActive(false);
        // Slots count from 1 and the lists from 0. The text returns only when the slot's animation
        // has ended.
        var slotText = SlotTextList[_refreshSlotIndex - 1];
        SlotAnimatorList[_refreshSlotIndex - 1].PlayAnimation(SlotAnimationType.TransitionIn, false, () => slotText.SetActive(true));
        UpdateUserCoin(true);
        ViewManager.GameOverlayView.HideUIBlocker();
        // After the last free spin the screen turns premium. A bonus of free spins has been paid
        // before this point, so the screen then stays in the free mode.
        if (_userData.DailySpinEnergy == 0 && !_isIAP)
        {
            PlayToggleDailySpinAnimation(true);
        }
    }
}
