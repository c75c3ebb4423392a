/// <summary>The clips of a map's moving obstacles.</summary>
public static class MapObstacleAnimationType
{
    public const string State1 = nameof(State1);
    public const string Move = nameof(Move);
    public const string MoveBack = nameof(MoveBack);
}
