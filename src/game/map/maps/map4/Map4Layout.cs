/*
 * Builds the fair's board by giving MapBoardBuilder each node's id, place and sizes, then the
 * obstacles, and returns the builder's root. The Add methods handle rides that need more than one
 * collider or picture, such as seats, a track or a frame, or a shared path. Rides that change with
 * their level do so through the node: the ship's hull and frame follow its LevelShown event.
 */
using static Lagoon.Engine.Screen;
using static ZUB.Views.MapGeometry;

namespace ZUB.Views;

/// <summary>Twirlwind Fair: a ship that rocks under the launcher, and a slide down the left wall that fires across the dodgems.</summary>
static partial class Map4Layout
{
    static readonly Vector2 Rink = new(0.05f, -1.8f);
    static readonly Vector2 Pond = new(-1.6f, -2.3f);

    [Template(MapBoardBuilder.Path + "4")]
    internal static SceneObject Build()
    {
        var board = new MapBoardBuilder(4, new MapView());
        board.Node(401, new RewardNodeView(), new(-1.3f, 2.2f), [28, 33, 37, 40, 42]);
        AddSwing(board, new(1.8f, -1.65f));
        var wheel = board.Node(403, new RotateNodeView(), new(1.8f, 2.2f), [30, 42, 47, 52, 56]);
        MapBoardBuilder.Blade(wheel, hub: Vector2.Zero);
        AddCoaster(board, new(1.7f, 0.3f));
        AddShip(board, new(0.15f, 2.65f));
        AddSlide(board);
        AddBumperCars(board);
        board.Node(409, new DungeonNodeView(), new(-0.2f, 0.3f), [44, 50, 55, 59, 62], push: 170);

        board.Parade("duck", radius: 17, count: 3, Ellipse(Pond, 0.42f, 0.24f, 6), lapSeconds: 7, push: 170);
        board.Obstacle("balloon_red", new(-1.1f, 1.17f), radius: 19, push: 150);
        board.Obstacle("balloon_blue", new(0.78f, 1.2f), radius: 19, push: 150);
        board.Obstacle("balloon_green", new(0.85f, -0.65f), radius: 19, push: 150);
        // Drums line the right wall only, as the slide's tube takes up the left. The lowest pushes
        // hardest, 260 against 160.
        board.Obstacle("drum", new(WallX, 1.25f), radius: 28, push: 160);
        board.Obstacle("drum", new(WallX, -0.68f), radius: 28, push: 160);
        board.Obstacle("drum", new(WallX, -2.62f), radius: 28, push: 260);
        return board.Root;
    }

    // The seats have an object of their own, as their reach and an upgrade both change a scale.
    static void AddSwing(MapBoardBuilder board, Vector2 at)
    {
        int[] radii = [28, 33, 37, 40, 42];
        var swing = board.Node(402, new Map4FlyingSwing
        {
            OriginalScale = Vector2.One,
            OriginalBouncingForce = 70,
            ActiveScale = new(1.3f),
            ActiveBouncingForce = 220,
        }, at);
        // Starts with the resting force, the same value that the swing returns to when it winds
        // down.
        swing.PushEffector = MapBoardBuilder.Bumper(swing.OriginalBouncingForce);
        // The collider is not on the swing's own object, so RefEnterNodeView names the swing as
        // the node that a touch belongs to.
        swing.Object.Holding(new SceneObject("Seats")
            .With(MapBoardBuilder.GrowingCircle(swing, radii), swing.PushEffector, new RefEnterNodeView { NodeView = swing }));
    }

    static void AddCoaster(MapBoardBuilder board, Vector2 at)
    {
        var track = board.Rig<NodeAnimator>("404_0_track", order: 1);
        board.Node(404, new Map4RollerCoaster { RollerCoasterTop = track }, at, [38, 46, 52, 56, 58], push: 120).Object.Holding(track);
    }

    // The ship's origin is the axle that it hangs from.
    static void AddShip(MapBoardBuilder board, Vector2 axle)
    {
        const float hullHeight = 0.28f;
        int[] hullLengths = [56, 68, 76, 82, 88];
        // Starts at the shortest hull; the LevelShown handler below alters this same collider, so
        // its length follows the level while its height stays.
        var hull = new CapsuleCollider(hullLengths[0] / PixelsPerUnit, hullHeight)
        {
            Offset = new(0, -0.5f),
            Material = MapBoardBuilder.Springy,
        };
        var frame = MapArt.Picture("map_4_ship_frame_0", order: -1);
        // The frame is placed on the board and not under the ship, whose object turns, so it stays
        // upright while the hull rocks.
        board.Stand(frame, axle);
        board.Node(405, new Map4VikingShip(), axle, hull, push: 110).LevelShown += level =>
        {
            // Levels beyond the table keep the last look: level 3 gives 82, while 4 and anything
            // higher give 88.
            var look = Math.Min(level, hullLengths.Length - 1);
            hull.Size = new(hullLengths[look] / PixelsPerUnit, hullHeight);
            frame.Sprite = Sprites.Get($"map_4_ship_frame_{look}");
        };
    }

    static void AddBumperCars(MapBoardBuilder board)
    {
        const int waypoints = 12;
        // Both cars share this one closed lap, and their start indices point into it.
        var lap = Ellipse(Rink, 0.62f, 0.42f, waypoints);
        board.View.MovingNodeConfigList.Add(new MovingNodeConfig
        {
            NodePath = lap,
            NodeMoveDuration = 5,
            NodeList = [Car(407, 0), Car(408, waypoints / 2)],
        });

        // A car stands on its start waypoint and heads for the next: the two start at 0 and 6 of
        // 12 and make for 1 and 7, half a lap apart.
        MovingNodeElement Car(int nodeId, int start) =>
            new(board.Node(nodeId, new RewardNodeView(), lap[start], [23, 25, 26, 27, 28], push: 170)) { InitWaypoint = start + 1 };
    }
}
