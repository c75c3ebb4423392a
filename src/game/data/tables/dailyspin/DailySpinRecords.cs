/*
 * Maps the four config tables of the daily spin to SQLite: slot coins, steering sequence, jackpot
 * growth and bonus rewards. No key is numbered by the database. The data supplies each one, as a
 * map count or a position, and a repeated value within a table is refused on insert.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("daily_spin_slot_config")]
public sealed class DailySpinSlotConfig : IDataAccessObject
{
    [Column("unlock_map_count"), PrimaryKey] public int UnlockMapCount { get; set; }
    /// <summary>
    /// The slots are columns of one row, not rows of their own, so another slot needs a new column
    /// here and a new property in the entity.
    /// </summary>
    [Column("slot_1_coin")] public int Slot1Coin { get; set; }
    [Column("slot_2_coin")] public int Slot2Coin { get; set; }
    [Column("slot_3_coin")] public int Slot3Coin { get; set; }
    [Column("slot_4_coin")] public int Slot4Coin { get; set; }
    [Column("slot_5_coin")] public int Slot5Coin { get; set; }
}

[Table("daily_spin_force_sequence")]
public sealed class DailySpinForceSequence : IDataAccessObject
{
    [Column("index"), PrimaryKey] public int Index { get; set; }
    /// <summary>
    /// GROUP and INDEX are both reserved words in SQL and need quotes in handwritten queries.
    /// </summary>
    [Column("group")] public int Group { get; set; }
}

[Table("daily_spin_jackpot_config")]
public sealed class DailySpinJackpotConfig : IDataAccessObject
{
    [Column("index"), PrimaryKey] public int Index { get; set; }
    [Column("multiplier")] public float Multiplier { get; set; }
    [Column("add_coin_per_second")] public int AddCoinPerSecond { get; set; }
}

[Table("daily_spin_bonus_reward")]
public sealed class DailySpinBonusReward : IDataAccessObject
{
    [Column("index"), PrimaryKey] public int Index { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_reference_id")] public int RewardReferenceId { get; set; }
    [Column("reward_amount")] public int RewardAmount { get; set; }
}
