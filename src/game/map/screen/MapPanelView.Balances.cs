/*
 * Keeps the energy, coin, gem and bet displays in step with the user's data. InitBalances
 * subscribes one handler to each value and then calls each handler once to draw the starting
 * state. Handlers with an animate flag pulse their icon only on later changes, while the counters
 * take care of the numbers.
 */
namespace ZUB.Views;

// Energy, coins, gems and the bet.
public sealed partial class MapPanelView
{
    /// <summary>
    /// A gain scales by 1.25 and a loss by the inverse, 1 / 1.25 = 0.8.
    /// </summary>
    const float GainPulse = 1.25f;

    public Image EnergyBar { get; private set; } = null!;

    public Image EnergyIcon { get; private set; } = null!;

    public Label EnergyText { get; private set; } = null!;

    public SceneObject NextEnergyRemainTimeContainer { get; private set; } = null!;

    public Label NextEnergyRemainTimeText { get; private set; } = null!;

    public Image CoinIcon { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public Label GemText { get; private set; } = null!;

    public Image LaunchEnergyImage { get; private set; } = null!;

    EnergyCounter EnergyCounter => field ??= new(EnergyBar, EnergyText, NextEnergyRemainTimeContainer);

    CoinCounter CoinCounter => field ??= new(CoinText);

    public void UpdateEnergyText(bool animate)
    {
        if (animate)
        {
            // Must come before Show: the counter's own Energy is compared with the new value to
            // tell a gain from a loss.
            EnergyIcon.Object.Pulse(_userData.UserEnergy > EnergyCounter.Energy ? GainPulse : 1 / GainPulse);
        }
        EnergyCounter.Show(_userData.UserEnergy, _userRuntime.TotalEnergy, animate);
    }

    public void OnNextEnergyRemainTimeChanged() => NextEnergyRemainTimeText.Text = Converters.TimerText(_userData.NextEnergyRemainTime);

    public void OnUserCoinChanged(bool animate)
    {
        if (animate)
        {
            CoinIcon.Object.Pulse(GainPulse);
        }
        // Counts on real time while a panel that stops time is displayed, so that the number does
        // not depend on the halted game clock.
        CoinCounter.Show(_userData.UserCoin, animate, onRealTime: ViewManager.HasStopTimeDisplayPanel());
    }

    public void OnUserGemChanged() => GemText.Text = EffectMotions.Grouped(_userData.UserGem);

    public void OnLaunchEnergyChanged(bool animate)
    {
        // The atlas needs a sprite for each possible bet: a launch energy of 3 asks for
        // "multiplier_x3".
        LaunchEnergyImage.Sprite = ViewManager.UIAtlas.GetSprite($"multiplier_x{_userData.LaunchEnergy}");
        LaunchEnergyImage.SetNativeSize();
        // The first, unanimated call leaves the slot captions alone; only a later change of the
        // bet rewrites them.
        if (animate)
        {
            LaunchEnergyImage.Object.Pulse(1.15f);
            UpdateSlotCaptions();
        }
    }

    static string Fraction(int value, int total) => FormattableString.Invariant($"{value}/{total}");

    void InitBalances()
    {
        AddDisposable(_userData.Subscribe(() => _userData.LaunchEnergy, OnLaunchEnergyChanged, true));
        // The flag differs from the next line on purpose of display: a new maximum redraws the bar
        // without a pulse, a change of the energy itself pulses.
        AddDisposable(_userRuntime.Subscribe(() => _userRuntime.TotalEnergy, UpdateEnergyText, false));
        AddDisposable(_userData.Subscribe(() => _userData.UserEnergy, UpdateEnergyText, true));
        AddDisposable(_userData.Subscribe(() => _userData.UserCoin, OnUserCoinChanged, true));
        AddDisposable(_userData.Subscribe(() => _userData.UserGem, OnUserGemChanged));
        AddDisposable(_userData.Subscribe(() => _userData.NextEnergyRemainTime, OnNextEnergyRemainTimeChanged));
        OnLaunchEnergyChanged(false);
        UpdateEnergyText(false);
        OnUserCoinChanged(false);
        OnUserGemChanged();
        OnNextEnergyRemainTimeChanged();
    }
}
