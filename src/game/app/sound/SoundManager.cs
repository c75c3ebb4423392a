namespace ZUB.Managers;

/// <summary>The views' way to sounds and music, at the volumes that the player has stored.</summary>
public class SoundManager : Component, IDisposable
{
    public const string MusicVolumeKey = "music_volume";
    public const string SoundVolumeKey = "sound_volume";

    const float PausedVolume = 0.01f;

    // Every track loops, so a playlist never gets past its first.
    const string PlaylistMusic = "BG_map";

    string _currentMusic = "";
    float _orgMusicVolume;
    float _orgSFXVolume;

    public float MusicVolume
    {
        get => Audio.GetVolume(SoundCategory.Music);
        set => Audio.SetVolume(SoundCategory.Music, value);
    }

    public float SoundVolume
    {
        get => Audio.GetVolume(SoundCategory.Sound);
        set => Audio.SetVolume(SoundCategory.Sound, value);
    }

    static AudioSystem Audio => AudioSystem.Current;

    public void Init()
    {
        MusicVolume = Preferences.GetFloat(MusicVolumeKey, 1);
        SoundVolume = Preferences.GetFloat(SoundVolumeKey, 1);
    }

    /// <summary>Asking for the track that was last asked for does nothing, so a change of scene does not restart it.</summary>
    public void PlayMusic(string audioID)
    {
        if (audioID != _currentMusic)
        {
            _currentMusic = audioID;
            Audio.PlayMusic(audioID);
        }
    }

    /// <summary>Starts the last track again from its beginning.</summary>
    public void ResumeMusic()
    {
        if (_currentMusic.Length > 0)
        {
            Audio.PlayMusic(_currentMusic);
        }
    }

    public void StopMusic() => Audio.StopCategory(SoundCategory.Music);

    public void PlayMusicPlaylist() => Audio.PlayMusic(PlaylistMusic);

    public void Play(string audioID) => Audio.Play(audioID);

    public void Stop(string audioID) => Audio.Stop(audioID);

    public void StopCategory(string category, float fadeOutLength) => Audio.StopCategory(category, fadeOutLength);

    public void StopAll() => Audio.StopAll();

    public bool IsPlaying(string audioID) => Audio.IsPlaying(audioID);

    /// <summary>Hushes the game while a video plays.</summary>
    public void Pause()
    {
        _orgMusicVolume = MusicVolume;
        _orgSFXVolume = SoundVolume;
        MusicVolume = PausedVolume;
        SoundVolume = PausedVolume;
    }

    public void Resume()
    {
        MusicVolume = _orgMusicVolume;
        SoundVolume = _orgSFXVolume;
    }

    public void PlayButtonGeneral() => Play("SFX_button_general");

    public void PlayPanelOpen() => Play("SFX_panel_open");

    public void PlayButtonClose() => Play("SFX_panel_close");

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
