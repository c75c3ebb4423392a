namespace ZUB.Business;

/// <summary>One map board of the world map.</summary>
public sealed class Map
{
    public int MapId { get; set; }
    public int RequireMapId { get; set; }
    public int EventId { get; set; }
}

/// <summary>The experience a map needs for one of its levels.</summary>
public sealed class MapLevel
{
    public int MapLevelId { get; set; }
    public int MapId { get; set; }
    public int Level { get; set; }
    public int RequireExp { get; set; }
}

/// <summary>One node of a map board (a building or device that the ball hits).</summary>
public sealed class Node
{
    public int NodeId { get; set; }
    public int MapId { get; set; }
    public int UpgradeOrder { get; set; }
    public int TriggerHitCount { get; set; }
    public bool IsDungeonNode { get; set; }
}

/// <summary>The values of one level of one node.</summary>
public sealed class NodeLevel
{
    public int NodeLevelId { get; set; }
    public int NodeId { get; set; }
    public int Level { get; set; }
    public int FrenzyCoin { get; set; }
}

/// <summary>One possible coin payout of a node at a level.</summary>
public sealed class NodeReward
{
    public int NodeRewardId { get; set; }
    public int NodeId { get; set; }
    public int Level { get; set; }
    public float RewardCoin { get; set; }
    public int Weight { get; set; }
}

/// <summary>One obstacle kind.</summary>
public sealed class Obstacle
{
    public int ObstacleId { get; set; }
    public int EarnBaseCoin { get; set; }
    public int EarnGem { get; set; }
}

/// <summary>The player's progress on one map.</summary>
public sealed class UserMap : NotifyingEntity
{
    public int MapId { get; set; }
    public bool PendingUnlock { get; set; }
    public bool IsUnlocked { get; set => Set(ref field, value); }
    public int DungeonCooldownRemainTime { get; set => Set(ref field, value); }
    public int DungeonNodeHitCount { get; set => Set(ref field, value); }
    public int Exp { get; set => Set(ref field, value); }
    public int Level { get; set => Set(ref field, value); }
    public int DungeonEntryCount { get; set; }
    public int BestClearedDungeonLevel { get; set; }
    public int BestDungeonRemainTime { get; set; }

    // Not stored.
    public double LastUpdateTime { get; set; }
    public Map Map { get; set; } = null!;
    public DungeonLevel CurrentDungeonLevel { get; set; } = null!;
    public MapLevel? CurrentMapLevel { get; set; }
    public MapLevel? NextMapLevel { get; set; }
}

/// <summary>The player's state of one board node.</summary>
public sealed class UserNode : NotifyingEntity
{
    public int NodeId { get; set; }
    public int Level { get; set => Set(ref field, value); }
    public int CurrentHitCount { get; set; }

    // Not stored.
    public Node Node { get; set; } = null!;
    public NodeLevel? CurrentNodeLevel { get; set; }
    public NodeLevel? NextNodeLevel { get; set => Set(ref field, value); }
}
