namespace ZUB.Views;

/// <summary>Offers a product that covers a price which the player cannot pay.</summary>
public sealed class PurchaseCurrencyPanelView : BasePanelView
{
    ProductOffer _offer = null!;

    public Label TitleText { get; private set; } = null!;

    /// <param name="currencyAmount">The whole price, not what is missing of it.</param>
    public void Init(string currencyType, int currencyAmount)
    {
        Show();
        SoundManager.PlayPanelOpen();

        // Its own card opens it again when the coins on offer cost more gems than the player has.
        ClearDisposables();
        TitleText.Text = $"Not enough {currencyType.ToLowerInvariant()}s!";
        var product = UserService.GetNotEnoughCurrencyUserStoreProduct(currencyType, currencyAmount);
        _offer.Show(product, currencyType);
        if (product is not null)
        {
            AddDisposable(product.Subscribe(() => product.PurchaseCount, Close));
        }
    }

    [InScene(SceneName.Main, Depth.Offers, order: 10)]
    internal static PurchaseCurrencyPanelView Build() => Kit.Popup<PurchaseCurrencyPanelView>("", (view, window) =>
    {
        view.TitleText = window.Title;
        return [view._offer = ProductOffer.Build(), Kit.Text("There are more to be won on the map.", 28)];
    });
}
