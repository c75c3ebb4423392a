/*
 * Plays a whole dungeon with an automatic player, from the first stage to the boss, then collects
 * the result and opens the chest. Balances and item counts taken before the battle are the base
 * for checking the result card and, after a restart, the saved items.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class DungeonJourney
{
    [Fact]
    public void A_dungeon_is_fought_stage_by_stage_to_a_chest_that_holds_what_was_granted()
    {
        using var game = new TestGame(seed: 2);
        var board = game.OpenDungeon(seed: user => user.EarnPlayerExp(600));
        var (screen, runtime) = (game.BattleScreen, game.User.UserRuntime);
        var coins = game.User.UserData.UserCoin;
        var items = ItemCount(game);
        game.StartBattle();

        var stages = new List<string>();
        game.FrameEnded += game.KeepBattleGoing;
        new ReflexPlayer(game).PlayUntil(
            () =>
            {
                // The stop condition also records the stage each time it is asked, and Distinct
                // later folds the repeats. Three filled pools must give 1, 2, 3, boss.
                stages.Add(screen.DungeonStageFrame.IsActive ? screen.DungeonStageText.Text : "boss");
                return screen.FinishAnimator.Object.IsActive;
            },
            seconds: 900);
        // Detached once the fight is over, so the handler does not act on the screens that follow.
        game.FrameEnded -= game.KeepBattleGoing;
        var stageCount = new[] { board.Stage1Pool, board.Stage2Pool, board.Stage3Pool }.Count(pool => pool.Count > 0);
        Assert.Equal([.. Enumerable.Range(1, stageCount).Select(stage => $"{stage}"), "boss"], stages.Distinct());
        Assert.Equal(0, runtime.DungeonBossHP);

        game.RunUntil(() => game.CanClick("ResultCard/CollectButton"));
        Assert.True(game.Shows($"{game.User.UserData.UserCoin - coins:n0}"), game.Seen);
        Assert.True(game.Shows(Converters.TimerText(board.UserMap.BestDungeonRemainTime)), game.Seen);
        Assert.True(game.Shows("BEST!"), game.Seen);
        game.Click("ResultCard/CollectButton");

        var revealed = 0;
        for (var more = true; more;)
        {
            game.RunUntil(() => game.CanClick("EarnChestPanelView/CollectButton"));
            game.Run(0.2);
            // Counted before the click that moves on; the sum over the pages must equal the items
            // gained.
            revealed += game.FindAll<EarnChestElementView>().Count;
            more = game.Shows("Remaining:");
            game.Click("EarnChestPanelView/CollectButton");
        }

        game.RunUntil<MapPanelView>();
        game.Restart();
        Assert.True(revealed > 0, "No reward was revealed.");
        Assert.Equal((items + revealed, 1), (ItemCount(game), game.User.GetUserMap(1)!.BestClearedDungeonLevel));
    }

    static int ItemCount(TestGame game) => game.User.UserRuneList.Count + game.User.UserFlipperList.Count;
}
