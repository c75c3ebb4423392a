namespace Lagoon.Pipeline.Art;

/// <summary>The ways to paint a shape, named as their attributes are.</summary>
enum Finish
{
    /// <summary>Only a line along the shape.</summary>
    Stroke,

    /// <summary>A thing: graded, shaded and outlined in ink.</summary>
    Fill,

    /// <summary>Plain colour.</summary>
    Flat,

    /// <summary>A thick line that is painted as a thing.</summary>
    Tube,

    /// <summary>A soft light.</summary>
    Glow,
}

/// <summary>The painting attributes that an element hands down to its children.</summary>
readonly record struct Style(Finish Finish, string? Color, string? Stroke, float? Width, float? Shade)
{
    static readonly (string Attribute, Finish Finish)[] Finishes =
        [("fill", Finish.Fill), ("flat", Finish.Flat), ("tube", Finish.Tube), ("glow", Finish.Glow)];

    public Style With(Element element)
    {
        var style = this with
        {
            Stroke = element["stroke"] ?? Stroke,
            Width = element["w"] is null ? Width : element.Number("w"),
            Shade = element["shade"] is null ? Shade : element.Number("shade"),
        };
        foreach (var (attribute, finish) in Finishes)
        {
            if (element[attribute] is { } color)
            {
                return style with { Finish = finish == Finish.Fill && color == "none" ? Finish.Stroke : finish, Color = color };
            }
        }
        return element["stroke"] is null or "none" ? style : style with { Finish = Finish.Stroke };
    }
}
