/*
 * Places the nodes, hazards and columns of map 5 and wires up those that depend on each other.
 * Build makes the Map5 object and the board builder, then hands the builder to the helpers for the
 * pieces that need more than one part. Ids 501 to 510 are given out here and in the helpers, so a
 * new node needs one outside that range.
 */
using static ZUB.Views.MapGeometry;

namespace ZUB.Views;

/// <summary>Ember Ruins: a temple low on the board under an arc of guardians, between two volcanoes that throw the ball back up.</summary>
static class Map5Layout
{
    static readonly Vector2[] SteppingStones = [new(-0.5f, 2.25f), new(0.3f, 2.5f), new(1.05f, 2.2f), new(0.25f, 1.75f)];
    static readonly Vector2[] GuardianPosts = [new(-1.35f, -0.12f), new(-0.62f, 0.72f), new(0.62f, 0.72f), new(1.35f, -0.12f)];

    [Template(MapBoardBuilder.Path + "5")]
    internal static SceneObject Build()
    {
        var ruins = new Map5
        {
            VolcanoBallForce = 330,
            VolcanoBallLaunchSpeed = 0.85f,
            VolcanoBallXRange = 0.8f,
            VolcanoBallMinY = -0.5f,
            VolcanoBallMaxY = -0.2f,
        };
        var board = new MapBoardBuilder(5, ruins);
        board.Node(501, new RewardNodeView(), new(-1.75f, 2.55f), [28, 34, 39, 43, 46], push: 60);
        AddExplorer(board);
        AddStatue(board, new(1.95f, 1.05f));
        AddValkyrie(board, new(-1.95f, 1.05f), switchAt: new(-1.05f, 1.55f));
        // Made before the guardians, which take it as their DungeonNode, and placed after them.
        // The list is read at the number of awake guardians minus one, so it needs an entry for
        // each post: above level 1, two awake make a hit count 2, and four make it count 5.
        var temple = new Map5DungeonNode { GuardOnHitCountList = [1, 2, 3, 5] };
        // The four posts take ids 505 to 508; a fifth would run into the obelisk's 509.
        temple.GuardianList.AddRange(GuardianPosts.Select((post, index) =>
            board.Node(505 + index, new Map5Guardian { DungeonNode = temple }, post, [24, 26, 27, 28, 29], push: 110)));
        AddObelisk(board, new(0, -2.35f));
        board.Node(510, temple, new(0, -0.72f), [48, 53, 58, 62, 65], push: 140);

        AddSpikes(board, new(1.9f, 2.75f));
        // The side scales x alone, so the volcano, spikes and columns of one pass stand at the
        // same heights as those of the other.
        foreach (var side in Sides)
        {
            ruins.VolcanoConfigList.Add(new(Volcano(board, new(side * 1.62f, -1.4f)), MinCooldownPeriod: 1.5f, MaxCooldownPeriod: 3.5f));
            AddSpikes(board, new(side * 2.25f, -0.4f));
            board.Obstacle("column", new(side * WallX, 1.95f), radius: 26, push: 140);
            board.Obstacle("column", new(side * WallX, -2.62f), radius: 28, push: 300);
        }
        return board.Root;
    }

    static void AddExplorer(MapBoardBuilder board)
    {
        var spots = board.Spots(Ellipse(new(0.28f, 2.15f), 1.3f, 0.85f, 7));
        var explorer = new Map5Explorer { Path = SteppingStones, DropSpotList = spots, JumpSpeed = 2.8f, WaitPeriod = 1.2f };
        // He is placed on the first stone because DisableNode and InitMovePath put him back at
        // Path[0].
        board.Node(502, explorer, SteppingStones[0], [25], push: 130);
    }

    static void AddStatue(MapBoardBuilder board, Vector2 at)
    {
        var flame = board.Rig<TransitionAnimator>("flame", order: 1, TransitionAnimationType.Loop);
        // The collider belongs to the flame object, so it turns with the swing and goes when the
        // flame is set inactive. Its centre is 0.36 above the pivot; at 30 degrees that carries it
        // 0.36 * 0.5 = 0.18 to the side.
        flame.Object.AtLocal(0, 0.24f).With(
            new CapsuleCollider(0.26f, 0.6f) { Offset = new(0, 0.36f), Material = MapBoardBuilder.Springy }, MapBoardBuilder.Bumper(220));
        var spots = board.Spots([at + new Vector2(-0.68f, 0.35f), at + new Vector2(-0.72f, -0.25f), at + new Vector2(0, -0.72f),
            at + new Vector2(0.6f, -0.5f), at + new Vector2(0.62f, 0.25f)]);
        board.Node(503, new Map5FlameStatue { FlameAnimator = flame, DropSpotList = spots }, at, [32, 35, 37, 39, 41], push: 90)
            .Object.Holding(flame);
    }

    static void AddValkyrie(MapBoardBuilder board, Vector2 at, Vector2 switchAt)
    {
        var valkyrie = new Map5Valkyrie { OriginalBouncingForce = 110 };
        // The node gets the same force that UpdateBouncingForce(false) restores, so she pushes
        // alike before and after being roused.
        board.Node(504, valkyrie, at, [28, 33, 37, 39, 41], valkyrie.OriginalBouncingForce);
        var plate = MapArt.Picture("map_5_switch_off", MapOrder.Fixture);
        // Statue and plate refer to each other, so the plate can be attached only once the statue
        // exists. It must be there before UpdateBouncingForce(false) runs, which resets it.
        valkyrie.Button = new Map5ValkyrieTrigger { Button = plate, Map5Valkyrie = valkyrie };
        board.Root.Holding(plate.Object.AtLocal(switchAt).With(new CircleCollider(0.15f) { IsTrigger = true }, valkyrie.Button));
    }

    // A ball that crosses one of the sun discs beside the obelisk has touched the obelisk.
    static void AddObelisk(MapBoardBuilder board, Vector2 at)
    {
        var obelisk = board.Node(509, new RewardNodeView(), at, [28, 30, 32, 34, 36], push: 40);
        // With the obelisk at (0, -2.35) the discs lie at a height of -1.85, 0.85 out from its
        // middle.
        board.Root.Holding(Sides.Select(side => MapArt.Picture("map_5_sun_disc", MapOrder.Fixture).Object
            .AtLocal(at + new Vector2(side * 0.85f, 0.5f))
            .With(new CircleCollider(0.16f) { IsTrigger = true }, new RefExitNodeView { NodeView = obelisk })));
    }

    static void AddSpikes(MapBoardBuilder board, Vector2 at)
    {
        // One collider goes both to the trap and onto the pit, so switching SpikeCollider changes
        // what the ball meets. With 1.6 seconds up and 0.9 down, a round takes 2.5.
        var trap = new Map5Spike
        {
            Spike = board.Rig<TransitionAnimator>("spikes", order: 1),
            SpikeCollider = new CircleCollider(0.23f) { Material = MapBoardBuilder.Springy },
            NoSpikeDuration = 1.6f,
            SpikeActiveDuration = 0.9f,
        };
        var pit = MapArt.Picture("map_5_spike_pit", order: 0).Object;
        board.Stand(pit.With(trap, trap.SpikeCollider, MapBoardBuilder.Bumper(220)).Holding(trap.Spike), at);
    }

    static Map5VolcanoAnimator Volcano(MapBoardBuilder board, Vector2 crater)
    {
        var volcano = board.Rig<Map5VolcanoAnimator>("volcano");
        // The cone hangs below the origin, its top corner 0.12 under it, which leaves the origin
        // itself in the crater.
        var cone = new PolygonCollider([new(0, -0.12f), new(-0.36f, -0.62f), new(0.36f, -0.62f)])
        {
            Rounding = 0.16f,
            Material = MapBoardBuilder.Springy,
        };
        board.Stand(volcano.Object.With(cone, MapBoardBuilder.Bumper(140)), crater);
        return volcano;
    }
}
