namespace ZUB.Views;

/// <summary>A thing on the board that shows one of the player's nodes, and gives experience when the ball hits it.</summary>
public partial class BaseNodeView : BaseView, IContactEnter
{
    /// <summary>How far the coin of a frenzy hit rises.</summary>
    const float FrenzyCoinRise = 0.8f;

    Tween? _bounce;

    public int NodeId { get; set; }

    public NodeAnimator NodeAnimator { get; set; } = null!;

    public PointEffector? PushEffector { get; set; }

    /// <summary>Where coin texts and effects start: the node itself unless set.</summary>
    public SceneObject EarnEffectSpot { get => field ?? Object; set; }

    public SceneObject EarnStarSpot { get => field ?? Object; set; }

    /// <summary>A sideways push at every contact.</summary>
    public int HorizontalAddForce { get; set; }

    public bool BounceOnCollision { get; set; } = true;

    public string DamagedAnimation { get; set; } = NodeAnimationType.Damaged;

    public UserNode UserNode { get; private set; } = null!;

    public MapView MapView { get; private set; } = null!;

    /// <summary>The force of <see cref="PushEffector"/> before any special changed it.</summary>
    protected float OriginalNodeForce { get; private set; }

    /// <summary>The node has taken on the look of a level, and its collider should follow.</summary>
    public event Action<int>? LevelShown;

    public virtual void Init(MapView mapView, UserNode userNode)
    {
        MapView = mapView;
        UserNode = userNode;
        PushEffector ??= Object.Get<PointEffector>();
        OriginalNodeForce = PushEffector?.Force ?? 0;
        OnNodeLevelChanged();
    }

    public virtual void OnNodeLevelChanged()
    {
        ShowLevel(UserNode.Level);
        NodeAnimator.SetColor(Color.White);
        UserService.CheckResetUserNodeHitCount(UserNode);
    }

    public void OnContactEnter(Contact contact) => OnObjectEnter(contact.Other);

    public virtual void OnObjectEnter(SceneObject other)
    {
        if (!BallNames.IsBall(other))
        {
            return;
        }

        BoardHits.Strike(this, other, HorizontalAddForce);
        SoundManager.Play("SFX_node_hit");
        if (BallNames.IsMapBall(other))
        {
            HandleNormalCollision(other);
        }
        else if (BallNames.IsFrenzyBall(other))
        {
            HandleFrenzyCollision(other);
        }
    }

    public virtual void HandleNormalCollision(SceneObject other)
    {
        UserService.AddPendingNodeHitMapExp();
        CheckPlayBounceAnimation();
    }

    public virtual void HandleFrenzyCollision(SceneObject other)
    {
        var screen = InOwnScene<MapPanelView>()!;
        var spot = EarnEffectSpot.Position;
        screen.UpdateFrenzyCoinText(UserNode.CurrentNodeLevel?.FrenzyCoin ?? 0);
        ViewManager.ActiveUIPoolManager.SpawnWorldPos<EarnCoinView>("EarnCoinView", screen.SlotEarnEffectParent, spot)
            .Init(spot, FrenzyCoinRise);
        CheckPlayBounceAnimation();
    }

    public virtual void CheckPlayBounceAnimation()
    {
        if (BounceOnCollision)
        {
            BoardHits.Bounce(NodeAnimator, ref _bounce);
        }
    }

    /// <summary>Ends whatever the node is doing, before it is rebuilt.</summary>
    public virtual void DisableNode() => Loop(NodeAnimationType.State1);

    public virtual void UpdateNodeAppearance(bool animate) => Loop(NodeAnimationType.State1);

    public virtual void UpdateStolenAppearance(Color color) => NodeAnimator.SetColor(color);

    public virtual void PlayDamagedAnimation() => Loop(DamagedAnimation);

    public virtual void FlipAnimation(bool flag) => NodeAnimator.FlipAnimation(flag);

    public virtual void PlayMoveAnimation(bool back) => Loop(back ? NodeAnimationType.MoveBack : NodeAnimationType.Move);

    protected bool IsPlaying(string animation) => NodeAnimator.CurrentAnimation == animation;

    protected void Loop(string animation) => NodeAnimator.PlayAnimation(animation, true);

    protected void PlayThenLoop(string transition, string loop)
    {
        NodeAnimator.PlayAnimation(transition, false);
        NodeAnimator.AppendAnimation(loop, true);
    }

    /// <summary>The reward of the node's level; null, with a warning, when it has none.</summary>
    protected NodeReward? FindNodeReward(string warning = "node reward cannot be null")
    {
        var reward = UserService.GetNodeRewardList(NodeId, UserNode.Level).FirstOrDefault();
        if (reward is null)
        {
            Log.Warning($"{warning}: node id - {NodeId}, level - {UserNode.Level}");
        }
        return reward;
    }

    /// <summary>Pays a reward, if there is one, and shows the amount.</summary>
    protected void PayAndShow(NodeReward? reward)
    {
        if (reward is not null)
        {
            UserService.EarnNodeRewardCoin(reward);
            ShowCoinText(reward);
        }
    }

    protected int CoinsOf(NodeReward reward) => UserService.GetNodeRewardCoin((int)reward.RewardCoin);

    protected void ShowCoinText(NodeReward reward) => CoinTexts.Show(ViewManager, EarnEffectSpot.Position, CoinsOf(reward));

    void ShowLevel(int level)
    {
        NodeAnimator.Init(UserNode.Node.MapId, NodeId, level);
        LevelShown?.Invoke(level);
    }
}
