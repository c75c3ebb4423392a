/*
 * Parses the keys of a script line into animation tracks. Read cuts each word into value, time and
 * easing, has Spread fill in the missing times, checks the order, and then builds one Track for
 * each channel the name stands for. Times are stored as fractions of the line's span, so 0 is its
 * start and 1 its end. Value and Ease convert the remaining text when a track is enumerated.
 */
namespace Lagoon.Pipeline.Art;

/// <summary>Reads the keys of a line, each "value[@time][:ease]", into the tracks of one part.</summary>
static class KeyReader
{
    /// <summary>
    /// A name with several targets gives each of them its own track with the same times: "scale"
    /// drives both axes, and "tint" splits one colour into three.
    /// </summary>
    static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["rot"] = [Channel.Turn],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["sx"] = [Channel.ScaleX],
        ["sy"] = [Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
        ["tint"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["flash"] = [Channel.Flash],
    };

    public static IEnumerable<string> ChannelNames => Channels.Keys;

    /// <param name="span">The seconds that the keys are spread over.</param>
    public static IEnumerable<Track> Read(int part, string channel, string[] words, string ease, float span, Place place)
    {
        if (words.Length == 0)
        {
            throw place.Fault($"{channel} needs at least one value.");
        }

        var keys = words.Select(word => word.Split(':'))
            .Select(key => (Value: key[0].Split('@'), Ease: key.ElementAtOrDefault(1) ?? ease))
            .ToArray();
        var times = Spread([.. keys.Select(key => key.Value.Length > 1 ? place.Number(key.Value[1]) / span : (float?)null)]);
        // The comparisons are negated so that NaN, as from 0 / 0, is rejected too. Equal times
        // pass, and the 0.001 absorbs rounding in the division.
        if (times.Zip(times.Skip(1)).Any(pair => !(pair.First <= pair.Second)) || !(times[^1] <= 1.001f))
        {
            throw place.Fault($"The times of the keys must rise, and lie within the {span} s that the line lasts.");
        }

        // The selection is lazy, so a bad value or easing faults only when the caller enumerates
        // the tracks.
        return Channels[channel].Select(target => new Track(
            part,
            target,
            [.. keys.Select((key, index) => new Keyframe(times[index], Value(target, key.Value[0], place), Ease(key.Ease, place)))],
            []));
    }

    /// <summary>Keys without a time share the gaps between their neighbours evenly.</summary>
    static float[] Spread(float?[] times)
    {
        // A single key gets 0 here, which leaves the next line nothing to fill.
        times[0] ??= 0;
        times[^1] ??= 1;
        for (var index = 1; index < times.Length; index++)
        {
            // The last time is set by now, so the search always finds one. For null, null, 0.6,
            // null the second key becomes 0 + 0.6 / 2 = 0.3, and the result is 0, 0.3, 0.6, 1.
            var next = Array.FindIndex(times, index, time => time is not null);
            times[index] ??= times[index - 1] + (times[next] - times[index - 1]) / (next - index + 1);
        }
        return [.. times.Select(time => time!.Value)];
    }

    static float Value(Channel channel, string text, Place place) => channel switch
    {
        Channel.Red => Palette.Flat(text, place).Red / 255f,
        Channel.Green => Palette.Flat(text, place).Green / 255f,
        Channel.Blue => Palette.Flat(text, place).Blue / 255f,
        _ => place.Number(text),
    };

    static KeyEase Ease(string name, Place place) => Enum.TryParse<KeyEase>(name, ignoreCase: true, out var ease)
        ? ease
        : throw place.Fault($"\"{name}\" is not an easing. Use one of: {string.Join(' ', Enum.GetNames<KeyEase>()).ToLowerInvariant()}.");
}
