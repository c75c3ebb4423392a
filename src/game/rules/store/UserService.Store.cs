/*
 * Keeps a record per shop product with its purchase counts, daily ration and limited offer, and
 * picks products to offer. InitUserStoreProduct creates the missing records and Link ties each one
 * to its product row, which the other methods read. A purchase is booked with UpdatePurchaseCount,
 * and the price paid in money with RecordPaidPrice. A limited offer is started by
 * CheckInitLimitedCountdown, counted down by UpdateUserStoreProduct and ended early by a purchase.
 */
namespace ZUB.Services;

// The player's side of the shop. Purchases are only booked here; the server client takes the price and gives the goods.
public sealed partial class UserService
{
    public const int LimitedRetryPackId = 10001;
    public const int RetryPackId = 10002;

    [Preload]
    public List<StoreProduct> StoreProductList => field ??= [.. StoreProductDao.GetAll()];

    [Preload]
    public Dictionary<int, UserStoreProduct> UserStoreProductDict =>
        field ??= UserStoreProductDao.GetAll().Select(Link).ToDictionary(row => row.StoreProductId);

    public StoreProduct? GetStoreProduct(int storeProductId) => StoreProductList.Find(row => row.StoreProductId == storeProductId);

    public StoreProduct? GetStoreProductBySku(string sku) => StoreProductList.Find(row => row.Sku == sku);

    public UserStoreProduct? GetUserStoreProduct(int storeProductId) => UserStoreProductDict.GetValueOrDefault(storeProductId);

    public void InitUserStoreProduct()
    {
        // The filter runs as the loop goes, so a product id that appears twice in the rows finds
        // the record just added and is skipped. The loop reads the product list and adds to the
        // dictionary, so the enumeration is not disturbed.
        foreach (var row in StoreProductList.Where(row => GetUserStoreProduct(row.StoreProductId) is null))
        {
            var product = new UserStoreProduct { StoreProductId = row.StoreProductId, RemainDailyPurchaseCount = row.DailyPurchaseCount };
            UserStoreProductDao.Create(product);
            UserStoreProductDict.Add(row.StoreProductId, Link(product));
        }
    }

    /// <summary>
    /// False for an unknown product, as a missing count does not compare as greater than 0.
    /// </summary>
    public bool IsStoreProductPurchased(int storeProductId) => GetUserStoreProduct(storeProductId)?.PurchaseCount > 0;

    public bool IsRetryPackPurchased() => IsStoreProductPurchased(LimitedRetryPackId) || IsStoreProductPurchased(RetryPackId);

    /// <summary>The energy to offer: a rationed product while today's ration lasts, then an unlimited one.</summary>
    public UserStoreProduct? GetEnergyUserStoreProduct()
    {
        // Sorted by id, because a dictionary promises no order and the choice should not vary.
        // With 2 of 3 rationed purchases left the rationed product is offered; at 0 left, the
        // first with a DailyPurchaseCount of 0, which means unlimited.
        var products = ProductsOfType(StoreType.Energy).OrderBy(product => product.StoreProductId).ToList();
        return products.Find(product => product is { StoreProduct.DailyPurchaseCount: > 0, RemainDailyPurchaseCount: > 0 })
            ?? products.Find(product => product.StoreProduct.DailyPurchaseCount == 0);
    }

    /// <summary>The first product, in row order, that covers a missing amount.</summary>
    public UserStoreProduct? GetNotEnoughCurrencyUserStoreProduct(string currencyType, int requireAmount)
    {
        // The currency name serves both as store type and as reward type, and only the first
        // reward of a group is looked at. The first match is not always the smallest: with rows of
        // 500 and 100 in that order, a need of 80 gets the 500.
        var offer = ProductsOfType(currencyType).FirstOrDefault(product =>
            GetRewardList(product.StoreProduct.RewardGroup) is [var reward, ..]
            && reward.RewardType == currencyType
            && reward.RewardAmount >= requireAmount);
        if (offer is null)
        {
            Log.Warning($"no store product suitable for {currencyType} {requireAmount}");
        }

        return offer;
    }

    public void UpdatePurchaseCount(int storeProductId)
    {
        if (GetUserStoreProduct(storeProductId) is not { } product)
        {
            return;
        }

        // A DailyPurchaseCount of 0 means no ration, so there is nothing to count down.
        if (product.StoreProduct.DailyPurchaseCount > 0)
        {
            product.RemainDailyPurchaseCount--;
        }

        product.PurchaseCount++;
        // Buying the product ends its limited offer.
        product.LimitedRemainTime = 0;
        // MarkBundleShown saves the other variants of a map pack but not this product, which
        // relies on the save at the end.
        if (product.BundleShownCount == 0 && GetBundlePackConfig(storeProductId) is { } pack)
        {
            MarkBundleShown(product, pack);
        }

        if (GetEventPackConfig(storeProductId) is not null)
        {
            // Kept apart from PurchaseCount because StartServerEvent sets it back to 0 for a new
            // run of the event.
            product.EventPurchaseCount++;
        }

        UserStoreProductDao.Save(product);
    }

    /// <summary>The highest price paid chooses the prices of the daily deals and the tier of event packs.</summary>
    public void RecordPaidPrice(float price)
    {
        // The value only rises: after 9.99, a payment of 4.99 changes nothing. Deals and pack
        // lists already filled in keep their choice until they are next built.
        if (price > UserTrackEventData.HighestPurchasedIAPValue)
        {
            UserTrackEventData.HighestPurchasedIAPValue = price;
            UserTrackEventDataDao.Save(UserTrackEventData);
            Log.Info($"highest purchased iap value updated: {price:G7}");
        }
    }

    /// <summary>Starts a product's limited offer the first time that it is shown, and never again.</summary>
    public void CheckInitLimitedCountdown(UserStoreProduct product)
    {
        // Needs both a limited product and a duration. Otherwise LimitedShown stays false and the
        // offer can still start later. The flag is saved with the countdown, so a restart does not
        // bring the offer back.
        if (product is { LimitedShown: false, StoreProduct: { LimitedStoreProductId: > 0, LimitedDuration: > 0 } })
        {
            product.LimitedShown = true;
            product.LimitedRemainTime = product.StoreProduct.LimitedDuration;
            UserStoreProductDao.Save(product);
        }
    }

    public void UpdateUserStoreProduct()
    {
        foreach (var product in UserStoreProductDict.Values)
        {
            if (DueStep(product.LastUpdateTime) is not { } stepTime)
            {
                continue;
            }

            // Moved on even when no offer is running, so that one started later continues from a
            // recent time and not from an old one.
            product.LastUpdateTime = stepTime;
            if (product.LimitedRemainTime > 0 && IsWorthSaving(--product.LimitedRemainTime))
            {
                UserStoreProductDao.Save(product);
            }
        }
    }

    /// <summary>
    /// A record whose product row no longer exists has a null StoreProduct and is left out here,
    /// which lets the callers use StoreProduct without a check.
    /// </summary>
    IEnumerable<UserStoreProduct> ProductsOfType(string storeType) =>
        UserStoreProductDict.Values.Where(product => product.StoreProduct?.StoreType == storeType);

    /// <summary>
    /// Must be applied to loaded and to newly created records alike. The result is null when the
    /// product has no row, in spite of the null-forgiving mark.
    /// </summary>
    UserStoreProduct Link(UserStoreProduct product)
    {
        product.StoreProduct = GetStoreProduct(product.StoreProductId)!;
        return product;
    }
}
