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
        Preferences.SetFloat("volume", 0.1f + 0.2f);
        Preferences.SetString("name", "Zoë \"the\"\nbrave");
        Preferences.SetInt("gone", 1);
        Preferences.Remove("gone");

        _game.Restart();

        Assert.Equal(-7, Preferences.GetInt("count"));
        Assert.Equal(0.1f + 0.2f, Preferences.GetFloat("volume"));
        Assert.Equal("Zoë \"the\"\nbrave", Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Equal(5, Preferences.GetInt("name", 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": \"3\", \"vol")]
    [InlineData("{ \"count\": \"3\", \"volume\": [] }")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_reads_as_empty(string text)
    {
        File.WriteAllText(FilePath, text);

        Assert.False(Preferences.HasKey("count"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_made_up_for_on_pause()
    {
        Preferences.SetInt("count", 1);
        Preferences.Save();
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        Preferences.SetInt("count", 2);
        _game.ExpectErrors(Preferences.Save);
        Assert.Equal("1", new PreferenceFile(FilePath).Get("count"));

        obstacle.Delete();
        _game.Pause();
        Assert.Equal("2", new PreferenceFile(FilePath).Get("count"));
    }
}
