/*
 * Defines the talent tables: talent lists them, talent_level gives the values of each level, and
 * user_talent stores the level the player has reached. The entity's CurrentTalentLevel and
 * NextTalentLevel have no columns, so they have to be looked up again by talent_id and level after
 * a load.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("talent")]
public sealed class Talent : IDataAccessObject
{
    [Column("talent_id"), PrimaryKey] public int TalentId { get; set; }
    [Column("order")] public int Order { get; set; }
}

[Table("talent_level")]
public sealed class TalentLevel : IDataAccessObject
{
    [Column("talent_level_id"), PrimaryKey, AutoIncrement] public int TalentLevelId { get; set; }
    [Column("talent_id"), Indexed] public int TalentId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("amount")] public float Amount { get; set; }
    [Column("unlock_gem")] public int UnlockGem { get; set; }
}

[Table("user_talent")]
public sealed class UserTalent : IDataAccessObject
{
    [Column("talent_id"), PrimaryKey] public int TalentId { get; set; }
    [Column("level")] public int Level { get; set; }
}
