namespace Lagoon.Engine.Audio;

/// <summary>The sounds that can be played, by name.</summary>
public sealed class SoundLibrary(IEnumerable<SoundClip> clips)
{
    /// <summary>The packaged folder that holds one folder of sounds for each category.</summary>
    public const string Folder = "sounds";

    static readonly Lazy<SoundLibrary> PackagedLibrary = new(() => Open(Path.Combine(Folders.Packaged, Folder)));

    readonly Dictionary<string, SoundClip> _clips = clips.ToDictionary(clip => clip.Name);

    public static SoundLibrary Packaged => PackagedLibrary.Value;

    public IReadOnlyCollection<SoundClip> Clips => _clips.Values;

    public static SoundLibrary Open(string folder) => new(Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*.wav", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(WaveFile.Open)
        : []);

    public SoundClip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Reads every sound held in memory now, so that none costs a frame when it is first played. Any thread may call it.</summary>
    public void Preload()
    {
        foreach (var clip in Clips)
        {
            if (!clip.Streams)
            {
                _ = clip.Samples;
            }
        }
    }
}
