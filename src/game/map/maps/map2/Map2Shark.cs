namespace ZUB.Views;

/// <summary>An obstacle that circles the dungeon node, and is drawn behind it on the far side.</summary>
public sealed class Map2Shark : MapObstacleView
{
    const float FarSide = 0.18f;

    public Drawable SelfMesh => MapObstacleAnimator!.Skeleton;

    public required Drawable DungeonMesh { get; init; }

    protected override void OnUpdate() =>
        SelfMesh.Order = DungeonMesh.Order + (Object.Position.Y > DungeonMesh.Object.Position.Y + FarSide ? -1 : 1);
}
