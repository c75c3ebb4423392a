/*
 * Couples two duellists through AttackTarget, which must be set on both before a level change, a
 * hit or DisableNode. A hit locks the other one and starts the draw; the draw's attack event sends
 * a bullet, and its arrival calls CheckApplyDropCoin on the target. The target lies down until
 * UpdateRemainTurnCount, which the board calls as a ball despawns, reaches zero and EndDrop raises
 * it and lifts the lock.
 */
namespace ZUB.Views;

/// <summary>One of two duellists. A hit makes it shoot the other, who lies among its dropped coins for some turns.</summary>
public class Map3Duel : BaseNodeView
{
    public const string BulletPoolName = "Map3Bullet";

    /// <summary>The event of the draw at which the shot goes off.</summary>
    public const string AttackEvent = "attack";

    const float BulletTime = 0.1f;

    readonly DroppedCoins _coins = new();
    NodeReward? _nodeReward;
    int _remainTurnCount;

    public SceneObject FireSpot { get => field ?? Object; set; }

    public Map3Duel AttackTarget { get; set; } = null!;

    public IReadOnlyList<SceneObject> DropSpotList { get; set; } = [];

    public int DropCount { get; set; } = 3;

    /// <summary>The turns that a drop lasts after the one that it began in.</summary>
    public int ActiveTurnCount { get; set; } = 2;

    /// <summary>It is being shot at or lies down, and neither duellist will draw.</summary>
    public bool DisableReact { get; set; }

    public bool IsDropActive { get; set; }

    public override void Init(MapView mapView, UserNode userNode)
    {
        base.Init(mapView, userNode);
        NodeAnimator.SetEventCallback(OnNodeAnimatorEvent);
    }

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward();
        DisableNode();
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        CheckPlayBounceAnimation();
        if (!IsDropActive && !DisableReact && !AttackTarget.DisableReact)
        {
            // Locked at the hit and not when the bullet lands, so that neither a second hit during
            // the draw nor a hit on the other duellist can start another draw.
            AttackTarget.DisableReact = true;
            NodeAnimator.PlayAnimation(NodeAnimationType.State1ToAttack, false);
        }
    }

    public void OnNodeAnimatorEvent(string eventName)
    {
        if (eventName != AttackEvent)
        {
            return;
        }

        Loop(NodeAnimationType.Attack);
        var pool = ViewManager.ActiveWorldPoolManager;
        var bullet = pool.Spawn(BulletPoolName, Object.Parent!, FireSpot.Position);
        bullet.LocalAngle = AttackTarget.Object.Position.X < bullet.Position.X ? 180 : 0;
        bullet.MoveTo(AttackTarget.Object.Position, BulletTime).OnComplete(() =>
        {
            pool.Despawn(bullet);
            AttackTarget.CheckApplyDropCoin();
        });
    }

    public void CheckApplyDropCoin()
    {
        if (IsDropActive)
        {
            return;
        }

        IsDropActive = true;
        // The extra one stands for the turn in progress: with ActiveTurnCount at 2 the count
        // starts at 3, and the third despawn from now ends the drop.
        _remainTurnCount = ActiveTurnCount + 1;
        UpdateNodeAppearance(false);
        _coins.Drop(this, _nodeReward, DropSpotList, DropCount);
    }

    public virtual void UpdateRemainTurnCount()
    {
        // The first test keeps an upright duellist at 0 instead of counting below it.
        if (_remainTurnCount > 0 && --_remainTurnCount == 0)
        {
            EndDrop();
        }
    }

    public override void DisableNode()
    {
        base.DisableNode();
        EndDrop();

        // A draw that is cut short never fires, so no drop would ever count down and release the target.
        if (!AttackTarget.IsDropActive)
        {
            AttackTarget.DisableReact = false;
        }
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        // The animation now playing decides whether a transition is due, so a repeated call does
        // not replay the fall or the rise.
        switch (IsDropActive, NodeAnimator.CurrentAnimation)
        {
            case (true, NodeAnimationType.State1):
                PlayThenLoop(NodeAnimationType.State1ToInactive, NodeAnimationType.Inactive);
                break;
            case (true, _):
                Loop(NodeAnimationType.Inactive);
                break;
            // Must come before the Attack case: the shooter holds its pose while the other is
            // down, and only afterwards plays the way back to State1.
            case (false, _) when AttackTarget.IsDropActive:
                Loop(NodeAnimationType.Attack);
                break;
            case (false, NodeAnimationType.Inactive):
                PlayThenLoop(NodeAnimationType.InactiveToState1, NodeAnimationType.State1);
                break;
            case (false, NodeAnimationType.Attack):
                PlayThenLoop(NodeAnimationType.AttackToState1, NodeAnimationType.State1);
                break;
            default:
                Loop(NodeAnimationType.State1);
                break;
        }
    }

    [Template(SpawnPoolManager.Folder + BulletPoolName)]
    internal static SceneObject BuildBullet() => MapArt.Picture("map_3_bullet", MapOrder.Impact).Object;

    void EndDrop()
    {
        // Read before the flag is cleared. The partner is redrawn only after a real drop, and
        // after the flag has changed, because its own choice of pose looks at this duellist's
        // IsDropActive.
        var wasDown = IsDropActive;
        DisableReact = false;
        IsDropActive = false;
        _remainTurnCount = 0;
        UpdateNodeAppearance(false);
        if (wasDown)
        {
            AttackTarget.UpdateNodeAppearance(false);
        }
        _coins.Remove();
    }
}
