/*
 * Builds the widget tree of the chest popup and keeps hold of the parts that change from chest to
 * chest. Build runs the content callback, which lays out the showcase, three rarity rows from
 * AddCardRow and two purchase buttons, storing each changing widget in a property as it is
 * created. Texts that depend on the chest start empty, and Init in the other half of the class
 * fills them.
 */
namespace ZUB.Views;

public sealed partial class ChestDetailPanelView
{
    const int TopCardRarity = 5;

    public ChestAnimator ChestAnimator { get; private set; } = null!;

    public Label ChestNameText { get; private set; } = null!;

    public UIRect MinCardContainerRect { get; private set; } = null!;

    public Label MinCardCountText { get; private set; } = null!;

    public SceneObject BonusContainer { get; private set; } = null!;

    public Label BonusCardCountText { get; private set; } = null!;

    public List<ChestCardInfo> ChestCardInfoList { get; } = [];

    public Button PurchaseButton { get; private set; } = null!;

    public Image PurchaseCurrencyIcon { get; private set; } = null!;

    public Label PurchaseCostText { get; private set; } = null!;

    public Button IAPPurchaseButton { get; private set; } = null!;

    public Label IAPPurchaseCostText { get; private set; } = null!;

    [InScene(SceneName.Main, Depth.Shop, order: 15)]
    internal static ChestDetailPanelView Build() => Kit.Popup<ChestDetailPanelView>("", (view, window) =>
    {
        // The window's own title label doubles as the chest name, so setting ChestNameText changes
        // the popup's heading.
        view.ChestNameText = window.Title;
        return
        [
            view.Showcase(),
            Kit.Heading("Contains at least", Kit.PopupInnerWidth),
            Kit.Section(Kit.PopupInnerWidth, view.AddCardRow(), view.AddCardRow(), view.AddCardRow()),
            view.PurchaseButton = Kit.Button("", Tone.Green, view.OnPurchaseButtonClick, 300, icon: "icon_gem_outline")
                .Named("PurchaseButton")
                .Also(button => (view.PurchaseCurrencyIcon, view.PurchaseCostText) = (button.Icon, button.Caption)),
            view.IAPPurchaseButton = Kit.Button("", Tone.Green, view.OnIAPPurchaseButtonClick, 300)
                .Named("IAPPurchaseButton")
                .Also(button => view.IAPPurchaseCostText = button.Caption),
        ];
    });

    Image Showcase() => Kit.Plate(Kit.PopupInnerWidth, 410).Holding(
        Kit.Rays(400, Palette.Gold).At(0, 10),
        Kit.Glow(340, Palette.Gold.WithAlpha(0.6f)).At(0, 34),
        ChestAnimator = Animators.InUI<ChestAnimator>(scale: 1.15f).At(0, 44),
        MinCardContainerRect = Kit.Row(
            Kit.Icon("chest_card", 48),
            Kit.Title("Cards", 32),
            MinCardCountText = Kit.Title("", 36).Tinted(Palette.Gold)).Rect,
        BonusContainer = Kit.Row(Kit.Tag("BONUS", Tone.Green), BonusCardCountText = Kit.Title("", 28)).At(0, -168));

    /// <summary>
    /// Each call appends to ChestCardInfoList, so list order is the order of the calls in Build.
    /// RefreshChestCardInfo fills the list from index 0 with the highest rarity first, and the
    /// number of calls limits how many rarities it can show.
    /// </summary>
    SceneObject AddCardRow()
    {
        // Rarity runs up to 5, so a row gets five star images and can serve whichever rarity lands
        // on it.
        var (stars, count) = (Kit.Stars(42, TopCardRarity), Kit.Strong("", 34).Within(120));
        var row = Kit.Box(460, 58, Kit.Row(Kit.Icon("chest_card", 54), stars).At(Align.Left), count.At(Align.Right));
        ChestCardInfoList.Add(new(row, count, stars.Stars));
        return row;
    }
}
