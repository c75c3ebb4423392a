/*
 * Shows a daily deal and lets the user claim it for free, by watching a video or with currency.
 * All three buttons lead to PurchaseUserDailyDeal, which sends the request, then records the
 * purchase and opens the reward popup. The card does not redraw itself after buying: it subscribes
 * to the deal's Purchased value, and OnPurchasedChanged sets the whole card from the deal. Init
 * must therefore supply the deal before any button is used.
 */
using static ZUB.Views.StoreProductElementView;

namespace ZUB.Views;

/// <summary>The card of a daily deal, had for nothing, for a video or for currency.</summary>
public sealed class DailyDealElementView : BaseElementView
{
    UserDailyDeal _userDailyDeal = null!;
    /// <summary>
    /// True from the tap until the ad reports back, so that a second tap cannot start another ad or
    /// claim the deal twice.
    /// </summary>
    bool _isWatching;

    public static Template Template { get; } = new(nameof(DailyDealElementView), () => Build());

    public Image Background { get; private set; } = null!;

    public SceneObject CardButton { get; private set; } = null!;

    public SceneObject CurrencyContainer { get; private set; } = null!;

    public Image CurrencyIcon { get; private set; } = null!;

    public Label CurrencyAmountText { get; private set; } = null!;

    public SceneObject FreeButton { get; private set; } = null!;

    public SceneObject VideoButton { get; private set; } = null!;

    public SceneObject PurchaseButton { get; private set; } = null!;

    public Label PurchaseCostText { get; private set; } = null!;

    public Image PurchaseCurrencyIcon { get; private set; } = null!;

    public SceneObject PurchasedContainer { get; private set; } = null!;

    public void Init(UserDailyDeal userDailyDeal)
    {
        _userDailyDeal = userDailyDeal;
        Resubscribe();
    }

    public void Resubscribe()
    {
        // Drops the earlier subscription first. Otherwise a card given a new deal would still
        // react to the old one, and a repeated call would make the handler run twice per change.
        ClearDisposables();
        AddDisposable(_userDailyDeal.Subscribe(() => _userDailyDeal.Purchased, OnPurchasedChanged));
        // Called directly to fill the card at once, instead of leaving it as built until Purchased
        // changes.
        OnPurchasedChanged();
    }

    public void OnCardButtonClick() => SoundManager.PlayButtonGeneral();

    public void OnFreeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        PurchaseUserDailyDeal();
    }

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The purchase is passed along as the follow-up to the currency check, not called here.
        ViewManager.CheckCanSpendCurrency(_userDailyDeal.CurrentPurchaseType, _userDailyDeal.CurrentPurchaseCost, PurchaseUserDailyDeal);
    }

    public void OnVideoButtonClick()
    {
        // Without an ads service the tap does nothing, not even play the click.
        if (_isWatching || ViewManager.AdsService is not { } ads)
        {
            return;
        }

        _isWatching = true;
        SoundManager.PlayButtonGeneral();
        SoundManager.Pause();
        ads.PlayAd("", watched =>
        {
            // Reset whether or not the video was watched to the end, so a user who broke it off
            // can try again. The sound resumes in both cases too.
            _isWatching = false;
            SoundManager.Resume();
            if (watched)
            {
                UserService.WatchVideo();
                PurchaseUserDailyDeal();
            }
        });
    }

    public void PurchaseUserDailyDeal()
    {
        // Kept in a local because Init may give this card another deal before the server answers.
        // The request, the recorded purchase and the reward popup then all concern the same deal.
        var deal = _userDailyDeal;
        ViewManager.PurchaseFromServer(Request, () =>
        {
            UserService.PurchaseUserDailyDeal(deal);
            // Opens the popup without stopping game time and with nothing to call back.
            ViewManager.EarnRewardPanelView.Init(deal, false, null);
        });

        void Request(ServerResponseCallback answer) => ViewManager.ZUBServerService.PurchaseDailyDeal(
            deal.CurrentPurchaseType, deal.CurrentPurchaseCost, deal.CurrentRewardType, deal.CurrentRewardReferenceId,
            deal.CurrentRewardAmount, answer);
    }

    static DailyDealElementView Build() => Kit.Cell<DailyDealElementView>(Width, Height, view =>
    [
        view.Background = Kit.Picture("shop_frame_card"),
        Kit.Title("Today only", 21).At(0, 107),
        view.CardButton = Kit.Card(scale: 0.85f).At(0, 16).AsButton(view.OnCardButtonClick),
        view.CurrencyContainer = Kit.Layer(
            view.CurrencyIcon = Kit.Icon(null, 92).At(0, 32),
            view.CurrencyAmountText = Kit.Title("", 30).Within(Width - 24).At(0, -39)),
        view.FreeButton = Kit.Button("Free", Tone.Gold, view.OnFreeButtonClick, ButtonWidth, ButtonHeight).At(0, ButtonY),
        view.VideoButton = Kit.Button("Watch", Tone.Blue, view.OnVideoButtonClick, ButtonWidth, ButtonHeight, "icon_video").At(0, ButtonY),
        view.PurchaseButton = OfferKit.CurrencyButton(view.OnPurchaseButtonClick, ButtonWidth, ButtonHeight)
            .At(0, ButtonY)
            .Also(button => (view.PurchaseCurrencyIcon, view.PurchaseCostText) = (button.Icon, button.Caption)),
        view.PurchasedContainer = OfferKit.PurchasedMark().At(0, ButtonY),
    ]);

    /// <summary>
    /// Sets every part on each call, so it serves both the first fill and later changes. Exactly
    /// one of the three buttons and the purchased mark is visible: the mark once the deal is
    /// bought, otherwise the button for its payment type.
    /// </summary>
    void OnPurchasedChanged()
    {
        var deal = _userDailyDeal;
        var payment = deal.CurrentPurchaseType;
        // Any payment type other than free or video counts as a currency, and so falls to the
        // purchase button.
        var costsCurrency = payment is not (PurchaseType.Free or PurchaseType.Video);
        CardButton.SetActive(false);
        CurrencyContainer.SetActive(true);
        CurrencyIcon.Sprite = ViewManager.UIAtlas.GetSprite($"icon_{deal.CurrentRewardType.ToLowerInvariant()}");
        // Written without decimals and with group separators, so 1500 reads "1,500" in an English
        // culture.
        CurrencyAmountText.Text = $"{deal.CurrentRewardAmount:n0}";
        FreeButton.SetActive(!deal.Purchased && payment == PurchaseType.Free);
        VideoButton.SetActive(!deal.Purchased && payment == PurchaseType.Video);
        PurchaseButton.SetActive(!deal.Purchased && costsCurrency);
        PurchasedContainer.SetActive(deal.Purchased);
        Background.Sprite = ViewManager.UIAtlas.GetSprite(deal.Purchased ? "shop_frame_card_2" : "shop_frame_card");
        // Free and video deals have no currency icon or price to look up, and their purchase
        // button is hidden anyway.
        if (costsCurrency)
        {
            this.ShowCurrencyPrice(PurchaseCurrencyIcon, PurchaseCostText, payment, deal.CurrentPurchaseCost);
        }
    }
}
