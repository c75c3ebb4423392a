/*
 * Builds the three mini bosses for the object pool. Each factory fills in a view with its
 * collider, skeletons and fight settings, then passes it to Figure along with the extra parts that
 * belong on the figure. Settings that are left out keep the defaults of the view's class. The
 * stats are not here: the view gets them when it is initialised for a level.
 */
using static ZUB.Views.EnemyParts;

namespace ZUB.Views;

/// <summary>The three mini bosses, with their looks and their settings.</summary>
static class MiniBossTemplates
{
    const float Radius = 0.48f;
    const float OverTheHead = 0.98f;

    [TemplateFamily]
    internal static IEnumerable<Template> All() =>
        [Pooled(EnemyNames.FireDrake, FireDrake), Pooled(EnemyNames.RockChief, RockChief), Pooled(EnemyNames.SlimeKing, SlimeKing)];

    static SceneObject FireDrake()
    {
        var view = new MiniBoss10101
        {
            MinionId = 10101,
            HitCollider = Body(Radius),
            PopoverOffsetY = OverTheHead,
            MinionAnimator = Skeleton<MinionAnimator>("fire_drake"),
            UnitSpeed = 2.5f,
            AttackSpot = Spot(0, 0),
            FirewallSpots = [Spot(-0.46f, -1), Spot(0, -1.1f), Spot(0.46f, -1)],
            BurnDamageRequireDuration = 8,
            Attack1DamageMultiplier = 0.5f,
            Attack2UnitRange = 12,
            Attack2DamageMultiplier = 0.6f,
            Attack2WaitTime = 3.5f,
        };
        // The spots go in as parts of the figure because the attacks read their positions when
        // they fire, wherever she is by then.
        return Figure(view, [view.AttackSpot, .. view.FirewallSpots]);
    }

    static SceneObject RockChief()
    {
        // He teleports, so no walking speed is set: UnitSpeed is read only when walking.
        var view = new MiniBoss10201
        {
            MinionId = 10201,
            HitCollider = Body(Radius),
            PopoverOffsetY = OverTheHead,
            MinionAnimator = Skeleton<MinionAnimator>("rock_chief"),
            Teleport = true,
            TeleportDelay = 0.5f,
            AttackSpot = Spot(0, -0.2f),
            Attack2ChargeTime = 4,
            Attack2WaitTime = 4,
            Attack2DamageMultiplier = 0.6f,
        };
        // The weak spot points back at the view, so it can be made only once the view exists. That
        // is why this property is set here and not in the initialiser.
        view.WeakSpotAnimator = WeakSpot("crystal_heart", new(0, -0.36f), new EnemyWeakSpot { MiniBossView = view });
        return Figure(view, view.AttackSpot, view.WeakSpotAnimator);
    }

    /// <summary>
    /// He stays where he is and has no attacks, so only the shield is added to the common settings.
    /// </summary>
    static SceneObject SlimeKing()
    {
        var view = new MiniBoss10300
        {
            MinionId = 10300,
            HitCollider = Body(Radius),
            PopoverOffsetY = OverTheHead,
            MinionAnimator = Skeleton<MinionAnimator>("slime_king"),
            ShieldAnimator = Skeleton<ShieldAnimator>("bubble_shield"),
        };
        return Figure(view, view.ShieldAnimator);
    }
}
