/*
 * Reads the instruments of a recipe file and plays their notes. ReadAll gives each header the
 * layer lines that follow it. Play mixes the layers of a note into one Signal and keeps it for the
 * next request.
 */
namespace Lagoon.Pipeline.Sounds;

/// <summary>Layers that sound together at the pitch of a note. Music repeats its notes, so each is rendered once.</summary>
sealed class Instrument(Layer[] layers)
{
    readonly Dictionary<(int Note, float Seconds), Signal> _rendered = [];
    readonly bool _ignoresNoteLength = layers.All(layer => layer.IgnoresNoteLength);

    public static Dictionary<string, Instrument> ReadAll(string file)
    {
        Dictionary<string, Instrument> instruments = [];
        var lines = RecipeLine.ReadAll(file);
        while (lines.TryDequeue(out var header))
        {
            if (header.Keyword != "instrument")
            {
                throw header.Error($"expected 'instrument' or a wave, not '{header.Keyword}'");
            }
            header.Finish(words: 2);

            List<Layer> layers = [];
            // Only a peek, as a line that is no layer has to stay queued for the outer loop, which
            // takes it as the next header.
            while (lines.TryPeek(out var line) && Layer.Read(line) is { } layer)
            {
                layers.Add(layer);
                lines.Dequeue();
            }
            if (!instruments.TryAdd(header.Word(1, "the instrument's name"), new([.. layers])))
            {
                throw header.Error("an instrument of this name exists already");
            }
        }
        return instruments;
    }

    public ReadOnlySpan<float> Play(int note, float seconds)
    {
        // Lengths are rounded to a millisecond, so 0.2501 and 0.2504 share one rendering; if no
        // layer heeds the length, all lengths do.
        var key = (note, _ignoresNoteLength ? 0 : MathF.Round(seconds, 3));
        if (!_rendered.TryGetValue(key, out var signal))
        {
            _rendered[key] = signal = new();
            // Seeding by note keeps a note's noise independent of the order of play.
            var random = new Random(note);
            foreach (var layer in layers)
            {
                layer.AddTo(signal, Pitch.Hertz(note), seconds, random);
            }
        }
        return signal.Samples;
    }
}
