/*
 * Offers an energy product next to the wait for the next free unit. Each Init replaces the earlier
 * subscriptions, so reopening leaves no doubled handlers.
 */
namespace ZUB.Views;

/// <summary>Offers energy to a player who has too little to launch, and says how long the next one takes to recharge.</summary>
public sealed class PurchaseEnergyPanelView : BaseStopTimePanelView
{
    ProductOffer _offer = null!;
    UserData _userData = null!;

    public Label BottomText { get; private set; } = null!;

    public void Init()
    {
        Show();
        ClearDisposables();
        _userData = UserService.UserData;
        var product = UserService.GetEnergyUserStoreProduct();
        _offer.Show(product, "Energy");
        // Without a product there is no purchase to watch, and only the timer is followed.
        if (product is not null)
        {
            // A change in the purchase count closes the panel.
            AddDisposable(product.Subscribe(() => product.PurchaseCount, Close));
        }

        AddDisposable(_userData.Subscribe(() => _userData.NextEnergyRemainTime, OnNextEnergyRemainTimeChanged));
        // Fills the label at once instead of waiting for the timer's next change.
        OnNextEnergyRemainTimeChanged();
    }

    [InScene(SceneName.Map, Depth.Shop)]
    internal static PurchaseEnergyPanelView Build() => Kit.Popup<PurchaseEnergyPanelView>("Not enough energy!", view =>
    [
        view._offer = ProductOffer.Build(),
        Kit.Row(Kit.Icon("icon_timer", 40), view.BottomText = Kit.Text("", 28).Within(440)),
    ]);

    void OnNextEnergyRemainTimeChanged() =>
        BottomText.Text = $"or wait {Converters.UnitTimerText((long)_userData.NextEnergyRemainTime, true, 2)} for 1 energy";
}
