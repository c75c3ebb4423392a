using System.Buffers;
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// One kind of packaged art by name. Each item is read when it is first asked for, or ahead of that on a worker thread, and then
/// kept. Any thread may ask; one that asks for an item while another reads it waits for that. Each sheet's archive is opened once
/// and stays open, since opening one reads its whole directory.
/// </summary>
sealed class ArtCatalog<T>(string kind, Func<BinaryReader, T> read, string? folder = null) where T : class
{
    readonly Lazy<Dictionary<string, string>> _sheets = new(() => ReadIndex(folder ?? Folders.Packaged, ArtPackage.Entry(kind, "")));
    readonly ConcurrentDictionary<string, Item> _items = new();
    readonly ConcurrentDictionary<string, Lazy<Archive>> _archives = new();

    public IEnumerable<string> Names => _sheets.Value.Keys;

    public bool Has(string name) => _sheets.Value.ContainsKey(name);

    public string SheetOf(string name) => _sheets.Value[name];

    public T? Find(string name)
    {
        if (!Has(name))
        {
            return null;
        }

        var item = ItemOf(name);
        var record = ArtAhead.RecordNumber;
        if (item.AskedIn != record && Interlocked.Exchange(ref item.AskedIn, record) != record)
        {
            ArtAhead.Asked(kind, name);
        }
        if (item.Value.IsValueCreated)
        {
            return item.Value.Value;
        }

        // Reading it here, or waiting for the worker that reads it, is the frame's cost alike.
        using var _ = FrameCosts.Time(FrameCost.ReadingArt, name);
        return item.Value.Value;
    }

    public T? Get(string name)
    {
        var item = Find(name);
        if (item is null)
        {
            Log.Error($"There is no {kind} \"{name}\".");
        }
        return item;
    }

    /// <summary>
    /// Reads an item on this thread unless it has been read or is being read, so that asking for it later costs nothing. A name that
    /// the art no longer has is passed over, and damaged art is left for the one who asks to hear of: the item keeps the failure and
    /// gives it to each asker, as a read on the asker's own thread would.
    /// </summary>
    public void ReadAhead(string name)
    {
        if (!Has(name))
        {
            return;
        }

        try
        {
            _ = ItemOf(name).Value.Value;
        }
        catch (Exception)
        {
        }
    }

    Item ItemOf(string name) => _items.GetOrAdd(name, static (name, catalog) => new(new(() => catalog.Load(name))), this);

    static Dictionary<string, string> ReadIndex(string folder, string prefix)
    {
        var index = Path.Combine(folder, ArtPackage.Index);
        return (File.Exists(index) ? File.ReadAllLines(index) : [])
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
            .Select(line => line[prefix.Length..].Split('\t'))
            .ToDictionary(columns => columns[0], columns => columns[1]);
    }

    T Load(string name)
    {
        var sheet = SheetOf(name);
        var archive = _archives.GetOrAdd(
            sheet, static (sheet, root) => new(() => new Archive(Path.Combine(root, ArtPackage.Archive(sheet)))), folder ?? Folders.Packaged);
        var (bytes, length) = archive.Value.Read(ArtPackage.Entry(kind, name));
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, length, writable: false));
            return read(reader);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    sealed class Item(Lazy<T> value)
    {
        public readonly Lazy<T> Value = value;
        public int AskedIn;
    }

    /// <summary>
    /// A sheet's open archive. The archive reads from one file position, so one thread at a time copies an entry's bytes out; the
    /// decoding that takes longer happens outside the lock.
    /// </summary>
    sealed class Archive(string path)
    {
        readonly ZipArchive _zip = ZipFile.OpenRead(path);

        public (byte[] Bytes, int Length) Read(string entryName)
        {
            lock (_zip)
            {
                var entry = _zip.GetEntry(entryName) ?? throw new InvalidDataException($"The archive {path} has no {entryName}.");
                var length = checked((int)entry.Length);
                var bytes = ArrayPool<byte>.Shared.Rent(length);
                using var stream = entry.Open();
                stream.ReadExactly(bytes, 0, length);
                return (bytes, length);
            }
        }
    }
}
