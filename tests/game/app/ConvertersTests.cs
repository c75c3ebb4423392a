/*
 * Pins down how numbers, durations and clock times are turned into text, with one table of inputs
 * and exact results for each converter.
 */
namespace Lagoon.Game.Tests;

public sealed class ConvertersTests
{
    /// <summary>
    /// Cutting keeps 999,999 at 999.99K, where rounding would reach the next unit. Whole multiples
    /// lose their decimals, and beyond T the number only grows.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.50K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_999_999, "1.99M")]
    [InlineData(1_234_567_890, "1.23B")]
    [InlineData(5_000_000_000_000, "5T")]
    [InlineData(1_234_560_000_000_001, "1,234.56T")]
    public void Large_numbers_are_cut_off_not_rounded(long value, string expected) =>
        Assert.Equal(expected, Converters.ShortenNumberText(value));

    /// <summary>
    /// Units stop at the first zero, leaving a trailing space: 7205 is 2h 0m 5s and gives "2h ",
    /// even with three units allowed.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, "0s")]
    [InlineData(0, false, 2, "<1m")]
    [InlineData(59, true, 2, "59s")]
    [InlineData(59, false, 2, "<1m")]
    [InlineData(60, true, 2, "1m ")]
    [InlineData(3725, true, 0, "")]
    [InlineData(3725, true, 1, "1h")]
    [InlineData(3725, true, 2, "1h 2m")]
    [InlineData(3725, true, 3, "1h 2m 5s")]
    [InlineData(7205, true, 3, "2h ")]
    [InlineData(86_460, true, 3, "1d ")]
    [InlineData(90_061, true, 2, "1d 1h")]
    [InlineData(-70, true, 2, "")]
    public void Durations_show_neighbouring_units(long seconds, bool showSecond, int units, string expected) =>
        Assert.Equal(expected, Converters.UnitTimerText(seconds, showSecond, units));

    /// <summary>
    /// 86,475 is one day of 86,400 seconds plus 75, hence 01:15.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(3725, "1:02:05")]
    [InlineData(86_475, "01:15")]
    public void Clocks_drop_whole_days(int seconds, string expected) => Assert.Equal(expected, Converters.TimerText(seconds));

    /// <summary>
    /// 2.25 goes down and 2.35 up, as both 2 and 4 are even.
    /// </summary>
    [Theory]
    [InlineData(2f, "2")]
    [InlineData(2.25f, "2.2")]
    [InlineData(2.35f, "2.4")]
    public void Halves_go_to_the_even_digit(float value, string expected) => Assert.Equal(expected, Converters.FloatText(value));
}
