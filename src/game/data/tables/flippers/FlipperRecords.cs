/*
 * Defines the SQLite tables for flippers: the kinds, their values by level and by rank, the
 * flippers the player owns, and the battle slots. An owned flipper leads to its kind by
 * flipper_id. The kind's rarity then selects the level row, and its charge effect selects the rank
 * row. These links are plain numbers that the database does not check.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("flipper")]
public sealed class Flipper : IDataAccessObject
{
    [Column("flipper_id"), PrimaryKey] public int FlipperId { get; set; }
    [Column("flipper_group")] public int FlipperGroup { get; set; }
    [Column("flipper_weight")] public int FlipperWeight { get; set; }
    [Column("rarity")] public int Rarity { get; set; }
    [Column("sub_stat_id")] public int SubStatId { get; set; }
    [Column("charge_speed")] public float ChargeSpeed { get; set; }
    [Column("charge_damage_buff")] public float ChargeDamageBuff { get; set; }
    /// <summary>
    /// The column is called charge_effect, without the _id that the property and the flipper_rank
    /// table have, so handwritten joins must use this shorter name.
    /// </summary>
    [Column("charge_effect")] public int ChargeEffectId { get; set; }
}

[Table("flipper_level")]
public sealed class FlipperLevel : IDataAccessObject
{
    [Column("flipper_level_id"), PrimaryKey, AutoIncrement] public int FlipperLevelId { get; set; }
    /// <summary>
    /// Levels belong to a rarity, not to a single flipper: two kinds of rarity 3 at level 10 share
    /// one row, and a change to it affects both.
    /// </summary>
    [Column("rarity"), Indexed] public int Rarity { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("damage_add_amount")] public int DamageAddAmount { get; set; }
    [Column("sell_coin")] public int SellCoin { get; set; }
    [Column("require_exp")] public int RequireExp { get; set; }
    [Column("fodder_exp")] public int FodderExp { get; set; }
    [Column("upgrade_coin_per_flipper")] public int UpgradeCoinPerFlipper { get; set; }
    [Column("rank_up_coin_per_flipper")] public int RankUpCoinPerFlipper { get; set; }
}

[Table("flipper_rank")]
public sealed class FlipperRank : IDataAccessObject
{
    [Column("flipper_rank_id"), PrimaryKey, AutoIncrement] public int FlipperRankId { get; set; }
    [Column("charge_effect_id"), Indexed] public int ChargeEffectId { get; set; }
    [Column("rank"), Indexed] public int Rank { get; set; }
    [Column("effect_chance")] public float EffectChance { get; set; }
    [Column("effect_amount")] public float EffectAmount { get; set; }
    [Column("effect_duration")] public float EffectDuration { get; set; }
}

[Table("user_flipper")]
public sealed class UserFlipper : IDataAccessObject
{
    /// <summary>
    /// This number identifies one owned flipper, while flipper_id only gives its kind, so the
    /// player can own several of a kind. With AutoIncrement, SQLite does not give the number of a
    /// deleted row to a later one.
    /// </summary>
    [Column("user_flipper_id"), PrimaryKey, AutoIncrement] public int UserFlipperId { get; set; }
    [Column("flipper_id")] public int FlipperId { get; set; }
    [Column("exp")] public int Exp { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("rank")] public int Rank { get; set; }
    [Column("is_new")] public bool IsNew { get; set; }
    [Column("is_locked")] public bool IsLocked { get; set; }
}

[Table("user_flipper_slot")]
public sealed class UserFlipperSlot : IDataAccessObject
{
    [Column("slot"), PrimaryKey] public int Slot { get; set; }
    /// <summary>
    /// Refers to user_flipper_id, not to the kind. The column cannot hold null in this record, and
    /// a new record has 0, which matches no automatically numbered flipper because those start at
    /// 1.
    /// </summary>
    [Column("user_flipper_id")] public int UserFlipperId { get; set; }
}
