/*
 * Plays a board at several levels and judges each by the measurements taken there. Run picks the
 * levels, gives each its own game and BoardSweep, and gathers the verdicts in one Report, whose
 * Finish supplies the command's exit code.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class SweepCommand : IWorkbenchCommand
{
    readonly BoardOptions _board = new();
    readonly Option<int> _launches = BoardOptions.Ranged("--launches", "Launches at each level.", fallback: 2000, 1, 1_000_000);

    readonly Option<int[]> _levels = new("--levels")
    {
        Description = "The map levels. The lowest, the middle and the top one when none is named.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Create()
    {
        var command = new Command("sweep", "Measure how a board plays, and hold it against the tuning targets.")
        {
            _board.Map, _levels, _launches, _board.DailySpin, _board.Seed,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult result)
    {
        var (mapId, type) = _board.Read(result);
        // An absent and an empty list both fall through to the stages; a top level of 9 then gives
        // 1, 5 and 9.
        var levels = result.GetValue(_levels) is [_, ..] named
            ? named
            : [.. MapBoards.Stages(new ConfigTables(), mapId).Select(stage => stage.Level)];
        var report = new Report();
        foreach (var level in levels)
        {
            report.Try($"map {mapId} at level {level}", () =>
            {
                // A new game from the same seed for each level keeps one level's play from
                // affecting the next.
                using var game = new TestGame(result.GetValue(_board.Seed));
                var sweep = new BoardSweep(game, game.BootReport(mapId, level, type));
                sweep.Play(result.GetValue(_launches));
                // Printed before the expectations, so the figures are there to read even when one
                // fails.
                Console.WriteLine($"map {mapId} at level {level}{Environment.NewLine}{sweep.Describe()}");
                sweep.ExpectSound(report);
                sweep.ExpectTuned(report);
            });
        }
        return report.Finish($"{levels.Length} levels");
    }
}
