/*
 * Sets off special nodes by reporting collisions to them directly, so no ball has to be aimed.
 */
namespace Lagoon.Workbench;

/// <summary>The specials of maps 2 and 3 at work.</summary>
static class SeaAndWestGallery
{
    const int MiddleLevel = 19;

    [Gallery("map-2-specials")]
    internal static void PirateSea(TestGame game)
    {
        HitNodes(game, 2, 201, 201, 205, 206, 207, 208);
        game.RunUntil<Map2CannonBall>();
        game.Run(0.12);
    }

    [Gallery("map-3-specials")]
    internal static void WildWest(TestGame game)
    {
        HitNodes(game, 3, 304, 306, 308);
        game.Run(1);
    }

    static void HitNodes(TestGame game, int mapId, params int[] nodeIds)
    {
        game.EnterMap(mapId, user => TestGame.RaiseMap(user, mapId, MiddleLevel));
        foreach (var nodeId in nodeIds)
        {
            // First throws if the board has no such node, so each listed id must exist at
            // MiddleLevel. A repeated id, like 201, is hit twice, half a second apart.
            var node = game.MapBoard.NodeViewList.First(node => node.NodeId == nodeId);
            node.HandleNormalCollision(game.Launcher.MapBall);
            game.Run(0.5);
        }
    }
}
