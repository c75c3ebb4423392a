/*
 * Ties the four daily-spin tables to their entities, all of them through ConfigDao, so no player
 * progress is bound here.
 */
namespace ZUB.Models;

public abstract class DailySpinSlotConfigDao : ConfigDao<DB.DailySpinSlotConfig, DailySpinSlotConfig>;

public abstract class DailySpinForceSequenceDao : ConfigDao<DB.DailySpinForceSequence, DailySpinForceSequence>;

public abstract class DailySpinJackpotConfigDao : ConfigDao<DB.DailySpinJackpotConfig, DailySpinJackpotConfig>;

public abstract class DailySpinBonusRewardDao : ConfigDao<DB.DailySpinBonusReward, DailySpinBonusReward>;
