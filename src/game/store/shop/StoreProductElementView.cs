/*
 * Shows one shop product as a card and turns a click on its button into a purchase. Build lays out
 * an empty card and stores its changing parts in the properties, and Init must then tie the copy
 * to a product before its other methods can work. Init fills in the name, icon, reward and price,
 * and leaves the daily limit to Resubscribe, which follows the player's remaining count. Both
 * settle through ShowInStock which of the two buttons or the purchased mark is seen.
 */
namespace ZUB.Views;

/// <summary>The card of one product, sold for coins, gems or real money.</summary>
public sealed class StoreProductElementView : BaseElementView
{
    /// <summary>
    /// Three cards and two gaps of 8 take 3 * 184 + 16 = 568, which has to fit the panel's shelf of
    /// 584.
    /// </summary>
    public const float Width = 184;
    public const float Height = 263;
    public const float ButtonWidth = 164;
    public const float ButtonHeight = 60;
    /// <summary>
    /// Shared by both buttons and the purchased mark, which can stand in one place because only one
    /// of them shows at a time.
    /// </summary>
    public const float ButtonY = -93;

    /// <summary>
    /// Read only for a product with a daily limit, so the lookup in Init matters to no other card.
    /// </summary>
    UserStoreProduct _userStoreProduct = null!;
    StoreProduct _storeProduct = null!;
    string _trackIAPUI = "";

    public static Template Template { get; } = new(nameof(StoreProductElementView), () => Build());

    public int StoreProductId => _storeProduct.StoreProductId;

    public Label NameText { get; private set; } = null!;

    public SceneObject DailyPurchaseCountFrame { get; private set; } = null!;

    public Label RemainDailyPurchaseCountText { get; private set; } = null!;

    public Image StoreProductIcon { get; private set; } = null!;

    public Label StoreProductAmountText { get; private set; } = null!;

    public SceneObject DiscountContainer { get; private set; } = null!;

    public Label PercentageText { get; private set; } = null!;

    public Label OriginalCostText { get; private set; } = null!;

    public SceneObject IAPPurchaseButton { get; private set; } = null!;

    public Label IAPPurchaseCostText { get; private set; } = null!;

    public SceneObject PurchaseButton { get; private set; } = null!;

    public Image PurchaseCurrencyIcon { get; private set; } = null!;

    public Label PurchaseCostText { get; private set; } = null!;

    public SceneObject PurchasedTick { get; private set; } = null!;

    bool IsSoldForMoney => _storeProduct.PurchaseType == PurchaseType.IAP;

    public void Init(StoreProduct storeProduct, string trackIAPUI)
    {
        _userStoreProduct = UserService.GetUserStoreProduct(storeProduct.StoreProductId)!;
        (_storeProduct, _trackIAPUI) = (storeProduct, trackIAPUI);
        NameText.Text = this.ProductName(storeProduct);
        DailyPurchaseCountFrame.SetActive(storeProduct.DailyPurchaseCount > 0);
        // StoreProductId reads _storeProduct, so the fields have to be assigned before this line.
        StoreProductIcon.Sprite = ViewManager.IconAtlas.GetSprite($"store_product_{StoreProductId}");
        StoreProductIcon.SetNativeSize();
        // The card has room for one amount and takes the first reward, so the product's reward
        // group must not be empty.
        this.ShowRewardAmount(UserService.GetRewardList(storeProduct.RewardGroup)[0], StoreProductAmountText, shorten: false);
        DiscountContainer.SetActive(false);
        PercentageText.Text = storeProduct.CostDiscount;
        this.ShowListPrice(OriginalCostText, storeProduct);
        // Only the price of the button that can show is filled in; ShowInStock keeps the other one
        // hidden.
        if (IsSoldForMoney)
        {
            IAPPurchaseCostText.Text = ViewManager.GetPriceText(storeProduct);
        }
        else
        {
            this.ShowCurrencyPrice(PurchaseCurrencyIcon, PurchaseCostText, storeProduct.PurchaseType, storeProduct.PurchaseCost);
        }

        // This is the lasting state of a product without a daily limit. With a limit, Resubscribe
        // replaces it at once from the remaining count.
        ShowInStock(true);
        Resubscribe();
    }

    /// <summary>
    /// The handler is also called directly, so that the label and the buttons are right before the
    /// count first changes.
    /// </summary>
    public void Resubscribe()
    {
        if (_storeProduct.DailyPurchaseCount > 0)
        {
            AddDisposable(_userStoreProduct.Subscribe(() => _userStoreProduct.RemainDailyPurchaseCount, OnRemainDailyPurchaseCountChanged));
            OnRemainDailyPurchaseCountChanged();
        }
    }

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Purchase is handed over as a callback and not called here, so the currency check decides
        // whether it runs. The cast cuts off any fraction of the cost.
        ViewManager.CheckCanSpendCurrency(_storeProduct.PurchaseType, (int)_storeProduct.PurchaseCost, Purchase);
    }

    public void OnIAPPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.StartPurchase(_storeProduct, _trackIAPUI);
    }

    static StoreProductElementView Build() => Kit.Cell<StoreProductElementView>(Width, Height, view =>
    [
        Kit.Picture("shop_frame_card"),
        view.NameText = Kit.Title("", 21).Within(Width - 20).At(0, 107),
        view.StoreProductIcon = Kit.Icon(null, 140).At(0, 32).Scaled(0.84f),
        view.StoreProductAmountText = Kit.Title("", 30).Within(Width - 24).At(0, -39),
        view.DiscountContainer = OfferKit.Seal(76)
            .At(60, 56)
            .Also(seal => view.PercentageText = seal.Caption)
            .Holding(view.OriginalCostText = OfferKit.ListPrice(20).At(-20, -46)),
        view.IAPPurchaseButton = Kit.Button("", Tone.Green, view.OnIAPPurchaseButtonClick, ButtonWidth, ButtonHeight)
            .Named("IAPPurchaseButton")
            .At(0, ButtonY)
            .Also(button => view.IAPPurchaseCostText = button.Caption),
        view.PurchaseButton = OfferKit.CurrencyButton(view.OnPurchaseButtonClick, ButtonWidth, ButtonHeight)
            .At(0, ButtonY)
            .Also(button => (view.PurchaseCurrencyIcon, view.PurchaseCostText) = (button.Icon, button.Caption)),
        view.PurchasedTick = OfferKit.PurchasedMark().At(0, ButtonY),
        view.DailyPurchaseCountFrame = Kit.Tag("", Tone.Red)
            .Pinned(Align.Top, 0, 6)
            .Also(tag => view.RemainDailyPurchaseCountText = tag.Caption),
    ]);

    /// <summary>
    /// The card does not lower its own count after a purchase. It changes when
    /// RemainDailyPurchaseCount does, through the subscription made in Resubscribe.
    /// </summary>
    void Purchase() => ViewManager.PurchaseFromServer(
        answer => ViewManager.ZUBServerService.PurchaseStoreProduct(StoreProductId, answer),
        () => ViewManager.EarnRewardPanelView.Init(UserService.GetRewardList(_storeProduct.RewardGroup), null, false, null));

    void OnRemainDailyPurchaseCountChanged()
    {
        RemainDailyPurchaseCountText.Text = $"Limit: {_userStoreProduct.RemainDailyPurchaseCount}";
        ShowInStock(_userStoreProduct.RemainDailyPurchaseCount > 0);
    }

    /// <summary>
    /// Exactly one of the three is active after each call. A gem product with 2 purchases left
    /// shows PurchaseButton; at 0 left both buttons go and the tick takes their place.
    /// </summary>
    void ShowInStock(bool inStock)
    {
        IAPPurchaseButton.SetActive(inStock && IsSoldForMoney);
        PurchaseButton.SetActive(inStock && !IsSoldForMoney);
        PurchasedTick.SetActive(!inStock);
    }
}
