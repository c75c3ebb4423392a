using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Lagoon.Platform;

/// <summary>
/// Reads the loosely typed JSON of the outside services, where a number may come as a fraction or as text.
/// The readers throw on what they cannot read; <see cref="TryRead"/> turns that into an answer.
/// </summary>
public static class Json
{
    // About the years 70 and 8300: well inside what a DateTime can hold.
    const double EarliestTimestamp = -6e10;
    const double LatestTimestamp = 2e11;

    public static string Write(object value) => JsonSerializer.Serialize(value);

    /// <summary>The text as a JSON object, or null when it is anything else.</summary>
    public static JsonElement? ParseObject(string? text) =>
        TryRead(() => JsonElement.Parse(text ?? ""), out var value, out _) && value.ValueKind == JsonValueKind.Object ? value : null;

    public static bool TryRead<T>(Func<T> read, [MaybeNullWhen(false)] out T value, out string fault)
    {
        try
        {
            (value, fault) = (read(), "");
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            (value, fault) = (default, error.Message);
            return false;
        }
    }

    public static JsonElement Required(this JsonElement owner, string key) =>
        owner.TryGetProperty(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing.");

    /// <summary>Null for a member that is absent or null.</summary>
    public static JsonElement? Optional(this JsonElement owner, string key) =>
        owner.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    public static int Int(this JsonElement owner, string key) => owner.Required(key).ToInt();

    public static long Long(this JsonElement owner, string key) => owner.Required(key).ToLong();

    public static string Text(this JsonElement owner, string key) => owner.Required(key).ToText();

    /// <summary>Unix seconds.</summary>
    public static double Timestamp(this JsonElement owner, string key) =>
        owner.Required(key).ToDouble() is > EarliestTimestamp and < LatestTimestamp and var seconds
            ? seconds
            : throw new FormatException($"\"{key}\" is no date.");

    public static int ToInt(this JsonElement value) => checked((int)value.ToLong());

    /// <summary>A fraction becomes the nearest whole number, a half the even one.</summary>
    public static long ToLong(this JsonElement value) =>
        long.TryParse(value.ToText(), CultureInfo.InvariantCulture, out var whole) ? whole : Convert.ToInt64(value.ToDouble());

    public static double ToDouble(this JsonElement value) =>
        double.TryParse(value.ToText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"A number was expected, not this {value.ValueKind}.");

    public static bool ToBool(this JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : value.ToDouble() != 0;

    /// <summary>A text as it is, null as the empty text, anything else as its JSON.</summary>
    public static string ToText(this JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? "" : value.GetRawText();

    public static List<T> ToList<T>(this JsonElement list, Func<JsonElement, T> read) => [.. list.EnumerateArray().Select(read)];
}
