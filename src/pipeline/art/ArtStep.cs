/*
 * Builds one zip archive per SVG sheet and then an index that maps each picture to its sheet. Run
 * makes the archives in parallel, prunes those without a source, and reads the finished archives
 * back to write the index. Package stores each picture's source line as its entry's comment, which
 * IndexLines uses to report names drawn twice.
 */
using System.Globalization;
using System.IO.Compression;

namespace Lagoon.Pipeline.Art;

/// <summary>Packages each SVG sheet's sprites and rigs as recorded pictures, and lists them all in one index.</summary>
public sealed class ArtStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var sources = new ArtSources(build);
        var sheets = sources.Sheets;
        // These sources count as inputs of each archive, so a change to the drawing or recording
        // code repacks all sheets.
        string[] code = [.. build.Code("pipeline/art"), .. build.Code("engine/skeletons"), .. build.Code("engine/graphics/sprites")];
        Parallel.ForEach(sheets, sheet =>
            build.Make(ArchiveOf(sheet), [.. sources.InputsOf(sheet), .. code], target => Package(new Sheet(sources, sheet), target)));

        // The index is listed with the archives because Prune deletes whatever it is not told to
        // keep.
        build.Prune(ArtPackage.Folder, [.. sheets.Select(ArchiveOf), ArtPackage.Index]);
        // Must follow the parallel loop, as the archives themselves are the inputs. An unchanged
        // set of archives leaves the index alone.
        build.Make(ArtPackage.Index, sheets.Select(PackagedPath), target => File.WriteAllLines(target, IndexLines()));

        string ArchiveOf(string sheet) => ArtPackage.Archive(sources.NameOf(sheet));

        string PackagedPath(string sheet) => Path.Combine(build.OutputFolder, ArchiveOf(sheet));

        List<string> IndexLines()
        {
            OrderedDictionary<string, Place> drawn = [];
            foreach (var sheet in sheets)
            {
                using var archive = ZipFile.OpenRead(PackagedPath(sheet));
                foreach (var entry in archive.Entries)
                {
                    var place = new Place(sheet, int.Parse(entry.Comment, CultureInfo.InvariantCulture));
                    // Catches clashes between sheets and within one sheet alike; the later entry
                    // gets the blame and the message names the first.
                    if (!drawn.TryAdd(entry.FullName, place))
                    {
                        var first = drawn[entry.FullName];
                        throw place.Fault($"{entry.FullName} is already drawn in {sources.NameOf(first.File)}.svg, line {first.Line}.");
                    }
                }
            }
            return [.. drawn.Select(entry => $"{entry.Key}\t{sources.NameOf(entry.Value.File)}")];
        }
    }

    static void Package(Sheet sheet, string target)
    {
        using var archive = ZipFile.Open(target, ZipArchiveMode.Create);
        sheet.Sprites.ForEach(made => Add(ArtPackage.Entry(Sprites.Kind, made.Sprite.Name), made.Place, made.Sprite.Write));
        sheet.Rigs.ForEach(made => Add(ArtPackage.Entry(Rigs.Kind, made.Rig.Name), made.Place, made.Rig.Write));

        void Add(string name, Place place, Action<BinaryWriter> write)
        {
            var entry = archive.CreateEntry(name, CompressionLevel.Fastest);

            // Remembered so that a clash with a sheet that is made later can still be blamed on a line.
            entry.Comment = place.Line.ToString(CultureInfo.InvariantCulture);
            // Disposed when Add returns, before the next entry is opened, because a zip being
            // created can have only one entry open for writing.
            using var writer = new BinaryWriter(new BufferedStream(entry.Open()));
            write(writer);
        }
    }
}
