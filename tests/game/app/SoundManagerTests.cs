/*
 * Drives a SoundManager placed in a test scene and listens to AudioSystem for the tracks that
 * really start. Music is remembered by name, and volumes come from Preferences.
 */
using Lagoon.Workbench;
using ZUB.Managers;

namespace Lagoon.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame _game = new();
    readonly SoundManager _sound = new SceneObject("SoundManager").Add(new SoundManager());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_starts_only_when_its_name_changes_or_it_is_resumed()
    {
        List<string> started = [];
        AudioSystem.Current.Started += started.Add;

        _sound.ResumeMusic();
        _sound.PlayMusic("BG_map");
        _sound.PlayMusic("BG_map");
        _sound.PlayMusic("BG_frenzy");
        _sound.PlayMusic("BG_map");
        _sound.StopMusic();
        _sound.PlayMusic("BG_map");
        // The second call in a row for the map starts nothing. Neither does the call after
        // StopMusic, because the name is still BG_map; it takes ResumeMusic to make it sound
        // again.
        Assert.Equal(["BG_map", "BG_frenzy", "BG_map"], started);
        Assert.False(_sound.IsPlaying("BG_map"));

        _sound.ResumeMusic();
        _game.Run(1);
        Assert.True(_sound.IsPlaying("BG_map"), "The map's music is not playing.");
    }

    [Fact]
    public void Stored_volumes_are_applied_hushed_and_restored_but_never_written()
    {
        Preferences.SetFloat("music_volume", 0.3f);

        _sound.Init();
        _sound.Pause();
        Assert.Equal((0.01f, 0.01f), (_sound.MusicVolume, _sound.SoundVolume));

        _sound.Resume();
        // The missing sound volume reads as 1, and restoring it must not store that default.
        Assert.Equal((0.3f, 1f), (_sound.MusicVolume, _sound.SoundVolume));
        Assert.False(Preferences.HasKey("sound_volume"));
    }
}
