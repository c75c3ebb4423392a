/*
 * Builds the boards of map 4 and the template of the colour boxes. Build fills a Dungeon4 stage
 * with the boss's parts and three configs from Level, then hangs the parts together under one
 * container that the stage moves about. The spot arrays are used by index: their order has to
 * agree with the graphs in Dungeon4 that say which spot can follow which.
 */
using static ZUB.Views.BossParts;

namespace ZUB.Views;

/// <summary>The wrapped sweet that runs the circus ring: its spots, its three levels and its map's boards.</summary>
static class BouncingBonbon
{
    const int MapId = 4;
    const float BodyRadius = 0.72f;

    // The middle, and a pair on either side.
    static readonly Vector2[] FiveSpots = [new(0, 1.7f), new(-1.25f, 2.5f), new(-1.25f, 1), new(1.25f, 2.5f), new(1.25f, 1)];

    // The middle, and a loop on either side. Nothing leads to spot 4.
    static readonly Vector2[] EightSpots =
    [
        new(0, 1.8f), new(-0.8f, 2.9f), new(-1.3f, 1.9f), new(-0.9f, 0.9f), new(0, 1.8f), new(0.8f, 2.9f), new(1.3f, 1.9f), new(0.9f, 0.9f),
    ];

    /// <summary>
    /// The stage hops to the first point and walks the rest, and reaching the last one ends the
    /// rage. The walk is about 7.05 units long, so it takes some 7.8 s at speed 0.9 and 6.4 s at
    /// 1.1.
    /// </summary>
    static readonly Vector2[] RagePath =
    [
        new(0, 2.8f), new(-1.25f, 2.4f), new(-1.1f, 1.3f), new(1.1f, 1.3f), new(1.25f, 2.4f), new(0, 2.8f),
    ];

    static readonly Vector2[] BoxSpots = [new(0, -0.9f), .. Mirrored((0.9f, -0.45f), (1.75f, -0.9f))];

    [TemplateFamily]
    internal static IEnumerable<Template> Boards() => BattleBoards.ForMap(MapId, _ => Build());

    [Template(SpawnPoolManager.Folder + Dungeon4ColorBox.TemplateName)]
    internal static SceneObject ColorBox()
    {
        var box = new Dungeon4ColorBox { HitCollider = Sensor(0.24f), ColorBoxAnimator = Animators.OnBoard<TransitionAnimator>() };
        box.ColorBoxAnimator.Object.Layer = DungeonLayerId.DungeonBoss;
        return box.ColorBoxAnimator.Object.With(box.HitCollider, box);
    }

    static BossHostView Build()
    {
        // NextSpot picks its graph by level number, so levels 1 and 2 must keep five spots and
        // level 3 eight. At level 1 a hit of 740 gives 2960 for RageRequireHP, 2220 for the right
        // colour and 370 for a wrong one; at level 3 the halving drops the fraction, 2429 to 1214.
        var stage = new Dungeon4
        {
            BossAnimator = Figure<BossAnimator>("bouncing_bonbon"),
            BossPointEffector = Bumper(0),
            BossCollider = EnemyParts.Body(BodyRadius),
            BossContainer = new SceneObject("Bonbon") { Layer = DungeonLayerId.DungeonBoss },
            LevelBossConfigList =
            [
                Level(hit: 740, FiveSpots, hopSpeed: 2.5f, wait: 3, rageSpeed: 0.9f, hitsToRage: 4),
                Level(hit: 1240, FiveSpots, hopSpeed: 3, wait: 2.5f, rageSpeed: 1, hitsToRage: 4),
                Level(hit: 2429, EightSpots, hopSpeed: 3, wait: 2, rageSpeed: 1.1f, hitsToRage: 3),
            ],
        }.OnObject("BonbonStage");

        var hpBar = EnemyParts.Spot(0, -1.05f);
        // The shadow and the health bar's spot are siblings of the figure, not its children. A hop
        // lifts only the figure inside the container, so both stay at ground level and follow the
        // boss across the ring.
        stage.Object.Holding(stage.BossContainer
            .With(stage.BossCollider, stage.BossPointEffector, new RefDungeon4BossTakeDamage { Dungeon4 = stage })
            .Holding(BattleArt.Picture("bonbon_shadow", DungeonSorting.GroundEffect), stage.BossAnimator, hpBar));
        return BossHostView.Around(stage, Lookout("bouncing_bonbon", y: 3.78f, scale: 0.75f), hpBar);
    }

    /// <param name="hit">The damage of an ordinary hit.</param>
    static Dungeon4BossConfig Level(int hit, Vector2[] spots, float hopSpeed, float wait, float rageSpeed, int hitsToRage) => new()
    {
        BossSpotList = spots,
        NormalSpeed = hopSpeed,
        NormalForce = 100,
        MinWaitTime = wait,
        MaxWaitTime = wait + 1.5f,
        BossRageSpotList = RagePath,
        RageRequireHP = hitsToRage * hit,
        RageSpeed = rageSpeed,
        RageForce = 220,
        StunnedDuration = 4,
        ColorBoxSpotList = BoxSpots,

        // Two of each for five slots: every rage has a box of its colour.
        ColorList = [1, 2, 3, 1, 2, 3],
        NormalHitDamage = hit,
        CorrectColorHitDamage = hit * 3,
        WrongColorHitDamage = hit / 2,
    };
}
