namespace ZUB.Views;

/// <summary>The collision layers of a battle board.</summary>
public static class DungeonLayerId
{
    public const int DungeonFlipper = 9;
    public const int DungeonBall = 10;
    public const int DungeonMinion = 11;
    public const int DungeonBoss = 12;
    public const int DungeonObstacle = 13;
    public const int DungeonProjectile = 14;
    public const int DungeonBreakProjectile = 15;
    public const int DungeonWall = 16;

    /// <summary>The ball meets everything, shots also meet flippers, obstacles and walls, and nothing else meets.</summary>
    public static void Apply(LayerMatrix layers)
    {
        foreach (var layer in (int[])[DungeonFlipper, DungeonObstacle, DungeonWall])
        {
            layers.Restrict(layer, DungeonBall, DungeonProjectile, DungeonBreakProjectile);
        }
        foreach (var layer in (int[])[DungeonProjectile, DungeonBreakProjectile])
        {
            layers.Restrict(layer, DungeonBall, DungeonFlipper, DungeonObstacle, DungeonWall);
        }
        layers.Restrict(DungeonMinion, DungeonBall);
        layers.Restrict(DungeonBoss, DungeonBall);
    }
}
