/*
 * Checks the server client when it works without a server: calls are answered on the spot, change
 * the local player directly and send no request. The constructor sets fixed balances, the tests
 * pass Answer as the callback, and the checks then read the collected answers and the Gain since
 * the start. The last test switches to online mode and shows which calls still stay local during
 * the opening tutorial.
 */
namespace Lagoon.Game.Tests.Online;

public sealed class OfflineCallTests : IDisposable
{
    readonly OnlineGame _game = new();
    readonly ZUBServerService _client = new();
    /// <summary>
    /// Collects the answers in order of arrival. As the offline calls answer before they return,
    /// the tests can read it without running frames.
    /// </summary>
    readonly List<(ServerResponseIndex Index, Dictionary<string, object>? Result)> _answers = [];

    /// <summary>
    /// The balances must match the numbers subtracted in Gain.
    /// </summary>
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
        // Takes any coin price of map 2, the player's current map, so the test does not depend on
        // the table's values.
        var price = _game.Rules.MapSlotRewardCoinList.First(row => row.MapId == 2);

        _client.SlotEarnReward(999, SlotRewardType.Coin, price.RewardAmount, 2, 0, 0, Answer);
        _client.SlotEarnReward(999, SlotRewardType.Gem, 3, 2, 0, 0, Answer);
        _client.SlotEarnReward(999, SlotRewardType.Energy, 3, 2, 0, 0, Answer);
        _client.SlotEarnReward(999, SlotRewardType.Frenzy, 1, 2, 0, 0, Answer);

        // The bet of 2 doubles the coins and turns 3 gems into 6. The energy stays at 0 although
        // its call succeeds, because crediting it is left to the caller.
        Assert.Equal((price.FinalRewardAmount * 2, 6, 0), Gain);
        Assert.Equal(4, _answers.Count(answer => answer.Index == ServerResponseIndex.SUCCESS));
    }

    /// <summary>
    /// The same cost of 7 is passed in both rows, but it is taken only when the deal is paid in
    /// gems.
    /// </summary>
    [Theory]
    [InlineData(PurchaseType.Gem, -7)]
    [InlineData(PurchaseType.Video, 0)]
    public void A_daily_deal_charges_grants_and_reports_its_reward(string purchaseType, int gems)
    {
        _client.PurchaseDailyDeal(purchaseType, 7, RewardType.Coin, 0, 500, Answer);

        Assert.Equal((500, gems, 0), Gain);
        // The space after the amount belongs to the reported text.
        Assert.Equal("Coin:500 ", Assert.Single(_answers).Result![ServerCode.EarnRewardResult].ToString());
    }

    [Fact]
    public void A_store_product_is_charged_counted_and_granted()
    {
        _game.FinishOpeningTutorial();
        // Energy paid for with gems touches two different balances, so charge and grant can be
        // told apart.
        var product = _game.Rules.StoreProductList.First(row => row is { StoreType: StoreType.Energy, PurchaseType: PurchaseType.Gem });
        var energy = _game.Rules.RewardList.Single(row => row.RewardGroup == product.RewardGroup).RewardAmount;

        _client.PurchaseStoreProduct(product.StoreProductId, Answer);
        // No product has the id -1. The call must answer with an error and leave the gain and the
        // first purchase as they are.
        _client.PurchaseStoreProduct(-1, Answer);

        Assert.Equal((0, -(int)product.PurchaseCost, (int)energy), Gain);
        Assert.True(_game.Rules.IsStoreProductPurchased(product.StoreProductId), $"Product {product.StoreProductId} is not bought.");
        Assert.Equal([ServerResponseIndex.SUCCESS, ServerResponseIndex.ERROR_DATA_INCONSISTANCE], _answers.Select(answer => answer.Index));
    }

    [Fact]
    public void Signing_in_succeeds_at_once_and_is_remembered()
    {
        _client.LoginWithGuest(Answer);
        Assert.Equal(ServerLoginState.LoginCustom, _client.GetLastLoginState());
        _client.LoginWithFacebook("token", Answer);
        Assert.Equal(ServerLoginState.LoginWithFB, _client.GetLastLoginState());
        _client.LoginToServer(Answer);

        Assert.Equal([ServerResponseIndex.SUCCESS, ServerResponseIndex.SUCCESS, ServerResponseIndex.SUCCESS], _answers.Select(answer => answer.Index));
        // A request could go out with a delay, so a few frames pass before the server's list is
        // checked.
        _game.Game.RunFrames(3);
        Assert.Empty(_game.Server.Requests);
    }

    [Fact]
    public void The_other_calls_answer_at_once_or_never_and_change_only_what_they_stand_for()
    {
        // A running quest, at a level that these tasks cannot finish.
        var quest = _game.Rules.TypeBQuest!;
        (quest.EventId, quest.Level, quest.QuestExp, quest.RemainTime) = (1, 3, 0, 600);
        // Registers the quest as the user's event. The loop below reads the experience from this
        // same object.
        _game.Rules.CheckUpdateUserEventInfo(quest);
        var node = _game.Rules.UserNodeDict.Values.First();
        // The level and the lock are kept because UpgradeNode and OpenMap answer with success
        // below but must leave both unchanged.
        var level = node.Level;
        var map = _game.Rules.GetUserMap(2)!;
        var unlocked = map.IsUnlocked;

        // The coins and quest experience that each call is worth, or null for a call that is never answered.
        (string Name, Action<ServerResponseCallback> Call, (long Coins, int QuestExp)? Worth)[] calls =
        [
            ("SendPlayerData", _client.SendPlayerData, (0, 0)),
            ("GetServerTimestamp", _client.GetServerTimestamp, (0, 0)),
            ("OpenMap", cb => _client.OpenMap(2, cb), (0, 0)),
            ("UpgradeNode", cb => _client.UpgradeNode(node.NodeId, cb), (0, 0)),
            ("StealPlayer", cb => _client.StealPlayer("P2", 50, 50, true, cb), (0, 0)),
            ("CollectCardSetReward", cb => _client.CollectCardSetReward(1, cb), (0, 0)),
            ("AttackPlayer", cb => _client.AttackPlayer("P2", node.NodeId, 1, 300, cb), (300, 0)),
            ("FinishDungeon with 3 stars", cb => _client.FinishDungeon(1, 3, cb), (0, 40)),
            ("FinishDungeon with 2 stars", cb => _client.FinishDungeon(1, 2, cb), (0, 20)),
            ("WatchVideo", cb => _client.WatchVideo(RewardType.Gem, 5, 0, 0, cb), null),
            ("GetAttackTargetInfo", cb => _client.GetAttackTargetInfo("P2", cb), null),
            ("EquipPet", cb => _client.EquipPet(1, cb), null),
        ];

        foreach (var (name, call, worth) in calls)
        {
            // Values are read anew for each call, so each row is judged by its own effect and not
            // by the sum so far.
            var (coins, questExp) = (_game.Player.UserCoin, quest.QuestExp);
            _answers.Clear();
            call(Answer);

            // Several answers are joined with "and", and one that carries a result gets a suffix.
            // Both differ from the expected text, so a call must answer exactly once and without a
            // result.
            var answered = _answers.Count == 0
                ? "no answer"
                : string.Join(" and ", _answers.Select(answer => answer.Result is null ? $"{answer.Index}" : $"{answer.Index} with a map"));
            var expected = worth is null ? "no answer" : $"{ServerResponseIndex.SUCCESS}";
            var gained = (_game.Player.UserCoin - coins, quest.QuestExp - questExp);
            // Everything is compared as one text, so a failure names its call, for example
            // "AttackPlayer: SUCCESS (300, 0)". A call that is never answered must also gain (0,
            // 0).
            Assert.Equal($"{name}: {expected} {worth ?? (0, 0)}", $"{name}: {answered} {gained}");
        }

        Assert.Equal((level, unlocked), (node.Level, map.IsUnlocked));
        _game.Game.RunFrames(3);
        Assert.Empty(_game.Server.Requests);
    }

    [Fact]
    public void Online_mode_stays_local_during_the_opening_tutorial()
    {
        // Online mode is switched on, but the new player has not finished the tutorial.
        _client.Init(isServer: true, checkServerCBTime: false);

        _client.FeedPet(1, Answer);
        _client.OpenMap(2, Answer);

        // Both answers are there without a frame having run, so they were given locally. The
        // cooldown shows that feeding also took effect.
        Assert.Equal(2, _answers.Count);
        Assert.True(_game.Rules.GetUserPet(1)!.FeedCooldownRemainTime > 0, "The fed pet has no cooldown.");

        // Only signing in and these two are not held back by the tutorial.
        _game.Server.Reply("{'state':1}", "{'state':1}", "{'state':1}");
        // Ask waits for each answer before the next call is made, so the requests arrive in this
        // order and use up one reply each.
        Assert.All(
            new Action<ServerResponseCallback>[] { _client.LoginToServer, _client.GetServerTimestamp, _client.SendPlayerData },
            call => Assert.Equal(ServerResponseIndex.SUCCESS, _game.Ask(call)));
        // The list is compared in full, which also proves that FeedPet and OpenMap sent nothing.
        Assert.Equal(
            ["Login", "GetServerTimestamp", "SendPlayerData"],
            _game.Server.Requests.Select(request => Json.ParseObject(request.Body)!.Value.Text("function")));
    }

    void Answer(ServerResponseIndex index, Dictionary<string, object>? result) => _answers.Add((index, result));
}
