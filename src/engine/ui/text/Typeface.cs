using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>The game's one typeface, with the metrics of each character measured once, as fractions of the font size.</summary>
public static class Typeface
{
    /// <summary>The distance between two baselines.</summary>
    public const float LineHeight = 1.14f;

    /// <summary>Where the baseline lies below the top of a line, chosen so that capitals and digits sit in its middle.</summary>
    public const float Baseline = 0.92f;

    const float MeasuredSize = 1000;
    const char Replacement = '?';

    // The face's own space is so narrow that outlines close it.
    const float SpaceAdvance = 0.27f;

    static readonly Lazy<SKTypeface> Face = new(Load);
    static readonly Dictionary<char, (ushort Id, float Advance)> Glyphs = [];

    /// <summary>A font that scales linearly, so that a layout holds at every density. The caller disposes it.</summary>
    public static SKFont CreateFont(float size) => new(Face.Value, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    public static bool Has(char character) => character == Replacement || Glyph(character).Id != Glyph(Replacement).Id;

    internal static (ushort Id, float Advance) Glyph(char character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
        {
            using var font = CreateFont(MeasuredSize);
            var id = font.GetGlyph(character);
            id = id == 0 ? font.GetGlyph(Replacement) : id;
            glyph = (id, character == ' ' ? SpaceAdvance : font.GetGlyphWidths([id])[0] / MeasuredSize);
            Glyphs[character] = glyph;
        }
        return glyph;
    }

    static SKTypeface Load()
    {
        var file = Path.Combine(Folders.Packaged, "fonts", "LilitaOne.ttf");
        return SKTypeface.FromFile(file) ?? throw new FileNotFoundException("The typeface is missing or damaged.", file);
    }
}
