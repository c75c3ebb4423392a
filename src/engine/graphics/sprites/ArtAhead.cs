using System.Collections.Concurrent;
using Lagoon.Engine.Skeletons;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Packaged art read ahead on worker threads, so that a frame that asks for it finds it decoded, and a record of the art that the
/// game asks for, in the order it first asks, from which a later run can know what to read ahead. Art is named as in the package,
/// "kind/name", such as "sprite/icon_lock" or "rig/Pet/pet_1".
/// </summary>
public static class ArtAhead
{
    // Two are enough to stay ahead of a scene's building, and leave the other cores to the frames and the rasters.
    const int Workers = 2;

    static readonly Lock RecordLock = new();
    static List<string>? _record;
    static int _recordNumber;

    /// <summary>Changes with each record, so that an item asked for before it is still noted once in it.</summary>
    internal static int RecordNumber => Volatile.Read(ref _recordNumber);

    /// <summary>
    /// Reads the art in about the order given, on threads of its own. Names that the package does not have, or kinds it does not
    /// know, are passed over without a word, since a record may be older than the art.
    /// </summary>
    public static Task Read(IEnumerable<string> art)
    {
        var waiting = new ConcurrentQueue<string>(art);
        return Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => Task.Factory.StartNew(
            () =>
            {
                while (waiting.TryDequeue(out var next))
                {
                    ReadNow(next);
                }
            },
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));
    }

    /// <summary>Starts a new record of the art that the game asks for.</summary>
    public static void Record()
    {
        lock (RecordLock)
        {
            _record = [];
            Interlocked.Increment(ref _recordNumber);
        }
    }

    /// <summary>Ends the record, and gives it; empty if none was being made.</summary>
    public static IReadOnlyList<string> EndRecord()
    {
        lock (RecordLock)
        {
            var record = _record ?? [];
            _record = null;
            Interlocked.Increment(ref _recordNumber);
            return record;
        }
    }

    /// <summary>The first time that anything asks for an item.</summary>
    internal static void Asked(string kind, string name)
    {
        lock (RecordLock)
        {
            _record?.Add(ArtPackage.Entry(kind, name));
        }
    }

    static void ReadNow(string art)
    {
        var slash = art.IndexOf('/');
        var (kind, name) = slash < 0 ? ("", art) : (art[..slash], art[(slash + 1)..]);
        switch (kind)
        {
            case Sprites.Kind:
                Sprites.ReadAhead(name);
                break;
            case Rigs.Kind:
                Rigs.ReadAhead(name);
                break;
        }
    }
}
