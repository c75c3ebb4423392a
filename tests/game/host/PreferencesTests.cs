/*
 * Exercises the static Preferences against a file in the data folder of a TestGame: values across
 * a restart, contents or objects that cannot be read as preferences, and a write that fails. A
 * test spoils or obstructs FilePath first, then calls Preferences, and judges by the log, by what
 * was set aside, or by a separate PreferenceFile that reads the path for itself.
 */
using Lagoon.Workbench;

namespace Lagoon.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TestGame _game = new();

    string FilePath => Path.Combine(_game.DataFolder, Preferences.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_survive_a_restart_exactly_without_being_saved()
    {
        Preferences.SetInt("count", -7);
        // The later comparison has no tolerance, so the stored text must give back the very same
        // float.
        Preferences.SetFloat("volume", 0.1f + 0.2f);
        Preferences.SetString("name", "Zoë \"the\"\nbrave");
        Preferences.SetInt("gone", 1);
        Preferences.Remove("gone");

        // Nothing has called Save by now, so the restart itself has to bring the values to disk.
        _game.Restart();

        Assert.Equal(-7, Preferences.GetInt("count"));
        Assert.Equal(0.1f + 0.2f, Preferences.GetFloat("volume"));
        Assert.Equal("Zoë \"the\"\nbrave", Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("gone"));
        // The key exists but its text is no integer, so the default of 5 comes back.
        Assert.Equal(5, Preferences.GetInt("name", 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": \"3\", \"vol")]
    [InlineData("{ \"count\": \"3\", \"volume\": [] }")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_reads_as_empty(string text)
    {
        // The game is already running here, which works only because the file is not read before
        // the first call to Preferences.
        File.WriteAllText(FilePath, text);

        Assert.False(Preferences.HasKey("count"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
    }

    // None of these may be opened: a pipe would hold the start for ever, and a huge file would take all the memory.
    [Theory]
    [InlineData(StandIns.Pipe, "it is not an ordinary file")]
    [InlineData(StandIns.Folder, "it is a folder, not a file")]
    [InlineData(StandIns.Oversized, "it is larger than 4 MB")]
    public void What_stands_in_place_of_the_file_is_set_aside_with_one_warning_and_the_values_are_kept_anew(string kind, string told)
    {
        StandIns.Put(kind, FilePath);

        Assert.False(Preferences.HasKey("count"));
        Preferences.SetInt("count", 3);
        Preferences.Save();

        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(told));
        Assert.Equal("3", new PreferenceFile(FilePath).Get("count"));
        Assert.True(Path.Exists(FilePath + ".damaged"), $"Nothing was set aside as {FilePath}.damaged.");
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_told_once_and_is_made_up_for_on_pause()
    {
        Preferences.SetInt("count", 1);
        Preferences.Save();
        // A folder under the ".new" name makes the save fail, because the new contents go there
        // before they replace the old file.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        Preferences.SetInt("count", 2);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("could not be saved"));
        Assert.Equal("1", new PreferenceFile(FilePath).Get("count"));

        // The value 2 is still held in memory, so a pause can write it once the folder is gone.
        obstacle.Delete();
        _game.Pause();
        Assert.Equal("2", new PreferenceFile(FilePath).Get("count"));
    }
}
