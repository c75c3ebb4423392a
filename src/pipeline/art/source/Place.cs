/*
 * Carries a file and line along with the text being read, so that a value that is not a finite
 * number faults with its position.
 */
using System.Globalization;

namespace Lagoon.Pipeline.Art;

/// <summary>A line of a source file, to blame for a fault.</summary>
readonly record struct Place(string File, int Line)
{
    public ContentException Fault(string reason) => new(File, Line, reason);

    public float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault($"\"{text}\" is not a number.");

    /// <summary>
    /// Commas separate like spaces; blank text gives an empty array.
    /// </summary>
    public float[] Numbers(string text) => [.. text.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries).Select(Number)];
}
