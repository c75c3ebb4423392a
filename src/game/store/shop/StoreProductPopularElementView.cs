/*
 * Shows a poster for one popular product together with its limited offer, which is a second
 * product with a purchase count of its own. Init looks up that second product, subscribes to the
 * countdown and to both counts, and calls the two handlers once to set the first state. Each
 * handler updates its own parts and then calls ShowOffer, because both time and purchases decide
 * whether the discount is seen.
 */
namespace ZUB.Views;

/// <summary>A poster on the shop's "Popular" tab, with the discount and countdown of its limited offer.</summary>
public sealed class StoreProductPopularElementView : BaseElementView
{
    UserStoreProduct _userStoreProduct = null!;
    /// <summary>
    /// Null when no user product is found for LimitedStoreProductId; the poster then goes by its
    /// own product alone.
    /// </summary>
    UserStoreProduct? _limitedUserStoreProduct;

    public SceneObject DiscountContainer { get; private set; } = null!;

    public Label PercentageText { get; private set; } = null!;

    public Label RetryDamageBuffText { get; private set; } = null!;

    public Label LimitedRemainTimeText { get; private set; } = null!;

    public SceneObject PurchasedContainer { get; private set; } = null!;

    public SceneObject IAPPurchaseButton { get; private set; } = null!;

    /// <summary>
    /// Buying either product counts. With counts 0 and 1 this is true, and without a limited
    /// product the second comparison is null &gt; 0, which is false.
    /// </summary>
    bool IsPurchased => _userStoreProduct.PurchaseCount > 0 || _limitedUserStoreProduct?.PurchaseCount > 0;

    public void Init(UserStoreProduct userStoreProduct)
    {
        _userStoreProduct = userStoreProduct;
        _limitedUserStoreProduct = UserService.GetUserStoreProduct(userStoreProduct.StoreProduct.LimitedStoreProductId);
        // Has to come before the first reading of LimitedRemainTime below, so that the poster
        // starts from the countdown as this call leaves it.
        UserService.CheckInitLimitedCountdown(userStoreProduct);
        RetryDamageBuffText.Text = this.RetryBonusText();
        AddDisposable(userStoreProduct.Subscribe(() => userStoreProduct.LimitedRemainTime, OnLimitedRemainTimeChanged));
        AddDisposable(userStoreProduct.Subscribe(() => userStoreProduct.PurchaseCount, OnPurchaseCountChanged));
        if (_limitedUserStoreProduct is { } limited)
        {
            AddDisposable(limited.Subscribe(() => limited.PurchaseCount, OnPurchaseCountChanged));
            PercentageText.Text = limited.StoreProduct.CostDiscount;
        }

        OnLimitedRemainTimeChanged();
        OnPurchaseCountChanged();
    }

    public void OnIAPPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The button opens an offer panel and buys nothing itself. For a product other than the
        // retry pack, a click only plays the sound.
        if (!IsPurchased && _userStoreProduct.StoreProductId == UserService.RetryPackId)
        {
            ViewManager.RetryPackPanelView.Init();
        }
    }

    /// <summary>
    /// The number at the end must equal the StoreProductId, because the shop's popular tab finds
    /// the poster by that path.
    /// </summary>
    [Template(StoreProductPanelView.PopularTemplatePath + "10002")]
    internal static StoreProductPopularElementView RetryPack() => Kit.Cell<StoreProductPopularElementView>(560, 590, view =>
    [
        RetryPackPanelView.Poster(label => view.RetryDamageBuffText = label).At(Align.Top, 0, -30),
        Kit.Ribbon("Second Wind", Tone.Gold).At(Align.Top, 0, 4),
        view.DiscountContainer = OfferKit.Seal(136).At(204, 140).Also(seal => view.PercentageText = seal.Caption),
        view.LimitedRemainTimeText = Kit.Strong("", 28).Tinted(Palette.Warning).Within(500).Pinned(Align.Bottom, 0, 130),
        view.IAPPurchaseButton = OfferKit.BuyButton(view.OnIAPPurchaseButtonClick)
            .At(Align.Bottom, 0, 4)
            .Also(static button => button.Caption.Text = "See offer"),
        view.PurchasedContainer = OfferKit.PurchasedMark(40).Pinned(Align.Bottom, 0, 58),
    ]);

    void OnLimitedRemainTimeChanged()
    {
        var seconds = _userStoreProduct.LimitedRemainTime;
        LimitedRemainTimeText.Text = $"Offer ends in {Converters.UnitTimerText(seconds, true, 3)}";
        ShowOffer();
    }

    void OnPurchaseCountChanged()
    {
        PurchasedContainer.SetActive(IsPurchased);
        IAPPurchaseButton.SetActive(!IsPurchased);
        ShowOffer();
    }

    // A discount and its countdown would urge a purchase already made.
    void ShowOffer()
    {
        // With 3600 seconds left and no purchase both parts show; at 0 seconds, or after a
        // purchase, both are hidden.
        var running = _userStoreProduct.LimitedRemainTime > 0 && !IsPurchased;
        DiscountContainer.SetActive(running);
        LimitedRemainTimeText.SetActive(running);
    }
}
