/*
 * Maps three general config tables to SQLite: balancing settings by text key, reward items by
 * group, and cosmetic items.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("general_config")]
public sealed class GeneralConfig : IDataAccessObject
{
    [Column("general_config_id"), PrimaryKey, AutoIncrement] public int GeneralConfigId { get; set; }
    /// <summary>
    /// Neither indexed nor unique: the row's identity is the number above, so the table accepts the
    /// same key twice.
    /// </summary>
    [Column("key")] public string Key { get; set; } = "";
    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216; a setting of 16,777,217 would be
    /// read as 16,777,216.
    /// </summary>
    [Column("value")] public float Value { get; set; }
}

[Table("reward")]
public sealed class Reward : IDataAccessObject
{
    [Column("reward_id"), PrimaryKey] public int RewardId { get; set; }
    /// <summary>
    /// Several rows share a group and together make up one reward, so this index must stay
    /// non-unique.
    /// </summary>
    [Column("reward_group"), Indexed] public int RewardGroup { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_reference_id")] public int RewardReferenceId { get; set; }
    [Column("reward_amount")] public float RewardAmount { get; set; }
}

[Table("customization")]
public sealed class Customization : IDataAccessObject
{
    [Column("customization_id"), PrimaryKey] public int CustomizationId { get; set; }
    [Column("customization_type"), Indexed] public int CustomizationType { get; set; }
    [Column("rarity"), Indexed] public int Rarity { get; set; }
}
