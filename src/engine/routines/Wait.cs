namespace Lagoon.Engine;

enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    RealInterval,
    Until,
    Nested,
    Routine,
    EndOfFrame,
}

/// <summary>What a routine yields. A timed wait always lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Until after the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Waits for another running routine to end.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Real time counted from when the previous interval fell due, so that a repeating wait does not drift.</summary>
    public static Wait RealInterval(float seconds) => new(WaitKind.RealInterval, seconds);

    /// <summary>Goes on at once when the condition already holds, else tests it every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
