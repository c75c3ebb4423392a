/*
 * Links pet config and the player's pets to their entities.
 */
namespace ZUB.Models;

public abstract class PetDao : ConfigDao<DB.Pet, Pet>;

public abstract class PetLevelDao : ConfigDao<DB.PetLevel, PetLevel>;

public abstract class UserPetDao : KeyedDao<DB.UserPet, UserPet>;
