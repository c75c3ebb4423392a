/*
 * Wakes at the first ball and has the temple count its awake guardians again. ToggleOn holds the
 * state and UpdateNodeAppearance turns it into a clip; the waking clip ends in StandGuard, which
 * calls the temple. ResetToggleState puts the guardian back to sleep.
 */
using static NodeAnimationType;

namespace ZUB.Views;

/// <summary>A totem that a hit wakes. It pays once, and lends the temple its power until all four are awake.</summary>
public class Map5Guardian : BaseNodeView
{
    NodeReward? _nodeReward;

    public required Map5DungeonNode DungeonNode { get; init; }

    public bool ToggleOn { get; set; }

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward("node reward null");
        // ToggleOn outlives a rebuild, so an awake guardian that DisableNode set to State1 wakes
        // again here, without a second payment.
        UpdateNodeAppearance(false);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        if (!BallNames.IsBall(other))
        {
            return;
        }

        CheckPlayBounceAnimation();
        if (!ToggleOn)
        {
            ToggleOn = true;
            PayAndShow(_nodeReward);
            UpdateNodeAppearance(false);
        }
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        if (!ToggleOn)
        {
            Loop(State1);
        }
        else if (IsPlaying(State1))
        {
            // The temple recounts when the clip ends, not at the hit, though a recount set off by
            // another guardian already includes this one.
            NodeAnimator.PlayAnimation(State1To2, false, StandGuard);
        }
        else
        {
            StandGuard();
        }
    }

    public void ResetToggleState()
    {
        ToggleOn = false;
        if (IsPlaying(State2))
        {
            PlayThenLoop(State2Collect, State1);
        }
        else
        {
            UpdateNodeAppearance(false);
        }
    }

    void StandGuard()
    {
        Loop(State2);
        DungeonNode.UpdateGuardianOnCount();
    }
}
