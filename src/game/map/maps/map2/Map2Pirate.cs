namespace ZUB.Views;

/// <summary>A ship that pays like any reward node, and fires when its board tells it to.</summary>
public sealed class Map2Pirate : RewardNodeView
{
    /// <summary>Where cannonballs appear: the ship itself unless set.</summary>
    public SceneObject ShootSpot { get => field ?? Object; set; }

    /// <summary>The upward kick for a ball that a shot meets.</summary>
    public float CannonBallForce { get; set; } = 500;

    public int InitFireSortingOrder { get; set; }

    public int FinishFireSortingOrder { get; set; }

    public void FireCannonBall(SceneObject target)
    {
        PlayThenLoop(NodeAnimationType.Fire, NodeAnimationType.Move);
        SoundManager.Play("SFX_map_2_cannon_fire");
        ViewManager.ActiveWorldPoolManager.Spawn<Map2CannonBall>(Map2CannonBall.PoolName, Object.Parent!, ShootSpot.Position)
            .FlyToTarget(target, CannonBallForce, InitFireSortingOrder, FinishFireSortingOrder);
    }
}
