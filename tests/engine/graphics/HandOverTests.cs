/*
 * Tests how HandOver chooses between two ways of working by timing them against each other. The
 * local Run asks InParts which way is in use and reports that way's time through Took, so a trial
 * sees the times a test assigns to each way.
 */
using Lagoon.Engine.Graphics;

namespace Lagoon.Engine.Tests;

public sealed class HandOverTests
{
    [Theory]
    [InlineData(5.0, 4.0, false)]
    [InlineData(4.0, 5.0, true)]
    [InlineData(5.0, 4.95, true)]
    [InlineData(5.0, 5.0, true)]
    public void A_trial_keeps_the_faster_way_and_parts_unless_at_once_clearly_wins(double inParts, double atOnce, bool keepsParts)
    {
        var handOver = new HandOver();

        Run(handOver, 2 * HandOver.TrialFrames, parts => parts ? inParts : atOnce);

        Assert.Equal(keepsParts, handOver.InParts);
    }

    [Fact]
    public void A_trial_looks_past_a_few_slow_frames_and_is_held_until_the_next()
    {
        var handOver = new HandOver();
        var frame = 0;

        // Parts are faster, but for a busy moment that slows a few of their frames.
        Run(handOver, 2 * HandOver.TrialFrames, parts => parts ? (frame++ % 5 == 0 ? 30 : 4) : 5);
        var kept = handOver.InParts;
        Run(handOver, HandOver.FramesBetweenTrials - 1, parts => parts ? 9 : 1);
        var heldThrough = handOver.InParts;

        // The machine has become busy: at once now wins the next trial.
        Run(handOver, 1 + (2 * HandOver.TrialFrames), parts => parts ? 9 : 6);

        Assert.Equal((true, true, false), (kept, heldThrough, handOver.InParts));
    }

    static void Run(HandOver handOver, int frames, Func<bool, double> took)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            handOver.Took(took(handOver.InParts));
        }
    }
}
