namespace Lagoon.Pipeline.Sounds;

/// <summary>How a layer swells, dies away and stops. It always starts and ends in silence, so that no note can click.</summary>
sealed class Envelope(RecipeLine line)
{
    // A decay's time is the time it takes to fall to a hundredth.
    const float DecayFloor = 0.01f;

    readonly float _attack = line.Number("attack", 0.001f, 10) ?? 0.003f;
    readonly float? _decay = line.Number("decay", 0.005f, 10);
    readonly float _sustain = line.Number("sustain", 0, 1) ?? 0;
    readonly float _release = line.Number("release", 0.005f, 10) ?? 0.03f;
    readonly float? _held = line.Number("for", 0.005f, 20);

    /// <summary>Whether the layer rings for a time of its own, however long its note is written.</summary>
    public bool IgnoresNoteLength => _held is not null || (_decay is not null && _sustain == 0);

    public float Seconds(float noteSeconds) => (_held ?? (IgnoresNoteLength ? _attack + _decay!.Value : noteSeconds)) + _release;

    public static float Fall(float time, float decay) => MathF.Pow(DecayFloor, time / decay);

    public void Apply(Span<float> samples)
    {
        var attackFrames = _attack * Mixer.SampleRate;
        var releaseFrames = _release * Mixer.SampleRate;
        var fallPerFrame = _decay is { } decay ? Fall(1f / Mixer.SampleRate, decay) : 1;
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i > attackFrames)
            {
                level = _sustain + (level - _sustain) * fallPerFrame;
            }
            samples[i] *= level * Ease(i / attackFrames) * Ease((samples.Length - 1 - i) / releaseFrames);
        }
    }

    static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
