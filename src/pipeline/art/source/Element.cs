using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>An element of a drawing once its loops, conditions, variables and references have been worked out.</summary>
sealed record Element(
    string Tag, Place Place, Dictionary<string, string> Attributes, SKMatrix Transform, List<Element> Children, string Text)
{
    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public string Required(string attribute) => this[attribute] ?? throw Place.Fault($"<{Tag}> needs {attribute}=\"…\".");

    public float Number(string attribute, float otherwise = 0) => this[attribute] is { } text ? Place.Number(text) : otherwise;

    /// <summary>The numbers of an attribute, or null when it is absent.</summary>
    /// <param name="form">What they mean, with the optional ones in brackets: "x y w h [r]".</param>
    public float[]? Numbers(string attribute, string form)
    {
        if (this[attribute] is not { } text)
        {
            return null;
        }

        var numbers = Place.Numbers(text);
        var names = form.Split(' ');
        return numbers.Length <= names.Length && numbers.Length >= names.Count(name => name[0] != '[')
            ? numbers
            : throw Place.Fault($"{attribute}=\"{text}\" should read {attribute}=\"{form}\".");
    }
}
