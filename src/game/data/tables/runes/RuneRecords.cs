/*
 * Defines the SQLite tables behind the runes, one flat record class per table. Five tables hold
 * settings; user_rune and user_rune_slot hold what the player owns and has in the slots. The links
 * run by id: a slot names a user_rune, which names a rune, which names a rune_set. No foreign keys
 * back these links, so code that deletes a row has to deal with the ids that still point to it.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("rune")]
public sealed class Rune : IDataAccessObject
{
    [Column("rune_id"), PrimaryKey] public int RuneId { get; set; }
    [Column("rune_set_id")] public int RuneSetId { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("stat_id")] public int StatId { get; set; }
}

/// <summary>
/// rarity and level carry separate, non-unique indexes, so two rows for rarity 2, level 5 would
/// both be accepted. The data itself has to keep the pair unique.
/// </summary>
[Table("rune_level")]
public sealed class RuneLevel : IDataAccessObject
{
    [Column("rune_level_id"), PrimaryKey, AutoIncrement] public int RuneLevelId { get; set; }
    [Column("rarity"), Indexed] public int Rarity { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("require_exp")] public int RequireExp { get; set; }
    [Column("fodder_exp")] public int FodderExp { get; set; }
    [Column("upgrade_coin_per_rune")] public int UpgradeCoinPerRune { get; set; }
}

[Table("rune_set")]
public sealed class RuneSet : IDataAccessObject
{
    [Column("rune_set_id"), PrimaryKey] public int RuneSetId { get; set; }
    [Column("two_set_skill_id")] public int TwoSetSkillId { get; set; }
    [Column("two_set_skill_param_1")] public float TwoSetSkillParam1 { get; set; }
    [Column("four_set_skill_id")] public int FourSetSkillId { get; set; }
    [Column("four_set_skill_param_1")] public float FourSetSkillParam1 { get; set; }
}

[Table("rune_stat_config")]
public sealed class RuneStatConfig : IDataAccessObject
{
    [Column("rune_stat_config_id"), PrimaryKey, AutoIncrement] public int RuneStatConfigId { get; set; }
    [Column("stat_id"), Indexed] public int StatId { get; set; }
    [Column("rarity"), Indexed] public int Rarity { get; set; }
    [Column("base_amount")] public float BaseAmount { get; set; }
    [Column("level_multiplier")] public float LevelMultiplier { get; set; }
    [Column("sell_coin_base_amount")] public int SellCoinBaseAmount { get; set; }
    [Column("sell_coin_level_multiplier")] public int SellCoinLevelMultiplier { get; set; }
}

/// <summary>
/// Weights are whole numbers with no total enforced here, and a stat may appear in several rows of
/// one rarity with different amounts.
/// </summary>
[Table("rune_sub_stat_pool")]
public sealed class RuneSubStatPool : IDataAccessObject
{
    [Column("rune_sub_stat_pool_id"), PrimaryKey, AutoIncrement] public int RuneSubStatPoolId { get; set; }
    [Column("rarity"), Indexed] public int Rarity { get; set; }
    [Column("weight"), Indexed] public int Weight { get; set; }
    [Column("stat_id")] public int StatId { get; set; }
    [Column("stat_amount")] public float StatAmount { get; set; }
}

/// <summary>
/// SQLite assigns the id on insert, and AUTOINCREMENT does not hand out a deleted rune's id again,
/// so an old id does not come to mean a new rune. The sub-stats are four fixed pairs of id and
/// amount; a fifth would need new columns here and new properties in the entity.
/// </summary>
[Table("user_rune")]
public sealed class UserRune : IDataAccessObject
{
    [Column("user_rune_id"), PrimaryKey, AutoIncrement] public int UserRuneId { get; set; }
    [Column("rune_id")] public int RuneId { get; set; }
    [Column("rarity")] public int Rarity { get; set; }
    [Column("exp")] public int Exp { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("sub_stat_id_1")] public int SubStatId1 { get; set; }
    [Column("sub_stat_amount_1")] public float SubStatAmount1 { get; set; }
    [Column("sub_stat_id_2")] public int SubStatId2 { get; set; }
    [Column("sub_stat_amount_2")] public float SubStatAmount2 { get; set; }
    [Column("sub_stat_id_3")] public int SubStatId3 { get; set; }
    [Column("sub_stat_amount_3")] public float SubStatAmount3 { get; set; }
    [Column("sub_stat_id_4")] public int SubStatId4 { get; set; }
    [Column("sub_stat_amount_4")] public float SubStatAmount4 { get; set; }
    [Column("is_new")] public bool IsNew { get; set; }
    [Column("is_locked")] public bool IsLocked { get; set; }
}

/// <summary>
/// Keyed by slot, so a slot holds one rune id at most. The table does not stop two slots from
/// naming the same user_rune_id.
/// </summary>
[Table("user_rune_slot")]
public sealed class UserRuneSlot : IDataAccessObject
{
    [Column("slot"), PrimaryKey] public int Slot { get; set; }
    [Column("user_rune_id")] public int UserRuneId { get; set; }
}
