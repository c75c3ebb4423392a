/*
 * Lists the rooms of trials as templates, each made by Fight, so that every one has the goal type
 * Minion. The lists are filled once, when the class is first used, but a room's lambda runs only
 * when its template's factory does. No room here calls SpareSpots, so a reserve depends on a spot
 * that an earlier minion had: SlimeTide has three spots for five entries, and its last WaterSlime
 * needs both a progress of 2 and 5 seconds. Names share a folder with the dungeon rooms, so a name
 * used in both classes would give two templates the same path.
 */
using static ZUB.Views.BoardObjects;
using static ZUB.Views.EnemyNames;
using static ZUB.Views.StageLayout;

namespace ZUB.Views;

/// <summary>The single rooms of trials, by rarity, each list from the easiest on. Only a fight can win a trial.</summary>
public static class TrialStages
{
    /// <summary>About eight plain hits.</summary>
    public static readonly IReadOnlyList<Template> Rare =
    [
        Fight("SlimePuddle", stage => stage
            .Minions(Slime, (-1, 0.3f), (1, 0.3f), (0, 1.7f))
            .Obstacles(WoodenChest, (0, 3.1f))),
        Fight("DragonNest", stage => stage
            .Minions(Dragonling, (-1.3f, 1.2f), (1.3f, 2.4f))
            .Minions(Slime, (0, -0.4f))
            .Obstacles(Urn, (-1.2f, 2.9f), (0, 3.4f))
            .Obstacles(HeartChest, (1.75f, 0.7f))),
        Fight("PebbleGuard", stage => stage
            .Minions(Golem, (-0.9f, 0.9f), (0.9f, 0.9f))
            .Obstacles(Pillar1, (0, 2.2f))
            .Tokens(chest: (0, -0.2f), (-1.5f, 2.2f), (0, 3.3f), (1.5f, 2.2f))),
        Fight("ImpsCircle", stage => stage
            .Minions(Summoner, (0, 1.8f))
            .Minions(Slime, (-1, 0.1f))
            .Minions(WaterSlime, (1, 0.1f))
            .Obstacles(Pillar2, (-1.35f, 2.8f), (1.35f, 2.8f))
            .PowerUpAt(0, -0.8f)),
        Fight("CrateSurprise", stage => stage
            .Minions(Golem, (0, 2.2f))
            .Hideouts(Crate, hiding: 2, (-1.1f, 1.1f), (0, 0.6f), (1.1f, 1.1f))
            .Obstacles(WoodenChest, (-1.3f, 2.8f), (1.3f, 2.8f))),
        Fight("GlimmerPond", stage => stage
            .Minions(WaterSlime, (-0.9f, 0.1f))
            .Minions(Slime, (1.1f, 0.3f))
            .Reserve(Slime, afterProgress: 1)
            .Crystals(CrystalType.Normal, chest: (0, 2.5f), Along((-1.4f, 2.2f)), Along((1.4f, 2.2f)), Along((0, 1.3f)))),
    ];

    /// <summary>About twelve.</summary>
    public static readonly IReadOnlyList<Template> Epic =
    [
        Fight("BoulderYard", stage => stage
            .Minions(BigGolem, (0, 1.7f))
            .Minions(Golem, (-1.1f, 0.4f), (1.1f, 0.4f))
            .Obstacles(Rock2, (-1.4f, 2.5f), (1.4f, 2.5f))
            .Obstacles(GemChest, (0, 3.3f))),
        Fight("Coven", stage => stage
            .Minions(Summoner, (-1.1f, 1.6f), (1.1f, 1.6f))
            .Minions(Slime, (0, -0.2f))
            .Reserve(Dragonling, afterProgress: 2)
            .Obstacles(Pillar3, (0, 3.1f))
            .HeartAt(0, 1)),
        Fight("SlimeTide", stage => stage
            .Minions(Slime, (-1, -0.2f), (1, -0.2f))
            .Minions(WaterSlime, (0, 1.2f))
            .Reserve(Slime, afterProgress: 1)
            .Reserve(WaterSlime, afterProgress: 2, afterSeconds: 5)
            .Obstacles(Barrel, (-1.4f, 2.3f), (1.4f, 2.3f))
            .Tokens(chest: (0, 2.6f), (-1.7f, 1), (1.7f, 1), (-0.7f, 3.4f), (0.7f, 3.4f))),
        Fight("ClockworkCrystals", stage => stage
            .Minions(Golem, (-1, 0))
            .Minions(BigGolem, (1, 0.1f))
            .Reserve(Dragonling, afterProgress: 1)
            .Crystals(
                CrystalType.Rotate,
                chest: (0, 2.5f),
                Along((-1.4f, 3), (-1.4f, 1.9f)),
                Along((1.4f, 1.9f), (1.4f, 3)),
                Along((0, 1.4f)))),
    ];

    /// <summary>
    /// Rooms built around one mini boss, which is kept apart from the minion entries: only
    /// SlimeThrone has such an entry, its single Slime. The boss starts at the first spot of its
    /// path, and SlimeKing has no other. RockChiefsRing pairs three path spots with three Dropping
    /// calls by position, so at (-1.1, 1.5) the drops fall at (-1, 0) and (0.3, 0.2). Reordering
    /// the path means reordering those calls too.
    /// </summary>
    public static readonly IReadOnlyList<Template> MiniBosses =
    [
        Fight("D1L2T4_MiniBoss10101_5", stage => stage
            .MiniBoss(FireDrake, (0, 2.2f), (-1.2f, 1.5f), (1.2f, 1.5f), (-0.7f, 0.7f), (0.7f, 0.7f))
            .Obstacles(GemChest, (0, 3.6f))
            .HeartAt(-1.5f, -0.6f)),
        Fight("RockChiefsRing", stage => stage
            .MiniBoss(RockChief, (0, 2.2f), (-1.1f, 1.5f), (1.1f, 1.5f))
            .Dropping((-0.7f, 0.4f), (0.7f, 0.4f))
            .Dropping((-1, 0), (0.3f, 0.2f))
            .Dropping((1, 0), (-0.3f, 0.2f))
            .Obstacles(WoodenChest, (0, 3.6f))),
        Fight("SlimeThrone", stage => stage
            .MiniBoss(SlimeKing, (0, 1.7f))
            .Minions(Slime, (-1, 0.1f))
            .Obstacles(Pillar2, (-1.4f, 2.6f), (1.4f, 2.6f))
            .Obstacles(GemChest, (0, 3.4f))
            .PowerUpAt(0.8f, 0.1f)),
    ];

    /// <summary>
    /// Makes a new list at each read, with 6 Rare rooms, then 4 Epic and 3 with mini bosses. A
    /// further list must be spread here to be registered.
    /// </summary>
    public static IReadOnlyList<Template> All => [.. Rare, .. Epic, .. MiniBosses];

    /// <summary>
    /// Hands on All as it is, so rooms need no second entry here.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> Registered() => All;
}
