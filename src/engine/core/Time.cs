namespace Lagoon.Engine;

/// <summary>The current world's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    public const float RealDelta = 1f / World.FramesPerSecond;
    public const float MaxScale = 100;

    public static float Scale
    {
        get => World.Current.Clocks.Scale;
        set => World.Current.Clocks.Scale = Math.Clamp(value, 0, MaxScale);
    }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => World.Current.Clocks.Delta;

    public static double Elapsed => World.Current.Clocks.Game;

    public static double RealElapsed => World.Current.Clocks.Real;

    public static long Frame => World.Current.Clocks.Frame;

    /// <summary>How far game time has run past the last physics step, as a fraction of a step.</summary>
    public static float StepFraction => World.Current.Clocks.StepFraction;

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow => World.Current.Options.Clock();
}

sealed class Clocks
{
    /// <summary>Durations arrive as floats, so 0.2f lies a hair beyond twelve frames; this much early counts as on time.</summary>
    public const double Tolerance = 1e-5;

    const double Step = 0.02;

    double _unstepped;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Game { get; private set; }

    public double Real => (double)Frame / World.FramesPerSecond;

    public long Frame { get; private set; }

    public float StepFraction => (float)Math.Clamp(_unstepped / Step, 0, 1);

    public void BeginFrame()
    {
        var delta = (double)Scale / World.FramesPerSecond;
        Frame++;
        Delta = (float)delta;
        Game += delta;
        _unstepped += delta;
    }

    public bool BeginPhysicsStep()
    {
        if (Scale == 0)
        {
            _unstepped %= Step;
            return false;
        }
        if (_unstepped < Step - Tolerance)
        {
            return false;
        }

        _unstepped -= Step;
        return true;
    }
}
