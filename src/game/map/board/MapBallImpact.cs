/// <summary>The short flash where a ball touches a node or an obstacle.</summary>
public sealed class MapBallImpact : Component
{
    public const string PoolName = "MapBallImpact";

    public required TransitionAnimator ImpactAnimator { get; init; }

    // Made once for each pooled impact rather than at every hit, of which a frenzy has many a second.
    Action? _despawn;

    public void Init() => ImpactAnimator.PlayAnimation(
        TransitionAnimationType.TransitionIn, false, _despawn ??= () => SC.Resolve<ViewManager>().ActiveWorldPoolManager.Despawn(Object));

    [Template(SpawnPoolManager.Folder + PoolName)]
    internal static SceneObject Build()
    {
        var animator = Animators.OnBoard<TransitionAnimator>("Effects/impact", MapOrder.Impact);
        return animator.Object.With(new MapBallImpact { ImpactAnimator = animator });
    }
}
