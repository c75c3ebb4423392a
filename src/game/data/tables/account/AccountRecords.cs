/*
 * Maps the account tables for sqlite-net: a class is a table and a property is a column, named by
 * the attributes rather than by the C# names. UnitOfWork queues these objects as IDataAccessObject
 * and tells them apart by reference, so two objects with the same key count as two changes. The
 * setters are plain, so altering a property queues nothing by itself; the object has to be marked,
 * and Commit then writes it.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("player_level")]
public sealed class PlayerLevel : IDataAccessObject
{
    /// <summary>
    /// Not auto-numbered: the caller sets the level before an insert. One left at 0 is stored as
    /// level 0, and a second row with the same level is refused by the primary key.
    /// </summary>
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("require_exp")] public int RequireExp { get; set; }
    [Column("reward_coin")] public int RewardCoin { get; set; }
    [Column("reward_gem")] public int RewardGem { get; set; }
    [Column("reward_energy")] public int RewardEnergy { get; set; }
    [Column("reward_rune_id")] public int RewardRuneId { get; set; }
    [Column("reward_rune_rarity")] public int RewardRuneRarity { get; set; }
    /// <summary>
    /// The sub-stat columns map to plain ints, so a NULL in the table comes back as 0 and cannot be
    /// told from a stored 0.
    /// </summary>
    [Column("reward_rune_sub_stat_id_1")] public int RewardRuneSubStatId1 { get; set; }
    [Column("reward_rune_sub_stat_id_2")] public int RewardRuneSubStatId2 { get; set; }
    [Column("reward_rune_sub_stat_id_3")] public int RewardRuneSubStatId3 { get; set; }
    [Column("reward_rune_sub_stat_id_4")] public int RewardRuneSubStatId4 { get; set; }
    [Column("reward_flipper_id")] public int RewardFlipperId { get; set; }
    [Column("unlock_dungeon_level")] public int UnlockDungeonLevel { get; set; }
    [Column("dungeon_base_self_hp")] public int DungeonBaseSelfHP { get; set; }
    [Column("dungeon_base_damage")] public int DungeonBaseDamage { get; set; }
    /// <summary>
    /// SQLite keeps reals in eight bytes, so a float survives the round trip exactly: 0.1f is
    /// stored as about 0.10000000149 and reads back as 0.1f.
    /// </summary>
    [Column("dungeon_base_crit_chance")] public float DungeonBaseCritChance { get; set; }
    [Column("dungeon_base_crit_damage_buff")] public float DungeonBaseCritDamageBuff { get; set; }
    [Column("dungeon_base_combo_damage_buff")] public float DungeonBaseComboDamageBuff { get; set; }
}

[Table("user_player_level")]
public sealed class UserPlayerLevel : IDataAccessObject
{
    /// <summary>
    /// An update finds its row by this key, so changing it on a loaded record would aim the update
    /// at another row or at none. No foreign key is declared here to tie it to player_level.
    /// </summary>
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("reward_claimed")] public bool RewardClaimed { get; set; }
}

[Table("launch_energy_config")]
public sealed class LaunchEnergyConfig : IDataAccessObject
{
    [Column("launch_energy"), PrimaryKey] public int LaunchEnergy { get; set; }
    /// <summary>
    /// The column is found by this exact spelling. Under another one, the value in an existing
    /// table would not reach the property, which would stay false.
    /// </summary>
    [Column("requrie_unlock")] public bool RequireUnlock { get; set; }
}

[Table("user_launch_energy_config")]
public sealed class UserLaunchEnergyConfig : IDataAccessObject
{
    [Column("launch_energy"), PrimaryKey] public int LaunchEnergy { get; set; }
    [Column("is_unlocked")] public bool IsUnlocked { get; set; }
}

[Table("user_data")]
public sealed class UserData : IDataAccessObject
{
    /// <summary>
    /// sqlite-net leaves an auto-increment key out of a plain insert, then writes the number that
    /// SQLite chose back into the property; the first row of a new table gets 1.
    /// </summary>
    [Column("user_id"), PrimaryKey, AutoIncrement] public int UserId { get; set; }
    [Column("player_name")] public string? PlayerName { get; set; }
    [Column("player_display_id")] public int PlayerDisplayId { get; set; }
    [Column("player_exp")] public int PlayerExp { get; set; }
    [Column("player_level")] public int PlayerLevel { get; set; }
    [Column("user_coin")] public long UserCoin { get; set; }
    [Column("user_gem")] public int UserGem { get; set; }
    [Column("user_energy")] public int UserEnergy { get; set; }
    [Column("launch_energy")] public int LaunchEnergy { get; set; }
    [Column("next_energy_remain_time")] public int NextEnergyRemainTime { get; set; }
    [Column("inited")] public bool Inited { get; set; }
    /// <summary>
    /// Whether dates are stored as ticks or as text is a setting of the connection, so whatever
    /// reads this table must use the same one.
    /// </summary>
    [Column("launch_time")] public DateTime LaunchTime { get; set; }
    [Column("launch_version")] public string? LaunchVersion { get; set; }
    [Column("game_time")] public float GameTime { get; set; }
    [Column("sign_out_time")] public DateTime SignOutTime { get; set; }
    [Column("current_map_id")] public int CurrentMapId { get; set; }
    [Column("current_iap_slot_reward_queue")] public int CurrentIAPSlotRewardQueue { get; set; }
    [Column("quest_exp_slot_reward_queue_index")] public int QuestExpSlotRewardQueueIndex { get; set; }
    [Column("quest_exp_reward_remain_shoot_count")] public int QuestExpRewardRemainShootCount { get; set; }
    [Column("video_button_watch_count")] public int VideoButtonWatchCount { get; set; }
    [Column("pack_1_store_product_id")] public int Pack1StoreProductId { get; set; }
    [Column("pack_1_remain_time")] public int Pack1RemainTime { get; set; }
    [Column("pack_2_store_product_id")] public int Pack2StoreProductId { get; set; }
    [Column("pack_2_remain_time")] public int Pack2RemainTime { get; set; }
    [Column("daily_deal_index")] public int DailyDealIndex { get; set; }
    [Column("daily_spin_energy")] public int DailySpinEnergy { get; set; }
    [Column("daily_spin_iap_energy")] public int DailySpinIAPEnergy { get; set; }
    [Column("daily_spin_force_index")] public int DailySpinForceIndex { get; set; }
    [Column("daily_spin_jackpot_index")] public int DailySpinJackpotIndex { get; set; }
    [Column("daily_spin_bonus_reward_index")] public int DailySpinBonusRewardIndex { get; set; }
    [Column("player_id")] public string? PlayerId { get; set; }
    [Column("server_lastest_update_key")] public string? ServerLastestUpdateKey { get; set; }
}

[Table("user_track_event_data")]
public sealed class UserTrackEventData : IDataAccessObject
{
    /// <summary>
    /// Each plain insert is given a new number, so the key does not hold the table to one row; the
    /// calling code has to.
    /// </summary>
    [Column("user_track_event_data_id"), PrimaryKey, AutoIncrement] public int UserTrackEventDataId { get; set; }
    [Column("used_cheat")] public bool UsedCheat { get; set; }
    [Column("fb_connected")] public bool FBConnected { get; set; }
    [Column("trial_attempt_count")] public int TrialAttemptCount { get; set; }
    [Column("highest_purchased_iap_value")] public float HighestPurchasedIAPValue { get; set; }
    [Column("equip_rune_funnel_step")] public int EquipRuneFunnelStep { get; set; }
    [Column("session_count")] public int SessionCount { get; set; }
    [Column("shoot_count")] public int ShootCount { get; set; }
}
