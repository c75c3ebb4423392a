/*
 * Gives a node three looped states: closed in State1, open on a reward in State2, open on a blank
 * in State3. ToggleOn and HasReward together choose the state, and ResetToggleState sets both. The
 * first hit after a reset opens the node and credits the coins at once, while ShowReward brings up
 * the coin text only when the opening animation ends. Later hits just bounce until the next reset.
 */
namespace ZUB.Views;

/// <summary>A node that a ball opens once, on a reward or on a blank, until the board resets its group.</summary>
public class GroupToggleNodeView : BaseNodeView
{
    NodeReward? _nodeReward;

    public bool ToggleOn { get; set; }

    public bool HasReward { get; set; }

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward("node reward null");

        // The new skeleton would stand in its rest pose, and an open node look closed.
        Loop(!ToggleOn ? NodeAnimationType.State1 : HasReward ? NodeAnimationType.State2 : NodeAnimationType.State3);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        CheckPlayBounceAnimation();
        if (ToggleOn)
        {
            return;
        }

        // Set before the redraw, which reads it to pick the opening animation; it also turns away
        // later hits, so one opening pays once.
        ToggleOn = true;
        UpdateNodeAppearance(false);
        // A node level without a reward entry still opens as a winner, but credits nothing and
        // shows no text.
        if (HasReward && _nodeReward is not null)
        {
            UserService.EarnNodeRewardCoin(_nodeReward);
        }
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        if (!ToggleOn)
        {
            Loop(NodeAnimationType.State1);
        }
        else if (HasReward)
        {
            NodeAnimator.PlayAnimation(NodeAnimationType.State1To2, false, ShowReward);
        }
        else
        {
            PlayThenLoop(NodeAnimationType.State1To3, NodeAnimationType.State3);
        }
    }

    public void ResetToggleState(bool hasReward)
    {
        HasReward = hasReward;
        ToggleOn = false;
        // The closing animation follows what is on screen, since both flags are already
        // overwritten. A node that is closed or still opening goes straight to the State1 loop.
        if (IsPlaying(NodeAnimationType.State2))
        {
            PlayThenLoop(NodeAnimationType.State2Collect, NodeAnimationType.State1);
        }
        else if (IsPlaying(NodeAnimationType.State3))
        {
            PlayThenLoop(NodeAnimationType.State3Collect, NodeAnimationType.State1);
        }
        else
        {
            UpdateNodeAppearance(false);
        }
    }

    void ShowReward()
    {
        if (_nodeReward is not null)
        {
            ShowCoinText(_nodeReward);
        }
        Loop(NodeAnimationType.State2);
    }
}
