using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace Lagoon.Desktop;

/// <summary>A frame that took longer than a sixtieth of a second, and what it spent the time on.</summary>
/// <param name="Number">Counted from 1, the frames that were drawn.</param>
/// <param name="At">Seconds from the start of the process to the frame's end.</param>
public sealed record SlowFrame(
    int Number, double At, double Milliseconds, double Update, double Draw, FrameCosts.Share[] Shares, double Compiling, double Collecting)
{
    /// <summary>Showing the picture: flushing it to the display, and waiting for the display.</summary>
    public double Show => Milliseconds - Update - Draw;

    /// <summary>What took most of the time: a kind of work with its longest piece, compiling, collecting, or else a phase of the frame.</summary>
    public string Cause
    {
        get
        {
            var counted = Shares.Sum(share => share.Milliseconds) + Compiling + Collecting;
            var causes = Shares.Select(share => ($"{Name(share.Kind)} {share.Longest}", share.Milliseconds))
                .Append(("compiling", Compiling))
                .Append(("collecting garbage", Collecting))
                .Append(("updating and drawing", Update + Draw - counted))
                .Append(("showing", Show));
            return causes.MaxBy(cause => cause.Item2).Item1;
        }
    }

    public static string Name(FrameCost kind) => kind switch
    {
        FrameCost.Building => "building",
        FrameCost.ReadingArt => "reading art",
        FrameCost.Rasterising => "rasterising",
        FrameCost.Lettering => "lettering",
        FrameCost.ReadingSound => "reading sounds",
        _ => "database",
    };

    /// <summary>Such as "Slow frame 7 at 0.61 s: 112.3 ms (update 2.1, draw 105.0, show 5.2); rasterising 98.2 ms (3, longest splash 90.1)".</summary>
    public override string ToString()
    {
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture,
            $"{(Number == 1 ? "First" : "Slow")} frame {Number} at {At:F3} s: {Milliseconds:F1} ms (update {Update:F1}, draw {Draw:F1}, show {Show:F1})");
        var separator = "; ";
        foreach (var share in Shares)
        {
            line.Append(CultureInfo.InvariantCulture,
                $"{separator}{Name(share.Kind)} {share.Milliseconds:F1} ms ({share.Count}, longest {share.Longest} {share.LongestMilliseconds:F1})");
            separator = ", ";
        }
        if (Compiling >= 0.1)
        {
            line.Append(CultureInfo.InvariantCulture, $"{separator}compiling {Compiling:F1} ms");
            separator = ", ";
        }
        if (Collecting >= 0.1)
        {
            line.Append(CultureInfo.InvariantCulture, $"{separator}collecting garbage {Collecting:F1} ms");
        }
        return line.ToString();
    }
}

/// <summary>
/// Times the frames of the thread that made it: how each divides into update, draw and showing, and what it was spent on (see
/// <see cref="FrameCost"/>, compiling code and collecting garbage). Frames within budget cost nothing but a few clock readings.
/// </summary>
public sealed class FrameWatch
{
    public const double BudgetMilliseconds = 1000.0 / World.FramesPerSecond;

    readonly FrameCosts.Share[] _shares = FrameCosts.NewShares();
    readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    long _began;
    long _drawBegan;
    double _update;
    double _draw;
    TimeSpan _compiling;
    TimeSpan _collecting;
    int _frame;

    public FrameWatch()
    {
        FrameCosts.Start();
        (_compiling, _collecting) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        _began = Stopwatch.GetTimestamp();
    }

    /// <summary>The seconds from the start of the process to now.</summary>
    public double SecondsSinceStart => (DateTime.Now - _processStart).TotalSeconds;

    /// <summary>Before the frame's updates.</summary>
    public void Begin() => _began = Stopwatch.GetTimestamp();

    /// <summary>After the updates, before the frame is drawn.</summary>
    public void BeginDraw()
    {
        _drawBegan = Stopwatch.GetTimestamp();
        _update = Milliseconds(_began, _drawBegan);
    }

    /// <summary>After the renderer has drawn, before the picture is handed to the display.</summary>
    public void EndDraw() => _draw = Milliseconds(_drawBegan, Stopwatch.GetTimestamp());

    /// <summary>After the frame is shown. Gives it when it was slow, or the first, and forgets it.</summary>
    public SlowFrame? End()
    {
        var total = Milliseconds(_began, Stopwatch.GetTimestamp());
        var shares = FrameCosts.Take(_shares);
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var collecting = GC.GetTotalPauseDuration();
        var slow = ++_frame == 1 || total > BudgetMilliseconds
            ? new SlowFrame(
                _frame, SecondsSinceStart, total, _update, _draw, shares.ToArray(),
                (compiling - _compiling).TotalMilliseconds, (collecting - _collecting).TotalMilliseconds)
            : null;
        (_compiling, _collecting) = (compiling, collecting);
        _update = _draw = 0;
        return slow;
    }

    static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}

/// <summary>Logs how start-up went and every slow frame, for a player who sees the game stall.</summary>
public sealed class SlowFrameLog
{
    readonly FrameWatch _watch = new();

    public FrameWatch Watch => _watch;

    /// <summary>Logs that something has happened, and when.</summary>
    public void Milestone(string what) =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{what} at {_watch.SecondsSinceStart:F3} s."));

    /// <summary>After the frame is shown.</summary>
    public void End()
    {
        if (_watch.End() is { } slow)
        {
            Log.Info(slow.ToString());
        }
    }
}
