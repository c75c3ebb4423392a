/*
 * Tests the server client over real HTTP: what each call sends, how the state in a reply becomes
 * an answer, and how updates reach the player's data. Replies are queued on the fixture's scripted
 * server before a call, in the order in which the requests will come. Ask runs one call and
 * returns the answer given to its callback. The remaining tests cover faults, time limits, retries
 * and the log text of the records read from JSON.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Tarlo.ZUB.ServerService.ServerResponseIndex;

namespace Lagoon.Game.Tests.Online;

public sealed class ServerClientTests : IDisposable
{
    /// <summary>
    /// The ticket contains the word secret, as do the token and the session key used in the sign-in
    /// test, so one search of the log covers all three.
    /// </summary>
    const string Account = "{'player_id':'P1','ticket':'secret-ticket'}";
    /// <summary>
    /// The table of calls writes these shared keys as a plus sign. The star stands where the retry
    /// key was masked.
    /// </summary>
    const string CommonKeys = "'session_key':'','last_history_index':0,'retry_key':'*'";

    readonly OnlineGame _game = new();
    readonly ZUBServerService _client = new();

    public ServerClientTests()
    {
        _client.Init(isServer: true, checkServerCBTime: true);
        _game.FinishOpeningTutorial();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_call_sends_its_keys_in_order_and_maps_every_state()
    {
        (_game.Player.UserCoin, _game.Player.UserEnergy) = (5, 6);
        // Of the three nodes given a level here, the expected SendPlayerData body names only the
        // one at level 2 on map 1. The node at level 1 and the raised node of map 2 must stay out.
        var nodes = _game.Rules.UserNodeDict.Values.ToLookup(node => node.Node.MapId);
        var raised = nodes[1].First();
        (raised.Level, nodes[1].Last().Level, nodes[2].First().Level) = (2, 1, 2);

        // The answers to the states 0 to 9, as the numbers of ServerResponseIndex.
        (Action<ServerResponseCallback> Call, string Function, string Keys, string Answers)[] calls =
        [
            (_client.LoginToServer, "Login", "'version':'1.2.3','update_key':'','last_update_time':0,'retry_key':'*'", "2022222222"),
            (_client.SendPlayerData, "SendPlayerData", $"'coin':5,'energy':6,'node_level_{raised.NodeId}':2", "0040000000"),
            (_client.GetServerTimestamp, "GetServerTimestamp", "+", "0000000000"),
            (cb => _client.OpenMap(2, cb), "OpenMap", "+,'map_id':2", "0045500000"),
            (cb => _client.WatchVideo("Gem", 1, 2, 3, cb), "WatchVideo",
                "+,'earn_currency_type':'Gem','earn_currency_amount':1,'steal_min_coin':2,'steal_max_coin':3", "0040000000"),
            (cb => _client.UpgradeNode(7, cb), "UpgradeNode", "+,'node_id':7", "0045785560"),
            (cb => _client.SlotEarnReward(1, "Coin", 2, 3, 4, 5, cb), "SlotEarnReward",
                "+,'node_coin':1,'slot_reward_type':'Coin','slot_reward_amount':2,'launch_energy':3,'steal_min_coin':4,'steal_max_coin':5",
                "0040000000"),
            (cb => _client.FinishDungeon(1, 3, cb), "FinishDungeon", "+,'star':3", "0045555000"),
            (cb => _client.GetAttackTargetInfo("P2", cb), "GetAttackTargetInfo", "+,'player_id':'P2'", "0045500000"),
            (cb => _client.AttackPlayer("P2", 1, 2, 3, cb), "AttackPlayer",
                "+,'target_player_id':'P2','node_id':1,'attack_state':2,'earn_coin':3", "0045500000"),
            (cb => _client.FeedPet(1, cb), "FeedPet", "+,'pet_id':1", "0045560000"),
            (cb => _client.EquipPet(1, cb), "EquipPet", "+,'pet_id':1", "0045000000"),
            (cb => _client.PurchaseDailyDeal("Gem", 1, "Coin", 2, 3, cb), "PurchaseDailyDeal",
                "+,'purchase_type':'Gem','purchase_cost':1,'reward_type':'Coin','reward_referenceId':2,'reward_amount':3", "0045650000"),
            (cb => _client.PurchaseStoreProduct(4, cb), "PurchaseStoreProduct", "+,'store_product_id':4", "0045650000"),
            (cb => _client.CollectCardSetReward(4, cb), "CollectCardSetReward", "+,'card_set_id':4", "0045600000"),
        ];

        // Each digit of the answers belongs to the state at its position. UpgradeNode has
        // 0045785560, so state 2 is answered with 4, state 4 with 7 and state 9 with 0. Login
        // differs from the others in that state 1 alone gives 0, which is SUCCESS.
        foreach (var (call, function, keys, answers) in calls)
        {
            // Alerts gather across calls, so they are cleared to be compared with this call's ten
            // answers alone.
            _game.Alerts.Clear();
            _game.Server.Reply([.. Enumerable.Range(0, 10).Select(state => $"{{'state':{state}}}")]);
            // Asks once per digit. ToList makes the calls happen here, one after another, so each
            // takes the reply of its own state.
            var given = answers.Select(_ => _game.Ask(call)).ToList();

            // The function name is put on both sides only so that a failure tells which row of the
            // table it came from.
            Assert.Equal($"{function} {answers}", $"{function} {string.Concat(given.Select(index => (int)index))}");
            Assert.Equal(given, _game.Alerts);
            // The retry key differs from request to request, so its 11 letters and digits become a
            // star. A key of any other length would not match and would fail the comparison.
            var sent = Regex.Replace(_game.Server.Requests.Last().Body.Replace('"', '\''), "(?<='retry_key':')[0-9a-zA-Z]{11}", "*");
            Assert.Equal($"{{'function':'{function}','parameters':{{{keys.Replace("+", CommonKeys)}}}}}", sent);
        }
    }

    [Fact]
    public void Signing_in_binds_the_save_times_the_updates_and_logs_no_secret()
    {
        // OnlineGame.Now is 1000000, so the feed time lies 90 seconds ahead. The skill time of 5
        // is long past and must read as 0, not as a negative number.
        var pets = "[{'pet_id':1,'level':2,'next_feed_timestamp':1000090,'next_active_skill_timestamp':5}]";
        // The replies serve the sign-in, the Login call that follows it by itself, and OpenMap.
        // The last one has no state at all and still counts as a success.
        _game.Server.Reply(Account, Updates(("SessionKey", "'secret-session'"), ("Pet", pets)), "{}");

        Assert.Equal(SUCCESS, _game.Ask(cb => _client.LoginWithFacebook("secret-token", cb)));
        Assert.Equal(SUCCESS, _game.Ask(cb => _client.OpenMap(1, cb)));

        var pet = _game.Rules.GetUserPet(1)!;
        Assert.Equal((2, 90, 0, true), (pet.CurrentPetLevel!.Level, pet.FeedCooldownRemainTime, pet.ActiveSkillRemainTime, pet.IsActive));
        Assert.Equal(("P1", ServerLoginState.LoginWithFB), (_game.Player.PlayerId, _client.GetLastLoginState()));
        Assert.Equal(["/login/social", "/cloudscript", "/cloudscript"], _game.Server.Requests.Select(request => request.Path));
        Assert.Equal("Bearer secret-ticket", _game.Server.Requests.Last().Authorization);
        // The session key came as an update in the second reply, and has to be sent with the calls
        // after it.
        Assert.Contains("secret-session", _game.Server.Requests.Last().Body);
        Assert.DoesNotContain(_game.Game.Logged, entry => entry.Message.Contains("secret"));
    }

    /// <summary>
    /// The save belongs to P0 while Account names P1, hence DIFF_PLAYER. The other replies hold no
    /// usable player and give ERROR.
    /// </summary>
    [Theory]
    [InlineData(Account, DIFF_PLAYER)]
    [InlineData("{'player_id':'','ticket':''}", ERROR)]
    [InlineData("[]", ERROR)]
    [InlineData(ScriptedServer.Status500, ERROR)]
    public void A_sign_in_that_does_not_yield_the_saves_player_goes_no_further(string reply, ServerResponseIndex answer)
    {
        _game.Player.PlayerId = "P0";
        _game.Server.Reply(reply);

        Assert.Equal(answer, _game.Ask(_client.LoginWithGuest));
        Assert.Equal("P0", _game.Player.PlayerId);
        // A single request means that the Login call was not sent after the failed sign-in. The
        // guest is identified by the device id.
        Assert.Contains(Device.Id, Assert.Single(_game.Server.Requests).Body);
    }

    [Fact]
    public void The_update_list_reaches_the_save()
    {
        var node = _game.Rules.UserNodeDict.Keys.First();
        // Locked first, so that the unlocked row found below can only come from the update.
        _game.Rules.GetUserMap(2)!.IsUnlocked = false;
        // Entries apply in order, so the second Coin wins. Its value is 2^53 + 1, which a double
        // cannot hold, so it must be read as an integer. Gem 2.5 becomes 2 and Energy 3.5 becomes
        // 4, as halves go to the even neighbour. The unheard type and the store product -1 must
        // not spoil the rest of the list.
        _game.Server.Reply(Updates(
            ("Coin", "1"), ("Gem", "'2.5'"), ("Energy", "3.5"), ("Coin", "9007199254740993"), ("Unheard", "[]"),
            ("LastUpdateKey", "{'update_key':'k','last_update_timestamp':7}"),
            ("Attribute", "{'current_map_id':4,'equipped_pet_id':0,'next_energy_timestamp':1000020,'star':0,'launch_energy_config':{}}"),
            ("Map", "[{'map_id':1,'is_complete':1,'dungeon_entry_count':8},{'map_id':2,'is_complete':2,'dungeon_entry_count':9}]"),
            ("Node", $"[{{'node_id':{node},'level':3,'current_hit_count':0,'current_steal_weight':0}}]"),
            ("StoreProduct", "[{'store_product_id':-1,'purchase_count':1},{'store_product_id':101,'purchase_count':6}]"),
            ("Event", "[{'event_type':2,'quantity':1,'level':2,'quest_exp':30,'event_finish_timestamp':1000600}]"),
            ("ChestSeq", "[{'seq':1,'index':2}]"),
            ("BonusCardConfig", "[{'chest_id':1,'card_count':{'m1':2,'other':1}}]"),
            ("EarnRewardResult", "{'currency':{'Coin':5},"
                + "'chest_list':[{'chest_id':1,'currency':{'Gem':1},'card_id_list':[],'from_pet':1}]}")));

        Assert.Equal(SUCCESS, _game.Ask(_client.LoginToServer));
        // The checks below read rows back through the Dao classes, so pending changes have to be
        // written first.
        _game.Work.Commit();

        Assert.Equal(("k", 20), (_game.Player.ServerLastestUpdateKey, _game.Player.NextEnergyRemainTime));
        // Between replies the server's time is its last timestamp plus the time the session has
        // run.
        Assert.Equal(OnlineGame.Now + _game.CurrentSessionDuration, _client.GetServerTimestamp());
        Assert.Equal([(9007199254740993, 2, 4)], UserDataDao.GetAll().Select(row => (row.UserCoin, row.UserGem, row.UserEnergy)));
        // Map 1 keeps an entry count of 0 although its update says 8, while map 2 takes over its
        // 9.
        Assert.Equal([(true, 0), (true, 9)], UserMapDao.GetAll().Take(2).Select(row => (row.IsUnlocked, row.DungeonEntryCount)));
        Assert.Equal(3, UserNodeDao.GetAll().Single(row => row.NodeId == node).Level);
        Assert.Equal(6, UserStoreProductDao.GetAll().Single(row => row.StoreProductId == 101).PurchaseCount);
        // The event's id of 1 comes from the key quantity, and the 600 seconds are the finish time
        // less the server's time.
        Assert.Contains((1, 2, 30, 600), UserEventDao.GetAll().Select(row => (row.EventId, row.Level, row.QuestExp, row.RemainTime)));
        Assert.Equal(2, UserChestSequenceDao.GetAll().First().CurrentIndex);
    }

    [Fact]
    public void A_bad_reply_answers_an_error_and_changes_nothing()
    {
        (string, string)[] unreadable =
        [
            ("Gem", "null"), ("Gem", "'many'"), ("Gem", "1e12"), ("Gem", "'NaN'"), ("Map", "{}"), ("Pet", "[7]"),
            ("SessionKey", @"'\ud800'"),
            ("Event", "[{'event_type':2,'event_id':1,'level':2,'quest_exp':0,'event_finish_timestamp':0}]"),
            ("Pet", "[{'pet_id':1,'level':1,'next_feed_timestamp':1e300,'next_active_skill_timestamp':0}]"),
        ];
        // Each unreadable update comes after a valid Coin entry of 1. As the coins must not
        // change, a list has to be read in full before any of it is applied. Among the bad values
        // are half of a surrogate pair, an event without its quantity and a timestamp far beyond
        // any date.
        string[] replies =
        [
            ScriptedServer.CutOff, ScriptedServer.Status500, "", "[]", "<html>", "{'state':1,'upd", "{'state':[]}", "{'update':{}}",
            .. unreadable.Select(update => Updates(("Coin", "1"), update)),
        ];
        var coins = _game.Player.UserCoin;
        _game.Server.Reply(replies);

        // One call is made for each reply, so every fault is met by a request of its own.
        Assert.All(replies, _ => Assert.Equal(ERROR, _game.Ask(cb => _client.OpenMap(1, cb))));
        Assert.Equal(coins, _game.Player.UserCoin);
    }

    [Fact]
    public void An_unreachable_server_answers_an_error()
    {
        // The server takes the request but never answers, so the shortened time limit is what ends
        // the call.
        _game.Server.Reply(ScriptedServer.Silence);
        _game.Settings.BackendTimeoutSeconds = 0.1;
        Assert.Equal(ERROR, _game.Ask(_client.GetServerTimestamp));
        Assert.Contains(_game.Game.Logged, entry => entry.Message.StartsWith("OnGetServerTimestampErrorCB error:No reply"));

        // With the long limit back, the next error has to come from the closed listener and not
        // from the clock.
        _game.Settings.BackendTimeoutSeconds = 15;
        _game.Server.Dispose();
        Assert.Equal(ERROR, _game.Ask(_client.GetServerTimestamp));

        _game.Settings.BackendAddress = "";
        Assert.Equal(ERROR, _game.Ask(_client.LoginWithGuest));
    }

    [Fact]
    public void A_connection_that_cannot_be_made_in_time_counts_as_a_time_out()
    {
        // A server whose queue of connections is full: the next one is neither taken nor refused, but on Windows, which refuses it.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var stalled = new Socket(SocketType.Stream, ProtocolType.Tcp);
        stalled.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        stalled.Listen(0);
        // This connection fills the queue of the socket, which never accepts, so that the next
        // attempt is left hanging.
        using var waiting = new TcpClient();
        waiting.Connect((IPEndPoint)stalled.LocalEndPoint!);

        var started = Stopwatch.StartNew();
        var reply = _game.Answer<HttpReply>(answer =>
            Http.Post($"http://{stalled.LocalEndPoint}/", "{}", TimeSpan.FromSeconds(20), answer, connectTimeout: TimeSpan.FromSeconds(0.5)));

        Assert.True(reply.TimedOut, reply.Failure?.ToString());
        // The whole request may take 20 seconds but connecting only half a second. Ending within 4
        // seconds proves that the limit for connecting was the one that applied.
        Assert.InRange(started.Elapsed.TotalSeconds, 0.5, 4);
    }

    [Fact]
    public void A_retry_repeats_the_request_and_applies_the_reply_without_a_second_answer()
    {
        List<ServerResponseIndex> answers = [];
        _game.Server.Reply(ScriptedServer.CutOff, Updates(("Coin", "77")));
        // There is nothing to repeat yet, so this must send nothing. The count of two requests
        // below would show it.
        _client.Retry();
        _client.FeedPet(1, (index, _) => answers.Add(index));
        _game.Game.Await(() => answers.Count > 0);

        _client.Retry();
        // The callback is not called again after a retry, so the test watches the coins to learn
        // that the reply was applied.
        _game.Game.Await(() => _game.Player.UserCoin == 77);

        Assert.Equal([ERROR], answers);
        Assert.Equal(2, _game.Server.Requests.Count);
        // Requests are records and compare by value, so the retry had the same path, authorization
        // and body, its retry key included.
        Assert.Single(_game.Server.Requests.Distinct());
    }

    /// <summary>
    /// The texts show how values are read: the launch energies keep the order of the document, a
    /// count given as the text '2' is accepted, and a card count of 2.5 is cut to 2. A missing
    /// count, like A5, reads as 0, and keys such as other or Ticket do not appear.
    /// </summary>
    [Fact]
    public void Each_record_reads_its_own_keys_and_tells_the_log_what_it_holds()
    {
        (Func<JsonElement, object> Read, string Json, string Logged)[] records =
        [
            (json => new ServerPlayerData(json),
                "{'current_map_id':2,'equipped_pet_id':3,'next_energy_timestamp':100,'star':4,'launch_energy_config':"
                + "{'z':{'launch_energy':2,'timestamp':5},'a':{'launch_energy':3,'timestamp':6.5}}}",
                "Current Map Id:2 EquippedPetId:3 NextEnergyTimestamp:100\n  Star:4\n "
                + "LaunchEnergyConfig:2 timestamp:5\n LaunchEnergyConfig:3 timestamp:6.5\n "),
            (json => new ServerMapData(json), "{'map_id':1,'is_complete':0,'dungeon_entry_count':'2'}",
                "map id:1 is complete:False dungeon entry count:2"),
            (json => new ServerEventData(json),
                "{'event_type':2,'quantity':7,'level':3,'quest_exp':4,'event_finish_timestamp':5}",
                "event type:2 eventId:7 event finish timestamp:5"),
            (json => new ServerBonusCardConfigData(json),
                "{'chest_id':1,'card_count':{'m1':1,'m2':2.5,'m3':3,'a4':4,'other':9,'no_card_count':6}}",
                "chest id:1 M1:1 M2:2 M3:3 A4:4 A5:0NoCardCount:6"),
            (json => new ServerEarnRewardResult(json),
                "{'currency':{'Coin':5,'Energy':3,'Ticket':1},'pet_id':7,'card_id_list':[1,2],"
                + "'chest_list':[{'chest_id':4,'currency':{'Gem':2},'card_id_list':[9],'chest_type':1,'from_pet':true}]}",
                "Coin:5 Energy:3 CardIds:1 2 PetId:7 \nChest:\n IconId:4 Gem:2 CardIdList:9  \n"),
            (json => new ServerAttackTargetInfo(json),
                "{'player_id':'P2','name':'Bo','earn_coin':9,'attack_state':1,'map_id':2,'user_node_list':"
                + "[{'node_id':5,'level':2,'current_hit_count':3,'current_steal_weight':4}]}",
                "TargetPlayerId:P2 MapId:2 EarnCoin:9 AttackSuccess:1 \nnode id:5 level:2 current hit count:3 current steal weight:4 \n"),
        ];

        Assert.All(records, record =>
            Assert.Equal(record.Logged, $"{record.Read(Json.ParseObject(record.Json.Replace('\'', '"'))!.Value)}"));
    }

    /// <summary>
    /// Builds a successful reply around a list of updates. Values go in as raw JSON, so a text
    /// value has to bring its own single quotes, which Reply turns into double ones.
    /// </summary>
    static string Updates(params (string Type, string Value)[] updates)
    {
        var entries = updates.Select(update => $"{{'update_type':'{update.Type}','update_value':{update.Value}}}");
        return $"{{'state':1,'server_timestamp':{OnlineGame.Now},'update':[{string.Join(',', entries)}]}}";
    }
}
