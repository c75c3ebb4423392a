/*
 * Checks that timed pieces of work are counted per kind, and only on a thread that called Start.
 * Each case runs on a new thread of its own, and the asserts wait for both to end.
 */
namespace Lagoon.Engine.Tests;

public sealed class FrameCostsTests
{
    [Fact]
    public void Each_kind_is_counted_once_a_piece_also_inside_other_work_and_only_on_a_thread_that_counts()
    {
        static (FrameCost, int)[] Count()
        {
            FrameCosts.Start();
            var shares = FrameCosts.NewShares();
            _ = FrameCosts.Take(shares);
            using (FrameCosts.Time(FrameCost.Building, "scene"))
            {
                using (FrameCosts.Time(FrameCost.Rasterising, "splash"))
                {
                }
                using (FrameCosts.Time(FrameCost.Rasterising, "logo"))
                {
                }
            }
            (FrameCost, int)[] counted = [.. FrameCosts.Take(shares).ToArray().Select(share => (share.Kind, share.Count))];
            // A second Take must come back empty, as the first one has to use up the counts;
            // otherwise the empty result fails the assert.
            return FrameCosts.Take(shares).IsEmpty ? counted : [];
        }

        static int Uncounted()
        {
            using (FrameCosts.Time(FrameCost.Database, "COMMIT"))
            {
            }
            return FrameCosts.Take(FrameCosts.NewShares()).Length;
        }

        // Starts at -1, so a count of 0 can only come from the thread itself.
        var (counted, uncounted) = (Array.Empty<(FrameCost, int)>(), -1);
        var thread = new Thread(() => counted = Count());
        var other = new Thread(() => uncounted = Uncounted());
        thread.Start();
        other.Start();
        thread.Join();
        other.Join();
        Assert.Equal([(FrameCost.Building, 1), (FrameCost.Rasterising, 2)], counted);
        Assert.Equal(0, uncounted);
    }
}
