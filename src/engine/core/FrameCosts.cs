using System.Diagnostics;

namespace Lagoon.Engine;

/// <summary>A kind of work that may make a single frame late, mostly the first time that something is used.</summary>
public enum FrameCost
{
    /// <summary>Scenes and objects made from their templates.</summary>
    Building,

    /// <summary>Sprites and rigs read from the packaged art.</summary>
    ReadingArt,

    /// <summary>Sprites painted into images.</summary>
    Rasterising,

    /// <summary>Texts painted into images.</summary>
    Lettering,

    /// <summary>Sounds read from their files.</summary>
    ReadingSound,

    /// <summary>Reads and writes of the save.</summary>
    Database,
}

/// <summary>
/// Adds up, for the host's thread alone, the time that each <see cref="FrameCost"/> took since it last asked, and which single piece of
/// work took longest. Work done inside other work is counted once, for the inner kind. Nothing is counted until the host starts, and
/// nothing is allocated.
/// </summary>
public static class FrameCosts
{
    const int Kinds = (int)FrameCost.Database + 1;
    const int DeepestNesting = 32;

    [ThreadStatic]
    static Tally? _tally;

    /// <summary>Counts from now on what this thread does.</summary>
    public static void Start() => _tally ??= new Tally();

    /// <summary>Times a piece of work when this thread counts; <paramref name="what"/> names it in the report.</summary>
    public static Measure Time(FrameCost kind, string what)
    {
        if (_tally is not { } tally || tally.Depth == DeepestNesting - 1)
        {
            return default;
        }

        tally.Depth++;
        tally.Inner[tally.Depth] = 0;
        return new Measure(tally, kind, what, Stopwatch.GetTimestamp());
    }

    /// <summary>What this thread counted since the last call, which starts the next count. Empty when it does not count.</summary>
    public static ReadOnlySpan<Share> Take(Span<Share> into)
    {
        if (_tally is not { } tally)
        {
            return [];
        }

        var count = 0;
        for (var kind = 0; kind < Kinds; kind++)
        {
            if (tally.Shares[kind].Count > 0)
            {
                into[count++] = tally.Shares[kind];
                tally.Shares[kind] = default;
            }
        }
        return into[..count];
    }

    /// <summary>Enough room for <see cref="Take"/>.</summary>
    public static Share[] NewShares() => new Share[Kinds];

    /// <summary>The time that one kind of work took, how often it ran, and the piece that took longest.</summary>
    public readonly record struct Share(FrameCost Kind, int Count, double Milliseconds, string Longest, double LongestMilliseconds)
    {
        internal Share Add(double milliseconds, string what) => new(
            Kind, Count + 1, Milliseconds + milliseconds,
            milliseconds > LongestMilliseconds ? what : Longest, Math.Max(milliseconds, LongestMilliseconds));
    }

    /// <summary>Ends the timing when disposed.</summary>
    public readonly struct Measure : IDisposable
    {
        readonly Tally? _tally;
        readonly FrameCost _kind;
        readonly string _what;
        readonly long _started;

        internal Measure(Tally tally, FrameCost kind, string what, long started) =>
            (_tally, _kind, _what, _started) = (tally, kind, what, started);

        public void Dispose()
        {
            if (_tally is not { } tally)
            {
                return;
            }

            var elapsed = Stopwatch.GetTimestamp() - _started;
            var own = elapsed - tally.Inner[tally.Depth];
            tally.Depth--;
            tally.Inner[tally.Depth] += elapsed;
            ref var share = ref tally.Shares[(int)_kind];
            share = (share.Count == 0 ? new Share(_kind, 0, 0, _what, 0) : share).Add(own * 1000.0 / Stopwatch.Frequency, _what);
        }
    }

    internal sealed class Tally
    {
        public readonly Share[] Shares = new Share[Kinds];
        public readonly long[] Inner = new long[DeepestNesting];
        public int Depth;
    }
}
