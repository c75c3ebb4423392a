namespace Lagoon.Engine.Audio;

/// <summary>What one world is playing. It keeps time by the frame's real time, and tells the <see cref="Mixer"/> if there is one.</summary>
public sealed class AudioSystem : FrameSystem
{
    const int MostInstancesOfASound = 6;
    const float ShortestFade = 0.015f;
    const float MusicChangeFade = 0.3f;

    readonly List<Instance> _instances = new(64);
    readonly Dictionary<string, SoundCategory> _categories = new()
    {
        [SoundCategory.Music] = new(),
        [SoundCategory.Sound] = new(),
    };
    Mixer? _mixer;
    long _lastId;

    public static AudioSystem Current => World.Current.Get<AudioSystem>();

    /// <summary>Raised with the name of each sound and track that starts.</summary>
    public event Action<string>? Started;

    public SoundLibrary Library
    {
        get => field ??= SoundLibrary.Packaged;
        set;
    }

    /// <summary>
    /// Makes this world the one that is heard. Loops that already play are heard from their beginning. The sounds are read on a
    /// worker thread meanwhile; one that is played before it has been read is read then.
    /// </summary>
    public void Connect(Mixer mixer)
    {
        var library = Library;
        _ = Task.Run(library.Preload);
        mixer.Clear();
        _mixer = mixer;
        foreach (var loop in _instances.Where(instance => float.IsInfinity(instance.SecondsLeft)))
        {
            mixer.Start(loop.Id, loop.Clip, _categories[loop.Clip.Category]);
        }
    }

    public float GetVolume(string category) => FindCategory(category)?.Volume ?? 0;

    public void SetVolume(string category, float volume) =>
        FindCategory(category)?.Volume = float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, 1);

    /// <summary>Starts one more instance of a sound.</summary>
    public void Play(string name)
    {
        if (FindClip(name) is { } clip)
        {
            Start(clip);
        }
    }

    /// <summary>Starts a track from its beginning, in place of the one that plays.</summary>
    public void PlayMusic(string name)
    {
        if (FindClip(name) is { } clip)
        {
            StopCategory(SoundCategory.Music, MusicChangeFade);
            Start(clip);
        }
    }

    /// <summary>Whether an instance of the sound is still heard, also while its category fades out.</summary>
    public bool IsPlaying(string name)
    {
        foreach (var instance in _instances)
        {
            if (instance.Clip.Name == name)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Stops every instance of a sound.</summary>
    public void Stop(string name)
    {
        var clip = FindClip(name);
        for (var i = _instances.Count - 1; i >= 0; i--)
        {
            if (_instances[i].Clip == clip)
            {
                End(i, 0);
            }
        }
    }

    /// <summary>Fades out what the category plays now. Its volume stays, and later sounds are not affected.</summary>
    public void StopCategory(string category, float fadeSeconds = 0)
    {
        if (FindCategory(category) is null)
        {
            return;
        }

        for (var i = _instances.Count - 1; i >= 0; i--)
        {
            if (_instances[i].Clip.Category == category)
            {
                End(i, fadeSeconds);
            }
        }
    }

    public void StopAll()
    {
        foreach (var category in _categories.Keys)
        {
            StopCategory(category);
        }
    }

    protected internal override void EndFrame()
    {
        for (var i = _instances.Count - 1; i >= 0; i--)
        {
            var instance = _instances[i];
            _instances[i] = instance with { SecondsLeft = instance.SecondsLeft - Time.RealDelta, IsNew = false };
            if (_instances[i].SecondsLeft <= 0)
            {
                _instances.RemoveAt(i);
            }
        }
    }

    void Start(SoundClip clip)
    {
        Started?.Invoke(clip.Name);
        var count = 0;
        for (var i = _instances.Count - 1; i >= 0; i--)
        {
            if (_instances[i].Clip != clip)
            {
                continue;
            }

            // Copies that start together are not heard as several, only as one that is far too loud.
            if (_instances[i].IsNew)
            {
                return;
            }
            if (++count >= MostInstancesOfASound)
            {
                End(i, 0);
            }
        }

        _instances.Add(new(++_lastId, clip, clip.Format.Loops ? float.PositiveInfinity : clip.Format.Seconds, IsNew: true));
        _mixer?.Start(_lastId, clip, _categories[clip.Category]);
    }

    void End(int index, float fadeSeconds)
    {
        var instance = _instances[index];
        var secondsLeft = MathF.Min(fadeSeconds, instance.SecondsLeft);
        _mixer?.FadeOut(instance.Id, MathF.Max(secondsLeft, ShortestFade));
        if (secondsLeft > 0)
        {
            _instances[index] = instance with { SecondsLeft = secondsLeft, IsNew = false };
        }
        else
        {
            _instances.RemoveAt(index);
        }
    }

    SoundClip? FindClip(string name)
    {
        var clip = Library.Find(name);
        if (clip is null)
        {
            Log.Error($"There is no sound named \"{name}\".");
        }
        return clip;
    }

    SoundCategory? FindCategory(string name)
    {
        if (!_categories.TryGetValue(name, out var category))
        {
            Log.Error($"There is no sound category named \"{name}\".");
        }
        return category;
    }

    readonly record struct Instance(long Id, SoundClip Clip, float SecondsLeft, bool IsNew);
}
