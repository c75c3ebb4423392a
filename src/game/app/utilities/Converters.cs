using System.Globalization;

/// <summary>Numbers and durations as the screens write them.</summary>
public static class Converters
{
    const string UnderAMinute = "<1m";

    // Enough for any long with its group separators and sign.
    const int MostGroupedLength = 32;

    static readonly (long Size, char Letter)[] Units = [(1_000_000_000_000, 'T'), (1_000_000_000, 'B'), (1_000_000, 'M'), (1_000, 'K')];

    /// <summary>"999", "2K", "1.23M". Cut off rather than rounded, so that an amount is never shown as more than it is.</summary>
    public static string ShortenNumberText(long value)
    {
        foreach (var (size, letter) in Units)
        {
            if (value >= size)
            {
                return value % size == 0
                    ? string.Create(CultureInfo.InvariantCulture, $"{value / size}{letter}")
                    : string.Create(CultureInfo.InvariantCulture, $"{value / (size / 100) / 100m:n2}{letter}");
            }
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows "1,234" without making a string, for a counter that changes often.</summary>
    public static void ShowGrouped(this Label label, long amount) => Show(label, amount, "n0");

    /// <summary>Shows "1234" without making a string, for a counter that changes often.</summary>
    public static void ShowPlain(this Label label, long amount) => Show(label, amount, "");

    static void Show(Label label, long amount, ReadOnlySpan<char> format)
    {
        Span<char> room = stackalloc char[MostGroupedLength];
        _ = amount.TryFormat(room, out var written, format, CultureInfo.InvariantCulture);
        label.SetText(room[..written]);
    }

    /// <summary>
    /// Seconds as up to <paramref name="unitCount"/> neighbouring units, largest first: "1h 2m". A unit of 0 ends the text.
    /// </summary>
    public static string UnitTimerText(long value, bool showSecond, int unitCount)
    {
        if (value == 0)
        {
            return showSecond ? "0s" : UnderAMinute;
        }
        if (unitCount <= 0)
        {
            return "";
        }

        var text = "";
        ReadOnlySpan<(long Amount, char Letter)> units = [(value / 86_400, 'd'), (value / 3_600 % 24, 'h'), (value / 60 % 60, 'm')];
        foreach (var (amount, letter) in units)
        {
            if (amount >= 1)
            {
                text += $"{amount}{letter}";
                if (--unitCount == 0)
                {
                    return text;
                }
                text += " ";
            }
            else if (text.Length > 0)
            {
                return text;
            }
        }

        var seconds = value % 60;
        return text + (!showSecond ? UnderAMinute : seconds >= 1 ? $"{seconds}s" : "");
    }

    /// <summary>Seconds as a clock, "01:15" or "1:02:05". Whole days are left out.</summary>
    public static string TimerText(int value)
    {
        var time = TimeSpan.FromSeconds(value);
        return time.Hours > 0 ? $"{time.Hours:0}:{time.Minutes:00}:{time.Seconds:00}" : $"{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>At most one decimal, halves going to the even digit.</summary>
    public static string FloatText(float value) => Math.Round((decimal)value, 1).ToString("0.#", CultureInfo.InvariantCulture);

    public static Vector2 GetSpriteResize(Sprite? sprite, float maxWidth, float maxHeight)
    {
        if (sprite is not { Size: var size })
        {
            return new(maxWidth, maxHeight);
        }
        return size.X >= size.Y ? new(maxWidth, size.Y * maxHeight / size.X) : new(size.X * maxWidth / size.Y, maxHeight);
    }
}
