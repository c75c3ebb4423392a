/*
 * Reads one SVG sheet into finished sprites and rigs. The constructor walks the root's children,
 * expands each sprite or rig element into its variants, and hands them to MakeSprite or AddRigs.
 * Both paint the drawing with an Illustrator and record the resulting marks; AddRigs also compiles
 * the rig's clip scripts for each variant. Any fault is thrown as the sheet is constructed, with
 * the place of the element to blame.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>The sprites and rigs that one source file draws, each with the place of the element that made it.</summary>
sealed class Sheet
{
    // Clear pixels around a picture let its edge be filtered smoothly when it is turned.
    const float Margin = 2;

    readonly ArtSources _sources;

    public Sheet(ArtSources sources, string path)
    {
        _sources = sources;
        var root = sources.Load(path).Root;
        var scope = new Scope().Let((string?)root.Attribute("let"), SvgFile.PlaceOf(root));
        foreach (var source in root.Elements())
        {
            switch (source.Name.LocalName)
            {
                case "sprite":
                    var variants = new Expander(_sources).Variants(source, scope);
                    Sprites.AddRange(variants.Select(made => (MakeSprite(made.Element), made.Element.Place)));
                    break;
                case "rig":
                    AddRigs(source, scope);
                    break;
                case not ("symbol" or "pattern" or "import"):
                    throw SvgFile.PlaceOf(source).Fault("A sheet holds only <sprite>, <rig>, <symbol>, <pattern> and <import>.");
            }
        }
    }

    public List<(Sprite Sprite, Place Place)> Sprites { get; } = [];

    public List<(Rig Rig, Place Place)> Rigs { get; } = [];

    /// <summary>The picture of a symbol with its default values, for previews.</summary>
    public Sprite SymbolPicture(XElement symbol)
    {
        var root = symbol.Document!.Root!;
        var scope = new Scope().Let((string?)root.Attribute("let"), SvgFile.PlaceOf(root));
        var drawing = new Expander(_sources).Variants(symbol, scope).First().Element;
        // A symbol has an id but MakeSprite demands a name, so one is made up: id="leaf" becomes
        // "#leaf".
        drawing.Attributes["name"] = $"#{symbol.Attribute("id")?.Value}";
        return MakeSprite(drawing);
    }

    /// <summary>
    /// Adds the margin, then rounds outwards to whole units: a span from 0.3 to 9.6 becomes -1.7 to
    /// 11.6 and then -2 to 12.
    /// </summary>
    static SKRect Padded(SKRect box) => SKRectI.Ceiling(SKRect.Inflate(box, Margin, Margin), outwards: true);

    static ClipScript Script(XElement clips) => new(clips.Value, SvgFile.PlaceOf(clips), shared: false);

    Sprite MakeSprite(Element drawing)
    {
        var marks = new Illustrator(_sources).Paint(drawing);
        // An explicit box wins over a size, and a size over the measured marks; only the measured
        // case gets a margin. A size is centred on the origin, so "10 20" spans -5 to 5 and -10 to
        // 10, and a single number gives a square.
        var bounds = (drawing.Numbers("box", "x y w h"), drawing.Numbers("size", "w [h]")) switch
        {
            ([var x, var y, var width, var height], _) => SKRect.Create(x, y, width, height),
            (_, { } size) => SKRect.Create(-size[0] / 2, -size[^1] / 2, size[0], size[^1]),
            _ => Padded(Mark.BoundsOf(marks)),
        };
        // Missing edges repeat the given ones: "4" sets all four, and "4 6" gives left and right
        // 4, top and bottom 6.
        var border = drawing.Numbers("border", "left [top] [right] [bottom]") is { } edges
            ? new SpriteBorder(edges[0], edges[1 % edges.Length], edges[2 % edges.Length], edges[3 % edges.Length])
            : default;
        // With no border this still refuses a width or height of zero.
        if (bounds.Width <= border.Left + border.Right || bounds.Height <= border.Top + border.Bottom)
        {
            throw drawing.Place.Fault("A sprite must be larger than nothing, and than its borders.");
        }

        return Sprite.Record(drawing.Required("name"), bounds, canvas => Mark.DrawAll(canvas, marks), border);
    }

    void AddRigs(XElement source, Scope outer)
    {
        // Parsed once for the element, then compiled anew for each variant, whose parts and scope
        // may differ.
        var scripts = source.Elements().Where(child => child.Name.LocalName == "clips").Select(Script).ToArray();
        Dictionary<(Place Place, string Name), bool> partNamesFound = [];
        foreach (var (drawing, scope) in new Expander(_sources).Variants(source, outer))
        {
            var name = drawing.Required("name");
            // Part 0 is the root, with -1 for no parent. The Illustrator is given this list along
            // with the drawing, so painting must come before the layers look up part names and
            // before the clips are compiled.
            List<RigPart> parts = [new("root", -1, Matrix3x2.Identity, 1)];
            RigLayer[] layers = [.. Mark.Joined(new Illustrator(_sources, parts).Paint(drawing))
                .Select(mark =>
                    new RigLayer(mark.Part, Sprite.Record(parts[mark.Part].Name, Padded(mark.Bounds), mark.Draw), mark.Additive))];
            var clips = new ClipCompiler(_sources, parts, partNamesFound).Compile(scripts, scope);
            var isSoft = drawing["soft"] switch
            {
                null => false,
                "yes" => true,
                var other => throw drawing.Place.Fault($"soft=\"{other}\" should read soft=\"yes\"."),
            };
            Rigs.Add((new Rig(name, [.. parts], layers, clips, isSoft), drawing.Place));
        }

        // Checked only after all variants: a part that a script names may be missing from some of
        // them, but not from every one.
        foreach (var ((place, name), found) in partNamesFound)
        {
            if (!found)
            {
                throw place.Fault($"No variant of this rig has a part \"{name}\".");
            }
        }
    }
}
