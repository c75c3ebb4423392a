/*
 * Checks the sequences that the map screen plays when the map or the player gains a level. The
 * user data holds the new level at once, while UserRuntime keeps an UpgradeMapInfo or
 * UpgradePlayerInfo until the screen has played it. Tests bring a gain in through Grant, or set
 * the pending info themselves and rebuild the screen with Reload. With both pending, the map's
 * sequence goes first and the player's follows.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class LevelUpTests
{
    [Fact]
    public void A_gain_that_arrives_during_a_sequence_waits_for_it_and_loses_no_upgrade()
    {
        using var game = TestGame.OnMap(1);
        var map = game.Views.CurrentUserMap;
        var upgrades = 0;
        // The upgrade sound marks each sequence that really plays, so counting it shows a lost or
        // doubled one.
        AudioSystem.Current.Started += name => upgrades += name == "SFX_upgrade_node" ? 1 : 0;

        Grant(game, map.NextMapLevel!.RequireExp);
        game.Run(1);
        // NextMapLevel already means level 3 here, as the first gain is in the data. The extra
        // point must be left over at the end and show as 1 in the bar.
        Grant(game, map.NextMapLevel!.RequireExp + 1);
        game.MapScreen.CheckShowNormalPopup();
        game.Run(1);
        // The second gain is in the data by now, but the screen must still show only the first
        // upgrade.
        Assert.Equal((1, "Lv 2"), (upgrades, game.MapScreen.MapLevelText.Text));

        game.Run(6);
        Assert.Equal((2, "Lv 3"), (upgrades, game.MapScreen.MapLevelText.Text));
        Assert.Equal($"1/{map.NextMapLevel!.RequireExp}", game.MapScreen.MapExpText.Text);
        Assert.Null(game.User.UserRuntime.UpgradeMapInfo);
        Assert.True(game.CanClick("LaunchButton"), game.Seen);
    }

    [Fact]
    public void A_sequence_behind_a_pop_up_leaves_the_right_numbers()
    {
        using var game = TestGame.OnMap(1);
        var map = game.Views.CurrentUserMap;
        // The menu is opened before the gain, so the whole sequence plays behind it.
        game.Click("MenuButton");
        Grant(game, map.NextMapLevel!.RequireExp);
        game.Run(4);
        game.Click("MapMenuPanelView/CloseButton");
        game.Run(2);

        Assert.Equal($"0/{map.NextMapLevel!.RequireExp}", game.MapScreen.MapExpText.Text);
    }

    [Fact]
    public void At_the_top_levels_the_screen_opens_on_a_pending_gain_with_full_bars()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.EarnMapExp(user.GetUserMap(1)!, 10_000_000);
            user.EarnPlayerExp(10_000_000);
        });
        // The won trial leaves a pending gain even though there is no next level, so the screen
        // has to open without a requirement to show.
        game.User.FinishTrial(game.Views.CurrentUserMap, 2, win: true);
        Assert.NotNull(game.User.UserRuntime.UpgradeMapInfo);
        var screen = Reload(game);

        Assert.Equal(("MAX", 1f), (screen.MapExpText.Text, screen.MapExpProgress.FillAmount));
        Assert.Equal(("MAX", 1f), (screen.PlayerExpText.Text, screen.PlayerExpProgress.FillAmount));
        game.RunUntilBallWaits();
    }

    [Fact]
    public void After_a_fight_the_screen_opens_on_the_old_levels_and_plays_the_map_then_the_player()
    {
        using var game = TestGame.OnMap(1);
        var runtime = game.User.UserRuntime;
        runtime.UpgradeMapInfo = game.User.EarnMapExp(game.Views.CurrentUserMap, game.Views.CurrentUserMap.NextMapLevel!.RequireExp);
        var firstRequirement = game.User.UserData.NextPlayerLevel!.RequireExp;
        runtime.UpgradePlayerInfo = game.User.EarnPlayerExp(firstRequirement);
        var screen = Reload(game);
        // The data is already at level 2 for both; the screen takes the old levels from the
        // pending infos.
        Assert.Equal(("Lv 1", "1"), (screen.MapLevelText.Text, screen.PlayerLevelText.Text));
        Assert.Equal($"0/{firstRequirement}", screen.PlayerExpText.Text);

        // The map's info is cleared once its part has been played, and the player's level must not
        // have moved by then.
        game.RunUntil(() => runtime.UpgradeMapInfo is null);
        Assert.Equal(("Lv 2", "1"), (screen.MapLevelText.Text, screen.PlayerLevelText.Text));

        game.RunUntil<PlayerLevelUpPanelView>();
        Assert.Equal("2", screen.PlayerLevelText.Text);
        Assert.Equal($"0/{game.User.UserData.NextPlayerLevel!.RequireExp}", screen.PlayerExpText.Text);
        Assert.True(screen.PlayerLevelRewardNotice.IsActive, "The level rewards button has no notice.");
    }

    [Fact]
    public void A_sequence_cut_off_by_hiding_the_screen_plays_again_when_it_shows_and_holds_up_none_behind_it()
    {
        using var game = TestGame.OnMap(1);
        var (runtime, screen) = (game.User.UserRuntime, game.MapScreen);
        Grant(game, game.Views.CurrentUserMap.NextMapLevel!.RequireExp);
        game.Run(0.2);
        screen.Object.SetActive(false);
        game.Run(1);
        // Hiding the screen stops the sequence halfway, and the blocker it put over the interface
        // must not stay behind.
        Assert.False(game.Views.GameOverlayView.UIBlocker.IsActive);

        screen.Object.SetActive(true);
        // Queues a player gain behind the interrupted map sequence, to show that the replay ends
        // and lets the next one start.
        runtime.UpgradePlayerInfo = game.User.EarnPlayerExp(game.User.UserData.NextPlayerLevel!.RequireExp);
        screen.CheckUpdatePlayerProgress();
        game.RunUntil<PlayerLevelUpPanelView>(seconds: 10);
        Assert.Equal(("Lv 2", "2"), (screen.MapLevelText.Text, screen.PlayerLevelText.Text));
        Assert.Null(runtime.UpgradeMapInfo);
    }

    /// <summary>
    /// Takes the way of experience from node hits: the pending amount is set, applied to the data,
    /// and then shown by the screen. The order matters, since the screen can show only a gain that
    /// has been applied.
    /// </summary>
    static void Grant(TestGame game, int exp)
    {
        game.User.UserRuntime.PendingNodeHitMapExp = exp;
        game.User.ApplyPendingNodeHitMapExp();
        game.MapScreen.CheckUpdateMapProgress();
    }

    static MapPanelView Reload(TestGame game)
    {
        var before = game.MapScreen;
        game.Views.ReloadMap(1);
        // The old screen may still be found for a while after the reload, so the wait is for one
        // that is a different object.
        game.RunUntil(() => game.Find<MapPanelView>() is { } screen && screen != before);
        return game.MapScreen;
    }
}
