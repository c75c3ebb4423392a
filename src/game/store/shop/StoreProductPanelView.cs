/*
 * Runs the shop panel: it keeps the balances and the daily countdown current and switches between
 * the product tabs. Init is the way in each time the shop opens; it renews the subscriptions,
 * writes the present values and selects a tab. SelectStore builds a tab's products through
 * BuildTab the first time it is asked for, then shows that tab and hides the others. A tab click
 * plays a sound and takes the same path.
 */
namespace ZUB.Views;

/// <summary>The shop: the player's balances over three tabs of products, each built on its first visit.</summary>
public sealed partial class StoreProductPanelView : BaseStopTimePanelView
{
    public const string PopularTemplatePath = "Prefabs/UI/PopularPack/StoreProductPopular";

    const int CardsPerRow = 3;
    /// <summary>
    /// Height of a card, 263, plus the gap of 12 below it.
    /// </summary>
    const float RowHeight = 275;
    const float GridMargins = 40;

    /// <summary>
    /// Holds the store types already built. Init does not clear it, so reopening the shop reuses
    /// the cards instead of adding them twice.
    /// </summary>
    readonly HashSet<string> _builtTabs = [];
    UserData _userData = null!;
    UserRuntime _userRuntime = null!;

    /// <summary>
    /// Created on first use, because the bar and labels that it takes are assigned by Build, after
    /// field initialisers have run.
    /// </summary>
    EnergyCounter EnergyCounter => field ??= new(EnergyBar, EnergyText, NextEnergyRemainTimeContainer);

    /// <summary>
    /// Seven products need ceil(7 / 3) = 3 rows, so with GridMargins the height is 40 + 3 * 275 =
    /// 865; with none it is just initialHeight. Without the cast to float the division would drop
    /// the last, partly filled row.
    /// </summary>
    public static void UpdateLayoutElementHeight(Layout layoutElement, int elementCount, float initialHeight) =>
        layoutElement.MinSize = new(0, initialHeight + (RowHeight * MathF.Ceiling((float)elementCount / CardsPerRow)));

    public static StoreProductElementView CreateElementView(StoreProduct storeProduct, Template elementTemplate, SceneObject elementGrid)
    {
        var card = elementTemplate.Instantiate<StoreProductElementView>(elementGrid);
        card.Init(storeProduct, TrackIAPUI.Shop);
        return card;
    }

    public void Init(string storeType)
    {
        Show();
        // Drops the subscriptions of the previous opening, which would otherwise run beside the
        // new ones.
        ClearDisposables();
        (_userData, _userRuntime) = (UserService.UserData, UserService.UserRuntime);
        AddDisposable(_userData.Subscribe(() => _userData.UserCoin, OnUserCoinChanged));
        AddDisposable(_userData.Subscribe(() => _userData.UserGem, OnUserGemChanged));
        AddDisposable(_userData.Subscribe(() => _userData.UserEnergy, UpdateEnergyText, true));
        AddDisposable(_userData.Subscribe(() => _userData.RemainSecondToNextDay, OnRemainSecondToNextDayChanged));
        OnUserCoinChanged();
        OnUserGemChanged();
        // The opening value appears without animation; only later changes animate.
        UpdateEnergyText(animate: false);
        OnRemainSecondToNextDayChanged();
        SelectStore(storeType);
    }

    /// <summary>
    /// A type without a tab here, such as StoreType.Coin, matches none of the three calls, so every
    /// tab button shows and all three layouts are hidden.
    /// </summary>
    public void SelectStore(string storeType)
    {
        if (_builtTabs.Add(storeType))
        {
            BuildTab(storeType);
        }

        ShowTab(storeType == StoreType.Energy, EnergyButton, EnergyButtonHighlight, EnergyLayout);
        ShowTab(storeType == StoreType.Gem, GemButton, GemButtonHighlight, GemLayout);
        ShowTab(storeType == StoreType.Popular, PopularButton, PopularButtonHighlight, PopularLayout);
        DailySpinButton.SetActive(false);

        static void ShowTab(bool selected, SceneObject button, SceneObject highlight, SceneObject layout)
        {
            button.SetActive(!selected);
            highlight.SetActive(selected);
            layout.SetActive(selected);
        }
    }

    public void UpdateEnergyText(bool animate) => EnergyCounter.Show(_userData.UserEnergy, _userRuntime.TotalEnergy, animate);

    public void OnEnergyButtonClick() => OnTabClick(StoreType.Energy);

    public void OnGemButtonClick() => OnTabClick(StoreType.Gem);

    public void OnPopularButtonClick() => OnTabClick(StoreType.Popular);

    /// <summary>Coins are sold only to a player who is short of them, so this tab is empty and has no button.</summary>
    public void OnCoinButtonClick() => OnTabClick(StoreType.Coin);

    public void OnDailySpinButtonClick()
    {
        Close();
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenDailySpin();
    }

    void OnTabClick(string storeType)
    {
        SoundManager.PlayButtonGeneral();
        SelectStore(storeType);
    }

    void BuildTab(string storeType)
    {
        var products = UserService.StoreProductList.Where(row => row.StoreType == storeType).OrderBy(row => row.Order).ToList();
        switch (storeType)
        {
            case StoreType.Energy:
                Stock(EnergyLayout, EnergyElementGrid);
                break;
            case StoreType.Gem:
                Stock(GemLayout, GemElementGrid);
                break;
            case StoreType.Popular:
                // The template is found by product id, so product 10002 needs one registered as
                // PopularTemplatePath + "10002". When none is found, the ?. skips Init as well and
                // the product is left out.
                products.ForEach(product => Templates.Find(PopularTemplatePath + product.StoreProductId)
                    ?.Instantiate<StoreProductPopularElementView>(PopularElementGrid)
                    .Init(UserService.GetUserStoreProduct(product.StoreProductId)!));
                break;
        }

        void Stock(Layout layout, SceneObject grid)
        {
            products.ForEach(product => CreateElementView(product, ElementTemplate, grid));
            UpdateLayoutElementHeight(layout, products.Count, GridMargins);
        }
    }

    void OnUserCoinChanged() => CoinText.Text = $"{_userData.UserCoin:n0}";

    void OnUserGemChanged() => GemText.Text = $"{_userData.UserGem:n0}";

    /// <summary>
    /// One countdown feeds both labels, since the deals and the free spin are timed by the same
    /// next day.
    /// </summary>
    void OnRemainSecondToNextDayChanged()
    {
        var time = Converters.UnitTimerText(_userData.RemainSecondToNextDay, true, 2);
        DailyDealRemainTimeText.Text = $"Refresh in: {time}";
        DailySpinRemainTimeText.Text = $"Free spin in {time}";
    }
}
