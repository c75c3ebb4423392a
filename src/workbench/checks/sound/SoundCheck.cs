/*
 * Holds two lists against each other: the sound names that code and config rows ask for, and the
 * clips in the packaged library. Run reports a name without a clip and a clip without a name. It
 * then measures each clip as a SoundProfile and hands the profiles to Judge. The measuring comes
 * first because Judge compares effects with the loudest music track, which is known only once all
 * clips are measured.
 */
using ZUB.Business;
using ZUB.Managers;

namespace Lagoon.Workbench;

/// <summary>Every sound that code or rows can ask for exists, and every sound is clean, audible and of a fitting length.</summary>
sealed class SoundCheck : ICheck
{
    const float HighestPeak = -1;
    /// <summary>
    /// In full scales, as SoundProfile.Seam is: 0.02 is a step of about 655 in 16-bit samples.
    /// </summary>
    const float WidestSeam = 0.02f;
    const float ShortestTrack = 30;
    const float ShortestEffect = 0.05f;
    const float LongestEffect = 5;
    const float QuietestSound = -30;

    static readonly string[] Prefixes = ["SFX_", "BG_"];

    public void Run(Report report)
    {
        var library = SoundLibrary.Packaged;
        // Kept as a list because it is walked twice. Repeats stay in, so a missing sound is
        // reported once for each place that asks for it.
        var asked = NamesInCode().Concat(NamesFromRows()).ToList();
        foreach (var (name, asker) in asked)
        {
            report.Expect(library.Find(name) is not null, $"{asker} asks for \"{name}\", which has no recipe");
        }
        var wanted = asked.Select(request => request.Name).ToHashSet();
        foreach (var clip in library.Clips.Where(clip => !wanted.Contains(clip.Name)))
        {
            report.Fail($"nothing asks for \"{clip.Name}\": play it where the game calls for it, or remove its recipe");
        }

        // Clips are measured in parallel, and AsOrdered keeps the library's order so that faults
        // come out in the same order on each run.
        var profiles = library.Clips.AsParallel().AsOrdered().Select(clip => new SoundProfile(clip)).ToList();
        // Max throws on an empty sequence of floats, so a library without music falls back to the
        // quietest level allowed.
        var loudestMusic = profiles.Where(IsMusic).Select(track => track.Loudness).DefaultIfEmpty(QuietestSound).Max();
        foreach (var profile in profiles)
        {
            report.Try(profile.Clip.Name, () => Judge(profile, loudestMusic, report));
        }
    }

    static bool IsMusic(SoundProfile profile) => profile.Clip.Category == SoundCategory.Music;

    // A text that ends in an underscore is only the start of a name; rows supply the rest.
    static IEnumerable<(string Name, string Asker)> NamesInCode()
    {
        var code = new LiteralFlow(typeof(SoundManager).Assembly.GetTypes());
        // The prefix test applies only to the loose literals. What reaches Play or PlayMusic
        // counts whatever its beginning, but the underscore filter applies to both.
        return code.Literals
            .Where(literal => Prefixes.Any(prefix => literal.Text.StartsWith(prefix, StringComparison.Ordinal)))
            .Concat(code.Reaching(typeof(SoundManager), nameof(SoundManager.Play)))
            .Concat(code.Reaching(typeof(SoundManager), nameof(SoundManager.PlayMusic)))
            .Where(literal => !literal.Text.EndsWith('_'))
            .Select(literal => (literal.Text, literal.Owner));
    }

    /// <summary>
    /// Completes the names that code builds from a start and a row's value: rarity 3 gives
    /// "SFX_slot_coin_3". A new family of such names needs a line here, or Run reports its clips as
    /// asked for by nothing.
    /// </summary>
    static IEnumerable<(string Name, string Asker)> NamesFromRows()
    {
        var tables = new ConfigTables();
        var coinSlots = tables.SlotRewardQueues.Where(row => row.SlotRewardType == SlotRewardType.Coin);
        return
        [
            .. tables.Maps.Select(map => ($"SFX_map_{map.MapId}_dungeon_ready", "a map's dungeon")),
            .. coinSlots.Select(slot => ($"SFX_slot_coin_{slot.Rarity}", "a coin slot")),
        ];
    }

    static void Judge(SoundProfile sound, float loudestMusic, Report report)
    {
        var format = sound.Clip.Format;
        report.Expect(sound.Peak <= HighestPeak, $"peaks at {sound.Peak:0.0} dB, too near to clipping");
        report.Expect(sound.Loudness >= QuietestSound, $"is too quiet to be heard at {sound.Loudness:0.0} dB");
        report.Expect(sound.Seam <= WidestSeam, $"jumps by {sound.Seam:0.000} where it starts");
        // FirstOrDefault gives 0 for an empty array, where an index would throw if the message is
        // built although the rule holds.
        report.Expect(sound.Clicks.Length == 0, $"clicks at {sound.Clicks.FirstOrDefault():0.000} s");
        if (IsMusic(sound))
        {
            report.Expect(format.Seconds >= ShortestTrack, $"repeats after only {format.Seconds:0.0} s");
            return;
        }

        report.Expect(format.Seconds is >= ShortestEffect and <= LongestEffect, $"lasts {format.Seconds:0.00} s");

        // A sound that drones on is a backdrop itself.
        var drones = sound.Clip.Name.EndsWith("_loop", StringComparison.Ordinal);
        // The comparison is strict: with the loudest track at -18 dB, an effect at -18 dB fails
        // too.
        report.Expect(drones || sound.Loudness > loudestMusic, $"is drowned by the music at {sound.Loudness:0.0} dB");
    }
}
