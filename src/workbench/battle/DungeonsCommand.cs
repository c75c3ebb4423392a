/*
 * Plays each dungeon with the reflex player in fitting gear, with the same player in unlevelled
 * gear, and with a player who only launches balls, then prints one row of results. Create hands
 * the parsed options to Run, which gets its results from DungeonRun and puts two expectations to a
 * Report. A dungeon passes when fitting gear won at least once and idling never did; the
 * unlevelled runs are shown but not judged.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class DungeonsCommand : IWorkbenchCommand
{
    public Command Create()
    {
        Option<int> runs = new("--runs") { Description = "Attempts at each dungeon by each player.", DefaultValueFactory = _ => 5 };
        Option<int?> map = new("--map") { Description = "Only this map's dungeons." };
        Option<float> lapses = new("--lapses") { Description = "The share of flips missed.", DefaultValueFactory = _ => 0.1f };
        var command = new Command("dungeons", "Prove that fitting gear wins each dungeon, and idling none.") { runs, map, lapses };
        command.SetAction(given => Run(given.GetValue(runs), given.GetValue(map), given.GetValue(lapses)));
        return command;
    }

    static int Run(int runs, int? onlyMap, float lapses)
    {
        var report = new Report();
        // Without --map, each mapId is compared with itself, so all maps stay in.
        var dungeons = (from mapId in Enumerable.Range(1, FittingGear.MapCount)
                        from level in Enumerable.Range(1, BattleBoards.LevelCount)
                        where mapId == (onlyMap ?? mapId)
                        select (mapId, level)).ToList();
        Console.WriteLine("map level damage    HP   wins  out of HP  out of time  boss fight  time left  idle wins  unlevelled: wins, time left, damage, HP");
        foreach (var (mapId, level) in dungeons)
        {
            var name = $"map {mapId}, level {level}";
            report.Try(name, () =>
            {
                // Map 2, level 3 gets the seeds from 2300 on. All three ways of playing share
                // them, so the columns of a row compare like with like.
                var seeds = Enumerable.Range(mapId * 1000 + level * 100, runs).ToList();
                var played = seeds.Select(seed => DungeonRun.Played(mapId, level, seed, lapses)).ToList();
                var idleWins = seeds.Count(seed => DungeonRun.Idled(mapId, level, seed).Won);
                var unlevelled = seeds.Select(seed => DungeonRun.Played(mapId, level, seed, lapses, isUnlevelled: true)).ToList();
                var won = played.FindAll(run => run.Won);
                // A loss with HP left goes under "out of time": 5 runs with 3 wins and 1 fallen
                // leave 5 - 3 - 1 = 1.
                var fallen = played.Count(run => !run.Won && run.HPLeft == 0);
                Console.WriteLine(
                    $"{mapId,3}{level,6}{played[0].Damage,7}{played[0].HP,6}{$"{won.Count}/{runs}",7}" +
                    $"{fallen,11}{runs - won.Count - fallen,13}" +
                    $"{Mean(won, run => run.BossSeconds),10:0} s{Mean(won, run => run.TimeLeft),9:0} s{$"{idleWins}/{runs}",11}" +
                    $"{$"{unlevelled.Count(run => run.Won)}/{runs}",12}{Mean(unlevelled.FindAll(run => run.Won), run => run.TimeLeft),6:0} s" +
                    $"{unlevelled[0].Damage,6}{unlevelled[0].HP,6}");
                report.Expect(won.Count > 0, $"{name} was never won.");
                report.Expect(idleWins == 0, $"{name} was won by doing nothing.");
            });
        }
        return report.Finish($"{dungeons.Count} dungeons");
    }

    /// <summary>
    /// Gives 0 for an empty list, as when a dungeon was never won; Average alone would throw.
    /// </summary>
    static double Mean(List<DungeonRun> runs, Func<DungeonRun, double> figure) => runs.Select(figure).DefaultIfEmpty().Average();
}
