using System.Text.RegularExpressions;

namespace Lagoon.Workbench;

/// <summary>One topic of the configuration check, and the words in which its invariants are written.</summary>
abstract partial class TableInvariants(ConfigTables tables, Report report)
{
    protected const string Amount = "[AMOUNT]";
    protected const string Percentage = "[PERCENTAGE]";
    protected const string Chance = "[CHANCE]";
    protected const string Duration = "[DURATION]";

    /// <summary>A draw is one random byte, so a larger total can leave a row out of reach.</summary>
    const int MaxTotalWeight = 255;

    protected static readonly int[] Rarities = [1, 2, 3, 4, 5, 6];
    protected static readonly int[] TrialRarities = [2, 3, 4];
    protected static readonly string[] Currencies = [CurrencyType.Coin, CurrencyType.Gem, CurrencyType.Energy];

    protected ConfigTables Tables => tables;

    protected IEnumerable<int> MapIds => tables.Maps.Select(map => map.MapId);

    public abstract void Prove();

    protected static IEnumerable<int> UpTo(int last, int first = 1) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    protected void Expect(bool holds, string reasonIfNot) => report.Expect(holds, reasonIfNot);

    /// <summary>Every wanted key is among those that have rows.</summary>
    protected void ExpectRows<TKey>(string subject, IEnumerable<TKey> wanted, IEnumerable<TKey> present)
    {
        var missing = wanted.Except(present).ToList();
        Expect(missing.Count == 0, $"{subject} has no row for {string.Join(", ", missing)}");
    }

    protected void ExpectOnly<TValue>(string subject, IEnumerable<TValue> values, IEnumerable<TValue> allowed)
    {
        var strays = values.Except(allowed).ToList();
        Expect(strays.Count == 0, $"{subject} cannot be {string.Join(", ", strays)}");
    }

    protected void ExpectDistinct<TKey>(string subject, IEnumerable<TKey> keys)
    {
        var repeated = keys.GroupBy(key => key).Where(copies => copies.Count() > 1).Select(copies => copies.Key).ToList();
        Expect(repeated.Count == 0, $"{subject} repeats {string.Join(", ", repeated)}");
    }

    /// <summary>At least one row, and the rows count up from <paramref name="first"/> without gaps or repeats.</summary>
    protected void ExpectNumbered(string subject, IEnumerable<int> numbers, int first = 1)
    {
        var sorted = numbers.Order().ToList();
        var counted = Enumerable.Range(first, Math.Max(1, sorted.Count));
        Expect(sorted.SequenceEqual(counted), $"{subject} must count from {first} without gaps or repeats");
    }

    protected void ExpectAscending(string subject, IEnumerable<float> values)
    {
        var list = values.ToList();
        Expect(list.SequenceEqual(list.Order()), $"{subject} must ascend");
    }

    protected void ExpectWeights(string subject, IEnumerable<int> weights)
    {
        var list = weights.ToList();
        var drawable = list.Count > 0 && list.Min() > 0 && list.Sum() <= MaxTotalWeight;
        Expect(drawable, $"{subject} needs rows whose weights are above 0 and total at most {MaxTotalWeight}");
    }

    /// <summary>Each id has a text of this kind, which uses no placeholder but those that its screens fill in.</summary>
    protected void ExpectTexts(string kind, IEnumerable<int> ids, params string[] placeholders)
    {
        foreach (var id in ids)
        {
            var text = tables.OtherTexts.Find(row => row.OtherTextType == kind && row.ReferenceId == id)?.TextEN ?? "";
            Expect(text != "", $"other_text has no {kind} for {id}");
            ExpectOnly($"a placeholder in {kind} {id}", Placeholder().Matches(text).Select(match => match.Value), placeholders);
        }
    }

    [GeneratedRegex(@"\[\w+\]")]
    private static partial Regex Placeholder();
}
