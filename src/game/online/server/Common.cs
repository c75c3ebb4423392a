namespace Tarlo.ZUB.ServerService;

/// <summary>Makes the keys by which the server tells a repeated request from a new one.</summary>
public static class Common
{
    const int RetryKeyLength = 11;
    const string Letters = "abcdefghijklmnopqrstuvwxyz";
    const string Digits = "0123456789";

    // Not the world's random bytes: going online must not change how a seeded game plays.
    public static string GetRetryKey() => string.Concat(Enumerable.Range(0, RetryKeyLength).Select(_ => Toss() ? Letter() : Pick(Digits)));

    static char Letter() => Toss() ? Pick(Letters) : char.ToUpperInvariant(Pick(Letters));

    static char Pick(string characters) => characters[Random.Shared.Next(characters.Length)];

    static bool Toss() => Random.Shared.Next(2) == 1;
}
