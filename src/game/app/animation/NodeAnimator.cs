/// <summary>Shows a map node at one level and plays the clips of <see cref="NodeAnimationType"/>.</summary>
public sealed class NodeAnimator : BaseAnimator
{
    public void Init(int mapId, int nodeId, int level) => Init(SkeletonPaths.Node(mapId, nodeId, level));
}
