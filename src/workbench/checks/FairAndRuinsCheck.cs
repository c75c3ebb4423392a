/*
 * Builds the boards of maps 4 and 5 from their templates and passes each node to CheckNode, which
 * picks its demands by the node's class and its configuration rows. The effects of map 5 that
 * belong to no single node are checked by rig name at the end, through the same ExpectClips that
 * serves the roller coaster's tracks.
 */
using static TransitionAnimationType;

namespace Lagoon.Workbench;

/// <summary>Proves what the specials of the fair and the ruins take for granted of their layouts, rows and art.</summary>
sealed class FairAndRuinsCheck : ICheck
{
    public void Run(Report report)
    {
        var tables = new ConfigTables();
        foreach (var mapId in (int[])[4, 5])
        {
            report.Play($"map {mapId}", _ =>
            {
                foreach (var node in Templates.Load(MapBoardBuilder.Path + mapId)!.Build().Require<MapView>().NodeViewList)
                {
                    CheckNode(report, tables, mapId, node);
                }
            });
        }
        ExpectClips(report, "Map5/volcano", Map5VolcanoAnimationType.Idle, Map5VolcanoAnimationType.Attack);
        ExpectClips(report, "Map5/lava_ball", Loop, TransitionOut);
        ExpectClips(report, "Map5/flame", TransitionIn, Loop, TransitionOut);
        ExpectClips(report, "Map5/spikes", TransitionIn, Loop, TransitionOut);
    }

    static void CheckNode(Report report, ConfigTables tables, int mapId, BaseNodeView node)
    {
        var id = node.NodeId;
        // The levels come from the rows, so a node without level rows passes this loop unchecked.
        foreach (var level in tables.NodeLevels.Where(row => row.NodeId == id).Select(row => row.Level))
        {
            // Each level has a track rig of its own, named from map, node and level.
            if (node is Map4RollerCoaster)
            {
                ExpectClips(report, SkeletonPaths.RigName(SkeletonPaths.NodeTrack(mapId, id, level)), State1, State1To2);
            }
            // Any other node passes at the first half, so the tube sprite is looked up for slides
            // alone.
            report.Expect(node is not Map4WaterSlide || Sprites.Has($"map_4_tube_{level}"), $"the slide has no tube for level {level}");
        }
        if (node is Map4FlyingSwing or Map5Explorer or Map5FlameStatue or Map5Guardian or Map5Valkyrie)
        {
            // Level 0 stands for the unbuilt node; a row that pays 0 coins does not count.
            report.Expect(
                tables.NodeRewards.Any(row => row.NodeId == id && row.Level == 0 && row.RewardCoin > 0),
                $"node {id} reacts before it is built, but has no coins to pay then");
        }
        if (node is Map5DungeonNode temple)
        {
            // The two lists must both have the expected length, so that each guardian has a hit
            // count.
            report.Expect(
                temple is { GuardianList.Count: Map5.GuardianCount, GuardOnHitCountList.Count: Map5.GuardianCount },
                $"the temple needs {Map5.GuardianCount} guardians and as many hit counts");
        }
    }

    static void ExpectClips(Report report, string rig, params string[] clips)
    {
        foreach (var clip in clips)
        {
            // A missing rig also yields null here, and is reported once for each clip asked of it.
            report.Expect(Rigs.Find(rig)?.FindClip(clip) is not null, $"{rig} has no clip {clip}");
        }
    }
}
