/*
 * Maps the stored hit count to a picture: 0 shows State1, 1 shows State2 and 2 shows State3. With
 * animate false the state is looped directly, as after a level change; with animate true the
 * change leading to it is played. Subclasses override PlaySecondStage or PlayCollect for their own
 * transitions.
 */
namespace ZUB.Views;

/// <summary>A reward node that shows one stage of its work for each hit, and pays on the third.</summary>
public abstract class ThreeStageNodeView : RewardNodeView
{
    public const int StageCount = 3;

    public override void UpdateNodeAppearance(bool animate)
    {
        // A count outside 0 to 2 matches no case and leaves the current animation running.
        switch (UserNode.CurrentHitCount)
        {
            case 0 when animate:
                PlayCollect();
                break;
            case 0:
                Loop(NodeAnimationType.State1);
                break;
            case 1 when animate:
                PlaySecondStage();
                break;
            case 1:
                Loop(NodeAnimationType.State2);
                break;
            case 2 when animate:
                PlayThenLoop(NodeAnimationType.State2To3, NodeAnimationType.State3);
                break;
            case 2:
                Loop(NodeAnimationType.State3);
                break;
        }
    }

    protected virtual void PlaySecondStage() => Loop(NodeAnimationType.State2);

    protected virtual void PlayCollect()
    {
        if (IsPlaying(NodeAnimationType.State3))
        {
            NodeAnimator.PlayAnimation(NodeAnimationType.State3Collect, false);
        }
        // Queued rather than played, so State1 starts after the collecting animation instead of
        // cutting it off.
        NodeAnimator.AppendAnimation(NodeAnimationType.State1, true);
    }
}
