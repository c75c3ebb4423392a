using static Lagoon.Engine.Screen;

namespace ZUB.Views;

/// <summary>
/// Lays out a map's board. It starts with the ground and the frame; a layout adds nodes and obstacles, each with its origin at the
/// centre of its collider.
/// </summary>
public sealed class MapBoardBuilder
{
    /// <summary>A board's template is this followed by the map id.</summary>
    public const string Path = "Prefabs/World/Map/Map";

    // Gentle, since every extra bounce is also more hits: a push of 50 adds one unit a second to the rebound.
    public const float NodePush = 60;
    public const float ObstaclePush = 100;

    /// <summary>How far an obstacle's trigger reaches beyond its solid body.</summary>
    const float TriggerMargin = 0.03f;

    readonly int _mapId;

    public MapBoardBuilder(int mapId, MapView view)
    {
        _mapId = mapId;
        View = view;
        view.BlackCover = MapArt.Cover();
        Root = new SceneObject("Board").With(view).Holding(
            MapArt.Picture($"map_{mapId}_ground", MapOrder.Ground),
            Rig<TransitionAnimator>("decor", MapOrder.Decor, TransitionAnimationType.Loop),
            view.BlackCover,
            BoardFrame.Build());
    }

    public static PhysicsMaterial Springy { get; } = new(Friction: 0.23f, Bounce: 0.4f);

    public MapView View { get; }

    /// <summary>What the template returns. Anything else that a map needs can be put under it.</summary>
    public SceneObject Root { get; }

    /// <summary>A push that is never quite the same twice, so that no ball settles into bouncing between two things.</summary>
    public static PointEffector Bumper(float push) => new() { Force = push, Variation = 0.5f };

    /// <summary>A collider with a radius in pixels for each of a node's levels from 0; the last one serves all higher levels.</summary>
    public static CircleCollider GrowingCircle(BaseNodeView node, IReadOnlyList<int> radii)
    {
        var collider = new CircleCollider(radii[0] / PixelsPerUnit) { Material = Springy };
        node.LevelShown += level => collider.Radius = radii[Math.Min(level, radii.Count - 1)] / PixelsPerUnit;
        return collider;
    }

    /// <summary>A round node, with the radii of a <see cref="GrowingCircle"/>.</summary>
    public T Node<T>(int nodeId, T node, Vector2 at, IReadOnlyList<int> radii, float push = NodePush) where T : BaseNodeView =>
        Node(nodeId, node, at, GrowingCircle(node, radii), push);

    /// <summary>A node of any shape, which <see cref="BaseNodeView.LevelShown"/> may change.</summary>
    public T Node<T>(int nodeId, T node, Vector2 at, Collider collider, float push = NodePush) where T : BaseNodeView
    {
        node.PushEffector = Bumper(push);
        Node(nodeId, node, at).Object.With(collider, node.PushEffector);
        return node;
    }

    /// <summary>A node without a collider of its own, which the ball reaches in some other way.</summary>
    public T Node<T>(int nodeId, T node, Vector2 at) where T : BaseNodeView
    {
        node.NodeId = nodeId;
        node.NodeAnimator = Rig<NodeAnimator>($"{nodeId}_0");
        Stand(new SceneObject($"Node{nodeId}").With(node).Holding(node.NodeAnimator), at);
        View.NodeViewList.Add(node);
        if (node is DungeonNodeView dungeon)
        {
            View.DungeonNodeView = dungeon;
        }
        return node;
    }

    /// <summary>Gives a rotating node its blade, turning about a point of the node.</summary>
    public static void Blade(RotateNodeView node, Vector2 hub)
    {
        node.RotateBlade = new SpriteRenderer { Order = 1 }.OnObject("Blade");
        node.Object.Holding(node.RotateBlade.Object.AtLocal(hub));
    }

    /// <summary>A round obstacle that shows one of this map's skeletons; the radius is in pixels.</summary>
    public MapObstacleView Obstacle(string skeleton, Vector2 at, int radius, float push = ObstaclePush) =>
        Obstacle(new MapObstacleView(), skeleton, at, radius, push);

    /// <inheritdoc cref="Obstacle(string, Vector2, int, float)"/>
    public T Obstacle<T>(T obstacle, string skeleton, Vector2 at, int radius, float push = ObstaclePush) where T : MapObstacleView
    {
        obstacle.MapObstacleAnimator = Rig<MapObstacleAnimator>(skeleton, clip: MapObstacleAnimationType.State1);
        var body = new SceneObject("Body")
            .With(new CircleCollider(radius / PixelsPerUnit) { Material = Springy }, Bumper(push));
        var trigger = new CircleCollider(radius / PixelsPerUnit + TriggerMargin) { IsTrigger = true };
        Stand(new SceneObject(skeleton).With(obstacle, trigger).Holding(body, obstacle.MapObstacleAnimator), at);
        return obstacle;
    }

    /// <summary>Like obstacles, spread evenly along a closed path.</summary>
    public void Parade(string skeleton, int radius, int count, IReadOnlyList<Vector2> path, float lapSeconds, float push = ObstaclePush) =>
        View.MovingObstacleConfigList.Add(new MovingObstacleConfig
        {
            MovePath = path,
            MoveDuration = lapSeconds,
            ObstacleList =
            [
                .. from i in Enumerable.Range(0, count)
                   let start = i * path.Count / count
                   select new MovingObstacleElement(Obstacle(skeleton, path[start], radius, push)) { InitWaypoint = start + 1 },
            ],
        });

    /// <summary>Marks points on the board or, given a node, points that travel with it.</summary>
    public List<SceneObject> Spots(IEnumerable<Vector2> points, SceneObject? on = null)
    {
        List<SceneObject> spots = [.. points.Select(point => new SceneObject("Spot").AtLocal(point))];
        (on ?? Root).Holding(spots);
        return spots;
    }

    /// <summary>One of this map's skeletons, on an object of its own that has no parent yet.</summary>
    public T Rig<T>(string skeleton, int order = 0, string? clip = null) where T : BaseAnimator, new() =>
        Animators.OnBoard<T>($"Map{_mapId}/{skeleton}", order, clip);

    /// <summary>Puts something on the board that is drawn in front of whatever stands higher up.</summary>
    public SceneObject Stand(SceneObject thing, Vector2 at)
    {
        Root.Holding(thing.AtLocal(at).With(new StandingOrder()));
        return thing;
    }
}
