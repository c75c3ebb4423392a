/*
 * Opens the shop, the offers, the packs and the account pop-ups. All scenes but DailyDealBought go
 * through OverMap, which enters the map, calls the scene's action and runs one second more. What
 * the user should own, lack or have bought is therefore arranged inside the action, before the
 * line that opens the panel. DailyDealBought needs a different time for each picture and does
 * these steps itself.
 */
namespace Lagoon.Workbench;

/// <summary>The shop, the offers and packs, and the account pop-ups.</summary>
static class StoreGallery
{
    [Gallery("shop-popular", "Popular")]
    [Gallery("shop-energy", "Energy")]
    [Gallery("shop-gems", "Gems")]
    internal static void Shop(TestGame game, string tab) => OverMap(game, () => game.OpenShop(tab));

    [Gallery("shop-popular-owned", "Popular", UserService.LimitedRetryPackId, 1)]
    [Gallery("shop-energy-sold-out", "Energy", 102, 2)]
    internal static void ShopAfterBuying(TestGame game, string tab, int storeProductId, int times) => OverMap(game, () =>
    {
        game.User.EarnCoin(123_456_789);
        game.User.SpendEnergy(40);
        // Only raises the purchase count, so no buying takes place and no reward pop-up covers the
        // shop.
        for (var i = 0; i < times; i++)
        {
            game.User.UpdatePurchaseCount(storeProductId);
        }
        game.OpenShop(tab);
    });

    [Gallery("shop-daily-deals", false)]
    [Gallery("shop-daily-deals-taken", true)]
    internal static void DailyDeals(TestGame game, bool taken) => OverMap(game, () =>
    {
        if (taken)
        {
            // Both changes come before the deals are shown: the first deal is bought through the
            // user service, the second is merely switched to payment by video. The list must hold
            // at least two deals.
            game.User.PurchaseUserDailyDeal(game.User.UserDailyDealList[0]);
            game.User.UserDailyDealList[1].CurrentPurchaseType = PurchaseType.Video;
        }
        game.ShowDailyDeals();
    });

    // The reward pop-up of a daily deal bought with gems: before its banner unrolls, while it does, and once all is shown.
    [Gallery("shop-daily-deal-bought-start", 0.25)]
    [Gallery("shop-daily-deal-bought-banner", 0.6)]
    [Gallery("shop-daily-deal-bought", 2.5)]
    internal static void DailyDealBought(TestGame game, double seconds)
    {
        game.EnterMap();
        game.OpenShop("Gems");
        // Takes the first deal whose PurchaseButton is active, passing over cards without one, and
        // throws if there is none. The scene's seconds are counted from the click on it, a second
        // later.
        var card = game.ShowDailyDeals().First(deal => deal.PurchaseButton.IsActive);
        game.Run(1);
        game.Click(card.PurchaseButton);
        game.Run(seconds);
    }

    [Gallery("shop-test-store")]
    internal static void TestStore(TestGame game) => OverMap(game, () =>
    {
        game.OpenShop("Gems");
        game.Click(game.ProductCard(205).IAPPurchaseButton);
    });

    /// <summary>
    /// The offer is not opened directly but comes out of the check for enough currency, so a price
    /// must lie above what the player holds. The two gem scenes differ only in how much is missing.
    /// </summary>
    [Gallery("offer-coins", CurrencyType.Coin, 60_000)]
    [Gallery("offer-gems", CurrencyType.Gem, 200)]
    [Gallery("offer-gems-none", CurrencyType.Gem, 1_000_000)]
    internal static void NotEnough(TestGame game, string currency, int price) =>
        OverMap(game, () => game.Views.CheckCanSpendCurrency(currency, price, () => { }));

    [Gallery("offer-energy")]
    internal static void NoEnergy(TestGame game) => OverMap(game, () =>
    {
        // Spends exactly what is there, leaving zero, so that the click on LaunchButton brings up
        // the offer the way it does in play.
        game.User.SpendEnergy(game.User.UserData.UserEnergy);
        game.Click("LaunchButton");
    });

    [Gallery("offer-retry-pack", true)]
    [Gallery("offer-retry-pack-full-price", false)]
    internal static void RetryPack(TestGame game, bool discounted) => OverMap(game, () =>
    {
        // The flag is the opposite of the scene's argument: a pack that counts as shown is offered
        // at full price. It is set before Init, so that the panel opens with it.
        game.User.GetUserStoreProduct(UserService.RetryPackId)!.LimitedShown = !discounted;
        game.Views.RetryPackPanelView.Init();
    });

    [Gallery("offer-no-ads")]
    internal static void NoAds(TestGame game) => OverMap(game, () => game.Views.NoAdsPanelView.Init());

    [Gallery("pack-starter", 20001)]
    [Gallery("pack-map-2", 21002)]
    [Gallery("pack-map-3", 21003)]
    [Gallery("pack-map-4", 21004)]
    [Gallery("pack-map-5", 21005)]
    internal static void BundlePack(TestGame game, int storeProductId) => OverMap(game, () => game.ShowBundlePack(storeProductId));

    [Gallery("pack-follow-up")]
    internal static void FollowUp(TestGame game) => OverMap(game, () => game.Views.FollowUpPackPanelView.Init(22001));

    [Gallery("pack-event", false)]
    [Gallery("pack-event-first-taken", true)]
    internal static void EventPacks(TestGame game, bool takeFirst) => OverMap(game, () =>
    {
        game.ShowEventPacks();
        if (takeFirst)
        {
            // Naming the panel before the button ties the click to this panel. The purchase is
            // then confirmed in the store, and its 3 seconds are followed by the one from OverMap,
            // 4 in all.
            game.Click("EventPackPanelView/PurchaseButton");
            game.AnswerStore(buy: true);
            game.Run(3);
        }
    });

    [Gallery("account-social-offer")]
    internal static void SocialOffer(TestGame game) => OverMap(game, () => game.Views.FBConnectPanelView.Init(fromNoEnergy: true));

    [Gallery("account-create-player")]
    internal static void CreatePlayer(TestGame game) => OverMap(game, () =>
    {
        // Leaves the map that OverMap has just entered, closing it before the intro scene is
        // loaded. The last second of OverMap then runs on the intro.
        game.Views.CloseMap();
        game.World.Scenes.Load(SceneName.Intro);
        game.ClickText("Play as guest");
    });

    /// <summary>
    /// The closing second is part of each scene's timing and adds to whatever the action has run
    /// itself.
    /// </summary>
    static void OverMap(TestGame game, Action open)
    {
        game.EnterMap();
        open();
        game.Run(1);
    }
}
