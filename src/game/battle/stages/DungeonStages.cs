/*
 * Builds the room templates and decides which of them each of a level's three stages may draw.
 * Every entry passes a furnishing lambda to Fight, KeyHunt or Siege, which wrap it in a factory,
 * so a fresh DungeonStage is filled whenever that factory runs. Within a lambda, Minions adds
 * spots and entries in equal number, while Reserve adds an entry alone and SpareSpots a spot
 * alone: Barricade ends with two Golems and two spots, the second Golem waiting for a progress of
 * 1. Pools hands out some of the arrays themselves, so callers must not change them.
 */
using static ZUB.Views.BoardObjects;
using static ZUB.Views.EnemyNames;
using static ZUB.Views.StageLayout;

namespace ZUB.Views;

/// <summary>The rooms before a dungeon's boss. Every map draws on the same ones; the level's multipliers make them harder.</summary>
public static class DungeonStages
{
    /// <summary>A door to batter down, with little in the way.</summary>
    static readonly Template[] Gates =
    [
        Siege("Gatehouse", hits: 2, stage => stage
            .Minions(Slime, (-1.1f, 0.2f), (1.1f, 0.2f))
            .Obstacles(Crate, (-0.5f, 1.5f), (0.5f, 1.5f))
            .Obstacles(WoodenChest, (1.7f, 1.4f))),
        Siege("Colonnade", hits: 2, stage => stage
            .Minions(Dragonling, (0, 0.4f))
            .Obstacles(Pillar2, (-1.4f, 1.4f), (1.4f, 1.4f))
            .Obstacles(Pillar1, (-1.45f, -0.8f), (1.45f, -0.8f))
            .Tokens(chest: (0, 1.5f), (-0.75f, -1.2f), (0.75f, -1.2f), (-0.65f, 1.1f), (0.65f, 1.1f))),
        Siege("Barricade", hits: 2, stage => stage
            .Minions(Golem, (-1.5f, -0.2f))
            .SpareSpots((1.5f, -0.2f))
            .Reserve(Golem, afterProgress: 1)
            .Obstacles(Barrel, (0, 1.6f))
            .Obstacles(Crate, (-1, 1.5f), (1, 1.5f))
            .HeartAt(0, -0.4f)),
    ];

    /// <summary>A few easy enemies.</summary>
    static readonly Template[] Skirmishes =
    [
        Fight("SlimeCellar", stage => stage
            .Minions(Slime, (-1, 0.1f), (1, 0.1f), (0, 1.3f))
            .Obstacles(WoodenChest, (-1.7f, 1.4f))
            .Obstacles(Barrel, (1.7f, 1.4f))),
        Fight("Hatchery", stage => stage
            .Minions(Dragonling, (-1.2f, 0.6f), (1.2f, -0.4f))
            .Hideouts(Urn, hiding: 1, (-1, 1.7f), (0, 1.6f), (1, 1.7f))),
        Fight("CrystalGrotto", stage => stage
            .Minions(Slime, (-0.9f, -0.6f))
            .Minions(Golem, (1, -0.5f))
            .Crystals(CrystalType.Normal, chest: (0, 0.6f), Along((-1.4f, 0.9f)), Along((1.4f, 0.9f)), Along((0, 1.7f)))),
    ];

    /// <summary>
    /// Rooms in which one enemy or obstacle carries the key, so each needs at least one candidate
    /// as KeyCandidateCount counts them. Storeroom has 4: the Slime and three Crates, its
    /// HeartChest being left out. Treasury has 3: two minions and the Urn, without the two
    /// GemChests. Cistern has 3 as well, since the chest given to Tokens goes into the token group
    /// and not into the obstacle list. Hiding a minion does not change the count.
    /// </summary>
    static readonly Template[] KeyHunts =
    [
        KeyHunt("Storeroom", stage => stage
            .Minions(Slime, (0, -0.3f))
            .Hideouts(Crate, hiding: 1, (-1.1f, 0.8f), (1.1f, 0.8f), (0, 1.4f))
            .Obstacles(HeartChest, (-1.7f, 1.6f))),
        KeyHunt("Treasury", stage => stage
            .Minions(Golem, (-0.9f, 0.3f))
            .Minions(Dragonling, (1.3f, 0.2f))
            .Obstacles(Urn, (0, 1.5f))
            .Obstacles(GemChest, (-1.5f, 1.5f), (1.5f, 1.6f))),
        KeyHunt("Cistern", stage => stage
            .Minions(WaterSlime, (0, 1.3f))
            .Minions(Slime, (-0.9f, -0.3f))
            .Obstacles(Barrel, (1.1f, 0))
            .Tokens(chest: (-1.6f, 1.4f), (-1.6f, 0.6f), (0.2f, 0.2f), (1.6f, 1.2f))),
    ];

    /// <summary>Tougher enemies, reserves and the trickier puzzles.</summary>
    static readonly Template[] Battles =
    [
        Fight("Quarry", stage => stage
            .Minions(BigGolem, (0, 1.2f))
            .Minions(Golem, (-1.1f, 0))
            .Obstacles(Rock3, (1.1f, 0))
            .Obstacles(Rock2, (-1.5f, 1.4f))
            .Obstacles(Rock1, (1.5f, 1.4f))
            .PowerUpAt(0, -0.6f)),
        Fight("Sanctum", stage => stage
            .Minions(Summoner, (-0.9f, -0.5f))
            .Minions(Slime, (1, -0.6f))
            .Reserve(WaterSlime, afterProgress: 2)
            .Crystals(CrystalType.Order, chest: (0, 1.7f), Along((-1.4f, 1.1f)), Along((0, 0.7f)), Along((1.4f, 1.1f)))),
        Fight("Orrery", stage => stage
            .Minions(Golem, (-1.1f, -1), (1.1f, -1))
            .Crystals(
                CrystalType.Rotate,
                chest: (0, 0.7f),
                Round((-1.3f, 1.7f), (1.3f, 1.7f), (1.3f, -0.1f), (-1.3f, -0.1f)),
                Round((1.3f, 1.7f), (1.3f, -0.1f), (-1.3f, -0.1f), (-1.3f, 1.7f)),
                Round((1.3f, -0.1f), (-1.3f, -0.1f), (-1.3f, 1.7f), (1.3f, 1.7f)))),
        Siege("LanternHall", hits: 3, stage => stage
            .Minions(Summoner, (0, -0.7f))
            .Obstacles(Pillar1, (-1.45f, -0.8f), (1.45f, -0.8f))
            .Crystals(
                CrystalType.Timed,
                chest: (-1.6f, 1.6f),
                Along((-1.6f, 0.6f), (-0.6f, 0.6f)),
                Along((1.6f, 0.6f), (0.6f, 0.6f)),
                Along((1.2f, 1.6f), (-0.5f, 1.6f)))),
        Siege("Rampart", hits: 3, stage => stage
            .Minions(BigGolem, (0, 0))
            .SpareSpots((-1.4f, -0.4f), (1.4f, -0.4f))
            .Reserve(Golem, afterSeconds: 6)
            .Reserve(Golem, afterSeconds: 14)
            .Obstacles(Pillar3, (-1.35f, 1.4f), (1.35f, 1.4f))
            .Hideouts(Rock2, hiding: 1, (0, 1.5f))),
    ];

    /// <summary>
    /// Rooms with a mini boss, drawn as the third stage of every level that Pools does not name.
    /// Each Dropping call belongs to the path spot at the same position, so in ChiefsHollow the
    /// boss at (-0.9, 1.3) uses the first call's two points and at (0.9, 1.3) the second's. A path
    /// spot added there needs its own Dropping call at the matching place. A stage holds one boss
    /// template: a second MiniBoss call would replace it but lengthen the path.
    /// </summary>
    static readonly Template[] Lairs =
    [
        Fight("DrakeRoost", stage => stage
            .MiniBoss(FireDrake, (0, 1.4f), (-1.1f, 1.1f), (1.1f, 1.1f))
            .Obstacles(HeartChest, (-1.75f, -0.8f))
            .HeartAt(1.4f, -0.6f)),
        Fight("ChiefsHollow", stage => stage
            .MiniBoss(RockChief, (-0.9f, 1.3f), (0.9f, 1.3f))
            .Dropping((-1.1f, -0.1f), (0.2f, 0))
            .Dropping((1.1f, -0.1f), (-0.2f, 0))
            .HeartAt(0, -1.1f)),
        Fight("RoyalPool", stage => stage
            .MiniBoss(SlimeKing, (0, 1.1f))
            .Minions(Slime, (1, -0.4f))
            .Obstacles(Pillar2, (-1.4f, 1.3f), (1.4f, 1.3f))
            .PowerUpAt(-0.8f, -0.4f)
            .HeartAt(0, -0.9f)),
    ];

    /// <summary>
    /// Joins the groups into a new list at each read, 17 rooms in all, while the templates in it
    /// stay the same objects. A new group has to be spread here and also named in Pools before a
    /// level can draw it.
    /// </summary>
    public static IReadOnlyList<Template> All => [.. Gates, .. Skirmishes, .. KeyHunts, .. Battles, .. Lairs];

    /// <summary>The templates among which the first, second and third stage of a level are drawn.</summary>
    public static (Template[] First, Template[] Second, Template[] Third) Pools(int level) => level switch
    {
        1 => (Gates, [.. Skirmishes, .. KeyHunts], []),
        2 => (Gates, [.. Skirmishes, .. KeyHunts], Battles),
        _ => (Gates, [.. KeyHunts, .. Battles], Lairs),
    };

    /// <summary>
    /// Returns whatever All holds, so a room added to one of the groups is registered without a
    /// change here.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> Registered() => All;
}
