namespace ZUB.Views;

/// <summary>A figure that walks a closed path. A hit knocks it down for some turns, with its coins lying around it.</summary>
public class DropRewardNodeView : BaseNodeView
{
    public IReadOnlyList<SceneObject> DropSpotList { get; set; } = [];

    /// <summary>One path for each level from 1.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> PathList { get; set; } = [];

    /// <summary>World units a second.</summary>
    public float MovementSpeed { get; set; } = 0.5f;

    public int DropCount { get; set; } = 3;

    /// <summary>The turns that a drop lasts after the one that it began in.</summary>
    public int ActiveTurnCount { get; set; } = 2;

    public bool IsDropActive { get; private set; }

    protected NodeReward? NodeReward { get; private set; }

    protected Tween? MoveTweener { get; private set; }

    protected string CurrentMoveAnimation { get; private set; } = NodeAnimationType.Move;

    protected bool HasPath => UserNode.Level > 0 && PathList.Count > 0;

    readonly DroppedCoins _coins = new();
    int _currentWaypointIndex;
    int _remainTurnCount;

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        NodeReward = FindNodeReward();
        DisableNode();
        InitMovePath();
        UpdateNodeAppearance(false);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        base.HandleNormalCollision(other);
        if (!IsDropActive && UserNode.Level > 0)
        {
            StartDrop();
        }
    }

    public override void DisableNode()
    {
        base.DisableNode();
        ReturnToStart();
        EndDrop();
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        if (UserNode.Level == 0)
        {
            NodeAnimator.PlayAnimation(NodeAnimationType.State1, false);
        }
        else
        {
            ShowDropState(() => MoveTweener?.Resume());
        }
    }

    public virtual void InitMovePath()
    {
        if (HasPath)
        {
            ReturnToStart();
            MoveToNextWaypoint();
        }
    }

    public virtual IReadOnlyList<Vector2> GetWaypointList() => PathList[UserNode.Level - 1];

    public virtual void UpdateRemainTurnCount()
    {
        if (_remainTurnCount > 0 && --_remainTurnCount == 0)
        {
            EndDrop();
        }
    }

    public void MoveToNextWaypoint()
    {
        // The level, and with it the path, changes a moment before the upgrade is shown.
        var path = GetWaypointList();
        var from = path[_currentWaypointIndex % path.Count];
        _currentWaypointIndex = (_currentWaypointIndex + 1) % path.Count;
        var to = path[_currentWaypointIndex];
        FlipAnimation(from.X < to.X);
        CurrentMoveAnimation = from.Y < to.Y ? NodeAnimationType.MoveBack : NodeAnimationType.Move;
        Loop(CurrentMoveAnimation);
        MoveTweener = Object.MoveTo(to, Vector2.Distance(Object.Position, to) / MovementSpeed).Eased(Ease.Linear)
            .OnComplete(MoveToNextWaypoint);
    }

    // A hit while the node grew back has knocked it down, and it must not walk off in that state.
    protected override void OnUpgradeFinished()
    {
        if (!IsDropActive)
        {
            InitMovePath();
        }
    }

    protected void StartDrop()
    {
        MoveTweener?.Pause();
        IsDropActive = true;
        _remainTurnCount = ActiveTurnCount + 1;
        UpdateNodeAppearance(false);
        _coins.Drop(this, NodeReward, DropSpotList, DropCount);
    }

    /// <summary>Falls down or gets up, as the drop demands; <paramref name="walkOn"/> runs once the figure is on its feet.</summary>
    protected void ShowDropState(Action walkOn)
    {
        switch (IsDropActive, NodeAnimator.CurrentAnimation)
        {
            case (true, NodeAnimationType.Move):
                PlayThenLoop(NodeAnimationType.MoveToInactive, NodeAnimationType.Inactive);
                break;
            case (true, NodeAnimationType.MoveBack):
                PlayThenLoop(NodeAnimationType.MoveBackToInactive, NodeAnimationType.Inactive);
                break;
            case (true, _):
                Loop(NodeAnimationType.Inactive);
                break;
            case (false, NodeAnimationType.Inactive):
                NodeAnimator.PlayAnimation(NodeAnimationType.InactiveToMove, false, walkOn);
                NodeAnimator.AppendAnimation(CurrentMoveAnimation, true);
                break;
            default:
                walkOn();
                break;
        }
    }

    void ReturnToStart()
    {
        MoveTweener?.Kill();
        MoveTweener = null;
        _currentWaypointIndex = 0;
        if (HasPath)
        {
            Object.Position = GetWaypointList()[0];
        }
    }

    void EndDrop()
    {
        IsDropActive = false;
        _remainTurnCount = 0;
        UpdateNodeAppearance(false);
        _coins.Remove();
    }
}
