/*
 * Runs the daily spin from the screen's opening to the launch, and keeps the jackpot and the mode
 * that scales the prizes. Init binds the user's data to the texts, loads the configs and picks the
 * free or the premium mode. A press of the launch button spends a spin, starts the jackpot's
 * growth and launches the ball; the slot it reaches leads on to the reward routines. When the free
 * spins run out, ToggleDailySpinAnimation slides the bars away, changes the mode and brings them
 * back. ModeFactor depends on _isIAP, so prizes must be worked out anew when that changes.
 */
using static ZUB.Views.EffectMotions;

namespace ZUB.Views;

/// <summary>The daily spin's screen. This file has the spins, the two modes and the jackpot.</summary>
public sealed partial class DailySpinPanelView : BasePanelView
{
    public const int JackpotSlot = 3;

    const float BarSlideTime = 0.2f;
    const float TopHiddenY = 220;
    const float BottomDrop = 450;

    // The pill beside the marquee holds six digits at a readable size; a larger balance is shortened, as the prizes are.
    const long ShortenedBalance = 1_000_000;

    UserData _userData = null!;
    DailySpinJackpotConfig _dailySpinJackpotConfig = null!;
    DailySpinSlotConfig _dailySpinSlotConfig = null!;
    /// <summary>
    /// Includes ModeFactor. Its growth carries over from spin to spin until ResetJackpotCoin runs.
    /// </summary>
    long _jackpotCoin;
    Tween? _jackpotCoinTweener;
    int _iapMultiplier;
    bool _enabledAddJackpotCoin;
    /// <summary>
    /// Balance last given to the screen, from which the next animated count starts.
    /// </summary>
    long _oldCoin;
    bool _isIAP;

    DailySpinMapControllerView Controller => field = field.OrNull() ?? InOwnScene<DailySpinMapControllerView>()!;

    /// <summary>The spin's board, in the same scene.</summary>
    DailySpinMap Board => field = field.OrNull() ?? InOwnScene<DailySpinMap>()!;

    /// <summary>Payouts follow the screen's mode, whichever kind of spin was spent.</summary>
    long ModeFactor => _isIAP ? _iapMultiplier : 1;

    public void Init()
    {
        Show();
        var data = _userData = UserService.UserData;
        UpdateUserCoin(false);
        Follow(data.Subscribe(() => data.DailySpinEnergy, OnDailySpinEnergyChanged), OnDailySpinEnergyChanged);
        Follow(data.Subscribe(() => data.DailySpinIAPEnergy, OnDailySpinIAPEnergyChanged), OnDailySpinIAPEnergyChanged);
        Follow(data.Subscribe(() => data.RemainSecondToNextDay, OnRemainSecondToNextDayChanged), OnRemainSecondToNextDayChanged);
        Follow(data.Subscribe(() => data.DailySpinJackpotIndex, OnDailySpinJackpotIndexChanged), OnDailySpinJackpotIndexChanged);

        // These two, and the jackpot config loaded through the subscription above, must be there
        // before UpdateIsIAP, which works out the prizes from them.
        _dailySpinSlotConfig = UserService.GetDailySpinSlotConfig()!;
        _iapMultiplier = (int)UserService.GetGeneralConfig(GeneralConfigKey.DailySpinIAPMultiplier);
        // Premium mode opens only when no free spin is left.
        UpdateIsIAP(data.DailySpinEnergy == 0);
        Board.UpdateLayout(_isIAP);

        ResetMultiplier();
        MultiplierOverlay.SetActive(true);
        MultiplierOverlay.Alpha = 0;
        SlotAnimatorList.ForEach(slot => slot.PlayAnimation(SlotAnimationType.None, false));
        EarnRewardOverlay.SetActive(false);

        void Follow(IDisposable subscription, Action handler)
        {
            AddDisposable(subscription);
            // Fills in the present value without waiting for a change; for the jackpot index it
            // loads the config that Init needs further down.
            handler();
        }
    }

    public void OnDailySpinEnergyChanged()
    {
        if (_userData.DailySpinEnergy > 0)
        {
            DailySpinBottomText.Text = $"Spin x{_userData.DailySpinEnergy}";
        }
    }

    public void OnDailySpinIAPEnergyChanged()
    {
        if (_userData.DailySpinIAPEnergy > 0)
        {
            DailySpinBottomText.Text = $"Premium Spin x{_userData.DailySpinIAPEnergy}";
        }
    }

    public void OnRemainSecondToNextDayChanged()
    {
        if (_isIAP && _userData is { DailySpinEnergy: <= 0, DailySpinIAPEnergy: <= 0 })
        {
            DailySpinBottomText.Text = $"Free spin in {Converters.UnitTimerText(_userData.RemainSecondToNextDay, true, 2)}";
        }
    }

    public void OnDailySpinJackpotIndexChanged() => _dailySpinJackpotConfig = UserService.GetDailySpinJackpotConfig()!;

    public void UpdateUserCoin(bool animate)
    {
        // A local copy: the tween reads its start through a lambda, and _oldCoin takes the new
        // balance before this method returns.
        var from = _oldCoin;
        if (animate)
        {
            Tween.To(CoinText, () => from, ShowBalance, _userData.UserCoin, 0.1f).Eased(Ease.Linear).Unscaled();
        }
        else
        {
            ShowBalance(_userData.UserCoin);
        }
        _oldCoin = _userData.UserCoin;
    }

    public void UpdateIsIAP(bool isIAP)
    {
        // Set first, because ModeFactor reads it for the prizes below. A prize of 100 with a
        // premium multiplier of 5 is shown as 500.
        _isIAP = isIAP;
        Background.Sprite = ViewManager.MapUIAtlas.GetSprite(isIAP ? "daily_spin_panel_premium" : "daily_spin_panel");
        foreach (var index in Enumerable.Range(1, SlotTextList.Count).Where(index => index != JackpotSlot))
        {
            SlotTextList[index - 1].Text = Converters.ShortenNumberText(SlotPrize(index).Amount * ModeFactor);
        }
        ResetJackpotCoin();
        UpdateBottomButtons();
    }

    public void UpdateBottomButtons()
    {
        // For counts of 0 or more the two conditions are opposites, so exactly one button shows.
        DailySpinIAPButton.SetActive(_isIAP && _userData.DailySpinIAPEnergy == 0);
        LaunchButtonContainer.SetActive(!_isIAP || _userData.DailySpinIAPEnergy > 0);
    }

    public void OnDailySpinIAPButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        UserService.EarnDailySpinIAPEnergy();
        UpdateBottomButtons();
    }

    public void OnLaunchButtonDown()
    {
        SoundManager.PlayButtonGeneral();
        ShowLaunchButton(pressed: true);
        // The ball is checked first, so a press without one spends nothing.
        if (Controller.HasMapBall() && TrySpendSpin())
        {
            InitAddJackpotCoin();
            Controller.CheckLaunchBall();
        }
    }

    public void OnLaunchButtonUp() => ShowLaunchButton(pressed: false);

    public override void OnCloseButtonClick()
    {
        if (Controller.HasMapBall())
        {
            ViewManager.CloseDailySpin();
        }
    }

    public void ResetJackpotCoin()
    {
        // The cast drops the fraction before the mode factor is applied: 499.5 with a factor of 2
        // gives 998, not 999.
        _jackpotCoin = (long)(_dailySpinJackpotConfig.Multiplier * _dailySpinSlotConfig.Slot3Coin) * ModeFactor;
        JackpotCoinText.Text = Grouped(_jackpotCoin);
    }

    public void InitAddJackpotCoin()
    {
        _enabledAddJackpotCoin = true;
        StartRoutine(AddJackpotCoin());
    }

    /// <summary>Grows the jackpot at the launch, and after every second of the flight.</summary>
    public IEnumerator<Wait> AddJackpotCoin()
    {
        // Adding 10 a second to 1000 gives 1010 at the launch and 1020 a second later. The field
        // jumps at once while the text counts after it, so a ball that lands in between earns the
        // full step.
        while (_enabledAddJackpotCoin)
        {
            var before = _jackpotCoin;
            _jackpotCoin += _dailySpinJackpotConfig.AddCoinPerSecond * ModeFactor;
            _jackpotCoinTweener?.Kill();
            _jackpotCoinTweener = Count([JackpotCoinText], before, _jackpotCoin, 1);
            yield return Wait.Seconds(1);
        }
    }

    public void PlayToggleDailySpinAnimation(bool isIAP) => StartRoutine(ToggleDailySpinAnimation(isIAP));

    public IEnumerator<Wait> ToggleDailySpinAnimation(bool isIAP)
    {
        ViewManager.GameOverlayView.ShowUIBlocker();
        yield return Wait.RealSeconds(0.5f);

        SlideBar(TopRect, TopHiddenY);
        Board.PlayToggleSpinAnimation(isIAP);
        yield return Wait.RealSeconds(0.8f);

        var bottomY = BottomRect.Y;
        SlideBar(BottomRect, bottomY - BottomDrop);
        // Just longer than the 0.2 seconds of the slide, so the panel changes while it is down.
        yield return Wait.RealSeconds(0.21f);

        UpdateIsIAP(isIAP);
        SlideBar(BottomRect, bottomY);
        yield return Wait.RealSeconds(1);

        SlideBar(TopRect, 0);
        ViewManager.GameOverlayView.HideUIBlocker();
    }

    static void SlideBar(UIRect bar, float y) => bar.SlideYTo(y, BarSlideTime).Eased(Ease.Linear).Unscaled();

    void ShowBalance(long coins) => CoinText.Text = coins < ShortenedBalance ? Grouped(coins) : Converters.ShortenNumberText(coins);

    /// <summary>
    /// The caller decides on Unscaled: the reward's count adds it, the jackpot's growth does not.
    /// </summary>
    static Tween Count(List<Label> labels, long from, long to, float duration) =>
        Tween.To(labels[0], () => from, labels.ShowAmount, to, duration).Eased(Ease.Linear);

    bool TrySpendSpin()
    {
        // Free spins go before premium ones, even in premium mode: with 1 free and 3 premium, the
        // free one is spent. With neither, nothing is spent and no ball is launched.
        if (_userData.DailySpinEnergy > 0)
        {
            UserService.SpendDailySpinEnergy();
            return true;
        }
        if (_userData.DailySpinIAPEnergy > 0)
        {
            UserService.SpendDailySpinIAPEnergy();
            return true;
        }
        return false;
    }

    void ShowLaunchButton(bool pressed)
    {
        LaunchUp.SetActive(!pressed);
        LaunchDown.SetActive(pressed);
    }
}
