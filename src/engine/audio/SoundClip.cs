namespace Lagoon.Engine.Audio;

/// <summary>
/// One sound. Its samples are fetched only when something listens, so a silent run reads no more than the file's header. A long
/// one, such as music, is read from its file a piece at a time while it plays instead of being held whole.
/// </summary>
public sealed class SoundClip(string name, string category, SoundFormat format, Func<short[]> readSamples, Func<SampleStream>? openStream = null)
{
    readonly Lazy<short[]> _samples = new(readSamples);

    public string Name => name;

    public string Category => category;

    public SoundFormat Format => format;

    /// <summary>Whether playing reads the file as it goes rather than samples held in memory.</summary>
    public bool Streams => openStream is not null;

    /// <summary>Interleaved when the sound has two channels. For a streamed sound this reads the whole file each time.</summary>
    public short[] Samples => openStream is null ? _samples.Value : readSamples();

    internal SampleStream? OpenStream() => openStream?.Invoke();
}

/// <summary>The shape of a sound. A frame is one sample of each channel.</summary>
public readonly record struct SoundFormat(int Channels, int Frames, bool Loops)
{
    public float Seconds => (float)Frames / Mixer.SampleRate;
}
