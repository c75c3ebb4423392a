namespace Lagoon.Engine.Audio;

/// <summary>What can be told about a sound without listening. Samples run from -1 to 1, interleaved.</summary>
public static class SoundMeasures
{
    // About the time over which the ear sums a sound up.
    const int LoudnessFrames = Mixer.SampleRate / 10;

    public static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        return peak;
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels)
    {
        var window = LoudnessFrames * channels;
        var energy = 0.0;
        var most = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0.0;
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
