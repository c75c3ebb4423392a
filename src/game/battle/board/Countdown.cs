namespace ZUB.Views;

/// <summary>Timers kept as the seconds that remain; 0 is a timer that does not run.</summary>
public static class Countdown
{
    /// <summary>Takes time off a running timer. True once, when that ends it.</summary>
    public static bool RunsOut(ref float remainTime, float elapsed)
    {
        if (remainTime <= 0)
        {
            return false;
        }

        remainTime = MathF.Max(0, remainTime - elapsed);
        return remainTime == 0;
    }
}
