using System.Buffers.Binary;

namespace Tarlo.Data;

/// <summary>
/// The files that SQLite keeps beside a database while it writes, read before SQLite may roll them into it. SQLite replays any
/// journal beside a file as that file's own, so a journal that another save left (a backup copied back, another save moved in)
/// would mix the two saves' pages without a word.
/// </summary>
public static class SaveJournal
{
    /// <summary>The suffixes of the files that SQLite keeps beside a database.</summary>
    public static readonly string[] Suffixes = ["-journal", "-wal", "-shm"];

    const int HeaderSize = 100;
    const int PageSizeOffset = 16;
    const int WriteVersionOffset = 18;
    const int ChangeCounterOffset = 24;
    const int IdentityOffset = 68;
    const byte WriteAheadVersion = 2;

    const int JournalRecordCountOffset = 8;
    const int JournalNonceOffset = 12;
    const int JournalInitialPagesOffset = 16;
    const int JournalSectorSizeOffset = 20;
    const int JournalPageSizeOffset = 24;
    const uint UnsyncedRecordCount = 0xffffffff;

    // A journal's header may be larger than its sector, but never this large: anything beyond is no journal of SQLite's.
    const int LargestSector = 65536;

    static ReadOnlySpan<byte> JournalMagic => [0xd9, 0xd5, 0x05, 0xf9, 0x20, 0xa1, 0x63, 0xd7];

    /// <summary>
    /// The file beside the save that was not made for it, or null when whatever lies beside it is its own or harmless.
    /// </summary>
    /// <remarks>
    /// The save's header keeps a change counter, which each transaction raises by one, and the identity that the game gave the
    /// save; a rollback journal keeps the save's first page as it was before the transaction. So the journal of the save's own
    /// interrupted commit holds the same identity and a counter equal to the save's, or one below it.
    /// </remarks>
    public static string? Foreign(string savePath)
    {
        var header = ReadStart(savePath, HeaderSize);
        if (header.Length < HeaderSize)
        {
            // SQLite plays no journal into an empty file, and a new save has its leftovers moved aside.
            return null;
        }

        var journal = savePath + "-journal";
        if (!JournalFits(journal, header, new FileInfo(savePath).Length))
        {
            return journal;
        }

        // SQLite reads a write-ahead log beside any file, but this game never writes one.
        var log = savePath + "-wal";
        return header[WriteVersionOffset] != WriteAheadVersion && Length(log) > 0 ? log : null;
    }

    /// <summary>Moves what an earlier save left beside the path aside, so that a new save made there starts clean.</summary>
    public static void MoveLeftoversAside(string savePath)
    {
        foreach (var leftover in Suffixes.Select(suffix => savePath + suffix).Where(File.Exists))
        {
            var aside = FreeName(leftover + ".orphaned");
            File.Move(leftover, aside);
            Log.Warning($"\"{leftover}\" was left by an earlier save; it was moved to \"{aside}\" so that the new save starts clean.");
        }
    }

    static bool JournalFits(string journal, byte[] saveHeader, long saveLength)
    {
        var start = ReadStart(journal, 28);
        if (start.Length < 28 || !start.AsSpan(0, 8).SequenceEqual(JournalMagic))
        {
            // No header that SQLite would play.
            return true;
        }

        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(start.AsSpan(JournalPageSizeOffset));
        var sectorSize = BinaryPrimitives.ReadUInt32BigEndian(start.AsSpan(JournalSectorSizeOffset));
        if (pageSize != PageSize(saveHeader) || sectorSize is 0 or > LargestSector)
        {
            return false;
        }

        var records = BinaryPrimitives.ReadUInt32BigEndian(start.AsSpan(JournalRecordCountOffset));
        if (FirstPage(journal, (int)pageSize, (int)sectorSize, records) is { } firstPage)
        {
            var identity = Identity(firstPage);
            var counter = ChangeCounter(firstPage);
            var saveCounter = ChangeCounter(saveHeader);
            return (identity == 0 || Identity(saveHeader) == 0 || identity == Identity(saveHeader)) &&
                   (saveCounter == counter || saveCounter == counter + 1);
        }

        // A journal whose pages were never counted replays none, but cuts the file back to the size that it started from, and
        // the save's own was not written to before its journal counted its pages.
        var initialPages = BinaryPrimitives.ReadUInt32BigEndian(start.AsSpan(JournalInitialPagesOffset));
        return records != 0 || saveLength == (long)initialPages * pageSize;
    }

    /// <summary>The save's first page as the journal keeps it, when the journal holds a sound copy of it.</summary>
    static byte[]? FirstPage(string journal, int pageSize, int sectorSize, uint counted)
    {
        using var file = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var recordSize = 4L + pageSize + 4;
        var present = (file.Length - sectorSize) / recordSize;
        var records = counted is 0 or UnsyncedRecordCount ? present : Math.Min(counted, present);
        var nonce = ReadNonce(file);
        var record = new byte[recordSize];
        file.Position = sectorSize;
        for (var index = 0L; index < records; index++)
        {
            file.ReadExactly(record);
            if (BinaryPrimitives.ReadUInt32BigEndian(record) != 1)
            {
                continue;
            }

            var page = record.AsSpan(4, pageSize);
            var checksum = BinaryPrimitives.ReadUInt32BigEndian(record.AsSpan(4 + pageSize));
            return Checksum(page, nonce) == checksum ? page.ToArray() : null;
        }
        return null;
    }

    // SQLite's own sum over a journalled page: the nonce, plus every 200th byte counted back from the page's end.
    static uint Checksum(ReadOnlySpan<byte> page, uint nonce)
    {
        var sum = nonce;
        for (var offset = page.Length - 200; offset > 0; offset -= 200)
        {
            sum += page[offset];
        }
        return sum;
    }

    static uint ReadNonce(FileStream file)
    {
        Span<byte> nonce = stackalloc byte[4];
        file.Position = JournalNonceOffset;
        file.ReadExactly(nonce);
        return BinaryPrimitives.ReadUInt32BigEndian(nonce);
    }

    static uint PageSize(byte[] header) =>
        BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeOffset)) is var size && size == 1 ? 65536u : size;

    static uint ChangeCounter(byte[] page) => BinaryPrimitives.ReadUInt32BigEndian(page.AsSpan(ChangeCounterOffset));

    static int Identity(byte[] page) => BinaryPrimitives.ReadInt32BigEndian(page.AsSpan(IdentityOffset));

    // A pipe or a device reads as empty here, and is never opened: opening a pipe waits for a writer.
    static byte[] ReadStart(string path, int count)
    {
        if (Length(path) == 0)
        {
            return [];
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var start = new byte[Math.Min(count, file.Length)];
        file.ReadExactly(start);
        return start;
    }

    static long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    static string FreeName(string wanted)
    {
        var name = wanted;
        for (var number = 2; File.Exists(name); number++)
        {
            name = $"{wanted}-{number}";
        }
        return name;
    }
}
