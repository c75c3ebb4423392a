namespace ZUB.Views;

// The bar of energy, coins and gems that screens bring in over themselves.
public sealed partial class GameOverlayView
{
    const float TopBarHiddenY = 70;

    public UIRect TopCurrencyBarRect { get; private set; } = null!;

    public Image TopEnergyBar { get; private set; } = null!;

    public Label TopEnergyText { get; private set; } = null!;

    public SceneObject TopNextEnergyRemainTimeContainer { get; private set; } = null!;

    public Label TopNextEnergyRemainTimeText { get; private set; } = null!;

    public Label TopCoinText { get; private set; } = null!;

    public Label TopGemText { get; private set; } = null!;

    EnergyCounter EnergyCounter => field ??= new(TopEnergyBar, TopEnergyText, TopNextEnergyRemainTimeContainer);

    CoinCounter CoinCounter => field ??= new(TopCoinText);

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

    public void UpdateEnergyText(bool animate) => EnergyCounter.Show(_userData.UserEnergy, _userRuntime.TotalEnergy, animate);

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

    void OnUserCoinChanged(bool animate) => CoinCounter.Show(_userData.UserCoin, animate, onRealTime: true);
}
