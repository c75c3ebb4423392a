namespace ZUB.Views;

// The settings of a fire boss. Ranges and speeds are in board units, times in seconds, and multipliers scale the level's boss damage.

/// <summary>The walk, and the burning ground.</summary>
public sealed record Dungeon1BossConfig
{
    public required float UnitSpeed { get; init; }

    public required IReadOnlyList<Vector2> BossSpotList { get; init; }

    public float BurnDamageMultiplier { get; init; } = 0.05f;

    /// <summary>The time between burns; 0 leaves the ground cold.</summary>
    public int BurnDamageRequireDuration { get; init; }
}

/// <summary>The rocks that fall at every stop.</summary>
public sealed record Dungeon1RockConfig
{
    /// <summary>Names in the world pool. Each falls at most once in an attack.</summary>
    public required IReadOnlyList<string> RockPoolList { get; init; }

    /// <summary>By waypoint.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector2>> RockSpotList { get; init; }

    public float WaitTimeUntilNextAction { get; init; } = 2;

    public float DespawnDamageMultiplier { get; init; } = 0.1f;
}

/// <summary>The burst of aimed fireballs.</summary>
public sealed record Dungeon1FireballConfig
{
    public required float UnitRange { get; init; }

    public required float UnitSpeed { get; init; }

    public int FireCount { get; init; } = 3;

    public float FireInterval { get; init; } = 0.2f;

    public float DamageMultiplier { get; init; } = 1;

    public float WaitTimeUntilNextAction { get; init; } = 1.5f;
}

/// <summary>The fire bubble, and the charge before it during which a weak spot is open.</summary>
public sealed record Dungeon1FireBubbleConfig
{
    /// <summary>How often it takes the place of the fireballs.</summary>
    public float Chance { get; init; } = 0.5f;

    public int Size { get; init; } = 3;

    public float DamageMultiplier { get; init; } = 1;

    public float ChargeTime { get; init; } = 5;

    public float WaitTimeUntilNextAction { get; init; } = 3;
}

/// <summary>The pillars of fire, cast each time the boss's hit points have fallen to another threshold.</summary>
public sealed record Dungeon1BossPillarConfig
{
    /// <summary>The scale of each pillar.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>The first threshold, from 0 to 1; 0 is a boss without pillars.</summary>
    public float InitTriggerPercentage { get; init; } = 0.5f;

    public float PercentageInterval { get; init; } = 0.25f;

    public required float PrewarnDuration { get; init; }

    public required float ActiveDuration { get; init; }

    public float DamageMultiplier { get; init; } = 1;

    /// <summary>By waypoint.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector2>> PillarSpotList { get; init; }
}
