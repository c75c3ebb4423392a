using System.Diagnostics;

namespace Lagoon.Workbench;

/// <summary>How long one piece of work took, and what it allocated, each time that it ran.</summary>
sealed class Timings(int capacity)
{
    readonly List<double> _milliseconds = new(capacity);
    readonly List<double> _bytes = new(capacity);

    public double Median => Percentile(_milliseconds, 0.5);

    /// <summary>What a steady frame allocates: the median, since frames that create something are allowed to.</summary>
    public double Bytes => Percentile(_bytes, 0.5);

    public void Measure(Action work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        work();
        _milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public override string ToString() => $"{Median,6:F2} / {Percentile(_milliseconds, 0.99),6:F2}";

    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));
}
