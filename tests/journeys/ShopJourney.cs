/*
 * Buys things through the shop, the shortage panels and the lost battle's retry pack, and compares
 * what the player holds before and after. Each test starts its own game with the balance it needs.
 * Purchases for real money pass through a test store that is answered with buy or cancel, while
 * those for gems or coins finish at once with a reward panel that has to be continued. Double
 * clicks check that one intention is booked once.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class ShopJourney
{
    [Fact]
    public void A_double_click_buys_energy_for_gems_once()
    {
        using var game = TestGame.OnMap(1, edit: user => user.EarnGem(500));
        var player = game.User.UserData;
        // Read before the purchase, as the later checks compare against these amounts.
        var (gems, energy) = (player.UserGem, player.UserEnergy);
        game.OpenShop("Energy");
        var card = game.ProductCard(102);

        game.DoubleClick(card.PurchaseButton);
        game.Click("EarnRewardPanelView/ContinueButton");

        // The expected change is read from the card's own texts, so the price and amount shown
        // must match what is booked.
        Assert.Equal(gems - TestGame.AmountOf(card.PurchaseCostText), player.UserGem);
        Assert.Equal(energy + TestGame.AmountOf(card.StoreProductAmountText), player.UserEnergy);
        Assert.True(game.Shows("Limit: 1"), game.Seen);
        game.Click("StoreProductPanelView/CloseButton");
        game.RunUntilBallWaits();
    }

    [Fact]
    public void A_cancelled_purchase_gives_nothing_and_the_next_is_booked_shown_saved_and_tracked_once()
    {
        using var game = TestGame.OnMap(1);
        var gems = game.User.UserGem;
        game.OpenShop("Gems");
        var card = game.ProductCard(202);

        game.Click(card.IAPPurchaseButton);
        Assert.True(game.Shows("No money is taken."), game.Seen);
        game.AnswerStore(buy: false);
        Assert.True(game.Shows("Purchase failed! Please try again."), game.Seen);
        game.Click("AlertPanelView/ConfirmButton");
        Assert.Equal(gems, game.User.UserGem);

        // Both the card and the store's button are double clicked, so a repeat at either stage
        // would show up as extra gems or extra reports.
        game.DoubleClick(card.IAPPurchaseButton);
        game.DoubleClick(game.Get("TestStorePanelView/BuyButton"));
        game.Click("EarnRewardPanelView/ContinueButton");

        // Read through a second connection while the game runs, so only what was committed counts.
        using var save = new DatabaseConnection(Path.Combine(game.DataFolder, GameTables.SaveFileName));
        Assert.Equal(gems + TestGame.AmountOf(card.StoreProductAmountText), save.ExecuteScalar<int>("SELECT user_gem FROM user_data"));
        Assert.Equal(2.99f, game.User.UserTrackEventData.HighestPurchasedIAPValue);
        string[] reports = ["iapPurchaseAttempt", "iapPurchaseFail", "iapPurchaseSuccess", "analytics: purchase", "AppsFlyer didFinish"];
        // The counts cover both rounds: two attempts, of which the cancelled one gives the single
        // failure and the bought one the single success. A double click that got through would
        // raise the first number to 3.
        Assert.Equal([2, 1, 1, 1, 1], reports.Select(report => game.Logged.Count(entry => entry.Message.StartsWith(report))));
    }

    [Fact]
    public void The_second_half_of_a_double_click_never_answers_the_store()
    {
        using var game = TestGame.OnMap(1);
        game.OpenShop("Gems");
        game.Click(game.ProductCard(206).IAPPurchaseButton);
        // The store is open by now, but 0.2 seconds after the click its buy button must not accept
        // a press yet.
        game.Run(0.2);

        Assert.False(game.CanClick("TestStorePanelView/BuyButton"));
    }

    [Fact]
    public void A_player_with_nothing_is_led_from_energy_to_coins_to_gems_and_back_to_the_launcher()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            // Spends exactly what is held, so energy, coins and gems all start at zero and each
            // purchase below runs into the next shortage.
            user.SpendEnergy(user.UserData.UserEnergy);
            user.SpendCoin(user.UserCoin);
            user.SpendGem(user.UserGem);
        });

        game.Click("LaunchButton");
        game.Click("PurchaseEnergyPanelView/PurchaseButton");
        Assert.True(game.Shows("Not enough coins!"), game.Seen);
        game.Click("PurchaseCurrencyPanelView/PurchaseButton");
        Assert.True(game.Shows("Not enough gems!"), game.Seen);
        game.Click("PurchaseCurrencyPanelView/IAPPurchaseButton");
        game.AnswerStore(buy: true);
        game.Click("EarnRewardPanelView/ContinueButton");

        // The way back repeats the chain with gems in hand. Coins are still missing, so the first
        // press leads to the coin offer again, and only after that is bought does the energy
        // purchase go through.
        game.Click("PurchaseEnergyPanelView/PurchaseButton");
        game.Click("PurchaseCurrencyPanelView/PurchaseButton");
        game.Click("EarnRewardPanelView/ContinueButton");
        game.Click("PurchaseEnergyPanelView/PurchaseButton");
        game.Click("EarnRewardPanelView/ContinueButton");

        // Coins and gems began at zero, so these are what remains of the bought amounts after
        // paying for coins and energy.
        Assert.Equal((2000, 60), (game.User.UserCoin, game.User.UserGem));
        var energy = game.User.UserData.UserEnergy;
        game.Click("LaunchButton");
        // The baseline is taken after the refill, so the drop must come from this launch.
        game.RunUntil(() => game.User.UserData.UserEnergy < energy, seconds: 2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_retry_pack_bought_over_a_lost_battle_restarts_it_with_the_bonus()
    {
        using var game = new TestGame();
        var lost = game.OpenDungeon();
        game.StartBattle();
        game.LoseBattle();
        game.RunUntil(() => game.CanClick("DungeonRetryPanelView/SecondWindButton"));
        // Noted before the pack's panel opens, so the price on the retry panel can be compared
        // with the one charged there.
        var shownPrice = game.Get<DungeonRetryPanelView>().PaidRetryPriceText.Text;

        game.Click("DungeonRetryPanelView/SecondWindButton");
        Assert.Equal(shownPrice, game.Get<RetryPackPanelView>().PurchaseCostText.Text);
        game.Click("RetryPackPanelView/PurchaseButton");
        game.AnswerStore(buy: false);
        game.Click("AlertPanelView/ConfirmButton");
        // Cancelling leaves the pack's panel open behind the alert, so the purchase can be tried
        // again without going back.
        game.Click("RetryPackPanelView/PurchaseButton");
        game.AnswerStore(buy: true);

        Assert.True(game.User.IsStoreProductPurchased(UserService.LimitedRetryPackId), "The limited retry pack is not bought.");
        Assert.Null(game.Find<DungeonRetryPanelView>());
        Assert.Null(game.Find<EarnRetryPackPanelView>());
        Assert.Equal(0, Time.Scale);
        // Waits for the lost battle's panel to go and for a dungeon view to exist, so StartBattle
        // acts on the new battle.
        game.RunUntil(() => !lost.IsAlive() && game.Views.DungeonView is not null);
        game.StartBattle();
        // Checked after the new battle has started, so the bonus has to survive the restart.
        Assert.Equal(0.5f, game.User.UserRuntime.DungeonRetryDamageBuff);
    }
}
