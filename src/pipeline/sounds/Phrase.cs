namespace Lagoon.Pipeline.Sounds;

/// <summary>A written step: what to play, when and for how long (both in bars), and how hard.</summary>
readonly record struct Step(string Symbol, double Start, double Length, float Force);

/// <summary>The notes after a line's colon. Bars are parted by <c>|</c>, and the steps of a bar share it equally.</summary>
sealed class Phrase
{
    const float Accent = 1.3f;
    const float Ghost = 0.55f;

    readonly RecipeLine _line;
    readonly List<Step> _steps = [];

    public Phrase(RecipeLine line)
    {
        _line = line;
        var sounding = false;
        foreach (var words in line.Notes.Split('|').Select(RecipeLine.Split))
        {
            if (words.Length == 0)
            {
                throw line.Error($"bar {Bars + 1} is empty; write a rest as '.'");
            }

            var length = 1.0 / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == "-")
                {
                    var held = sounding ? _steps[^1] : throw line.Error($"a '-' in bar {Bars + 1} has no note to hold");
                    _steps[^1] = held with { Length = held.Length + length };
                    continue;
                }

                sounding = word != ".";
                if (sounding)
                {
                    var force = word[^1] switch { '!' => Accent, '?' => Ghost, _ => 1 };
                    _steps.Add(new(word.TrimEnd('!', '?'), Bars + index * length, length, force));
                }
            }
            WrittenSteps += words.Length;
            Bars++;
        }
    }

    public int Bars { get; }

    public int WrittenSteps { get; }

    public IReadOnlyList<Step> Steps => _steps;

    /// <summary>The notes that a step stands for. Degrees and <c>c</c> are taken from the chord, upwards of the lowest note.</summary>
    public IEnumerable<int> Notes(Step step, Chord? chord = null, int lowest = Pitch.MiddleC) =>
        step.Symbol.Split('+').SelectMany(symbol => symbol switch
        {
            "x" => [Pitch.MiddleC],
            "c" when chord is not null => chord.Voicing(lowest),
            _ when Pitch.Note(symbol) is { } note => [note],
            _ when int.TryParse(symbol, out var degree) && chord?.Degree(degree, lowest) is { } note => [note],
            _ => throw _line.Error($"'{symbol}' is no note" + (chord is null ? "" : " and no tone of a chord")),
        });
}
