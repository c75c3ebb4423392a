/*
 * Checks that reading art ahead and asking for it work together: an item is read once, comes out
 * whole, reports its damage only to the asker and is recorded only when asked for. Each test calls
 * Package to write an index and one zip archive into a temporary folder, then opens an ArtCatalog
 * on that folder with ReadNote doing the reading. Name and Filler derive an item's content from
 * its number, so ReadNote can tell a whole item from a damaged one with nothing else to go by.
 */
using System.IO.Compression;
using Lagoon.Engine.Graphics;

namespace Lagoon.Engine.Tests;

public sealed class ArtAheadTests : IDisposable
{
    const string Kind = "note";
    const string Sheet = "art/test/notes";
    const string Torn = "note_torn";

    readonly string _folder = Directory.CreateTempSubdirectory("art-ahead-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A package of one sheet whose items each hold their own name and a run of bytes, and one torn item.</summary>
    void Package(int items)
    {
        Directory.CreateDirectory(Path.Combine(_folder, ArtPackage.Folder));
        File.WriteAllLines(
            Path.Combine(_folder, ArtPackage.Index),
            Enumerable.Range(0, items).Select(Name).Append(Torn).Select(name => $"{ArtPackage.Entry(Kind, name)}\t{Sheet}"));
        using var zip = ZipFile.Open(Path.Combine(_folder, ArtPackage.Archive(Sheet)), ZipArchiveMode.Create);
        for (var i = 0; i < items; i++)
        {
            // Disposed at the end of each round, because an archive in Create mode lets only one
            // entry be open for writing at a time.
            using var writer = new BinaryWriter(zip.CreateEntry(ArtPackage.Entry(Kind, Name(i))).Open());
            writer.Write(Name(i));
            writer.Write(Filler(i));
        }
        using var torn = zip.CreateEntry(ArtPackage.Entry(Kind, Torn)).Open();
        // ReadString begins with a length, in which a byte with its high bit set says that another
        // follows. None does here, so reading this item throws EndOfStreamException.
        torn.WriteByte(0xFF);
    }

    static string Name(int i) => $"note_{i}";

    /// <summary>
    /// Length and content both depend on i, so bytes of a neighbour would not match: item 1 has
    /// 4037 bytes that run 0, 2, 4 and so on.
    /// </summary>
    static byte[] Filler(int i) => [.. Enumerable.Range(0, 4000 + 37 * i).Select(b => (byte)(b * (i + 1)))];

    static string ReadNote(BinaryReader reader)
    {
        var name = reader.ReadString();
        // Asks for more than an item holds, at most 5739 bytes among the 48 used here, so it reads
        // to the end and surplus bytes would show too.
        var filler = reader.ReadBytes(64 * 1024);
        return filler.AsSpan().SequenceEqual(Filler(int.Parse(name["note_".Length..]))) ? name : $"{name} damaged";
    }

    [Fact]
    public async Task An_item_asked_for_while_it_is_read_ahead_is_read_once_and_the_wait_is_the_askers_reading()
    {
        Package(1);
        var reads = 0;
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var catalog = new ArtCatalog<string>(Kind, reader =>
        {
            Interlocked.Increment(ref reads);
            started.Set();
            release.Wait();
            return ReadNote(reader);
        }, _folder);

        var ahead = Task.Run(() => catalog.ReadAhead(Name(0)));
        // From here on the read-ahead is known to be inside the reader, held there by release, so
        // the asker is sure to meet a read in progress.
        started.Wait();
        string? asked = null;
        FrameCost[] counted = [];
        var asker = new Thread(() =>
        {
            FrameCosts.Start();
            // Takes away what was counted so far, so that the next Take holds only the cost of
            // Find.
            _ = FrameCosts.Take(FrameCosts.NewShares());
            asked = catalog.Find(Name(0));
            counted = [.. FrameCosts.Take(FrameCosts.NewShares()).ToArray().Select(share => share.Kind)];
        });
        asker.Start();
        Assert.False(asker.Join(100), "The asker should wait for the read in progress.");
        release.Set();
        asker.Join();
        await ahead;

        Assert.Equal(Name(0), asked);
        Assert.Equal(1, reads);
        Assert.Same(asked, catalog.Find(Name(0)));
        Assert.Equal([FrameCost.ReadingArt], counted);
    }

    [Fact]
    public void Many_items_of_one_sheet_read_at_once_on_many_threads_each_come_out_whole()
    {
        Package(48);
        var catalog = new ArtCatalog<string>(Kind, ReadNote, _folder);

        var read = new string?[48];
        Parallel.For(0, 48, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => read[i] = catalog.Find(Name(i)));

        Assert.Equal(Enumerable.Range(0, 48).Select(Name), read);
    }

    [Fact]
    public async Task Reading_ahead_names_that_the_art_lacks_or_a_torn_item_neither_throws_nor_logs_and_the_asker_hears_of_the_tear()
    {
        Package(1);
        var catalog = new ArtCatalog<string>(Kind, ReadNote, _folder);
        var logged = new List<LogEntry>();
        void Keep(LogEntry entry) => logged.Add(entry);
        Log.Written += Keep;
        try
        {
            catalog.ReadAhead("note_gone");
            catalog.ReadAhead(Torn);
            // Several ways to miss: a sprite and a rig that do not exist, an unknown kind, an
            // empty name and a name without a slash.
            await ArtAhead.Read([$"{Sprites.Kind}/no_such_sprite", "rig/No/such_rig", "nokind/icon", "", "no slash at all"]);
        }
        finally
        {
            // The event is static, so Keep would go on being called during other tests.
            Log.Written -= Keep;
        }

        Assert.Empty(logged);
        Assert.Null(catalog.Find("note_gone"));
        // The failed read-ahead has not been kept as a missing item: Find meets the tear itself,
        // and the whole item of the same sheet still comes out.
        Assert.Throws<EndOfStreamException>(() => catalog.Find(Torn));
        Assert.Equal(Name(0), catalog.Find(Name(0)));
    }

    [Fact]
    public void The_record_holds_what_was_asked_for_once_in_order_and_not_what_was_only_read_ahead()
    {
        Package(3);
        var catalog = new ArtCatalog<string>(Kind, ReadNote, _folder);

        ArtAhead.Record();
        catalog.ReadAhead(Name(0));
        _ = catalog.Find(Name(2));
        _ = catalog.Find(Name(1));
        _ = catalog.Find(Name(2));
        _ = catalog.Find("note_gone");
        var record = ArtAhead.EndRecord();

        // Item 2 was asked for twice but stands once, at its first place; item 0 was only read
        // ahead, and note_gone was never found. The recorder is static, so art of other kinds is
        // left out of the comparison.
        Assert.Equal([$"{Kind}/{Name(2)}", $"{Kind}/{Name(1)}"], record.Where(art => art.StartsWith(Kind, StringComparison.Ordinal)));
        // Ending the record also empties it.
        Assert.Empty(ArtAhead.EndRecord());
    }
}
