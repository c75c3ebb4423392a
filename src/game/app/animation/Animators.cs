/// <summary>Makes an object with a skeleton and its animator, for templates. Leave the rig out when code loads it by path.</summary>
public static class Animators
{
    /// <summary>A skeleton on the board, running on game time.</summary>
    /// <param name="clip">Loops from the start, until code plays something else.</param>
    public static T OnBoard<T>(string? rig = null, int order = 0, string? clip = null) where T : BaseAnimator, new() =>
        Create<T>(rig, new Skeleton { Order = order, StartClip = clip });

    /// <summary>A skeleton in the UI, running on real time. Its rectangle is a point, on which the rig's origin lies.</summary>
    /// <param name="clip">Loops from the start, until code plays something else.</param>
    public static T InUI<T>(string? rig = null, string? clip = null, float scale = 1) where T : BaseAnimator, new()
    {
        var animator = Create<T>(rig, new Skeleton { UsesRealTime = true, StartClip = clip });
        UIRect.Of(animator).Size = Vector2.Zero;
        animator.Object.LocalScale = new Vector2(scale);
        return animator;
    }

    static T Create<T>(string? rig, Skeleton skeleton) where T : BaseAnimator, new()
    {
        skeleton.Rig = rig is null ? null : Rigs.Get(SkeletonPaths.RigName(rig));
        return new SceneObject(typeof(T).Name).With(skeleton).Add(new T());
    }
}
