namespace ZUB.Views;

/// <summary>The board of the wild west. It loads its carts in turn, and counts down how long a duellist stays down.</summary>
public sealed class Map3 : MapView
{
    int _currentCartRewardInterval;

    /// <summary>How many carts in a row go empty before one is loaded.</summary>
    public int CartRewardInterval { get; set; } = 1;

    public override void Init(MapMode mapMode, List<int>? targetNodeList = null)
    {
        base.Init(mapMode, targetNodeList);
        _currentCartRewardInterval = 0;
        foreach (var cart in NodeViewList.OfType<EarnOnceRewardNodeView>())
        {
            Load(cart);
        }
    }

    public override void MoveToNextWaypoint(MovingNodeConfig movingNodeConfig, int nodeIndex)
    {
        if (movingNodeConfig.NodeList[nodeIndex] is { CurrentWaypointIndex: 0, NodeView: EarnOnceRewardNodeView cart })
        {
            Load(cart);
        }
        base.MoveToNextWaypoint(movingNodeConfig, nodeIndex);
    }

    public override void OnBallDespawned()
    {
        foreach (var node in NodeViewList)
        {
            (node as Map3Duel)?.UpdateRemainTurnCount();
        }
        base.OnBallDespawned();
    }

    void Load(EarnOnceRewardNodeView cart)
    {
        var isDue = _currentCartRewardInterval >= CartRewardInterval;
        _currentCartRewardInterval = isDue ? 0 : _currentCartRewardInterval + 1;
        cart.UpdateHasReward(isDue);
    }
}
