/*
 * Links the flipper tables to their entities: kinds, levels and ranks as config, the player's
 * flippers and slots as keyed rows.
 */
namespace ZUB.Models;

public abstract class FlipperDao : ConfigDao<DB.Flipper, Flipper>;

public abstract class FlipperLevelDao : ConfigDao<DB.FlipperLevel, FlipperLevel>;

public abstract class FlipperRankDao : ConfigDao<DB.FlipperRank, FlipperRank>;

public abstract class UserFlipperDao : KeyedDao<DB.UserFlipper, UserFlipper>;

public abstract class UserFlipperSlotDao : KeyedDao<DB.UserFlipperSlot, UserFlipperSlot>;
