/*
 * Checks when a skeleton's player starts, completes and fires the events of its clips, mostly by
 * comparing a text trace that carries frame numbers. The constructor stages one skeleton with the
 * small Figure rig and hooks three handlers that write to Trace; a test then plays, queues or
 * stops clips, runs frames and compares. At a time scale of 1, sixty frames make a second, which
 * turns clip lengths into the frame numbers expected. Two tests look at drawing instead, one at
 * its allocations and one at the pixels of the Crowd rig.
 */
using SkiaSharp;

namespace Lagoon.Engine.Tests;

public sealed class SkeletonTests : WorldFixture
{
    readonly Skeleton _skeleton;

    public SkeletonTests()
    {
        _skeleton = Stage(new Skeleton { Rig = Figure() });
        // These handlers are hooked before any that a test adds, so an event is in the trace
        // before a test's own handler reacts to it by playing or cutting a clip.
        _skeleton.Player.Started += clip => Trace.Add($"start {clip.Name} {Time.Frame}");
        _skeleton.Player.Completed += clip => Trace.Add($"complete {clip.Name} {Time.Frame}");
        _skeleton.Player.EventReached += name => Trace.Add($"{name} {Time.Frame}");
    }

    [Fact]
    public void A_one_shot_completes_once_on_time_and_holds_its_last_frame()
    {
        _skeleton.Play("Reach");
        Assert.Equal(["start Reach 0"], Trace);

        Run(200);
        Assert.Equal(["start Reach 0", "grab 30", "done 60", "complete Reach 60"], Trace);
        // The hand rests at (0, -20) in the rig, and Reach has carried it to x = 100 by its last
        // key. At 100 rig units to a world unit, with y turned over, that is (1, 0.2).
        Assert.Equal(new Vector2(1, 0.2f), _skeleton.PositionOf("hand"));

        _skeleton.FlipX = true;
        Assert.Equal(new Vector2(-1, 0.2f), _skeleton.PositionOf("hand"));

        _skeleton.Stop();
        Assert.Equal(new Vector2(0, 0.2f), _skeleton.PositionOf("hand"));
    }

    [Fact]
    public void A_loop_reports_every_lap_even_when_several_fall_in_one_frame()
    {
        // One frame now lasts a whole second, which is two laps of the half-second Idle. Its beat
        // at 0 therefore sounds three times: at the start, after the first lap and after the
        // second, where a third lap opens.
        Time.Scale = 60;
        _skeleton.Play("Idle", loop: true);
        Run();
        Assert.Equal(["start Idle 0", "beat 1", "complete Idle 1", "beat 1", "complete Idle 1", "beat 1"], Trace);
    }

    [Fact]
    public void Queued_clips_start_at_the_end_of_the_running_lap_without_losing_time()
    {
        _skeleton.Play("Idle", loop: true);
        Run(40);
        Trace.Clear();
        _skeleton.Queue("Odd");
        _skeleton.Queue("Odd");
        // Idle's second lap ends at frame 60. Odd lasts 0.025 s, or 1.5 frames, so the first ends
        // at 61.5 and is reported in frame 62, and the second ends at 63. Were the half frame left
        // over lost at the change, the second would complete only in frame 64.
        Run(60);
        Assert.Equal(["complete Idle 60", "start Odd 60", "complete Odd 62", "start Odd 62", "complete Odd 63"], Trace);

        Trace.Clear();
        _skeleton.Queue("Odd");
        // With nothing left to wait for, the queued clip starts in the next frame, and one frame
        // is too short for its 1.5 to complete as well.
        Run();
        Assert.Equal(["start Odd 101"], Trace);
    }

    [Theory]
    [InlineData("replace")]
    [InlineData("stop")]
    [InlineData("swap")]
    [InlineData("destroy")]
    public void A_clip_cut_short_by_its_own_event_reports_nothing_more(string how)
    {
        // One frame now lasts 100/60 s, longer than all of Reach, so "done", the completion and
        // the queued Odd would follow "grab" within the same frame if the cut did not hold.
        Time.Scale = 100;
        _skeleton.Play("Reach");
        _skeleton.Queue("Odd");
        _skeleton.Player.EventReached += _ =>
        {
            Action cut = how switch
            {
                "replace" => () => _skeleton.Play("Empty"),
                "stop" => _skeleton.Stop,
                "swap" => () => _skeleton.Rig = Figure(),
                _ => Despawn,
            };
            cut();
        };
        Run(5);
        // The replace case does start Empty and traces it, so those lines are left out to let the
        // four cases share one expectation.
        Assert.Equal(["start Reach 0", "grab 1"], Trace.Where(line => !line.Contains("Empty")));

        void Despawn()
        {
            _skeleton.Object.SetActive(false);
            _skeleton.Object.Destroy();
        }
    }

    [Fact]
    public void An_empty_clip_replayed_from_its_completion_completes_once_a_frame()
    {
        // Empty has no length, so each completion starts a clip that is already over. That clip
        // has to wait for the next frame to complete, or the replaying would never end within one
        // frame.
        _skeleton.Player.Completed += _ => _skeleton.Play("Empty");
        _skeleton.Play("Empty");
        Run(2);
        Assert.Equal(["start Empty 0", "complete Empty 1", "start Empty 1", "complete Empty 2", "start Empty 2"], Trace);
    }

    [Fact]
    public void Only_a_shown_skeleton_on_a_running_clock_advances_and_only_once_a_frame()
    {
        _skeleton.Play("Reach");
        Time.Scale = 0;
        // Ten frames on a stopped clock, then ten in real time but hidden: neither may move the
        // player from 0.
        Run(10);
        _skeleton.UsesRealTime = true;
        _skeleton.Object.SetActive(false);
        Run(10);
        Assert.Equal(0, _skeleton.Player.Time);

        // Being shown twice must not make the skeleton advance twice a frame: six frames of real
        // time are 0.1 s, where a double advance would give 0.2. The scale is still 0, so it is
        // UsesRealTime that lets it move.
        _skeleton.Object.SetActive(true);
        _skeleton.Object.SetActive(false);
        _skeleton.Object.SetActive(true);
        Run(6);
        Assert.Equal(0.1f, _skeleton.Player.Time, 4);
    }

    [Fact]
    public void A_missing_clip_is_logged_and_still_completes()
    {
        _skeleton.Play("Dance");
        Run();
        Assert.Contains("Dance", Assert.Single(Logged, entry => entry.Level == LogLevel.Error).Message);
        Assert.Contains("complete Dance 1", Trace);
    }

    [Fact]
    public void The_starting_clip_yields_to_one_played_before_the_object_was_shown()
    {
        var early = new Skeleton { Rig = Figure(), StartClip = "Idle" };
        early.Play("Reach");
        Assert.Equal("Reach", Stage(early).Player.Clip?.Name);
        Assert.Equal("Idle", Stage(new Skeleton { Rig = Figure(), StartClip = "Idle" }).Player.Clip?.Name);
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        // A fresh skeleton has none of the constructor's handlers, whose strings would count as
        // allocations if they ran.
        Stage(new Skeleton { Rig = Figure(), StartClip = "Reach" });
        using var surface = SKSurface.Create(new SKImageInfo(640, 1136));
        var canvas = surface.Canvas;
        // An unmeasured lap comes first, so that whatever is set up on first use falls outside the
        // count.
        PlayALap();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayALap();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayALap()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Run();
                Renderer.Draw(canvas);
            }
        }
    }

    [Fact]
    public void A_crowd_drawn_from_its_rig_s_atlas_looks_as_when_drawn_layer_by_layer()
    {
        // The fixture's own skeleton would add its hand to the picture, and it is not among the
        // layers drawn by hand below.
        _skeleton.Object.SetActive(false);
        var rig = Crowd();
        (Vector2 At, bool Flip, Color Tint)[] crowd =
            [(new(-1, 1), false, Color.White), (new(0.5f, 0), true, new(1, 0.5f, 0.5f, 0.6f)), (new(0.6f, 0.1f), false, new(0.2f, 1, 1))];
        foreach (var (at, flip, tint) in crowd)
        {
            Stage(new Skeleton { Rig = rig, FlipX = flip, Color = tint }).Object.Position = at;
        }
        Run();

        var drawn = Pixels(Renderer.Draw);
        var layered = Pixels(canvas =>
        {
            foreach (var (at, flip, tint) in crowd)
            {
                // Does the camera's work by hand: at 100 pixels to a unit, (-1, 1) lies 100 pixels
                // left of the middle and 100 above it, as y grows downwards on the canvas.
                var middle = (Screen.Size / 2) + (new Vector2(at.X, -at.Y) * Screen.PixelsPerUnit);
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flip ? -1 : 1, 1, middle.X, middle.Y));
                new Pose(rig).Draw(canvas, 1, new Vector4(tint.R, tint.G, tint.B, tint.A));
            }
        });
        // Keeps two blank pictures from passing as equal.
        Assert.InRange(drawn.Count(pixel => pixel != SKColors.Black), 14000, 17000);
        // On the CPU, Skia smooths the edge of a layer that lies beside another in an image a shade less exactly than a lone one.
        Assert.InRange(drawn.Zip(layered, Difference).Max(), 0, 24);

        static SKColor[] Pixels(Action<SKCanvas> draw)
        {
            using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Black);
                draw(canvas);
            }
            return bitmap.Pixels;
        }

        static int Difference(SKColor one, SKColor other) => new[]
        {
            one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue, one.Alpha - other.Alpha,
        }.Max(Math.Abs);
    }

    /// <summary>Layers of unlike sizes on two parts: round ones, and a large frame that is clear inside.</summary>
    static Rig Crowd()
    {
        var frame = Sprite.Record("frame", SKRect.Create(-100, -75, 200, 150), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Yellow, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            canvas.DrawRoundRect(SKRect.Create(-95, -70, 190, 140), 20, 20, paint);
        });
        Sprite Disc(string name, float width, float height, SKColor color) => Sprite.Record(name, SKRect.Create(-width / 2, -height / 2, width, height), canvas =>
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawOval(SKRect.Create(-width / 2, -height / 2, width, height), paint);
        });
        return new Rig(
            "crowd",
            [new("root", -1, Matrix3x2.Identity, 1), new("arm", 0, Matrix3x2.CreateTranslation(18, -9), 1)],
            [
                new(0, frame, false), new(0, Disc("body", 60, 40, SKColors.Blue), false), new(1, Disc("hand", 14, 14, SKColors.Red), false),
                new(0, Disc("cap", 24, 20, SKColors.Lime), false),
            ],
            []);
    }

    static Rig Figure()
    {
        // A key holds a time and then a value: X runs from 0 to 100 within a second, and Flash
        // takes over the same times but runs from 0 to 1.
        Keyframe[] keys = [new(0, 0, KeyEase.Linear), new(1, 100, KeyEase.Linear)];
        Track[] tracks = [new(1, Channel.X, keys, []), new(1, Channel.Flash, [keys[0], keys[1] with { Value = 1 }], [])];
        // Parts are named by their index: the hand's parent is 0, the root, which has -1 for no
        // parent, and the tracks and the one layer belong to part 1, the hand.
        return new Rig(
            "figure",
            [new("root", -1, Matrix3x2.Identity, 1), new("hand", 0, Matrix3x2.CreateTranslation(0, -20), 1)],
            [new(1, Sprite.Record("hand", SKRect.Create(8, 8), canvas => canvas.Clear(SKColors.Red)), false)],
            [
                new("Reach", 1, tracks, [new("grab", 0.5f), new("done", 1)]),
                new("Idle", 0.5f, [], [new("beat", 0)]),
                new("Odd", 0.025f, [], []),
                new("Empty", 0, [], []),
            ]);
    }
}
