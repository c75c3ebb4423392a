/*
 * Checks that the maps can be played and that their levels and nodes have the rows they need.
 * Prove tests the links and names of all maps, then calls ProveMap for each, which works out how
 * high the nodes can rise from the number of map levels.
 */
namespace Lagoon.Workbench;

/// <summary>Maps, their levels, and their nodes at every level that they can reach.</summary>
sealed class MapInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    const int FirstMap = 1;

    public override void Prove()
    {
        // The first map is added by hand, so it is needed even if no node refers to it.
        ExpectRows("map", Tables.Nodes.Select(row => row.MapId).Append(FirstMap), MapIds);
        ExpectTexts(OtherTextType.MapName, MapIds);
        foreach (var map in Tables.Maps)
        {
            Expect(map.RequireMapId == 0, $"map {map.MapId} is locked, and offline nothing unlocks a map");
            ProveMap(map.MapId);
        }
    }

    void ProveMap(int mapId)
    {
        var levels = Tables.MapLevels.FindAll(row => row.MapId == mapId);
        ExpectNumbered($"map_level of map {mapId}", levels.Select(row => row.Level));
        Expect(levels.All(row => row.Level == 1 || row.RequireExp > 0), $"every level of map {mapId} must require experience");

        var nodes = Tables.Nodes.FindAll(row => row.MapId == mapId);
        Expect(nodes.Count(row => row.IsDungeonNode) == 1, $"map {mapId} needs exactly one dungeon node");
        // The top level is rounded up, as the nodes rise in turn: with 4 nodes, 21 map levels give
        // 20 / 4 = 5, and 22 give 5.25, so 6.
        foreach (var node in nodes)
        {
            // Nodes have no cap of their own: map levels raise them in turn.
            var topLevel = (int)Math.Ceiling((levels.Count - 1.0) / nodes.Count);
            var rewards = Tables.NodeRewards.FindAll(row => row.NodeId == node.NodeId);
            var frenzyLevels = Tables.NodeLevels.Where(row => row.NodeId == node.NodeId).Select(row => row.Level);
            Expect(node.TriggerHitCount >= 1, $"node {node.NodeId} needs a trigger_hit_count");
            // Level 0 is the node before it is built, and it needs its rows too.
            ExpectRows($"node_level of node {node.NodeId}", UpTo(topLevel, first: 0), frenzyLevels);
            ExpectRows($"node_reward of node {node.NodeId}", UpTo(topLevel, first: 0), rewards.Select(row => row.Level));
            // Only level 0 may pay nothing.
            Expect(rewards.All(row => row.Level == 0 || row.RewardCoin >= 1), $"node {node.NodeId} must pay once it is built");
        }
    }
}
