/*
 * Sends an explorer round a closed path of stones and turns a hit on him into a pause with coins
 * on the ground. MoveToNextWaypoint starts a rest, the rest ends in Leap, and the landing calls
 * MoveToNextWaypoint again, so the cycle feeds itself until StopMoving cuts it. After a knockdown,
 * EndDrop leads through UpdateNodeAppearance to the get-up clip, whose end starts the cycle anew.
 */
using static NodeAnimationType;

namespace ZUB.Views;

/// <summary>Hops from stone to stone. A hit while he rests knocks him down for some turns, with his coins lying around him.</summary>
public class Map5Explorer : BaseNodeView
{
    const float JumpHeightDown = 0.4f;
    const float JumpHeightUp = 0.2f;

    readonly DroppedCoins _coins = new();
    NodeReward? _nodeReward;
    Routine? _rest;
    Tween? _jumpSequence;
    int _currentWaypointIndex;
    int _remainTurnCount;
    /// <summary>
    /// Starts true and is cleared by MoveToNextWaypoint, so a hit before the first rest can't knock
    /// him down.
    /// </summary>
    bool _isInvincible = true;

    public required IReadOnlyList<SceneObject> DropSpotList { get; init; }

    public required IReadOnlyList<Vector2> Path { get; init; }

    public float WaitPeriod { get; init; } = 1;

    /// <summary>A jump takes twice its length divided by this.</summary>
    public float JumpSpeed { get; init; } = 1;

    public int DropCount { get; init; } = 3;

    /// <summary>The turns that he stays down after the one that he fell in.</summary>
    public int ActiveTurnCount { get; init; } = 2;

    public bool IsDropActive { get; private set; }

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward();
        DisableNode();
        InitMovePath();
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        CheckPlayBounceAnimation();
        if (IsDropActive || _isInvincible)
        {
            return;
        }

        StopMoving();
        IsDropActive = true;
        // The turn of the fall uses up the extra one: with 2 the count starts at 3, and the third
        // UpdateRemainTurnCount gets him up.
        _remainTurnCount = ActiveTurnCount + 1;
        UpdateNodeAppearance(false);
        _coins.Drop(this, _nodeReward, DropSpotList, DropCount);
    }

    public override void DisableNode()
    {
        // The base loops State1 first, so the refresh in EndDrop finds no fallen clip and doesn't
        // start the get-up, whose end would set him hopping while disabled.
        base.DisableNode();
        StopMoving();
        Object.Position = Path[0];
        EndDrop();
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        switch (IsDropActive, NodeAnimator.CurrentAnimation)
        {
            case (true, State1):
                PlayThenLoop(State1ToInactive, Inactive);
                break;
            // Also takes a hit during the get-up, when he is neither down nor invincible: he lies
            // flat at once, without the falling clip.
            case (true, _):
                Loop(Inactive);
                break;

            // The balls of a frenzy can end all his turns before he has hit the ground.
            case (false, Inactive or State1ToInactive):
                NodeAnimator.PlayAnimation(InactiveToState1, false, MoveToNextWaypoint);
                break;
        }
    }

    public virtual void InitMovePath()
    {
        Object.Position = Path[0];
        _currentWaypointIndex = 0;
        MoveToNextWaypoint();
    }

    public virtual void UpdateRemainTurnCount()
    {
        if (_remainTurnCount > 0 && --_remainTurnCount == 0)
        {
            EndDrop();
        }
    }

    void MoveToNextWaypoint()
    {
        StopMoving();
        _isInvincible = false;
        Loop(State1);
        _rest = After(WaitPeriod, Leap);
    }

    void Leap()
    {
        _isInvincible = true;
        var from = Path[_currentWaypointIndex];
        _currentWaypointIndex = (_currentWaypointIndex + 1) % Path.Count;
        var to = Path[_currentWaypointIndex];
        FlipAnimation(from.X < to.X);
        Loop(Jump);
        var height = to.Y < Object.Position.Y ? JumpHeightDown : JumpHeightUp;
        // At a speed of 2.8 the hop from (-0.5, 2.25) to (0.3, 2.5) covers about 0.84 and takes 2
        // * 0.84 / 2.8, about 0.6 seconds.
        _jumpSequence = Object.JumpTo(to, height, 2 * Vector2.Distance(Object.Position, to) / JumpSpeed)
            .Eased(Ease.Linear).OnComplete(MoveToNextWaypoint);
    }

    void StopMoving()
    {
        _rest?.Stop();
        _jumpSequence?.Kill();
    }

    void EndDrop()
    {
        IsDropActive = false;
        _remainTurnCount = 0;
        UpdateNodeAppearance(false);
        _coins.Remove();
    }
}
