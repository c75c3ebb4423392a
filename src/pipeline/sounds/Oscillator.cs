namespace Lagoon.Pipeline.Sounds;

enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}

/// <summary>The raw tone of a layer, before its filters and envelope.</summary>
sealed class Oscillator(Wave wave, float modulatorRatio, Random random)
{
    const int LongestString = 2048;

    readonly float[] _string = wave == Wave.Pluck ? new float[LongestString] : [];
    float _phase;
    float _modulatorPhase;
    float _pick;
    int _frame;

    /// <param name="modulation">How far, in radians, a second sine bends a sine's phase: the metal in a bell.</param>
    public void Fill(Span<float> samples, float hertz, float modulation)
    {
        var step = Math.Clamp(hertz, 20, 0.45f * Mixer.SampleRate) / Mixer.SampleRate;
        foreach (ref var sample in samples)
        {
            sample = wave switch
            {
                Wave.Sine when modulation > 0 => MathF.Sin(MathF.Tau * _phase + modulation * MathF.Sin(MathF.Tau * _modulatorPhase)),
                Wave.Sine => MathF.Sin(MathF.Tau * _phase),
                Wave.Triangle => 4 * MathF.Abs(Wrap(_phase + 0.75f) - 0.5f) - 1,
                Wave.Saw => Saw(_phase, step),
                Wave.Square => Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step),
                Wave.Noise => Noise(),
                _ => Pluck(1 / step),
            };
            _phase = Wrap(_phase + step);
            _modulatorPhase = Wrap(_modulatorPhase + step * modulatorRatio);
        }
    }

    static float Wrap(float phase) => phase - (int)phase;

    /// <summary>A ramp whose jump is rounded over two samples; a sharp one would alias into notes of no key.</summary>
    static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    float Noise() => 2 * random.NextSingle() - 1;

    /// <summary>One period of soft noise that circles in a delay and loses its treble on every lap, as a string does.</summary>
    float Pluck(float period)
    {
        // The average of two neighbours delays by half a sample itself.
        var delay = period - 0.5f;
        var whole = (int)delay;
        var sample = float.Lerp(Past(whole) + Past(whole + 1), Past(whole + 1) + Past(whole + 2), delay - whole) / 2;
        if (_frame < period)
        {
            _pick += (Noise() - _pick) * 0.3f;
            sample += _pick + 0.4f * MathF.Sin(MathF.Tau * _phase);
        }
        return _string[_frame++ % LongestString] = sample;
    }

    float Past(int frames) => _string[(_frame - frames + LongestString) % LongestString];
}
