/*
 * Finds, parses and caches the drawings and clip sets that the art build reads. Load is the way to
 * every parsed drawing, and Resolve searches an ordered list of them for an id: the asking file,
 * its imports, then the library. InputsOf follows the same imports, so what a sheet can refer to
 * is also what it depends on. The lists of library and font files are taken once, at construction.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>The art below content/: the sheets, and what they all share (library symbols, clip sets and the typeface).</summary>
sealed class ArtSources(ContentBuild build)
{
    const string SymbolLibrary = "art/library";
    const string ClipLibrary = "skeletons/library";

    /// <summary>
    /// Keyed by full path. GetOrAdd may run its factory twice when threads race, but only one Lazy
    /// is kept, so a file is parsed once.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<SvgFile>> _files = new();
    readonly ConcurrentDictionary<string, ClipScript> _clipSets = new();
    readonly string[] _symbolFiles = build.Sources(SymbolLibrary, "*.svg");
    readonly string[] _clipFiles = build.Sources(ClipLibrary, "*.clips");
    readonly string[] _fontFiles = build.Sources("fonts", "*.ttf");

    public string[] Sheets => [.. build.Sources("art", "*.svg"), .. build.Sources("skeletons", "*.svg")];

    /// <summary>
    /// Opened at first use and then kept; First throws if there is no font file.
    /// </summary>
    public SKTypeface Typeface => field ??= SKTypeface.FromFile(_fontFiles.First());

    /// <summary>A sheet's path below content/, without its extension.</summary>
    public string NameOf(string sheet) => Path.ChangeExtension(Path.GetRelativePath(build.SourceFolder, sheet), null).Replace('\\', '/');

    public SvgFile Load(string path) => _files.GetOrAdd(Path.GetFullPath(path), full => new(() => new SvgFile(full))).Value;

    /// <summary>Every file whose change can change what a sheet packages.</summary>
    public IEnumerable<string> InputsOf(string sheet) =>
        [.. WithImports(Load(sheet)).Select(file => file.Path), .. _symbolFiles, .. _clipFiles, .. _fontFiles];

    /// <summary>Looks in the file that asks, then in what it imports, then in the library.</summary>
    public XElement Resolve(string id, XElement from) =>
        WithImports(SvgFile.Of(from)).Concat(_symbolFiles.Select(Load))
            .Select(file => file.Ids.GetValueOrDefault(id))
            .FirstOrDefault(found => found is not null)
        ?? throw SvgFile.PlaceOf(from).Fault($"Nothing has the id \"{id}\" in this file, its imports or {SymbolLibrary}.");

    /// <summary>
    /// The name is the file name without its extension; null means that the library has no such
    /// set.
    /// </summary>
    public ClipScript? FindClipSet(string name) =>
        _clipFiles.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == name) is { } path
            ? _clipSets.GetOrAdd(path, _ => new ClipScript(File.ReadAllText(path), new Place(path, 1), shared: true))
            : null;

    List<SvgFile> WithImports(SvgFile first)
    {
        List<SvgFile> found = [first];
        // The list grows while it is walked, which takes in imports of imports, nearest first.
        // Except drops files already found, so circular imports end: if A imports B and C, and B
        // imports A, the result is A, B, C.
        for (var index = 0; index < found.Count; index++)
        {
            found.AddRange([.. found[index].Imports.Select(Imported).Except(found)]);
        }
        return found;
    }

    SvgFile Imported(XElement import)
    {
        var href = (string?)import.Attribute("href");
        // The href counts from the source folder, not from the importing file. A missing href
        // leaves the folder itself, which is not a file and so faults too.
        var path = Path.Combine(build.SourceFolder, href ?? "");
        return File.Exists(path) ? Load(path) : throw SvgFile.PlaceOf(import).Fault($"There is no file content/{href}.");
    }
}
