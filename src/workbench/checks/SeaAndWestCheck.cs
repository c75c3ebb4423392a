/*
 * Boots maps 2 and 3 and checks the data on their boards that the moving figures index or pair up.
 * The ships and the cowboy are checked in Run itself, while each duellist found on map 3 goes to
 * CheckDuellist, which looks at its opponent, its coin spots and the clips of its rigs.
 */
namespace Lagoon.Workbench;

/// <summary>Holds the boards of maps 2 and 3 against what their ships, duellists and cowboy take for granted.</summary>
sealed class SeaAndWestCheck : ICheck
{
    public void Run(Report report)
    {
        report.Play("the ships", game =>
        {
            game.BootReport(2);
            var ships = game.Get<Map2>().PirateConfigList;
            report.Expect(ships.Count >= 2, "a ship has nobody to fire at");
            report.Expect(ships.All(ship => ship.NodePath.Count >= 2), "a lane has fewer than two waypoints");
        });
        report.Play("the wild west", game =>
        {
            game.BootReport(3);
            var cowboy = game.Get<Map3Cowboy>();
            // The index counts from 0, so a CowInitIndex of 2 needs a trail of at least three
            // waypoints.
            report.Expect(cowboy.PathList.All(path => path.Count > cowboy.CowInitIndex), "a trail has no waypoint for the cow");
            foreach (var duellist in game.FindAll<Map3Duel>())
            {
                CheckDuellist(report, duellist);
            }
        });
    }

    static void CheckDuellist(Report report, Map3Duel duellist)
    {
        var id = duellist.NodeId;
        // Targets must be mutual: A at B and B at A passes, but A at B and B at C fails for A.
        report.Expect(duellist.AttackTarget != duellist && duellist.AttackTarget.AttackTarget == duellist, $"{id} has no opponent");
        report.Expect(duellist.DropSpotList.Count >= duellist.DropCount, $"{id} has fewer spots than coins");
        // The underscore ends the id, so the rigs of node 30 do not take in those of node 301.
        foreach (var rig in Rigs.Names.Where(name => name.StartsWith($"Map3/{id}_", StringComparison.Ordinal)))
        {
            var draw = Rigs.Get(rig)!.FindClip(NodeAnimationType.State1ToAttack);
            // A missing clip gives null, which is not 1, so it fails just like a clip with no shot
            // or with two.
            report.Expect(draw?.Events.Count(shot => shot.Name == Map3Duel.AttackEvent) == 1, $"{rig} does not fire exactly once");
        }
    }
}
