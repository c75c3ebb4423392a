using Lagoon.Workbench;

namespace Lagoon.Journeys;

/// <summary>Level-ups that come while the map screen is busy with something else are still announced.</summary>
public sealed class LevelUpJourney
{
    [Fact]
    public void A_level_up_won_in_a_trial_is_announced_though_the_map_was_left_for_the_next_trial_before_it_came_up()
    {
        using var game = new TestGame(seed: 2);
        game.OpenTrial(rarity: 4, seed: user => user.EarnPlayerExp(user.UserData.NextPlayerLevel!.RequireExp - 1));
        var user = game.User;
        var (from, exp) = (user.UserData.PlayerLevel, user.UserData.PlayerExp);
        WinTrial(game);
        Assert.True(user.UserData.PlayerLevel > from, $"The player is still at level {user.UserData.PlayerLevel}.");

        // The map screen opens on the old level and starts its sequences; a trial node takes the player away before they end.
        Assert.Equal($"{from}", game.MapScreen.PlayerLevelText.Text);
        game.Run(0.5);
        Assert.Null(game.Find<PlayerLevelUpPanelView>());
        game.Views.OpenTrial(2);
        game.RunUntil(() => game.Find<MapPanelView>() is null);
        game.StartBattle();
        WinTrial(game);

        // Back on the map, the screen opens where the first gain began, and plays both.
        Assert.Equal(($"{from}", $"{exp}/{user.GetPlayerLevel(from + 1)!.RequireExp}"),
            (game.MapScreen.PlayerLevelText.Text, game.MapScreen.PlayerExpText.Text));
        game.RunUntil<PlayerLevelUpPanelView>(seconds: 20);
        Assert.Equal($"{user.UserData.PlayerLevel}", game.MapScreen.PlayerLevelText.Text);
    }

    [Fact]
    public void Experience_won_in_a_trial_without_a_level_shows_on_the_map_at_once()
    {
        using var game = new TestGame(seed: 2);
        game.OpenTrial(rarity: 2, seed: user => TestGame.RaisePlayer(user, 5));
        var user = game.User;
        var (level, exp) = (user.UserData.PlayerLevel, user.UserData.PlayerExp);
        WinTrial(game);
        Assert.Equal(level, user.UserData.PlayerLevel);
        Assert.True(user.UserData.PlayerExp > exp, $"{user.UserData.PlayerExp} experience, no more than the {exp} before.");

        // The map's own gain plays first; the player's bar follows it, with nothing else to wait for.
        var saved = $"{user.UserData.PlayerExp}/{user.GetPlayerLevel(level + 1)!.RequireExp}";
        game.RunUntil(() => game.MapScreen.PlayerExpText.Text == saved, seconds: 10);
    }

    [Fact]
    public void A_hint_that_finishes_while_the_map_guide_is_open_leaves_the_guide_and_the_level_up_behind_it()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.ResetTutorial(TutorialId.MapExpGuide);
            user.ResetTutorial(TutorialId.EquipmentUnlockHint);
        });
        var (user, screen) = (game.User, game.MapScreen);
        user.EarnUserRune(user.RuneDict.Values.First(rune => rune.Slot == 1).RuneId, rarity: 1);

        // The map's first level-up opens the guide; meanwhile a pop-up closes, and the equipment hint comes and goes by itself.
        EndTurnWith(game, user.GetMapLevel(1, 2)!.RequireExp);
        game.AwaitGuide(TutorialId.MapExpGuide);
        screen.CheckShowNormalPopup();
        game.RunUntil(() => user.IsTutorialFinished(TutorialId.EquipmentUnlockHint), seconds: 5);
        game.Run(0.5);
        game.DismissGuide(TutorialId.MapExpGuide);
        game.RunUntilBallWaits();

        // A later fight raises both the map and the player: the player's level-up follows the map's.
        user.UserRuntime.UpgradePlayerInfo = user.EarnPlayerExp(user.UserData.NextPlayerLevel!.RequireExp);
        EndTurnWith(game, user.GetMapLevel(1, 3)!.RequireExp);
        game.RunUntil<PlayerLevelUpPanelView>(seconds: 10);
        Assert.Equal(("Lv 3", "2"), (screen.MapLevelText.Text, screen.PlayerLevelText.Text));
    }

    static void EndTurnWith(TestGame game, int mapExp)
    {
        game.User.UserRuntime.PendingNodeHitMapExp = mapExp;
        game.WinSlot(SlotRewardType.Coin, 1, 1);
    }

    static void WinTrial(TestGame game)
    {
        game.WinBattle();
        game.RunUntil(
            () =>
            {
                string[] buttons = ["ResultCard/CollectButton", "EarnChestPanelView/CollectButton"];
                if (buttons.FirstOrDefault(game.CanClick) is { } button)
                {
                    game.Click(button);
                }
                return game.Find<MapPanelView>() is not null;
            },
            seconds: 60);
    }
}
