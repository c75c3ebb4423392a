/*
 * Gives each rune table its own DAO type by pairing a record with an entity: game settings derive
 * from ConfigDao, the player's runes and slots from KeyedDao.
 */
namespace ZUB.Models;

public abstract class RuneDao : ConfigDao<DB.Rune, Rune>;

public abstract class RuneLevelDao : ConfigDao<DB.RuneLevel, RuneLevel>;

public abstract class RuneSetDao : ConfigDao<DB.RuneSet, RuneSet>;

public abstract class RuneStatConfigDao : ConfigDao<DB.RuneStatConfig, RuneStatConfig>;

public abstract class RuneSubStatPoolDao : ConfigDao<DB.RuneSubStatPool, RuneSubStatPool>;

public abstract class UserRuneDao : KeyedDao<DB.UserRune, UserRune>;

public abstract class UserRuneSlotDao : KeyedDao<DB.UserRuneSlot, UserRuneSlot>;
