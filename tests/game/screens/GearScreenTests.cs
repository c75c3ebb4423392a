/*
 * Walks through the equipment screen, the inventories, the detail pop-ups and the choosers as a
 * player would, and checks that what they show agrees with what the player owns. Each test gives
 * the player certain flippers or runes while the game starts, opens a screen and clicks by card or
 * by button name. Tests rely on the lists putting higher rarities first, which is why they can
 * speak of the first or second card. Several look at the items and the cards separately, because a
 * right list can still be drawn wrongly.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Screens;

/// <summary>The equipment screen, the inventories, the detail pop-ups and the choosers.</summary>
public sealed class GearScreenTests
{
    // Each of these looks as though it will do something; each does it, or says why not.
    [Theory]
    [InlineData("the plate under an empty rune slot")]
    [InlineData("selling a worn flipper")]
    [InlineData("equipping a pet offline")]
    public void What_looks_pressable_answers(string control)
    {
        // A rune that fits slot 1 is owned but not worn, so the empty slot has something to offer.
        using var game = TestGame.OnMap(1, edit: user => TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 2));
        switch (control)
        {
            case "the plate under an empty rune slot":
                game.OpenEquipment();
                Assert.Equal("Add", game.TextOf("RuneSlotButton1/NamePlate"));
                game.Click("RuneSlotButton1/NamePlate");
                game.RunUntil(() => game.Views.RuneSelectPanelView.IsShowing());
                // This control answers by opening the chooser; the other two answer with a message
                // and share the check at the end.
                return;
            case "selling a worn flipper":
                game.ClickCard(game.OpenFlippers().ElementGrid, 0);
                game.Run(0.5);
                var sell = game.Get("FlipperDetailPanelView").FindAll<KitButton>().Single(button => button.Caption.Text == "Sell");
                // Greyed but still clickable: the next click must bring the reason rather than
                // silence.
                Assert.True(sell.Background.Greyed, "The sell button of a worn flipper is not greyed.");
                game.Click(sell.Object);
                break;
            default:
                game.OpenPets();
                game.Click("EquipButton");
                break;
        }
        game.Run(0.3);
        Assert.True(game.Shows(control == "selling a worn flipper" ? "Equipped item cannot be sold" : "Pets can only be equipped online"), game.Seen);
    }

    /// <summary>
    /// No rune fits slot 3, so it answers with a message. Slot 2 has two candidates and carries the
    /// only dot.
    /// </summary>
    [Fact]
    public void Set_rows_and_red_dots_follow_runes_as_they_are_equipped_and_removed()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.EquipUserRune(1, TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 2));
            TestGame.GiveRune(user, setId: 2, slot: 2, rarity: 1);
            TestGame.GiveRune(user, setId: 1, slot: 2, rarity: 3);
        });
        game.OpenEquipment();
        game.Click("RuneSlotButton3");
        game.Run(0.3);
        Assert.True(game.Shows("No Rune Available"), game.Seen);
        Assert.Equal("RuneSlotButton2", Assert.Single(game.FindAll("EquipmentPanelView/Badge")).Parent!.Name);

        // The chooser is left at its first choice, the rune of rarity 3. It shares set 1 with the
        // one in slot 1, hence the single set row.
        game.ClickThrough("RuneSlotButton2", "EquipButton");
        Assert.Single(game.FindAll("RuneSetRow"));
        // The list counts from 0, so index 1 is slot 2.
        Assert.Equal(3, game.User.UserRuneSlotList[1].UserRune!.Rarity);
        Assert.Equal(3, game.User.UserTrackEventData.EquipRuneFunnelStep);

        game.ClickThrough("RuneSlotButton2", "RemoveButton");
        Assert.Empty(game.FindAll("RuneSetRow"));
        // Two runes fit the empty slot again, but neither is news any more, so the dot must not
        // return.
        Assert.Empty(game.FindAll("EquipmentPanelView/Badge"));
        Assert.Empty(game.FindAll("RuneSlotButton2/Card"));
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// The rune for slot 3 disappears without its slot ever being opened. The dot must therefore
    /// follow what is owned, not only what has been looked at.
    /// </summary>
    [Fact]
    public void A_new_rune_fed_to_an_upgrade_takes_its_slots_red_dot_with_it()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.EarnCoin(50_000);
            user.EquipUserRune(1, TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 2));
            TestGame.GiveRune(user, setId: 2, slot: 3, rarity: 1);
        });
        game.OpenEquipment();
        Assert.Equal("RuneSlotButton3", Assert.Single(game.FindAll("EquipmentPanelView/Badge")).Parent!.Name);

        game.ClickThrough("RuneSlotButton1", "UpgradeButton");
        var screen = game.Get<FodderPanelView>();
        game.ClickCard(screen.ElementGrid, 0);
        game.Click(screen.CommitButton);
        // Two runes were given, so a count of one means that the trade is over and only the worn
        // target is left.
        game.RunUntil(() => game.User.UserRuneList.Count == 1);
        game.Click("RuneUpgradePanelView/CloseButton");

        Assert.Empty(game.FindAll("EquipmentPanelView/Badge"));
    }

    /// <summary>
    /// Escape must close the pop-up alone: the equipment screen stays and shows its close button
    /// again.
    /// </summary>
    [Fact]
    public void A_pop_up_over_a_screen_shows_the_only_close_button_and_gives_it_back_on_closing()
    {
        using var game = TestGame.OnMap(1);
        var equipment = game.OpenEquipment().Object.Find<KitWindow>()!;
        game.Click("FlipperSlotButton1");
        var panel = game.RunUntil<FlipperDetailPanelView>();
        var detail = panel.Object.Find<KitWindow>()!;
        game.Run(0.5);
        Assert.Equal([detail], ShownCloseButtons());

        game.Tap(Key.Escape);
        game.Run(0.5);
        Assert.False(panel.IsShowing());
        Assert.Equal([equipment], ShownCloseButtons());

        // A button can be hidden by being inactive or by a group faded to 0. One without a group
        // passes the last filter and counts as shown.
        List<KitWindow> ShownCloseButtons() => game.FindAll<KitWindow>()
            .Where(window => window.Object.IsActive && window.CloseButton.Object.IsActive)
            .Where(window => window.CloseButton.Object.Get<Group>() is not { Alpha: 0 })
            .ToList();
    }

    [Fact]
    public void The_inventory_marks_the_equipped_rune_after_a_swap_and_a_removal()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.EquipUserRune(1, TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 4));
            TestGame.GiveRune(user, setId: 2, slot: 1, rarity: 2);
        });
        var inventory = game.OpenRunes().ElementGrid;
        // Evaluated anew on each call, so it reflects the cards at that moment.
        IEnumerable<int> Marked() =>
            game.FindAll<RuneElementView>().Where(card => card.EquippedContainer.IsActive).Select(card => card.Gear.Rarity);

        game.ClickCard(inventory, 0);
        game.Click("SwapButton");
        // The chooser opens with the worn rune selected, and there is nothing to equip until
        // another is picked.
        Assert.False(game.CanClick("EquipButton"));
        game.ClickCard(game.Views.RuneSelectPanelView.ElementGrid, 1);
        game.Click("EquipButton");
        Assert.Equal([2], Marked());

        // Equipping does not reorder the inventory: the worn rune of rarity 2 is still the second
        // card, behind the one of rarity 4.
        game.ClickCard(inventory, 1);
        game.Click("RemoveButton");
        Assert.Empty(Marked());
    }

    /// <summary>
    /// The two flippers given are of rarity 5 and 4 and so lead the list. One is opened or chosen,
    /// and the other is the control that must keep its dot.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_flipper_keeps_its_tag_while_it_is_only_looked_at_and_loses_it_once_opened_or_chosen(bool inChooser)
    {
        using var game = TestGame.OnMap(1, edit: user => Array.ForEach([501, 401], id => TestGame.GiveFlipper(user, id)));
        GearGrid grid;
        if (inChooser)
        {
            game.OpenEquipment();
            game.ClickThrough("FlipperSlotButton1", "SwapButton");
            grid = game.Views.FlipperSelectPanelView.ElementGrid;
        }
        else
        {
            grid = game.OpenFlippers().ElementGrid;
        }
        var (taken, left) = (grid.Items[0], grid.Items[1]);
        bool Dotted(Gear item) => game.FindAll<GearElementView>().Exists(card => card.Gear == item && card.NewIcon.IsActive);
        // Two seconds in view must not be enough to count as seen.
        game.Run(2);
        Assert.True(Dotted(taken), "The card of the item taken has no dot.");
        Assert.True(Dotted(left), "The card of the item left has no dot.");

        // The starting flippers are in use from the first start, though the inventory has never opened them.
        var equipped = grid.Items.Where(item => item.IsEquipped).ToList();
        // Without this, the next check would pass on an empty list and prove nothing.
        Assert.NotEmpty(equipped);
        Assert.DoesNotContain(equipped, Dotted);
        // In the inventory the worn flippers are still new in the data, so it is the card that
        // must hold back the dot. The chooser is exempt from this check.
        Assert.True(inChooser || equipped.All(item => item.IsNew), $"{equipped.Count(item => !item.IsNew)} of the {equipped.Count} equipped flippers read as seen.");

        game.ClickCard(grid, taken);
        game.Run(0.3);
        Assert.Equal((false, true), (Dotted(taken), Dotted(left)));
        Assert.False(taken.IsNew);
    }

    /// <summary>
    /// With only the starting flippers the list is short and has room for the hint; ten more fill
    /// the window and push it out.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void An_inventory_too_short_to_fill_its_window_says_where_more_are_found(int given, bool hinted)
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            for (var i = 0; i < given; i++)
            {
                TestGame.GiveFlipper(user, 101);
            }
        });
        game.OpenFlippers();
        game.Run(0.5);
        Assert.Equal(hinted, game.Shows("to find more flippers!"));
    }

    /// <summary>
    /// The order matters: the flipper with an effect is opened first, so that its effect name would
    /// still be there if the pop-up kept old text when it opens for the plain one.
    /// </summary>
    [Fact]
    public void A_flipper_without_a_charge_effect_says_which_have_one_and_shows_nothing_of_the_last_one()
    {
        using var game = TestGame.OnMap(1, edit: user => Array.ForEach([501, 201], id => TestGame.GiveFlipper(user, id)));
        var inventory = game.OpenFlippers().ElementGrid;
        var (ranked, plain) = (inventory.Items[0], inventory.Items.First(item => item.Rarity == 2));
        var effectName = ((FlipperGear)ranked).ChargeEffectName;
        game.ClickCard(inventory, ranked);
        game.Run(0.3);
        Assert.Equal((true, false), (game.Shows(effectName), game.Shows("No charge effect")));

        game.Click("FlipperDetailPanelView/CloseButton");
        game.ClickCard(inventory, plain);
        game.Run(0.3);
        Assert.Equal((false, true, true), (game.Shows(effectName), game.Shows("No charge effect"), game.Shows("Rare flippers and better")));
    }

    /// <summary>
    /// Locking does not forbid the sale here; it goes through once the question is answered with
    /// yes.
    /// </summary>
    [Theory]
    [InlineData("Flipper")]
    [InlineData("Rune")]
    public void A_locked_item_sells_for_what_was_shown_but_only_after_a_yes(string kind)
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            TestGame.GiveFlipper(user, 501, level: 9);
            TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 5, level: 9);
        });
        var inventory = kind == "Rune" ? game.OpenRunes().ElementGrid : game.OpenFlippers().ElementGrid;
        var (item, coins) = (inventory.Items[0], game.User.UserData.UserCoin);
        game.ClickCard(inventory, 0);
        // Opening has already cleared the new mark, and no message is up yet, so the one read
        // below must come from the lock.
        Assert.False(item.IsNew || game.Views.GameOverlayView.AlertMessageOverlay.Object.IsActive);

        game.Click("LockButton");
        Assert.Equal($"{kind} Locked", game.Views.GameOverlayView.AlertMessageText.Text);
        Assert.Single(inventory.Object.FindAll<GearElementView>(), card => card.LockedIcon.IsActive);

        game.ClickThrough("SellButton", "CancelButton");
        Assert.Contains(item, item.Collection);

        // Both the detail pop-up and the question have a SellButton; the path picks the one that
        // confirms.
        game.ClickThrough("SellButton", "ConfirmSellPanelView/SellButton");
        // The amount in the message is compared with the coins that really arrived.
        Assert.Equal($"+{game.User.UserData.UserCoin - coins}", game.Views.GameOverlayView.AlertMessageText.Text);
        Assert.DoesNotContain(item, item.Collection);
        Assert.DoesNotContain(inventory.Object.FindAll<GearElementView>(), card => card.Gear == item);
    }

    [Fact]
    public void An_equipped_flipper_is_neither_sold_nor_offered_for_the_other_slot()
    {
        using var game = TestGame.OnMap(1);
        game.ClickCard(game.OpenFlippers().ElementGrid, 0);
        game.Click("SellButton");
        Assert.Equal("Equipped item cannot be sold", game.Views.GameOverlayView.AlertMessageText.Text);
        Assert.Null(game.Find<ConfirmSellPanelView>());

        // The first click closes the detail pop-up, the second the inventory beneath it.
        game.ClickThrough("CloseButton", "CloseButton");
        game.OpenEquipment();
        game.ClickThrough("FlipperSlotButton2", "SwapButton");
        // Slot 2 offers only the flipper it already holds; the one worn in slot 1 is left out.
        Assert.Same(game.User.UserFlipperSlotList[1].UserFlipper, Assert.Single(game.FindAll<FlipperSelectElementView>()).Gear.Entity);
    }

    /// <summary>
    /// Rarities run 1, 2, 3, 1 and so on, fifty of each, so the list has to sort them.
    /// OrderByDescending is stable, which means that runes of equal rarity are expected in the
    /// order in which they are owned.
    /// </summary>
    [Fact]
    public void A_long_list_shows_every_item_in_order_on_a_few_cards_which_keep_no_choice_of_their_own()
    {
        const int count = 150;
        using var game = TestGame.OnMap(1, edit: user => user.RunTransaction(() =>
        {
            for (var i = 0; i < count; i++)
            {
                TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 1 + (i % 3));
            }
        }));
        var inventory = game.OpenRunes().ElementGrid;
        game.Run(1);
        List<UserRune> seen = [];
        for (var drag = 0; drag < 20; drag++)
        {
            var cards = game.FindAll<RuneElementView>().Where(card => game.CanClick(card));
            // Y grows upwards, so its negative puts the top row first, and X then orders the cards
            // within a row.
            var inReadingOrder = cards.OrderBy(card => (-card.Object.Position.Y, card.Object.Position.X));
            // Successive views overlap; Except drops the runes already noted, so each is recorded
            // where it first came into view.
            seen.AddRange([.. inReadingOrder.Select(card => card.UserRune).Except(seen)]);
            game.Drag(inventory.Scroll, new(0, 330));
            // Without the stop, the list could glide on and carry rows past before they are read.
            inventory.Scroll.StopMovement();
            game.RunFrames();
        }
        Assert.Equal(game.User.UserRuneList.OrderByDescending(rune => rune.Rarity), seen);
        // At most 40 objects serve 150 runes, so cards are reused for other items as the list
        // scrolls.
        Assert.InRange(inventory.Scroll.Content.Object.Children.Count, 1, 40);

        game.ClickCard(inventory, count - 1);
        game.Click("UpgradeButton");
        var fodder = game.Views.RuneUpgradePanelView.ElementGrid;
        IEnumerable<Gear> Ticked() =>
            game.FindAll<FodderElementView>().Where(card => card.SelectedFrame.IsActive).Select(card => card.Gear);
        // Item 0 is chosen and then scrolled away by the click on item 100. A tick that belonged
        // to the card would turn up on the wrong item; it must follow the item and be back when
        // the list returns to the top.
        game.ClickCard(fodder, 0);
        game.ClickCard(fodder, 100);
        Assert.Equal([fodder.Items[100]], Ticked());
        game.ClickCard(fodder, 1);
        Assert.Equal(fodder.Items.Take(2), Ticked());
    }
}
