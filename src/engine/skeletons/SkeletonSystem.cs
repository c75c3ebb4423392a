namespace Lagoon.Engine.Skeletons;

/// <summary>Advances the running skeletons once a frame. Poses are worked out only when they are drawn or asked for.</summary>
sealed class SkeletonSystem : FrameSystem
{
    readonly List<Skeleton> _skeletons = [];

    public void Enlist(Skeleton skeleton)
    {
        if (!skeleton.IsListed)
        {
            skeleton.IsListed = true;
            _skeletons.Add(skeleton);
        }
    }

    protected internal override void Animate()
    {
        // One that a listener shows during this pass starts in the next frame.
        var count = _skeletons.Count;
        for (var index = 0; index < count; index++)
        {
            if (_skeletons[index].IsRunning)
            {
                Guard.Run(static skeleton => skeleton.Advance(), _skeletons[index]);
            }
        }

        _skeletons.RemoveAll(static skeleton => !(skeleton.IsListed = skeleton.IsRunning));
    }
}
