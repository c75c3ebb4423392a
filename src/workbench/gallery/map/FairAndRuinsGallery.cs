namespace Lagoon.Workbench;

/// <summary>The fair and the ruins a moment after everything on them has been hit.</summary>
static class FairAndRuinsGallery
{
    [Gallery("map-4-action", 4, 28)]
    [Gallery("map-5-action", 5, 31)]
    internal static void Action(TestGame game, int mapId, int mapLevel)
    {
        game.EnterMap(mapId, user => TestGame.RaiseMap(user, mapId, mapLevel));
        var board = game.MapBoard;
        game.RunUntil(() => game.Find<Map5Explorer>()?.NodeAnimator.CurrentAnimation is null or NodeAnimationType.State1);
        board.NodeViewList.ForEach(node => node.HandleNormalCollision(game.Launcher.MapBall));
        game.Find<Map5Valkyrie>()?.UpdateBouncingForce(true);
        game.Run(1.4);
    }
}
