namespace ZUB.Views;

/// <summary>Random choices that draw once for each candidate, in list order, and keep that order on ties.</summary>
static class RandomOrder
{
    public static List<T> Shuffled<T>(this IEnumerable<T> candidates) => [.. candidates.OrderBy(_ => SecureRandom.value)];
}
