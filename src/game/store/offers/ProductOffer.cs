namespace ZUB.Views;

/// <summary>The one product that a not-enough pop-up offers, enlarged and lit.</summary>
sealed class ProductOffer : BaseUIView
{
    UIRect _elementParent = null!;

    public static ProductOffer Build() => Kit.Cell<ProductOffer>(Kit.PopupInnerWidth, 430, view =>
    [
        Kit.Picture("shop_spotlight"),
        Kit.Rays(420, Palette.Gold.WithAlpha(0.7f)),
        view._elementParent = Kit.Box(0, 0).Named("ElementParent").Scaled(1.4f).At(0, -4),
    ]);

    /// <summary>Replaces the card of an earlier opening. Without a product it takes no room.</summary>
    public void Show(UserStoreProduct? product)
    {
        foreach (var card in _elementParent.Object.Children)
        {
            card.SetActive(false);
        }

        _elementParent.Object.DestroyChildren();
        Object.SetActive(product is not null);
        if (product is not null)
        {
            StoreProductElementView.Template
                .Instantiate<StoreProductElementView>(_elementParent)
                .Init(product.StoreProduct, TrackIAPUI.NotEnoughCurrency);
        }
    }
}
