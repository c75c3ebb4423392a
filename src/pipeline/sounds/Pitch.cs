using System.Text.RegularExpressions;

namespace Lagoon.Pipeline.Sounds;

/// <summary>Note and chord names. A note is a count of semitones in which C4, middle C, is 60.</summary>
static partial class Pitch
{
    public const int MiddleC = 60;

    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static int? Note(string text) => Name().Match(text) is { Success: true } name && name.Groups[3].Value is [>= '0' and <= '8']
        ? Semitone(name) + 12 * (name.Groups[3].Value[0] - '0' + 1)
        : null;

    public static Chord? Chord(string text) =>
        Name().Match(text) is { Success: true } name && ChordShapes.TryGetValue(name.Groups[3].Value, out var shape)
            ? new(Semitone(name), shape)
            : null;

    static int Semitone(Match name) =>
        "C D EF G A B".IndexOf(name.Groups[1].Value[0]) + name.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Name();
}

/// <summary>A root (0 is C) and the semitones of the chord's tones above it.</summary>
sealed record Chord(int Root, int[] Shape)
{
    /// <summary>All tones in the octave from <paramref name="lowest"/>, so that a change of chord moves them little.</summary>
    public int[] Voicing(int lowest) => [.. Shape.Select(step => Above(lowest, Root + step))];

    /// <summary>The tone that a musician calls 1, 3, 5, 8, 10, 12 or 15, counted from the first root at or above a note.</summary>
    public int? Degree(int degree, int lowest) => Above(lowest, Root) + degree switch
    {
        1 or 3 or 5 => Shape[degree / 2],
        8 or 10 or 12 => 12 + Shape[(degree - 8) / 2],
        15 => 24,
        _ => (int?)null,
    };

    static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
