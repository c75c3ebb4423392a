namespace ZUB.Views;

public enum DungeonStageType
{
    /// <summary>Kill every enemy.</summary>
    Minion,

    /// <summary>Pick up the key that one enemy or obstacle drops.</summary>
    Key,

    /// <summary>Hit the door a number of times.</summary>
    DoorHitCount,

    /// <summary>No stage is loaded.</summary>
    Boss,
}

/// <summary>The goal of one stage and what stands on its board. Objects are named by their templates in the world pool.</summary>
public sealed class DungeonStage : Component
{
    public DungeonStageType DungeonStageType { get; set; }

    public int DoorStageHitCount { get; set; } = 2;

    /// <summary>Seconds added to the battle clock when the stage is left.</summary>
    public int FinishAddDungeonTime { get; set; }

    public string? MiniBossTemplate { get; set; }

    /// <summary>The points between which the mini boss moves, starting at the first.</summary>
    public List<Vector2> MiniBossSpotList { get; } = [];

    /// <summary>For each of those points, where the mini boss drops things while it stands there.</summary>
    public List<IReadOnlyList<Vector2>> MiniBossSpawnObjectSpotList { get; } = [];

    /// <summary>The first entry that is ready takes the first spot that is free.</summary>
    public List<DungeonMinionConfig> MinionConfigList { get; } = [];

    public List<Vector2> MinionSpotList { get; } = [];

    /// <summary>How many of the obstacles that can release a minion do.</summary>
    public int ObstacleMinionCount { get; set; }

    public List<DungeonObstacleConfig> ObstacleConfigList { get; } = [];

    public List<Vector2> ObstacleSpotList { get; } = [];

    public DungeonCrystalGroup DungeonCrystalGroup { get; set; } = new();

    public DungeonTokenGroup DungeonTokenGroup { get; set; } = new();

    public Vector2? HeartSpot { get; set; }

    public Vector2? PowerUpSpot { get; set; }

    public float PowerUpDuration { get; set; } = 20;

    /// <summary>How many enemies and obstacles might carry a key stage's key.</summary>
    public int KeyCandidateCount =>
        MinionConfigList.Count
        + ObstacleConfigList.Count(entry => entry.ObstacleTemplate is not (BoardObjects.GemChest or BoardObjects.HeartChest));

    public void Init()
    {
        if (ObstacleConfigList.Count(entry => entry.CanSpawnMinion) < ObstacleMinionCount)
        {
            Log.Warning("CanSpawnMinion count less than ObstacleMinionCount");
        }
    }
}
