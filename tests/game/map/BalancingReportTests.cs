/*
 * Runs the two balancing reports on a fully built board and tries the report's launch button. Boot
 * sends the output to the game's data folder; a test then starts a report, steps the game until
 * IsRunPending falls, and checks the file that was written.
 */
namespace Lagoon.Game.Tests.Map;

public sealed class BalancingReportTests : BoardTest
{
    [Fact]
    public void The_angle_report_has_a_line_an_angle_that_accounts_for_every_ball()
    {
        var report = Boot();
        (report.FixedLaunchAngle, report.ReportAddAngle, report.ReportLaunchCount) = (30, 50, 12);
        var energy = User.UserData.UserEnergy;

        report.GenerateReport();
        // The run plays at a hundredfold speed, and the last assertion expects the scale back at 1
        // with no energy spent.
        Assert.Equal(100, Time.Scale);
        Game.RunUntil(() => !report.IsRunPending);

        var text = Read(MapReportControllerView.LaunchAngleFile);
        Assert.Matches(@"\Aangle slot1 slot2 slot3 slot4 slot5 dungeon_hit_count max_node_coin\r?\n(\d+( \d+){7}\r?\n){4}\z", text);
        // The range drops the header and the empty piece after the final line break.
        var rows = text.Split(Environment.NewLine)[1..^1].Select(line => line.Split(' ').Select(int.Parse).ToArray()).ToList();
        Assert.Equal([30, 80, 130, 180], rows.Select(row => row[0]));
        // Columns 1 to 5 are the slots, so a sum of 12 means that no ball was lost or counted
        // twice.
        Assert.All(rows, row => Assert.Equal(12, row[1..6].Sum()));
        Assert.NotEqual(0, rows.Sum(row => row[6]));
        Assert.All(rows, row => Assert.True(row[7] > 0, $"At {row[0]} degrees the richest node paid {row[7]}."));
        Assert.Equal((1, energy), (Time.Scale, User.UserData.UserEnergy));
    }

    [Fact]
    public void The_coin_report_replaces_its_file_with_the_tallies_in_order_and_leaves_auto_launch_on()
    {
        var report = Boot();
        // Were the report appended to this text, the anchored pattern below would not match.
        File.WriteAllText(Path.Combine(Game.DataFolder, MapReportControllerView.NodeCoinFile), "stale");

        report.GenerateNodeCoinReport();
        Game.RunUntil(() => !report.IsRunPending);

        var text = Read(MapReportControllerView.NodeCoinFile);
        Assert.Matches(@"\A(10[1-7], [1-9]\d*\r?\n){5,}\z", text);
        Assert.Equal(text.Split(Environment.NewLine)[..^1].Order(), text.Split(Environment.NewLine)[..^1]);
        Assert.True(Game.Views.MapAutoLaunch, "Auto launch is off.");
    }

    [Fact]
    public void The_button_launches_on_a_tap_goes_on_after_a_hold_and_stops_on_the_next_tap()
    {
        var report = Boot();
        Game.Click("LaunchButton");
        // The ball has left the launcher at once, and a mere tap has not turned auto launch on.
        Assert.Equal((false, false), (report.HasMapBall(), Game.Views.MapAutoLaunch));

        Game.Press("LaunchButton");
        // Holding for 1.1 seconds is long enough to count as a hold, and auto launch must outlast
        // the release.
        Game.Run(1.1);
        Game.Release();
        Assert.True(Game.Views.MapAutoLaunch, "Auto launch is off.");

        Game.Click("LaunchButton");
        Game.RunUntil(report.HasMapBall);
    }

    MapReportControllerView Boot()
    {
        var report = Game.BootReport(mapLevel: AllBuilt);
        report.ReportFolder = Game.DataFolder;
        return report;
    }

    // As bytes, so that a byte-order mark would show.
    string Read(string file) => System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(Game.DataFolder, file)));
}
