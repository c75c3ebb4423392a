using System.Runtime.CompilerServices;

namespace Lagoon.Workbench;

/// <summary>
/// The game without a window: a world on a temporary save, a clock that moves only with the frames, and seeded randomness.
/// It begins as an empty stage; <c>Boot</c> starts the game on it. Any logged error fails the call that it happens in.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>A Wednesday noon, far from any change of day, week or month.</summary>
    public static readonly DateTime DefaultStart = new(2025, 6, 11, 12, 0, 0, DateTimeKind.Local);

    readonly int _seed;
    readonly bool _fixedWork;
    readonly List<LogEntry> _log = [];
    readonly List<string> _unreportedErrors = [];
    DateTime _start;
    int _restarts;
    bool _disposed;

    /// <param name="fixedWork">
    /// Whether each frame does the same work on every machine, so that a test sees the same frames on every run; off to time frames
    /// as a player's machine would play them.
    /// </param>
    public TestGame(int seed = 1, DateTime? now = null, bool fixedWork = true)
    {
        _seed = seed;
        _fixedWork = fixedWork;
        _start = now ?? DefaultStart;
        DataFolder = Directory.CreateTempSubdirectory("orbit-lagoon-").FullName;
        Templates.Register(typeof(SC).Assembly);
        Templates.Register(typeof(TestGame).Assembly);
        Log.Written += Record;
        World = NewWorld();
    }

    public World World { get; private set; }

    public string DataFolder { get; }

    /// <summary>The device's time.</summary>
    public DateTime Now => _start.AddTicks(Time.Frame * TimeSpan.TicksPerSecond / World.FramesPerSecond);

    /// <summary>Everything logged since this host was made, across restarts.</summary>
    public IReadOnlyList<LogEntry> Logged => _log;

    /// <summary>Off for a caller that watches the log itself.</summary>
    public bool FailsOnErrors { get; set; } = true;

    /// <summary>Raised after every frame, to watch what must always hold.</summary>
    public event Action? FrameEnded;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame();
            if (World.QuitRequested)
            {
                World.Quit();
            }
            ThrowIfErrors();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Plays for some real time, whatever the time scale is.</summary>
    public void Run(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Plays until the condition holds, and fails when it has not within the time.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for: {what}");
        }
    }

    /// <summary>Plays until a component of the type is active on stage, and gives it.</summary>
    public T RunUntil<T>(double seconds = 30) where T : class
    {
        RunUntil(() => Find<T>() is not null, seconds, $"an active {typeof(T).Name}");
        return Find<T>()!;
    }

    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }
            RunFrames();
        }
        return true;
    }

    /// <summary>Minimises the window.</summary>
    public void Pause()
    {
        World.SetPaused(true);
        ThrowIfErrors();
    }

    /// <summary>Restores the window after some time away.</summary>
    public void Resume(TimeSpan away = default)
    {
        _start += away;
        World.SetPaused(false);
        RunFrames();
    }

    /// <summary>Closes the window as the player does: the game may ask first, and then ends after the frame.</summary>
    public void Close()
    {
        World.RequestClose();
        RunFrames();
    }

    /// <summary>Closes the window, which runs the quit hooks.</summary>
    public void Quit()
    {
        World.Quit();
        ThrowIfErrors();
    }

    /// <summary>Does something that must log errors, and gives them in place of failing.</summary>
    public IReadOnlyList<string> ExpectErrors(Action action)
    {
        ThrowIfErrors();
        var first = _log.Count;
        var fails = FailsOnErrors;
        FailsOnErrors = false;
        try
        {
            action();
        }
        finally
        {
            FailsOnErrors = fails;
        }

        string[] errors = [.. _log.Skip(first).Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];
        return errors.Length > 0 ? errors : throw new WorkbenchException("An error was expected, but none was logged.");
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        World.Dispose();
        _picture?.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfErrors();
    }

    static int FramesIn(double seconds) => (int)Math.Round(seconds * World.FramesPerSecond);

    void ReplaceWorld(TimeSpan away)
    {
        World.Dispose();
        ThrowIfErrors();
        _start = Now + away;
        _restarts++;
        World = NewWorld();
    }

    World NewWorld()
    {
        Folders.Data = DataFolder;
        return new(new() { Seed = unchecked(_seed + _restarts * 7919), Clock = () => Now, FixedWork = _fixedWork });
    }

    void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error && FailsOnErrors)
            {
                _unreportedErrors.Add(entry.Message);
            }
        }
    }

    void ThrowIfErrors()
    {
        if (_unreportedErrors.Count > 0)
        {
            var errors = string.Join(Environment.NewLine, _unreportedErrors.Distinct());
            _unreportedErrors.Clear();
            throw new WorkbenchException($"The game logged an error (seed {_seed}): {errors}");
        }
    }
}
