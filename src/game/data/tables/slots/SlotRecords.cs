/*
 * Defines the SQLite tables for the exit slots, their reward queues and the player's state in
 * both. A slot_config row names queues by number; slot_reward_queue lists the entries under that
 * number, and user_slot_reward_queue keeps the position in it. The waiting reward is stored in
 * user_slot as type, rarity and amount, not as a reference to a queue entry. The column name index
 * is an SQL keyword, so hand-written SQL has to quote it.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("slot_config")]
public sealed class SlotConfig : IDataAccessObject
{
    [Column("slot"), PrimaryKey] public int Slot { get; set; }
    [Column("no_fb_reward_queue")] public int NoFBRewardQueue { get; set; }
    [Column("reward_queue")] public int RewardQueue { get; set; }
    [Column("no_fb_full_energy_reward_queue")] public int NoFBFullEnergyRewardQueue { get; set; }
    [Column("full_energy_reward_queue")] public int FullEnergyRewardQueue { get; set; }
}

[Table("slot_index")]
public sealed class SlotIndex : IDataAccessObject
{
    [Column("slot_index_id"), PrimaryKey, AutoIncrement] public int SlotIndexId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("slot"), Indexed] public int Slot { get; set; }
    [Column("index")] public int Index { get; set; }
}

/// <summary>
/// Entries of different queues share this table, so index gives a position only together with
/// reward_queue.
/// </summary>
[Table("slot_reward_queue")]
public sealed class SlotRewardQueue : IDataAccessObject
{
    [Column("slot_reward_queue_id"), PrimaryKey, AutoIncrement] public int SlotRewardQueueId { get; set; }
    [Column("reward_queue")] public int RewardQueue { get; set; }
    [Column("index")] public int Index { get; set; }
    [Column("slot_reward_type")] public string SlotRewardType { get; set; } = "";
    [Column("reward_amount")] public int RewardAmount { get; set; }
    [Column("rarity")] public int Rarity { get; set; }
}

[Table("map_slot_reward_coin")]
public sealed class MapSlotRewardCoin : IDataAccessObject
{
    [Column("map_slot_reward_coin_id"), PrimaryKey, AutoIncrement] public int MapSlotRewardCoinId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("reward_amount")] public int RewardAmount { get; set; }
    [Column("final_reward_amount")] public int FinalRewardAmount { get; set; }
}

[Table("video_slot_reward")]
public sealed class VideoSlotReward : IDataAccessObject
{
    [Column("video_slot_reward_id"), PrimaryKey, AutoIncrement] public int VideoSlotRewardId { get; set; }
    [Column("watch_count"), Indexed] public int WatchCount { get; set; }
    [Column("rarity"), Indexed] public int Rarity { get; set; }
    [Column("slot_reward_type")] public string SlotRewardType { get; set; } = "";
    [Column("reward_amount")] public int RewardAmount { get; set; }
}

/// <summary>
/// This table holds a single queue, so index is both its order and its primary key. With entries 1,
/// 2 and 3, putting one between 1 and 2 means renumbering from 2 on.
/// </summary>
[Table("quest_exp_slot_reward_queue")]
public sealed class QuestExpSlotRewardQueue : IDataAccessObject
{
    [Column("index"), PrimaryKey] public int Index { get; set; }
    [Column("require_shoot_count")] public int RequireShootCount { get; set; }
    [Column("rarity")] public int Rarity { get; set; }
}

[Table("frenzy_slot_coin_config")]
public sealed class FrenzySlotCoinConfig : IDataAccessObject
{
    [Column("frenzy_slot_coin_config_id"), PrimaryKey, AutoIncrement] public int FrenzySlotCoinConfigId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("coin")] public int Coin { get; set; }
    [Column("count")] public int Count { get; set; }
    [Column("rarity")] public int Rarity { get; set; }
}

/// <summary>
/// slot is not the key here and has no unique index, so the table would accept a second row for the
/// same slot. Changes have to go to the existing row by its user_slot_id.
/// </summary>
[Table("user_slot")]
public sealed class UserSlot : IDataAccessObject
{
    [Column("user_slot_id"), PrimaryKey, AutoIncrement] public int UserSlotId { get; set; }
    [Column("slot")] public int Slot { get; set; }
    /// <summary>
    /// Nullable, unlike the reward types in the settings tables, so readers must handle a slot
    /// without a type.
    /// </summary>
    [Column("current_slot_reward_type")] public string? CurrentSlotRewardType { get; set; }
    [Column("current_rarity")] public int CurrentRarity { get; set; }
    [Column("current_amount")] public int CurrentRewardAmount { get; set; }
    [Column("quest_exp_rarity")] public int QuestExpRarity { get; set; }
}

/// <summary>
/// One position per queue number, not per slot. If slots 1 and 2 both use queue 3, they share one
/// row, and a step taken for slot 1 also moves slot 2 on.
/// </summary>
[Table("user_slot_reward_queue")]
public sealed class UserSlotRewardQueue : IDataAccessObject
{
    [Column("reward_queue"), PrimaryKey] public int RewardQueue { get; set; }
    [Column("current_index")] public int CurrentIndex { get; set; }
}
