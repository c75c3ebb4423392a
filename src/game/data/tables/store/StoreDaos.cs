/*
 * Pairs the store, pack and daily-deal records with their entities, using ConfigDao for game
 * settings and KeyedDao for the player's own rows, with no members added.
 */
namespace ZUB.Models;

public abstract class StoreProductDao : ConfigDao<DB.StoreProduct, StoreProduct>;

public abstract class BundlePackConfigDao : ConfigDao<DB.BundlePackConfig, BundlePackConfig>;

public abstract class EventPackConfigDao : ConfigDao<DB.EventPackConfig, EventPackConfig>;

public abstract class DailyDealDao : ConfigDao<DB.DailyDeal, DailyDeal>;

public abstract class UserStoreProductDao : KeyedDao<DB.UserStoreProduct, UserStoreProduct>;

public abstract class UserDailyDealDao : KeyedDao<DB.UserDailyDeal, UserDailyDeal>;
