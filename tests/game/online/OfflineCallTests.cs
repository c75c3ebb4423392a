namespace Lagoon.Game.Tests.Online;

public sealed class OfflineCallTests : IDisposable
{
    readonly OnlineGame _game = new();
    readonly ZUBServerService _client = new();
    readonly List<(ServerResponseIndex Index, Dictionary<string, object>? Result)> _answers = [];

    public OfflineCallTests()
    {
        _client.Init(isServer: false, checkServerCBTime: false);
        (_game.Player.UserCoin, _game.Player.UserGem, _game.Player.UserEnergy) = (10_000, 100, 10);
    }

    (long Coins, int Gems, int Energy) Gain => (_game.Player.UserCoin - 10_000, _game.Player.UserGem - 100, _game.Player.UserEnergy - 10);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_slot_pays_what_it_shows_and_leaves_energy_and_frenzy_to_the_map_screen()
    {
        _game.Player.CurrentMapId = 2;
        var price = _game.Rules.MapSlotRewardCoinList.First(row => row.MapId == 2);

        _client.SlotEarnReward(999, SlotRewardType.Coin, price.RewardAmount, 2, 0, 0, Answer);
        _client.SlotEarnReward(999, SlotRewardType.Gem, 3, 2, 0, 0, Answer);
        _client.SlotEarnReward(999, SlotRewardType.Energy, 3, 2, 0, 0, Answer);
        _client.SlotEarnReward(999, SlotRewardType.Frenzy, 1, 2, 0, 0, Answer);

        Assert.Equal((price.FinalRewardAmount * 2, 6, 0), Gain);
        Assert.Equal(4, _answers.Count(answer => answer.Index == ServerResponseIndex.SUCCESS));
    }

    [Theory]
    [InlineData(PurchaseType.Gem, -7)]
    [InlineData(PurchaseType.Video, 0)]
    public void A_daily_deal_charges_grants_and_reports_its_reward(string purchaseType, int gems)
    {
        _client.PurchaseDailyDeal(purchaseType, 7, RewardType.Coin, 0, 500, Answer);

        Assert.Equal((500, gems, 0), Gain);
        Assert.Equal("Coin:500 ", Assert.Single(_answers).Result![ServerCode.EarnRewardResult].ToString());
    }

    [Fact]
    public void A_store_product_is_charged_counted_and_granted()
    {
        _game.FinishOpeningTutorial();
        var product = _game.Rules.StoreProductList.First(row => row is { StoreType: StoreType.Energy, PurchaseType: PurchaseType.Gem });
        var energy = _game.Rules.RewardList.Single(row => row.RewardGroup == product.RewardGroup).RewardAmount;

        _client.PurchaseStoreProduct(product.StoreProductId, Answer);
        _client.PurchaseStoreProduct(-1, Answer);

        Assert.Equal((0, -(int)product.PurchaseCost, (int)energy), Gain);
        Assert.True(_game.Rules.IsStoreProductPurchased(product.StoreProductId));
        Assert.Equal([ServerResponseIndex.SUCCESS, ServerResponseIndex.ERROR_DATA_INCONSISTANCE], _answers.Select(answer => answer.Index));
    }

    [Fact]
    public void Signing_in_succeeds_at_once_and_is_remembered()
    {
        _client.LoginWithGuest(Answer);

        Assert.Equal(ServerResponseIndex.SUCCESS, Assert.Single(_answers).Index);
        Assert.Equal(ServerLoginState.LoginCustom, _client.GetLastLoginState());
    }

    [Fact]
    public void Online_mode_stays_local_during_the_opening_tutorial()
    {
        _client.Init(isServer: true, checkServerCBTime: false);

        _client.FeedPet(1, Answer);

        Assert.Single(_answers);
        Assert.True(_game.Rules.GetUserPet(1)!.FeedCooldownRemainTime > 0);
    }

    void Answer(ServerResponseIndex index, Dictionary<string, object>? result) => _answers.Add((index, result));
}
