/*
 * Tests that sound recipes written as text become the right audio, or fail with a useful message.
 * A test writes recipe files into a temporary content folder, then Build runs the synthesis step
 * on it and opens the finished output as a library. The clips are judged by measurement: Strength
 * correlates samples with one frequency, and SoundProfile reports clicks and the seam of a loop.
 * The folder belongs to one test instance, and xUnit creates a new instance for each test case, so
 * recipes do not leak from one case into another.
 */
using Lagoon.Pipeline;
using Lagoon.Pipeline.Sounds;
using Lagoon.Workbench;

namespace Lagoon.Engine.Tests;

public sealed class SynthesisTests : IDisposable
{
    const string Band = "track tempo=120\npart p hum from=C4\n";

    readonly string _root = Directory.CreateTempSubdirectory("orbit-lagoon-").FullName;

    public SynthesisTests()
    {
        // Write creates no directories, so the folder must exist before the first recipe is
        // written.
        Directory.CreateDirectory(Path.Combine(_root, "sounds"));
        // The release of 0.4 is what lets a note ring on past its end, which the loop test depends
        // on.
        Write("instruments.txt", "instrument hum\n  sine release=0.4");
    }

    string Output => Path.Combine(_root, "out");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The track rows follow the chord degrees: the third of Am is C, here C5 at 523.3 Hz, and the
    /// fifth of Bb is F, which octave=-1 brings down from F5 to F4 at 349.2 Hz. In the saw row, 200
    /// Hz times the ratio 1.5 gives 300.
    /// </summary>
    [Theory]
    [InlineData("a.effect", "effect\nplay hum step=1 : F#4  # a sharp starts no comment", 370)]
    [InlineData("a.effect", "effect\npluck pitch=A4 for=1", 440)]
    [InlineData("a.effect", "effect\nsaw pitch=200 ratio=1.5 for=1", 300)]
    [InlineData("a.track", Band + "section s : Am\np : 3\nform : s", 523.3)]
    [InlineData("a.track", Band + "section s : Bb\np octave=-1 : 5\nform : s", 349.2)]
    public void Notes_sound_at_their_pitch(string file, string recipe, double hertz)
    {
        Write(file, recipe);
        var clip = Build().Find("a")!;

        // Twenty-one candidates, a 120th of an octave apart, reach one semitone to either side.
        // The true pitch has to beat them all; the tolerance of 0.01 is far below the gap to a
        // neighbour, about 1.7 Hz at 300 Hz.
        var candidates = Enumerable.Range(-10, 21).Select(step => hertz * Math.Pow(2, step / 120.0));
        Assert.Equal(hertz, candidates.MaxBy(candidate => Strength(clip, candidate)), 0.01);
        // Being the strongest candidate proves little in near silence, so a minimum amplitude is
        // required too.
        Assert.True(Strength(clip, hertz) > 0.01, $"{hertz} Hz is at {Strength(clip, hertz)}.");
    }

    [Fact]
    public void A_track_lasts_its_bars_and_its_last_note_rings_on_into_its_start()
    {
        // At tempo 120 a bar of four beats lasts 2 s; two bars played twice make the 8 s expected
        // below. The pattern opens with rests, so sound in the first 400 samples must be the tail
        // of the last A4, wrapped round.
        Write("a.track", Band + "section s : C | G\np : . . . A4\nform : s s");
        var clip = Build().Find("a")!;

        Assert.Equal((SoundCategory.Music, 8f, true), (clip.Category, clip.Format.Seconds, clip.Format.Loops));
        Assert.True(clip.Samples.Take(400).Max() > 1000, $"The start peaks at {clip.Samples.Take(400).Max()}.");
        Assert.Empty(new SoundProfile(clip).Clicks);
    }

    [Fact]
    public void The_measures_find_a_cut_in_a_sound_and_a_loop_that_does_not_close()
    {
        Write("a.effect", "effect\nsine pitch=440 for=1");
        var clip = Build().Find("a")!;
        Assert.Empty(new SoundProfile(clip).Clicks);

        // Half a second holds 220 whole cycles of 440 Hz, and 18 samples more move the cut away
        // from that cycle boundary. Dropping the next 36 samples makes the wave jump, which must
        // show up as a click near 0.5 s.
        var middle = Mixer.SampleRate / 2 + 18;
        short[] cut = [.. clip.Samples[..middle], .. clip.Samples[(middle + 36)..]];
        Assert.Equal(0.5f, Profile(cut, loops: false).Clicks[0], 0.002f);

        // The same uneven length, marked as a loop, ends in mid-cycle, so its end does not meet
        // its start.
        var open = Profile(clip.Samples[..middle], loops: true);
        Assert.True(open.Seam > 0.1f, $"The open loop's seam is {open.Seam}.");
        Assert.NotEmpty(open.Clicks);

        static SoundProfile Profile(short[] samples, bool loops) => new(new("", "", new(1, samples.Length, loops), () => samples));
    }

    [Fact]
    public void Only_changed_recipes_are_rendered_again_and_deleted_ones_go()
    {
        foreach (var name in (string[])["kept", "changed", "deleted"])
        {
            Write(name + ".effect", "effect\nnoise for=0.1");
        }
        Build();
        var kept = Path.Combine(Output, "sounds", "Sound", "kept.wav");
        // An impossible date serves as the marker: if the second build wrote this file again, the
        // date would change.
        File.SetLastWriteTimeUtc(kept, DateTime.UnixEpoch);

        Write("changed.effect", "effect\nnoise for=1");
        File.Delete(Path.Combine(_root, "sounds", "deleted.effect"));
        var library = Build();

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(kept));
        Assert.True(library.Find("changed")!.Format.Seconds > 1, $"The changed sound lasts {library.Find("changed")!.Format.Seconds} s.");
        Assert.Null(library.Find("deleted"));
    }

    [Theory]
    [InlineData("a.effect", "", 1, "must begin with 'effect'")]
    [InlineData("a.effect", "effect", 1, "makes no sound")]
    [InlineData("a.effect", "# why\n\neffect\nsine decay=1 lowpas=300", 4, "no option 'lowpas'")]
    [InlineData("a.effect", "effect\nsine decay=NaN", 2, "'decay' takes a number")]
    [InlineData("a.effect", "effect\nsine pitch=300", 2, "no length")]
    [InlineData("a.effect", "effect\nplay tuba : C4", 2, "no instrument 'tuba'")]
    [InlineData("a.effect", "effect\nplay hum : C4 H4", 2, "'H4' is no note")]
    [InlineData("a.effect", "effect\nplay hum : . -", 2, "no note to hold")]
    [InlineData("a.track", Band + "section s : C | Cx", 3, "'Cx' is no chord")]
    [InlineData("a.track", Band + "section s : C | F | G\np : 1 | 5", 4, "does not fill")]
    [InlineData("a.track", Band + "section s : C\np : 1\nform : s t", 5, "no section 't'")]
    public void A_bad_recipe_is_reported_with_file_line_and_reason(string file, string recipe, int line, string reason)
    {
        Write(file, recipe);

        // The build wraps a recipe's error in an AggregateException, so the ContentException is
        // looked for inside it.
        var error = Assert.IsType<ContentException>(Assert.Throws<AggregateException>(Build).InnerException);

        Assert.Contains($"{file}({line})", error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>The amplitude of one frequency in half a second from the sound's steady middle.</summary>
    static double Strength(SoundClip clip, double hertz)
    {
        // The window runs from 0.5 s to 1 s, so a measured clip must last at least one second; a
        // shorter one would be indexed past its end.
        const int frames = Mixer.SampleRate / 2;
        var sum = Complex.Zero;
        for (var i = 0; i < frames; i++)
        {
            // Multiplying by the channel count steps over whole frames and reads only the first
            // channel.
            sum += Complex.FromPolarCoordinates(clip.Samples[(frames + i) * clip.Format.Channels], Math.Tau * hertz * i / Mixer.SampleRate);
        }
        // A sine of amplitude A sums to about A times frames / 2, so doubling and dividing by
        // frames restores A; a full-scale sine gives 1.
        return 2 * sum.Magnitude / frames / short.MaxValue;
    }

    void Write(string file, string text) => File.WriteAllText(Path.Combine(_root, "sounds", file), text);

    SoundLibrary Build()
    {
        new SoundStep().Run(new(_root, Output));
        return SoundLibrary.Open(Output);
    }
}
