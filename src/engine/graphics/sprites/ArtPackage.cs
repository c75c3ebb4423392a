namespace Lagoon.Engine.Graphics;

/// <summary>
/// How art is packaged: one zip archive per source sheet with an entry "kind/name" for each sprite and rig,
/// and an index whose lines give an entry and its sheet, apart by a tab.
/// </summary>
public static class ArtPackage
{
    public const string Folder = "art";
    public const string Index = Folder + "/index.tsv";

    public static string Archive(string sheet) => $"{Folder}/{sheet.Replace('/', '.')}.zip";

    public static string Entry(string kind, string name) => $"{kind}/{name}";

    internal static void WriteFloats(this BinaryWriter writer, params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            writer.Write(value);
        }
    }

    internal static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
        {
            write(item);
        }
    }

    internal static T[] ReadList<T>(this BinaryReader reader, Func<T> read) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];
}
