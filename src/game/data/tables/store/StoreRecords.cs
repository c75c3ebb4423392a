/*
 * Defines the SQLite tables for shop products, packs, daily deals and the player's record of them.
 * store_product_id ties the product, pack and counter tables together, but as a plain number: no
 * foreign key checks that the product exists. Settings and player state sit in separate tables, so
 * settings rows can be replaced without touching the player's counters. With SQLite-net's
 * CreateTable, a changed column name adds a new column and leaves the old values behind in the old
 * one.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("store_product")]
public sealed class StoreProduct : IDataAccessObject
{
    [Column("store_product_id"), PrimaryKey] public int StoreProductId { get; set; }
    [Column("store_type")] public string StoreType { get; set; } = "";
    [Column("is_consumable")] public bool IsConsumable { get; set; }
    /// <summary>
    /// order is an SQL keyword, so hand-written SQL has to quote it.
    /// </summary>
    [Column("order")] public int Order { get; set; }
    [Column("reward_group")] public int RewardGroup { get; set; }
    [Column("purchase_type")] public string PurchaseType { get; set; } = "";
    /// <summary>
    /// SQLite keeps this as an 8-byte real. A float of 0.1 arrives as about 0.10000000149, so an
    /// equality test in SQL against 0.1 does not match it.
    /// </summary>
    [Column("purchase_cost")] public float PurchaseCost { get; set; }
    [Column("daily_purchase_count")] public int DailyPurchaseCount { get; set; }
    [Column("sku")] public string Sku { get; set; } = "";
    [Column("iap_slot_reward_queue")] public int IAPSlotRewardQueue { get; set; }
    [Column("original_cost_sku")] public string OriginalCostSku { get; set; } = "";
    [Column("cost_discount")] public string CostDiscount { get; set; } = "";
    [Column("limited_store_product_id")] public int LimitedStoreProductId { get; set; }
    [Column("limited_duration")] public int LimitedDuration { get; set; }
}

/// <summary>
/// The product id is the key, so a product can have one bundle setup at most. The row adds to the
/// store_product row with the same id and does not replace it.
/// </summary>
[Table("bundle_pack_config")]
public sealed class BundlePackConfig : IDataAccessObject
{
    [Column("store_product_id"), PrimaryKey] public int StoreProductId { get; set; }
    [Column("pack_type")] public string PackType { get; set; } = "";
    [Column("order")] public int Order { get; set; }
    [Column("duration")] public int Duration { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("require_reference_id")] public int RequireReferenceId { get; set; }
    [Column("highest_purchased_iap_value")] public float HighestPurchasedIAPValue { get; set; }
    [Column("follow_up_store_product_id")] public int FollowUpStoreProductId { get; set; }
    [Column("no_purchase_follow_up_store_product_id")] public int NoPurchaseFollowUpStoreProductId { get; set; }
    [Column("icon_id")] public int IconId { get; set; }
}

/// <summary>
/// Has its own key, unlike bundle_pack_config, so the same product can appear for several events,
/// slots or purchase values.
/// </summary>
[Table("event_pack_config")]
public sealed class EventPackConfig : IDataAccessObject
{
    [Column("event_pack_config_id"), PrimaryKey, AutoIncrement] public int EventPackConfigId { get; set; }
    /// <summary>
    /// The column is spelled EventId, not event_id as in the quest tables, so hand-written SQL has
    /// to use this form.
    /// </summary>
    [Column("EventId")] public int EventId { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("store_product_id")] public int StoreProductId { get; set; }
    [Column("require_store_product_id")] public int RequireStoreProductId { get; set; }
    [Column("highest_purchased_iap_value")] public float HighestPurchasedIAPValue { get; set; }
    [Column("icon_id")] public int IconId { get; set; }
}

/// <summary>
/// With one row per slot and index, 3 slots with 4 indexes take 12 rows. The two database indexes
/// are separate and not unique, so the table does not enforce this.
/// </summary>
[Table("daily_deal")]
public sealed class DailyDeal : IDataAccessObject
{
    [Column("daily_deal_id"), PrimaryKey, AutoIncrement] public int DailyDealId { get; set; }
    [Column("slot"), Indexed] public int Slot { get; set; }
    [Column("index"), Indexed] public int Index { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_reference_id")] public int RewardReferenceId { get; set; }
    [Column("reward_amount")] public int RewardAmount { get; set; }
    [Column("purchase_type")] public string PurchaseType { get; set; } = "";
    [Column("purchase_cost")] public int PurchaseCost { get; set; }
    [Column("paid_purchase_type")] public string PaidPurchaseType { get; set; } = "";
    [Column("paid_purchase_cost")] public int PaidPurchaseCost { get; set; }
}

/// <summary>
/// Keyed by product id without AutoIncrement, so the caller supplies the id, and a second plain
/// insert for the same product fails on the key.
/// </summary>
[Table("user_store_product")]
public sealed class UserStoreProduct : IDataAccessObject
{
    [Column("store_product_id"), PrimaryKey] public int StoreProductId { get; set; }
    [Column("remain_daily_purchase_count")] public int RemainDailyPurchaseCount { get; set; }
    [Column("purchase_count")] public int PurchaseCount { get; set; }
    [Column("event_purchase_count")] public int EventPurchaseCount { get; set; }
    [Column("bundle_shown_count")] public int BundleShownCount { get; set; }
    [Column("pending_follow_up")] public bool PendingFollowUp { get; set; }
    [Column("limited_shown")] public bool LimitedShown { get; set; }
    [Column("limited_remain_time")] public int LimitedRemainTime { get; set; }
}

/// <summary>
/// Keyed by slot, so a new deal takes the place of the old one. purchased lives in the same row and
/// has to be reset with it, or the new deal would count as bought.
/// </summary>
[Table("user_daily_deal")]
public sealed class UserDailyDeal : IDataAccessObject
{
    [Column("slot"), PrimaryKey] public int Slot { get; set; }
    [Column("current_reward_type")] public string CurrentRewardType { get; set; } = "";
    [Column("current_reward_reference_id")] public int CurrentRewardReferenceId { get; set; }
    [Column("current_reward_amount")] public int CurrentRewardAmount { get; set; }
    [Column("current_purchase_type")] public string CurrentPurchaseType { get; set; } = "";
    [Column("current_purchase_cost")] public int CurrentPurchaseCost { get; set; }
    [Column("purchased")] public bool Purchased { get; set; }
}
