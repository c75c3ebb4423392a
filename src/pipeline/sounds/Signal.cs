using System.Runtime.InteropServices;

namespace Lagoon.Pipeline.Sounds;

/// <summary>One channel of samples that grows to hold whatever is added to it.</summary>
sealed class Signal
{
    readonly List<float> _samples = [];

    public Span<float> Samples => CollectionsMarshal.AsSpan(_samples);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }

    public void Add(ReadOnlySpan<float> samples, double atSeconds, float gain)
    {
        var start = Frames(atSeconds);
        Resize(Math.Max(_samples.Count, start + samples.Length));
        var target = Samples.Slice(start, samples.Length);
        var sourceVectors = MemoryMarshal.Cast<float, Vector4>(samples);
        var targetVectors = MemoryMarshal.Cast<float, Vector4>(target);
        for (var i = 0; i < sourceVectors.Length; i++)
        {
            targetVectors[i] += sourceVectors[i] * gain;
        }
        for (var i = sourceVectors.Length * 4; i < samples.Length; i++)
        {
            target[i] += samples[i] * gain;
        }
    }

    /// <summary>Cuts the end off, or pads it with silence.</summary>
    public void Resize(int frames)
    {
        var before = _samples.Count;
        CollectionsMarshal.SetCount(_samples, frames);
        Samples[Math.Min(before, frames)..].Clear();
    }

    /// <summary>Lays all that rings past the end over the start, where it would be heard on the next lap: a loop without a seam.</summary>
    public void Fold(int frames)
    {
        var samples = Samples;
        for (var i = frames; i < samples.Length; i++)
        {
            samples[i % frames] += samples[i];
        }
        Resize(frames);
    }
}
