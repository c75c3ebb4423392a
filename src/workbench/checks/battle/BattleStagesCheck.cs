/*
 * Examines stage templates without playing them. Run sends each dungeon and trial stage through
 * GoalFaults, which looks for rules that would keep it from ending, and LayoutFaults, which
 * measures the gaps between solid things and to the walls. For the layout, Solids turns what can
 * stand on the stage into discs, with radii read from the pooled templates. Both public methods
 * return their faults as text and report nothing themselves; Run does that.
 */
namespace Lagoon.Workbench;

/// <summary>Every stage can be finished, and leaves no gap in which the ball could wedge.</summary>
public sealed class BattleStagesCheck : ICheck
{
    /// <summary>
    /// The narrowest gap allowed is the ball's diameter and a margin of 0.04.
    /// </summary>
    const float Clearance = 2 * BoardGeometry.BallRadius + 0.04f;
    const float LowestSolid = -2;

    // Nearer than this, a pillar's push and the wall's bounce can keep a ball between them for ever.
    const float PillarClearance = 0.75f;

    public void Run(Report report) => report.Play("battle stages", _ =>
    {
        // Dungeon and trial stages are bounded by different outlines, so each list travels with
        // its own.
        foreach (var (stages, ceiling) in new[] { (DungeonStages.All, BoardGeometry.DoorWallFace), (TrialStages.All, BoardGeometry.Arena) })
        {
            foreach (var template in stages)
            {
                var stage = template.Settings<DungeonStage>();
                // The fault sequences are lazy. ToList makes the work happen inside this Try, so
                // an error in it falls under the template's name.
                report.Try(template.Name, () => GoalFaults(stage).Concat(LayoutFaults(stage, ceiling))
                    .ToList()
                    .ForEach(fault => report.Fail($"{template.Name}: {fault}.")));
            }
        }
    });

    public static IEnumerable<string> GoalFaults(DungeonStage stage)
    {
        var minions = stage.MinionConfigList;
        var obstacles = stage.ObstacleConfigList
            .Select(entry => (Entry: entry, View: Pooled(entry.ObstacleTemplate).Settings<ObstacleView>()))
            .ToList();
        // Only obstacles that may release a minion count as hideouts; the rules below compare
        // their number with the minions to be hidden.
        var hideouts = obstacles.Where(obstacle => obstacle.Entry.CanSpawnMinion).ToList();
        var miniBosses = stage.MiniBossTemplate is null ? 0 : 1;
        var isFight = stage.DungeonStageType == DungeonStageType.Minion;
        var isKeyHunt = stage.DungeonStageType == DungeonStageType.Key;
        // A key can be carried by a minion or by an obstacle of the plain Obstacle type. In a key
        // hunt this sum must equal the stage's own count of candidates.
        var keyCarriers = minions.Count + obstacles.Count(obstacle => obstacle.View.ObstacleType == ObstacleType.Obstacle);
        // Sorting lets a wait be compared with its index, which is the number of minions that can
        // come before it. Without a mini boss, waits of 0, 0, 2 pass, but 0, 0, 3 fail because
        // only two kills can come before the third minion. A mini boss adds one kill.
        var waits = minions.Select(entry => entry.RequireMinionDeadCount).Order().ToList();
        (bool IsBroken, string Fault)[] rules =
        [
            (isFight && minions.Count + miniBosses == 0, "a fight without an enemy never ends"),
            (isFight && waits.Where((kills, before) => kills > before + miniBosses).Any(), "a reserve waits for more kills than can come"),
            (minions.Count > 0 && stage.MinionSpotList.Count == 0, "its minions have no spot"),
            (isKeyHunt && (minions.Count > stage.MinionSpotList.Count || waits.Any(kills => kills > 0)), "a key carrier may never spawn"),
            (isKeyHunt && (keyCarriers == 0 || keyCarriers != stage.KeyCandidateCount), "the key may be dealt to nobody"),
            (miniBosses > 0 && (!isFight || stage.MiniBossSpotList.Count == 0), "its mini boss never spawns"),
            (stage.MiniBossTemplate == EnemyNames.RockChief && stage.MiniBossSpawnObjectSpotList.Count != stage.MiniBossSpotList.Count,
                "its mini boss needs rock spots for every point of its path"),
            (hideouts.Count < stage.ObstacleMinionCount, "it hides more minions than it has hideouts"),
            (hideouts.Any(hideout => hideout.View.TransformMinionTemplate is null), "a hideout has no minion to release"),
            (stage.DungeonCrystalGroup.CrystalConfigList.Count is not (0 or CrystalChestView.CrystalCount), "its chest never unlocks"),
        ];
        // All the rules were worked out above, so a stage with several faults returns each of
        // them.
        return rules.Where(rule => rule.IsBroken).Select(rule => rule.Fault);
    }

    public static IEnumerable<string> LayoutFaults(DungeonStage stage, Vector2[] walls)
    {
        // Spots and obstacles belong together by position in their lists, and Zip stops at the end
        // of the shorter one.
        foreach (var (spot, entry) in stage.ObstacleSpotList.Zip(stage.ObstacleConfigList))
        {
            // The gap runs from the pillar's edge to the nearer side wall. With a half width of 3,
            // a pillar of radius 0.5 at x = -2 leaves 0.5, which is below 0.75 and so a fault.
            if (Pooled(entry.ObstacleTemplate).Settings<ObstacleView>() is { ObstacleType: ObstacleType.Pillar } pillar
                && BoardGeometry.HalfWidth - MathF.Abs(spot.X) - pillar.FullRadius < PillarClearance)
            {
                yield return $"the pillar at {spot} makes a pocket with the wall";
            }
        }

        var solids = Solids(stage).ToList();
        foreach (var (i, solid) in solids.Index())
        {
            // This is the distance from the centre to the nearer side or to the outline's highest
            // point, whichever is less. The radius comes off only in the comparison below.
            var toWall = MathF.Min(BoardGeometry.HalfWidth - MathF.Abs(solid.Spot.X), walls.Max(point => point.Y) - solid.Spot.Y);
            // The outline's corner points are measured too, as they can reach further in than the
            // sides and the top.
            toWall = MathF.Min(toWall, walls.Min(point => Vector2.Distance(point, solid.Spot)));
            if (toWall - solid.Radius < Clearance || solid.Spot.Y < LowestSolid)
            {
                yield return $"what stands at {solid.Spot} is too near a wall or the flippers";
            }
            // Skip(i + 1) judges each pair once. A solid without a mover is compared with all that
            // follow; one with a mover passes over later spots of the same mover.
            foreach (var other in solids.Skip(i + 1).Where(other => solid.Mover is null || other.Mover != solid.Mover))
            {
                // What counts is the gap between the edges: two discs of radius 0.3 whose centres
                // are 1 apart leave 0.4.
                if (Vector2.Distance(solid.Spot, other.Spot) - solid.Radius - other.Radius < Clearance)
                {
                    yield return $"the ball can wedge between {solid.Spot} and {other.Spot}";
                }
            }
        }
    }

    static Template Pooled(string name) =>
        Templates.Find(SpawnPoolManager.Folder + name) ?? throw new WorkbenchException($"The world pool has no {name}.");

    /// <summary>
    /// A circle collider gives its own radius. Anything else must be an obstacle, whose FullRadius
    /// is used instead.
    /// </summary>
    static float RadiusOf(string name) => Pooled(name).Settings<Collider>() is CircleCollider circle
        ? circle.Radius
        : Pooled(name).Settings<ObstacleView>().FullRadius;

    /// <summary>Everything solid as a disc. The spots of one mover are never taken at the same time.</summary>
    static IEnumerable<(Vector2 Spot, float Radius, string? Mover)> Solids(DungeonStage stage)
    {
        var crystals = stage.DungeonCrystalGroup;
        var tokens = stage.DungeonTokenGroup;
        // Minions are not tied to particular spots, so each spot is given the radius of the
        // largest. DefaultIfEmpty makes that 0 on a stage without minions, where Max would
        // otherwise throw.
        var minionRadius = stage.MinionConfigList.Select(entry => RadiusOf(entry.MinionTemplate)).DefaultIfEmpty().Max();
        return
        [
            .. stage.MinionSpotList.Select(spot => (spot, minionRadius, (string?)null)),
            .. stage.ObstacleSpotList.Zip(stage.ObstacleConfigList).SelectMany(pair => Discs(pair.Second.ObstacleTemplate, [pair.First])),
            .. Discs(stage.MiniBossTemplate, stage.MiniBossSpotList, "mini boss"),
            .. Discs(BoardObjects.Rock3, stage.MiniBossSpawnObjectSpotList.SelectMany(spots => spots), "mini boss"),
            .. Discs(BoardObjects.Crystal, crystals.CrystalConfigList.SelectMany(crystal => crystal.CrystalPath), "crystals"),
            .. Discs(crystals.CrystalChestTemplate, crystals.CrystalConfigList.Count > 0 ? [crystals.CrystalChestSpot] : []),
            .. Discs(tokens.HiddenChestTemplate, tokens.TokenSpotList.Count > 0 ? [tokens.HiddenChestSpot] : []),
        ];

        // The radius is looked up only as a spot is read, so a null template does no harm as long
        // as its list of spots is empty, as on a stage without a mini boss.
        static IEnumerable<(Vector2, float, string?)> Discs(string? template, IEnumerable<Vector2> spots, string? mover = null) =>
            spots.Select(spot => (spot, RadiusOf(template!), mover));
    }
}
