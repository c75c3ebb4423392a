using System.Text.RegularExpressions;

namespace Lagoon.Pipeline.Art;

/// <summary>One line of a clip script, split into its plain words and its name=value options.</summary>
sealed partial record ClipLine(Place Place, string Text, string[] Words, Dictionary<string, string> Options)
{
    public static ClipLine Parse(string text, Place place)
    {
        var words = Scope.Words(text).ToLookup(word => Option().IsMatch(word));
        Dictionary<string, string> options = [];
        foreach (var option in words[true].Select(word => word.Split('=', 2)))
        {
            options[option[0]] = option[1].Trim('\'');
        }
        return new ClipLine(place, text, [.. words[false]], options);
    }

    public float Number(string option, float otherwise, Scope scope) =>
        Options.TryGetValue(option, out var text) ? Place.Number(scope.Fill(text, Place)) : otherwise;

    [GeneratedRegex(@"^[A-Za-z][\w,]*=")]
    private static partial Regex Option();
}

/// <summary>A heading and the lines that are indented below it.</summary>
sealed record ClipBlock(ClipLine Heading, string? Loop, List<ClipLine> Lines);

/// <summary>The text of a clips element or a shared clip set, as blocks. A semicolon stands for a new, indented line.</summary>
sealed partial class ClipScript
{
    public ClipScript(string text, Place start, bool shared)
    {
        Shared = shared;
        var headingIndent = int.MaxValue;
        foreach (var (offset, raw) in text.Split('\n').Index())
        {
            var line = Comment().Replace(raw, "").TrimEnd();
            if (line.Length == 0)
            {
                continue;
            }

            var place = start with { Line = start.Line + offset };
            var statements = line.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            var indent = line.Length - line.TrimStart().Length;

            // What shares its line with the opening tag has no indentation to go by.
            if (indent <= headingIndent)
            {
                headingIndent = offset == 0 && !shared ? int.MaxValue : indent;
                var heading = statements[0].Split(" for ", 2);
                Blocks.Add(new ClipBlock(ClipLine.Parse(heading[0], place), heading.ElementAtOrDefault(1), []));
                statements = statements[1..];
            }
            Blocks[^1].Lines.AddRange(statements.Select(statement => ClipLine.Parse(statement, place)));
        }
    }

    /// <summary>A shared set serves many rigs, so it may name parts that one of them lacks.</summary>
    public bool Shared { get; }

    public List<ClipBlock> Blocks { get; } = [];

    [GeneratedRegex(@"(^|\s)#(\s.*|$)")]
    private static partial Regex Comment();
}
