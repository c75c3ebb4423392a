/*
 * Assembles the board of map 1 from one MapBoardBuilder. Nodes come first, since the windmill
 * blade and the jester's paths need the node views that board.Node returns. Obstacles and the
 * sheep parade follow, and the builder's root is returned as the template. Positions are board
 * coordinates with x = 0 in the middle.
 */
using static ZUB.Views.MapGeometry;

namespace ZUB.Views;

/// <summary>Clover Hollow: a village round its castle gate, with a sheep meadow above it and the jester's square below.</summary>
static class Map1Layout
{
    /// <summary>
    /// One array instance is passed to several nodes, so changing an element would alter them all.
    /// </summary>
    static readonly int[] HouseRadii = [30, 36, 42, 46, 50];
    static readonly Vector2 Square = new(0, -1.5f);

    [Template(MapBoardBuilder.Path + "1")]
    internal static SceneObject Build()
    {
        var board = new MapBoardBuilder(1, new MapView());
        board.Node(101, new RewardNodeView(), new(-1.7f, 2.5f), HouseRadii);
        var windmill = board.Node(102, new RotateNodeView(), new(1.7f, 2.4f), [30, 34, 38, 42, 44]);
        board.Node(103, new Map1Blacksmith(), new(-1.85f, 0.4f), HouseRadii);
        board.Node(104, new Map1Farm(), new(1.85f, 0.3f), HouseRadii);
        var jester = board.Node(105, new Map1Jester(), Square, [26], push: 90);
        board.Node(106, new RewardNodeView(), new(-1.7f, -1.8f), HouseRadii, push: 90);
        board.Node(107, new RewardNodeView(), new(1.7f, -1.8f), [28, 32, 36, 40, 44], push: 90);
        board.Node(108, new DungeonNodeView(), new(0, 0.35f), [42, 48, 54, 58, 62], push: 120);

        MapBoardBuilder.Blade(windmill, hub: new(0, 0.22f));
        // Four rings round the square, growing from 0.3 by 0.2 to 0.45 by 0.35.
        jester.PathList =
        [
            Ellipse(Square, 0.3f, 0.2f, 4), Ellipse(Square, 0.35f, 0.25f, 4),
            Ellipse(Square, 0.4f, 0.3f, 6), Ellipse(Square, 0.45f, 0.35f, 6),
        ];
        // At 0.85 the drop spots lie outside the widest ring, so rewards do not land on the
        // jester's own path.
        jester.DropSpotList = board.Spots(Ellipse(Square, 0.85f, 0.85f, 6));

        // The mushrooms shield the gate, and the lowest trees throw a ball that runs down a wall back into play.
        board.Parade("sheep", radius: 19, count: 3, Ellipse(new(0, 2.3f), 0.45f, 0.45f, 6), lapSeconds: 9, push: 170);
        // Only x is multiplied by the side, so both walls get the same obstacles at the same
        // heights. An obstacle meant for one side has to be placed outside this loop.
        foreach (var side in Sides)
        {
            board.Obstacle("mushroom", new(side * 0.82f, 1.36f), radius: 20);
            board.Obstacle("mushroom", new(side * 1.02f, -0.78f), radius: 20, push: 70);
            board.Obstacle("tree", new(side * WallX, 1.4f), radius: 30);
            board.Obstacle("tree", new(side * WallX, -0.72f), radius: 30);
            board.Obstacle("tree", new(side * WallX, -2.6f), radius: 30, push: 260);
        }
        return board.Root;
    }
}
