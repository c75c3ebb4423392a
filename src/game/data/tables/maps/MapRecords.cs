/*
 * Sets out the SQLite tables of the world map: maps and their levels, the nodes on each board with
 * their levels and payouts, the obstacles, and the player's progress. A node belongs to a map by
 * map_id, and its level and reward rows hang on node_id. The player's rows reuse the ids of the
 * map and node as their own keys, so config ids must stay the same once progress has been saved
 * under them.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("map")]
public sealed class Map : IDataAccessObject
{
    [Column("map_id"), PrimaryKey] public int MapId { get; set; }
    [Column("require_map_id")] public int RequireMapId { get; set; }
    [Column("event_id")] public int EventId { get; set; }
}

[Table("map_level")]
public sealed class MapLevel : IDataAccessObject
{
    [Column("map_level_id"), PrimaryKey, AutoIncrement] public int MapLevelId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    /// <summary>
    /// The index lets a query search by experience without reading the whole table. It does not
    /// make sure that the values rise with the level.
    /// </summary>
    [Column("require_exp"), Indexed] public int RequireExp { get; set; }
}

[Table("node")]
public sealed class Node : IDataAccessObject
{
    [Column("node_id"), PrimaryKey] public int NodeId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("upgrade_order")] public int UpgradeOrder { get; set; }
    [Column("trigger_hit_count")] public int TriggerHitCount { get; set; }
    /// <summary>
    /// SQLite has no boolean type, so this is stored as 0 or 1, and handwritten queries must
    /// compare with those numbers.
    /// </summary>
    [Column("is_dungeon_node")] public bool IsDungeonNode { get; set; }
}

[Table("node_level")]
public sealed class NodeLevel : IDataAccessObject
{
    [Column("node_level_id"), PrimaryKey, AutoIncrement] public int NodeLevelId { get; set; }
    [Column("node_id"), Indexed] public int NodeId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("frenzy_coin")] public int FrenzyCoin { get; set; }
}

[Table("node_reward")]
public sealed class NodeReward : IDataAccessObject
{
    [Column("node_reward_id"), PrimaryKey, AutoIncrement] public int NodeRewardId { get; set; }
    [Column("node_id"), Indexed] public int NodeId { get; set; }
    /// <summary>
    /// A node can have several payouts at one level, told apart by their coins and weight, so
    /// node_id and level together do not identify a row.
    /// </summary>
    [Column("level"), Indexed] public int Level { get; set; }
    /// <summary>
    /// Unlike the other coin columns of these tables this one is a float, so a payout may have a
    /// fraction.
    /// </summary>
    [Column("reward_coin")] public float RewardCoin { get; set; }
    [Column("weight")] public int Weight { get; set; }
}

[Table("obstacle")]
public sealed class Obstacle : IDataAccessObject
{
    [Column("obstacle_id"), PrimaryKey] public int ObstacleId { get; set; }
    [Column("earn_base_coin")] public int EarnBaseCoin { get; set; }
    [Column("earn_gem")] public int EarnGem { get; set; }
}

[Table("user_map")]
public sealed class UserMap : IDataAccessObject
{
    /// <summary>
    /// The key is the map's own id, which allows one progress row per map. It is not numbered by
    /// the database and must be set before the insert.
    /// </summary>
    [Column("map_id"), PrimaryKey] public int MapId { get; set; }
    [Column("pending_unlock")] public bool PendingUnlock { get; set; }
    [Column("is_unlocked")] public bool IsUnlocked { get; set; }
    /// <summary>
    /// The time left is stored, not the moment the cooldown ends. The entity's LastUpdateTime has
    /// no column, so this row alone cannot tell how long ago the value was saved.
    /// </summary>
    [Column("dungeon_cooldown_remain_time")] public int DungeonCooldownRemainTime { get; set; }
    [Column("dungeon_node_hit_count")] public int DungeonNodeHitCount { get; set; }
    [Column("exp")] public int Exp { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("dungeon_entry_count")] public int DungeonEntryCount { get; set; }
    [Column("best_cleared_dungeon_level")] public int BestClearedDungeonLevel { get; set; }
    [Column("best_dungeon_remain_time")] public int BestDungeonRemainTime { get; set; }
}

[Table("user_node")]
public sealed class UserNode : IDataAccessObject
{
    /// <summary>
    /// The row has no map_id; the map of a node is found through the node table.
    /// </summary>
    [Column("node_id"), PrimaryKey] public int NodeId { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("current_hit_count")] public int CurrentHitCount { get; set; }
}
