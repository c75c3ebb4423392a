/*
 * Lets two steps run on into a loop: growing settles in state 2, and collecting leads back to
 * state 1, where the cycle can begin again.
 */
namespace ZUB.Views;

/// <summary>Sows, grows and harvests pumpkins.</summary>
public sealed class Map1Farm : ThreeStageNodeView
{
    protected override void PlaySecondStage() => PlayThenLoop(NodeAnimationType.State1To2, NodeAnimationType.State2);

    protected override void PlayCollect() => PlayThenLoop(NodeAnimationType.State3Collect, NodeAnimationType.State1);
}
