/*
 * Assembles the board of map 2. Build creates the Map2 view, hands it to the builder, and lets the
 * helpers add nodes and fill the view's config lists, which the view works from once it is
 * initialised. Ship lanes, clams, crab and grotto have a helper each; the obstacles at the sides
 * are mirrored in a loop. Node ids run from 201 to 209 and must stay distinct across the helpers.
 */
using static ZUB.Views.MapGeometry;

namespace ZUB.Views;

/// <summary>Parrot Cove: two ships trade shots over a reef of clams, above the shark's grotto and the crab's beach.</summary>
static class Map2Layout
{
    /// <summary>Balls float a little here, which leaves the cannons time to meet them.</summary>
    const float Gravity = -10;

    static readonly int[] IsletRadii = [36, 39, 43, 46, 50];
    static readonly Vector2 Grotto = new(0, -0.15f);
    static readonly Vector2 Beach = new(0, -2.15f);

    [Template(MapBoardBuilder.Path + "2")]
    internal static SceneObject Build()
    {
        var view = new Map2 { Gravity = Gravity };
        var board = new MapBoardBuilder(2, view);
        board.Node(201, new Map2Digger(), new(1.68f, -0.85f), IsletRadii, push: 115);
        board.Node(204, new RewardNodeView(), new(-1.68f, -0.85f), IsletRadii, push: 115);
        // The left ship starts at the top and the right one at the bottom, so they begin by
        // sailing in opposite directions. Different lane times and first delays keep their volleys
        // from falling together.
        view.PirateConfigList.Add(Ship(board, 202, [new(-1.7f, 2.85f), new(-1.9f, 1.9f), new(-1.75f, 0.95f)], seconds: 4, preFire: 0.6f));
        view.PirateConfigList.Add(Ship(board, 203, [new(1.75f, 0.95f), new(1.9f, 1.9f), new(1.7f, 2.85f)], seconds: 4.6f, preFire: 2));
        AddClams(board);
        AddCrab(board);
        AddGrotto(board);
        foreach (var side in Sides)
        {
            board.Obstacle("barrel", new(side * 1.7f, -2.25f), radius: 20);
            board.Obstacle("buoy", new(side * WallX, 0.15f), radius: 27, push: 120);
            board.Obstacle("rock", new(side * WallX, -1.75f), radius: 30, push: 180);
        }
        return board.Root;
    }

    /// <summary>
    /// Adds a ship at the first point of its lane and returns the config that Map2 drives it by.
    /// The same point serves as the node's position and as the start that CheckUpdatePirate resets
    /// to.
    /// </summary>
    static Map2PirateConfig Ship(MapBoardBuilder board, int nodeId, Vector2[] lane, float seconds, float preFire)
    {
        var ship = board.Node(nodeId, new Map2Pirate(), lane[0], [30, 33, 37, 41, 44], push: 120);
        // The muzzle lies towards the middle of the board: a lane at x -1.7 gives +0.4, one at
        // 1.75 gives -0.4. The offset is relative to the ship, so it travels along.
        ship.ShootSpot = board.Spots([new(-0.4f * MathF.Sign(lane[0].X), 0)], on: ship)[0];
        ship.CannonBallForce = 320;
        // A shot starts at the launcher's order and ends one above the balls, so it is drawn over
        // them later in its flight.
        ship.InitFireSortingOrder = MapOrder.Launcher;
        ship.FinishFireSortingOrder = MapOrder.Ball + 1;
        return new Map2PirateConfig
        {
            Pirate = ship,
            NodePath = lane,
            NodeMoveDuration = seconds,
            PreFireDuration = preFire,
            FireInterval = 0.6f,
            FireCount = 3,
            WaitDuration = 0.8f,
        };
    }

    static void AddClams(MapBoardBuilder board)
    {
        Vector2[] beds = [new(0, 2.45f), new(-0.62f, 1.5f), new(0.62f, 1.5f)];
        // Select is lazy, so the nodes are added only when the list below is filled. Going through
        // the query a second time would add them again. The index gives the ids 205, 206 and 207.
        var clams = beds.Select((bed, i) => board.Node(205 + i, new GroupToggleNodeView(), bed, [22, 25, 27, 29, 31], push: 90));
        board.View.GroupToggleNodeConfigList.Add(new GroupToggleNodeConfig { NodeViewList = [.. clams], RewardCount = 2 });
    }

    static void AddCrab(MapBoardBuilder board)
    {
        var crab = board.Node(208, new DropRewardNodeView(), Beach, [25], push: 140);
        // Four rings of equal height, with half-widths of 0.5, 0.6, 0.7 and 0.8.
        crab.PathList = [.. Enumerable.Range(0, 4).Select(level => Ellipse(Beach, 0.5f + 0.1f * level, 0.15f, 4))];
        crab.DropSpotList = board.Spots(Ellipse(Beach, 1.15f, 0.65f, 6));
    }

    static void AddGrotto(MapBoardBuilder board)
    {
        // The grotto has to exist before the shark, which takes the skeleton of its animator.
        var grotto = board.Node(209, new DungeonNodeView(), Grotto, [48, 52, 55, 58, 62], push: 110);
        var round = Ellipse(Grotto, 0.88f, 0.74f, 12);
        // The shark is placed on the first point of the path it is to follow, so it does not jump
        // when it starts to move.
        var shark = board.Obstacle(new Map2Shark { DungeonMesh = grotto.NodeAnimator.Skeleton }, "shark", round[0], radius: 20, push: 150);
        shark.Object.Require<StandingOrder>().Enabled = false;
        board.View.MovingObstacleConfigList.Add(new MovingObstacleConfig
        {
            ObstacleList = [new MovingObstacleElement(shark)],
            MovePath = round,
            MoveDuration = 7.2f,
        });
    }
}
