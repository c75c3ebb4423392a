using static ZUB.Views.BoardObjects;

namespace ZUB.Views;

/// <summary>How fiercely a fire boss fights at one level. What is not named here is the same for all of them.</summary>
/// <param name="WalkSpeed">Board units a second.</param>
/// <param name="BurnPeriod">Seconds between the burns of the ground; 0 leaves it cold.</param>
/// <param name="Rocks">How many fall at a stop, 1 or 2.</param>
/// <param name="Pillars">How many rise at a threshold, 0 to 3.</param>
/// <param name="ChargeTime">The seconds that the player has to hit a weak spot.</param>
sealed record FireBoss(
    float WalkSpeed, int BurnPeriod, int Rocks, int Fireballs, float FireballSpeed, int BubbleSize, float ChargeTime, int Pillars)
{
    const float BodyRadius = 0.62f;

    static readonly string[] RockKinds = [Rock1, Rock1, Rock2];

    static readonly Vector2[] WeakSpots = [new(0, -0.56f), new(-0.42f, -0.42f), new(0.42f, -0.42f)];

    // The first rock of a stop shields the boss from one flipper and leaves it open to the other. Pillars leave a lane to it.
    static readonly Stop[] Stops =
    [
        new(BoardGeometry.BossLair, Rocks: [new(-0.65f, 1.9f), new(0.65f, 1.9f)], Pillars: Fence(1.3f)),
        new(new(-1.25f, 2.4f), Rocks: [new(-0.3f, 0.9f), new(-1.5f, 0.6f)], Pillars: Fence(0.5f)),
        new(new(1.25f, 2.4f), Rocks: [new(0.3f, 0.9f), new(1.5f, 0.6f)], Pillars: Fence(0.5f)),
        new(new(0, 1.9f), Rocks: [new(0.75f, 0.4f), new(-0.75f, 0.4f)], Pillars: Fence(0.2f)),
        new(new(-0.9f, 1.2f), Rocks: [new(-1.4f, -0.3f), new(0.6f, 0.4f)], Pillars: Fence(-0.3f)),
        new(new(0.9f, 1.2f), Rocks: [new(1.4f, -0.3f), new(-0.6f, 0.4f)], Pillars: Fence(-0.3f)),
    ];

    /// <summary>The share of its hit points at which it first casts pillars; they come again with each further quarter lost.</summary>
    public float FirstPillarsAt { get; init; } = 0.5f;

    public Dungeon1 Build(string skeleton)
    {
        var view = new Dungeon1
        {
            BossAnimator = EnemyParts.Skeleton<BossAnimator>(skeleton),
            BossCollider = EnemyParts.Body(BodyRadius),
            AttackSpot = EnemyParts.Spot(0, 0),
            DungeonBossConfig = new()
            {
                UnitSpeed = WalkSpeed,
                BossSpotList = [.. Stops.Select(stop => stop.Spot)],
                BurnDamageRequireDuration = BurnPeriod,
            },
            Dungeon1RockConfig = new()
            {
                RockPoolList = RockKinds[..(Rocks + 1)],
                RockSpotList = [.. Stops.Select(stop => stop.Rocks[..Rocks])],
                DespawnDamageMultiplier = 0.05f,
            },
            Dungeon1FireballConfig = new()
            {
                UnitRange = 20,
                UnitSpeed = FireballSpeed,
                FireCount = Fireballs,
                FireInterval = 0.5f,
                DamageMultiplier = 0.4f,
            },
            Dungeon1FireBubbleConfig = new() { Chance = 0.4f, Size = BubbleSize, ChargeTime = ChargeTime, DamageMultiplier = 0.4f },
            Dungeon1BossPillarConfig = new()
            {
                InitTriggerPercentage = Pillars > 0 ? FirstPillarsAt : 0,
                PrewarnDuration = 2,
                ActiveDuration = 3,
                DamageMultiplier = 0.6f,
                PillarSpotList = [.. Stops.Select(stop => stop.Pillars[..Pillars])],
            },
        };
        view.WeakSpotList =
            [.. WeakSpots.Select(offset => EnemyParts.WeakSpot("weak_spot", offset, new EnemyWeakSpot { DungeonView = view }))];
        view.BossContainer = new SceneObject("Boss") { Layer = DungeonLayerId.DungeonBoss }
            .AtLocal(BoardGeometry.BossLair)
            .With(view.BossCollider, new RefBossTakeDamage { DungeonView = view })
            .Holding([view.BossAnimator, view.AttackSpot, .. view.WeakSpotList.Select(weakSpot => weakSpot.Object)]);
        return view;
    }

    static Vector2[] Fence(float y) => [new(-1.7f, y), new(1.7f, y), new(0, y - 0.7f)];

    sealed record Stop(Vector2 Spot, Vector2[] Rocks, Vector2[] Pillars);
}
