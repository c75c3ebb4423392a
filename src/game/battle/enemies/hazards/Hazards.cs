/*
 * Supplies the object pool with the enemies' shots and flames. All pairs each name with a factory,
 * which makes a view with its collider and skeleton and passes it to Hazard, the common assembly
 * step. Shot is Hazard plus a kinematic body, while the boulder and the pillar have builders of
 * their own because they need a step after assembly. Enemies later spawn by name and then call
 * Init on the view to set it going.
 */
using static ZUB.Views.EnemyParts;

namespace ZUB.Views;

/// <summary>The enemies' shots and flames in the world pool. No name may contain "Ball", by which the ball itself is known.</summary>
public static class Hazards
{
    public const string Pebble = "MinionTravelProjectile";
    public const string Boulder = "MinionTossProjectile";
    public const string FallingFire = "Minion101Projectile";
    public const string Fireball = "Dungeon1Fireball";
    public const string FireBubble = "Dungeon1FireBubble";
    public const string Firewall = "Dungeon1Firewall";
    public const string Pillar = "Dungeon1BossPillar";

    /// <summary>
    /// The pebble gets a dynamic body because its view pushes its own body on when it strikes the
    /// ball, and requires one to be there. Zero gravity keeps its flight straight.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> All() =>
    [
        Pooled(Pebble, () => Hazard(new MinionTravelProjectile
        {
            HitCollider = Zone(0.1f),
            TransitionAnimator = Look("pebble"),
            UnitSpeed = 1.4f,
        }).With(new RigidBody(BodyKind.Dynamic) { GravityScale = 0 })),
        Pooled(Boulder, BuildBoulder),
        Pooled(FallingFire, () => Hazard(new Minion101Projectile
        {
            HitCollider = Zone(0.15f),
            TransitionAnimator = Look("falling_fire"),
            ElementId = ElementId.Fire,
        })),
        Pooled(Fireball, () => Shot(new Dungeon1Fireball
        {
            HitCollider = Zone(0.16f),
            TransitionAnimator = Look("fireball"),
            ApplyForce = 300,
            ElementId = ElementId.Fire,
        })),
        Pooled(FireBubble, () => Shot(new Dungeon1FireBubble
        {
            HitCollider = Body(0.2f),
            TransitionAnimator = Look("fire_bubble"),
            ElementId = ElementId.Fire,
            UnitSpeed = 4,
            HitCountSizes = [1, 1.4f, 1.8f],
            FlipperIncinerateDurations = [1.5f, 2, 3],
        })),
        Pooled(Firewall, () => Hazard(new Dungeon1Firewall
        {
            HitCollider = Zone(0.18f),
            TransitionAnimator = Look("firewall"),
            ElementId = ElementId.Fire,
        })),
        Pooled(Pillar, BuildPillar),
    ];

    /// <summary>
    /// As a trigger it reports the ball without making it bounce.
    /// </summary>
    static CircleCollider Zone(float radius) => new(radius) { IsTrigger = true };

    static TransitionAnimator Look(string skeleton) => Skeleton<TransitionAnimator>(skeleton);

    /// <summary>
    /// The view's collider and animator must be set before this call, since both are read here to
    /// build the object.
    /// </summary>
    static SceneObject Hazard(HazardView view) =>
        new SceneObject("Hazard") { Layer = DungeonLayerId.DungeonProjectile }
            .With(view.HitCollider, view)
            .Holding(view.TransitionAnimator);

    // Its body lets it notice walls, flippers and obstacles as well as the ball.
    static SceneObject Shot(HazardView view) => Hazard(view).With(new RigidBody(BodyKind.Kinematic));

    static SceneObject BuildBoulder()
    {
        var boulder = Shot(new MinionTossProjectile { HitCollider = Zone(0.22f), TransitionAnimator = Look("boulder") });
        // This must follow Shot, which leaves the boulder on the layer that Hazard gives it.
        boulder.Layer = DungeonLayerId.DungeonBreakProjectile;
        // The boulder starts below full size, so that its view can swell it to 1 when it meets the
        // ball.
        boulder.LocalScale = new(0.85f);
        return boulder;
    }

    static SceneObject BuildPillar()
    {
        var view = new PrewarnKillView
        {
            HitCollider = Zone(0.26f),
            TransitionAnimator = Look("fire_pillar"),
            PrewarnAnimator = Look("warning_mark"),
            ElementId = ElementId.Fire,
        };
        // Hazard attaches only the flame's animator, so the warning mark is added here.
        return Hazard(view).Holding(view.PrewarnAnimator);
    }
}
