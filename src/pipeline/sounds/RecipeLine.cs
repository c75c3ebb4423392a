/*
 * Turns a recipe's text into lines whose pieces callers request by position or by name. ReadAll
 * strips comments and blank lines and parses the rest in one go. Number, Pair, Curve and Note then
 * each take their option out of the unread ones and give null if it is absent, so the caller picks
 * the default. Finish must come after them, because it refuses whatever is still unread.
 */
using System.Text.RegularExpressions;

namespace Lagoon.Pipeline.Sounds;

/// <summary>One line of a recipe: <c>keyword words name=value : notes</c>. It reports a fault with its own place.</summary>
sealed partial class RecipeLine
{
    readonly string _file;
    readonly int _number;
    readonly string[] _words;
    readonly Dictionary<string, string> _unread = [];

    RecipeLine(string file, int number, string text)
    {
        _file = file;
        _number = number;
        var halves = text.Split(':', 2);
        var head = Split(halves[0]);
        Notes = halves.Length > 1 ? halves[1] : "";
        _words = [.. head.Where(word => !word.Contains('='))];
        // Only the first '=' divides, so a=b=c is the option a with the value b=c.
        foreach (var option in head.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            if (!_unread.TryAdd(option[0], option[1]))
            {
                throw Error($"'{option[0]}' is given twice");
            }
        }
    }

    public string Keyword => Word(0, "a keyword");

    public string Notes { get; }

    /// <summary>
    /// Lines are numbered before the blank ones are dropped, so a fault names the true place in the
    /// file. The queue's constructor runs the whole query, so an option given twice fails here, not
    /// when the line is used.
    /// </summary>
    public static Queue<RecipeLine> ReadAll(string file) => new(File.ReadLines(file)
        .Select((text, index) => (Text: Comment().Replace(text, ""), Number: index + 1))
        .Where(line => !string.IsNullOrWhiteSpace(line.Text))
        .Select(line => new RecipeLine(file, line.Number, line.Text)));

    public static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public ContentException Error(string reason) => new(_file, _number, reason);

    public string Word(int index, string meaning) => index < _words.Length ? _words[index] : throw Error($"{meaning} is missing");

    /// <summary>The thing that one of the line's words names.</summary>
    public T Find<T>(int index, string kind, Dictionary<string, T> known) =>
        known.TryGetValue(Word(index, $"the {kind}"), out var found) ? found : throw Error($"there is no {kind} '{_words[index]}'");

    public float? Number(string name, float least, float most) =>
        _unread.Remove(name, out var text) ? Parse(name, text, least, most) : null;

    /// <summary>Two numbers with a comma between them.</summary>
    public (float First, float Second)? Pair(string name, float mostFirst, float mostSecond)
    {
        if (!_unread.Remove(name, out var text))
        {
            return null;
        }
        // Both "3" and "1,2,3" are refused. Each number may be as low as 0.
        return text.Split(',') is [var first, var second]
            ? (Parse(name, first, 0, mostFirst), Parse(name, second, 0, mostSecond))
            : throw Error($"'{name}' takes two numbers with a comma between them");
    }

    /// <summary>One positive value or several, as in <c>200>C5>400</c>. A note stands for its frequency.</summary>
    public Curve? Curve(string name, float least, float most) => _unread.Remove(name, out var text)
        ? new([.. text.Split('>').Select(point => Pitch.Note(point) is { } note ? Pitch.Hertz(note) : Parse(name, point, least, most))])
        : null;

    public int? Note(string name) =>
        _unread.Remove(name, out var text) ? Pitch.Note(text) ?? throw Error($"'{name}' takes a note such as C4, not '{text}'") : null;

    /// <summary>Refuses whatever was not asked for, so that a slip of the pen never passes as a default.</summary>
    public void Finish(int words = 1, bool takesNotes = false)
    {
        if (_unread.Count > 0)
        {
            throw Error($"'{Keyword}' has no option '{_unread.Keys.First()}'");
        }
        // The count includes the keyword: with words at 3, the word at index 3 is the first one
        // too many.
        if (_words.Length > words)
        {
            throw Error($"unexpected '{_words[words]}'");
        }
        // The two sides are equal in just the faulty cases: a list is needed but blank, or present
        // but not taken.
        if (takesNotes == string.IsNullOrWhiteSpace(Notes))
        {
            throw Error(takesNotes ? $"'{Keyword}' needs a list after a colon" : $"'{Keyword}' takes nothing after a colon");
        }
    }

    /// <summary>
    /// NaN parses but fails both comparisons, so it is refused like a number out of range. The
    /// invariant culture keeps the decimal sign a point on every machine.
    /// </summary>
    float Parse(string name, string text, float least, float most) =>
        float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error($"'{name}' takes a number from {least} to {most}, not '{text}'");

    // A sharp inside a note's name starts no comment.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
