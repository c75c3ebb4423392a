namespace ZUB.Views;

/// <summary>Obstacles that travel round one path for as long as the board lasts.</summary>
public sealed class MovingObstacleConfig
{
    public required IReadOnlyList<MovingObstacleElement> ObstacleList { get; init; }

    public required IReadOnlyList<Vector2> MovePath { get; init; }

    /// <summary>Seconds for a lap.</summary>
    public required float MoveDuration { get; init; }
}

public sealed class MovingObstacleElement(MapObstacleView obstacleView) : MovingElement
{
    public MapObstacleView ObstacleView => obstacleView;

    public override SceneObject Object => obstacleView.Object;
}
