/*
 * Plays the tutorial twice with scripted players: one wins the first battle at once, the other is
 * made to lose it twice before winning. Both share WinFirstBattle, which ends with the ball
 * waiting on the map. The winning player then repeats TakeTurn until the tutorial is finished,
 * while a ReflexPlayer hooked to FrameEnded acts during the frames those turns run.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

/// <summary>From an empty data folder to the end of the tutorial, through the pointer and the arrow keys.</summary>
public sealed class NewPlayerJourney
{
    /// <summary>
    /// Bounds the turn loop. A tutorial that gets stuck leaves the loop after 2000 turns and fails
    /// on its unfinished steps instead of running forever.
    /// </summary>
    const int MostTurns = 2000;

    [Fact]
    public void A_new_player_wins_at_once_and_is_led_through_every_step()
    {
        using var game = new TestGame(seed: 3);
        game.Boot();
        var coins = game.User.UserData.UserCoin;
        game.PassFlipperPractice();
        WinFirstBattle(game);
        Assert.Equal((coins, 1), (game.User.UserData.UserCoin, game.User.UserData.PlayerLevel));

        var player = new ReflexPlayer(game);
        var dismissed = new List<int>();
        List<(int RuneId, int Rarity)>? firstRunes = null;
        // TakeTurn only presses buttons, so the reflex player has to be ticked by the frames
        // themselves. The same instance is unhooked after the loop, before the restart.
        game.FrameEnded += player.Tick;
        for (var turn = 0; turn < MostTurns && !game.User.IsAllTutorialFinished(); turn++)
        {
            dismissed.AddRange(TakeTurn(game));
            if (game.User.UserRuneList.Count > 0)
            {
                // Only the first non-empty list is kept. Runes gained in later turns do not change
                // what is compared below.
                firstRunes ??= [.. game.User.UserRuneList.Select(rune => (rune.RuneId, rune.Rarity))];
            }
        }

        game.FrameEnded -= player.Tick;

        Assert.DoesNotContain(game.User.UserTutorialDict.Keys, step => !game.User.IsTutorialFinished(step));
        // Holds only the steps dismissed by TakeTurn. Those dismissed inside WinFirstBattle are
        // not collected, so they are not expected here.
        Assert.Equal([TutorialId.MapExpGuide, TutorialId.FrenzyDialog], dismissed.Order());
        Assert.Equal([(1011, 2), (1032, 1), (1035, 1)], firstRunes!.Order());

        game.Restart();
        game.RunUntilBallWaits();
        Assert.False(game.World.Scenes.IsLoaded(SceneName.Tutorial));
        Assert.True(game.CanClick("MenuButton"), game.Seen);
    }

    [Fact]
    public void A_new_player_who_loses_is_sent_back_in_until_the_boss_is_beaten()
    {
        using var game = new TestGame(seed: 4);
        game.Boot();
        game.PassFlipperPractice();
        for (var losses = 1; losses <= 2; losses++)
        {
            // The first battle is hard to lose, so this player cannot take a single hit, and faces a boss that heals.
            game.User.UserRuntime.DungeonSelfHP = 1;
            game.Hold(Key.Left);
            game.Hold(Key.Right);
            game.RunUntil(() => Fumble(game), seconds: 1200, what: "the player's defeat");
            game.Release(Key.Left);
            game.Release(Key.Right);

            // Taken before the guide is dismissed, so the wait below can tell that this panel is
            // gone and that "GO" belongs to the next battle.
            var lost = game.Views.DungeonPanelView;
            game.DismissGuide(TutorialId.DungeonRetryDialog);
            game.RunUntil(() => !lost.IsAlive() && game.Shows("GO"));
            game.StartBattle();
            Assert.Null(game.Find<TutorialView>());
            // The events add up over the session: one after the first loss, two after the second.
            Assert.Equal(losses, game.Events(TrackEventName.DungeonRetry).Count(sent => sent.Contains("zubRetryType:tutorial")));
        }

        WinFirstBattle(game);
        game.Click("LaunchButton");
        Assert.Equal(1, game.User.UserTrackEventData.ShootCount);
    }

    /// <summary>
    /// Used as a RunUntil condition, so it acts each time it is checked. It presses the left key
    /// afresh when a ball can be launched, refills the boss so the battle cannot be won by
    /// accident, and reports true once the player's HP is 0.
    /// </summary>
    static bool Fumble(TestGame game)
    {
        if (game.Table.CanLaunchDungeonBall())
        {
            game.Release(Key.Left);
            game.Hold(Key.Left);
        }

        var runtime = game.User.UserRuntime;
        runtime.DungeonBossHP = runtime.DungeonBossTotalHP;
        return runtime.DungeonSelfHP == 0;
    }

    static void WinFirstBattle(TestGame game)
    {
        var runtime = game.User.UserRuntime;
        game.FrameEnded += game.KeepBattleGoing;
        Assert.True(new ReflexPlayer(game).PlayUntil(() => runtime.DungeonBossHP == 0, seconds: 600), $"The boss has {runtime.DungeonBossHP} HP left.");
        game.FrameEnded -= game.KeepBattleGoing;

        game.AwaitGuide(TutorialId.IntroDialog);
        Assert.Empty(game.FindAll("MenuButton"));
        game.DismissGuide(TutorialId.IntroDialog);
        game.DismissGuide(TutorialId.HitTrialGuide);
        game.RunUntilBallWaits();
    }

    /// <summary>Presses whatever waits to be pressed.</summary>
    /// <returns>The step whose overlay that dismissed, if any.</returns>
    static List<int> TakeTurn(TestGame game)
    {
        // The order is a priority, because the first clickable name wins. With both a result
        // card's CollectButton and CloseButton clickable, the reward is collected.
        string[] buttons =
        [
            "StartButton", "FreeRetryButton", "ResultCard/CollectButton", "ResultCard/ContinueButton", "EarnChestPanelView/CollectButton",
            "FrenzyLaunchButton", "LaunchButton", "CloseButton",
        ];
        game.Run(0.4);
        if (game.CanClick("TutorialListView/ContinueButton"))
        {
            // Single throws unless exactly one step counts as started while the overlay waits, so
            // two overlapping steps fail the test here.
            var step = game.User.UserTutorialDict.Keys.Single(game.User.IsTutorialStarted);
            game.DismissGuide(step);
            return [step];
        }

        if (game.Find<PlayerLevelUpPanelView>()?.Object.FindAll<Button>().Find(it => game.CanClick(it)) is { } levelUp)
        {
            game.Click(levelUp);
        }
        else if (buttons.FirstOrDefault(game.CanClick) is { } button)
        {
            game.Click(button);
        }

        return [];
    }
}
