/*
 * Sells a permanent retry bonus through one of two store products, the full-price pack or its
 * limited version. Init looks up both and subscribes to the pack's countdown and to the purchase
 * counts. ProductOnOffer decides which one applies, and the labels and the purchase button both go
 * by it. A purchase closes the panel and starts the retry transition, while the close button runs
 * the caller's callback instead.
 */
namespace ZUB.Views;

/// <summary>Sells the retry pack: at its discount while the limited offer runs, and at full price afterwards.</summary>
public sealed class RetryPackPanelView : BaseStopTimePanelView
{
    /// <summary>
    /// The full-price pack. Its countdown also decides how long the limited product is on offer.
    /// </summary>
    UserStoreProduct _userStoreProduct = null!;
    UserStoreProduct? _limitedUserStoreProduct;
    Action? _closeButtonCallback;

    public SceneObject DiscountContainer { get; private set; } = null!;

    public Label CostDiscountText { get; private set; } = null!;

    public Label OriginalCostText { get; private set; } = null!;

    public Label PurchaseCostText { get; private set; } = null!;

    public Label RemainTimeText { get; private set; } = null!;

    public Label RetryDamageBuffText { get; private set; } = null!;

    /// <summary>
    /// The limited product needs both time left and an existing entry. With 90 left and a limited
    /// product, that one is sold; with 90 left and none, or with 0 left, the pack itself is.
    /// </summary>
    StoreProduct ProductOnOffer =>
        (_userStoreProduct.LimitedRemainTime > 0 ? _limitedUserStoreProduct ?? _userStoreProduct : _userStoreProduct).StoreProduct;

    /// <summary>The pack's picture with its promise, which the shop shows too.</summary>
    public static Image Poster(Action<Label> assignBonusText) => OfferKit.Scene(
        "pack_scene_retry",
        Animators.InUI<TransitionAnimator>("Store/second_wind", TransitionAnimationType.Loop).At(0, 30),
        Kit.Title("Every retry, forever", 30).At(0, -118),
        Kit.Title("", 38).Tinted(Palette.Gold).Within(470).At(0, -162).Also(assignBonusText));

    public void Init(Action? closeButtonCallback = null)
    {
        Show();
        // Drops the subscriptions of an earlier opening, or one purchase would run the handler
        // several times.
        ClearDisposables();
        _closeButtonCallback = closeButtonCallback;
        SoundManager.PlayPanelOpen();
        // The pack must exist, since the lines below read it without a null check. The limited
        // product may be null.
        var pack = _userStoreProduct = UserService.GetUserStoreProduct(UserService.RetryPackId)!;
        _limitedUserStoreProduct = UserService.GetUserStoreProduct(pack.StoreProduct.LimitedStoreProductId);
        // Runs before the labels are first filled, so any change it makes to the remaining time is
        // already included.
        UserService.CheckInitLimitedCountdown(pack);
        RetryDamageBuffText.Text = this.RetryBonusText();
        OriginalCostText.Text = ViewManager.GetPriceText(pack.StoreProduct);
        AddDisposable(pack.Subscribe(() => pack.LimitedRemainTime, OnLimitedRemainTimeChanged));
        AddDisposable(pack.Subscribe(() => pack.PurchaseCount, OnPurchaseCountChanged));
        if (_limitedUserStoreProduct is { } limited)
        {
            // Either product can be the one bought, so both counts lead to the same handler.
            AddDisposable(limited.Subscribe(() => limited.PurchaseCount, OnPurchaseCountChanged));
        }

        OnLimitedRemainTimeChanged();
    }

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The product is chosen at the click, so once the countdown has run out the full-price
        // pack is bought.
        ViewManager.StartPurchase(ProductOnOffer, TrackIAPUI.RetryPack);
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        // Runs only for the close button. The purchase handler calls Close directly and does not
        // pass through here.
        _closeButtonCallback?.Invoke();
    }

    /// <summary>
    /// The discount caption belongs to the seal, so hiding DiscountContainer hides the caption with
    /// it.
    /// </summary>
    [InScene(SceneName.Main, Depth.Offers)]
    internal static RetryPackPanelView Build() => OfferKit.Poster<RetryPackPanelView>("Second Wind", Tone.Gold, (view, _) =>
    [
        Poster(label => view.RetryDamageBuffText = label).Holding(
            view.DiscountContainer = OfferKit.Seal().At(196, 134).Also(seal => view.CostDiscountText = seal.Caption)),
        Kit.Paragraph("Buy it once, and hit harder whenever you retry a lost battle.", Kit.PopupInnerWidth, 28),
        view.RemainTimeText = Kit.Strong("", 30).Tinted(Palette.Warning).Within(Kit.PopupInnerWidth),
        Kit.Row(
            view.OriginalCostText = OfferKit.ListPrice(),
            OfferKit.BuyButton(view.OnPurchaseButtonClick).Also(button => view.PurchaseCostText = button.Caption)).Spaced(24),
    ]);

    /// <summary>
    /// Runs on each countdown change and once from Init. When the time reaches 0, the seal, list
    /// price and timer disappear and the purchase price becomes the pack's own.
    /// </summary>
    void OnLimitedRemainTimeChanged()
    {
        // True only while the limited product is the one on offer.
        var discounted = ProductOnOffer != _userStoreProduct.StoreProduct;
        DiscountContainer.SetActive(discounted);
        OriginalCostText.SetActive(discounted);
        RemainTimeText.SetActive(discounted);
        CostDiscountText.Text = ProductOnOffer.CostDiscount;
        PurchaseCostText.Text = ViewManager.GetPriceText(ProductOnOffer);
        RemainTimeText.Text = $"Ends in {Converters.UnitTimerText(_userStoreProduct.LimitedRemainTime, true, 3)}";
    }

    void OnPurchaseCountChanged()
    {
        Close();
        // The comparison with true also covers a null retry panel, which is then skipped.
        if (ViewManager.DungeonRetryPanelView?.IsShowing() == true)
        {
            ViewManager.DungeonRetryPanelView.Close();
        }

        // Plays whether or not the retry panel was showing.
        ViewManager.PlayRetryTransition();
    }
}
