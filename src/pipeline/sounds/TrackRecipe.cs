/*
 * Reads a track's lines in one pass and mixes the notes they describe. Sections gather notes timed
 * in bars from their own start, and PlayForm shifts them to each place in the form and turns bars
 * into seconds. Order matters: a part must precede its phrases, a phrase joins the section last
 * opened, and a form line plays only what its sections hold by then.
 */
namespace Lagoon.Pipeline.Sounds;

/// <summary>Renders a looping piece of music: parts play phrases over the chords of sections, in the order of its form.</summary>
sealed class TrackRecipe
{
    const float DefaultLoudness = -23;
    const int BeatsInABar = 4;
    const int EighthsInABar = 2 * BeatsInABar;

    // No player strikes twice with the same force.
    const float Unevenness = 0.14f;

    readonly Mix _mix;
    readonly double _barSeconds;
    readonly float _swing;
    readonly Dictionary<string, Part> _parts = [];
    readonly Dictionary<string, Section> _sections = [];
    /// <summary>
    /// The fixed seed gives the same forces on each render. One number is drawn per played note, so
    /// an added note changes the force of those after it.
    /// </summary>
    readonly Random _random = new(1);

    TrackRecipe(RecipeLine header)
    {
        _mix = new(header, channels: 2, DefaultLoudness);
        // At tempo 120 a bar lasts 4 * 60 / 120 = 2 seconds.
        _barSeconds = BeatsInABar * 60.0 / (header.Number("tempo", 40, 240) ?? throw header.Error("the track has no 'tempo'"));
        _swing = header.Number("swing", 0, 0.5f) ?? 0;
        // The mix has had the header by now, so an option read there does not count as unknown.
        header.Finish();
    }

    public static void Render(RecipeLine header, Queue<RecipeLine> lines, Dictionary<string, Instrument> instruments, string output)
    {
        var track = new TrackRecipe(header);
        Section? section = null;
        var bars = 0;
        foreach (var line in lines)
        {
            switch (line.Keyword)
            {
                case "part":
                    track.ReadPart(line, instruments);
                    break;
                case "section":
                    section = track.ReadSection(line);
                    break;
                case "form":
                    // The end of one form line is the start of the next, so several lines make one
                    // long form.
                    bars = track.PlayForm(line, bars);
                    break;
                default:
                    // Any other keyword is taken for the name of a part.
                    track.ReadPhrase(line, section ?? throw line.Error($"expected 'part' or 'section', not '{line.Keyword}'"));
                    break;
            }
        }
        track._mix.Save(output, bars > 0 ? bars * track._barSeconds : throw header.Error("the track has no 'form'"));
    }

    static void Define<T>(Dictionary<string, T> known, RecipeLine line, T value)
    {
        // Parts and sections have separate dictionaries, so a part and a section may share a name.
        if (!known.TryAdd(line.Word(1, $"the {line.Keyword}'s name"), value))
        {
            throw line.Error($"a {line.Keyword} of this name exists already");
        }
    }

    void ReadPart(RecipeLine line, Dictionary<string, Instrument> instruments)
    {
        Define(_parts, line, new(
            line.Find(2, "instrument", instruments),
            Level: line.Number("level", 0, 4) ?? 1,
            Pan: line.Number("pan", -1, 1) ?? 0,
            Reverb: line.Number("reverb", 0, 2) ?? 0,
            Gate: line.Number("gate", 0.1f, 1) ?? 0.92f,
            Lowest: line.Note("from") ?? Pitch.MiddleC));
        line.Finish(words: 3);
    }

    Section ReadSection(RecipeLine line)
    {
        line.Finish(words: 2, takesNotes: true);
        var harmony = new Phrase(line);
        var chords = harmony.Steps
            .Select(step => (step.Start, Pitch.Chord(step.Symbol) ?? throw line.Error($"'{step.Symbol}' is no chord")));
        // The list of notes starts empty. ReadPhrase fills it through this same instance, which
        // the dictionary holds too.
        var section = new Section(harmony.Bars, [.. chords], []);
        Define(_sections, line, section);
        return section;
    }

    void ReadPhrase(RecipeLine line, Section section)
    {
        var part = line.Find(0, "part", _parts);
        // The cast drops a fraction: 1.5 becomes 1.
        var octave = (int)(line.Number("octave", -3, 3) ?? 0);
        line.Finish(takesNotes: true);
        var phrase = new Phrase(line);
        if (section.Bars % phrase.Bars != 0)
        {
            throw line.Error($"a phrase of {phrase.Bars} bars does not fill a section of {section.Bars}");
        }

        // The phrase repeats until the section is full: 2 bars in a section of 4 start at bars 0
        // and 2.
        for (var bar = 0; bar < section.Bars; bar += phrase.Bars)
        {
            foreach (var step in phrase.Steps.Select(step => step with { Start = bar + step.Start }))
            {
                // The chord is the last one begun by the time of the step, which relies on chords
                // in order of start. The small allowance keeps a rounding error from choosing the
                // chord before.
                var chord = section.Chords.LastOrDefault(change => change.Start <= step.Start + 1e-6).Chord;
                section.Notes.AddRange(phrase.Notes(step, chord, part.Lowest).Select(note => (part, step, note + 12 * octave)));
            }
        }
    }

    /// <returns>The bar at which the form ends.</returns>
    int PlayForm(RecipeLine line, int bar)
    {
        line.Finish(takesNotes: true);
        foreach (var name in RecipeLine.Split(line.Notes))
        {
            var section = _sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");
            foreach (var (part, step, note) in section.Notes)
            {
                var start = Seconds(bar + step.Start);
                // Both ends go through Seconds, so swing changes the length as well as the start.
                // The gate then shortens the note: 0.25 seconds at 0.92 sound for 0.23.
                var length = (float)(Seconds(bar + step.Start + step.Length) - start) * part.Gate;
                // The last factor lies between 0.86 and 1, so unevenness only ever softens a note.
                var level = part.Level * step.Force * (1 - Unevenness * _random.NextSingle());
                _mix.Add(part.Instrument.Play(note, length), start, level, part.Reverb, part.Pan);
            }
            bar += section.Bars;
        }
        return bar;
    }

    /// <summary>Swing lengthens the first eighth of every beat, and shortens the second by as much.</summary>
    double Seconds(double bars)
    {
        var eighths = bars * EighthsInABar;
        // The shift grows from 0 on the beat to the full swing at the second eighth, and falls
        // back to 0 by the next beat. With swing 0.2 and bars of 2 seconds, the second eighth
        // starts at 1.2 / 8 * 2 = 0.3 seconds instead of 0.25.
        return (eighths + _swing * (1 - Math.Abs(eighths % 2 - 1))) / EighthsInABar * _barSeconds;
    }

    sealed record Part(Instrument Instrument, float Level, float Pan, float Reverb, float Gate, int Lowest);

    sealed record Section(int Bars, (double Start, Chord Chord)[] Chords, List<(Part Part, Step Step, int Note)> Notes);
}
