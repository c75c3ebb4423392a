/*
 * Holds the attributes that each drawing element accepts. Own lists what is special to a tag and
 * Common what they share; Allowed joins the two once, so that Check only looks names up. Check
 * judges a single element and not its children, so the caller passes each element by itself.
 */
using System.Xml.Linq;

namespace Lagoon.Pipeline.Art;

/// <summary>The elements and attributes that a drawing may use. Anything else is refused, rather than silently not drawn.</summary>
static class Vocabulary
{
    const string Common = "id for let if at rot scale skew ring mirror fill flat glow tube stroke w dash shade gloss texture round "
        + "opacity blur blend tint outline drop part pivot skin cut";

    static readonly Dictionary<string, string> Own = new()
    {
        ["sprite"] = "name size box border",
        ["rig"] = "name soft",
        ["symbol"] = "",
        ["pattern"] = "size",
        ["g"] = "",
        ["use"] = "href",
        ["merge"] = "",
        ["rect"] = "b x y width height rx",
        ["circle"] = "c cx cy r",
        ["ellipse"] = "c cx cy rx ry",
        ["shadow"] = "c",
        ["star"] = "c",
        ["path"] = "d",
        ["polygon"] = "points",
        ["polyline"] = "points",
        ["text"] = "size anchor",
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay below Own.
    /// </summary>
    static readonly Dictionary<string, HashSet<string>> Allowed =
        Own.ToDictionary(tag => tag.Key, tag => $"{tag.Value} {Common}".Split(' ').ToHashSet());

    public static void Check(XElement element)
    {
        var tag = element.Name.LocalName;
        if (!Allowed.TryGetValue(tag, out var allowed))
        {
            throw SvgFile.PlaceOf(element).Fault($"<{tag}> is not drawn here. The elements are: {string.Join(' ', Own.Keys)}.");
        }

        // Local names are compared, so xlink:href passes as href, while a plain xmlns declaration
        // counts as an attribute and is refused.
        if (element.Attributes().FirstOrDefault(attribute => !allowed.Contains(attribute.Name.LocalName)) is { } unknown)
        {
            throw SvgFile.PlaceOf(unknown)
                .Fault($"<{tag}> has no attribute {unknown.Name.LocalName}. It takes: {string.Join(' ', allowed)}.");
        }
    }
}
