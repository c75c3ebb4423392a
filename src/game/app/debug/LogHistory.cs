namespace ZUB.Views;

/// <summary>The newest lines of this world's log. It listens from its first use, or from <see cref="Start"/>.</summary>
public sealed class LogHistory : FrameSystem, IDisposable
{
    public const int Capacity = 200;

    readonly List<Line> _lines = [];

    public LogHistory() => Log.Written += Add;

    public static LogHistory Current => World.Current.Get<LogHistory>();

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public int ErrorCount { get; private set; }

    public static void Start() => _ = Current;

    public Line[] Lines()
    {
        lock (_lines)
        {
            return [.. _lines];
        }
    }

    public void Clear()
    {
        lock (_lines)
        {
            _lines.Clear();
            ErrorCount = 0;
            Version++;
        }
    }

    public void Dispose() => Log.Written -= Add;

    void Add(LogEntry entry)
    {
        lock (_lines)
        {
            if (_lines is [.., var last] && last.Entry == entry)
            {
                _lines[^1] = last with { Times = last.Times + 1 };
            }
            else
            {
                _lines.Add(new(entry, 1));
                _lines.RemoveRange(0, Math.Max(_lines.Count - Capacity, 0));
            }
            ErrorCount += entry.Level == LogLevel.Error ? 1 : 0;
            Version++;
        }
    }

    /// <summary>An entry, and how often it came in a row.</summary>
    public readonly record struct Line(LogEntry Entry, int Times);
}
