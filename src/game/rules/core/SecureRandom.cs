namespace Tarlo;

/// <summary>The random source of the rules and the boards. Every draw takes exactly one byte, so it has 256 steps.</summary>
public static class SecureRandom
{
    // Moves a byte that falls exactly on a boundary into the lower result, and keeps byte 255 inside the range.
    const double BoundaryBias = 1e-11;

    /// <summary>From 0 to 1, both included.</summary>
    public static float value => (float)NextFraction();

    /// <summary>A whole number with both ends included.</summary>
    public static int Range(int minValue, int maxValue) => (int)Range(minValue, (long)maxValue);

    /// <summary>A whole number with both ends included.</summary>
    public static long Range(long minValue, long maxValue) =>
        (long)Math.Floor(Math.Max(0, NextFraction() - BoundaryBias) * (maxValue - minValue + 1)) + minValue;

    public static float Range(float minValue, float maxValue) => (maxValue - minValue) * value + minValue;

    static double NextFraction() => World.Current.RandomByte() / 255.0;
}
