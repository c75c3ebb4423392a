/*
 * Keeps its parts sorted by start time and plays them from its own clock. Adding a part marks it
 * as nested, which stops the runner from advancing it, and lengthens the lap if need be. Show then
 * passes each part the time since its start, while rewinding and resetting reach down into all of
 * them.
 */
namespace Lagoon.Engine;

/// <summary>Tweens and callbacks on one timeline.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> _parts = [];
    float _duration;
    float _lastStart;

    internal TweenSequence(SceneObject? target) : base(target)
    {
    }

    private protected override float LapDuration => _duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        // Read before At lengthens the timeline: after Wait(1), a two-second tween starts at 1,
        // and With joins it there, not at 3.
        _lastStart = _duration;
        return At(_duration, tween);
    }

    public TweenSequence Then(Action action) => Then(Callback(action));

    /// <summary>Plays a tween beside the one last added with <see cref="Then(Tween)"/>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    public TweenSequence Wait(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    /// <summary>Plays a tween from a given second of the timeline.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind parts with the same start, so equal times play in the order added.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        // The length is read once, here, so a part's delay and laps must be set before it is
        // added.
        _duration = Math.Max(_duration, seconds + tween.TotalDuration);
        return this;
    }

    public TweenSequence At(float seconds, Action action) => At(seconds, Callback(action));

    private protected override void Show(float seconds, float fraction)
    {
        for (var i = 0; i < _parts.Count && !IsOver; i++)
        {
            var (start, part) = _parts[i];
            if (part.IsActive && seconds >= start - Clocks.Tolerance / 2)
            {
                // The last moment gives each part its exact full length, so rounding cannot leave
                // one unfinished.
                part.PlayTo(fraction == 1 ? part.TotalDuration : seconds - start);
            }
        }
    }

    private protected override void RewindLap()
    {
        // Backwards, so that where two parts move one value, the earlier part's start is written
        // last and stands.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Tween.Rewind();
        }
    }

    private protected override void ForgetStart()
    {
        foreach (var (_, part) in _parts)
        {
            part.Reset();
        }
    }

    TweenSequence Callback(Action action) => new TweenSequence(Target).OnComplete(action);
}
