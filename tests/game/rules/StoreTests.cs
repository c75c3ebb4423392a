/*
 * Covers which store product is offered and what a purchase leaves behind: counts, limited offers,
 * follow-up packs and prices. Purchases are reported to Users directly, with no real payment, and
 * Restart then proves that the result was saved. The products, packs and deals are those of
 * RulesFixture.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class StoreTests : RulesTest
{
    /// <summary>
    /// Product 3 may be bought once a day and is preferred while that lasts. Product 2 has a daily
    /// count of 0, which means no limit, so it takes over.
    /// </summary>
    [Fact]
    public void Rationed_energy_is_offered_while_it_lasts()
    {
        Assert.Equal(3, Users.GetEnergyUserStoreProduct()!.StoreProductId);
        Users.UpdatePurchaseCount(3);
        Restart();
        Assert.Equal(2, Users.GetEnergyUserStoreProduct()!.StoreProductId);
    }

    /// <summary>
    /// Product 4 holds 80 gems and product 5 holds 500. An exact match is enough, and a shortfall
    /// that neither covers gives null.
    /// </summary>
    [Theory]
    [InlineData(80, 4)]
    [InlineData(81, 5)]
    [InlineData(501, null)]
    public void The_first_product_that_covers_a_shortfall_is_offered(int missing, int? productId) =>
        Assert.Equal(productId, Users.GetNotEnoughCurrencyUserStoreProduct(CurrencyType.Gem, missing)?.StoreProductId);

    [Fact]
    public void A_purchase_ends_a_limited_offer_for_good()
    {
        Users.CheckInitLimitedCountdown(Product(UserService.RetryPackId));
        Users.UpdatePurchaseCount(UserService.RetryPackId);
        Restart();
        // Asking for the countdown again would start the offer afresh if the purchase had been
        // forgotten; the remaining time must stay 0.
        Users.CheckInitLimitedCountdown(Product(UserService.RetryPackId));

        Assert.True(Users.IsRetryPackPurchased(), "The retry pack is not bought.");
        Assert.Equal(0, Product(UserService.RetryPackId).LimitedRemainTime);
    }

    [Fact]
    public void A_map_pack_counts_for_its_map_and_for_the_running_event()
    {
        // Packs 6 and 7 both belong to map 2, so buying one raises the shown count of both, while
        // pack 8 of map 3 is left alone.
        Users.UpdatePurchaseCount(6);
        Restart();
        Assert.Equal((1, 1, 0), (Product(6).BundleShownCount, Product(7).BundleShownCount, Product(8).BundleShownCount));
        Assert.Equal(1, Product(6).EventPurchaseCount);

        Users.StartServerEvent(1);
        // Starting an event resets the count kept per event, but not the lifetime count.
        Assert.Equal((0, 1), (Product(6).EventPurchaseCount, Product(6).PurchaseCount));
    }

    [Fact]
    public void A_follow_up_pack_is_handed_out_once()
    {
        Users.CheckUpdateNoPurchaseFollowUpPack(6);
        Restart();
        // The first call returns pack 8, the follow-up of pack 6, and clears it, so the second
        // call gives 0.
        Assert.Equal((8, 0), (Users.GetInitFollowUpPackId(), Users.GetInitFollowUpPackId()));
    }

    /// <summary>
    /// The pack is the first whose value, 0, 5 or 10, is at least the highest price paid: 2 leads
    /// to 5 and so to pack 7. Above 10 none qualifies and the choice falls back to pack 6. Deals
    /// are free until something has been paid, and cost 9 after that.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0)]
    [InlineData(2, 7, 9)]
    [InlineData(10, 8, 9)]
    [InlineData(20, 6, 9)]
    public void The_highest_price_paid_chooses_event_packs_and_deal_prices(float paid, int packId, int dealCost)
    {
        Users.RecordPaidPrice(paid);
        // A smaller later payment must not lower the record: after 10, this 2.5 would otherwise
        // lead to pack 7.
        Users.RecordPaidPrice(paid / 4);
        Restart();
        Users.CheckRefreshAllUserDailyDeal(false);

        Assert.Equal(packId, Assert.Single(Users.GetEventPackConfigList(1)).StoreProductId);
        Assert.Equal(dealCost, Users.GetUserDailyDeal(3)!.CurrentPurchaseCost);
    }

    /// <summary>
    /// Looked up anew each time, so that after Restart it gives the record of the new service.
    /// </summary>
    UserStoreProduct Product(int id) => Users.GetUserStoreProduct(id)!;
}
