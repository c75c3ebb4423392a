namespace Lagoon.Desktop;

/// <summary>Says how many 60 Hz frames are due, whatever the monitor's rate. A long stall is dropped rather than caught up.</summary>
public sealed class FramePacer
{
    public const int MaxFramesPerDraw = 6;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    TimeSpan _nextDue;

    /// <summary>Forgets the time that has passed, so that the next frame is due at once.</summary>
    public void Restart(TimeSpan now) => _nextDue = now;

    public TimeSpan UntilNextFrame(TimeSpan now) => _nextDue > now ? _nextDue - now : TimeSpan.Zero;

    public int TakeDueFrames(TimeSpan now)
    {
        if (now < _nextDue)
        {
            return 0;
        }

        var due = 1 + (now - _nextDue).Ticks / Frame.Ticks;
        _nextDue += Frame * due;
        return (int)Math.Min(due, MaxFramesPerDraw);
    }
}
