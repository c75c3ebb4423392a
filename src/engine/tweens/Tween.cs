namespace Lagoon.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time and eased out-quad unless told otherwise
/// (see <see cref="TweenOptions"/>). It goes on while its target is hidden, dies silently with it, and never cancels
/// another tween. A dead handle is harmless.
/// </summary>
public abstract partial class Tween
{
    double _elapsed;
    int _lap;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed; it may be paused.</summary>
    public bool IsActive => !IsOver && Target is not { IsDestroyed: true };

    public bool IsPlaying => IsActive && !IsPaused;

    internal SceneObject? Target { get; }

    internal bool IsOver { get; private set; }

    internal bool IsPaused { get; private set; }

    /// <summary>Driven by a sequence, no longer by the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>In the runner's list, to be advanced with each frame.</summary>
    internal bool IsListed { get; set; }

    internal bool IsUnscaled { get; set; }

    internal float Delay { get; set; }

    /// <summary>Negative for no end.</summary>
    internal int Laps { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal Action? Completed { get; set; }

    internal float TotalDuration => Delay + LapDuration * Math.Max(Laps, 1);

    private protected abstract float LapDuration { get; }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsOver = true;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Plays an active tween again from its first values.</summary>
    public void Restart()
    {
        if (IsActive)
        {
            Rewind();
            Resume();
        }
    }

    /// <summary>
    /// Plays the tween again from the beginning, whether it is playing, over or killed, reading its first values afresh as a new one
    /// would. Something that plays the same motion often keeps its tween and replays it, where a new one would cost memory each time.
    /// </summary>
    public void Replay()
    {
        if (IsNested)
        {
            throw new InvalidOperationException("A part of a sequence plays with its sequence.");
        }

        Reset();
        Resume();
        if (!IsListed)
        {
            World.Current.Tweens.Add(this);
        }
    }

    internal void Advance(float seconds) => PlayTo(_elapsed + seconds);

    internal void PlayTo(double elapsed)
    {
        _elapsed = elapsed;
        var played = elapsed - Delay + Clocks.Tolerance;
        if (played < 0)
        {
            return;
        }

        while (played >= (_lap + 1.0) * LapDuration)
        {
            ShowLap(LapDuration, atEnd: true);
            if (IsOver)
            {
                return;
            }

            _lap++;
            if ((Laps >= 0 && _lap >= Laps) || LapDuration == 0)
            {
                IsOver = true;
                Completed?.Invoke();
                return;
            }
            if (!IsYoyo)
            {
                RewindLap();
            }
        }
        ShowLap((float)Math.Max(0, elapsed - Delay - (double)_lap * LapDuration), atEnd: false);
    }

    internal void Rewind()
    {
        _elapsed = 0;
        _lap = 0;
        IsOver = false;
        RewindLap();
    }

    internal void Reset()
    {
        _elapsed = 0;
        _lap = 0;
        IsOver = false;
        ForgetStart();
    }

    /// <summary>Shows the state at a moment of the lap, given in seconds and as a fraction that is exactly 0 or 1 at the ends.</summary>
    private protected abstract void Show(float seconds, float fraction);

    /// <summary>Puts back the values that the lap began with.</summary>
    private protected abstract void RewindLap();

    /// <summary>Lets go of the first values read, so that the next play reads them again.</summary>
    private protected abstract void ForgetStart();

    void ShowLap(float seconds, bool atEnd)
    {
        var fraction = atEnd ? 1 : seconds / LapDuration;
        Show(seconds, IsYoyo && _lap % 2 == 1 ? 1 - fraction : fraction);
    }
}
