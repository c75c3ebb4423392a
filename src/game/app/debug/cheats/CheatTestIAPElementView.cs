/*
 * Shows one store product with its SKU and a button that carries the price and starts the
 * purchase. Build makes the row with empty texts, and Init, called by CheatTestIAPPanelView right
 * after instantiation, fills them and keeps the product for the click.
 */
namespace ZUB.Views;

/// <summary>A row of the list of test purchases.</summary>
public sealed class CheatTestIAPElementView : BaseElementView
{
    /// <summary>
    /// Null until Init; a click hands this product to StartPurchase, so Init must come first.
    /// </summary>
    StoreProduct _storeProduct = null!;

    public Label SkuText { get; private set; } = null!;

    public Label IAPPurchaseCostText { get; private set; } = null!;

    public static CheatTestIAPElementView Build() => Kit.Cell<CheatTestIAPElementView>(490, 82, view =>
    [
        Kit.Sheet(490, 82),
        view.SkuText = Kit.Strong("", 24).Within(280).At(Align.Left, 18, 2),
        Kit.Button("", Tone.Green, view.OnIAPPurchaseButtonClick, 170, 62)
            .Named("IAPPurchaseButton")
            .At(Align.Right, -10, 2)
            .Also(button => view.IAPPurchaseCostText = button.Caption),
    ]);

    public void Init(StoreProduct storeProduct)
    {
        _storeProduct = storeProduct;
        SkuText.Text = storeProduct.Sku;
        IAPPurchaseCostText.Text = ViewManager.GetPriceText(storeProduct);
    }

    public void OnIAPPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.StartPurchase(_storeProduct);
    }
}
