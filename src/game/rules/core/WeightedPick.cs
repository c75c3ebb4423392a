namespace ZUB.Services;

/// <summary>The one weighted draw of the rules. Row order matters: byte 0 takes the first row whatever it weighs.</summary>
static class WeightedPick
{
    /// <summary>Takes one random byte, also when there is nothing to choose from.</summary>
    public static T? From<T>(IEnumerable<T> candidates, Func<T, int> weightOf)
        where T : class
    {
        var rows = candidates.ToList();
        var remaining = SecureRandom.value * rows.Sum(weightOf);
        foreach (var row in rows)
        {
            if (remaining <= weightOf(row))
            {
                return row;
            }

            remaining -= weightOf(row);
        }

        return null;
    }
}
