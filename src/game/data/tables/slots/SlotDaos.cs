/*
 * Declares one DAO type per slot table by pairing its database record with the entity of the same
 * name. Tables of game settings derive from ConfigDao, while the player's slots and queue
 * positions derive from KeyedDao. The classes add no members of their own.
 */
namespace ZUB.Models;

public abstract class SlotConfigDao : ConfigDao<DB.SlotConfig, SlotConfig>;

public abstract class SlotIndexDao : ConfigDao<DB.SlotIndex, SlotIndex>;

public abstract class SlotRewardQueueDao : ConfigDao<DB.SlotRewardQueue, SlotRewardQueue>;

public abstract class MapSlotRewardCoinDao : ConfigDao<DB.MapSlotRewardCoin, MapSlotRewardCoin>;

public abstract class VideoSlotRewardDao : ConfigDao<DB.VideoSlotReward, VideoSlotReward>;

public abstract class QuestExpSlotRewardQueueDao : ConfigDao<DB.QuestExpSlotRewardQueue, QuestExpSlotRewardQueue>;

public abstract class FrenzySlotCoinConfigDao : ConfigDao<DB.FrenzySlotCoinConfig, FrenzySlotCoinConfig>;

public abstract class UserSlotDao : KeyedDao<DB.UserSlot, UserSlot>;

public abstract class UserSlotRewardQueueDao : KeyedDao<DB.UserSlotRewardQueue, UserSlotRewardQueue>;
