/// <summary>The short flash where a ball touches a node or an obstacle.</summary>
public sealed class MapBallImpact : Component
{
    public const string PoolName = "MapBallImpact";

    public required TransitionAnimator ImpactAnimator { get; init; }

    public void Init() => ImpactAnimator.PlayAnimation(
        TransitionAnimationType.TransitionIn, false, () => SC.Resolve<ViewManager>().ActiveWorldPoolManager.Despawn(Object));

    [Template(SpawnPoolManager.Folder + PoolName)]
    static SceneObject Build()
    {
        var animator = Animators.OnBoard<TransitionAnimator>("Effects/impact", MapOrder.Impact);
        return animator.Object.With(new MapBallImpact { ImpactAnimator = animator });
    }
}
