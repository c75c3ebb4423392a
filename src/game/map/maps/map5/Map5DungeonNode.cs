using static NodeAnimationType;

namespace ZUB.Views;

/// <summary>
/// The temple. It ignores the ball while its guardians sleep. Except at level 1 it keeps a count of its own beside the map's, which
/// runs faster the more guardians are awake, and opens when either is full.
/// </summary>
public class Map5DungeonNode : DungeonNodeView
{
    const int OrdinaryLevel = 1;

    int _guardianOnCount;

    public List<Map5Guardian> GuardianList { get; } = [];

    /// <summary>What a hit counts with one guardian awake, with two, and so on.</summary>
    public required IReadOnlyList<int> GuardOnHitCountList { get; init; }

    public void UpdateGuardianOnCount()
    {
        _guardianOnCount = GuardianList.Count(guardian => guardian.ToggleOn);
        UpdateNodeAppearance(true);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        if (_guardianOnCount == 0 || IsHoldingBall)
        {
            return;
        }

        if (UserNode.Level == OrdinaryLevel)
        {
            base.HandleNormalCollision(other);
            return;
        }

        var wasReady = IsPlaying(State2);
        UserService.HitUserNode(UserNode, GuardOnHitCountList[_guardianOnCount - 1]);
        if (MapView.MapMode == MapMode.Report)
        {
            InOwnScene<MapReportPanelView>()!.UpdateDungeonHitCount();
        }
        if (UserNode.CurrentHitCount >= UserNode.Node.TriggerHitCount)
        {
            PlayThenLoop(State1To2, State2);
            SoundManager.Play("SFX_dungeon_ready");
        }
        if (!wasReady)
        {
            HandleGateHit(other);
            return;
        }

        UserService.ResetUserNodeHitCount(UserNode);
        if (MapView.MapMode == MapMode.Normal)
        {
            HoldBallAndOpenDungeon(other);
        }
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        if (IsHoldingBall)
        {
            return;
        }

        if (UserNode.CurrentHitCount == UserNode.Node.TriggerHitCount)
        {
            Loop(State2);
            return;
        }

        var (from, transition, to) = _guardianOnCount == 0 ? (State1, State1ToInactive, Inactive) : (Inactive, InactiveToState1, State1);
        if (animate && IsPlaying(from))
        {
            PlayThenLoop(transition, to);
        }
        else if (NodeAnimator.AnimationState?.Clip?.Name != to)
        {
            // The player is asked and not the animator, which still names the old skeleton's clip after an upgrade.
            Loop(to);
        }
    }
}
