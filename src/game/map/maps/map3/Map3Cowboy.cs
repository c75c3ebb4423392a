/*
 * Moves two walkers round one waypoint list: the base class walks the man, while
 * CowMoveToNextWaypoint calls itself as each of the cow's legs completes. A hit pauses the cow's
 * tween and starts the drop, and UpdateNodeAppearance picks his pose and collider from
 * IsDropActive. WalkOn, handed to ShowDropState, sets both tweens going again.
 */
namespace ZUB.Views;

/// <summary>A walker who drives a cow along his path. A hit knocks him down at any level, and the cow waits for him.</summary>
public sealed class Map3Cowboy : DropRewardNodeView
{
    static readonly (Vector2 Offset, Vector2 Size) Standing = (new(0, 0.2f), new(0.35f, 0.6f));
    static readonly (Vector2 Offset, Vector2 Size) Fallen = (new(0.2f, -0.1f), new(0.35f, 0.3f));

    Tween? _cowTweener;
    int _cowWaypointIndex;
    string _cowMoveAnimation = MapObstacleAnimationType.Move;
    /// <summary>
    /// The heading last asked for through FlipAnimation. The fall turns the picture through the
    /// base method, which leaves this value intact for WalkOn to restore.
    /// </summary>
    bool _walksRight;

    public CapsuleCollider NodeCollider { get; } = new(Standing.Size.X, Standing.Size.Y) { Material = MapBoardBuilder.Springy };

    public required MapObstacleView Cow { get; init; }

    /// <summary>The waypoint that the cow starts on, counted from 0.</summary>
    public int CowInitIndex { get; init; } = 6;

    public override void InitMovePath()
    {
        if (HasPath)
        {
            base.InitMovePath();
            ReturnCowToStart();
            CowMoveToNextWaypoint();
        }
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        CheckPlayBounceAnimation();
        if (!IsDropActive)
        {
            _cowTweener?.Pause();
            StartDrop();
        }
    }

    public override void DisableNode()
    {
        base.DisableNode();
        ReturnCowToStart();
    }

    public override void FlipAnimation(bool flag)
    {
        _walksRight = flag;
        base.FlipAnimation(flag);
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        ShowDropState(WalkOn);
        (NodeCollider.Offset, NodeCollider.Size) = IsDropActive ? Fallen : Standing;
        if (IsDropActive)
        {
            // His collider always falls to the right, and so must his picture.
            base.FlipAnimation(false);
            LoopCow(MapObstacleAnimationType.State1);
            Cow.FlipAnimation(NodeAnimator.Object.Position.X > Cow.Object.Position.X);
        }
    }

    void CowMoveToNextWaypoint()
    {
        var path = GetWaypointList();
        var from = path[_cowWaypointIndex % path.Count];
        // Wraps round the lap: of 16 waypoints, index 15 is followed by 0.
        _cowWaypointIndex = (_cowWaypointIndex + 1) % path.Count;
        var to = path[_cowWaypointIndex];
        Cow.FlipAnimation(from.X < to.X);
        _cowMoveAnimation = from.Y < to.Y ? MapObstacleAnimationType.MoveBack : MapObstacleAnimationType.Move;
        LoopCow(_cowMoveAnimation);
        // Time comes from the distance still to go, which keeps the pace even on legs of unequal
        // length: 0.7 units at a speed of 0.35 take 2 seconds.
        _cowTweener = Cow.Object.MoveTo(to, Vector2.Distance(Cow.Object.Position, to) / MovementSpeed).Eased(Ease.Linear)
            .OnComplete(CowMoveToNextWaypoint);
    }

    void WalkOn()
    {
        base.FlipAnimation(_walksRight);
        MoveTweener?.Resume();
        if (_cowTweener is { IsPlaying: false })
        {
            _cowTweener.Resume();
            LoopCow(_cowMoveAnimation);
        }
    }

    void ReturnCowToStart()
    {
        // The running leg must die first, or it would go on moving the cow and chain more legs
        // beside the new ones.
        _cowTweener?.Kill();
        _cowTweener = null;
        _cowWaypointIndex = CowInitIndex;
        if (HasPath)
        {
            // The index is used without wrapping, so the path needs more than CowInitIndex
            // waypoints: at least 7 for the default of 6.
            Cow.Object.Position = GetWaypointList()[CowInitIndex];
        }
    }

    void LoopCow(string animation) => Cow.MapObstacleAnimator?.PlayAnimation(animation, true);
}
