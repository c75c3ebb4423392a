/*
 * Pairs the stored chest records with their game entities, with the config tables and the player's
 * rows under different base classes.
 */
namespace ZUB.Models;

public abstract class ChestDao : ConfigDao<DB.Chest, Chest>;

public abstract class ChestSequenceDao : ConfigDao<DB.ChestSequence, ChestSequence>;

public abstract class UserChestSequenceDao : KeyedDao<DB.UserChestSequence, UserChestSequence>;
