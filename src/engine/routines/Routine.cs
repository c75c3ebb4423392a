namespace Lagoon.Engine;

/// <summary>A timed sequence in progress, written as an iterator of <see cref="Wait"/>s. A finished handle is harmless.</summary>
public sealed class Routine
{
    readonly Component _owner;
    IEnumerator<Wait> _steps;
    Stack<IEnumerator<Wait>>? _callers;
    Wait _wait;
    double _due;
    long _waitingSince;

    Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
    }

    public bool IsRunning { get; private set; }

    World World => _owner.Object.World!;

    /// <summary>Ends the routine. Called from inside, the code runs on to its next wait and is never resumed.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            _owner.Routines!.Remove(this);
        }
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInTree)
        {
            Log.Warning($"A routine was not started because {owner.Object.Path} is inactive.");
            return routine;
        }

        routine.IsRunning = true;
        (owner.Routines ??= []).Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Resumes the routine if its wait is over; false when it goes on waiting.</summary>
    internal bool ResumeIfDue()
    {
        try
        {
            if (IsRunning && !IsDue())
            {
                return false;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        Resume();
        return true;
    }

    void Resume()
    {
        try
        {
            while (IsRunning && !Step())
            {
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    // The sequences that waited on the failed one end with it, and their finally blocks run, so that they can put back what
    // they had raised; then the world is told, for whatever no sequence put back.
    void Fail(Exception exception)
    {
        Stop();
        Log.Error(exception);
        while (_callers is { Count: > 0 })
        {
            var caller = _callers.Pop();
            try
            {
                caller.Dispose();
            }
            catch (Exception cleanup)
            {
                Log.Error(cleanup);
            }
        }
        _owner.Object.World?.ReportFailedRoutine();
    }

    /// <summary>Runs to the next yield; true when the routine now has to wait.</summary>
    bool Step()
    {
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
            {
                _steps = _callers.Pop();
            }
            else
            {
                Stop();
            }
            return false;
        }

        var wait = _steps.Current;
        if (wait.Subject is IEnumerator<Wait> nested)
        {
            (_callers ??= new()).Push(_steps);
            _steps = nested;
            return false;
        }
        if (!IsRunning || IsMet(wait))
        {
            return false;
        }

        var clocks = World.Clocks;
        _due = wait.Duration + wait.Kind switch
        {
            WaitKind.Seconds => clocks.Game,
            WaitKind.RealInterval when _wait.Kind == WaitKind.RealInterval => _due,
            _ => clocks.Real,
        };
        if (wait.Kind == WaitKind.RealInterval)
        {
            // Or the float's own error would add up to a late frame.
            _due = Math.Round(_due, 6);
        }
        _wait = wait;
        _waitingSince = clocks.Frame;
        World.Routines.Enqueue(this, wait.Kind);
        return true;
    }

    static bool IsMet(Wait wait) => wait.Subject switch
    {
        Func<bool> condition => condition(),
        Routine other => !other.IsRunning,
        _ => false,
    };

    bool IsDue()
    {
        var clocks = World.Clocks;
        var laterFrame = clocks.Frame > _waitingSince;
        return _wait.Kind switch
        {
            WaitKind.NextFrame => laterFrame,
            WaitKind.Seconds => laterFrame && clocks.Game >= _due - Clocks.Tolerance,
            WaitKind.RealSeconds or WaitKind.RealInterval => laterFrame && clocks.Real >= _due - Clocks.Tolerance,
            WaitKind.Until or WaitKind.Routine => IsMet(_wait),
            _ => true,
        };
    }
}
