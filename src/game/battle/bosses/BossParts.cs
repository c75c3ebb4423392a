namespace ZUB.Views;

/// <summary>The pieces that the templates of the hosted bosses share.</summary>
static class BossParts
{
    // No two bumpers of equal push, or they could pass the ball to and fro for ever.
    const float PushVariation = 0.2f;

    public static T Figure<T>(string rig, Vector2 position = default) where T : BaseAnimator, new()
    {
        var animator = Animators.OnBoard<T>($"Boss/{rig}", DungeonSorting.Standing(position.Y));
        animator.Object.AtLocal(position).Layer = DungeonLayerId.DungeonBoss;
        return animator;
    }

    public static BossAnimator Lookout(string rig, float y, float scale)
    {
        var lookout = Figure<BossAnimator>(rig, new(0, y));
        lookout.Object.LocalScale = new(scale);
        return lookout;
    }

    public static PointEffector Bumper(float force) => new() { Force = force, Variation = PushVariation };

    /// <summary>A round field that pushes the ball out, or with a negative force pulls it in, for as long as it is inside.</summary>
    public static PointEffector Field(float radius, float force)
    {
        var field = new PointEffector { Force = force };
        new SceneObject("Field") { Layer = DungeonLayerId.DungeonBoss }.With(Sensor(radius), field);
        return field;
    }

    public static CircleCollider Sensor(float radius) => new(radius) { IsTrigger = true };

    /// <summary>Each point and its mirror image, the left one first.</summary>
    public static Vector2[] Mirrored(params (float X, float Y)[] points) =>
        [.. points.SelectMany(point => new Vector2[] { new(-point.X, point.Y), new(point.X, point.Y) })];
}
