namespace ZUB.Views;

// The bar of energy, coins and gems that screens bring in over themselves.
public sealed partial class GameOverlayView
{
    const float TopBarHiddenY = 70;
    const float EnergyCountTime = 0.2f;
    const float CoinCountTime = 0.1f;

    long _oldCoin;
    int _oldEnergy;

    public UIRect TopCurrencyBarRect { get; private set; } = null!;

    public Image TopEnergyBar { get; private set; } = null!;

    public Label TopEnergyText { get; private set; } = null!;

    public SceneObject TopNextEnergyRemainTimeContainer { get; private set; } = null!;

    public Label TopNextEnergyRemainTimeText { get; private set; } = null!;

    public Label TopCoinText { get; private set; } = null!;

    public Label TopGemText { get; private set; } = null!;

    public void ShowTopCurrencyBar(bool animate)
    {
        if (!animate)
        {
            TopCurrencyBarRect.AnchoredPosition = Vector2.Zero;
        }
        else if (TopCurrencyBarRect.Y != 0)
        {
            TopCurrencyBarRect.SlideYTo(0, 0.15f).Eased(Ease.Linear).Unscaled();
        }
    }

    public void HideTopCurrencyBar() => TopCurrencyBarRect.AnchoredPosition = new(0, TopBarHiddenY);

    public void UpdateEnergyText(bool animate)
    {
        var energy = _userData.UserEnergy;
        var fill = Math.Min(1, (float)energy / _userRuntime.TotalEnergy);
        if (animate)
        {
            var shown = _oldEnergy;
            TopEnergyBar.FillTo(fill, EnergyCountTime).Eased(Ease.Linear).Unscaled();
            Tween.To(Object, () => shown, WriteEnergy, energy, EnergyCountTime).Eased(Ease.Linear).Unscaled();
        }
        else
        {
            TopEnergyBar.FillAmount = fill;
            WriteEnergy(energy);
        }

        _oldEnergy = energy;
        TopNextEnergyRemainTimeContainer.SetActive(energy < _userRuntime.TotalEnergy);
    }

    void BindTopBar()
    {
        AddDisposable(_userRuntime.Subscribe(() => _userRuntime.TotalEnergy, UpdateEnergyText, false));
        AddDisposable(_userData.Subscribe(() => _userData.NextEnergyRemainTime, OnNextEnergyRemainTimeChanged));
        AddDisposable(_userData.Subscribe(() => _userData.UserEnergy, UpdateEnergyText, true));
        AddDisposable(_userData.Subscribe(() => _userData.UserCoin, OnUserCoinChanged, true));
        AddDisposable(_userData.Subscribe(() => _userData.UserGem, OnUserGemChanged));
        OnNextEnergyRemainTimeChanged();
        UpdateEnergyText(animate: false);
        OnUserCoinChanged(animate: false);
        OnUserGemChanged();
    }

    void OnNextEnergyRemainTimeChanged() => TopNextEnergyRemainTimeText.Text = Converters.TimerText((int)_userData.NextEnergyRemainTime);

    void OnUserGemChanged() => TopGemText.Text = $"{_userData.UserGem}";

    void OnUserCoinChanged(bool animate)
    {
        var shown = _oldCoin;
        _oldCoin = _userData.UserCoin;
        if (animate)
        {
            Tween.To(Object, () => shown, WriteCoins, _oldCoin, CoinCountTime).Eased(Ease.Linear).Unscaled();
        }
        else
        {
            WriteCoins(_oldCoin);
        }
    }

    void WriteEnergy(int energy) => TopEnergyText.Text = $"{energy}/{_userRuntime.TotalEnergy}";

    void WriteCoins(long coins) => TopCoinText.Text = $"{coins:n0}";
}
