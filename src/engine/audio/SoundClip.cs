namespace Lagoon.Engine.Audio;

/// <summary>One sound. Its samples are fetched only when something listens, so a silent run reads no more than the file's header.</summary>
public sealed class SoundClip(string name, string category, SoundFormat format, Func<short[]> readSamples)
{
    readonly Lazy<short[]> _samples = new(readSamples);

    public string Name => name;

    public string Category => category;

    public SoundFormat Format => format;

    /// <summary>Interleaved when the sound has two channels.</summary>
    public short[] Samples => _samples.Value;
}

/// <summary>The shape of a sound. A frame is one sample of each channel.</summary>
public readonly record struct SoundFormat(int Channels, int Frames, bool Loops)
{
    public float Seconds => (float)Frames / Mixer.SampleRate;
}
