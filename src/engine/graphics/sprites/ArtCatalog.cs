using System.Collections.Concurrent;
using System.IO.Compression;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// One kind of packaged art by name. Each item is read when it is first asked for, and then kept. Any thread may ask; one that asks
/// for an item while another reads it waits for that.
/// </summary>
sealed class ArtCatalog<T>(string kind, Func<BinaryReader, T> read) where T : class
{
    readonly Lazy<Dictionary<string, string>> _sheets = new(() => ReadIndex(ArtPackage.Entry(kind, "")));
    readonly ConcurrentDictionary<string, Lazy<T>> _loaded = new();

    public IEnumerable<string> Names => _sheets.Value.Keys;

    public bool Has(string name) => _sheets.Value.ContainsKey(name);

    public string SheetOf(string name) => _sheets.Value[name];

    public T? Find(string name) =>
        Has(name) ? _loaded.GetOrAdd(name, static (name, catalog) => new(() => catalog.Load(name)), this).Value : null;

    public T? Get(string name)
    {
        var item = Find(name);
        if (item is null)
        {
            Log.Error($"There is no {kind} \"{name}\".");
        }
        return item;
    }

    static Dictionary<string, string> ReadIndex(string prefix)
    {
        var index = Path.Combine(Folders.Packaged, ArtPackage.Index);
        return (File.Exists(index) ? File.ReadAllLines(index) : [])
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
            .Select(line => line[prefix.Length..].Split('\t'))
            .ToDictionary(columns => columns[0], columns => columns[1]);
    }

    T Load(string name)
    {
        using var _ = FrameCosts.Time(FrameCost.ReadingArt, name);
        using var archive = ZipFile.OpenRead(Path.Combine(Folders.Packaged, ArtPackage.Archive(SheetOf(name))));
        using var reader = new BinaryReader(new BufferedStream(archive.GetEntry(ArtPackage.Entry(kind, name))!.Open()));
        return read(reader);
    }
}
