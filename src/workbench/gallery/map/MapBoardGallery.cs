/*
 * Makes two pages for each map and stage: one played in the game and one in the balancing report
 * with colliders drawn. Maps and levels come from the config tables, so a new map gets its pages
 * without a change here. Entries only reads tables; a game is booted when a page's callback runs.
 */
namespace Lagoon.Workbench;

/// <summary>Every map at its lowest, middle and top level: in the game, and in the balancing report with its colliders outlined.</summary>
sealed class MapBoardGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries()
    {
        var tables = new ConfigTables();
        foreach (var mapId in MapBoards.Ids(tables))
        {
            foreach (var (stage, level) in MapBoards.Stages(tables, mapId))
            {
                yield return new($"map-{mapId}-{stage}", game => InPlay(game, mapId, level));
                yield return new($"map-{mapId}-colliders-{stage}", game => Outlined(game, mapId, level));
            }
        }
    }

    /// <summary>
    /// Holds the launch button for 1.5 seconds to draw the shot, lets go, and gives the report 30
    /// seconds to gather results.
    /// </summary>
    [Gallery("map-report")]
    internal static void Report(TestGame game)
    {
        game.BootReport(mapLevel: 9);
        game.Press("LaunchButton");
        game.Run(1.5);
        game.Release();
        game.Run(30);
    }

    static void InPlay(TestGame game, int mapId, int level)
    {
        game.BootOnMap(mapId, user => TestGame.RaiseMap(user, mapId, level));
        // The controller may not exist yet, and comparing with true counts that as no ball.
        // Launching waits for this.
        game.RunUntil(() => game.Views.MapControllerView?.HasMapBall() == true);
        game.Run(1.4);
        game.Launcher.CheckLaunchMapBall();
        game.Run(0.6);
    }

    static void Outlined(TestGame game, int mapId, int level)
    {
        game.BootReport(mapId, level);
        game.Stage(new ColliderOutlines().OnObject("Outlines"));
        game.Run(0.2);
    }
}
