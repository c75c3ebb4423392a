/*
 * Lists the pool templates of the minions, each a name paired with a function that builds the
 * figure. A builder sets up the view with its collider, animator and timing, then passes it to
 * Figure, directly for the slimes and through Attacker for those with an attack spot. BoardObjects
 * uses several of the same names for the minions hidden in its obstacles, so a renamed minion has
 * to stay in step with that list.
 */
using static ZUB.Views.EnemyParts;

namespace ZUB.Views;

/// <summary>Every minion, with its looks and its settings.</summary>
static class MinionTemplates
{
    const float Radius = 0.26f;
    /// <summary>
    /// Used for the big golem alone; the other five bodies take the smaller radius.
    /// </summary>
    const float BigRadius = 0.34f;

    /// <summary>
    /// Making the list builds no minion. Each call of a builder creates a new view, so the state in
    /// its fields belongs to one minion.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> All() =>
    [
        Pooled(EnemyNames.Dragonling, () => Attacker(new MinionDragonlingView
        {
            MinionId = 101,
            HitCollider = Body(Radius),
            MinionAnimator = Skeleton<MinionAnimator>("dragonling"),
            AttackTemplate = Hazards.FallingFire,
            AttackSpot = Spot(0, -0.1f),
            IdleMinWaitTime = 2.5f,
            IdleMaxWaitTime = 4,
            MoveUnit = new(2, 1.5f),
            UnitSpeed = 2,
        })),
        Pooled(EnemyNames.Summoner, () => Attacker(new MinionSummonerView
        {
            MinionId = 102,
            HitCollider = Body(Radius),
            MinionAnimator = Skeleton<MinionAnimator>("summoner"),
            AttackTemplate = Hazards.FireBubble,
            AttackSpot = Spot(0.07f, 0.42f),
            IdleMinWaitTime = 6,
            IdleMaxWaitTime = 7,
        })),
        Pooled(EnemyNames.Golem, () => Attacker(new MinionGolemView
        {
            MinionId = 201,
            HitCollider = Body(Radius),
            MinionAnimator = Skeleton<MinionAnimator>("golem"),
            AttackTemplate = Hazards.Pebble,
            AttackSpot = Spot(0, -0.15f),
            IdleMinWaitTime = 3,
            IdleMaxWaitTime = 4,
        })),
        Pooled(EnemyNames.BigGolem, () => Attacker(new MinionBigGolemView
        {
            MinionId = 202,
            HitCollider = Body(BigRadius),
            MinionAnimator = Skeleton<MinionAnimator>("big_golem"),
            AttackTemplate = Hazards.Boulder,
            AttackSpot = Spot(0, 0.3f),
            IdleMinWaitTime = 2,
            IdleMaxWaitTime = 3,
        })),
        Pooled(EnemyNames.Slime, () => Figure(new MinionSlimeView
        {
            MinionId = 301,
            HitCollider = Body(Radius),
            MinionAnimator = Skeleton<MinionAnimator>("slime"),
            WaypointList = [new(new(-0.5f, 0)), new(Vector2.Zero), new(new(0.5f, 0), PumpUp: true)],
            UnitSpeed = 1,
            PumpUpDuration = 2.5f,
        })),
        Pooled(EnemyNames.WaterSlime, () => Figure(new MinionWaterSlimeView
        {
            MinionId = 302,
            HitCollider = Body(Radius),
            MinionAnimator = Skeleton<MinionAnimator>("water_slime"),
            WaypointList = [new(Vector2.Zero)],
            StaticPumpUpCooldownTime = 9,
        })),
    ];

    /// <summary>
    /// The spot placed in the figure is the same object that the view holds, so a position read
    /// from AttackSpot is that of the figure's own part.
    /// </summary>
    static SceneObject Attacker(AttackingMinionView view) => Figure(view, view.AttackSpot);
}
