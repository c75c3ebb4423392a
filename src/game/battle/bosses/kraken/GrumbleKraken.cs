/*
 * Holds the kraken's balance tables and builds the templates for its boards, its cannon ball and
 * its whirlpool. Boards hands Build to BattleBoards, and Build assembles a Dungeon2 stage from the
 * body, tentacles and cannons, gives it the level tables and wraps it in a BossHostView. The
 * tables are static and shared by the boards, so a stage must treat them as read-only. The
 * whirlpool and the cannon ball are registered under the pool's folder, and the rage tables refer
 * to the whirlpool by its template name.
 */
using static ZUB.Views.BossParts;

namespace ZUB.Views;

/// <summary>The sulky captain of the flooded grotto: its arena, its three levels and its map's boards.</summary>
static class GrumbleKraken
{
    const int MapId = 2;
    const int TentacleCount = 4;

    static readonly Vector2 Waterline = new(0, 2.5f);

    static readonly Vector2[] CannonSpots = Mirrored((1.65f, 1.35f));

    // Off the middle, so that a ball that one lets go falls on a flipper.
    static readonly Vector2[] SwirlSpots = Mirrored((0.75f, -1.7f), (1.8f, -0.95f));

    /// <summary>
    /// One entry per level, as in the two tables below. The damage also feeds the rage thresholds,
    /// so changing it here moves them too.
    /// </summary>
    static readonly Dungeon2CannonConfig[] Cannons = [new(480, 1.5f), new(920, 2), new(1784, 2.5f)];

    /// <summary>
    /// RefObstacleTakeDamage passes on one point per ball contact, so these hit points are counted
    /// in hits, not in the ball's damage.
    /// </summary>
    static readonly Dungeon2TentacleConfig[] Tentacles = [new(1, 10), new(2, 10), new(2, 8)];

    /// <summary>
    /// Must stay below Cannons and SwirlSpots: static fields are initialised in textual order and
    /// Rage reads both, so higher up it would find them null.
    /// </summary>
    static readonly Dungeon2BossConfig[] Rages =
    [
        Rage(level: 1, afterShots: 3, duration: 6, swirls: 2, tentacles: Mirrored((1.3f, -0.1f), (0.55f, 0.95f))),
        Rage(level: 2, afterShots: 3, duration: 7, swirls: 3, tentacles: Mirrored((1.4f, -0.05f), (0.6f, 0.6f))),
        Rage(level: 3, afterShots: 4, duration: 8, swirls: 4, tentacles: Mirrored((1.55f, 0), (0.65f, 0.35f))),
    ];

    /// <summary>
    /// The level is ignored because the stage carries the tables for all three levels itself.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> Boards() => BattleBoards.ForMap(MapId, _ => Build());

    [Template(SpawnPoolManager.Folder + Dungeon2.CannonBallTemplate)]
    internal static SpriteRenderer CannonBall() => BattleArt.Picture("kraken_cannon_ball", DungeonSorting.Arrow);

    [Template(SpawnPoolManager.Folder + Dungeon2Swirl.TemplateName)]
    internal static SceneObject Swirl()
    {
        var animator = Figure<TransitionAnimator>("whirlpool");
        animator.Skeleton.Order = DungeonSorting.GroundEffect;
        var eye = Sensor(0.16f);
        var pull = Field(radius: 0.36f, force: -45);
        // Both colliders go in the list, so that the pull is switched on and off with the eye. The
        // pull sits on a child object and reaches further than the eye, 0.36 against 0.16.
        var swirl = new Dungeon2Swirl { SwirlAnimator = animator, ColliderList = [eye, pull.Object.Require<Collider>()] };
        return animator.Object.With(eye, swirl).Holding(pull);
    }

    /// <summary>
    /// Takes a level that counts from 1. The threshold is a number of cannon shots turned into
    /// damage: 3 * 480 = 1440 at level 1, 3 * 920 = 2760 at level 2 and 4 * 1784 = 7136 at level 3.
    /// The delay list has four entries, which is as many whirlpools as level 3 asks for.
    /// </summary>
    static Dungeon2BossConfig Rage(int level, int afterShots, float duration, int swirls, Vector2[] tentacles) => new()
    {
        RageRequireHP = afterShots * Cannons[level - 1].CannonDamage,
        RageDuration = duration,
        TentacleSpotList = tentacles,
        SwirlSpotList = SwirlSpots,
        SwirlTemplateList = [.. SwirlSpots.Select(_ => Dungeon2Swirl.TemplateName)],
        SwirlSpawnDelayList = [0, 0.4f, 0.8f, 1.2f],
        SwirlSpawnCount = swirls,
    };

    static BossHostView Build()
    {
        // The body reaches the ceiling, so that no ball gets behind it.
        var body = EnemyParts.Body(1.1f);
        // Relative to the container at the waterline: the circle runs from 0.95 - 1.1 = -0.15 to
        // 2.05, so from about 2.35 to 4.55 in the stage.
        body.Offset = new(0, 0.95f);
        var stage = new Dungeon2
        {
            BossAnimator = Figure<BossAnimator>("grumble_kraken"),
            BossCollider = body,
            BossContainer = new SceneObject("Kraken") { Layer = DungeonLayerId.DungeonBoss }.AtLocal(Waterline).With(body, Bumper(120)),
            TentacleList = [.. Enumerable.Range(0, TentacleCount).Select(_ => Tentacle())],
            CannonList = [.. CannonSpots.Select(Cannon)],
            BossDamagedInvincibleTime = 0.4f,
            LevelBossConfigList = Rages,
            LevelTentacleConfigList = Tentacles,
            LevelCannonConfigList = Cannons,
        }.OnObject("KrakenStage");

        stage.BossAnimator.Skeleton.Order = DungeonSorting.OnGround(Waterline.Y);
        var hpBar = EnemyParts.Spot(0, -0.42f);
        stage.Object.Holding(stage.BossContainer.Holding(stage.BossAnimator, hpBar));
        stage.Object.Holding(stage.CannonList.Select(cannon => cannon.Object));
        foreach (var (index, tentacle) in stage.TentacleList.Index())
        {
            // Index() counts from 0 and the relay from 1, so the four tentacles report themselves
            // as 1 to 4.
            var relay = new RefObstacleTakeDamage { DungeonView = stage, Index = index + 1 };
            stage.Object.Holding(tentacle.TentacleAnimator.Object.With(tentacle.TentacleCollider, Bumper(100), relay));
        }
        return BossHostView.Around(stage, Lookout("grumble_kraken", y: 3.28f, scale: 0.64f), hpBar);
    }

    static Dungeon2Tentacle Tentacle()
    {
        var collider = EnemyParts.Body(0.25f);
        // Starts untouchable, and has no position yet; its spots come from the rage tables.
        collider.Enabled = false;
        return new() { TentacleAnimator = Figure<TransitionAnimator>("tentacle"), TentacleCollider = collider };
    }

    static Dungeon2Cannon Cannon(Vector2 spot)
    {
        var cannon = new Dungeon2Cannon
        {
            HitCollider = EnemyParts.Body(0.4f),
            CannonAnimator = Figure<TransitionAnimator>("cannon", spot),
        };
        // The same picture serves both sides, turned round for a cannon right of the middle.
        cannon.CannonAnimator.Skeleton.FlipX = spot.X > 0;
        cannon.CannonAnimator.Skeleton.Order = DungeonSorting.OnGround(spot.Y);
        // The cannon shares an object with its collider, so that the collider's contacts reach its
        // OnContactEnter.
        cannon.CannonAnimator.Object.With(cannon.HitCollider, cannon);
        return cannon;
    }
}
