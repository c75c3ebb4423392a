/*
 * Pairs each stored record type with the entity the game works with, and picks through the base
 * class whether it is handled as configuration, keyed player state or a single record.
 */
namespace ZUB.Models;

public abstract class PlayerLevelDao : ConfigDao<DB.PlayerLevel, PlayerLevel>;

public abstract class UserPlayerLevelDao : KeyedDao<DB.UserPlayerLevel, UserPlayerLevel>;

public abstract class LaunchEnergyConfigDao : ConfigDao<DB.LaunchEnergyConfig, LaunchEnergyConfig>;

public abstract class UserLaunchEnergyConfigDao : KeyedDao<DB.UserLaunchEnergyConfig, UserLaunchEnergyConfig>;

public abstract class UserDataDao : SingleRecordDao<DB.UserData, UserData>;

public abstract class UserTrackEventDataDao : SingleRecordDao<DB.UserTrackEventData, UserTrackEventData>;
