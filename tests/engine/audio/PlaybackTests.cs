/*
 * Checks the audio system and its mixer mostly by amplitude: the shared clips hold one constant
 * level, so the value of a mixed sample tells how many sounds are heard and at what gain. Some
 * tests connect no mixer and only run the world's frames between IsPlaying checks. Others connect
 * it, pull samples through Listen and compare their levels. The test of long sounds stands apart
 * and compares two mixers of its own.
 */
namespace Lagoon.Engine.Tests;

public sealed class PlaybackTests : WorldFixture
{
    const float Level = 0.25f;

    readonly Mixer _mixer = new();
    readonly AudioSystem _audio;

    public PlaybackTests()
    {
        _audio = AudioSystem.Current;
        _audio.Library = new(
        [
            Steady("shot", SoundCategory.Sound, loops: false),
            Steady("hum", SoundCategory.Sound, loops: true),
            Steady("waltz", SoundCategory.Music, loops: true),
            Steady("polka", SoundCategory.Music, loops: true),
        ]);
    }

    [Fact]
    public void Without_a_device_sounds_last_their_length_in_real_time()
    {
        // With game time stopped, only real time can end the one-second shot: it still plays at
        // 0.9 s and is gone at 1.1 s.
        Time.Scale = 0;
        _audio.Play("shot");
        _audio.Play("hum");

        Play(0.9f);
        Assert.True(_audio.IsPlaying("shot"), "The shot has stopped.");
        Play(0.2f);
        Assert.False(_audio.IsPlaying("shot"));
        Assert.True(_audio.IsPlaying("hum"), "The hum has stopped.");

        _audio.StopCategory(SoundCategory.Sound, 0.5f);
        Play(0.4f);
        Assert.True(_audio.IsPlaying("hum"), "The hum has stopped.");
        Play(0.2f);
        Assert.False(_audio.IsPlaying("hum"));
    }

    [Fact]
    public void Instances_overlap_unless_they_start_together_and_all_stop_by_name()
    {
        _audio.Connect(_mixer);
        _audio.Play("hum");
        _audio.Play("hum");
        // Two starts with no frame between them count as one, hence one Level and not two. The 2.5
        // s also cross the end of the one-second loop twice, where no gap may show.
        Assert.All(Listen(2.5f), sample => Assert.Equal(Level, sample, 0.001f));

        _audio.Play("hum");
        Assert.Equal(2 * Level, Listen(0.1f)[^1], 0.001f);

        _audio.Stop("hum");
        Assert.False(_audio.IsPlaying("hum"));
        // IsPlaying turns false at once, but the mixer still ramps the sound down: from about 0.5
        // to exactly 0 within 0.1 s.
        var ending = Listen(0.1f);
        Assert.Equal(2 * Level, ending[0], 0.01f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void A_category_fade_spares_the_other_category_and_later_sounds()
    {
        _audio.Connect(_mixer);
        _audio.SetVolume(SoundCategory.Music, 0.5f);
        _audio.PlayMusic("waltz");
        _audio.Play("hum");

        _audio.StopCategory(SoundCategory.Sound, 0.5f);
        // Halfway through the fade the hum is at 0.125, and the waltz at half volume adds another
        // 0.125.
        Assert.Equal(Level / 2 + Level / 2, Listen(0.25f)[^1], 0.001f);

        _audio.Play("shot");
        // The hum's fade is over by now, while the shot began after StopCategory and keeps its
        // full level: 0.125 + 0.25 = 0.375.
        Assert.Equal(Level / 2 + Level, Listen(0.5f)[^1], 0.001f);
    }

    [Fact]
    public void A_track_replaces_the_one_before_and_a_volume_reaches_it_without_a_jump()
    {
        _audio.Connect(_mixer);
        _audio.PlayMusic("waltz");
        _audio.PlayMusic("polka");
        Assert.Equal(Level, Listen(0.5f)[^1], 0.001f);
        Assert.False(_audio.IsPlaying("waltz"));

        _audio.SetVolume(SoundCategory.Music, 0);
        var muting = Listen(0.1f);
        Assert.Equal(Level, muting[0], 0.01f);
        Assert.Equal(0, muting[^1]);
    }

    [Fact]
    public void A_device_that_joins_late_hears_the_music_but_no_stale_effects()
    {
        _audio.PlayMusic("waltz");
        _audio.Play("shot");

        _audio.Connect(_mixer);

        // One Level is the waltz alone; a shot carried over to the mixer would make it two.
        Assert.Equal(Level, Listen(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips()
    {
        _audio.Connect(_mixer);
        for (var i = 0; i < 40; i++)
        {
            _audio.Play("shot");
            _audio.Play("hum");
            // Added up plainly, the last round's 20 shots and 40 hums would reach 15. The lower
            // bound rules out silence as a way to stay under 1.
            Assert.InRange(SoundMeasures.Peak(Listen(0.05f)), Level, 1);
        }
    }

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing()
    {
        _audio.PlayMusic("waltz");

        _audio.Play("bang");
        _audio.PlayMusic("tango");
        _audio.SetVolume("Speech", 0);

        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Error));
        Play(1);
        Assert.True(_audio.IsPlaying("waltz"), "The waltz has stopped.");
    }

    [Fact]
    public void A_long_sound_plays_from_its_file_as_it_would_held_whole_and_loops()
    {
        // Stereo, a little over the size that is held in memory, with a level that differs at every frame and between channels.
        const int frames = 17 * Mixer.SampleRate;
        var samples = new short[frames * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            // Steps of 37 wrapped at 2000 give neighbours different values, such as -1000 left and
            // -963 right in the first frame, so swapped channels or a slip of one frame would
            // show.
            samples[i] = (short)(((i * 37) % 2000) - 1000);
        }
        var path = Path.Combine(Path.GetTempPath(), $"long-{Guid.NewGuid():N}.wav");
        try
        {
            WaveFile.Write(path, new(Channels: 2, frames, Loops: true), samples);
            var streamed = WaveFile.Open(path);
            var held = new SoundClip("held", SoundCategory.Music, streamed.Format, () => samples);
            Assert.True(streamed.Streams, "The long file is held whole.");

            // Past the end and round again, in pieces that do not line up with the file's.
            var (fromFile, fromMemory) = (new Mixer(), new Mixer());
            fromFile.Start(1, streamed, new());
            fromMemory.Start(1, held, new());
            for (var piece = 0; piece < 50; piece++)
            {
                var (heard, expected) = (new float[2 * 13_331], new float[2 * 13_331]);
                fromFile.Fill(heard);
                fromMemory.Fill(expected);
                Assert.Equal(expected, heard);
            }
            // Comes before the finally block deletes the file that this mixer has been reading.
            fromFile.Clear();
        }
        finally
        {
            File.Delete(path);
        }
    }

    static SoundClip Steady(string name, string category, bool loops)
    {
        // One second of a constant sample, so a clip's length in seconds is 1 and its loop has no
        // audible seam.
        var second = Enumerable.Repeat((short)(Level * short.MaxValue), Mixer.SampleRate).ToArray();
        return new(name, category, new(Channels: 1, second.Length, loops), () => second);
    }

    void Play(double seconds) => Run((int)Math.Round(seconds * World.FramesPerSecond));

    float[] Listen(float seconds)
    {
        // Channels are interleaved, so the last element belongs to the last frame. The mixer is
        // filled before the world's frames run, so the samples start right at the caller's latest
        // command.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Fill(samples);
        Play(seconds);
        return samples;
    }
}
