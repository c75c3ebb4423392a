namespace ZUB.Views;

/// <summary>The shooting gallery at one level. It needs more booths than enemies.</summary>
public sealed class Dungeon3BossConfig
{
    public IReadOnlyList<Dungeon3Booth> BoothList { get; init; } = [];

    public IReadOnlyList<Dungeon3EnemyConfig> EnemyConfigList { get; init; } = [];

    public float BossFlipperSlowDuration { get; init; } = 2;

    /// <summary>The share of their speed that the flippers keep.</summary>
    public float BossFlipperSlowMultiplier { get; init; } = 0.25f;
}

/// <summary>One kind of cut-out. Times are in seconds.</summary>
public sealed record Dungeon3EnemyConfig
{
    public const int BossId = 3;

    /// <summary>1 and 2 throw bombs, 3 is the boss. It is also the number in the booth's clips.</summary>
    public int EnemyId { get; init; }

    /// <summary>What the boss loses when this is hit while it idles.</summary>
    public int IdleDamage { get; init; }

    /// <summary>What the boss loses when this is hit while it winds up or attacks.</summary>
    public int AttackDamage { get; init; }

    public float IdleDuration { get; init; }

    /// <summary>The shortest wind-up.</summary>
    public float MinAttackDuration { get; init; } = 1;

    public float MaxAttackDuration { get; init; } = 1.5f;

    /// <summary>The time away from the booths after an attack.</summary>
    public float AttackRefreshDuration { get; init; }

    /// <summary>The time away from the booths after a hit.</summary>
    public float DamagedRefreshDuration { get; init; }

    public int EnemyCount { get; init; }

    /// <summary>Has no effect: the hit area goes by <see cref="EnemyId"/>.</summary>
    public float ColliderScale { get; init; } = 1;

    public int BombCount { get; init; }

    public float BombTravelDuration { get; init; }

    /// <summary>The fuse of a bomb that has landed.</summary>
    public float BombDelay { get; init; }

    public float BombForce { get; init; }
}

/// <summary>A booth, and the enemy that is in it, if any.</summary>
public sealed class Dungeon3Booth
{
    public Dungeon3EnemyConfig? EnemyConfig { get; set; }

    public required Dungeon3BoothAnimator EnemyAnimator { get; init; }

    public required SceneObject Enemy1AttackSpot { get; init; }

    public required IReadOnlyList<SceneObject> Enemy2AttackSpots { get; init; }

    /// <summary>Where its bombs can land.</summary>
    public required IReadOnlyList<Vector2> BombSpot { get; init; }

    /// <summary>On only while an enemy has settled in the booth.</summary>
    public required CapsuleCollider Collider { get; init; }

    /// <summary>A <see cref="Views.BoothState"/>; empty until the first enemy settles.</summary>
    public string BoothState { get; set; } = "";

    /// <summary>The time left in the current state.</summary>
    public float RemainTime;
}

public static class BoothState
{
    public const string Idle = nameof(Idle);

    /// <summary>Winding up, or attacking.</summary>
    public const string Attack = nameof(Attack);

    /// <summary>Leaving or empty.</summary>
    public const string None = nameof(None);
}

/// <summary>An enemy that is away from the booths.</summary>
public sealed class PendingEnemyConfig
{
    public required Dungeon3EnemyConfig EnemyConfig { get; init; }

    public required Dungeon3Booth PreviousBooth { get; init; }

    public float RemainTime;
}
