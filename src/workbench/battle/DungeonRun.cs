namespace Lagoon.Workbench;

/// <summary>One attempt at a whole dungeon, without a retry, by a player with <see cref="FittingGear"/>.</summary>
/// <param name="BossSeconds">How long the boss phase lasted; 0 when it was not reached.</param>
public sealed record DungeonRun(bool Won, int Damage, int HP, int HPLeft, int TimeLeft, double BossSeconds)
{
    const double LongestBattle = 600;

    /// <param name="lapses">The share of its chances that the reflex player lets pass.</param>
    public static DungeonRun Played(int mapId, int level, int seed, float lapses) =>
        Run(mapId, level, seed, (game, isOver) => new ReflexPlayer(game, seed) { Lapses = lapses }.PlayUntil(isOver, LongestBattle));

    /// <summary>The player launches every ball and presses nothing else.</summary>
    public static DungeonRun Idled(int mapId, int level, int seed) => Run(mapId, level, seed, (game, isOver) =>
    {
        var random = new Random(seed);
        while (game.TryRunUntil(() => isOver() || game.Views.DungeonControllerView.CanLaunchDungeonBall(), LongestBattle) && !isOver())
        {
            game.RunFrames(random.Next(10, 70));
            game.Tap(Key.Left);
        }
    });

    static DungeonRun Run(int mapId, int level, int seed, Action<TestGame, Func<bool>> play)
    {
        using var game = new TestGame(seed);
        var board = game.OpenDungeon(mapId, level, FittingGear.For(mapId, level).Equip);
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
