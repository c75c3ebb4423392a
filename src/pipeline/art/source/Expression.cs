/*
 * Evaluates one expression by recursive descent, with no syntax tree: values are computed while
 * the tokens are consumed. Evaluate starts at Choice, which reads "a ? b : c" and calls Binary for
 * the operators, which calls Operand for single values; parentheses and arguments lead back to
 * Choice. The methods share the token queue, so each must take exactly the tokens of its own part.
 * Variables and random numbers come from the scope, and faults quote the whole expression.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lagoon.Pipeline.Art;

/// <summary>Works out what stands between braces. Every value is text, and is read as a number where one is needed.</summary>
sealed partial class Expression(string text, Scope scope, Place place)
{
    // Loosest first. XML forbids a bare < or & in an attribute, hence the words.
    static readonly string[][] Operators =
        [["or"], ["and"], ["==", "!=", ">", ">=", "<", "<=", "lt", "le"], ["+", "-"], ["*", "/", "%"]];

    readonly Queue<string> _tokens = new(Token().Matches(text).Select(match => match.Value));

    /// <summary>
    /// Tokens left over are a fault, so "2 3" is refused rather than read as 2.
    /// </summary>
    public static string Evaluate(string text, Scope scope, Place place)
    {
        var expression = new Expression(text, scope, place);
        var value = expression.Choice();
        return expression._tokens.TryPeek(out var extra) ? throw expression.Fault($"\"{extra}\" is not expected") : value;
    }

    /// <summary>
    /// Only these two texts are false; "0.0" and "none" count as true.
    /// </summary>
    public static bool IsTrue(string value) => value is not ("" or "0");

    /// <summary>
    /// Adding 0.0 turns negative zero into plain zero, so -0.000001 gives "0", which IsTrue takes
    /// as false.
    /// </summary>
    static string Text(double number) => (Math.Round(number, 5) + 0.0).ToString("0.#####", CultureInfo.InvariantCulture);

    static string Text(bool truth) => truth ? "1" : "0";

    /// <summary>
    /// The order matters: longer forms come before the single \S that catches the rest. A name may
    /// contain dots, so "gold.dark" is one token, while a minus is never part of a number.
    /// </summary>
    [GeneratedRegex(@"\d*\.?\d+|#\w+|[A-Za-z_][\w.]*|'[^']*'|[=!<>]=|\S")]
    private static partial Regex Token();

    string Choice()
    {
        var condition = Binary(0);
        if (!Take("?"))
        {
            return condition;
        }

        // Both branches are evaluated before one is chosen, so a fault in the unused one still
        // counts and a rand there still draws.
        var whenTrue = Choice();
        Expect(":");
        var whenFalse = Choice();
        return IsTrue(condition) ? whenTrue : whenFalse;
    }

    string Binary(int level)
    {
        if (level == Operators.Length)
        {
            return Operand();
        }

        var left = Binary(level + 1);
        // The loop groups from the left, so 10-4-3 gives 3. The right side is read one level
        // tighter, so 2+3*4 adds 12 to 2. "or" and "and" evaluate both sides too.
        while (_tokens.TryPeek(out var next) && Operators[level].Contains(next))
        {
            left = Apply(_tokens.Dequeue(), left, Binary(level + 1));
        }
        return left;
    }

    string Apply(string operation, string left, string right) => operation switch
    {
        "or" => Text(IsTrue(left) || IsTrue(right)),
        "and" => Text(IsTrue(left) && IsTrue(right)),
        "==" => Text(Same(left, right)),
        "!=" => Text(!Same(left, right)),
        ">" => Text(Number(left) > Number(right)),
        ">=" => Text(Number(left) >= Number(right)),
        "<" or "lt" => Text(Number(left) < Number(right)),
        "<=" or "le" => Text(Number(left) <= Number(right)),
        "+" => Text(Number(left) + Number(right)),
        "-" => Text(Number(left) - Number(right)),
        "*" => Text(Number(left) * Number(right)),
        "/" => Text(Number(left) / Number(right)),
        _ => Text(Number(left) % Number(right)),
    };

    /// <summary>
    /// Numbers compare by value, so "1.0" equals "1"; other text must match exactly, and never
    /// faults.
    /// </summary>
    static bool Same(string left, string right) =>
        left == right
        || (double.TryParse(left, CultureInfo.InvariantCulture, out var first)
            && double.TryParse(right, CultureInfo.InvariantCulture, out var second)
            && first == second);

    string Operand()
    {
        var token = _tokens.TryDequeue(out var next) ? next : throw Fault("a value is missing");
        // The prefixes take just one operand, so "not a == b" means "(not a) == b".
        switch (token)
        {
            case "-":
                return Text(-Number(Operand()));
            case "!" or "not":
                return Text(!IsTrue(Operand()));
            case "(":
                var inner = Choice();
                Expect(")");
                return inner;
            case ['\'' or '#' or '.' or (>= '0' and <= '9'), ..]:
                return token.Trim('\'');
            default:
                // A variable wins over a house colour of the same name; an unset name that is a
                // colour stands for itself.
                return Take("(") ? Call(token, Arguments())
                    : scope[token] ?? (Palette.Knows(token) ? token : throw Fault($"\"{token}\" is neither a variable nor a colour"));
        }
    }

    string[] Arguments()
    {
        // The opening bracket is already taken. At least one value is needed, as Choice runs
        // before any closing bracket is looked for.
        List<string> arguments = [];
        do
        {
            arguments.Add(Choice());
        }
        while (Take(","));
        Expect(")");
        return [.. arguments];
    }

    /// <summary>
    /// "pick" counts from 0 and clamps: pick(5, a, b) holds the index to 1 and gives b. pad(7, 3)
    /// gives "007". A wrong number of values ends in the same fault as an unknown name.
    /// </summary>
    string Call(string function, string[] arguments) => (function, arguments) switch
    {
        ("sin", [var degrees]) => Text(Math.Sin(double.DegreesToRadians(Number(degrees)))),
        ("cos", [var degrees]) => Text(Math.Cos(double.DegreesToRadians(Number(degrees)))),
        ("abs", [var value]) => Text(Math.Abs(Number(value))),
        ("sqrt", [var value]) => Text(Math.Sqrt(Number(value))),
        ("floor", [var value]) => Text(Math.Floor(Number(value))),
        ("min", _) => Text(arguments.Min(Number)),
        ("max", _) => Text(arguments.Max(Number)),
        ("rand", [var low, var high]) => Text(double.Lerp(Number(low), Number(high), scope.NextRandom())),
        ("pick", [var index, _, ..]) => arguments[1 + Math.Clamp((int)Number(index), 0, arguments.Length - 2)],
        ("pad", [var value, var digits]) => value.PadLeft((int)Number(digits), '0'),
        _ => throw Fault($"there is no function {function} of {arguments.Length} values"),
    };

    double Number(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"\"{value}\" is not a number");

    bool Take(string token) => _tokens.TryPeek(out var next) && next == token && _tokens.TryDequeue(out _);

    void Expect(string token)
    {
        if (!Take(token))
        {
            throw Fault($"\"{token}\" is missing");
        }
    }

    ContentException Fault(string reason) => place.Fault($"In {{{text}}}: {reason}.");
}
