/*
 * Builds the boards of map 3 and the template of the bombs that are thrown there. Boards passes
 * Build on as the maker of a board; Build sets up a Dungeon3 stage from three calls of Level, and
 * each Level makes its own booths through Booth. Only then can Build tie the booths to the stage,
 * because their hit component needs the finished stage. The bomb is a template of its own,
 * registered under the pool's folder and the name in Dungeon3Bomb.
 */
using static ZUB.Views.BossParts;

namespace ZUB.Views;

/// <summary>The clockwork outlaw of the old mine and its two cronies: their booths, their three levels and their map's boards.</summary>
static class TinBandit
{
    const int MapId = 3;

    // Enlarges the hit areas along with the drawing.
    const float BoothScale = 1.35f;

    static readonly Vector2[] BackRow = [new(0, 3.05f), .. Mirrored((1.55f, 2.75f))];

    /// <summary>
    /// The booths of all levels share this one array, so a change to it moves the landing points
    /// everywhere.
    /// </summary>
    static readonly Vector2[] BombSpots = [new(0, -0.9f), .. Mirrored((0.85f, -1.55f), (1.75f, -1.1f))];

    [TemplateFamily]
    internal static IEnumerable<Template> Boards() => BattleBoards.ForMap(MapId, _ => Build());

    [Template(SpawnPoolManager.Folder + Dungeon3Bomb.TemplateName)]
    internal static SceneObject Bomb()
    {
        // The field starts without force because Dungeon3Bomb.Init sets the force anew for each
        // use.
        var bomb = new Dungeon3Bomb
        {
            HitCollider = EnemyParts.Body(0.22f),
            BombAnimator = Figure<TransitionAnimator>("bomb"),
            Explosion = Field(radius: 0.85f, force: 0),
        };
        return bomb.BombAnimator.Object.With(bomb.HitCollider, bomb).Holding(bomb.Explosion);
    }

    static BossHostView Build()
    {
        // Level 1 has three booths at the back and two in front for three enemies; levels 2 and 3
        // have six booths for four. Whoever raises the throwers or shortens a row must keep more
        // booths than enemies.
        var stage = new Dungeon3
        {
            LevelBossConfigList =
            [
                Level(hit: 260, idleTime: 4, throwers: 1, slowTime: 1.5f, frontRow: Mirrored((0.95f, 0.8f))),
                Level(hit: 366, idleTime: 3.5f, throwers: 2, slowTime: 2, frontRow: [new(0, 1.05f), .. Mirrored((1.55f, 0.7f))]),
                Level(hit: 730, idleTime: 3, throwers: 2, slowTime: 2.5f, frontRow: [new(0, 1.05f), .. Mirrored((1.55f, 0.7f))]),
            ],
        }.OnObject("GalleryStage");

        foreach (var booth in stage.LevelBossConfigList.SelectMany(level => level.BoothList))
        {
            // RefDungeon3BossTakeDamage requires a Dungeon3BoothAnimator on its own object, so it
            // has to go on the animator's object and not on the stage.
            stage.Object.Holding(booth.EnemyAnimator.Object.With(new RefDungeon3BossTakeDamage { Dungeon3 = stage }));
        }
        var hpBar = EnemyParts.Spot(0, 4.32f);
        stage.Object.Holding(hpBar);
        return BossHostView.Around(stage, Lookout("tin_bandit", y: 3.7f, scale: 1), hpBar);
    }

    /// <param name="hit">What a hit on an idle crony takes off the boss. The boss's own figure, and a wind-up, each count for more.</param>
    /// <param name="throwers">How many of the small crony there are.</param>
    static Dungeon3BossConfig Level(int hit, float idleTime, int throwers, float slowTime, Vector2[] frontRow)
    {
        // The entries below copy this record and override parts of it, so a value changed here
        // reaches all three unless they set it themselves. The damage is in whole numbers and
        // multiplies first, since 3 / 2 alone would give 1: a hit of 260 becomes 390.
        var crony = new Dungeon3EnemyConfig
        {
            IdleDamage = hit,
            AttackDamage = hit * 3 / 2,
            MinAttackDuration = 1.5f,
            MaxAttackDuration = 2.5f,
            AttackRefreshDuration = 1,
            DamagedRefreshDuration = 1.5f,
            EnemyCount = 1,
            BombTravelDuration = 0.6f,
            BombDelay = 2.5f,
            BombForce = 90,
        };
        // At level 1, with a hit of 260 and an idle time of 4, the boss's figure costs 520 idle
        // and 780 in a wind-up, and the three kinds idle for 4, 5.5 and 7 s. The boss's entry sets
        // no BombCount, which leaves it at 0.
        return new()
        {
            BoothList = [.. BackRow.Concat(frontRow).Select(Booth)],
            EnemyConfigList =
            [
                crony with { EnemyId = 1, IdleDuration = idleTime, EnemyCount = throwers, BombCount = 1 },
                crony with { EnemyId = 2, IdleDuration = idleTime + 1.5f, BombCount = 2 },
                crony with
                {
                    EnemyId = Dungeon3EnemyConfig.BossId,
                    IdleDamage = hit * 2,
                    AttackDamage = hit * 3,
                    IdleDuration = idleTime + 3,
                    MinAttackDuration = 3,
                    MaxAttackDuration = 4,
                },
            ],
            BossFlipperSlowDuration = slowTime,
            BossFlipperSlowMultiplier = 0.4f,
        };
    }

    static Dungeon3Booth Booth(Vector2 spot)
    {
        // Each call makes new objects, so levels that use the same spots still have separate
        // booths with their own state.
        var booth = new Dungeon3Booth
        {
            EnemyAnimator = Figure<Dungeon3BoothAnimator>("booth", spot),
            Enemy1AttackSpot = EnemyParts.Spot(0.23f, 0.05f),
            Enemy2AttackSpots = [EnemyParts.Spot(-0.25f, 0), EnemyParts.Spot(0.25f, 0)],
            BombSpot = BombSpots,
            Collider = new CapsuleCollider(0.525f, 0.4f) { Material = BoardMaterials.Lively },
        };

        // The ball rolls over an empty booth, so all of them lie below it.
        booth.EnemyAnimator.Skeleton.Order = DungeonSorting.OnGround(spot.Y);
        booth.EnemyAnimator.Object.LocalScale = new(BoothScale);
        booth.EnemyAnimator.Object.With(booth.Collider, Bumper(100)).Holding([booth.Enemy1AttackSpot, .. booth.Enemy2AttackSpots]);
        return booth;
    }
}
