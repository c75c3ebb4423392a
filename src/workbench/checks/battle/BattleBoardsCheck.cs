/*
 * Checks the boards, skeletons and sprites that battles ask for. Run starts with art that belongs
 * to no level: the fixed table of skeletons, the obstacle templates in the pool's folder, the
 * ball's frames and the charged ball. It then reads the user's dungeon levels and flippers, and
 * gives each to CheckBoards or CheckFlipper. RequireClips and RequireSprite, at the end, do the
 * actual look-ups and report what is missing.
 */
namespace Lagoon.Workbench;

/// <summary>Every dungeon level has its two boards, each can be played to its end, and the art that they ask for exists.</summary>
sealed class BattleBoardsCheck : ICheck
{
    /// <summary>
    /// The three clips shared by things that appear, stay and go; the charged ball's buff in
    /// RequireChargedBall uses them too.
    /// </summary>
    static readonly string[] Pickup = ["TransitionIn", "Loop", "TransitionOut"];

    /// <summary>
    /// The names are short ones, which BattleArt.Skeleton turns into full names before the look-up.
    /// An entry lists only the clips that must be there; further clips in a rig do no harm.
    /// </summary>
    static readonly (string Skeleton, string[] Clips)[] Skeletons =
    [
        ("crystal", ["State1", "State1To2", "State2", "State2To1"]),
        ("crystal_shield", ["Spawn", "Active", "OnHit", "Despawn"]),
        ("crystal_chest_base", ["State1", "State1To2", "State2", "State2To3", "State3", "State3To4", "State4", "TransitionOut"]),
        ("crystal_chest", ["LockedState1", "UnlockTransition1", "State1", "TransitionOut"]),
        ("token", Pickup),
        ("key", Pickup),
        ("heart", Pickup),
        ("power_up", [.. Pickup, "Loop2", "TransitionOut2"]),
        ("flipper_burn", Pickup),
        ("flipper_soot", Pickup),
        ("ball_appear", ["TransitionIn", "TransitionOut"]),
        ("ball_destroy", ["TransitionOut"]),
        ("ball_impact", ["TransitionIn"]),
    ];

    public void Run(Report report) => report.Play("battle boards", game =>
    {
        foreach (var (skeleton, clips) in Skeletons)
        {
            RequireClips(report, BattleArt.Skeleton(skeleton), clips);
        }
        foreach (var template in Templates.All.Where(template => template.Path.StartsWith(SpawnPoolManager.Folder)))
        {
            report.Try(template.Name, () => CheckObstacle(report, template));
        }
        for (var frame = 1; frame <= 36; frame++)
        {
            RequireSprite(report, $"pinball_11_{frame:D2}");
        }
        // Flipper 0 is asked only for its charged-ball art, so it is checked here and not through
        // CheckFlipper, which would want flipper sprites too.
        RequireChargedBall(report, flipperId: 0);

        // The save is opened only to read the user's levels and flippers; nothing in this callback
        // changes it.
        game.EditSave(user =>
        {
            foreach (var level in user.DungeonLevelList)
            {
                report.Try($"map {level.MapId}, level {level.Level}", () => CheckBoards(report, level));
            }
            foreach (var flipperId in user.FlipperDict.Keys)
            {
                CheckFlipper(report, flipperId);
            }
        });
    });

    static void CheckBoards(Report report, DungeonLevel level)
    {
        var dungeon = Board("Dungeon");
        var trial = Board("Trial");
        // The exact type is compared, so the plain DungeonView fails and any class derived from it
        // passes.
        report.Expect(dungeon?.GetType() != typeof(DungeonView), $"{dungeon?.Name} has no boss class, so its boss phase never begins.");
        foreach (var rarity in (int[])[2, 3, 4])
        {
            // Distinct reduces the pool to its kinds of stage, and the pattern accepts only Minion
            // alone. An empty pool gives an empty array and fails as well.
            var kinds = trial?.TrialPool(rarity).Select(stage => stage.Settings<DungeonStage>().DungeonStageType).Distinct();
            report.Expect(
                kinds?.ToArray() is null or [DungeonStageType.Minion], $"{trial?.Name} needs fights, and only those, for rarity {rarity}.");
        }
        // Two kinds of board, two parts and three sizes make twelve pillar sprites for the level's
        // map.
        foreach (var sprite in from isTrial in new[] { false, true }
                               from part in new[] { "base", "top" }
                               from size in Enumerable.Range(1, 3)
                               select BattleArt.PillarSprite(isTrial, part, level.MapId, size))
        {
            RequireSprite(report, sprite);
        }

        // For map 3, level 2 and the kind Trial, the path ends in Trial3_2 within the map's
        // folder.
        DungeonView? Board(string kind) =>
            Templates.Load($"{BattleBoards.Folder(level.MapId)}{kind}{level.MapId}_{level.Level}")?.Settings<DungeonView>();
    }

    static void CheckObstacle(Report report, Template template)
    {
        // The pattern fails if the view, its animator, the skeleton or the rig is null, so
        // templates without animated obstacles are passed over.
        if (template.Build().Get<ObstacleView>() is not { TransitionAnimator.Skeleton.Rig: { } rig } obstacle)
        {
            return;
        }

        // States are numbered by the hits left. A HitCount of 3 needs TransitionIn3, State1 to
        // State3, TransitionOut1 to TransitionOut3, State3To2 and State2To1, nine clips in all. A
        // HitCount of 1 has no step down, since Skip(1) leaves nothing.
        var states = Enumerable.Range(1, obstacle.HitCount).ToList();
        RequireClips(report, SkeletonPaths.Of(rig.Name),
        [
            $"TransitionIn{obstacle.HitCount}",
            .. states.SelectMany(hits => new[] { $"State{hits}", $"TransitionOut{hits}" }),
            .. states.Skip(1).Select(hits => $"State{hits}To{hits - 1}"),
        ]);
    }

    static void CheckFlipper(Report report, int flipperId)
    {
        RequireSprite(report, $"flipper_left_{flipperId}");
        RequireSprite(report, $"flipper_left_charge_frame_{flipperId}");
        RequireSprite(report, $"flipper_left_charge_bar_{flipperId}");
        RequireClips(report, BattleArt.FlipperSkeleton("flipper_charge_border", flipperId), "Loop");
        RequireClips(report, BattleArt.FlipperSkeleton("flipper_charge_complete", flipperId), "TransitionIn");
        RequireChargedBall(report, flipperId);
    }

    static void RequireChargedBall(Report report, int flipperId)
    {
        RequireClips(report, BattleArt.FlipperSkeleton("ball_charge_buff", flipperId), Pickup);
        RequireClips(report, BattleArt.FlipperSkeleton("ball_charge_impact", flipperId), "TransitionIn");
    }

    static void RequireSprite(Report report, string name) => report.Expect(Sprites.Has(name), $"The sprite {name} is missing.");

    internal static void RequireClips(Report report, string skeleton, params string[] clips)
    {
        var rig = Rigs.Find(SkeletonPaths.RigName(skeleton));
        // When the rig is not found, each clip counts as missing, so an absent skeleton is
        // reported with its whole list in one line.
        var missing = clips.Where(clip => rig?.FindClip(clip) is null).ToList();
        report.Expect(missing.Count == 0, $"{skeleton} lacks {string.Join(", ", missing)}.");
    }
}
