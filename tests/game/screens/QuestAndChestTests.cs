/*
 * Checks the quest screen with and without a running event, and the chest detail screen both as a
 * list of contents and as a place to buy. Tests call Init again on the same screen after changing
 * the data, so they also check that nothing from the earlier showing is left behind. Purchases are
 * then made through the screen's buttons and judged by the gem balance and by whether the screen
 * has closed.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Screens;

public sealed class QuestAndChestTests
{
    [Fact]
    public void The_quest_screen_opens_without_an_event_and_builds_its_rows_once_one_runs()
    {
        using var game = TestGame.OnMap(1);
        var (screen, quest) = (game.Views.QuestPanelView, game.User.TypeBQuest!);
        // Two ways to have no event are tried: the quest missing from the list, and the quest
        // listed but its event not started.
        game.User.UserEventList.Remove(quest);
        AssertEmpty();
        game.User.UserEventList.Add(quest);
        AssertEmpty();

        game.User.StartServerEvent(1);
        quest.QuestExp = 10;
        screen.Init();
        Assert.True(game.Shows($"10/{quest.QuestReward!.RequireExp}"), game.Seen);

        // Without a next reward the screen must swap the experience display for the completed one.
        quest.QuestReward = null;
        screen.Init();
        Assert.Equal((true, false), (screen.QuestCompleteContainer.IsActive, screen.QuestExpContainer.IsActive));
        Assert.Equal([true, true, true, false], game.FindAll<QuestTaskElementView>().Select(row => row.BottomFrame.IsActive));

        void AssertEmpty()
        {
            screen.Init();
            Assert.Empty(screen.ElementParent.Children);
            Assert.False(screen.QuestCompleteContainer.IsActive || screen.QuestExpContainer.IsActive);
            // Clicking shows that the empty screen still has a working way on.
            game.Click("ConfirmButton");
        }
    }

    [Fact]
    public void A_chest_lists_its_three_best_rarities_and_counts_them_all()
    {
        using var game = TestGame.OnMap(1);
        var (screen, product) = (game.Views.ChestDetailPanelView, game.User.GetStoreProduct(301)!);
        var rich = new Chest { IconId = 1, M5Count = 1, P4Count = 2, M3MinCount = 3, M3MaxCount = 5, M2MinCount = 4, M2MaxCount = 4 };
        screen.Init(product, rich, showPurchaseButton: false);
        // The four M2 cards get no row, but they do count in the total: 1 + 2 + 3 + 4 = 10. The
        // one gap between a minimum and a maximum, 5 - 3 = 2, is the upper end of the bonus.
        Assert.Equal([(5, "x1"), (4, "x2"), (3, "x3")], Rows());
        Assert.Equal(("x10", "1 - 2"), (screen.MinCardCountText.Text, screen.BonusCardCountText.Text));
        Assert.Equal(-120, screen.MinCardContainerRect.Y);
        Assert.False(screen.PurchaseButton.Object.IsActive || screen.IAPPurchaseButton.Object.IsActive);

        screen.Init(product, new Chest { IconId = 1, M1MinCount = 2, M1MaxCount = 2 }, showPurchaseButton: false);
        Assert.Equal([(1, "x2")], Rows());
        // With minimum and maximum equal there is no bonus, and the card count moves from -120 to
        // -150.
        Assert.Equal((false, -150f), (screen.BonusContainer.IsActive, screen.MinCardContainerRect.Y));

        // The rows are reused between showings, so hidden ones are skipped. A row's rarity is the
        // number of its stars that are switched on.
        IEnumerable<(int, string)> Rows() => screen.ChestCardInfoList
            .Where(row => row.CardContainer.IsActive)
            .Select(row => (row.CardStarList.Count(star => star.Object.IsActive), row.CardCountText.Text));
    }

    [Fact]
    public void A_chest_is_bought_only_with_enough_gems_and_for_money_only_one_at_a_time()
    {
        using var game = TestGame.OnMap(1);
        var (screen, chest) = (game.Views.ChestDetailPanelView, game.User.GetChest(1)!);
        var (product, gems) = (game.User.GetStoreProduct(304)!, game.User.UserData.UserGem);
        screen.Init(product, chest, showPurchaseButton: true);
        game.Click("ChestDetailPanelView/PurchaseButton");
        game.Click("PurchaseCurrencyPanelView/CloseButton");
        Assert.Equal((true, gems), (screen.IsShowing(), game.User.UserData.UserGem));

        // Exactly the price is added, so paying it brings the balance back to the amount noted at
        // the start.
        game.User.EarnGem((int)product.PurchaseCost);
        game.Click("ChestDetailPanelView/PurchaseButton");
        Assert.Equal((false, gems), (screen.IsShowing(), game.User.UserData.UserGem));

        screen.Init(game.User.GetStoreProduct(201)!, chest, showPurchaseButton: true);
        // Set by hand to act as a purchase under way: the click must do nothing until the flag is
        // cleared, and then sets it itself.
        game.Views.IsPurchasing = true;
        game.Click("IAPPurchaseButton");
        Assert.True(screen.IsShowing(), game.Seen);
        game.Views.IsPurchasing = false;
        game.Click("IAPPurchaseButton");
        Assert.Equal((false, true), (screen.IsShowing(), game.Views.IsPurchasing));
    }
}
