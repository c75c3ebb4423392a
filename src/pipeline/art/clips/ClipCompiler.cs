/*
 * Compiles clip scripts against the parts of one rig variant into clips of key tracks and timed
 * events. Compile sends the common motions and then the given scripts through Run, which stores
 * motions, follows includes and passes each clip to Define. Define turns its lines into events,
 * borrowed clips or part tracks, and Tracks expands motions recursively down to channels. The
 * _motions and _clips tables fill up in reading order, so a name must be defined before a clip
 * uses it. The partNamesFound table is shared with the rig's other variants.
 */
using System.IO.Enumeration;

namespace Lagoon.Pipeline.Art;

/// <summary>Turns clip scripts into the clips of one variant of a rig.</summary>
/// <param name="partNamesFound">For each part named in the rig's own script, whether any variant so far has it.</param>
sealed class ClipCompiler(ArtSources sources, List<RigPart> parts, Dictionary<(Place Place, string Name), bool> partNamesFound)
{
    const string EmptyClip = "None";
    const string CommonMotions = "motions";
    const int DeepestNesting = 16;

    /// <summary>
    /// WindowOf refuses any option not listed here, so "ease" and "if" belong in the list although
    /// they are read elsewhere.
    /// </summary>
    static readonly string[] LineOptions = ["from", "to", "times", "phase", "reverse", "ease", "if"];

    readonly Dictionary<string, ClipBlock> _motions = [];
    readonly HashSet<ClipScript> _included = [];
    /// <summary>
    /// Starts with a clip of no length that sets the root's alpha to 0. Being added first, it stays
    /// first in the compiled array.
    /// </summary>
    readonly OrderedDictionary<string, Clip> _clips = new()
    {
        [EmptyClip] = new(EmptyClip, 0, [new Track(0, Channel.Alpha, [new Keyframe(0, 0, KeyEase.Step)], [])], []),
    };

    public Clip[] Compile(IEnumerable<ClipScript> scripts, Scope scope)
    {
        // The common motions run first so that the scripts can use or replace them; OfType drops
        // the null that stands for a missing set.
        foreach (var script in scripts.Prepend(sources.FindClipSet(CommonMotions)).OfType<ClipScript>())
        {
            Run(script, scope);
        }
        return [.. _clips.Values];
    }

    static bool Wanted(ClipLine line, Scope scope) => !line.Options.TryGetValue("if", out var test) || scope.Holds(test, line.Place);

    static TimeWindow WindowOf(ClipLine line, float length, Scope scope)
    {
        if (line.Options.Keys.Except(LineOptions).FirstOrDefault() is { } unknown)
        {
            throw line.Place.Fault($"There is no option {unknown}. A line takes: {string.Join(' ', LineOptions)}.");
        }

        var (from, to) = (line.Number("from", 0, scope), line.Number("to", length, scope));
        if (to < from)
        {
            throw line.Place.Fault($"The line starts at {from} s, after its end at {to} s.");
        }

        // Turns seconds into shares of the clip: from=0.5 to=1.5 in a clip of 2 s gives 0.25 to
        // 0.75. A clip of no length gets the whole range, which avoids dividing by zero.
        return new TimeWindow(
            length > 0 ? from / length : 0,
            length > 0 ? to / length : 1,
            line.Number("times", 1, scope),
            line.Number("phase", 0, scope),
            line.Number("reverse", 0, scope) != 0);
    }

    /// <summary>
    /// The new window goes in front, so a track's windows run from the outermost line to the
    /// innermost. A window that changes nothing is left out.
    /// </summary>
    static IEnumerable<Track> Within(TimeWindow window, IEnumerable<Track> tracks) =>
        window == new TimeWindow(0, 1, 1, 0, false) ? tracks : tracks.Select(track => track with { Windows = [window, .. track.Windows] });

    void Run(ClipScript script, Scope outer)
    {
        foreach (var block in script.Blocks)
        {
            var heading = block.Heading;
            // The heading's "if" is tested on each turn of the loop, so it can drop single turns.
            foreach (var scope in outer.Loop(block.Loop, heading.Place).Where(turn => Wanted(heading, turn)))
            {
                switch (heading.Words)
                {
                    // This case and the include case must stand before the general one, or "motion
                    // blink" would be read as a clip named motion with the length "blink". The
                    // block is only stored; its lines are compiled where the motion is used.
                    case ["motion", var name, ..]:
                        _motions[name] = block;
                        break;
                    case ["include", .. var names]:
                        Array.ForEach(names, name => Include(scope.Fill(name, heading.Place), scope, heading.Place));
                        break;
                    case [var names, var length]:
                        // One heading can define several clips: "idle,rest 2" compiles the same
                        // lines once for each name.
                        var aliases = scope.Fill(names, heading.Place).Split(',');
                        Array.ForEach(aliases, name => Define(name, length, block, scope, script.Shared));
                        break;
                    default:
                        throw heading.Place.Fault($"\"{heading.Text}\" should read \"Name seconds\", or be indented below such a line.");
                }
            }
        }
    }

    void Include(string name, Scope scope, Place place)
    {
        var script = sources.FindClipSet(name) ?? throw place.Fault($"There is no clip set skeletons/library/{name}.clips.");
        // Marked before it is run, so a set that includes itself, directly or in a circle, ends
        // here, and a repeated include does nothing.
        if (_included.Add(script))
        {
            Run(script, scope);
        }
    }

    Clip Existing(string name, Place place) =>
        _clips.GetValueOrDefault(name) ?? throw place.Fault($"No clip \"{name}\" has been defined above this line.");

    void Define(string name, string lengthText, ClipBlock block, Scope scope, bool shared)
    {
        var place = block.Heading.Place;
        // A "+" for the length continues the clip of that name with its length, tracks and events;
        // a number starts afresh and replaces any earlier one.
        var clip = lengthText == "+" ? Existing(name, place) : new Clip(name, place.Number(scope.Fill(lengthText, place)), [], []);
        foreach (var line in block.Lines.Where(line => Wanted(line, scope)))
        {
            // The order matters: "use idle" would also fit the pattern for part tracks below, with
            // "use" taken as a part name.
            clip = line.Words switch
            {
                ["event", var moment, var time] => WithEvent(clip, Filled(moment), Filled(time), line.Place),
                ["use", var other] => WithClip(clip, Existing(Filled(other), line.Place), WindowOf(line, clip.Length, scope)),
                ["hold", var other] => WithLastFrame(clip, Existing(Filled(other), line.Place)),
                [_, _, ..] => clip with { Tracks = [.. clip.Tracks, .. PartTracks(line, clip.Length, scope, shared)] },
                _ => throw line.Place.Fault($"\"{line.Text}\" should name parts and then a channel or a motion."),
            };

            string Filled(string word) => scope.Fill(word, line.Place);
        }
        // Stored only when all lines are read, so a line that uses the clip's own name gets its
        // earlier definition. Sorting is needed because events are added in script order.
        _clips[name] = clip with { Events = [.. clip.Events.OrderBy(moment => moment.Time)] };
    }

    /// <summary>
    /// Both ends count as inside: in a clip of 2 s, 0 and 2 are accepted.
    /// </summary>
    static Clip WithEvent(Clip clip, string name, string seconds, Place place) =>
        place.Number(seconds) is >= 0 and var time && time <= clip.Length
            ? clip with { Events = [.. clip.Events, new ClipEvent(name, time)] }
            : throw place.Fault($"The event \"{name}\" lies outside its clip of {clip.Length} s.");

    /// <summary>
    /// Borrows the other clip's tracks under the window and repeats its events on each lap. Take an
    /// event at 0.5 s of a 2 s clip, used twice across a clip of 4 s: its share is 0.25, so
    /// progress is 0.125 and 0.625, and it fires at 0.5 s and 2.5 s. Reversed, the share becomes
    /// 0.75 and the times 1.5 s and 3.5 s. Min keeps an event from passing the end.
    /// </summary>
    static Clip WithClip(Clip clip, Clip other, TimeWindow window)
    {
        var events = from moment in other.Events
                     from lap in Enumerable.Range(0, (int)window.Times)
                     let share = other.Length > 0 ? moment.Time / other.Length : 0
                     let progress = (lap + (window.Reversed ? 1 - share : share)) / window.Times
                     select moment with { Time = Math.Min(float.Lerp(window.From, window.To, progress), 1) * clip.Length };
        return clip with { Tracks = [.. clip.Tracks, .. Within(window, other.Tracks)], Events = [.. clip.Events, .. events] };
    }

    static Clip WithLastFrame(Clip clip, Clip other)
    {
        // Each track becomes a single stepped key with the value it has at its end. The value is
        // now constant, so the windows are dropped; events are not taken over.
        var held = other.Tracks.Select(track => track with { Keys = [new(0, track.Sample(1), KeyEase.Step)], Windows = [] });
        return clip with { Tracks = [.. clip.Tracks, .. held] };
    }

    IEnumerable<Track> PartTracks(ClipLine line, float length, Scope scope, bool shared)
    {
        List<int> matches = [];
        foreach (var pattern in scope.Fill(line.Words[0], line.Place).Split(','))
        {
            var found = Enumerable.Range(0, parts.Count)
                .Where(part => FileSystemName.MatchesSimpleExpression(pattern, parts[part].Name, ignoreCase: false))
                .ToArray();
            // A part matched by two patterns counts once, at its first match. With parts root,
            // arm1 and arm2, "arm*,*" gives arm1, arm2, root, and that order sets their index.
            matches.AddRange([.. found.Except(matches)]);
            if (!shared)
            {
                // Stays true once any variant or loop turn has matched the pattern. Lines of
                // shared sets are not recorded, so they may name parts that this rig lacks.
                partNamesFound[(line.Place, pattern)] = found.Length > 0 || partNamesFound.GetValueOrDefault((line.Place, pattern));
            }
        }

        return matches.SelectMany((part, index) =>
        {
            // Each part gets its own scope, with index 0 to 2 and count 3 for three matches, so
            // that a line's values can differ from part to part.
            var numbered = scope.Inner($"{line.Text}#{index}").Set("index", index).Set("count", matches.Count);
            return Tracks(part, line with { Words = line.Words[1..] }, length, numbered, 0);
        });
    }

    /// <summary>The tracks of a line that starts with a channel or a motion.</summary>
    IEnumerable<Track> Tracks(int part, ClipLine line, float length, Scope scope, int depth)
    {
        // The length is the clip's seconds for a script line but 1 for a step of a motion. A step
        // with from=0.5, used by a line from=1 to=3, therefore starts at 2 s.
        var window = WindowOf(line, length, scope);
        var verb = line.Words[0];
        var values = Scope.Words(scope.Fill(string.Join(' ', line.Words[1..]), line.Place));
        if (KeyReader.ChannelNames.Contains(verb))
        {
            // The seconds the keys cover within this length, kept above zero even when the window
            // or the clip has none.
            var span = Math.Max((window.To - window.From) * length, float.Epsilon);
            return Within(window, KeyReader.Read(part, verb, values, line.Options.GetValueOrDefault("ease", "smooth"), span, line.Place));
        }

        // Channels were checked first, so a motion cannot replace one. The depth limit turns a
        // motion that uses itself into a fault rather than endless recursion.
        if (!_motions.TryGetValue(verb, out var motion) || depth > DeepestNesting)
        {
            var known = string.Join(' ', KeyReader.ChannelNames.Concat(_motions.Keys));
            throw line.Place.Fault($"\"{verb}\" is not a channel or a motion, or it uses itself. There are: {known}.");
        }

        var inner = scope.Inner(verb);
        // The options in a motion's heading are its parameters, filled by position: with "motion
        // sway size=3 speed=1", the line "sway 5" gets size 5 and keeps speed 1.
        foreach (var (index, (name, standard)) in motion.Heading.Options.Index())
        {
            inner.Set(name, values.ElementAtOrDefault(index) ?? standard);
        }

        // A motion is written to last one second, and is stretched to the line that uses it.
        return Within(window, motion.Lines.Where(step => Wanted(step, inner)).SelectMany(step => Tracks(part, step, 1, inner, depth + 1)));
    }
}
