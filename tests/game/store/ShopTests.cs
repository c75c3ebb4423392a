/*
 * Checks the shop from its tabs and cards to the popups that it opens. Most purchases are made
 * with a click on a card or popup, followed by an answer where one is needed: AnswerStore for the
 * store, or a HeldBackend when the game is switched to online play. The results are read from both
 * sides, the user data and the views still open, because cards must change while the player looks
 * at them. Each test gets its own game, with 1000 gems added.
 */
using Lagoon.Workbench;
using Tarlo.AdsService;
using static Tarlo.ZUB.ServerService.ServerCode.PurchaseStoreProductResultEnum;

namespace Lagoon.Game.Tests.Store;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// An energy product that can be bought twice a day.
    /// </summary>
    const int RationedEnergy = 102;

    readonly TestGame _game = TestGame.OnMap(1, edit: user => user.EarnGem(1000));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tabs_are_stocked_once_and_the_header_follows_the_balances_at_every_visit()
    {
        var shop = _game.Views.StoreProductPanelView;
        // The second visit would show cards stocked twice or a header left over from the first.
        for (var visit = 0; visit < 2; visit++)
        {
            _game.OpenShop("Energy");
            // Earned while the shop is open, so the header has to follow without a new opening.
            _game.User.EarnCoin(1_000_000);
            _game.User.EarnEnergy(40);
            _game.Run(0.5);

            Assert.Equal([101, 102, 103, 104, 105, 106], _game.FindAll<StoreProductElementView>().Select(card => card.StoreProductId));
            Assert.Equal(590, shop.EnergyLayout.Rect.Height);
            Assert.Equal(_game.User.UserCoin, TestGame.AmountOf(shop.CoinText));
            Assert.StartsWith($"{_game.User.UserData.UserEnergy}/", shop.EnergyText.Text);
            Assert.Equal(0, Time.Scale);
            _game.Click("StoreProductPanelView/CloseButton");
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void A_sold_out_card_gets_its_own_button_back_on_the_next_day()
    {
        _game.OpenShop("Energy");
        var card = _game.ProductCard(RationedEnergy);
        // Two purchases use up the day's limit of two.
        _game.User.UpdatePurchaseCount(RationedEnergy);
        _game.User.UpdatePurchaseCount(RationedEnergy);
        Assert.Equal(("Limit: 0", false, false, true), State());

        _game.Pause();
        // The day passes while the game is paused, so the limit has to be renewed on coming back.
        _game.Resume(TimeSpan.FromDays(1));
        _game.Run(1);

        // The card also owns a button for real money, which must stay hidden when the gem button
        // returns.
        Assert.Equal(("Limit: 2", true, false, false), State());

        (string, bool, bool, bool) State() => (
            card.RemainDailyPurchaseCountText.Text,
            card.PurchaseButton.IsActive,
            card.IAPPurchaseButton.IsActive,
            card.PurchasedTick.IsActive);
    }

    [Fact]
    public void Online_a_product_is_asked_for_once_and_shown_only_when_the_server_grants_it()
    {
        _game.OpenShop("Energy");
        var server = HeldBackend.Under(_game);
        var button = _game.ProductCard(RationedEnergy).PurchaseButton;
        // The two refusals differ: in one the server answers that the currency is short, in the
        // other the call itself fails. After either, the button must work again.
        foreach (var refuse in new Action[] { () => server.Reply(ErrorNotEnoughCurrency), server.Fail })
        {
            _game.DoubleClick(button);
            refuse();
            Assert.Null(_game.Find<EarnRewardPanelView>());
        }

        _game.Click(button);
        server.Reply(Success);

        Assert.NotNull(_game.Find<EarnRewardPanelView>());
        // One call for each double click and one for the last click; if second clicks got through,
        // there would be more.
        Assert.Equal(3, server.Calls);
    }

    [Fact]
    public void Under_the_daily_deals_the_first_row_of_gems_shows_its_prices()
    {
        _game.OpenShop("Gems");
        _game.ShowDailyDeals();
        _game.Run(0.5);

        var shelves = UIRect.Of(_game.Views.StoreProductPanelView.Object.Find<ScrollView>()!.Object);
        // The first three cards make up the first row.
        var prices = _game.FindAll<StoreProductElementView>().Take(3).Select(card => UIRect.Of(card.IAPPurchaseCostText.Object));
        // World Y grows upwards, so a price is in view when its lower edge has the greater value.
        Assert.All(prices, price => Assert.True(
            Bottom(price) > Bottom(shelves),
            $"A price ends {Bottom(shelves) - Bottom(price)} px under the bottom of the shelves."));

        // The centre is in world units and the height in pixels, so the centre is converted first:
        // at 100 pixels per unit, a centre of 1 and a height of 40 give 100 - 20 = 80.
        static float Bottom(UIRect rect) => (rect.WorldCenter.Y * Screen.PixelsPerUnit) - (rect.Area.Height / 2);
    }

    [Fact]
    public void Online_a_failed_call_leaves_the_daily_deal_to_be_bought()
    {
        var card = _game.ShowDailyDeals()[0];
        var deal = _game.User.UserDailyDealList[0];
        var server = HeldBackend.Under(_game);

        // The second click falls while the first call is still waiting and must not send another.
        _game.DoubleClick(card.FreeButton);
        server.Fail();
        // The deal may only be marked as bought by a granted call, or a lost connection would use
        // it up.
        Assert.False(deal.Purchased);
        Assert.Null(_game.Find<EarnRewardPanelView>());

        _game.Click(card.FreeButton);
        server.Reply(Success);
        Assert.True(deal.Purchased, "The deal is not bought.");
        Assert.NotNull(_game.Find<EarnRewardPanelView>());
        Assert.Equal(2, server.Calls);
    }

    [Theory]
    [InlineData(PurchaseType.Free, "FreeButton", 0)]
    [InlineData(PurchaseType.Video, "WatchButton", 0)]
    [InlineData(PurchaseType.Gem, "PurchaseButton", 12)]
    public void A_daily_deal_has_one_button_and_is_had_once(string payment, string button, int price)
    {
        if (payment == PurchaseType.Video)
        {
            // The game registers no ad service; this one counts every video as watched.
            SC.RegisterSingleton<IAdsService>(new DisabledAdsService());
        }
        // The deal is rewritten before the cards are shown, since they are drawn from it.
        var deal = _game.User.UserDailyDealList[0];
        (deal.CurrentPurchaseType, deal.CurrentPurchaseCost) = (payment, price);
        (deal.CurrentRewardType, deal.CurrentRewardAmount) = (RewardType.Coin, 700);
        var (coins, gems) = (_game.User.UserCoin, _game.User.UserGem);
        var card = _game.ShowDailyDeals()[0];
        var only = Assert.Single(card.Object.FindAll<Button>());
        Assert.Equal(button, only.Object.Name);

        // The second click must neither pay nor charge again: 700 coins are added once, and 12
        // gems, not 24, are taken.
        _game.DoubleClick(only);

        Assert.Equal((coins + 700, gems - price), (_game.User.UserCoin, _game.User.UserGem));
        Assert.Empty(card.Object.FindAll<Button>());
        // However the deal was paid for, a video included, the sound must be at full volume
        // afterwards.
        Assert.Equal(1, _game.Views.SoundManager.SoundVolume);
    }

    [Fact]
    public void When_its_countdown_ends_the_open_retry_offer_shows_the_price_that_it_charges()
    {
        _game.OpenShop();
        _game.ClickText("See offer");
        var offer = _game.Get<RetryPackPanelView>();
        Assert.Equal("$1.99 USD", offer.PurchaseCostText.Text);

        // Running for four seconds takes the two-second offer past its end while the popup stays
        // open.
        _game.User.GetUserStoreProduct(UserService.RetryPackId)!.LimitedRemainTime = 2;
        _game.Run(4);

        Assert.Equal("$4.99 USD", offer.PurchaseCostText.Text);
        Assert.False(offer.OriginalCostText.Object.IsActive);
        Assert.DoesNotContain(_game.VisibleTexts(), text => text.Contains("OFF") || text.Contains("nds in"));
        // The pack can still be bought once the discount is over, and the card in the shop behind
        // must learn of it.
        _game.Click("RetryPackPanelView/PurchaseButton");
        _game.AnswerStore(buy: true);
        Assert.True(_game.User.IsStoreProductPurchased(UserService.RetryPackId), "The retry pack is not bought.");
        Assert.NotNull(_game.Find<EarnRetryPackPanelView>());
        Assert.True(_game.Get<StoreProductPopularElementView>().PurchasedContainer.IsActive, "The card does not show it bought.");
    }

    [Fact]
    public void A_poster_bought_at_its_discount_stops_offering_it()
    {
        _game.OpenShop();
        var poster = _game.Get<StoreProductPopularElementView>();
        Assert.True(poster.DiscountContainer.IsActive, "The poster shows no discount.");
        Assert.True(poster.LimitedRemainTimeText.Object.IsActive, "The poster shows no time left on its offer.");

        _game.ClickText("See offer");
        _game.Click("RetryPackPanelView/PurchaseButton");
        _game.AnswerStore(buy: true);

        // Time is still left on the offer, so it is the purchase and not the countdown that
        // removes the discount below.
        Assert.True(_game.User.GetUserStoreProduct(UserService.RetryPackId)!.LimitedRemainTime > 0, $"The retry pack's offer has {_game.User.GetUserStoreProduct(UserService.RetryPackId)!.LimitedRemainTime} left.");
        Assert.True(poster.PurchasedContainer.IsActive, "The poster does not show it bought.");
        Assert.False(poster.DiscountContainer.IsActive || poster.LimitedRemainTimeText.Object.IsActive);
    }

    [Fact]
    public void A_not_enough_popup_holds_the_card_of_its_last_opening_or_none()
    {
        var popup = _game.Views.PurchaseCurrencyPanelView;
        popup.Init(CurrencyType.Coin, 5000);
        // Opened again without closing: the card for coins must be gone and only the one for gems
        // remain.
        popup.Init(CurrencyType.Gem, 200);
        Assert.Equal(202, Assert.Single(_game.FindAll<StoreProductElementView>()).StoreProductId);

        // Buying a product other than the one on the card must leave the popup open.
        _game.User.UpdatePurchaseCount(301);
        Assert.True(popup.IsShowing(), _game.Seen);

        // No product covers this many gems, so the popup has no card but must still open and
        // close.
        popup.Init(CurrencyType.Gem, int.MaxValue);
        Assert.Empty(_game.FindAll<StoreProductElementView>());
        _game.Click("PurchaseCurrencyPanelView/CloseButton");
        Assert.False(popup.IsShowing());
    }
}
