/*
 * Couples the records of the dungeon, trial and minion tables with their entities. The six config
 * tables go through ConfigDao, while the player's trial queue has SingleRecordDao as its base.
 */
namespace ZUB.Models;

public abstract class DungeonLevelDao : ConfigDao<DB.DungeonLevel, DungeonLevel>;

public abstract class DungeonRewardDao : ConfigDao<DB.DungeonReward, DungeonReward>;

public abstract class DungeonRuneRewardConfigDao : ConfigDao<DB.DungeonRuneRewardConfig, DungeonRuneRewardConfig>;

public abstract class TrialRewardDao : ConfigDao<DB.TrialReward, TrialReward>;

public abstract class TrialRuneRewardConfigDao : ConfigDao<DB.TrialRuneRewardConfig, TrialRuneRewardConfig>;

public abstract class MinionDao : ConfigDao<DB.Minion, Minion>;

public abstract class UserTrialQueueDao : SingleRecordDao<DB.UserTrialQueue, UserTrialQueue>;
