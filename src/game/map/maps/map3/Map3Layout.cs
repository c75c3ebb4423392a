using static ZUB.Views.MapGeometry;

namespace ZUB.Views;

/// <summary>Tumbleweed Gulch: a duel before the saloon, a railway right across the canyon, and below it the mine and the ranch.</summary>
static class Map3Layout
{
    const int RailWaypoints = 7;

    /// <summary>Enough for the cow, six waypoints ahead, to be well clear of the cowboy.</summary>
    const int TrailWaypoints = 16;

    /// <summary>As long as the carts' clips, which start again on every leg.</summary>
    const float RailLegTime = 1.2f;

    static readonly Vector2 UpperTunnel = new(2.88f, 1.2f);
    static readonly Vector2 LowerTunnel = new(-2.88f, 0.5f);
    static readonly Vector2 Ranch = new(-1.05f, -1.8f);

    /// <summary>Where the right-hand duellist's coins land: in the lanes that balls take past him.</summary>
    static readonly Vector2[] DuelDrops = [new(0.9f, 2.85f), new(0.95f, 1.75f), new(1.6f, 1.75f), new(2.3f, 2), new(2.35f, 2.75f)];

    [Template(MapBoardBuilder.Path + "3")]
    internal static SceneObject Build()
    {
        var board = new MapBoardBuilder(3, new Map3());
        AddRailway(board);
        var sheriff = Duellist(board, 304, new(-1.6f, 2.7f));
        var outlaw = Duellist(board, 305, new(1.6f, 2.7f));
        (sheriff.AttackTarget, outlaw.AttackTarget) = (outlaw, sheriff);
        AddRanch(board);
        board.Node(307, new RewardNodeView(), new(0, 2.05f), [36, 40, 44, 47, 50], push: 110);
        var pump = board.Node(308, new RotateNodeView(), new(1.4f, -0.35f), [34, 37, 40, 42, 44], push: 90);
        MapBoardBuilder.Blade(pump, hub: new(0, 0.36f));
        board.Node(309, new DungeonNodeView(), new(1.52f, -2.12f), [42, 48, 54, 58, 62], push: 70);

        board.Parade("tumbleweed", radius: 19, count: 2, Ellipse(new(-1.1f, -0.35f), 0.9f, 0.2f, 8), lapSeconds: 6.4f, push: 150);
        board.Obstacle("barrel", new(0.25f, -0.95f), radius: 20);
        foreach (var side in Sides)
        {
            board.Obstacle("cactus", new(side * WallX, -1), radius: 28, push: 160);
            board.Obstacle("cactus", new(side * WallX, -2.6f), radius: 28, push: 260);
        }
        return board.Root;
    }

    // The tunnels are wider than a cart, so that none can crush a ball against the wall, and they hide its pause and its jump back.
    static void AddRailway(MapBoardBuilder board)
    {
        var leg = (LowerTunnel - UpperTunnel) / (RailWaypoints - 1);
        Vector2[] rails = [.. Enumerable.Range(0, RailWaypoints).Select(i => UpperTunnel + i * leg)];
        board.View.MovingNodeConfigList.Add(new MovingNodeConfig
        {
            NodePath = rails,
            NodeMoveDuration = RailWaypoints * RailLegTime,
            ResetIndexWaitTime = 0.6f,
            NodeList =
            [
                .. from i in Enumerable.Range(0, 3)
                   let start = 1 + 2 * i
                   let cart = board.Node(301 + i, new EarnOnceRewardNodeView(), rails[start], [27, 29, 30, 31, 32], push: 150)
                   select new MovingNodeElement(cart) { InitWaypoint = start + 1 },
            ],
        });

        foreach (var end in new[] { UpperTunnel, LowerTunnel })
        {
            var tunnel = board.Obstacle("tunnel", end, radius: 48, push: 120);
            tunnel.BounceOnCollision = false;
            tunnel.MapObstacleAnimator!.Skeleton.FlipX = end.X < 0;
            tunnel.MapObstacleAnimator.Skeleton.Order = 5;
        }
    }

    static Map3Duel Duellist(MapBoardBuilder board, int nodeId, Vector2 at)
    {
        var duellist = board.Node(nodeId, new Map3Duel(), at, [29], push: 80);
        duellist.FireSpot = board.Spots([new(-0.45f * MathF.Sign(at.X), 0)], on: duellist)[0];
        duellist.DropSpotList = board.Spots(DuelDrops.Select(spot => spot with { X = spot.X * MathF.Sign(at.X) }));
        return duellist;
    }

    static void AddRanch(MapBoardBuilder board)
    {
        var cow = board.Obstacle("cow", Ranch + new Vector2(-0.6f, 0.2f), radius: 24, push: 150);
        var cowboy = new Map3Cowboy { Cow = cow, MovementSpeed = 0.35f };
        board.Node(306, cowboy, Ranch + new Vector2(0.45f, -0.3f), cowboy.NodeCollider, push: 90);
        cowboy.PathList = [.. Enumerable.Range(0, 4).Select(level => Ellipse(Ranch, 0.72f + 0.04f * level, 0.55f, TrailWaypoints))];
        cowboy.DropSpotList = board.Spots([.. Ellipse(Ranch, 1.2f, 0.95f, 6), Ranch]);
    }
}
