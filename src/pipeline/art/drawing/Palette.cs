/*
 * Turns colour texts into ramps of three shades. Read finds the base among the house names or
 * parses it as hex, then applies the suffixes from left to right, each to the ramp that the one
 * before left. Flat keeps only the middle shade of that result. Knows serves expressions, where a
 * house name may stand without quotes. Faults are blamed on the Place that the caller passes in.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>A colour as the house style paints it: lighter at the top, darker at the bottom.</summary>
readonly record struct Ramp(SKColor Light, SKColor Flat, SKColor Dark)
{
    public Ramp Map(Func<SKColor, SKColor> change) => new(change(Light), change(Flat), change(Dark));
}

/// <summary>Reads colours: a house name or #hex, then optionally .light or .dark, +lighter or -darker, and /opacity, in per cent.</summary>
static partial class Palette
{
    /// <summary>
    /// Must stand above Named: static fields are initialised in textual order, and the "ink" ramp
    /// copies this value.
    /// </summary>
    public static readonly SKColor Ink = new(0x35, 0x21, 0x3f);

    const float WarmHue = 55;
    const float CoolHue = 270;

    /// <summary>
    /// "none" has zero alpha in all three shades and stays invisible under any suffix, since mixing
    /// keeps alpha and fading multiplies it.
    /// </summary>
    static readonly Dictionary<string, Ramp> Named = new()
    {
        ["gold"] = Between("ffe873", "f5a11c"),
        ["green"] = Between("8fe24a", "3aa52c"),
        ["blue"] = Between("62d4ff", "2483e0"),
        ["red"] = Between("ff8566", "d8362f"),
        ["violet"] = Between("d98cff", "8a3fd6"),
        ["orange"] = Between("ffb84d", "f06a1d"),
        ["pink"] = Between("ffb0d4", "ee5a9e"),
        ["teal"] = Between("62ecd0", "17a398"),
        ["yellow"] = Between("fff7a8", "ffd22e"),
        ["wood"] = Between("c98a4b", "8d5429"),
        ["bark"] = Between("8f5d3b", "5a3527"),
        ["paper"] = Between("fff6dd", "f3dca8"),
        ["sand"] = Between("fbe3a1", "e2b367"),
        ["skin"] = Between("ffdcb8", "f0a97c"),
        ["stone"] = Between("c9cbdc", "8a8ca8"),
        ["steel"] = Between("eef4ff", "8fa1c7"),
        ["iron"] = Between("7d819f", "474763"),
        ["rock"] = Between("8b6f7c", "54405a"),
        ["night"] = Between("4a3a78", "2a2049"),
        ["grass"] = Between("a5dd5c", "5fb548"),
        ["leaf"] = Between("5cc24e", "24803f"),
        ["sea"] = Between("43d6de", "1596c4"),
        ["ice"] = Between("e6fbff", "8fd6f7"),
        ["lava"] = Between("ffd23e", "ff5a1f"),
        ["white"] = new(SKColors.White, SKColors.White, SKColor.Parse("d9dcf0")),
        ["ink"] = new(SKColor.Parse("4d3559"), Ink, Ink),
        ["none"] = default,
    };

    /// <summary>
    /// Looks only at what stands before the first dot, so "gold.dark" is known; Read checks the
    /// suffix.
    /// </summary>
    public static bool Knows(string name) => Named.ContainsKey(name.Split('.')[0]);

    public static SKColor Flat(string text, Place place) => Read(text, place).Flat;

    public static Ramp Read(string text, Place place)
    {
        // Text that does not match leaves the groups empty, so the name is "" and ends in the
        // fault below.
        var groups = Syntax().Match(text).Groups;
        var name = groups["base"].Value;
        if (!Named.TryGetValue(name, out var ramp))
        {
            ramp = name.StartsWith('#') && FromHex(name[1..]) is { } color
                ? Around(color)
                : throw place.Fault($"\"{text}\" is not a colour. Use #hex or one of: {string.Join(' ', Named.Keys)}.");
        }

        // The repeated group keeps its captures in order: "gold.dark+20/50" takes the dark end,
        // mixes in 20% white, then halves the opacity.
        foreach (var change in groups["change"].Captures.Select(capture => capture.Value))
        {
            var amount = change is ".light" or ".dark" ? 0 : place.Number(change[1..]) / 100;
            // A dot makes the old light or dark end the new middle and builds fresh ends around
            // it; the others change each shade by itself.
            ramp = change[0] switch
            {
                '.' => Around(change == ".light" ? ramp.Light : ramp.Dark),
                '+' => ramp.Map(color => Mix(color, SKColors.White, amount)),
                '-' => ramp.Map(color => Mix(color, Ink, amount)),
                _ => ramp.Map(color => Faded(color, amount)),
            };
        }
        return ramp;
    }

    /// <summary>
    /// Multiplies the opacity already there, so "/50/50" leaves about a quarter.
    /// </summary>
    public static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    static SKColor? FromHex(string digits)
    {
        // Opacity comes last in SVG and first in Skia.
        var opacityDigits = digits.Length % 4 == 0 ? digits.Length / 4 : 0;
        // Only lengths such as 4 and 8 carry opacity: "ff000080" is parsed as "80ff0000".
        return SKColor.TryParse(digits[^opacityDigits..] + digits[..^opacityDigits], out var color) ? color : null;
    }

    static Ramp Between(string light, string dark) =>
        new(SKColor.Parse(light), Mix(SKColor.Parse(light), SKColor.Parse(dark), 0.5f), SKColor.Parse(dark));

    // Lights lean to yellow and shades to violet, which keeps a gradient from looking merely greyed.
    static Ramp Around(SKColor color)
    {
        color.ToHsv(out var hue, out var saturation, out var value);
        return new Ramp(
            SKColor.FromHsv(Toward(hue, WarmHue), saturation * 0.8f, Math.Min(value * 1.08f + 6, 100), color.Alpha),
            color,
            SKColor.FromHsv(Toward(hue, CoolHue), Math.Min(saturation * 1.12f, 100), value * 0.84f, color.Alpha));
    }

    /// <summary>
    /// Steps at most 6 degrees, the shorter way round. From 2 toward 270 the difference is 88 - 180
    /// = -92, held to -6, and the hue wraps to 356.
    /// </summary>
    static float Toward(float hue, float target) => (hue + Math.Clamp((target - hue + 540) % 360 - 180, -6, 6) + 360) % 360;

    static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        return new SKColor(Mixed(from.Red, to.Red), Mixed(from.Green, to.Green), Mixed(from.Blue, to.Blue), from.Alpha);

        // The syntax admits no negative amount, so only the upper end is capped; past 1 the result
        // could leave the range of a byte.
        byte Mixed(byte first, byte second) => (byte)float.Lerp(first, second, Math.Min(amount, 1));
    }

    [GeneratedRegex(@"^(?<base>#?\w+)(?<change>\.light|\.dark|[-+/]\d*\.?\d+)*$")]
    private static partial Regex Syntax();
}
