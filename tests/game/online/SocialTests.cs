/*
 * Tests the social service and its wrapper against a scripted network that answers inside the call
 * itself. Logins, invites and profile queries go through that network, while ranks, saves and
 * scores go to the fixture's HTTP server. The constructor puts the service on the game's stage and
 * hands it to the wrapper, so tests can log in at once. Some results are kept in Preferences,
 * where the tests look them up.
 */
using Tarlo.SocialPlatformService;

namespace Lagoon.Game.Tests.Online;

public sealed class SocialTests : IDisposable
{
    readonly OnlineGame _game = new();
    readonly ScriptedNetwork _network = new();
    readonly ZUBFacebookService _wrapper = new();
    readonly FacebookService _social;

    public SocialTests()
    {
        _social = new FacebookService(_network).OnObject("FacebookService");
        // The service is a component, so its object has to be on the stage before it is used.
        _game.Game.Stage(_social.Object);
        _wrapper.Init(_social, null);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void On_the_desktop_a_remembered_login_fails_and_is_forgotten_but_start_up_goes_on()
    {
        // Pretends that an earlier session had logged in, which makes start-up try to resume it.
        // That attempt fails, but must neither block the start nor be repeated next time.
        _wrapper.IsFBHadLogined = true;

        Assert.True(_game.Answer<bool>(answer => _wrapper.Init(new FacebookService(), answer)), "Starting the social service answered false.");
        Assert.False(_wrapper.IsFBHadLogined);
        Assert.Null(_wrapper.AccessToken);
    }

    [Fact]
    public void Logging_in_fetches_the_profile_takes_up_own_invites_and_is_remembered_until_logout()
    {
        SC.RegisterSingleton(new AppsFlyerService());
        _network.Answers["/me?fields=id,name,email,picture"] = "{'id':'me','name':'Ada','picture':{'data':{'url':'u'}}}";
        // Only r1 names both this application and this player. r2 belongs to another application
        // and r3 names neither, so the DELETE below must list r1 alone.
        _network.Answers["/me/apprequests"] = "{'data':[{'id':'r1','application':{'id':'app'},'to':{'id':'me'},'from':{}},"
            + "{'id':'r2','application':{'id':'other'},'to':{'id':'me'},'from':{}},{'id':'r3'}]}";

        Assert.True(_game.Answer<bool>(_wrapper.Login), "The login answered false.");
        // The profile address is made from the player's id and is not the url given in the profile
        // reply.
        Assert.Equal(("Ada", "/me/picture", true), (_social.Name, _social.ProfileUrl, _wrapper.IsFBHadLogined));
        Assert.Equal("DELETE /?ids=r1", _network.Queries[^1]);
        Assert.Contains(_game.Game.Logged, entry => entry.Message.Contains("facebook_login"));

        Assert.True(_game.Answer<bool>(_wrapper.Logout), "The logout answered false.");
        Assert.Equal(("", false), (_social.FbId, _wrapper.IsFBHadLogined));
    }

    [Fact]
    public void An_invite_counts_as_accepted_once_its_request_has_vanished()
    {
        // Callbacks may be null, here and in the invite checks below.
        _wrapper.Login(null);
        Assert.Equal(0, _social.AcceptedInviteCount);
        Assert.True(_game.Answer<bool>(answer => _wrapper.InviteFriend("Join", "Come and play", answer)), "The invite answered false.");

        // No answer is prepared for this lookup, so it fails. A failed lookup must not be mistaken
        // for requests that have vanished.
        _social.CheckInviteSuccess(null);
        Assert.Equal(0, _social.AcceptedInviteCount);

        // The invite was sent as request 900 to friends 11 and 12, which gives the ids 900_11 and
        // 900_12. The reply still knows 900_12, so that one stays pending and friend 11 counts as
        // accepted.
        _network.Answers["/?ids=900_11,900_12&method=get"] = "{'900_12':{}}";
        _social.CheckInviteSuccess(null);
        Assert.Equal("900_12", Preferences.GetString(FacebookService.RequestKey));
        Assert.Equal("11", Preferences.GetString(FacebookService.AcceptedKey));
    }

    [Fact]
    public void Ranks_are_read_without_a_login_and_every_bad_reply_is_answered()
    {
        // The score comes as text and must still be read as the number 90.
        _game.Server.Reply("{'data':{'currentRank':4,'top':[{'name':'Ada','score':'90','rank':1}]}}");
        var (success, top, rank) = GetRank();
        Assert.Equal((true, new("Ada", 90, 1, null), 4), (success, Assert.Single(top!), rank));
        Assert.Equal("/fbFunction/fbGetRank_dev", _game.Server.Requests.Last().Path);
        // The field data is itself a text that holds JSON, so the inner quotes are compared after
        // one level of parsing.
        Assert.Contains("\"user_id\":\"none\"", Json.ParseObject(_game.Server.Requests.Last().Body)!.Value.Text("data"));

        string[] replies = ["<html>", "{'error_code':2}", "{'data':null}", "{'data':{'top':[{}]}}", ScriptedServer.CutOff];
        _game.Server.Reply(replies);
        // These replies make the service log errors, which ExpectErrors allows for. Each one must
        // still reach the callback, with no list and a rank of 0.
        _game.Game.ExpectErrors(() => Assert.All(replies, _ => Assert.Equal((false, null, 0), GetRank())));
    }

    [Fact]
    public void Saves_and_scores_need_a_login_and_a_server()
    {
        Assert.Equal((false, 0), Save());
        _wrapper.Login(null);
        // The replies serve the save, the load and the score, in that order. The loaded save is
        // JSON inside a JSON string, hence the escaped quotes, and an empty body is enough for a
        // score to count as sent.
        _game.Server.Reply("{'data':{'data':'','last_update':5}}", @"{'data':{'data':'{\'coins\':3}','last_update':5}}", "");

        Assert.Equal((true, 5), Save());
        Assert.Equal(3, _game.Answer<int?>(answer => _social.FBGetSave((_, _, save) => answer(save?.Int("coins")))));
        Assert.True(_game.Answer<bool>(answer => _social.SubmitScore(10, 1, answer)), "The score was refused.");

        // Still logged in, but with the server gone the save has to fail through its callback.
        _game.Server.Dispose();
        Assert.Equal((false, 0), Save());
    }

    (bool, long) Save() => _game.Answer<(bool, long)>(answer => _social.FBSave("{}", (success, time) => answer((success, time))));

    (bool, List<FacebookService.FBRankInfo>?, int) GetRank() => _game.Answer<(bool, List<FacebookService.FBRankInfo>?, int)>(
        answer => _social.GetRank(1, 1, 10, 3, (success, top, _, rank) => answer((success, top, rank))));

    /// <summary>
    /// Plays the social network. Callbacks run before the call returns, so the code under test must
    /// cope with an answer that comes at once.
    /// </summary>
    sealed class ScriptedNetwork : ISocialSdk
    {
        public Dictionary<string, string> Answers { get; } = [];

        public List<string> Queries { get; } = [];

        public bool IsInitialized => true;

        public string AppId => "app";

        public (string UserId, string AccessToken)? Session { get; private set; }

        /// <summary>
        /// The network reports itself as initialized, so a call to Init would be a mistake and
        /// fails the test.
        /// </summary>
        public void Init(Action onInitialized, Action onGameHidden) => throw new InvalidOperationException("It is running already.");

        public void ActivateApp()
        {
        }

        public void LogIn(string[] readPermissions, Action<SocialResult> callback)
        {
            Session = ("me", "token");
            callback(new("{}"));
        }

        public void LogOut() => Session = null;

        public void Graph(HttpMethod method, string query, Action<SocialResult> callback)
        {
            Queries.Add($"{method} {query}");
            // Queries are matched by their exact text. One without a prepared answer gets an empty
            // object together with an error.
            callback(Answers.TryGetValue(query, out var answer) ? new(answer.Replace('\'', '"')) : new("{}", "unavailable"));
        }

        public void LogPurchase(float amount, string currency, Dictionary<string, object> parameters) => throw new NotSupportedException();

        public void ShareLink(string link, string title, string description, Action<SocialResult> callback) => callback(new("{}"));

        public void AppRequest(
            string title, string message, string? filter, int maxRecipients, string data, Action<SocialResult> callback) =>
            callback(new("""{"request":"900","to":"11,12"}"""));
    }
}
