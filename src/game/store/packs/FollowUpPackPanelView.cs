/*
 * Offers one store product, with a card for a chest and up to two for other rewards. Init fills
 * the poster that Build made and subscribes to the product's purchase count, so it is the recorded
 * purchase that closes the panel, not the buy button. The close button asks for confirmation
 * first. Both routes end in Close, which then calls CheckShowNormalPopup.
 */
namespace ZUB.Views;

/// <summary>A last, cheaper offer. It closes once it is bought, and asks before it lets itself be dismissed.</summary>
public sealed class FollowUpPackPanelView : BaseStopTimePanelView
{
    StoreProduct _storeProduct = null!;

    public Label TitleText { get; private set; } = null!;

    public SceneObject ChestButton { get; private set; } = null!;

    public Image ChestIconOutline { get; private set; } = null!;

    public Image ChestIcon { get; private set; } = null!;

    public Image RewardIconOutline { get; private set; } = null!;

    public Image RewardIcon { get; private set; } = null!;

    public Label RewardText { get; private set; } = null!;

    public SceneObject Reward2 { get; private set; } = null!;

    public Image RewardIconOutline2 { get; private set; } = null!;

    public Image RewardIcon2 { get; private set; } = null!;

    public Label RewardText2 { get; private set; } = null!;

    public Label PurchaseCostText { get; private set; } = null!;

    public void Init(int storeProductId)
    {
        Show();
        ClearDisposables();
        SoundManager.PlayPanelOpen();
        // The user's own record is needed here, not just the store product, because it carries the
        // purchase count watched below.
        var product = UserService.GetUserStoreProduct(storeProductId)!;
        _storeProduct = product.StoreProduct;
        TitleText.Text = this.ProductName(_storeProduct);
        PurchaseCostText.Text = ViewManager.GetPriceText(_storeProduct);
        ShowRewards(UserService.GetRewardList(_storeProduct.RewardGroup));
        // StartPurchase only begins the purchase. As long as the count doesn't change, the panel
        // stays open and the player can try again.
        AddDisposable(product.Subscribe(() => product.PurchaseCount, Close));
    }

    public void OnChestButtonClick() => SoundManager.PlayPanelOpen();

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.StartPurchase(_storeProduct);
    }

    /// <summary>
    /// Replaces the base handler without calling it: Close sits in the callback given to the
    /// dialog, so the panel stays open while the question is up.
    /// </summary>
    public override void OnCloseButtonClick()
    {
        SoundManager.PlayPanelOpen();
        ViewManager.AlertYesNoPanelView.Init("Are you sure? This offer won't be available afterwards.", pauseGame: false, () =>
        {
            SoundManager.PlayButtonClose();
            Close();
        });
    }

    /// <summary>
    /// The follow-up check sits here and not in the close handler, so that it also runs when a
    /// purchase closes the panel. It comes after the base call, once this panel is out of the way.
    /// </summary>
    public override void Close()
    {
        base.Close();
        ViewManager.CheckShowNormalPopup();
    }

    [InScene(SceneName.Main, Depth.Offers, order: 1)]
    internal static FollowUpPackPanelView Build() => OfferKit.Poster<FollowUpPackPanelView>("", Tone.Violet, (view, window) =>
    {
        view.TitleText = window.Title;
        return
        [
            OfferKit.Scene(
                "pack_scene_gift",
                Animators.InUI<TransitionAnimator>("Store/gift", TransitionAnimationType.Loop).At(0, -110),
                Kit.Title("Only this once!", 40).Tinted(Palette.Gold).At(0, -160)),
            Kit.Row(
                view.ChestButton = Kit.Picture("starter_pack_button_1").Named("ChestButton")
                    .Holding(OfferKit.OutlinedIcon(104, (outline, icon) => (view.ChestIconOutline, view.ChestIcon) = (outline, icon)))
                    .AsButton(view.OnChestButtonClick),
                Card((outline, icon) => (view.RewardIconOutline, view.RewardIcon) = (outline, icon), label => view.RewardText = label),
                view.Reward2 = Kit.Row(
                    Kit.Icon("icon_plus", 52),
                    Card(
                        (outline, icon) => (view.RewardIconOutline2, view.RewardIcon2) = (outline, icon),
                        label => view.RewardText2 = label))),
            OfferKit.BuyButton(view.OnPurchaseButtonClick).Also(button => view.PurchaseCostText = button.Caption),
        ];
    });

    /// <summary>
    /// Hands its pictures and label back through callbacks, because the two cards built with it
    /// fill different properties of the view.
    /// </summary>
    static Image Card(Action<Image, Image> assignIcons, Action<Label> assignAmount) => Kit.Picture("starter_pack_button_2").Holding(
        OfferKit.OutlinedIcon(100, assignIcons).At(0, 14),
        Kit.Title("", 32).Within(108).At(0, -48).Also(assignAmount));

    /// <summary>
    /// Gives the chest card the last chest, the first reward card the first other reward and the
    /// second card the last one. Coin, Chest, Pet puts the chest on its own card, then the coins,
    /// then the pet. With three others A, B and C, the cards show A and C.
    /// </summary>
    void ShowRewards(List<Reward> rewards)
    {
        var chest = rewards.FindLast(reward => reward.RewardType == RewardType.Chest);
        var others = rewards.FindAll(reward => reward.RewardType != RewardType.Chest);
        ChestButton.SetActive(chest is not null);
        // Reward2 holds the plus sign as well as the second card, so a single reward leaves no
        // stray plus.
        Reward2.SetActive(others.Count > 1);
        if (chest is not null)
        {
            this.ShowRewardIcon(chest, ChestIcon, ChestIconOutline);
        }

        if (others is [var first, ..])
        {
            this.ShowRewardIcon(first, RewardIcon, RewardIconOutline);
            this.ShowRewardAmount(first, RewardText, shorten: true);
        }

        // Matches from two entries on, the same bound as the Count > 1 above, so the second card
        // is filled exactly when it is shown.
        if (others is [_, .., var last])
        {
            this.ShowRewardIcon(last, RewardIcon2, RewardIconOutline2);
            this.ShowRewardAmount(last, RewardText2, shorten: true);
        }
    }
}
