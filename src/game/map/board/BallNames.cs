namespace ZUB.Views;

/// <summary>The drop boards tell balls apart by the names of their objects.</summary>
public static class BallNames
{
    public const string Map = "MapBall";
    public const string Frenzy = "FrenzyBall";

    public static bool IsBall(SceneObject other) => other.Name.Contains("Ball", StringComparison.Ordinal);

    public static bool IsMapBall(SceneObject other) => other.Name.Contains(Map, StringComparison.Ordinal);

    public static bool IsFrenzyBall(SceneObject other) => other.Name.Contains(Frenzy, StringComparison.Ordinal);
}
