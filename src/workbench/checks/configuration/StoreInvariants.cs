/*
 * Checks that what the store sells can be paid for, grants something that can be given, and covers
 * the prices found elsewhere in the tables. Prove takes each product by itself first, then the
 * rules that span products: rewards, energy, gem and coin offers, the retry pack, bundle and event
 * packs, and daily deals. Products are joined to their rewards through RewardGroup, and to the
 * store's sections through StoreType. Several rules depend on the order of rows in a table, so
 * sorting a table can change the outcome.
 */
using DB = ZUB.Models.DB;

namespace Lagoon.Workbench;

/// <summary>Products, what they grant, packs and daily deals.</summary>
sealed class StoreInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    const int RetryPackOnSale = 10001;
    const int RetryPack = 10002;
    const int MaxRewardsShown = 5;
    const int MaxFodder = 10;
    const int DealSlots = 3;

    IEnumerable<int> ProductIds => Tables.StoreProducts.Select(row => row.StoreProductId);

    public override void Prove()
    {
        Tables.StoreProducts.ForEach(ProveProduct);
        // Products sold for currency may leave the sku empty, so empty ones are not counted as
        // repeats.
        ExpectDistinct("store_product.sku", Tables.StoreProducts.Select(row => row.Sku).Where(sku => sku != ""));
        ProveRewards();
        ProveEnergyOffers();
        ProveCurrencyOffers(CurrencyType.Gem, [.. Tables.TalentLevels.Select(row => row.UnlockGem)]);
        // The dearest step is taken to use 10 pieces of fodder. With 200 coins per flipper to
        // upgrade and 350 to rank up, the price is 10 * 350 = 3500.
        ProveCurrencyOffers(
            CurrencyType.Coin,
            [
                .. Tables.FlipperLevels.Select(row => MaxFodder * Math.Max(row.UpgradeCoinPerFlipper, row.RankUpCoinPerFlipper)),
                .. Tables.RuneLevels.Select(row => MaxFodder * row.UpgradeCoinPerRune),
            ]);
        ProveRetryPack();
        ProvePacks();
        ProveDeals();
    }

    void ProveProduct(DB.StoreProduct product)
    {
        var subject = $"product {product.StoreProductId}";
        var rewards = RewardsOf(product);
        var realMoney = product.PurchaseType == PurchaseType.IAP;
        ExpectOnly($"the payment for {subject}", [product.PurchaseType], [PurchaseType.IAP, PurchaseType.Coin, PurchaseType.Gem]);
        Expect(realMoney ? product.Sku != "" : product.PurchaseCost >= 1, $"{subject} needs a sku or a price in currency");
        // The two retry packs are the only products that may have no reward rows.
        Expect(rewards.Count > 0 || product.StoreProductId is RetryPack or RetryPackOnSale, $"{subject} grants nothing");
        Expect(rewards.Count <= MaxRewardsShown, $"{subject} grants more than the {MaxRewardsShown} rewards that can be shown");
        Expect(
            product.OriginalCostSku == "" || Tables.StoreProducts.Any(row => row.Sku == product.OriginalCostSku),
            $"the list price of {subject} names no product");
        if (Currencies.Contains(product.StoreType))
        {
            // The list pattern matches exactly one row, so a second row fails even if it grants
            // the same currency.
            Expect(rewards is [var only] && only.RewardType == product.StoreType, $"{subject} must grant one {product.StoreType} row");
        }
    }

    void ProveRewards()
    {
        // Any other kind would take the price and give nothing.
        ExpectOnly("a sold reward", Tables.Rewards.Select(row => row.RewardType), [.. Currencies, RewardType.Pet]);
        // A pet is exempt from the amount and is held to its RewardReferenceId instead, which must
        // name a row of pet.
        Expect(Tables.Rewards.All(row => row.RewardType == RewardType.Pet || row.RewardAmount >= 1), "a reward has no amount");
        ExpectRows(
            "pet",
            Tables.Rewards.Where(row => row.RewardType == RewardType.Pet).Select(row => row.RewardReferenceId),
            Tables.Pets.Select(row => row.PetId));
    }

    void ProveEnergyOffers()
    {
        var unlimited = ProductsOf(StoreType.Energy).FirstOrDefault(row => row.DailyPurchaseCount == 0);
        // A null does not match the pattern, so having no unlimited energy product fails as well.
        // Only the first such row in table order is judged; later ones may be IAP.
        Expect(
            unlimited is { PurchaseType: not PurchaseType.IAP },
            "the first energy product without a daily limit must cost coins or gems");
    }

    /// <summary>
    /// The one string is matched against both purchase types and store types: it selects what is
    /// paid in this currency, and then the products that sell it. The caller passes a new list,
    /// which this method extends with the store and daily deal prices.
    /// </summary>
    void ProveCurrencyOffers(string currency, List<int> prices)
    {
        prices.AddRange(Tables.StoreProducts.Where(row => row.PurchaseType == currency).Select(row => (int)row.PurchaseCost));
        prices.AddRange(Tables.DailyDeals.Where(row => row.PurchaseType == currency).Select(row => row.PurchaseCost));
        prices.AddRange(Tables.DailyDeals.Where(row => row.PaidPurchaseType == currency).Select(row => row.PaidPurchaseCost));
        var amounts = ProductsOf(currency).SelectMany(RewardsOf).Select(row => row.RewardAmount).ToList();
        ExpectAscending($"the amounts of the {currency} products", amounts);
        // A single product must cover the dearest price alone: with a top price of 3500, products
        // of 1000 and 3000 fail although their sum is enough.
        Expect(amounts.Any(amount => amount >= prices.Max()), $"no {currency} product covers the dearest price, {prices.Max()}");
    }

    void ProveRetryPack()
    {
        // Matching a one-element list also rules out a second Popular product, whereas the Limited
        // check below accepts others beside the sale pack.
        Expect(
            ProductsOf(StoreType.Popular).ToList() is
            [{ StoreProductId: RetryPack, PurchaseType: PurchaseType.IAP, LimitedStoreProductId: RetryPackOnSale, LimitedDuration: > 0 }],
            $"the one Popular product must be {RetryPack}: IAP, and offering {RetryPackOnSale} for a limited time");
        Expect(
            ProductsOf(StoreType.Limited).Any(row =>
                row is { StoreProductId: RetryPackOnSale, PurchaseType: PurchaseType.IAP, CostDiscount: not "" }),
            $"product {RetryPackOnSale} must be Limited and IAP, with a discount text");
    }

    void ProvePacks()
    {
        // Pack screens always buy through the store, also when the price is 0.
        var realMoney = Tables.StoreProducts.Where(row => row.PurchaseType == PurchaseType.IAP).Select(row => row.StoreProductId);
        int[] packs =
        [
            .. Tables.BundlePackConfigs.SelectMany(row => new[] { row.StoreProductId, row.NoPurchaseFollowUpStoreProductId }),
            .. Tables.EventPackConfigs.Select(row => row.StoreProductId),
        ];
        // An id of 0 stands for no product and is skipped. Packs are looked up among IAP products
        // only, while the required products below may be of any purchase type.
        ExpectRows("store_product, among its IAP packs,", packs.Where(id => id != 0), realMoney);
        ExpectRows("store_product", Tables.EventPackConfigs.Select(row => row.RequireStoreProductId).Where(id => id != 0), ProductIds);
        foreach (var offer in Tables.EventPackConfigs.GroupBy(row => row.EventId))
        {
            ExpectRows("server_event", [offer.Key], Tables.ServerEvents.Select(row => row.EventId));
            // Tiers are compared in table order: 0, 5, 20 passes, while 5, 0 fails even though
            // tier 0 is there.
            ExpectAscending($"the pack tiers of event {offer.Key}", offer.Select(row => row.HighestPurchasedIAPValue));
            Expect(offer.Any(row => row.HighestPurchasedIAPValue == 0), $"event {offer.Key} needs packs of tier 0");
        }
    }

    void ProveDeals()
    {
        var deals = Tables.DailyDeals;
        // The appended 1 keeps Max from failing on an empty table and makes day 1 compulsory. A
        // highest index of 7 asks for 7 * 3 = 21 pairs of slot and day, so a gap in any earlier
        // day is reported.
        var days = UpTo(deals.Select(row => row.Index).Append(1).Max());
        ExpectRows(
            "daily_deal",
            from index in days from slot in UpTo(DealSlots) select (slot, index),
            deals.Select(row => (row.Slot, row.Index)));
        ExpectOnly("a daily deal's reward", deals.Select(row => row.RewardType), Currencies);
        Expect(deals.All(row => row.RewardAmount > 0), "every daily deal needs an amount");
    }

    IEnumerable<DB.StoreProduct> ProductsOf(string storeType) => Tables.StoreProducts.Where(row => row.StoreType == storeType);

    List<DB.Reward> RewardsOf(DB.StoreProduct product) => Tables.Rewards.FindAll(row => row.RewardGroup == product.RewardGroup);
}
