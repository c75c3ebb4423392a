namespace ZUB.Services;

// Bundle packs with their follow-ups, and the packs of an event.
public sealed partial class UserService
{
    [Preload]
    public List<BundlePackConfig> BundlePackConfigList => field ??= [.. BundlePackConfigDao.GetAll()];

    [Preload]
    public List<EventPackConfig> EventPackConfigList => field ??= [.. EventPackConfigDao.GetAll()];

    public BundlePackConfig? GetBundlePackConfig(int storeProductId) =>
        BundlePackConfigList.Find(row => row.StoreProductId == storeProductId);

    public EventPackConfig? GetEventPackConfig(int storeProductId) => EventPackConfigList.Find(row => row.StoreProductId == storeProductId);

    /// <summary>The event's packs of the first tier that reaches the highest price paid; tier 0 for a player above them all.</summary>
    public List<EventPackConfig> GetEventPackConfigList(int eventId)
    {
        var packs = EventPackConfigList.FindAll(row => row.EventId == eventId);
        var paid = UserTrackEventData.HighestPurchasedIAPValue;
        var tier = packs.Find(row => row.HighestPurchasedIAPValue >= paid)?.HighestPurchasedIAPValue ?? 0;
        return packs.FindAll(row => row.HighestPurchasedIAPValue == tier);
    }

    public void CheckUpdateNoPurchaseFollowUpPack(int storeProductId)
    {
        if (GetBundlePackConfig(storeProductId) is { NoPurchaseFollowUpStoreProductId: > 0 and var followUpId }
            && GetUserStoreProduct(followUpId) is { } followUp)
        {
            followUp.PendingFollowUp = true;
            UserStoreProductDao.Save(followUp);
        }
    }

    /// <summary>Takes the first pending follow-up pack; 0 when none waits.</summary>
    public int GetInitFollowUpPackId()
    {
        if (UserStoreProductDict.Values.FirstOrDefault(product => product.PendingFollowUp) is not { } followUp)
        {
            return 0;
        }

        followUp.PendingFollowUp = false;
        UserStoreProductDao.Save(followUp);
        return followUp.StoreProductId;
    }

    /// <summary>Bundle packs do not rotate, so a slot has no next pack.</summary>
    public void CheckUpdateNextBundlePackConfig(int slot)
    {
    }

    // The packs of one map are variants of a single offer: buying one counts for them all.
    void MarkBundleShown(UserStoreProduct bought, BundlePackConfig pack)
    {
        bought.BundleShownCount = 1;
        if (pack.PackType != PackType.Map)
        {
            return;
        }

        var variants = BundlePackConfigList.Where(row => row.PackType == PackType.Map && row.RequireReferenceId == pack.RequireReferenceId);
        foreach (var row in variants)
        {
            if (GetUserStoreProduct(row.StoreProductId) is { } variant && variant.BundleShownCount != bought.BundleShownCount)
            {
                variant.BundleShownCount = bought.BundleShownCount;
                UserStoreProductDao.Save(variant);
            }
        }
    }
}
