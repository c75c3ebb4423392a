/*
 * Turns one recipe line into sound. Read recognises a wave's name, and the constructor takes the
 * options from the line. AddTo strikes the layer once per repeat, and Render builds each strike in
 * blocks through oscillator, drive, tremolo and filters, then shapes and scales the whole. A Layer
 * holds only settings, while the running state is created in Render, so one Layer can serve many
 * notes.
 */
namespace Lagoon.Pipeline.Sounds;

/// <summary>One oscillator with its filters and envelope: a strand of an effect or of an instrument.</summary>
sealed class Layer
{
    const float HighestHertz = 14000;

    // Pitch and filters move once a block, which is a thousand times a second.
    const int Block = 32;

    readonly Wave _wave;
    readonly Envelope _envelope;
    readonly Curve? _pitch;
    readonly Curve? _ratio;
    readonly float? _glide;
    readonly float? _sweep;
    readonly (FilterKind Kind, Curve Cutoff)[] _filters;
    readonly float _resonance;
    readonly (float Ratio, float Depth) _fm;
    readonly float? _fmDecay;
    readonly (float Rate, float Semitones) _vibrato;
    readonly (float Rate, float Depth) _tremolo;
    readonly (float Count, float Gap) _repeat;
    readonly float _fade;
    readonly float _scatter;
    readonly float _drive;
    readonly float _level;
    readonly float _at;

    Layer(Wave wave, RecipeLine line)
    {
        _wave = wave;
        _envelope = new(line);
        _pitch = line.Curve("pitch", 20, HighestHertz);
        _ratio = line.Curve("ratio", 0.1f, 20);
        _glide = line.Number("glide", 0.002f, 20);
        _sweep = line.Number("sweep", 0.002f, 20);
        _filters = [.. ReadFilters(line)];
        _resonance = line.Number("q", 0.3f, 20) ?? Filter.FlatResonance;
        _fm = line.Pair("fm", 20, 20) ?? default;
        _fmDecay = line.Number("fmdecay", 0.005f, 20);
        _vibrato = line.Pair("vibrato", 200, 24) ?? default;
        _tremolo = line.Pair("tremolo", 200, 1) ?? default;
        // Without 'repeat' there is a single strike; a count of 0 would leave AddTo nothing to
        // render.
        _repeat = line.Pair("repeat", 200, 5) ?? (1, 0);
        _fade = line.Number("fade", 0.01f, 10) ?? 1;
        _scatter = line.Number("scatter", 0, 24) ?? 0;
        _drive = line.Number("drive", 0, 20) ?? 0;
        _level = line.Number("level", 0, 4) ?? 1;
        _at = line.Number("at", 0, 20) ?? 0;
        line.Finish();
    }

    public bool IgnoresNoteLength => _envelope.IgnoresNoteLength;

    /// <summary>Null when the line does not begin with the name of a wave.</summary>
    public static Layer? Read(RecipeLine line) =>
        char.IsLower(line.Keyword[0]) && Enum.TryParse(line.Keyword, ignoreCase: true, out Wave wave) ? new(wave, line) : null;

    public void AddTo(Signal output, float noteHertz, float noteSeconds, Random random)
    {
        for (var strike = 0; strike < _repeat.Count; strike++)
        {
            // A later strike strays by up to 0.4 of a gap either way, so neighbours never swap
            // places, and the first stays on time.
            var stray = strike > 0 && _scatter > 0 ? 0.8f * (random.NextSingle() - 0.5f) : 0;
            // The number is drawn even when _scatter is 0, where the ratio comes out as 1.
            var detune = Pitch.Ratio(_scatter * (2 * random.NextSingle() - 1));
            // _fade is the last strike's level against the first, reached in equal ratios: 0.25
            // over three strikes gives 1, 0.5 and 0.25. The Max avoids a division by zero for a
            // single strike.
            var level = _level * MathF.Pow(_fade, strike / MathF.Max(1, _repeat.Count - 1));
            output.Add(Render(noteHertz, detune, noteSeconds, random), _at + (strike + stray) * _repeat.Gap, level);
        }
    }

    static IEnumerable<(FilterKind, Curve)> ReadFilters(RecipeLine line)
    {
        // The enum sets both the option names and the order of filtering, whatever order the line
        // is written in.
        foreach (var kind in Enum.GetValues<FilterKind>())
        {
            if (line.Curve(kind.ToString().ToLowerInvariant(), 20, HighestHertz) is { } cutoff)
            {
                yield return (kind, cutoff);
            }
        }
    }

    float[] Render(float noteHertz, float detune, float noteSeconds, Random random)
    {
        var seconds = _envelope.Seconds(noteSeconds);
        var samples = new float[Signal.Frames(seconds)];
        var oscillator = new Oscillator(_wave, _fm.Ratio, random);
        // Filters remember past samples, so each strike gets new ones.
        var filters = Array.ConvertAll(_filters, filter => new Filter(filter.Kind, filter.Cutoff, _resonance));
        for (var start = 0; start < samples.Length; start += Block)
        {
            var block = samples.AsSpan(start, Math.Min(Block, samples.Length - start));
            var time = (float)start / Mixer.SampleRate;
            // Without 'glide' the curve spans the whole strike. A glide of 0.1 in a strike of 0.4
            // seconds ends after a quarter, and Curve.At then holds the last point.
            var glided = time / (_glide ?? seconds);
            var vibrato = Pitch.Ratio(_vibrato.Semitones * MathF.Sin(MathF.Tau * _vibrato.Rate * time));
            // A 'pitch' curve replaces the note's own pitch, while 'ratio' bends whichever of the
            // two is in use.
            var hertz = (_pitch?.At(glided) ?? noteHertz) * (_ratio?.At(glided) ?? 1) * detune * vibrato;
            oscillator.Fill(block, hertz, _fm.Depth * (_fmDecay is { } decay ? Envelope.Fall(time, decay) : 1));
            // Drive comes before the filters, so they also act on the overtones it adds.
            Roughen(block, start);
            foreach (var filter in filters)
            {
                filter.Tune(time / (_sweep ?? seconds));
                filter.Apply(block);
            }
        }
        // The release is measured back from the last sample, so this needs the whole strike and
        // cannot run per block.
        _envelope.Apply(samples);

        // Filters swallow very different shares of a wave; this way a layer's level is simply its peak.
        Signal.Scale(samples, 1 / MathF.Max(SoundMeasures.Peak(samples), 1e-6f));
        return samples;
    }

    /// <summary>
    /// The block's start keeps the tremolo's phase running across block seams.
    /// </summary>
    void Roughen(Span<float> block, int start)
    {
        for (var i = 0; i < block.Length && (_drive > 0 || _tremolo.Depth > 0); i++)
        {
            var driven = _drive > 0 ? MathF.Tanh(block[i] * _drive) : block[i];
            // The tremolo swings the gain between 1 and 1 - Depth: a depth of 0.5 starts at 1 and
            // is down to 0.5 half a cycle later.
            block[i] = driven * (1 - _tremolo.Depth * (1 - MathF.Cos(MathF.Tau * _tremolo.Rate * (start + i) / Mixer.SampleRate)) / 2);
        }
    }
}
