/*
 * Gives the SQLite layout of the pets, their values by level, and the player's state of each pet.
 * Level rows and the player's row both refer to a pet by pet_id, with no foreign key declared.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("pet")]
public sealed class Pet : IDataAccessObject
{
    [Column("pet_id"), PrimaryKey] public int PetId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("active_skill_id")] public int ActiveSkillId { get; set; }
    [Column("passive_skill_id")] public int PassiveSkillId { get; set; }
}

[Table("pet_level")]
public sealed class PetLevel : IDataAccessObject
{
    [Column("pet_level_id"), PrimaryKey, AutoIncrement] public int PetLevelId { get; set; }
    /// <summary>
    /// A pet's values are found by pet_id and level together; as the two indexes are separate and
    /// not unique, a doubled level would be accepted.
    /// </summary>
    [Column("pet_id"), Indexed] public int PetId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("active_pet_food")] public int ActivePetFood { get; set; }
    [Column("active_skill_chance")] public float ActiveSkillChance { get; set; }
    [Column("active_skill_amount")] public float ActiveSkillAmount { get; set; }
    [Column("active_skill_duration")] public int ActiveSkillDuration { get; set; }
    [Column("feed_cooldown_time")] public int FeedCooldownTime { get; set; }
    [Column("passive_skill_amount")] public float PassiveSkillAmount { get; set; }
}

[Table("user_pet")]
public sealed class UserPet : IDataAccessObject
{
    /// <summary>
    /// The pet's own id is the key, so the player has at most one row per pet.
    /// </summary>
    [Column("pet_id"), PrimaryKey] public int PetId { get; set; }
    [Column("level")] public int Level { get; set; }
    /// <summary>
    /// Both timers are saved as time left. Whether the pet is active has no column of its own, as
    /// IsActive exists only in the entity.
    /// </summary>
    [Column("active_skill_remain_time")] public int ActiveSkillRemainTime { get; set; }
    [Column("feed_cooldown_remain_time")] public int FeedCooldownRemainTime { get; set; }
}
