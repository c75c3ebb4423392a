namespace ZUB.Views;

/// <summary>The words that stages are written in. Every spot is a point of the board, in world units.</summary>
public static class StageLayout
{
    const int StageBonusSeconds = 20;

    /// <summary>A stage that ends when every enemy is dead.</summary>
    public static Template Fight(string name, Action<DungeonStage> furnish) => Stage(name, DungeonStageType.Minion, furnish);

    /// <summary>A stage in which one enemy or obstacle drops the key to the door.</summary>
    public static Template KeyHunt(string name, Action<DungeonStage> furnish) => Stage(name, DungeonStageType.Key, furnish);

    /// <summary>A stage whose door gives way after some hits.</summary>
    public static Template Siege(string name, int hits, Action<DungeonStage> furnish) => Stage(name, DungeonStageType.DoorHitCount, stage =>
    {
        stage.DoorStageHitCount = hits;
        furnish(stage);
    });

    /// <summary>A crystal that stands still, or goes there and back along its spots.</summary>
    public static DungeonCrystalConfig Along(params (float X, float Y)[] path) => new(Points(path));

    /// <summary>A crystal that goes round and round its spots.</summary>
    public static DungeonCrystalConfig Round(params (float X, float Y)[] path) => new(Points(path), LoopPath: true);

    extension(DungeonStage stage)
    {
        /// <summary>One minion on each spot, there from the start.</summary>
        public DungeonStage Minions(string template, params (float X, float Y)[] spots)
        {
            stage.MinionSpotList.AddRange(Points(spots));
            stage.MinionConfigList.AddRange(spots.Select(_ => new DungeonMinionConfig(template)));
            return stage;
        }

        /// <summary>A minion that takes the first free spot once so much of the goal is reached and so much time has passed.</summary>
        public DungeonStage Reserve(string template, int afterProgress = 0, float afterSeconds = 0)
        {
            stage.MinionConfigList.Add(new(template) { RequireMinionDeadCount = afterProgress, SpawnRemainTime = afterSeconds });
            return stage;
        }

        /// <summary>Spots that stay empty until a reserve takes them. They come after those of the first minions.</summary>
        public DungeonStage SpareSpots(params (float X, float Y)[] spots)
        {
            stage.MinionSpotList.AddRange(Points(spots));
            return stage;
        }

        public DungeonStage MiniBoss(string template, params (float X, float Y)[] path)
        {
            stage.MiniBossTemplate = template;
            stage.MiniBossSpotList.AddRange(Points(path));
            return stage;
        }

        /// <summary>Where the mini boss drops its rocks: once for each spot of its path, in that order.</summary>
        public DungeonStage Dropping(params (float X, float Y)[] spots)
        {
            stage.MiniBossSpawnObjectSpotList.Add(Points(spots));
            return stage;
        }

        public DungeonStage Obstacles(string template, params (float X, float Y)[] spots) =>
            stage.Place(template, spots, canSpawnMinion: false);

        /// <summary>Obstacles of which some, drawn at random, hide a minion.</summary>
        public DungeonStage Hideouts(string template, int hiding, params (float X, float Y)[] spots)
        {
            stage.ObstacleMinionCount += hiding;
            return stage.Place(template, spots, canSpawnMinion: true);
        }

        public DungeonStage Crystals(CrystalType type, (float X, float Y) chest, params DungeonCrystalConfig[] crystals)
        {
            stage.DungeonCrystalGroup = new()
            {
                CrystalType = type,
                CrystalChestSpot = new(chest.X, chest.Y),
                CrystalConfigList = crystals,
                TimedCountdownTime = 15,
            };
            return stage;
        }

        public DungeonStage Tokens((float X, float Y) chest, params (float X, float Y)[] spots)
        {
            stage.DungeonTokenGroup = new() { HiddenChestSpot = new(chest.X, chest.Y), TokenSpotList = Points(spots) };
            return stage;
        }

        public DungeonStage HeartAt(float x, float y)
        {
            stage.HeartSpot = new(x, y);
            return stage;
        }

        public DungeonStage PowerUpAt(float x, float y)
        {
            stage.PowerUpSpot = new(x, y);
            return stage;
        }

        DungeonStage Place(string template, (float X, float Y)[] spots, bool canSpawnMinion)
        {
            stage.ObstacleSpotList.AddRange(Points(spots));
            stage.ObstacleConfigList.AddRange(spots.Select(_ => new DungeonObstacleConfig(template) { CanSpawnMinion = canSpawnMinion }));
            return stage;
        }
    }

    static Template Stage(string name, DungeonStageType type, Action<DungeonStage> furnish) => new(BattleBoards.Folder(1) + name, () =>
    {
        var stage = new DungeonStage { DungeonStageType = type, FinishAddDungeonTime = StageBonusSeconds };
        furnish(stage);
        return stage.OnObject(name);
    });

    static Vector2[] Points((float X, float Y)[] spots) => [.. spots.Select(spot => new Vector2(spot.X, spot.Y))];
}
