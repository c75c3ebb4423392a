/*
 * Checks what the bosses of maps 2 to 4 share when a dungeon hosts them: a hidden boss stage, an
 * intro with the clock at rest, and a reward at the end. Each battle starts with a one-hit door
 * stage, and passing the door brings on the boss. HostedDungeonTests plays whole dungeons instead,
 * to compare flipping with waiting.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public class BossHostTests : BattleTest
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_boss_follows_the_stages_rests_the_clock_for_its_intro_and_pays_when_beaten(int mapId)
    {
        // The cast also checks that the dungeon opened for this map is a boss host, as any other
        // view would throw.
        var host = (BossHostView)Game.OpenDungeon([StageLayout.Siege("Door", hits: 1, _ => { })], mapId);
        Game.StartBattle();
        Assert.False(host.BossStage.Object.IsActive);

        Hit(Board.Door!);
        PassDoor();
        Assert.True(host.BossStage.Object.IsActive, "The boss's stage is hidden.");
        Assert.True(Runtime.DungeonPaused, "The battle runs on.");
        Assert.Null(Table.DungeonBall);

        Game.RunUntil(Table.CanLaunchDungeonBall);
        Assert.False(Runtime.DungeonPaused);

        // Read just before the win, so that the difference is the reward alone.
        var coins = Runtime.DungeonEarnCoin;
        Game.WinBattle();
        Assert.Equal(coins + Level.RewardCoin, Runtime.DungeonEarnCoin);
        Game.RunUntil(() => Game.BattleScreen.FinishContainer.Object.IsActive);
    }

    [Fact]
    public void An_intro_that_ends_behind_the_quit_dialog_does_not_start_the_clock()
    {
        Game.OpenDungeon([StageLayout.Siege("Door", hits: 1, _ => { })], mapId: 3);
        Game.StartBattle();
        Hit(Board.Door!);
        PassDoor();

        Game.Click("QuitButton");
        // One second more than the intro lasts, so it has ended while the dialog is still open.
        Game.Run(Dungeon3.IntroTime + 1);

        Assert.True(Runtime.DungeonPaused, "The battle runs on.");
    }
}

public class HostedDungeonTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_first_level_is_won_by_flipping_and_not_by_waiting(int mapId)
    {
        // One win among seeds 1 to 3 is enough for the flipping player, so a single unlucky run
        // does not fail the test.
        Assert.Contains(Enumerable.Range(1, 3), seed => DungeonRun.Played(mapId, level: 1, seed, lapses: 0).Won);
        Assert.False(DungeonRun.Idled(mapId, level: 1, seed: 1).Won);
    }
}
