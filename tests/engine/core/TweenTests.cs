/*
 * Tests tweens and sequences: when they end, where they start from, what stops them, and whether
 * they can be replayed without allocating. A tween is set up by chained calls and then moves only
 * as Run advances the world, at 1/60 second a frame. Positions are therefore checked at frames
 * where the expected value can be worked out by hand.
 */
namespace Lagoon.Engine.Tests;

public sealed class TweenTests : WorldFixture
{
    [Fact]
    public void Every_ease_lands_exactly_on_its_end_in_the_frame_it_is_due()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var coins = 3L;
            // The end value is 2^53 + 1, which a double cannot hold, so it must be set as given
            // and not come out of the easing arithmetic. 0.2 seconds are 12 frames, hence the
            // check after 11.
            var tween = Tween.To(null, () => coins, value => coins = value, 9_007_199_254_740_993, 0.2f).Eased(ease);
            Run(11);
            Assert.True(tween.IsActive, "The tween has ended.");
            Run();
            Assert.Equal((9_007_199_254_740_993, false), (coins, tween.IsActive));
        }
    }

    [Fact]
    public void Tweens_complete_when_idle_instant_or_hidden_but_not_when_killed_or_orphaned()
    {
        SceneObject hidden = Stage(new Plain());
        SceneObject doomed = Stage(new Plain());
        hidden.ScaleTo(2, 0).OnComplete(() => Trace.Add("instant"));
        hidden.MoveTo(Vector2.Zero, 0.1f).OnComplete(() => Trace.Add("idle"));
        hidden.ScaleTo(3, 0.1f).OnComplete(() => Trace.Add("killed")).Kill();
        doomed.ScaleTo(3, 0.1f).OnComplete(() => Trace.Add("orphaned"));
        // Hiding an object ends its routines but not its tweens, so "idle" still completes.
        // Destroying one drops its tweens without calling OnComplete.
        hidden.SetActive(false);
        doomed.Destroy();
        Run(30);
        Assert.Equal(["instant", "idle"], Trace);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_minds_pause_and_time_scale()
    {
        SceneObject box = Stage(new Plain());
        var tween = box.MoveXTo(20, 1).Eased(Ease.Linear).Delayed(0.5f);
        box.MoveYTo(7, 0.1f).Unscaled();
        // Set after the tween was made but before its delay is over, so the move runs from 10 to
        // 20. After 0.5 seconds of delay and 0.5 of movement it is at 15; a start read at creation
        // would give 10.
        box.Position = new(10, 0);
        Time.Scale = 0;
        Run(60);
        Assert.Equal(new Vector2(10, 7), box.Position);

        Time.Scale = 1;
        Run(60);
        tween.Pause();
        Run(60);
        Assert.Equal(15, box.Position.X, 0.001);
    }

    [Fact]
    public void A_looped_sequence_plays_its_parts_and_callbacks_from_the_same_start_each_lap()
    {
        SceneObject box = Stage(new Plain());
        Tween.Sequence(box)
            .Then(box.MoveXTo(4, 0.5f))
            .With(box.ScaleTo(2, 0.25f))
            .Then(() => Trace.Add($"end {box.Position.X} {box.LocalScale.X}"))
            .Wait(0.25f)
            .At(0, () => Trace.Add($"begin {box.Position.X:0.}"))
            .Looped(2)
            .OnComplete(() => Trace.Add("done"));
        // A lap is 0.5 + 0.25 seconds, or 45 frames, so this is exactly two laps. With runs beside
        // the move and adds no time, and At places its callback by lap time, not by its place in
        // the chain.
        Run(90);
        Assert.Equal(["begin 0", "end 4 2", "begin 0", "end 4 2", "done"], Trace);
    }

    [Fact]
    public void Yoyo_shake_jump_and_turn_take_the_paths_they_promise()
    {
        SceneObject box = Stage(new Plain());
        SceneObject shaken = Stage(new Plain());
        box.LocalAngle = 10;
        box.TurnTo(330, 1).Eased(Ease.Linear);
        box.JumpTo(new(2, 0), 3, 1);
        box.ScaleTo(2, 0.5f).Yoyo(2);
        shaken.Shake(1, 0.5f);
        // Just past halfway. The turn goes the short way, 40 degrees down through 0, so it is near
        // 350; the jump is near its peak of 3, and the first half of the yoyo is done.
        Run(31);
        Assert.NotEqual(Vector2.Zero, shaken.Position);
        Assert.Equal(350, box.LocalAngle, 1.0);
        Assert.Equal(3, box.Position.Y, 0.01);
        Assert.Equal(2, box.LocalScale.X, 0.01);
        Run(29);
        Assert.Equal((new Vector2(2, 0), Vector2.One, 330f), (box.Position, box.LocalScale, box.LocalAngle));
        Assert.Equal(0, shaken.Position.Length(), 1e-5);
    }

    [Fact]
    public void A_replayed_tween_starts_afresh_from_wherever_its_target_is_whether_it_was_playing_over_or_killed()
    {
        SceneObject box = Stage(new Plain());
        var laps = 0;
        var move = box.MoveXTo(10, 0.5f).Eased(Ease.Linear).OnComplete(() => laps++);
        var bounce = Tween.Sequence(box).Then(box.ScaleTo(2, 0.25f)).Then(box.ScaleTo(1, 0.25f));
        Run(30);
        Assert.Equal((10f, 1, false), (box.Position.X, laps, move.IsActive));

        box.Position = new(4, 0);
        move.Replay();
        bounce.Replay();
        Run(15);
        Assert.Equal(7, box.Position.X, 0.01f);
        Assert.Equal(2, box.LocalScale.X);

        // Replayed in mid-flight at 7, so 15 frames cover half of the way to 10 and reach 8.5.
        // Neither this cut-off run nor the killed one counts as a lap.
        move.Replay();
        Run(15);
        Assert.Equal(8.5f, box.Position.X, 0.01f);
        move.Kill();
        move.Replay();
        Run(30);
        Assert.Equal((10f, 2, 1f), (box.Position.X, laps, box.LocalScale.X));
    }

    [Fact]
    public void Replaying_a_finished_tween_and_its_sequence_allocates_nothing()
    {
        SceneObject box = Stage(new Plain());
        var bounce = Tween.Sequence(box).Then(box.ScaleTo(2, 0.1f)).Then(box.ScaleTo(1, 0.1f)).OnComplete(() => { });
        var allocated = 0L;
        for (var play = 0; play < 4; play++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            bounce.Replay();
            Run(15);
            // Overwritten on each pass, so only the last play is judged and the earlier ones serve
            // as warm-up.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }
}
