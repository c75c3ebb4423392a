/*
 * Wins a trial while the save file cannot grow, then makes room and checks that nothing earned in
 * between is lost. A page limit on the save's connection stands for the full disk, and save.Health
 * tells whether writing works. The items, coins and worn rune are noted once saving resumes and
 * compared after a restart.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class FullDiskJourney
{
    const int RuneId = 1011;

    [Fact]
    public void A_trial_won_on_a_full_disk_pays_out_and_is_saved_once_there_is_room()
    {
        using var game = new TestGame(seed: 2);
        game.OpenTrial(rarity: 4);
        game.StartBattle();
        var (user, save) = (game.User, game.User.Connection!);
        var coins = user.UserCoin;

        // SQLite takes no limit below the file's size, so this stops the file from growing; runes then use up its last page.
        save.ExecuteScalar<int>("PRAGMA max_page_count = 1");

        // The player is told once, with a warning rather than an error, and play goes on.
        while (save.Health.IsSaving)
        {
            user.EarnUserRune(RuneId, rarity: 3);
        }

        // With saving stopped, a sale, an equip and a batch of new flippers give the save removals
        // and changes to catch up on, not just additions.
        user.SellUserRune(user.EarnUserRune(RuneId, rarity: 3)!);
        user.EquipUserRune(1, user.EarnUserRune(RuneId, rarity: 4));
        user.EarnAllFlipper();
        var before = Items(user).Count;

        game.WinBattle();
        game.RunUntil(() => CollectUntilOnMap(game), seconds: 60);
        Assert.True(Items(user).Count > before, $"{Items(user).Count} items, as before the full disk.");
        game.Run(30);
        game.Pause();
        game.Resume();
        Assert.True(game.Shows("Progress is not being saved: the disk is full."), game.Seen);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Progress is not being saved"));

        save.ExecuteScalar<int>("PRAGMA max_page_count = 100000");
        // Earning one more rune gives the save something to write now that there is room.
        user.EarnUserRune(RuneId, rarity: 2);
        Assert.True(save.Health.IsSaving, "The save is still not being written.");
        Assert.Contains(game.Logged, entry => entry.Message == SaveHealth.SavedAgain);
        var (items, worn) = (Items(user), user.GetUserRuneSlot(1)!.UserRuneId);
        Assert.True(user.UserCoin > coins, $"{user.UserCoin} coins, no more than the {coins} before.");
        coins = user.UserCoin;

        game.Restart();
        Assert.Equal(items, Items(game.User));
        Assert.Equal((coins, worn), (game.User.UserCoin, game.User.GetUserRuneSlot(1)!.UserRune!.UserRuneId));
    }

    /// <summary>
    /// Clicks at most one button a call and reports whether the map is up, so RunUntil can repeat
    /// it through the result and however many chest pages follow.
    /// </summary>
    static bool CollectUntilOnMap(TestGame game)
    {
        string[] buttons = ["ResultCard/CollectButton", "EarnChestPanelView/CollectButton"];
        if (buttons.FirstOrDefault(game.CanClick) is { } button)
        {
            game.Click(button);
        }

        return game.Find<MapPanelView>() is not null;
    }

    /// <summary>
    /// The text holds ids and sub stats in list order, so a lost, altered or reordered item makes
    /// the lists differ.
    /// </summary>
    static List<string> Items(UserService user) =>
    [
        .. user.UserRuneList.Select(rune => $"rune {rune.UserRuneId}: {rune.RuneId} {string.Join(' ', rune.SubStats())}"),
        .. user.UserFlipperList.Select(flipper => $"flipper {flipper.UserFlipperId}: {flipper.FlipperId}"),
    ];
}
