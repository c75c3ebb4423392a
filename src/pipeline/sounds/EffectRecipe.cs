/*
 * Renders one effect to a mono sound file. Each 'play' line runs a phrase through a named
 * instrument, and each other line is a bare layer struck once at middle C. Both add to one dry
 * signal, which goes to the Mix at the end for reverb, loudness and saving.
 */
namespace Lagoon.Pipeline.Sounds;

/// <summary>Renders an effect: bare layers and short runs of notes, timed in seconds.</summary>
static class EffectRecipe
{
    const float DefaultLoudness = -16;

    public static void Render(RecipeLine header, Queue<RecipeLine> lines, Dictionary<string, Instrument> instruments, string output)
    {
        // Mix takes its own settings from the header, so it is built before header.Finish.
        var mix = new Mix(header, channels: 1, DefaultLoudness);
        var reverb = header.Number("reverb", 0, 2) ?? 0;
        var loop = header.Number("loop", 0.1f, 20);
        header.Finish();

        var dry = new Signal();
        // The fixed seed gives a recipe the same noise at each build. The layers draw from it in
        // turn, so a line inserted above changes the noise of those below.
        var random = new Random(1);
        foreach (var line in lines)
        {
            if (line.Keyword == "play")
            {
                Play(line, instruments, dry);
                continue;
            }

            var layer = Layer.Read(line) ?? throw line.Error($"expected 'play' or a wave, not '{line.Keyword}'");
            if (!layer.IgnoresNoteLength)
            {
                throw line.Error("the layer has no length; give it 'for', or a 'decay' without 'sustain'");
            }
            layer.AddTo(dry, Pitch.Hertz(Pitch.MiddleC), 0, random);
        }
        mix.Add(dry.Samples, 0, 1, reverb);
        mix.Save(output, loop);
    }

    static void Play(RecipeLine line, Dictionary<string, Instrument> instruments, Signal output)
    {
        var instrument = line.Find(1, "instrument", instruments);
        var at = line.Number("at", 0, 20) ?? 0;
        var stepSeconds = line.Number("step", 0.005f, 5) ?? 0.1f;
        var level = line.Number("level", 0, 4) ?? 1;
        line.Finish(words: 2, takesNotes: true);

        var phrase = new Phrase(line);
        if (phrase.Bars > 1)
        {
            throw line.Error("an effect has no bars; each note lasts one 'step'");
        }

        // Rests and holds count as written steps. With a step of 0.1, "C4 - . E4" makes a bar of
        // 0.4 seconds: C4 lasts 0.2, and E4 starts at 0.3.
        var seconds = stepSeconds * phrase.WrittenSteps;
        foreach (var step in phrase.Steps)
        {
            foreach (var note in phrase.Notes(step))
            {
                output.Add(instrument.Play(note, (float)step.Length * seconds), at + step.Start * seconds, level * step.Force);
            }
        }
    }
}
