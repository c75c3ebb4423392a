namespace ZUB.Views;

/// <summary>Builds the dungeon and trial boards of a map around that map's art and its boss.</summary>
public static class BattleBoards
{
    public const int LevelCount = 3;

    /// <summary>The level that a boss factory is asked for when it stands on the new player's first board.</summary>
    public const int TutorialLevel = 0;

    // Thick enough that no walking enemy can squeeze the ball through.
    const float WallRadius = 0.25f;

    /// <summary>
    /// The three dungeons and three trials of a map. <paramref name="boss"/> makes, for a level, the board's view with its boss
    /// fields filled in; the boss's container is then put on the board.
    /// </summary>
    public static IEnumerable<Template> ForMap(int mapId, Func<int, DungeonView> boss) =>
        Enumerable.Range(1, LevelCount).SelectMany(level => new Template[]
        {
            new($"{Folder(mapId)}Dungeon{mapId}_{level}", () => Dungeon(mapId, WithStages(boss(level), level))),
            new($"{Folder(mapId)}Trial{mapId}_{level}", () => Trial(mapId)),
        });

    public static string Folder(int mapId) => $"Prefabs/World/Dungeon/Dungeon{mapId}/";

    public static SceneObject Dungeon(int mapId, DungeonView view)
    {
        view.DoorContainer = DoorWall(mapId, view);
        return Board(mapId, isTrial: false, view).Holding(view.DoorContainer, view.BossContainer);
    }

    static SceneObject Trial(int mapId) => Board(mapId, isTrial: true, new DungeonView
    {
        Trial2Pool = TrialStages.Rare,
        Trial3Pool = TrialStages.Epic,
        Trial4Pool = TrialStages.MiniBosses,
    });

    static DungeonView WithStages(DungeonView view, int level)
    {
        (view.Stage1Pool, view.Stage2Pool, view.Stage3Pool) = DungeonStages.Pools(level);
        return view;
    }

    static SceneObject Board(int mapId, bool isTrial, DungeonView view)
    {
        view.StageContainer = new SceneObject("StageContainer");
        return new SceneObject("Board").With(view).Holding(
            BattleArt.Picture(BattleArt.BoardSprite(isTrial, mapId), DungeonSorting.Floor),
            Animators.OnBoard<TransitionAnimator>(BattleArt.Decor(isTrial, mapId), DungeonSorting.Decor, clip: "Loop"),
            Wall("Walls", BoardGeometry.Arena),
            Inlane(FlipperSide.Left),
            Inlane(FlipperSide.Right),
            Wall("LeftPit", [.. BoardGeometry.PitWall(FlipperSide.Left).Reverse()]),
            Wall("RightPit", BoardGeometry.PitWall(FlipperSide.Right)),
            view.StageContainer);
    }

    static SceneObject DoorWall(int mapId, DungeonView view)
    {
        const float doorDepth = 0.5f;
        var order = DungeonSorting.Standing(BoardGeometry.DoorWall);
        view.Door = BattleArt.Picture("dungeon_door_wooden", order);
        view.DoorCollider = new BoxCollider(BoardGeometry.DoorWidth, doorDepth)
        {
            Offset = new(0, doorDepth / 2),
            Material = BoardMaterials.Wall,
        };

        var door = view.Door.Object.With(view.DoorCollider, new DungeonStageDoor()).AtLocal(0, BoardGeometry.DoorFoot);
        door.Layer = DungeonLayerId.DungeonWall;
        var picture = BattleArt.Picture($"dungeon_door_wall_{mapId}", order - 1).Object.AtLocal(0, BoardGeometry.DoorWall);
        var parts = new SceneObject("Parts").AtLocal(-BoardGeometry.DoorCenter)
            .Holding(picture, door, Wall("DoorWall", BoardGeometry.DoorWallFace));
        return new SceneObject("DoorContainer").AtLocal(BoardGeometry.DoorCenter).Holding(parts);
    }

    // Solid down to the flipper's pivot, where it must stay clear of a ball that falls between the flippers.
    static SceneObject Inlane(FlipperSide side)
    {
        var slope = BoardGeometry.Inlane(side);
        var outside = BoardGeometry.Sign(side) * (BoardGeometry.HalfWidth + 2 * WallRadius);
        var pivot = BoardGeometry.FlipperPivot(side);
        return new SceneObject($"{side}Inlane") { Layer = DungeonLayerId.DungeonWall }.With(
            new PolygonCollider([.. slope, pivot, new(outside, pivot.Y), new(outside, slope[0].Y)]) { Material = BoardMaterials.Inlane },
            new DungeonSideFrame());
    }

    /// <summary>A thick wall behind a face that runs clockwise round the play field.</summary>
    static SceneObject Wall(string name, Vector2[] face)
    {
        var middle = face.Select((point, i) =>
        {
            var (before, after) = (face[Math.Max(0, i - 1)], face[Math.Min(face.Length - 1, i + 1)]);
            var along = ((point - before).Normalized() + (after - point).Normalized()).Normalized();
            return point + new Vector2(-along.Y, along.X) * WallRadius;
        });
        return new SceneObject(name) { Layer = DungeonLayerId.DungeonWall }
            .With(new EdgeCollider([.. middle]) { Radius = WallRadius, Material = BoardMaterials.Wall });
    }
}
