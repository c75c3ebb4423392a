namespace Lagoon.Pipeline.Sounds;

/// <summary>A soft room: parallel damped echoes, smeared by a chain of all-pass delays.</summary>
static class Reverb
{
    const float Damping = 0.45f;
    const float Smear = 0.6f;

    // Primes, so that the echoes never line up into a pitch. Each channel hears a slightly different room.
    static readonly int[][] EchoFrames = [[809, 877, 937, 1031, 1109, 1181], [829, 907, 971, 1013, 1087, 1213]];
    static readonly int[] SmearFrames = [401, 241, 163];

    /// <summary>Only the room's answer to a signal, which takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static float[] Of(ReadOnlySpan<float> dry, float seconds, int channel)
    {
        var wet = new float[dry.Length + Signal.Frames(seconds * 1.5)];
        foreach (var frames in EchoFrames[channel])
        {
            AddEcho(dry, wet, frames, MathF.Pow(0.001f, frames / (seconds * Mixer.SampleRate)));
        }
        foreach (var frames in SmearFrames)
        {
            Diffuse(wet, frames);
        }
        Signal.Scale(wet, 1f / EchoFrames[channel].Length);
        return wet;
    }

    static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, int frames, float feedback)
    {
        var delay = new float[frames];
        var dull = 0f;
        for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == frames ? 0 : slot + 1)
        {
            dull = dull * Damping + delay[slot] * (1 - Damping);
            wet[i] += dull;
            delay[slot] = (i < dry.Length ? dry[i] : 0) + dull * feedback;
        }
    }

    static void Diffuse(Span<float> samples, int frames)
    {
        var delay = new float[frames];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == frames ? 0 : slot + 1)
        {
            var stored = samples[i] + delay[slot] * Smear;
            samples[i] = delay[slot] - stored * Smear;
            delay[slot] = stored;
        }
    }
}
