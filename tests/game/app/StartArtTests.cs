/*
 * Checks the record of art that the game keeps in its data folder so that the next start can read
 * that art ahead. Each test enters the map, runs on for 1.5 seconds so the record gets written,
 * and then reads the file. The variations lie in what stands at RecordPath beforehand: outdated
 * lines, a blocked draft, or something that is no usable file. In each case the game must reach
 * the map all the same.
 */
using Lagoon.Workbench;
using ZUB;

namespace Lagoon.Game.Tests.App;

public sealed class StartArtTests : IDisposable
{
    readonly TestGame _game = new();

    string RecordPath => Path.Combine(_game.DataFolder, StartArt.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_start_keeps_the_art_of_the_splash_and_the_map_and_the_next_reads_an_outdated_record_ahead_without_a_word()
    {
        _game.EnterMap();
        _game.Run(1.5);
        var record = File.ReadAllLines(RecordPath);
        Assert.Contains("sprite/map_1_ground", record);
        Assert.Contains("sprite/Textures/splash", record);
        // An asset used by both the splash and the map must be listed once.
        Assert.Equal(record.Distinct(), record);

        // Art that an update renamed, and lines from a damaged file, are passed over; any logged error would fail the restart.
        File.WriteAllLines(RecordPath, ["sprite/renamed_long_ago", "rig/Gone/rig", "", "\u0000\u0001 garbage", .. record]);
        _game.Restart();
        _game.RunUntilBallWaits();
        _game.Run(1.5);

        var next = File.ReadAllLines(RecordPath);
        Assert.Contains("sprite/map_1_ground", next);
        // The next record is made from art that was really used, so the stale lines must not be
        // carried over from the old one.
        Assert.DoesNotContain(next, art => art.Contains("renamed") || art.Contains("Gone") || art.Contains("garbage"));
    }

    [Fact]
    public void A_folder_that_refuses_the_record_keeps_the_last_one_and_the_game_goes_on_without_a_word()
    {
        // A folder in the way of the draft refuses the write whoever runs the test.
        File.WriteAllLines(RecordPath, ["sprite/map_1_ground"]);
        // The record is drafted under the .new name first, so a refused draft leaves the old
        // record whole.
        Directory.CreateDirectory(RecordPath + ".new");

        _game.EnterMap();
        _game.Run(1.5);

        Assert.Equal(["sprite/map_1_ground"], File.ReadAllLines(RecordPath));
    }

    [Theory]
    [InlineData(StandIns.Pipe)]
    [InlineData(StandIns.Oversized)]
    public void A_record_that_is_no_usable_file_is_set_aside_with_one_warning_and_made_anew(string kind)
    {
        StandIns.Put(kind, RecordPath);

        _game.EnterMap();
        _game.Run(1.5);

        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("art at start"));
        // The unusable entry is moved aside under the .damaged name, which frees the path for the
        // fresh record read below.
        Assert.True(Path.Exists(RecordPath + ".damaged"), $"Nothing was set aside as {RecordPath}.damaged.");
        Assert.Contains("sprite/map_1_ground", File.ReadAllLines(RecordPath));
    }
}
