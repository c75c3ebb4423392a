namespace ZUB.Views;

// Energy, coins, gems and the bet.
public sealed partial class MapPanelView
{
    const float EnergyCountPeriod = 0.2f;
    const float CoinCountPeriod = 0.1f;
    const float GainPulse = 1.25f;

    long _oldCoin;
    int _oldEnergy;
    Tween? _coinTweener;
    Tween? _energyTweener;

    public Image EnergyBar { get; private set; } = null!;

    public Image EnergyIcon { get; private set; } = null!;

    public Label EnergyText { get; private set; } = null!;

    public SceneObject NextEnergyRemainTimeContainer { get; private set; } = null!;

    public Label NextEnergyRemainTimeText { get; private set; } = null!;

    public Image CoinIcon { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public Label GemText { get; private set; } = null!;

    public Image LaunchEnergyImage { get; private set; } = null!;

    public void UpdateEnergyText(bool animate)
    {
        var (shown, energy, total) = (_oldEnergy, _userData.UserEnergy, _userRuntime.TotalEnergy);
        var fill = Math.Min(1, (float)energy / total);
        _energyTweener?.Kill();
        if (animate)
        {
            _energyTweener = Tween.Sequence(Object)
                .Then(EnergyBar.FillTo(fill, EnergyCountPeriod).Eased(Ease.Linear))
                .With(Tween.To(Object, () => shown, Write, energy, EnergyCountPeriod).Eased(Ease.Linear))
                .Unscaled();
            EnergyIcon.Object.Pulse(energy > shown ? GainPulse : 1 / GainPulse);
        }
        else
        {
            EnergyBar.FillAmount = fill;
            Write(energy);
        }
        _oldEnergy = energy;
        NextEnergyRemainTimeContainer.SetActive(energy < total);

        void Write(int value) => EnergyText.Text = Fraction(value, total);
    }

    public void OnNextEnergyRemainTimeChanged() => NextEnergyRemainTimeText.Text = Converters.TimerText(_userData.NextEnergyRemainTime);

    public void OnUserCoinChanged(bool animate)
    {
        var shown = _oldCoin;
        _oldCoin = _userData.UserCoin;

        // A count that stopped time has frozen would otherwise end later, on its stale balance.
        _coinTweener?.Kill();
        if (animate)
        {
            _coinTweener = Tween.To(Object, () => shown, Write, _oldCoin, CoinCountPeriod)
                .Eased(Ease.Linear)
                .Unscaled(ViewManager.HasStopTimeDisplayPanel());
            CoinIcon.Object.Pulse(GainPulse);
        }
        else
        {
            Write(_oldCoin);
        }

        void Write(long value) => CoinText.Text = EffectMotions.Grouped(value);
    }

    public void OnUserGemChanged() => GemText.Text = EffectMotions.Grouped(_userData.UserGem);

    public void OnLaunchEnergyChanged(bool animate)
    {
        LaunchEnergyImage.Sprite = ViewManager.UIAtlas.GetSprite($"multiplier_x{_userData.LaunchEnergy}");
        LaunchEnergyImage.SetNativeSize();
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
