/*
 * Holds variables in a chain of scopes: a lookup climbs to the parents, while Set writes only
 * here. Loop and Let add variables, and Fill and Holds hand expressions to Expression, which reads
 * variables and random numbers back from this scope. Random numbers depend only on the seed, which
 * Inner derives from its parent's, and on how many were drawn here, so the same source gives the
 * same drawing.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lagoon.Pipeline.Art;

/// <summary>The variables in force at one point of a drawing or a clip, and its repeatable random numbers.</summary>
sealed partial class Scope(Scope? parent = null, ulong seed = 0)
{
    /// <summary>
    /// Odd, so its multiples run through all 64-bit values before one repeats.
    /// </summary>
    const ulong GoldenRatio = 0x9E3779B97F4A7C15;

    readonly Dictionary<string, string> _variables = [];
    /// <summary>
    /// Each scope counts its own draws, so drawing in one does not shift the numbers of another.
    /// </summary>
    ulong _draws;

    public string? this[string name] => _variables.TryGetValue(name, out var value) ? value : parent?[name];

    /// <summary>Splits at white space, except inside {braces} and 'quotes'.</summary>
    public static string[] Words(string text) => [.. Word().Matches(text).Select(match => match.Value.Trim('\''))];

    /// <summary>A scope whose random numbers follow from <paramref name="salt"/>, so that an edit elsewhere leaves them be.</summary>
    public Scope Inner(string salt = "") => new(this, salt.Aggregate(seed, (hash, letter) => Scramble(hash + letter)));

    public Scope Set(string name, object value)
    {
        _variables[name] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return this;
    }

    /// <summary>
    /// Leaves out the parents on purpose of Let: a variable that is merely inherited must not
    /// override a default.
    /// </summary>
    public bool SetsItself(string name) => _variables.ContainsKey(name);

    /// <summary>
    /// The top 53 bits, as many as a double holds exactly, give a value from 0 up to but not
    /// including 1.
    /// </summary>
    public double NextRandom() => (Scramble(seed + ++_draws * GoldenRatio) >> 11) / (double)(1UL << 53);

    /// <summary>Replaces each {expression} by its value. A minus sign before a negative value cancels out.</summary>
    public string Fill(string text, Place place) => text.Contains('{')
        ? Braces().Replace(text, match => Expression.Evaluate(match.Groups[1].Value, this, place)).Replace("--", "+")
        : text;

    /// <summary>
    /// The braces are optional: "{a lt 3}" and "a lt 3" mean the same.
    /// </summary>
    public bool Holds(string condition, Place place) => Expression.IsTrue(Expression.Evaluate(condition.Trim('{', '}'), this, place));

    /// <summary>Applies "a=1; b={a*2}", leaving out the names that <paramref name="overrides"/> sets.</summary>
    public Scope Let(string? assignments, Place place, Scope? overrides = null)
    {
        foreach (var assignment in Items(assignments ?? "", ';'))
        {
            var (name, value) = Sides(assignment, place);
            if (overrides?.SetsItself(name) != true)
            {
                // Set at once, so the next assignment can read it. Quotes come off last, which
                // lets a value keep blanks at its ends.
                Set(name, Fill(value, place).Trim('\''));
            }
        }
        return this;
    }

    /// <summary>One scope for each turn of "i=1..3", "x=-9 9" or "id,c=1 red; 2 blue". A bar nests loops.</summary>
    public IEnumerable<Scope> Loop(string? loops, Place place, bool varyRandom = true) =>
        Items(loops ?? "", '|').Aggregate<string, IEnumerable<Scope>>(
            [Inner()],
            (scopes, loop) => scopes.SelectMany(scope => scope.Turns(loop, place, varyRandom)));

    static string[] Items(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Splits at the first "=" only, so "big={n==3}" keeps its comparison whole.
    /// </summary>
    static (string Name, string Value) Sides(string assignment, Place place) =>
        assignment.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var value]
            ? (name, value)
            : throw place.Fault($"\"{assignment}\" should read name=value.");

    static IEnumerable<string> Range(string word, Place place)
    {
        if (word.Split("..") is not [var from, var to])
        {
            return [word];
        }

        var first = (int)place.Number(from);
        // Both ends count: "1..3" gives 1, 2, 3. A range that runs backwards gives nothing, as
        // Enumerable.Range would throw on a negative count.
        return Enumerable.Range(first, Math.Max((int)place.Number(to) - first + 1, 0))
            .Select(number => number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Relies on multiplication that wraps at 64 bits. Each step can be undone, so different inputs
    /// never give the same output, and near ones end up far apart.
    /// </summary>
    static ulong Scramble(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    [GeneratedRegex(@"(?:\{[^}]*\}|'[^']*'|\S)+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Braces();

    IEnumerable<Scope> Turns(string loop, Place place, bool varyRandom)
    {
        var (left, right) = Sides(loop, place);
        var names = Items(left, ',');
        // Filled in this scope, so a nested loop can use the outer one: "i=1..3|j=1..{i}" makes 1
        // + 2 + 3 = 6 turns.
        var values = Fill(right, place);
        // With one name, semicolons act as spaces and ranges unfold: "i=1..3 7" gives four turns.
        // With several, each semicolon ends a row and ranges stay as text.
        var rows = names.Length == 1
            ? Words(values.Replace(';', ' ')).SelectMany(word => Range(word, place)).Select(value => new[] { value }).ToArray()
            : [.. Items(values, ';').Select(Words)];
        for (var index = 0; index < rows.Length; index++)
        {
            // Without this check Zip would silently drop the surplus names or values.
            if (rows[index].Length != names.Length)
            {
                throw place.Fault($"The row \"{string.Join(' ', rows[index])}\" should have one value for each of {left}.");
            }

            // An empty salt leaves the seed unchanged, so all turns draw alike. The loop's own
            // names are set afterwards and may replace index or count.
            var turn = Inner(varyRandom ? $"#{index}" : "").Set("index", index).Set("count", rows.Length);
            foreach (var (name, value) in names.Zip(rows[index]))
            {
                turn.Set(name, value);
            }
            yield return turn;
        }
    }
}
