/*
 * Lays out the SQLite tables behind dungeon and trial fights: the levels of each map, the weighted
 * rewards and runes that can be drawn, the minions' base figures, and the player's place in the
 * trial queues. Reward rows are chosen by level number and are shared by the maps, while rune rows
 * belong to one map. The tables refer to each other by plain numbers without declared foreign
 * keys, so a changed id has to be changed wherever it is used. Apart from the trial queue, the
 * tables hold config data.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("dungeon_level")]
public sealed class DungeonLevel : IDataAccessObject
{
    /// <summary>
    /// This id is not numbered by the database. Each row must bring its own, since a record left at
    /// the default 0 can be inserted only once.
    /// </summary>
    [Column("dungeon_level_id"), PrimaryKey] public int DungeonLevelId { get; set; }
    /// <summary>
    /// A level is found by map_id and level together. The two indexes are separate and not unique,
    /// so nothing here stops a map from having the same level twice.
    /// </summary>
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("boss_hp")] public int BossHP { get; set; }
    [Column("boss_base_damage")] public int BossBaseDamage { get; set; }
    [Column("boss_crit_chance")] public float BossCritChance { get; set; }
    [Column("boss_crit_base_damage")] public int BossCritBaseDamage { get; set; }
    [Column("reward_exp")] public int RewardExp { get; set; }
    [Column("reward_coin")] public int RewardCoin { get; set; }
    [Column("min_reward_count")] public int MinRewardCount { get; set; }
    [Column("max_reward_count")] public int MaxRewardCount { get; set; }
    [Column("earn_coin_multiplier")] public float EarnCoinMultiplier { get; set; }
    /// <summary>
    /// Minions have only multipliers here, because their base figures are in the minion table. The
    /// boss's figures are in this row.
    /// </summary>
    [Column("minion_hp_multiplier")] public float MinionHPMultiplier { get; set; }
    [Column("minion_damage_multiplier")] public float MinionDamageMultiplier { get; set; }
    [Column("dungeon_cooldown_time")] public int DungeonCooldownTime { get; set; }
    [Column("dungeon_ball_destroy_minus_hp")] public int DungeonBallDestroyMinusHP { get; set; }
    [Column("wooden_chest_reward_coin")] public int WoodenChestRewardCoin { get; set; }
    [Column("chest_reward_gem")] public int ChestRewardGem { get; set; }
    [Column("crystal_chest_reward_gem")] public int CrystalChestRewardGem { get; set; }
}

[Table("dungeon_reward")]
public sealed class DungeonReward : IDataAccessObject
{
    [Column("dungeon_reward_id"), PrimaryKey, AutoIncrement] public int DungeonRewardId { get; set; }
    /// <summary>
    /// This is the level number, not a dungeon_level_id. The table has no map column, so a row with
    /// level 3 serves level 3 of every map.
    /// </summary>
    [Column("dungeon_level"), Indexed] public int DungeonLevel { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_rarity")] public int RewardRarity { get; set; }
    [Column("reward_amount")] public int RewardAmount { get; set; }
    /// <summary>
    /// Only the cap is stored. The entity's RemainCount has no column, so the draws left in a
    /// running cycle cannot be restored from this table.
    /// </summary>
    [Column("cap_count")] public int CapCount { get; set; }
    [Column("weight")] public int Weight { get; set; }
}

[Table("dungeon_rune_reward_config")]
public sealed class DungeonRuneRewardConfig : IDataAccessObject
{
    /// <summary>
    /// SQLite assigns this number on insert, so it says nothing about the rune. The rune is named
    /// by rune_id, and the same rune may appear in several rows.
    /// </summary>
    [Column("dungeon_rune_reward_config_id"), PrimaryKey, AutoIncrement] public int DungeonRuneRewardConfigId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    /// <summary>
    /// Unlike map_id, this column has no index, so a filter on it is checked row by row among the
    /// rows of the map.
    /// </summary>
    [Column("unlock_level")] public int UnlockLevel { get; set; }
    [Column("rune_id")] public int RuneId { get; set; }
    [Column("weight")] public int Weight { get; set; }
}

[Table("trial_reward")]
public sealed class TrialReward : IDataAccessObject
{
    [Column("trial_reward_id"), PrimaryKey, AutoIncrement] public int TrialRewardId { get; set; }
    [Column("dungeon_level"), Indexed] public int DungeonLevel { get; set; }
    /// <summary>
    /// Together with the level number this selects the set of rewards to draw from. Many rows share
    /// one pair, so these indexes must not be made unique.
    /// </summary>
    [Column("trial_rarity"), Indexed] public int TrialRarity { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_rarity")] public int RewardRarity { get; set; }
    [Column("reward_amount")] public int RewardAmount { get; set; }
    [Column("cap_count")] public int CapCount { get; set; }
    [Column("weight")] public int Weight { get; set; }
}

[Table("trial_rune_reward_config")]
public sealed class TrialRuneRewardConfig : IDataAccessObject
{
    [Column("trial_rune_reward_config_id"), PrimaryKey, AutoIncrement] public int TrialRuneRewardConfigId { get; set; }
    /// <summary>
    /// Trials have their own rune table with the same columns as the dungeon one, so a rune added
    /// for a map's dungeons is not thereby added for its trials.
    /// </summary>
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("unlock_level")] public int UnlockLevel { get; set; }
    [Column("rune_id")] public int RuneId { get; set; }
    [Column("weight")] public int Weight { get; set; }
}

[Table("minion")]
public sealed class Minion : IDataAccessObject
{
    /// <summary>
    /// The data sets this id, and a second minion with the same one is refused on insert.
    /// </summary>
    [Column("minion_id"), PrimaryKey] public int MinionId { get; set; }
    [Column("base_hp")] public int BaseHP { get; set; }
    [Column("base_damage")] public int BaseDamage { get; set; }
    [Column("crit_chance")] public float CritChance { get; set; }
    [Column("crit_base_damage")] public int CritBaseDamage { get; set; }
    [Column("earn_base_coin")] public int EarnBaseCoin { get; set; }
}

[Table("user_trial_queue")]
public sealed class UserTrialQueue : IDataAccessObject
{
    [Column("map_id"), PrimaryKey] public int MapId { get; set; }
    /// <summary>
    /// The trial rarity is part of the column name, so only rarities 2, 3 and 4 have a queue
    /// position. Another rarity would need a column here and a property in the entity.
    /// </summary>
    [Column("trial_2_queue_index")] public int Trial2QueueIndex { get; set; }
    [Column("trial_3_queue_index")] public int Trial3QueueIndex { get; set; }
    [Column("trial_4_queue_index")] public int Trial4QueueIndex { get; set; }
}
