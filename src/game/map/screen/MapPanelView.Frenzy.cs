/*
 * Carries the screen into frenzy mode and back. WinFrenzy shows a box whose callback sets the
 * clock and starts the entry; EnterFrenzyAnimation then swaps the HUDs and deals the slots.
 * UpdateFrenzyClocks counts down and tells UserService when time is up. An animated
 * UpdateFrenzyContainer(false) runs LeaveFrenzy, whose closing box calls PayFrenzy to pay the
 * coins and resume the map. Input is blocked during both passages.
 */
namespace ZUB.Views;

// Frenzy mode: its entry, its clock and its pay-out.
public sealed partial class MapPanelView
{
    const float SlotBarShownY = 144;
    const float SlotBarHiddenY = 49;
    const float SlotBarSlidePeriod = 0.25f;
    const float DarkenPeriod = 0.3f;
    const float CrossFadePeriod = 0.5f;

    static readonly Color FrenzyShade = Color.FromBytes(128, 128, 128);

    /// <summary>
    /// Equal to the remaining time only until the first tick, which is how UpdateFrenzyClocks
    /// recognises that tick.
    /// </summary>
    float _frenzyTotalTime;
    float _frenzyRemainTime;
    /// <summary>
    /// Coins won in this frenzy, with the buff but without the slot's reward multiplier, which is
    /// applied when they are reported and paid.
    /// </summary>
    int _frenzyCoin;
    float _frenzyCoinBuff;
    Tween? _frenzyCoinPulse;

    public Group MapContainer { get; private set; } = null!;

    public UIRect SlotContainerRect { get; private set; } = null!;

    /// <summary>
    /// Leaves the slot bar out of the draw while it lies slid down beneath the frenzy's bottom picture, where nothing of it shows.
    /// It goes on playing there, so that it comes back as it would have been.
    /// </summary>
    public Group SlotBarGroup { get; private set; } = null!;

    public Group FrenzyContainer { get; private set; } = null!;

    public Image FrenzyBackground { get; private set; } = null!;

    public Image FrenzyLaunchButtonTopFrame { get; private set; } = null!;

    public SceneObject FrenzyLaunchButtonUp { get; private set; } = null!;

    public SceneObject FrenzyLaunchButtonDown { get; private set; } = null!;

    public Group FrenzyCoinContainer { get; private set; } = null!;

    public Label FrenzyCoinLabelOutline { get; private set; } = null!;

    public Label FrenzyCoinLabel { get; private set; } = null!;

    public Image FrenzyProgress { get; private set; } = null!;

    public Label FrenzyRemainTimeText { get; private set; } = null!;

    /// <summary>Switches between the two HUDs. Animated, that is the whole entry or exit of frenzy mode, pay-out included.</summary>
    public void UpdateFrenzyContainer(bool isFrenzy, bool animate)
    {
        if (!animate)
        {
            ShowHud(MapContainer, !isFrenzy);
            ShowHud(FrenzyContainer, isFrenzy);
            Board.UpdateFrenzyMode(isFrenzy, 0.01f);
            if (!isFrenzy)
            {
                ShowBeneathFrenzyHud(true);
            }
            return;
        }

        // Lifted at the end of EnterFrenzyAnimation on the way in, and in PayFrenzy on the way
        // out.
        Overlay.ShowUIBlocker();
        if (isFrenzy)
        {
            StartRoutine(EnterFrenzyAnimation());
        }
        else
        {
            LeaveFrenzy();
        }
    }

    public void UpdateFrenzyCoinText(int amount)
    {
        // The fraction is dropped for each prize, not once for the total: with a buff of 0.25, a
        // prize of 30 gives 37.5 and adds 37.
        _frenzyCoin += (int)((_frenzyCoinBuff + 1) * amount);
        FrenzyCoinLabel.ShowGrouped(_frenzyCoin);
        FrenzyCoinLabelOutline.ShowGrouped(_frenzyCoin);
        FrenzyCoinContainer.Object.Pulse(1.08f, ref _frenzyCoinPulse);
        // The counter stays invisible until there is something to show; EnterFrenzyAnimation sets
        // its alpha back to 0.
        if (_frenzyCoin > 0 && FrenzyCoinContainer.Alpha == 0)
        {
            FrenzyCoinContainer.FadeTo(1, 0.3f).Unscaled();
        }
    }

    public void OnFrenzyLaunchButtonDown()
    {
        SoundManager.PlayButtonGeneral();
        Controller.CheckLaunchFrenzyBall();
        ShowInsteadOf(FrenzyLaunchButtonDown, FrenzyLaunchButtonUp);
    }

    public void OnFrenzyLaunchButtonUp() => ShowInsteadOf(FrenzyLaunchButtonUp, FrenzyLaunchButtonDown);

    /// <summary>
    /// Sets both alpha and activity, since an earlier fade may have left the alpha at 0 on a HUD
    /// that is to be shown.
    /// </summary>
    static void ShowHud(Group hud, bool shown)
    {
        hud.Alpha = shown ? 1 : 0;
        hud.SetActive(shown);
    }

    /// <summary>
    /// What the frenzy's bottom picture covers, the slot bar slid down and the map's own bottom picture, is left out of the draw
    /// while that picture is fully there, and comes back before it fades.
    /// </summary>
    void ShowBeneathFrenzyHud(bool shown, Tween? slide = null)
    {
        BottomPicture.Alpha = shown ? 1 : 0;
        if (slide is { IsActive: true })
        {
            // Hiding the bar at once would cut its slide short. The alpha is decided when the
            // slide ends, from the frenzy HUD's state at that moment, since the frenzy may have
            // begun to fade by then.
            slide.OnComplete(() => SlotBarGroup.Alpha = FrenzyContainer.Alpha == 1 ? 0 : 1);
        }
        else
        {
            SlotBarGroup.Alpha = shown ? 1 : 0;
        }
    }

    static string FrenzyTimeText(float seconds) => Converters.UnitTimerText((long)seconds, showSecond: true, unitCount: 1);

    void WinFrenzy(int seconds, UserSlot? slot)
    {
        Overlay.ShowUIBlocker();
        SoundManager.Play("SFX_slot_frenzy");
        SpawnBox<SlotEarnFrenzyView>("SlotEarnFrenzy").Init(Begin, false);
        SoundManager.PlayMusic("BG_frenzy");
        Log.Info($"earn slot reward - {SlotRewardType.Frenzy} {seconds}, reward x {_slotRewardMultiplier}");

        void Begin()
        {
            // Both must get the same value, or the first tick would not be recognised.
            _frenzyRemainTime = _frenzyTotalTime = seconds;
            UserService.InitFrenzyMode();
            UpdateFrenzyContainer(isFrenzy: true, animate: true);
            UserService.UpdateSlot(slot);
            Controller.ResetFrenzySpawnTime();
            Controller.CheckSpawnFrenzyBall();
        }
    }

    IEnumerator<Wait> EnterFrenzyAnimation()
    {
        // Read once on entry, so the buff stays the same for the whole frenzy.
        _frenzyCoinBuff = UserService.GetTalentAmount(TalentId.FrenzyCoinBuff) + UserService.GetRuneSetSkillAmount(SkillId.EarnCoinBuff);
        _frenzyCoin = 0;
        // Unlike the fades, this slide is not marked as unscaled, while the waits run in real
        // seconds. It may outlast the 0.3 seconds below, so the tween is kept for
        // ShowBeneathFrenzyHud to check.
        var slide = SlotContainerRect.SlideYTo(SlotBarHiddenY, SlotBarSlidePeriod).Eased(Ease.InBack, 1);
        FrenzyCoinLabel.Text = FrenzyCoinLabelOutline.Text = "";
        FrenzyCoinContainer.Alpha = 0;
        FrenzyRemainTimeText.Text = FrenzyTimeText(_frenzyRemainTime) + " Free Balls!!";
        FrenzyProgress.FillAmount = 1;
        OnFrenzyLaunchButtonUp();
        // The slots are emptied before the frenzy HUD becomes visible, so no prizes of an earlier
        // frenzy appear.
        ClearFrenzySlots();
        yield return Wait.RealSeconds(0.3f);

        MapContainer.SetActive(false);
        ShowHud(FrenzyContainer, true);
        ShowBeneathFrenzyHud(false, slide);
        FrenzyBackground.Color = FrenzyLaunchButtonTopFrame.Color = Color.White;
        FrenzyBackground.ColorTo(FrenzyShade, DarkenPeriod).Unscaled();
        FrenzyLaunchButtonTopFrame.ColorTo(FrenzyShade, DarkenPeriod).Unscaled();
        Board.UpdateFrenzyMode(true, DarkenPeriod);
        yield return Wait.RealSeconds(0.5f);

        DealFrenzySlots();
        yield return Wait.RealSeconds(0.3f);

        Overlay.HideUIBlocker();
    }

    void UpdateFrenzyClocks()
    {
        if (_frenzyRemainTime > 0)
        {
            // Whole seconds are rounded up, so 12.4 counts as 13, and the text is rewritten only
            // when that number changes.
            var secondsBefore = MathF.Ceiling(_frenzyRemainTime);
            // Going from 30 to 29.98 leaves the rounded value at 30. Without this case the entry's
            // "Free Balls!!" caption would stay for another second.
            var isFirstFrame = _frenzyRemainTime == _frenzyTotalTime;
            var isOver = RunsOut(ref _frenzyRemainTime);
            var seconds = MathF.Ceiling(_frenzyRemainTime);
            FrenzyProgress.FillAmount = _frenzyRemainTime / _frenzyTotalTime;
            if (isFirstFrame || seconds != secondsBefore)
            {
                FrenzyRemainTimeText.Text = isOver ? "0s" : FrenzyTimeText(seconds);
            }
            if (isOver)
            {
                UserService.FinishFrenzyMode();
            }
        }
        // Outside the condition, so the bonus slot's wait does not depend on the frenzy clock.
        RunsOut(ref _frenzyBonusRemainTime);
    }

    void LeaveFrenzy()
    {
        ReportReward(UserService.ShootEarnCoin + (_frenzyCoin * _slotRewardMultiplier), SlotRewardType.Frenzy, 1);
        // Comes before the fade, because the frenzy picture stops covering the slot bar as soon as
        // it turns translucent.
        ShowBeneathFrenzyHud(true);
        FrenzyContainer.FadeTo(0, CrossFadePeriod).Unscaled().OnComplete(() => FrenzyContainer.SetActive(false));
        OnLaunchButtonUp();
        MapContainer.SetActive(true);
        MapContainer.Alpha = 0;
        MapContainer.FadeTo(1, CrossFadePeriod).Unscaled();
        Board.UpdateFrenzyMode(false, DarkenPeriod);
        SpawnBox<FrenzyCompleteView>("FrenzyComplete").Init(_frenzyCoin, _slotRewardMultiplier, PayFrenzy, false);
    }

    void PayFrenzy()
    {
        if (_frenzyCoin > 0)
        {
            // Widened before the multiplication, so that the product is computed as a long.
            UserService.EarnCoin((long)_frenzyCoin * _slotRewardMultiplier);
            // Cleared once paid, so that a second call would pay nothing.
            _frenzyCoin = 0;
        }

        // Music, input, slot bar and map resume only when no loading is in progress.
        ViewManager.WaitUntilLoadingComplete(() =>
        {
            SoundManager.PlayMusic("BG_map");
            Overlay.HideUIBlocker();
            SlotContainerRect.SlideYTo(SlotBarShownY, SlotBarSlidePeriod).Eased(Ease.OutBack);
            CheckResumeMap(applyNodeHitMapExp: true);
        });
    }
}
