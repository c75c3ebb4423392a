namespace Lagoon.Workbench;

/// <summary>The measures of one packaged sound. Levels are in decibels below full scale.</summary>
public sealed class SoundProfile
{
    // Clicks are looked for a millisecond at a time, against 25 ms on either side: more than a period of the lowest note.
    const int Block = Mixer.SampleRate / 1000;
    const int NeighbourBlocks = 25;
    const float ClickContrast = 5;
    const float FaintestClick = 0.004f;

    public SoundProfile(SoundClip clip)
    {
        Clip = clip;
        var samples = Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue);
        var channels = clip.Format.Channels;
        Peak = SoundMeasures.Decibels(SoundMeasures.Peak(samples));
        Loudness = SoundMeasures.Decibels(SoundMeasures.Loudness(samples, channels));
        Seam = Enumerable.Range(0, channels).Max(channel => Bend(samples, channel));
        Clicks = [.. FindClicks(samples)];
    }

    public SoundClip Clip { get; }

    public float Peak { get; }

    public float Loudness { get; }

    /// <summary>How far, in full scales, the first sample is from where the end of a loop, or else silence, would lead.</summary>
    public float Seam { get; }

    /// <summary>The times of lone jumps in the wave, those at its two ends included.</summary>
    public float[] Clicks { get; }

    /// <summary>The second difference: near zero on a smooth wave, large at a jump.</summary>
    float Bend(float[] samples, int index)
    {
        var channels = Clip.Format.Channels;
        return MathF.Abs(At(index) - 2 * At(index - channels) + At(index - 2 * channels));

        float At(int i) => i >= 0 && i < samples.Length ? samples[i]
            : Clip.Format.Loops ? samples[(i + samples.Length) % samples.Length]
            : 0;
    }

    IEnumerable<float> FindClicks(float[] samples)
    {
        var size = Block * Clip.Format.Channels;
        var bends = new float[samples.Length / size + 1];
        for (var i = 0; i < bends.Length * size; i++)
        {
            bends[i / size] = MathF.Max(bends[i / size], Bend(samples, i));
        }

        for (var block = 0; block < bends.Length; block++)
        {
            // The next blocks are left out, as a click may straddle two.
            var usual = 0f;
            for (var away = 2; away <= NeighbourBlocks; away++)
            {
                usual = MathF.Max(usual, MathF.Max(bends.ElementAtOrDefault(block - away), bends.ElementAtOrDefault(block + away)));
            }
            if (bends[block] > FaintestClick && bends[block] > usual * ClickContrast)
            {
                yield return (float)block * Block / Mixer.SampleRate;
            }
        }
    }
}
