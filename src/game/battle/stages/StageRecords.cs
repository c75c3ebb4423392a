namespace ZUB.Views;

public sealed class DungeonMinionConfig(string minionTemplate)
{
    public string MinionTemplate => minionTemplate;

    /// <summary>Seconds until the entry may spawn; counted down while the stage runs.</summary>
    public float SpawnRemainTime { get; set; }

    /// <summary>The stage's progress (kills, or hits on the door) that must be reached first.</summary>
    public int RequireMinionDeadCount { get; init; }

    public bool Spawned { get; set; }
}

public sealed class DungeonObstacleConfig(string obstacleTemplate)
{
    public string ObstacleTemplate => obstacleTemplate;

    public bool CanSpawnMinion { get; init; }
}

public enum CrystalType
{
    Normal,

    /// <summary>A lit crystal goes dark again unless the others follow in time.</summary>
    Timed,

    /// <summary>All but one are shielded, and the open one changes on a timer.</summary>
    Rotate,

    /// <summary>All but one are shielded, and lighting it opens the next.</summary>
    Order,
}

/// <summary>One crystal: its path, which it follows round and round or there and back.</summary>
public sealed record DungeonCrystalConfig(IReadOnlyList<Vector2> CrystalPath, bool LoopPath = false);

public sealed record DungeonCrystalGroup
{
    public CrystalType CrystalType { get; init; }

    public IReadOnlyList<DungeonCrystalConfig> CrystalConfigList { get; init; } = [];

    public float CrystalTravelTime { get; init; } = 2;

    public float CrystalWaitTime { get; init; } = 1;

    public string CrystalChestTemplate { get; init; } = BoardObjects.CrystalChest;

    public Vector2 CrystalChestSpot { get; init; }

    public int TimedCountdownTime { get; init; } = 8;

    public int RotateCountdownTime { get; init; } = 5;
}

/// <summary>Tokens to collect, and the chest that appears when they are all gone.</summary>
public sealed record DungeonTokenGroup
{
    public string TokenTemplate { get; init; } = BoardObjects.Token;

    public IReadOnlyList<Vector2> TokenSpotList { get; init; } = [];

    public string HiddenChestTemplate { get; init; } = BoardObjects.GemChest;

    public Vector2 HiddenChestSpot { get; init; }
}
