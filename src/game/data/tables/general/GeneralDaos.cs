/*
 * Connects the settings, reward and customization tables with their entities, all as config.
 */
namespace ZUB.Models;

public abstract class GeneralConfigDao : ConfigDao<DB.GeneralConfig, GeneralConfig>;

public abstract class RewardDao : ConfigDao<DB.Reward, Reward>;

public abstract class CustomizationDao : ConfigDao<DB.Customization, Customization>;
