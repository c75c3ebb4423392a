/*
 * Drives the screens on which a flipper or rune consumes other items to gain levels or ranks, and
 * checks prices, previews, results and the lists left beneath. Most tests start a game with
 * StartWithSpares, reach the screen through Open, and trade with Choose or Feed. TargetOf and
 * SetGrowth prepare the item before its screen opens, so that one spare lands exactly on the
 * wanted threshold. Game time moves only when a test drives the game, which lets a test look at
 * the middle of a trade, at the celebration after it, and at the screen once that has gone.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Screens;

/// <summary>The upgrade screens of flippers and runes, and the rank-up screen.</summary>
public sealed class FodderScreenTests
{
    /// <summary>
    /// In the ids used here the hundreds digit is the rarity, as the checks for 402, 502 and 602
    /// show.
    /// </summary>
    const int RareFlipper = 301;
    const int EpicFlipper = 402;
    /// <summary>
    /// More than the ten that one upgrade takes, so that a test can try to choose an eleventh.
    /// </summary>
    const int Spares = 12;

    public enum Trade
    {
        FlipperUpgrade,
        FlipperRankUp,
        RuneUpgrade,
    }

    [Theory]
    [InlineData(Trade.FlipperUpgrade)]
    [InlineData(Trade.FlipperRankUp)]
    [InlineData(Trade.RuneUpgrade)]
    public void Clicks_after_the_commit_change_nothing_and_the_inventory_beneath_loses_the_fodder(Trade trade)
    {
        using var game = StartWithSpares();
        var (screen, inventory) = Open(game, trade);
        var (coins, owned) = (game.User.UserData.UserCoin, inventory.Items.Count);
        // Held as items, not as positions, because the trade removes the first and moves the
        // others up.
        var (eaten, spared) = (screen.ElementGrid.Items[0], screen.ElementGrid.Items[1]);
        game.ClickCard(screen.ElementGrid, 0);
        var price = TestGame.AmountOf(screen.CoinAmountText);

        // The second card and the second commit arrive while the first trade is still applying. If
        // either counted, more than one price would be paid or more than one item lost.
        game.Click(screen.CommitButton);
        game.ClickCard(screen.ElementGrid, 1);
        game.Click(screen.CommitButton);
        Assert.True(screen.IsApplying, "The screen is not applying.");
        game.Run(1);

        Assert.True(price > 0, $"The price is {price}.");
        Assert.Equal(coins - price, game.User.UserData.UserCoin);
        // Choosing this item proves two things: it was not consumed, and the earlier click on it,
        // made while applying, did not leave it chosen, since another click would then have
        // cleared it.
        game.ClickCard(screen.ElementGrid, spared);
        Assert.True(screen.IsChosen(spared), "The spared flipper is not chosen.");

        Close(game, screen);
        Assert.Equal(owned - 1, inventory.Items.Count);
        Assert.DoesNotContain(inventory.Object.FindAll<GearElementView>(), card => card.Gear == eaten);
    }

    /// <summary>
    /// The screen is closed right after the commit, before any further game time runs, so the trade
    /// must be dropped rather than finished unseen in the second that follows.
    /// </summary>
    [Theory]
    [InlineData(Trade.FlipperRankUp)]
    [InlineData(Trade.RuneUpgrade)]
    public void Closing_in_the_middle_of_a_trade_costs_nothing_and_leaves_the_screen_usable(Trade trade)
    {
        using var game = StartWithSpares();
        var (screen, inventory) = Open(game, trade);
        var before = (game.User.UserData.UserCoin, inventory.Items.Count);
        game.ClickCard(screen.ElementGrid, 0);
        game.Click(screen.CommitButton);
        Close(game, screen);
        game.Run(1);
        Assert.Equal(before, (game.User.UserData.UserCoin, inventory.Items.Count));

        game.ClickCard(inventory, 0);
        game.Click(ButtonFor(trade));
        // The screen reopens as the same object, so a choice left from the abandoned trade would
        // show here as an enabled button.
        Assert.False(screen.CommitButton.Interactable);
        game.ClickCard(screen.ElementGrid, 0);
        Assert.True(screen.CommitButton.Interactable, "The commit button is disabled.");
    }

    /// <summary>
    /// Three layers are open at once: equipment, chooser and trade screen. The consumed item must
    /// leave both the chooser's list of items and the cards drawn from it, for a stale card could
    /// still be picked.
    /// </summary>
    [Theory]
    [InlineData("UpgradeButton")]
    [InlineData("RankUpButton")]
    public void The_chooser_beneath_no_longer_offers_what_was_used_up(string button)
    {
        using var game = StartWithSpares();
        game.OpenEquipment();
        game.ClickThrough("FlipperSlotButton1", "SwapButton");
        var chooser = game.Views.FlipperSelectPanelView;
        game.ClickCard(chooser.ElementGrid, 0);
        game.Click(button);
        // Asking for the common base type finds whichever of the two screens the button has
        // opened.
        var screen = game.Get<FodderPanelView>();
        var eaten = screen.ElementGrid.Items[0];
        Feed(game, screen, 1);
        Close(game, screen);

        Assert.DoesNotContain(eaten, chooser.ElementGrid.Items);
        Assert.DoesNotContain(chooser.Object.FindAll<GearElementView>(), card => card.Gear == eaten);
        Assert.True(game.Shows($"Lv {chooser.Selected.Level}"), game.Seen);
    }

    /// <summary>
    /// RequireExp(n) is what the step from n - 1 to n costs. If that were 100 and a spare gave 30,
    /// the target would start at 70, and one spare would reach the level with 0 over. At the top
    /// there is no next level, so the line stays full instead of starting again at 0.
    /// </summary>
    [Theory]
    [InlineData(Trade.FlipperUpgrade, false)]
    [InlineData(Trade.FlipperUpgrade, true)]
    [InlineData(Trade.RuneUpgrade, false)]
    [InlineData(Trade.RuneUpgrade, true)]
    public void The_experience_line_is_right_after_a_level_with_nothing_left_over(Trade trade, bool toTheTop)
    {
        using var game = StartWithSpares();
        var target = TargetOf(game.User, trade);
        var top = TopLevelOf(target);
        var reached = toTheTop ? top : top - 1;
        SetGrowth(target, reached - 1, target.RequireExp(reached)!.Value - target.Collection.Last().FodderExp);
        var screen = (UpgradePanelView)Open(game, trade).Screen;
        Feed(game, screen, 1);

        // Right in both cases: one level below the top, the next step is the one to the top.
        var required = target.RequireExp(top);
        Assert.Equal($"Lv {reached}", screen.Header.LevelText.Text);
        Assert.Equal(target.MainStat.Amount, screen.Header.MainStat.ValueText.Text);
        Assert.Equal(toTheTop ? ($"{required}/{required}", 1) : ($"0/{required}", 0), (screen.ExpText.Text, screen.ExpProgress.FillAmount));
        Assert.True(screen.CompleteOverlay.Object.IsActive, "The completion is not shown.");

        // Any card will do: at the top the click must be refused with a message, and below it the
        // click must enable the commit button.
        game.ClickCard(screen.ElementGrid, 0);
        game.Run(0.3);
        Assert.Equal((toTheTop, !toTheTop), (game.Shows("Reached Max Level"), screen.CommitButton.Interactable));
    }

    [Theory]
    [InlineData(Trade.FlipperUpgrade)]
    [InlineData(Trade.RuneUpgrade)]
    public void Ten_items_at_most_give_just_what_the_preview_promised(Trade trade)
    {
        using var game = StartWithSpares();
        var target = TargetOf(game.User, trade);
        var screen = (UpgradePanelView)Open(game, trade).Screen;
        // Read before the trade because target is the live item: its stat grows with the commit.
        var (coins, unitPrice, stat) = (game.User.UserData.UserCoin, target.UpgradeCoin, int.Parse(target.MainStat.Amount));
        var exp = screen.ElementGrid.Items.Take(10).Sum(spare => spare.FodderExp);
        // The eleventh click must add nothing, so the count stays at 10/10 and the experience is
        // the sum of the first ten.
        Choose(game, screen, 11);

        Assert.Equal(("Select upgrade materials 10/10", $"XP +{exp}"), (screen.FodderCountText.Text, screen.AddExpText.Text));
        // The preview is kept as text before the commit, then compared with what the item really
        // became.
        var (level, gain) = (screen.NextLevelText.Text, screen.Header.MainStat.GainText.Text);
        game.Click(screen.CommitButton);
        game.Run(1);

        Assert.Equal((level, gain), ($"{target.Level}", $"(+{int.Parse(target.MainStat.Amount) - stat})"));
        Assert.Equal(coins - (10 * unitPrice), game.User.UserData.UserCoin);
    }

    [Fact]
    public void The_preview_bars_fill_this_level_and_then_the_next()
    {
        using var game = StartWithSpares();
        var target = TargetOf(game.User, Trade.FlipperUpgrade);
        // Two levels below the top, so that both the current step and the one after it have a
        // requirement.
        var (each, level) = (target.Collection.Last().FodderExp, TopLevelOf(target) - 2);
        var (required, following) = (target.RequireExp(level + 1)!.Value, target.RequireExp(level + 2)!.Value);
        // One point short on purpose. With a step of 100 and spares of 30, the target starts at
        // 69: one spare makes 99 and fills only the back bar, to 99/100; two make 129, which fill
        // it and carry 29 to the front bar.
        SetGrowth(target, level, required - each - 1);
        var screen = (UpgradePanelView)Open(game, Trade.FlipperUpgrade).Screen;
        (float, float) Fills() => (screen.BackUpgradeExpProgress.FillAmount, screen.FrontUpgradeExpProgress.FillAmount);

        game.ClickCard(screen.ElementGrid, 0);
        Assert.Equal(((required - 1f) / required, 0), Fills());
        Assert.Equal(($"{level}", ""), (screen.NextLevelText.Text, screen.Header.MainStat.GainText.Text));

        game.ClickCard(screen.ElementGrid, 1);
        Assert.Equal((1, (each - 1f) / following), Fills());

        // Clicking the same two cards again takes them back, and the preview must vanish with
        // them.
        Choose(game, screen, 2);
        Assert.Equal((0, 0), Fills());
        Assert.False(screen.NextLevelText.Object.IsActive);
    }

    /// <summary>
    /// The purse is cut down to the price of a single item. Two chosen cards are therefore too
    /// dear, and the final trade must leave exactly 0.
    /// </summary>
    [Fact]
    public void Epic_fodder_is_used_only_after_a_yes_and_never_beyond_the_purse()
    {
        using var game = StartWithSpares(user => TestGame.GiveFlipper(user, EpicFlipper));
        var target = TargetOf(game.User, Trade.FlipperUpgrade);
        game.User.SpendCoin(game.User.UserData.UserCoin - target.UpgradeCoin);
        // The target is clicked as an item because the first card need not be the rare flipper
        // when an epic one is owned.
        game.ClickCard(game.OpenFlippers().ElementGrid, target);
        game.Click("UpgradeButton");
        var screen = game.Views.FlipperUpgradePanelView;

        Choose(game, screen, 2);
        Assert.True(game.Shows("Not enough coins"), game.Seen);
        Assert.False(screen.CommitButton.Interactable);

        // Takes back the second card and leaves the epic one, which the question must then show
        // alone.
        game.ClickCard(screen.ElementGrid, 1);
        game.ClickThrough("UpgradeButton", "CancelButton");
        game.Run(1);
        Assert.Equal(1, target.Level);

        game.Click(screen.CommitButton);
        Assert.Equal(4, Assert.Single(game.FindAll<ConfirmElementView>()).Gear.Rarity);
        // The path names the pop-up because the screen beneath has an UpgradeButton of its own.
        game.Click("ConfirmUpgradePanelView/UpgradeButton");
        game.Run(1);
        Assert.Equal(0, game.User.UserData.UserCoin);
        Assert.DoesNotContain(game.User.UserFlipperList, flipper => flipper.FlipperId == EpicFlipper);
    }

    /// <summary>
    /// The Y axis points up, so a part lies lower when its top edge has a smaller value than the
    /// other's bottom edge. Both the close buttons and the ribbons are compared.
    /// </summary>
    [Fact]
    public void The_confirmation_of_ten_spares_stands_below_the_close_button_of_the_screen_beneath()
    {
        using var game = StartWithSpares(user => Array.ForEach([EpicFlipper, EpicFlipper], id => TestGame.GiveFlipper(user, id)));
        var screen = AskAboutTenSpares(game);

        var confirmation = game.Get<ConfirmUpgradePanelView>().Object.Find<KitWindow>()!;
        var beneath = screen.Object.Find<KitWindow>()!;
        Assert.True(
            Top(confirmation.CloseButton) < Bottom(beneath.CloseButton) && Top(confirmation.Ribbon) < Bottom(beneath.Ribbon),
            "The confirmation's ribbon and close button lie on those of the screen beneath.");

        static float Top(Component part) => Edge(part, 0.5f);
        static float Bottom(Component part) => Edge(part, -0.5f);
        static float Edge(Component part, float side)
        {
            // The centre is in world units and the height in pixels, so the centre is converted
            // before half the height is added or taken off.
            var rect = UIRect.Of(part.Object);
            return (rect.WorldCenter.Y * Screen.PixelsPerUnit) + (side * rect.Area.Height);
        }
    }

    [Fact]
    public void The_ten_small_cards_of_the_confirmation_keep_their_levels_and_ranks_readable()
    {
        using var game = StartWithSpares(user => Array.ForEach([EpicFlipper, EpicFlipper], id => TestGame.GiveFlipper(user, id)));
        AskAboutTenSpares(game);

        Assert.Equal(UpgradePanelView.MostFodder, game.FindAll<ConfirmElementView>().Count(card => card.Object.IsActive));
        Assert.Empty(game.CrampedTexts("ConfirmUpgradePanelView"));
    }

    /// <summary>
    /// Slot 1 holds 402 at rank 2. The spares 502 and 602 belong to its family and 401 does not,
    /// yet without a second 402 the screen must not open.
    /// </summary>
    [Fact]
    public void A_rank_up_needs_a_copy_but_takes_the_unlocked_family_up_to_the_top_rank()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.EarnCoin(1_000_000);
            user.EquipUserFlipper(1, TestGame.GiveFlipper(user, EpicFlipper, rank: 2));
            Array.ForEach([502, 401, 602, 502, 602], id => TestGame.GiveFlipper(user, id));
        });
        game.OpenEquipment();
        game.ClickThrough("FlipperSlotButton1", "RankUpButton");
        game.Run(0.3);
        Assert.True(game.Shows("Rank up requires same flipper"), game.Seen);

        // The copy is locked: it is enough to open the screen but must not be offered, so the list
        // holds only the four spares of rarities 5 and 6.
        game.User.ToggleUserFlipperIsLocked(TestGame.GiveFlipper(game.User, EpicFlipper));
        game.Click("RankUpButton");
        var screen = game.Get<FlipperRankUpPanelView>();
        Assert.Equal([5, 6, 5, 6], screen.ElementGrid.Items.Select(spare => spare.Rarity));

        // Four clicks from rank 2 run into the top rank of 5, so the message appears and the
        // preview stops there.
        Choose(game, screen, 4);
        Assert.True(game.Shows("Rank Max Out"), game.Seen);
        Assert.Equal("5", screen.NextRank.RankText.Text);
        game.Click(screen.CommitButton);
        game.Run(1);
        Assert.True(game.Shows("Rank Up!"), game.Seen);
        // The caption must give way to the result and return once the result has gone, two seconds
        // later.
        Assert.False(game.Shows("Select flippers of the same family"), $"The caption of the list shows under the result. {game.Seen}");
        game.Run(2);
        Assert.False(game.Shows("Rank Up!"), game.Seen);
        Assert.True(game.Shows("Select flippers of the same family"), game.Seen);
        Close(game, screen);
        Assert.Equal("5", game.Get("FlipperSlotButton1").Require<ItemCard>().CornerText.Text);
    }

    [Theory]
    [InlineData(Trade.FlipperUpgrade, "MAX LEVEL")]
    [InlineData(Trade.FlipperRankUp, "MAX RANK")]
    [InlineData(Trade.RuneUpgrade, "MAX LEVEL")]
    public void The_result_hides_the_cards_and_a_target_grown_to_its_top_offers_no_price(Trade trade, string topText)
    {
        using var game = StartWithSpares();
        var target = TargetOf(game.User, trade);
        // Both branches leave the target one spare short of its top, in rank here and in level and
        // experience below.
        if (target is FlipperGear { Item: var flipper } && trade == Trade.FlipperRankUp)
        {
            flipper.Rank = game.User.GetMaxRank(flipper) - 1;
            game.User.UpdateFlipperRank(flipper);
        }
        else
        {
            var top = TopLevelOf(target);
            SetGrowth(target, top - 1, target.RequireExp(top)!.Value - target.Collection.Last().FodderExp);
        }
        var (screen, _) = Open(game, trade);
        // Makes sure that the text seen at the end comes from the trade and was not there from the
        // start.
        Assert.False(game.Shows(topText));
        Feed(game, screen, 1);
        var card = screen.ElementGrid.Object.FindAll<GearElementView>().First(card => card.Object.IsActive).Object;

        Assert.True(screen.CompleteOverlay.Object.IsActive, "The completion is not shown.");
        Assert.False(game.CanClick(card), "A card can be chosen under the result.");
        game.Run(3);
        Assert.True(game.CanClick(card), $"No card can be chosen once the result has gone. {game.Seen}");
        Assert.Equal((false, true), (screen.CommitButton.Object.IsActive, game.Shows(topText)));
    }

    /// <summary>
    /// Only two rare flippers are given, so a single trade can use up everything on offer. The
    /// notice must not show through the celebration, although the list is already empty by then.
    /// </summary>
    [Fact]
    public void An_emptied_list_shows_its_notice_only_once_the_celebration_is_over()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.EarnCoin(1_000_000);
            TestGame.GiveFlipper(user, RareFlipper);
            TestGame.GiveFlipper(user, RareFlipper);
        });
        var (screen, _) = Open(game, Trade.FlipperUpgrade);
        Feed(game, screen, screen.ElementGrid.Items.Count);

        Assert.Empty(screen.ElementGrid.Items);
        Assert.Equal((true, false), (screen.CompleteOverlay.Object.IsActive, screen.ElementGrid.EmptyNotice.IsActive));
        game.Run(3);
        Assert.Equal((false, true), (screen.CompleteOverlay.Object.IsActive, screen.ElementGrid.EmptyNotice.IsActive));
    }

    // The first flipper and the first rune of either inventory are the targets; their spares are of the same kind.
    static TestGame StartWithSpares(Action<UserService>? more = null) => TestGame.OnMap(1, edit: user =>
    {
        user.EarnCoin(1_000_000);
        more?.Invoke(user);
        // Runs once more than Spares: of the thirteen, one is the target and twelve remain as its
        // fodder.
        for (var i = 0; i <= Spares; i++)
        {
            TestGame.GiveFlipper(user, RareFlipper);
            TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 3);
        }
    });

    /// <summary>
    /// Open clicks the first card of the inventory, so a test that uses both relies on this item
    /// being shown first. The id passes over the starting flippers.
    /// </summary>
    static Gear TargetOf(UserService user, Trade trade) => trade == Trade.RuneUpgrade
        ? RuneGear.Owned(user).First()
        : FlipperGear.Owned(user).First(flipper => flipper.Item.FlipperId == RareFlipper);

    /// <summary>
    /// The top is the last level that still has a requirement. Levels above 99 are not looked at,
    /// and Last throws if there is none.
    /// </summary>
    static int TopLevelOf(Gear gear) => Enumerable.Range(1, 99).Last(level => gear.RequireExp(level) is not null);

    /// <summary>
    /// Writes level and experience straight into the item and has the rules store them. Call it
    /// before Open, so that the screen is built from these numbers.
    /// </summary>
    static void SetGrowth(Gear gear, int level, int exp)
    {
        Assert.True(exp >= 0, "One spare must not be worth more than the level.");
        switch (gear)
        {
            case FlipperGear { Item: var flipper }:
                (flipper.Level, flipper.Exp) = (level, exp);
                gear.Rules.UpdateFlipperLevel(flipper);
                break;
            case RuneGear { Item: var rune }:
                (rune.Level, rune.Exp) = (level, exp);
                gear.Rules.UpdateRuneLevel(rune);
                break;
        }
    }

    static string ButtonFor(Trade trade) => trade == Trade.FlipperRankUp ? "RankUpButton" : "UpgradeButton";

    /// <summary>
    /// Returns the base type shared by the screens; the upgrade tests cast it to UpgradePanelView,
    /// which would throw for a rank-up.
    /// </summary>
    static (FodderPanelView Screen, GearGrid Inventory) Open(TestGame game, Trade trade)
    {
        var inventory = trade == Trade.RuneUpgrade ? game.OpenRunes().ElementGrid : game.OpenFlippers().ElementGrid;
        game.ClickCard(inventory, 0);
        game.Click(ButtonFor(trade));
        return (game.Get<FodderPanelView>(), inventory);
    }

    /// <summary>
    /// A click toggles, so calling this twice with the same count clears the choice. Chosen cards
    /// stay in the list, which keeps the indexes valid during the loop.
    /// </summary>
    static void Choose(TestGame game, FodderPanelView screen, int count)
    {
        for (var index = 0; index < count; index++)
        {
            game.ClickCard(screen.ElementGrid, index);
        }
        game.Run(0.3);
    }

    /// <summary>
    /// Suits only fodder that raises no question, since nothing here answers one. After the one
    /// second the trade is done but the celebration still shows; tests that need it gone run on.
    /// </summary>
    static void Feed(TestGame game, FodderPanelView screen, int count)
    {
        Choose(game, screen, count);
        game.Click(screen.CommitButton);
        game.Run(1);
    }

    // The first epic leads the inventory and is the target; the second is among the spares, so a question comes first.
    static FodderPanelView AskAboutTenSpares(TestGame game)
    {
        var (screen, _) = Open(game, Trade.FlipperUpgrade);
        Choose(game, screen, UpgradePanelView.MostFodder);
        game.Click(screen.CommitButton);
        game.Run(1);
        return screen;
    }

    /// <summary>
    /// Screens lie on top of each other, each with a CloseButton, so the path starts with the name
    /// of the one meant.
    /// </summary>
    static void Close(TestGame game, FodderPanelView screen) => game.Click($"{screen.Object.Name}/CloseButton");
}
