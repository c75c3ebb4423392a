namespace ZUB.Views;

/// <summary>
/// The one product that a not-enough pop-up offers, enlarged and lit. When no product covers the price, the spotlight holds a
/// heap of the missing currency instead, so that the pop-up still shows what it is about.
/// </summary>
sealed class ProductOffer : BaseUIView
{
    const float Height = 430;
    const float EmptyHeight = 280;

    UIRect _elementParent = null!;
    Image _rays = null!;
    Image _currency = null!;

    public static ProductOffer Build() => Kit.Cell<ProductOffer>(Kit.PopupInnerWidth, Height, view =>
    [
        Kit.Picture("shop_spotlight").Stretched(),
        view._rays = Kit.Rays(420, Palette.Gold.WithAlpha(0.7f)),
        view._elementParent = Kit.Box(0, 0).Named("ElementParent").Scaled(1.4f).At(0, -4),
        view._currency = Kit.Icon(null, 210).Named("Currency").At(0, -6).Hidden(),
    ]);

    /// <summary>Replaces the card of an earlier opening.</summary>
    /// <param name="currencyType">What the player is short of, drawn when there is no product.</param>
    public void Show(UserStoreProduct? product, string currencyType)
    {
        foreach (var card in _elementParent.Object.Children)
        {
            card.SetActive(false);
        }

        _elementParent.Object.DestroyChildren();
        var hasProduct = product is not null;
        UIRect.Of(this).Height = hasProduct ? Height : EmptyHeight;
        _rays.SetActive(hasProduct);
        _currency.SetActive(!hasProduct);
        if (product is not null)
        {
            StoreProductElementView.Template
                .Instantiate<StoreProductElementView>(_elementParent)
                .Init(product.StoreProduct, TrackIAPUI.NotEnoughCurrency);
        }
        else
        {
            var picture = "reward_" + currencyType.ToLowerInvariant();
            _currency.Sprite = Sprites.Has(picture) ? Sprites.Get(picture) : null;
        }
    }
}
