/*
 * Collects notes and writes the finished sound. Add puts each note into one signal per channel
 * and, by its reverb share, into a single signal for the room. Save then runs Finish on each
 * channel, interleaves them, sets the loudness and writes 16-bit samples. Finish changes the
 * signals in place, so Save comes once, after the last Add.
 */
namespace Lagoon.Pipeline.Sounds;

/// <summary>Gathers the notes of one sound, and finishes it: room, loop or ending, loudness.</summary>
sealed class Mix(RecipeLine header, int channels, float defaultLoudness)
{
    const float RumbleHertz = 28;
    const float HighestPeak = 0.84f;
    const float Inaudible = 0.002f;
    const float EndFadeSeconds = 0.02f;

    readonly float _loudness = header.Number("loudness", -40, -6) ?? defaultLoudness;
    readonly float _room = header.Number("room", 0.1f, 5) ?? 0.8f;
    readonly Signal[] _channels = [.. Enumerable.Range(0, channels).Select(_ => new Signal())];
    readonly Signal _toRoom = new();

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(ReadOnlySpan<float> samples, double atSeconds, float level, float reverb, float pan = 0)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            // The squares of the two gains add up to 2 at any pan, which keeps the power even: 1
            // and 1 in the middle, 1.41 and 0 at the far left.
            _channels[channel].Add(samples, atSeconds, level * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
        }
        if (reverb > 0)
        {
            _toRoom.Add(samples, atSeconds, level * reverb);
        }
    }

    public void Save(string path, double? loopSeconds)
    {
        var frames = loopSeconds is { } lap ? Signal.Frames(lap) : (int?)null;
        Parallel.For(0, channels, channel => Finish(channel, frames));
        var samples = Interleave();
        var peak = SoundMeasures.Peak(samples);
        // Silence has to stop here, because the gains below divide by loudness and peak.
        if (peak == 0)
        {
            throw header.Error("the recipe makes no sound");
        }

        var wanted = MathF.Pow(10, _loudness / 20) / SoundMeasures.Loudness(samples, channels);
        // The smaller gain wins, so a sound with sharp peaks may stay quieter than asked. A peak
        // of at most 0.84 also keeps the conversion to short in range.
        Signal.Scale(samples, MathF.Min(wanted, HighestPeak / peak));
        if (frames is null)
        {
            // A loop is left alone, since a new length or a fade would be heard at each lap.
            samples = End(samples);
        }
        var format = new SoundFormat(channels, samples.Length / channels, Loops: frames is not null);
        WaveFile.Write(path, format, Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue)));
    }

    /// <summary>Drops the tail that nobody hears, and eases what is left into true silence.</summary>
    static float[] End(float[] samples)
    {
        var fadeFrames = Signal.Frames(EndFadeSeconds);
        // The fade is added after the last audible sample, so it leaves that one untouched; if the
        // sound ends sooner, Resize fills up with zeros.
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1 + fadeFrames);
        for (var i = 0; i < fadeFrames; i++)
        {
            samples[^(i + 1)] *= (float)i / fadeFrames;
        }
        return samples;
    }

    void Finish(int channel, int? loopFrames)
    {
        var signal = _channels[channel];
        // The reverb goes in before the highpass, so its rumble is cut too.
        signal.Add(Reverb.Of(_toRoom.Samples, _room, channel), 0, 1);

        // The filter needs room to ring out.
        signal.Resize(signal.Samples.Length + Signal.Frames(0.1));
        var rumble = new Filter(FilterKind.Highpass, new([RumbleHertz]), Filter.FlatResonance);
        rumble.Tune(0);
        rumble.Apply(signal.Samples);
        // Folding comes last, so that the tails of reverb and filter are included.
        if (loopFrames is { } frames)
        {
            signal.Fold(frames);
        }
    }

    float[] Interleave()
    {
        var samples = new float[_channels[0].Samples.Length * channels];
        for (var channel = 0; channel < channels; channel++)
        {
            var source = _channels[channel].Samples;
            for (var i = 0; i < source.Length; i++)
            {
                samples[i * channels + channel] = source[i];
            }
        }
        return samples;
    }
}
