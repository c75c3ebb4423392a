namespace ZUB.Views;

/// <summary>The kraken's rages at one level. The three whirlpool lists go by the same index.</summary>
public sealed class Dungeon2BossConfig
{
    /// <summary>The damage that brings on a rage.</summary>
    public int RageRequireHP { get; init; }

    public float RageDuration { get; init; }

    public IReadOnlyList<Vector2> TentacleSpotList { get; init; } = [];

    public IReadOnlyList<Vector2> SwirlSpotList { get; init; } = [];

    /// <summary>Names in the world pool.</summary>
    public IReadOnlyList<string> SwirlTemplateList { get; init; } = [];

    public IReadOnlyList<float> SwirlSpawnDelayList { get; init; } = [];

    public int SwirlSpawnCount { get; init; }
}

/// <param name="RespawnPeriod">The seconds for which a beaten tentacle stays under water.</param>
public sealed record Dungeon2TentacleConfig(int HP, float RespawnPeriod);

public sealed record Dungeon2CannonConfig(int CannonDamage, float CannonRechargePeriod);

/// <summary>One of the four tentacles. Its state is the clip that it plays.</summary>
public sealed class Dungeon2Tentacle
{
    public required TransitionAnimator TentacleAnimator { get; init; }

    public required Collider TentacleCollider { get; init; }

    public float CurrentHP { get; set; }

    /// <summary>0 while it is present.</summary>
    public float RemainRespawnPeriod;
}
