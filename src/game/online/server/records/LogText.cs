namespace Tarlo.ZUB.ServerService;

/// <summary>Pieces of the records' log lines that vanish when there is nothing to tell.</summary>
static class LogText
{
    public static string Amount(string label, long amount) => amount > 0 ? $"{label}{amount} " : "";

    public static string Items<T>(string label, List<T>? items, string afterEach) =>
        items is { Count: > 0 } ? label + string.Join(afterEach, items) + afterEach : "";
}
