/*
 * Posts remote saves and leaderboard requests to the game's web functions and hands the parsed
 * answers to callbacks. A public method packs its fields, one of two senders wraps and posts them,
 * and a static reader turns the reply's data into a record. CallSaveFunction checks the login and
 * parses the reply itself; CallLeaderboard does neither, which leaves both to its callers. A
 * refusal for lack of a login reaches the callback before the method returns, a posted request is
 * answered in a later frame.
 */
using System.Text.Json;

namespace Tarlo.SocialPlatformService;

// Our own functions for players with an account: the remote save and the leaderboards.
public sealed partial class FacebookService
{
    public const string Develop = WebFunction.Develop;

    const string ServiceName = "Facebook";

    static readonly TimeSpan GetSaveTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan SubmitScoreTimeout = TimeSpan.FromSeconds(15);
    static readonly TimeSpan GetRankTimeout = TimeSpan.FromSeconds(20);

    public static string FBApiLink => ProjectApplicationDetails.CurrentDetails.SocialFunctionAddress;

    /// <summary>
    /// The time handed back is the reply's last_update as ReadSave finds it. It is 0 on failure,
    /// but also on success when the reply's data member is absent or null.
    /// </summary>
    public void FBSave(string data, Action<bool, long> callback)
    {
        var fields = new { game_code = _gameCode, platform = WebFunction.Platform, fbid = FbId, email = Email, data };
        CallSaveFunction("fbSave", "save", fields, Http.DefaultTimeout, save => callback(save is not null, save?.UpdatedTime ?? 0));
    }

    public void FBGetSave(Action<bool, long, JsonElement?> callback)
    {
        var fields = new { game_code = _gameCode, platform = WebFunction.Platform, fbid = FbId };
        // Success can come with a null element: ReadSave gives a null text when nothing is stored,
        // and ParseObject gives null for text that is no JSON object. Callers have to check both
        // values before restoring.
        CallSaveFunction(
            "fbGetSave", "get save", fields, GetSaveTimeout,
            save => callback(save is not null, save?.UpdatedTime ?? 0, Json.ParseObject(save?.Text)));
    }

    public void SubmitScore(long score, int leaderboardId, Action<bool> callback)
    {
        if (!IsLoggedIn)
        {
            callback(false);
            return;
        }

        var fields = new
        {
            game_code = _gameCode,
            platform = WebFunction.Platform,
            user_id = FbId,
            name = Name,
            profile_url = ProfileUrl,
            leaderboard_id = leaderboardId,
            score,
        };
        CallLeaderboard("fbSubmitScore", fields, SubmitScoreTimeout, body =>
        {
            // A body is there whenever the request ended with a success status. Its content is not
            // examined, so the callback's answer rests on the HTTP status alone.
            if (body is not null)
            {
                LogInDevelopment(WebFunction.Finished);
            }
            callback(body is not null);
        });
    }

    public void GetRank(
        int leaderboardId, int startRank, int endRank, int userCount, Action<bool, List<FBRankInfo>?, List<FBRankInfo>?, int> callback)
    {
        // Rankings need no account: a logged-out player is sent as "none", where SubmitScore
        // refuses.
        var fields = new
        {
            game_code = _gameCode,
            platform = WebFunction.Platform,
            user_id = IsLoggedIn ? FbId : "none",
            leaderboard_id = leaderboardId,
            start_rank = startRank,
            end_rank = endRank,
            user_count = userCount,
        };
        CallLeaderboard("fbGetRank", fields, GetRankTimeout, body =>
        {
            Ranking? ranking = null;
            if (body is not null)
            {
                Log.Info(WebFunction.Finished + body);
                ranking = WebFunction.ReadData(body, ServiceName, "get save", ReadRanking);
            }
            callback(ranking is not null, ranking?.Top, ranking?.Current, ranking?.CurrentRank ?? 0);
        });
    }

    /// <summary>
    /// An absent or null data member is a valid answer without a save. Once data is there,
    /// last_update is mandatory and its absence throws.
    /// </summary>
    static RemoteSave ReadSave(JsonElement data) =>
        data.Optional("data") is { } text ? new(data.Long("last_update"), text.ToText()) : new(0, null);

    /// <summary>
    /// Absent lists stay null instead of becoming empty, so callers must expect null even on
    /// success. A single entry without name, score or rank makes ReadRank throw, which abandons the
    /// whole ranking and not just that entry.
    /// </summary>
    static Ranking ReadRanking(JsonElement data) =>
        new(data.Optional("top")?.ToList(ReadRank), data.Optional("current")?.ToList(ReadRank), data.Optional("currentRank")?.ToInt() ?? 0);

    static FBRankInfo ReadRank(JsonElement entry) =>
        new(entry.Text("name"), entry.Long("score"), entry.Int("rank"), entry.Optional("profile_url")?.ToText());

    /// <summary>
    /// IsDev selects the function's variant: fbSave gets the suffix Develop in development and
    /// Version otherwise.
    /// </summary>
    string AddressOf(string function) => $"{FBApiLink}/{function}_{(IsDev ? Develop : Version)}";

    /// <summary>Answers with null for a failure of any kind.</summary>
    void CallSaveFunction(string function, string action, object fields, TimeSpan timeout, Action<RemoteSave?> answer)
    {
        if (!IsLoggedIn)
        {
            answer(null);
            return;
        }

        Http.Post(AddressOf(function), WebFunction.Envelope(fields), timeout, reply =>
        {
            Log.Info(reply.Failure is null ? WebFunction.Finished : WebFunction.Describe(reply.Failure));
            answer(reply.Failure is null ? WebFunction.ReadData(reply.Body, ServiceName, action, ReadSave) : null);
        });
    }

    /// <summary>Answers with the reply's body, or null when there is none.</summary>
    void CallLeaderboard(string function, object fields, TimeSpan timeout, Action<string?> answer)
    {
        var body = WebFunction.Envelope(fields);
        LogInDevelopment(body);
        // These may spend their whole time on connecting.
        Http.Post(AddressOf(function), body, timeout, connectTimeout: timeout, answer: reply =>
        {
            if (reply.Failure is { } failure)
            {
                Log.Info(reply.TimedOut ? WebFunction.Describe(failure, "Request timeout! ") : WebFunction.Describe(failure));
            }
            answer(reply.Failure is null ? reply.Body : null);
        });
    }

    public sealed record FBRankInfo(string Name, long Score, int Rank, string? ProfileUrl);

    sealed record RemoteSave(long UpdatedTime, string? Text);

    sealed record Ranking(List<FBRankInfo>? Top, List<FBRankInfo>? Current, int CurrentRank);
}
