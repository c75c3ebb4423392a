namespace Lagoon.Engine.Audio;

/// <summary>
/// Sums the playing sounds for a device, which calls <see cref="Fill"/> from any thread. It only follows orders: what counts as
/// playing is decided by <see cref="AudioSystem"/>, so the game behaves alike with and without a device.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.15f * SampleRate);

    // A volume that jumps would click, so it takes 20 ms over its whole range.
    const float VolumeStep = 1 / (0.02f * SampleRate);

    // A streamed sound is read a quarter of a second at a time.
    const int StreamedFrames = SampleRate / 4;

    readonly Lock _gate = new();
    readonly List<Voice> _voices = new(64);
    float _limiterGain = 1;

    /// <summary>Overwrites <paramref name="output"/> with the next interleaved stereo samples, all within ±1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                if (voice.AddTo(output))
                {
                    _voices[i] = voice;
                }
                else
                {
                    voice.Dispose();
                    _voices.RemoveAt(i);
                }
            }
            Limit(output);
        }
    }

    internal void Start(long id, SoundClip clip, SoundCategory category)
    {
        var voice = clip.OpenStream() is { } stream
            ? new Voice(id, new short[StreamedFrames * clip.Format.Channels], stream, clip.Format, category)
            : new Voice(id, clip.Samples, null, clip.Format, category);
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }

    internal void FadeOut(long id, float seconds)
    {
        lock (_gate)
        {
            for (var i = 0; i < _voices.Count; i++)
            {
                var voice = _voices[i];
                if (voice.Id == id)
                {
                    voice.FadeOut(seconds);
                    _voices[i] = voice;
                }
            }
        }
    }

    internal void Clear()
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.Dispose();
            }
            _voices.Clear();
        }
    }

    /// <summary>Turns everything down for a moment when too many sounds coincide, which is kinder than clipping.</summary>
    void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Channels)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            if (peak * _limiterGain > Ceiling)
            {
                _limiterGain = Ceiling / peak;
            }
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }

    /// <param name="samples">All of a held sound, or the piece of a streamed one that was read last.</param>
    struct Voice(long id, short[] samples, SampleStream? stream, SoundFormat format, SoundCategory category)
    {
        int _length = stream?.Read(samples, format.Loops) ?? samples.Length;
        int _position;
        float _volume = category.Volume;
        float _fade = 1;
        float _fadeStep;

        public readonly long Id => id;

        public void FadeOut(float seconds) => _fadeStep = _fade / (seconds * SampleRate);

        /// <returns>Whether the sound has more to give.</returns>
        public bool AddTo(Span<float> output)
        {
            var wantedVolume = category.Volume;
            for (var i = 0; i + 1 < output.Length; i += Channels)
            {
                if (_position == _length && (stream is not null || format.Loops))
                {
                    (_position, _length) = (0, stream?.Read(samples, format.Loops) ?? _length);
                }
                _fade -= _fadeStep;
                if (_position == _length || _fade <= 0)
                {
                    return false;
                }

                _volume += Math.Clamp(wantedVolume - _volume, -VolumeStep, VolumeStep);
                var gain = _volume * _fade / short.MaxValue;
                output[i] += samples[_position] * gain;
                output[i + 1] += samples[_position + format.Channels - 1] * gain;
                _position += format.Channels;
            }
            return true;
        }

        public readonly void Dispose() => stream?.Dispose();
    }
}
