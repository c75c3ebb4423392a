/*
 * Holds the ball's frames and the map boards against the config tables. Run takes the maps and
 * their stages from the tables, and for each map first has CheckLayout build the board's template
 * and match its nodes to the map's rows. CheckLayout passes each matched node to CheckArt, which
 * asks that node's rigs for the clips that ClipsOf lists for its class. After the layout, each
 * stage is booted as a game of its own and BoardSweep launches balls through it. What is found
 * goes into the one Report that the methods hand on.
 */
using static NodeAnimationType;

namespace Lagoon.Workbench;

/// <summary>Holds each map's board against its rows and its art, and drops some balls through it.</summary>
sealed class MapBoardsCheck : ICheck
{
    const int Launches = 30;

    public void Run(Report report)
    {
        // Frames count from 1 and are padded to two digits, so frame 7 is looked up as
        // pinball_11_07.
        for (var frame = 1; frame <= MapBall.TotalFrameCount; frame++)
        {
            report.Expect(Sprites.Has($"pinball_11_{frame:00}"), $"the ball has no frame {frame}");
        }

        var tables = new ConfigTables();
        foreach (var mapId in MapBoards.Ids(tables))
        {
            var stages = MapBoards.Stages(tables, mapId);
            // The last stage's level serves as the map's top level, so Stages must return at least
            // one stage and end with the highest.
            report.Play($"map {mapId}", _ => CheckLayout(report, tables, mapId, stages[^1].Level));
            foreach (var (_, level) in stages)
            {
                report.Play($"map {mapId} at level {level}", game =>
                {
                    var sweep = new BoardSweep(game, game.BootReport(mapId, level));
                    sweep.Play(Launches);
                    sweep.ExpectSound(report);
                });
            }
        }
    }

    static void CheckLayout(Report report, ConfigTables tables, int mapId, int topMapLevel)
    {
        var board = Templates.Load(MapBoardBuilder.Path + mapId)!.Build().Require<MapView>();
        // ToDictionary throws when two rows of one map share a NodeId, so the code below can rely
        // on one row per node.
        var rows = tables.Nodes.Where(row => row.MapId == mapId).ToDictionary(row => row.NodeId);
        // Map levels start at 1 and are spread over the nodes. With 5 rows and a top map level of
        // 12, 11 / 5 is 2.2, which rounds up to node level 3. The 1.0 matters: whole-number
        // division would drop the fraction before Ceiling sees it.
        var topLevel = (int)Math.Ceiling((topMapLevel - 1.0) / rows.Count);
        // Sorting both sides leaves the order free, yet still shows a node missing from either
        // side or placed twice on the board.
        report.Expect(board.NodeViewList.Select(node => node.NodeId).Order().SequenceEqual(rows.Keys.Order()), "nodes and rows differ");
        report.Expect(board.NodeViewList.Contains(board.DungeonNodeView), "it has no dungeon node");
        // Nodes without a row were reported by the comparison above; they are left out here
        // because the lookup in rows would throw.
        foreach (var node in board.NodeViewList.Where(node => rows.ContainsKey(node.NodeId)))
        {
            report.Try($"node {node.NodeId}", () =>
            {
                var row = rows[node.NodeId];
                report.Expect(row.IsDungeonNode == node is DungeonNodeView, "its row and its view differ on whether it is the dungeon");
                report.Expect(node is not ThreeStageNodeView || row.TriggerHitCount == ThreeStageNodeView.StageCount, "it takes 3 hits");
                report.Expect(node is not EarnOnceRewardNodeView || row.TriggerHitCount == 1, "it can pay only on the first hit");
                // Only colliders on the node's own object count, so those on its children do not
                // matter.
                report.Expect(node.Object.FindAll<Collider>().Count(collider => collider.Object == node.Object) <= 1, "hits count twice");
                if (node is DropRewardNodeView walker)
                {
                    // There must be a path for each level above 0, each with at least two points:
                    // at topLevel 3, two paths fail.
                    report.Expect(walker.PathList.Count >= topLevel && walker.PathList.All(path => path.Count > 1), "it lacks a path");
                    report.Expect(walker.DropSpotList.Count >= walker.DropCount, "it has fewer spots than coins");
                }
                CheckArt(report, board, node, mapId, topLevel);
            });
        }
    }

    static void CheckArt(Report report, MapView board, BaseNodeView node, int mapId, int topLevel)
    {
        // Whether a node travels depends on the board's moving groups and not on its class, so
        // these two clips are added to whatever ClipsOf returns.
        var travels = board.MovingNodeConfigList.Any(group => group.NodeList.Any(element => element.NodeView == node));
        string[] clips = [State1, .. ClipsOf(node), .. travels ? new[] { Move, MoveBack } : []];
        // Level 0 has art too, so a topLevel of 3 looks at four rigs, those ending in _0 to _3.
        for (var level = 0; level <= topLevel; level++)
        {
            var rig = Rigs.Get($"Map{mapId}/{node.NodeId}_{level}");
            foreach (var clip in clips.Where(clip => rig is not null && rig.FindClip(clip) is null))
            {
                report.Fail($"level {level} has no clip {clip}");
            }
            var needsBlade = node is RotateNodeView && level > 0;
            report.Expect(!needsBlade || Sprites.Has($"{node.NodeId}_{level}_rotate"), $"level {level} has no blade");
        }
    }

    /// <summary>
    /// The first matching arm wins and lists are never merged. A class that needs other clips than
    /// its base view therefore needs its full list in an arm above the base's. State1 is left out
    /// because CheckArt adds it for every node.
    /// </summary>
    static string[] ClipsOf(BaseNodeView node) => node switch
    {
        Map1Farm => [State1To2, State2, State2To3, State3, State3Collect],
        Map2Pirate => [Move, Fire],
        Map3Duel => [State1ToAttack, Attack, AttackToState1, State1ToInactive, Inactive, InactiveToState1],
        ThreeStageNodeView => [State2, State2To3, State3, State3Collect],
        Map5DungeonNode => [State1ToInactive, Inactive, InactiveToState1, State1To2, State2, State2Collect],
        DungeonNodeView => [Inactive, State1To2, State2, State2Collect],
        EarnOnceRewardNodeView => [Move, MoveBack, MoveWithReward, MoveBackWithReward],
        DropRewardNodeView => [Move, MoveBack, MoveToInactive, MoveBackToInactive, Inactive, InactiveToMove],
        RotateNodeView => [State1Base],
        GroupToggleNodeView => [State1To2, State2, State2Collect, State1To3, State3, State3Collect],
        Map4FlyingSwing or Map5Guardian or Map5Valkyrie => [State1To2, State2, State2Collect],
        Map4RollerCoaster => [State1To2, State2Collect],
        Map5Explorer => [Jump, State1ToInactive, Inactive, InactiveToState1],
        Map5FlameStatue => [State1ToInactive, Inactive, InactiveToState1],
        _ => [],
    };
}
