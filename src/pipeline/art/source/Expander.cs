/*
 * Turns the XML of a sprite or rig into Element trees with every expression filled in. Variants
 * makes the roots; below them Expand applies "for", "let" and "if", Copies multiplies the outcome
 * by "at", "ring" and "mirror", and Build makes one element and calls Expand for its children. A
 * "use" goes through Referenced, which feeds the target back into Build or Expand. Scopes run down
 * the same path, each step adding its variables in a scope of its own, and depth counts the
 * levels.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>Works out a drawing's loops, conditions, copies and references, leaving a plain tree of elements.</summary>
sealed class Expander(ArtSources sources)
{
    const int DeepestNesting = 64;

    /// <summary>
    /// These are used up during expansion, so Build leaves them out of the finished element.
    /// </summary>
    static readonly string[] Structural = ["id", "for", "let", "if", "at", "ring", "mirror"];

    /// <summary>The variants of a sprite or rig, each with the variables that made it.</summary>
    public IEnumerable<(Element Element, Scope Scope)> Variants(XElement source, Scope scope)
    {
        var place = SvgFile.PlaceOf(source);
        Vocabulary.Check(source);
        // With varyRandom off, the turns share one seed, so variants differ by their variables and
        // not by their random numbers.
        return scope.Loop(Raw(source, "for"), place, varyRandom: false)
            .Select(turn => turn.Let(Raw(source, "let"), place))
            .Where(turn => Wanted(source, turn))
            .Select(turn => (Build(source, turn, Placements(source, turn).First().Matrix, 0), turn));
    }

    static string? Raw(XElement source, string attribute) => (string?)source.Attribute(attribute);

    /// <summary>
    /// Tested after "for" and "let", so the condition can use the variables of both.
    /// </summary>
    static bool Wanted(XElement source, Scope scope) => Raw(source, "if") is not { } test || scope.Holds(test, SvgFile.PlaceOf(source));

    /// <summary>Each entry of "at" is "x y [scale] [turn]".</summary>
    static IEnumerable<(Scope Scope, SKMatrix Matrix)> Placements(XElement source, Scope scope)
    {
        var place = SvgFile.PlaceOf(source);
        var spots = scope.Fill(Raw(source, "at") ?? "0 0", place)
            .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return spots.Select((spot, index) =>
        {
            if (place.Numbers(spot) is not ([var x, var y, .. var rest] and { Length: <= 4 }))
            {
                throw place.Fault($"\"{spot}\" in at=\"…\" should read \"x y [scale] [turn]\".");
            }

            var size = rest.Length > 0 ? rest[0] : 1;
            // A point is scaled first, then turned, then moved. A negative size flips only x:
            // under "10 0 -2" the point (1, 1) becomes (-2, 2) and lands on (8, 2).
            var matrix = SKMatrix.CreateTranslation(x, y)
                .PreConcat(SKMatrix.CreateRotationDegrees(rest.ElementAtOrDefault(1)))
                .PreConcat(SKMatrix.CreateScale(size, Math.Abs(size)));
            // A single spot gets no index or count of its own, so those of an enclosing loop stay
            // visible.
            return (spots.Length > 1 ? Numbered(scope, index, spots.Length) : scope, matrix);
        });
    }

    static Scope Numbered(Scope scope, int index, int count) => scope.Inner($"@{index}").Set("index", index).Set("count", count);

    static SKMatrix OwnTransform(Element element)
    {
        var scale = element.Numbers("scale", "x [y]") ?? [1];
        // Scale applies first, then skew, then rotation. With one number, scale[0] and scale[^1]
        // are the same, so "2" scales both axes.
        return SKMatrix.CreateRotationDegrees(element.Number("rot"))
            .PreConcat(SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(element.Number("skew"))), 0))
            .PreConcat(SKMatrix.CreateScale(scale[0], scale[^1]));
    }

    IEnumerable<Element> Expand(XElement source, Scope outer, int depth)
    {
        var place = SvgFile.PlaceOf(source);
        Vocabulary.Check(source);
        // References are followed here, so a symbol that contains itself would recurse without
        // end; plain nesting this deep faults as well.
        if (depth > DeepestNesting)
        {
            throw place.Fault("This element uses itself.");
        }

        // The attribute values salt the seed, so editing one element leaves its siblings' random
        // numbers alone. Siblings with identical attributes draw identical numbers.
        return outer.Inner(string.Concat(source.Attributes().Select(attribute => attribute.Value)))
            .Loop(Raw(source, "for"), place)
            .Select(turn => turn.Let(Raw(source, "let"), place))
            .Where(turn => Wanted(source, turn))
            .SelectMany(turn => Copies(source, turn, depth));
    }

    IEnumerable<Element> Copies(XElement source, Scope turn, int depth)
    {
        var place = SvgFile.PlaceOf(source);
        // The fraction is cut off, and zero or less makes no copies at all.
        var spokes = (int)place.Number(turn.Fill(Raw(source, "ring") ?? "1", place));
        foreach (var (spot, matrix) in Placements(source, turn))
        {
            for (var spoke = 0; spoke < spokes; spoke++)
            {
                var scope = spokes > 1 ? Numbered(spot, spoke, spokes) : spot;
                // Spun applies this before the element's own transform and placement, so the
                // spokes turn about the local origin and "at" moves the whole ring.
                var spin = SKMatrix.CreateRotationDegrees(360f * spoke / spokes);
                if (Raw(source, "mirror") is not { } axis)
                {
                    yield return Spun(Build(source, scope, matrix, depth, turn), spin);
                    continue;
                }

                // Reflects in the parent's coordinates, after placement: with the axis at 50, a
                // copy placed at x = 30 lands at 70.
                var mirror = SKMatrix.CreateScale(-1, 1, place.Number(turn.Fill(axis, place)), 0);
                // Inner without a salt keeps the seed and starts the count of draws afresh, so
                // both sides get the same random numbers and stay symmetrical.
                yield return Spun(Build(source, scope.Inner().Set("side", 1), matrix, depth, turn), spin);
                yield return Spun(Build(source, scope.Inner().Set("side", 2), mirror.PreConcat(matrix), depth, turn), spin);
            }
        }

        static Element Spun(Element element, SKMatrix spin) => element with { Transform = element.Transform.PreConcat(spin) };
    }

    Element Build(XElement source, Scope scope, SKMatrix placement, int depth, Scope? arguments = null)
    {
        var place = SvgFile.PlaceOf(source);
        var tag = source.Name.LocalName;
        var attributes = source.Attributes()
            .Where(attribute => !Structural.Contains(attribute.Name.LocalName) && (depth == 0 || attribute.Name != "name"))
            .ToDictionary(attribute => attribute.Name.LocalName, attribute => scope.Fill(attribute.Value, SvgFile.PlaceOf(attribute)));
        if (source.Attribute("at") is not null || source.Attribute("ring") is not null)
        {
            // Only a default: TryAdd keeps a pivot that the element gives itself.
            attributes.TryAdd("pivot", "0 0");
        }

        var element = new Element(tag, place, attributes, placement, [], tag == "text" ? scope.Fill(source.Value.Trim(), place) : "");
        if (tag == "use")
        {
            element.Children.AddRange(Referenced(element.Required("href").TrimStart('#'), source, scope, arguments, depth));
        }

        // Reads "id [size] [turn]", and "none" switches off a texture. The pattern goes straight
        // to Build, so its own "for", "if" and "at" have no effect.
        if (element["texture"] is { } texture && Scope.Words(texture) is [var pattern and not "none", .. var sizeAndTurn])
        {
            var numbers = place.Numbers(string.Join(' ', sizeAndTurn));
            var size = numbers.Length > 0 ? numbers[0] : 1;
            var fit = SKMatrix.CreateRotationDegrees(numbers.ElementAtOrDefault(1)).PreConcat(SKMatrix.CreateScale(size, size));
            element.Children.Add(Build(sources.Resolve(pattern, source), scope, fit, depth + 1));
        }

        // Symbols and patterns are definitions, drawn only where a "use" or "texture" refers to
        // them.
        element.Children.AddRange(source.Elements()
            .Where(child => child.Name.LocalName is not ("clips" or "symbol" or "pattern"))
            .SelectMany(child => Expand(child, scope, depth + 1)));
        return element with { Transform = placement.PreConcat(OwnTransform(element)) };
    }

    /// <summary>A symbol's own "let" gives defaults, which the "let" of the element that uses it overrides.</summary>
    IEnumerable<Element> Referenced(string id, XElement user, Scope scope, Scope? arguments, int depth)
    {
        var target = sources.Resolve(id, user);
        // Any other target expands like a child written in place, with its own loops and copies.
        if (target.Name.LocalName is not ("symbol" or "sprite" or "rig"))
        {
            return Expand(target, scope, depth + 1);
        }

        Vocabulary.Check(target);
        var home = SvgFile.Of(target).Root;
        var inner = scope.Inner(id);
        // A symbol from another file brings the variables of its root along, set first so that its
        // own "let" can read or replace them.
        if (home != user.Document!.Root)
        {
            inner.Let(Raw(home, "let"), SvgFile.PlaceOf(home), arguments);
        }

        // A name skipped because the user sets it is still found through the parent scopes: with
        // "size=1; half={size/2}" and a user's "size=4", half becomes 2.
        inner.Let(Raw(target, "let"), SvgFile.PlaceOf(target), arguments);
        return [Build(target, inner, Placements(target, inner).First().Matrix, depth + 1)];
    }
}
