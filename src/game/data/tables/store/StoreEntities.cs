/*
 * Describes what the shop sells and what the player has done with it. StoreProduct is the base:
 * bundle packs, event packs and the player's counters point to it by StoreProductId. Daily deals
 * stand apart, with reward and price in their own rows. The settings classes are plain data, while
 * UserStoreProduct and UserDailyDeal route some setters through Set, which assigning their other
 * properties does not reach.
 */
namespace ZUB.Business;

/// <summary>One product of the shop or of an offer.</summary>
public sealed class StoreProduct
{
    public int StoreProductId { get; set; }
    public string StoreType { get; set; } = "";
    public bool IsConsumable { get; set; }
    public int Order { get; set; }
    public int RewardGroup { get; set; }
    public string PurchaseType { get; set; } = "";
    public float PurchaseCost { get; set; }
    public int DailyPurchaseCount { get; set; }
    public string Sku { get; set; } = "";
    public int IAPSlotRewardQueue { get; set; }
    public string OriginalCostSku { get; set; } = "";
    public string CostDiscount { get; set; } = "";
    public int LimitedStoreProductId { get; set; }
    public int LimitedDuration { get; set; }
}

/// <summary>The bundle pack settings of one store product.</summary>
public sealed class BundlePackConfig
{
    public int StoreProductId { get; set; }
    public string PackType { get; set; } = "";
    public int Order { get; set; }
    public int Duration { get; set; }
    public int Slot { get; set; }
    public int RequireReferenceId { get; set; }
    public float HighestPurchasedIAPValue { get; set; }
    /// <summary>
    /// This and NoPurchaseFollowUpStoreProductId are separate links, so one pack can lead to two
    /// different products.
    /// </summary>
    public int FollowUpStoreProductId { get; set; }
    public int NoPurchaseFollowUpStoreProductId { get; set; }
    public int IconId { get; set; }
}

/// <summary>One store pack of a server event at one payer tier.</summary>
public sealed class EventPackConfig
{
    public int EventPackConfigId { get; set; }
    public int EventId { get; set; }
    public int Slot { get; set; }
    public int StoreProductId { get; set; }
    public int RequireStoreProductId { get; set; }
    public float HighestPurchasedIAPValue { get; set; }
    public int IconId { get; set; }
}

/// <summary>The deal of one slot for one deal index.</summary>
public sealed class DailyDeal
{
    public int DailyDealId { get; set; }
    public int Slot { get; set; }
    public int Index { get; set; }
    public string RewardType { get; set; } = "";
    public int RewardReferenceId { get; set; }
    public int RewardAmount { get; set; }
    public string PurchaseType { get; set; } = "";
    public int PurchaseCost { get; set; }
    /// <summary>
    /// A second price beside PurchaseType and PurchaseCost. UserDailyDeal has room for one price,
    /// so a current deal can carry just one of the two.
    /// </summary>
    public string PaidPurchaseType { get; set; } = "";
    public int PaidPurchaseCost { get; set; }
}

/// <summary>The player's counters and offer timer of one store product.</summary>
public sealed class UserStoreProduct : NotifyingEntity
{
    public int StoreProductId { get; set; }
    public int RemainDailyPurchaseCount { get; set => Set(ref field, value); }
    public int PurchaseCount { get; set => Set(ref field, value); }
    public int EventPurchaseCount { get; set => Set(ref field, value); }
    public int BundleShownCount { get; set; }
    public bool PendingFollowUp { get; set; }
    public bool LimitedShown { get; set; }
    /// <summary>
    /// This value is stored but LastUpdateTime is not. A new object starts with LastUpdateTime at
    /// 0, so that needs a fresh value before any elapsed time is worked out from it.
    /// </summary>
    public int LimitedRemainTime { get; set => Set(ref field, value); }

    // Not stored.
    public double LastUpdateTime { get; set; }
    /// <summary>
    /// Null until the code that loads the row assigns the product with the same StoreProductId. The
    /// null! only silences the compiler, so using its members earlier throws.
    /// </summary>
    public StoreProduct StoreProduct { get; set; } = null!;
}

/// <summary>The player's current deal in one slot.</summary>
public sealed class UserDailyDeal : NotifyingEntity
{
    public int Slot { get; set; }
    /// <summary>
    /// The Current values are the deal itself, not a link to a DailyDeal row, so a change of the
    /// settings does not by itself alter a stored deal.
    /// </summary>
    public string CurrentRewardType { get; set; } = "";
    public int CurrentRewardReferenceId { get; set; }
    public int CurrentRewardAmount { get; set; }
    public string CurrentPurchaseType { get; set; } = "";
    public int CurrentPurchaseCost { get; set; }
    public bool Purchased { get; set => Set(ref field, value); }

    // Not stored.
    public bool CardRewardIsNew { get; set; }
}
