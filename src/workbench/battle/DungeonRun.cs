namespace Lagoon.Workbench;

/// <summary>One attempt at a whole dungeon, without a retry, by a player with <see cref="FittingGear"/> or its items unlevelled.</summary>
/// <param name="BossSeconds">How long the boss phase lasted; 0 when it was not reached.</param>
public sealed record DungeonRun(bool Won, int Damage, int HP, int HPLeft, int TimeLeft, double BossSeconds)
{
    const double LongestBattle = 600;

    /// <param name="lapses">The share of its chances that the reflex player lets pass.</param>
    /// <param name="isUnlevelled">The gear is of the fitting rarity but was never upgraded.</param>
    public static DungeonRun Played(int mapId, int level, int seed, float lapses, bool isUnlevelled = false)
    {
        var gear = FittingGear.For(mapId, level);
        return Run(mapId, level, seed, isUnlevelled ? gear.Unlevelled : gear, (game, isOver) =>
            new ReflexPlayer(game, seed) { Lapses = lapses }.PlayUntil(isOver, LongestBattle));
    }

    /// <summary>The player launches every ball and presses nothing else.</summary>
    public static DungeonRun Idled(int mapId, int level, int seed) =>
        Run(mapId, level, seed, FittingGear.For(mapId, level), (game, isOver) =>
        {
            var random = new Random(seed);
            while (game.TryRunUntil(() => isOver() || game.Table.CanLaunchDungeonBall(), LongestBattle) && !isOver())
            {
                game.RunFrames(random.Next(10, 70));
                game.Tap(Key.Left);
            }
        });

    static DungeonRun Run(int mapId, int level, int seed, FittingGear gear, Action<TestGame, Func<bool>> play)
    {
        using var game = new TestGame(seed);
        var board = game.OpenDungeon(mapId, level, gear.Equip);
        game.StartBattle();
        var runtime = game.User.UserRuntime;
        var bossFrames = 0;
        game.FrameEnded += () => bossFrames += board.BossPopover is null ? 0 : 1;
        play(game, () => runtime.DungeonBossHP == 0 || runtime.DungeonSelfHP == 0 || runtime.DungeonRemainTime == 0);
        return new(
            runtime.DungeonBossHP == 0, runtime.DungeonDamage, runtime.TotalDungeonSelfHP, runtime.DungeonSelfHP, runtime.DungeonRemainTime,
            (double)bossFrames / World.FramesPerSecond);
    }
}
