namespace Lagoon.Engine.Skeletons;

/// <summary>Plays clips on one track, without mixing, and reports what happens. Any listener may play, queue or stop.</summary>
public sealed class ClipPlayer
{
    // Sixty steps of a sixtieth must finish a clip of one second.
    const double Tolerance = 1e-4;

    readonly Queue<(Clip Clip, bool Loop)> _queue = new();
    double _time;
    int _nextEvent;
    bool _lapCompleted;
    int _interruptions;

    /// <summary>Raised inside <see cref="Play"/>, and for a queued clip when it begins.</summary>
    public event Action<Clip>? Started;

    /// <summary>A clip left the track: it was replaced, stopped or followed by a queued one.</summary>
    public event Action<Clip>? Ended;

    /// <summary>Raised once for a one-shot and on every lap of a loop, never for a clip that was cut short.</summary>
    public event Action<Clip>? Completed;

    public event Action<string>? EventReached;

    public Clip? Clip { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Seconds into the running lap.</summary>
    public float Time => (float)Math.Min(_time, Clip?.Length ?? 0);

    /// <summary>Replaces whatever plays or waits.</summary>
    public void Play(Clip clip, bool loop)
    {
        Interrupt();
        _queue.Clear();
        Begin(clip, loop, 0);
    }

    /// <summary>Plays a clip when the running lap and all that is queued have ended; at once on an empty track.</summary>
    public void Queue(Clip clip, bool loop)
    {
        if (Clip is null)
        {
            Play(clip, loop);
        }
        else
        {
            _queue.Enqueue((clip, loop));
        }
    }

    public void Stop()
    {
        if (Clear() is { } stopped)
        {
            Ended?.Invoke(stopped);
        }
    }

    public void Advance(float seconds)
    {
        _time += seconds;

        // Each turn settles the state before it raises one notice, so a listener always finds the player consistent.
        var undisturbed = _interruptions;
        while (Clip is { } clip && _interruptions == undisturbed)
        {
            if (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= _time + Tolerance)
            {
                var reached = clip.Events[_nextEvent++];
                EventReached?.Invoke(reached.Name);
            }
            else if (_time + Tolerance < clip.Length)
            {
                return;
            }
            else if (!_lapCompleted)
            {
                _lapCompleted = true;
                Completed?.Invoke(clip);
            }
            else if (_queue.TryDequeue(out var next))
            {
                Begin(next.Clip, next.Loop, _time - clip.Length);
            }
            else if (Loops && clip.Length > 0)
            {
                Rewind(_time - clip.Length);
            }
            else
            {
                _time = clip.Length;
                return;
            }
        }
    }

    /// <summary>Empties the track without a notice, and gives the clip that was on it.</summary>
    internal Clip? Clear()
    {
        var cleared = Clip;
        Interrupt();
        _queue.Clear();
        Clip = null;
        return cleared;
    }

    /// <summary>Makes a running <see cref="Advance"/> raise nothing more; what is still due waits for the next one.</summary>
    internal void Interrupt() => _interruptions++;

    void Begin(Clip clip, bool loop, double start)
    {
        var previous = Clip;
        Clip = clip;
        Loops = loop;
        Rewind(start);
        if (previous is not null)
        {
            Ended?.Invoke(previous);
        }

        if (ReferenceEquals(Clip, clip))
        {
            Started?.Invoke(clip);
        }
    }

    void Rewind(double start)
    {
        _time = Math.Max(start, 0);
        _nextEvent = 0;
        _lapCompleted = false;
    }
}
