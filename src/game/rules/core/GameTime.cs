namespace Tarlo;

/// <summary>A clock in seconds that runs across sessions: the clock saved at sign-out plus the time spent away.</summary>
public static class GameTime
{
    public static bool Calculated { get; private set; }

    /// <summary>The engine time of reference, set by the time manager when it starts.</summary>
    public static float Time { get; set; }

    /// <summary>How much a second spent away counts.</summary>
    public static float TimeScale { get; set; }

    public static float PreviousGameTime { get; private set; }

    public static float ElapsedOfflineGameTime { get; private set; }

    public static float StartTime { get; private set; }

    public static float CurrentGameTime => PreviousGameTime + ElapsedOfflineGameTime + (Time - StartTime);

    public static void Calculate(float previousGameTime, DateTime signOut, DateTime now)
    {
        PreviousGameTime = previousGameTime;
        ElapsedOfflineGameTime = Math.Max(0, GetElapsedOfflineGameTime(signOut, now));
        StartTime = Time;
        Calculated = true;
    }

    public static float GetElapsedOfflineGameTime(DateTime signOut, DateTime now) => TimeScale * (float)(now - signOut).TotalSeconds;

    public static void Reset() => Calculated = false;
}
