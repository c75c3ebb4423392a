namespace ZUB.Views;

/// <summary>The gate of the map's dungeon. It counts hits until it opens; while the dungeon cools down it pays like any node.</summary>
public class DungeonNodeView : RewardNodeView
{
    const int MapWithoutReadySound = 3;

    protected UserMap UserMap { get; private set; } = null!;

    /// <summary>The gate has caught a ball. From then on nothing may replace the animation whose end opens the dungeon.</summary>
    protected bool IsHoldingBall { get; private set; }

    bool IsCoolingDown => UserMap.DungeonCooldownRemainTime > 0;

    bool IsReady => UserMap.DungeonNodeHitCount == UserService.DungeonRequireHitCount;

    public override void Init(MapView mapView, UserNode userNode)
    {
        var userMap = mapView.MapMode == MapMode.Report ? UserService.GetUserMap(userNode.Node.MapId)! : ViewManager.CurrentUserMap;
        UserMap = userMap;
        AddDisposable(userMap.Subscribe(() => userMap.DungeonCooldownRemainTime, OnDungeonCooldownRemainTimeChanged));
        base.Init(mapView, userNode);
    }

    public void OnDungeonCooldownRemainTimeChanged()
    {
        if (IsCoolingDown != IsPlaying(NodeAnimationType.Inactive))
        {
            UpdateNodeAppearance(false);
        }
    }

    public override void OnNodeLevelChanged()
    {
        if (!IsHoldingBall)
        {
            base.OnNodeLevelChanged();
        }
    }

    public override void PlayUpgradeAnimation(int forceLevel)
    {
        if (!IsHoldingBall)
        {
            base.PlayUpgradeAnimation(forceLevel);
        }
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        if (MapView.MapMode == MapMode.Report)
        {
            InOwnScene<MapReportPanelView>()!.UpdateDungeonHitCount();
        }
        HandleGateHit(other);
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        if (IsHoldingBall)
        {
            return;
        }

        if (IsCoolingDown)
        {
            Loop(NodeAnimationType.Inactive);
        }
        else if (!IsReady)
        {
            Loop(NodeAnimationType.State1);
        }
        else if (!animate)
        {
            // Also when that is still the current name: a skeleton that was swapped for the next level's stands still.
            Loop(NodeAnimationType.State2);
        }
        else if (!IsPlaying(NodeAnimationType.State2))
        {
            PlayThenLoop(NodeAnimationType.State1To2, NodeAnimationType.State2);
        }
    }

    /// <summary>All that a hit does except being counted in the balancing report.</summary>
    protected void HandleGateHit(SceneObject ball)
    {
        if (MapView.MapMode == MapMode.Report)
        {
            CheckPlayBounceAnimation();
        }
        else if (IsCoolingDown)
        {
            UserService.AddPendingNodeHitMapExp();
            CheckEarnReward();
            CheckPlayBounceAnimation();
            InOwnScene<MapPanelView>()!.EnableDungeonNodeContainer();
        }
        else if (!IsReady)
        {
            UserService.UpdateDungeonNodeHitCount(UserMap);
            CheckPlayBounceAnimation();
        }
        else
        {
            HoldBallAndOpenDungeon(ball);
        }
    }

    protected void HoldBallAndOpenDungeon(SceneObject ball)
    {
        if (IsHoldingBall)
        {
            return;
        }

        IsHoldingBall = true;
        ball.Require<RigidBody>().Kind = BodyKind.Static;
        if (UserMap.MapId != MapWithoutReadySound)
        {
            SoundManager.Play($"SFX_map_{UserMap.MapId}_dungeon_ready");
        }
        NodeAnimator.PlayAnimation(NodeAnimationType.State2Collect, false, () =>
        {
            UserService.UpdateDungeonLevel(UserMap);
            ViewManager.OpenDungeon(0, resetRetry: true, InitDungeonType.Normal);
        });
    }
}
