/*
 * Filters a signal in place. Tune sets the coefficients for a point of the cutoff curve and has to
 * run before the first Apply. Apply carries _band and _low over to its next call, so a signal can
 * arrive in consecutive blocks, but needs a Filter of its own.
 */
namespace Lagoon.Pipeline.Sounds;

enum FilterKind
{
    Lowpass,
    Bandpass,
    Highpass,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
sealed class Filter(FilterKind kind, Curve cutoff, float resonance)
{
    public const float FlatResonance = 0.707f;

    float _slope;
    float _scale;
    float _band;
    float _low;

    public void Tune(float progress)
    {
        _slope = MathF.Tan(MathF.PI * cutoff.At(progress) / Mixer.SampleRate);
        _scale = 1 / (1 + _slope * (_slope + 1 / resonance));
    }

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var band = _scale * (_band + _slope * (sample - _low));
            var low = _low + _slope * band;
            _band = 2 * band - _band;
            _low = 2 * low - _low;
            sample = kind switch
            {
                FilterKind.Lowpass => low,
                FilterKind.Bandpass => band,
                _ => sample - band / resonance - low,
            };
        }
    }
}
