/*
 * Boots a board in a test game, lets its report controller play a batch of launches, and checks
 * the file that comes out. Run sets the controller up from the options that Create registered,
 * starts one of two reports, and leaves PlayToEnd to run the frames until nothing is pending,
 * before the file is read. Run returns no exit code, so failure shows as a WorkbenchException.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Lagoon.Workbench;

sealed class ReportCommand : IWorkbenchCommand
{
    const string AngleKind = "angle";

    readonly BoardOptions _board = new();
    readonly Option<string> _kind = new("--kind") { Description = "Slots by launch angle, or coins by node.", Required = true };
    readonly Option<int> _level = BoardOptions.Ranged(
        "--level", "The map's level; its middle level unless named, since a new map's plots pay nothing yet.", fallback: 0, 1, int.MaxValue);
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
        // Zero lies outside the option's range, so it can mean that no level was named. The
        // fallback relies on the order of Stages, whose second entry is the middle: a top level of
        // 9 gives (1 + 9) / 2 = 5.
        var level = result.GetValue(_level) is > 0 and var named ? named : MapBoards.Stages(new ConfigTables(), mapId)[1].Level;
        var controller = game.BootReport(mapId, level, type);
        controller.ReportLaunchCount = result.GetValue(_launches);
        controller.FixedLaunchAngle = result.GetValue(_from);
        controller.ReportAddAngle = result.GetValue(_step);

        // Nothing paces the frames here, so the speed comes from running them flat out and every frame stays a true one.
        controller.RunTimeScale = 1;
        var isAngleReport = result.GetValue(_kind) == AngleKind;
        // Both clocks start after the boot, so the speed covers play alone: 600 s of play in 4 s
        // of real time prints 150.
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

        // The daily spin's board has no nodes; on a map's, a report without node coins tunes nothing.
        if (type == MapReportType.Map && !PaysNodeCoins(file, isAngleReport))
        {
            throw new WorkbenchException($"{file}: no node paid a coin on map {mapId} at level {level}.");
        }
    }

    /// <summary>Whether the report shows coins that nodes paid: a tally line, or an angle whose best launch had some.</summary>
    static bool PaysNodeCoins(string file, bool isAngleReport)
    {
        // The angle report's first line is skipped, as it must not count as a result. Fields are
        // compared as text, so just a bare 0 means no coins, and a report without result lines
        // counts as unpaid.
        var lines = File.ReadLines(file).Skip(isAngleReport ? 1 : 0);
        return isAngleReport ? lines.Any(line => line.Split(' ')[^1] != "0") : lines.Any(line => line.Split(", ")[^1] != "0");
    }

    static void PlayToEnd(TestGame game, MapReportControllerView controller)
    {
        while (controller.IsRunPending)
        {
            // A change in either value ends the wait, so the time limit applies afresh to each
            // step of the report and does not cap its whole length.
            var launch = (controller.FixedLaunchAngle, controller.RemainLaunchCount);
            if (!game.TryRunUntil(() => launch != (controller.FixedLaunchAngle, controller.RemainLaunchCount), BoardSweep.StuckAfter))
            {
                throw new WorkbenchException($"A ball never reached a slot; it is at {controller.MapBall.Object.Position:0.00}.");
            }
        }
    }
}
