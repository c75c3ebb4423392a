/*
 * Explores the equipment, rune, flipper, talent and pet screens breadth first, in one game that
 * keeps running throughout. A queue holds routes, which are lists of buttons replayed from the
 * bare board. After each route the open screens are noted, unseen ways on are queued as longer
 * routes, and the screens are closed again so the next route starts from the board. It ends when
 * no new place turns up, then compares the screen types met with the expected set.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class ScreensJourney
{
    static readonly string[] WaysOn =
    [
        "EquipmentTab", "TalentsTab", "FlippersTab", "RunesTab", "PetsTab", "FlipperSlotButton1", "RuneSlotButton1", "RuneSlotButton2",
        "FlipperElementView", "RuneElementView", "SwapButton", "UpgradeButton", "RankUpButton", "SellButton", "CancelButton", "CloseButton",
        "CardSetButton",
    ];

    // A place is the pile of open screens. Every button that leads on is pressed at every place that the buttons can reach.
    [Fact]
    public void Every_way_through_the_screens_ends_with_the_board_running()
    {
        using var game = TestGame.OnMap(1, seed: 7, edit: user =>
        {
            // Variants offers cards 0 and 1 of an inventory, so the player needs at least two
            // flippers and two runes. This gives four flippers and three runes, with one of each
            // equipped.
            user.EquipUserFlipper(1, TestGame.GiveFlipper(user, 402));
            user.EquipUserRune(1, TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 4));
            Array.ForEach([402, 501, 501], id => TestGame.GiveFlipper(user, id));
            TestGame.GiveRune(user, setId: 1, slot: 2, rarity: 3);
            TestGame.GiveRune(user, setId: 2, slot: 1, rarity: 2);
        });
        Queue<string[]> routes = new([["MapPanelView/EquipmentButton"], ["MenuButton", "MapMenuPanelView/RunesButton"]]);
        HashSet<string> places = [];
        HashSet<Type> screens = [];
        while (routes.TryDequeue(out var route))
        {
            foreach (var button in route)
            {
                Press(game, button);
            }

            var open = OpenScreens(game);
            screens.UnionWith(open.Select(screen => screen.GetType()));
            // A route may end with nothing open, for instance when its last button closed the only
            // screen. The board may then run, and no further buttons are tried from there.
            Assert.True(open.Count == 0 || Time.Scale == 0, $"The board runs behind {string.Join(" > ", route)}.");
            foreach (var button in open.Count == 0 ? [] : WaysOn.SelectMany(name => Variants(game, name)))
            {
                // The key joins the open pile, the button and the buttons on offer, so the same
                // pile with a different offer is explored again. Add returns false for a key
                // already seen, which is what lets the queue run dry.
                if (places.Add($"{string.Join(", ", open.Select(screen => screen.Object.Name))}: {button} of {Offer(game)}"))
                {
                    routes.Enqueue([.. route, button]);
                }
            }

            // One close is pressed per screen counted at the end of the route, so each press must
            // close exactly one. Too few closed screens show up in the check below.
            for (var left = open.Count; left > 0; left--)
            {
                Press(game, "CloseButton");
            }
            var isBarUp = game.Views.GameOverlayView.TopCurrencyBarRect.Y == 0;
            var after = $"after {string.Join(" > ", route)}";
            // The route text stands on both sides, so it never causes a failure but names the
            // route when another value differs.
            Assert.Equal((after, 1f, 0, false), (after, Time.Scale, OpenScreens(game).Count, isBarUp));
            Assert.True(game.CanClick("LaunchButton"), $"The ball cannot be launched {after}. {game.Seen}");
        }

        HashSet<Type> expected =
        [
            typeof(EquipmentPanelView), typeof(TalentPanelView), typeof(PetPanelView), typeof(ConfirmSellPanelView),
            typeof(FlipperPanelView), typeof(FlipperDetailPanelView), typeof(FlipperSelectPanelView),
            typeof(FlipperUpgradePanelView), typeof(FlipperRankUpPanelView),
            typeof(RunePanelView), typeof(RuneDetailPanelView), typeof(RuneSelectPanelView), typeof(RuneUpgradePanelView),
        ];
        Assert.Equal(expected, screens);
        var shots = game.User.UserTrackEventData.ShootCount;
        game.Click("LaunchButton");
        game.Run(1);
        Assert.Equal(shots + 1, game.User.UserTrackEventData.ShootCount);
    }

    static List<BasePanelView> OpenScreens(TestGame game) => [.. game.FindAll<BasePanelView>().Where(panel => panel != game.MapScreen)];

    /// <summary>
    /// WaysOn is walked in its fixed order, so equal sets of clickable buttons give equal strings.
    /// </summary>
    static string Offer(TestGame game) => string.Concat(WaysOn.Where(game.CanClick));

    // The first two cards of an inventory stand for all: of the runes, one is equipped and one is not. A sale would change the way.
    static IEnumerable<string> Variants(TestGame game, string name)
    {
        // SellButton is ruled out only while the confirmation is open, so the way to that panel is
        // still explored but nothing is sold.
        var isSale = name == "SellButton" && game.Find<ConfirmSellPanelView>() is not null;
        var buttons = game.FindAll(name).Count(found => found.Get<Button>() is { Interactable: true } && game.CanClick(found));
        return isSale || buttons == 0 || (name == "UpgradeButton" && game.Find<TalentPanelView>() is not null) ? []
            : name.EndsWith("ElementView", StringComparison.Ordinal) ? ["0", "1"]
            : [name];
    }

    static void Press(TestGame game, string button)
    {
        // Card routes are stored as plain numbers: "1" clicks card 1 of the inventory grid, while
        // anything that does not parse is taken as a button name.
        if (int.TryParse(button, out var card))
        {
            game.ClickCard(game.Get<InventoryPanelView>().ElementGrid, card);
        }
        else
        {
            game.Click(button);
        }

        // The short run comes before the wait, so a blocker that appears slightly after the click
        // is not missed.
        game.Run(0.7);
        game.RunUntil(() => !game.Views.GameOverlayView.UIBlocker.IsActive);
    }
}
