using System.CommandLine;
using System.Diagnostics;

namespace Lagoon.Workbench;

sealed class ReportCommand : IWorkbenchCommand
{
    const string AngleKind = "angle";

    readonly BoardOptions _board = new();
    readonly Option<string> _kind = new("--kind") { Description = "Slots by launch angle, or coins by node.", Required = true };
    readonly Option<int> _level = BoardOptions.Ranged("--level", "The map's level.", fallback: 1, 1, int.MaxValue);
    readonly Option<int> _launches = BoardOptions.Ranged("--launches", "Launches at each angle, or in all.", fallback: 100, 1, 100_000);
    readonly Option<int> _from = BoardOptions.Ranged("--from", "The first angle: 0 is left, 180 right.", fallback: 0, 0, 180);
    readonly Option<int> _step = BoardOptions.Ranged("--step", "The step between two angles.", fallback: 5, 1, 180);

    public Command Create()
    {
        _kind.AcceptOnlyFromAmong(AngleKind, "coins");
        var command = new Command("report", "Play a board unattended and write a balancing report into the working directory.")
        {
            _board.Map, _kind, _board.DailySpin, _level, _launches, _from, _step, _board.Seed,
        };
        command.SetAction(Run);
        return command;
    }

    void Run(ParseResult result)
    {
        var (mapId, type) = _board.Read(result);
        using var game = new TestGame(result.GetValue(_board.Seed));
        var controller = game.BootReport(mapId, result.GetValue(_level), type);
        controller.ReportLaunchCount = result.GetValue(_launches);
        controller.FixedLaunchAngle = result.GetValue(_from);
        controller.ReportAddAngle = result.GetValue(_step);

        // Nothing paces the frames here, so the speed comes from running them flat out and every frame stays a true one.
        controller.RunTimeScale = 1;
        var isAngleReport = result.GetValue(_kind) == AngleKind;
        var (clock, start) = (Stopwatch.StartNew(), Time.Elapsed);
        if (isAngleReport)
        {
            controller.GenerateReport();
        }
        else
        {
            controller.GenerateNodeCoinReport();
        }
        PlayToEnd(game, controller);

        var file = isAngleReport ? MapReportControllerView.LaunchAngleFile : MapReportControllerView.NodeCoinFile;
        var played = Time.Elapsed - start;
        Console.WriteLine($"{file}: {played:0} s of play, {played / clock.Elapsed.TotalSeconds:0} times faster than real time");
    }

    static void PlayToEnd(TestGame game, MapReportControllerView controller)
    {
        while (controller.IsRunPending)
        {
            var launch = (controller.FixedLaunchAngle, controller.RemainLaunchCount);
            if (!game.TryRunUntil(() => launch != (controller.FixedLaunchAngle, controller.RemainLaunchCount), BoardSweep.StuckAfter))
            {
                throw new WorkbenchException($"A ball never reached a slot; it is at {controller.MapBall.Object.Position:0.00}.");
            }
        }
    }
}
