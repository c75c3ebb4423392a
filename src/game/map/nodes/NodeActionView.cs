namespace ZUB.Views;

/// <summary>The cloud that hides a node while it is rebuilt.</summary>
public sealed class NodeActionView : BaseView
{
    public const string PoolName = "NodeActionView";

    public required NodeActionAnimator NodeActionAnimator { get; init; }

    public void PlayAnimation() => NodeActionAnimator.PlayAnimation(NodeActionAnimationType.Upgrade, false);

    // On real time, like the sequence that it hides.
    [Template(SpawnPoolManager.Folder + PoolName)]
    internal static SceneObject Build()
    {
        var animator = Animators.OnBoard<NodeActionAnimator>("Effects/node_upgrade", MapOrder.Upgrade);
        animator.Skeleton.UsesRealTime = true;
        return animator.Object.With(new NodeActionView { NodeActionAnimator = animator });
    }
}
