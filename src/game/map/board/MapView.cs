namespace ZUB.Views;

/// <summary>The board of one map: its nodes, its toggle and moving groups, and what happens to them between turns.</summary>
public partial class MapView : BaseView
{
    const float FrenzyDarkness = 0.5f;

    /// <summary>A change applies at once to a board in play.</summary>
    public float Gravity
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                ApplyGravity();
            }
        }
    } = -12;

    public SpriteRenderer? BlackCover { get; set; }

    /// <summary>Null only on the daily spin's board.</summary>
    public DungeonNodeView DungeonNodeView { get; set; } = null!;

    public List<BaseNodeView> NodeViewList { get; } = [];

    public List<GroupToggleNodeConfig> GroupToggleNodeConfigList { get; } = [];

    public MapMode MapMode { get; set; }

    public virtual void Init(MapMode mapMode, List<int>? targetNodeList = null)
    {
        ApplyGravity();
        PhysicsSystem.Current.Layers.Restrict(MapGeometry.BallLayer, 0);
        MapMode = mapMode;
        LoadSelfMap();
        InitMovingObstacle();
        CheckUpdateMovingNode();
        CheckUpdateGroupToggleNode();
        UpdateFrenzyMode(false, 0);
    }

    public void LoadSelfMap() => NodeViewList.ForEach(node => node.Init(this, UserService.GetUserNode(node.NodeId)!));

    /// <summary>Every ball that leaves the board ends a turn, frenzy and bonus balls too.</summary>
    public virtual void OnBallDespawned()
    {
        foreach (var node in NodeViewList)
        {
            (node as DropRewardNodeView)?.UpdateRemainTurnCount();
        }
        CheckUpdateGroupToggleNode();
    }

    /// <summary>Rebuilds the nodes that a map level-up raised.</summary>
    public void PlayMapUpgradeAction(UpgradeMapInfo upgradeMapInfo)
    {
        foreach (var upgrade in upgradeMapInfo.UpgradeNodeInfoList ?? [])
        {
            UpgradeNode(upgrade.NodeId, upgrade.FromLevel);
        }
    }

    public virtual void UpgradeNode(int nodeId, int forceLevel)
    {
        ViewManager.GameOverlayView?.ShowUIBlocker();
        var groups = MovingNodeConfigList.FindAll(group => group.NodeList.Any(element => element.NodeView.NodeId == nodeId));
        groups.ForEach(group => InitMovingNode(group, false));
        StartRoutine(Upgrade(nodeId, groups.LastOrDefault()));
    }

    public void UpdateFrenzyMode(bool isFrenzy, float duration) => BlackCover?.FadeTo(isFrenzy ? FrenzyDarkness : 0, duration);

    /// <summary>Deals new rewards to each toggle group that has none left to find.</summary>
    public void CheckUpdateGroupToggleNode()
    {
        foreach (var group in GroupToggleNodeConfigList)
        {
            if (group.NodeViewList.Any(node => node.HasReward && !node.ToggleOn))
            {
                continue;
            }

            Log.Info("=== reset groupToggleNodeConfig ===");
            foreach (var (place, node) in group.NodeViewList.OrderBy(_ => SecureRandom.value).Index())
            {
                var hasReward = place < group.RewardCount;
                Log.Info($"{node.Name} has reward: {hasReward}");
                node.ResetToggleState(hasReward);
            }
        }
    }

    void ApplyGravity() => PhysicsSystem.Current.Gravity = new Vector2(0, Gravity);

    IEnumerator<Wait> Upgrade(int nodeId, MovingNodeConfig? group)
    {
        foreach (var node in NodeViewList.Where(node => node.NodeId == nodeId))
        {
            node.PlayUpgradeAnimation(0);
        }
        yield return Wait.RealSeconds(BaseNodeView.UpgradeDuration);
        if (group is not null)
        {
            InitMovingNode(group, true);
        }
        ViewManager.GameOverlayView?.HideUIBlocker();
    }
}
