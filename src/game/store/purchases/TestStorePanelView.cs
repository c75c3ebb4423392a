/*
 * Asks the player to confirm a test purchase and reports the choice through a callback. Ask opens
 * the dialog, stores the callback and fills in the product's picture, name and price. Buying
 * answers yes, and closing in any other way answers no. Answer drops the callback as it uses it,
 * so each question gets a single reply.
 */
namespace ZUB.Views;

/// <summary>The test store's dialog, which stands where a phone would ask for payment.</summary>
public sealed class TestStorePanelView : BasePanelView, IPurchasePrompt
{
    // The second half of a double click on a buy button must not answer the dialog that the first half opened.
    const float DeafTime = 0.4f;

    Action<bool>? _answer;

    public Image ProductIcon { get; private set; } = null!;

    public Label NameText { get; private set; } = null!;

    public Label PriceText { get; private set; } = null!;

    public SceneObject Shield { get; private set; } = null!;

    public void Ask(Product product, Action<bool> answer)
    {
        Show();
        _answer = answer;
        var row = UserService.GetStoreProductBySku(product.Definition.Id)!;
        var picture = $"store_product_{row.StoreProductId}";
        ProductIcon.Sprite = Sprites.Has(picture) ? Sprites.Get(picture) : Sprites.Get("store_gift");
        NameText.Text = this.ProductName(row);
        PriceText.Text = ViewManager.GetPriceText(row);
        // The blocker is added after the popup's content, so it holds off clicks on both buttons
        // until the real-time delay has passed.
        Shield.SetActive(true);
        AfterReal(DeafTime, () => Shield.SetActive(false));
    }

    public void OnBuyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Must come before Close, whose own Answer with false then finds no callback left.
        Answer(buy: true);
        Close();
    }

    public override void Close()
    {
        base.Close();
        Answer(buy: false);
    }

    [InScene(SceneName.Main, Depth.Alerts, order: -1)]
    internal static TestStorePanelView Build() => Kit.Popup<TestStorePanelView>("Test store", tone: Tone.Blue, content: view =>
    [
        Kit.Sheet(Kit.PopupInnerWidth, 170).Holding(
            view.ProductIcon = Kit.Icon(null, 150).At(Align.Left, 20, 3),
            view.NameText = Kit.Strong("", 34).Within(310).At(Align.Left, 184, 28),
            view.PriceText = Kit.Text("", 32).Within(310).At(Align.Left, 184, -20)),
        Kit.Section(
            Kit.PopupInnerWidth,
            Kit.Strong("No money is taken.", 34).Tinted(Palette.Gain),
            Kit.Paragraph("This is a test purchase. You get the goods and pay nothing.", 460)),
        Kit.Row(Kit.Button("Cancel", Tone.Blue, view.OnCloseButtonClick), Kit.Button("Buy", Tone.Green, view.OnBuyButtonClick)),
    ]).Also(static view => view.Holding(view.Shield = Kit.Blocker()));

    void Answer(bool buy)
    {
        var answer = _answer;
        // Emptied before the call, so a callback that asks again doesn't lose its new one.
        _answer = null;
        answer?.Invoke(buy);
    }
}
