namespace ZUB.Views;

/// <summary>A pooled blast that goes off whenever it is spawned. Whoever spawns it takes it back.</summary>
public sealed class DungeonExplosion : Component
{
    public const string TemplateName = "DungeonExplosion";

    public required TransitionAnimator Animator { get; init; }

    protected override void OnEnable() => Animator.PlayOnce(TransitionAnimationType.TransitionIn);

    [Template(SpawnPoolManager.Folder + TemplateName)]
    internal static SceneObject Build()
    {
        var animator = Animators.OnBoard<TransitionAnimator>("Effects/explosion", DungeonSorting.Effect);
        return animator.Object.With(new DungeonExplosion { Animator = animator });
    }
}
