/*
 * Tests routines, which are iterators that yield waits, and the delayed callbacks of After and
 * AfterReal. A routine runs at once up to its first wait, and later frames resume it when the wait
 * is over. The local iterators write to Trace as they go, so its entries show how far each one
 * got. Frame counts assume 1/60 second a frame: 12 frames make 0.2 seconds.
 */
namespace Lagoon.Engine.Tests;

public sealed class RoutineTests : WorldFixture
{
    [Fact]
    public void Routines_run_at_once_nest_and_mix_clocks()
    {
        Time.Scale = 0;
        Stage(new Plain()).StartRoutine(Outer());
        Assert.Equal(["inner"], Trace);
        Run(12);
        Assert.Equal(["inner", "real"], Trace);
        Run(100);
        Time.Scale = 2;
        // The real wait ended while game time stood still, but the game wait could not move. At
        // scale 2 a frame adds 1/30 second, so 0.2 seconds need six frames: five are too few and
        // the next one ends it.
        Run(5);
        Assert.Equal(2, Trace.Count);
        Run();
        Assert.Equal("game", Trace[^1]);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            Trace.Add("real");
            yield return Wait.Seconds(0.2f);
            Trace.Add("game");
        }

        IEnumerator<Wait> Inner()
        {
            Trace.Add("inner");
            yield return Wait.RealSeconds(0.2f);
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_once_and_the_sequences_that_wait_on_it_clean_up()
    {
        var failures = 0;
        World.RoutineFailed += () => failures++;
        var owner = Stage(new Plain());
        owner.StartRoutine(Outer());
        Run(20);

        // The throw unwinds Inner first. Outer is then ended at its wait without being resumed, so
        // its finally block runs but "outer went on" is never reached.
        Assert.Equal(["inner", "inner cleaned up", "outer cleaned up"], Trace);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("the reward failed"));
        Assert.Equal(1, failures);

        // The object lives on, and takes new routines.
        owner.StartRoutine(Later());
        Assert.Equal("later", Trace[^1]);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                Trace.Add("outer went on");
            }
            finally
            {
                Trace.Add("outer cleaned up");
            }
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                Trace.Add("inner");
                yield return Wait.RealSeconds(0.1f);
                throw new InvalidOperationException("the reward failed");
            }
            finally
            {
                Trace.Add("inner cleaned up");
            }
        }

        IEnumerator<Wait> Later()
        {
            Trace.Add("later");
            yield break;
        }
    }

    [Fact]
    public void Delays_due_together_fire_in_the_order_they_began()
    {
        var first = Stage(new Plain());
        var second = Stage(new Plain());
        second.After(0.2f, () => Trace.Add("a"));
        first.AfterReal(0.2f, () => Trace.Add("b"));
        second.After(0.2f, () => Trace.Add("c"));
        Run(12);
        Assert.Equal(["a", "b", "c"], Trace);
    }

    [Fact]
    public void Routines_end_by_handle_from_inside_and_with_their_object()
    {
        var owner = Stage(new Plain());
        owner.After(0.1f, () => Trace.Add("stopped")).Stop();
        owner.StartRoutine(StopsItself());
        // Started after StopsItself has called StopAllRoutines, so that only hiding the object can
        // end this delay. Showing the object again does not bring it back.
        owner.After(0.1f, () => Trace.Add("hidden"));
        owner.SetActive(false);
        // An inactive object takes no new routine: the call logs the one warning expected below.
        owner.After(0.1f, () => Trace.Add("never started"));
        owner.SetActive(true);
        Run(60);
        Assert.Equal(["ran on"], Trace);
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);

        IEnumerator<Wait> StopsItself()
        {
            // Stopping does not interrupt code that is already running, so the routine goes on to
            // its next yield and ends there.
            owner.StopAllRoutines();
            Trace.Add("ran on");
            yield return Wait.NextFrame;
            Trace.Add("resumed");
        }
    }

    [Theory]
    [InlineData(0.2f, 18000)]
    [InlineData(0.03f, 120000)]
    public void An_interval_does_not_drift_over_an_hour(float interval, int expected)
    {
        var ticks = 0;
        Stage(new Plain()).StartRoutine(Tick());
        // One hour of frames. An interval of 0.03 is 1.8 frames, so the time left over must carry
        // into the next wait: rounding each wait up to two frames would give 108000 ticks, not
        // 120000.
        Run(3600 * 60);
        Assert.Equal(expected, ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.RealInterval(interval);
                ticks++;
            }
        }
    }
}
