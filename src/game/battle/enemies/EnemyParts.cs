namespace ZUB.Views;

/// <summary>The pieces that the enemies' templates are put together from.</summary>
static class EnemyParts
{
    const float WeakSpotRadius = 0.22f;

    public static Template Pooled(string name, Func<SceneObject> build) => new(SpawnPoolManager.Folder + name, build);

    public static T Skeleton<T>(string name, int order = 0) where T : BaseAnimator, new() => Animators.OnBoard<T>($"Enemy/{name}", order);

    public static CircleCollider Body(float radius) => new(radius) { Material = BoardMaterials.Lively };

    public static SceneObject Spot(float x, float y) => new SceneObject("Spot").AtLocal(x, y);

    /// <summary>The object of a minion or mini boss, with its skeletons and its points of attack.</summary>
    public static SceneObject Figure(EnemyView view, params IEnumerable<SceneObject> parts) =>
        new SceneObject("Enemy") { Layer = DungeonLayerId.DungeonMinion }
            .With(view.HitCollider, view)
            .Holding(view.MinionAnimator)
            .Holding(parts);

    public static TransitionAnimator WeakSpot(string skeleton, Vector2 offset, EnemyWeakSpot relay)
    {
        var weakSpot = Skeleton<TransitionAnimator>(skeleton);
        var collider = Body(WeakSpotRadius);
        collider.Enabled = false;
        weakSpot.Object.With(collider, relay).AtLocal(offset).Inactive().Layer = DungeonLayerId.DungeonBoss;
        return weakSpot;
    }
}
