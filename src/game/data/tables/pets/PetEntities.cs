/*
 * Holds the pet data in memory: a pet's fixed description, its values by level, and the player's
 * state. UserPet brings the three together through members that are not stored and have to be
 * filled separately.
 */
namespace ZUB.Business;

/// <summary>One pet.</summary>
public sealed class Pet
{
    public int PetId { get; set; }
    public int MapId { get; set; }
    public int ActiveSkillId { get; set; }
    public int PassiveSkillId { get; set; }
}

/// <summary>The values of one level of one pet.</summary>
public sealed class PetLevel
{
    public int PetLevelId { get; set; }
    public int PetId { get; set; }
    public int Level { get; set; }
    public int ActivePetFood { get; set; }
    public float ActiveSkillChance { get; set; }
    public float ActiveSkillAmount { get; set; }
    public int ActiveSkillDuration { get; set; }
    public int FeedCooldownTime { get; set; }
    public float PassiveSkillAmount { get; set; }
}

/// <summary>The player's state of one pet.</summary>
public sealed class UserPet : NotifyingEntity
{
    public int PetId { get; set; }
    /// <summary>
    /// A plain property: setting it does not go through Set, and it leaves CurrentPetLevel and
    /// NextPetLevel as they were, so they must be replaced along with it.
    /// </summary>
    public int Level { get; set; }
    public int ActiveSkillRemainTime { get; set => Set(ref field, value); }
    public int FeedCooldownRemainTime { get; set => Set(ref field, value); }

    // Not stored.
    public double LastUpdateTime { get; set; }
    /// <summary>
    /// The null! only quiets the compiler; until a Pet is assigned, this is null.
    /// </summary>
    public Pet Pet { get; set; } = null!;
    public PetLevel? CurrentPetLevel { get; set; }
    public PetLevel? NextPetLevel { get; set; }
    public bool IsActive { get; set => Set(ref field, value); }
}
