using System.Text.Json;
using FBRankInfo = Tarlo.SocialPlatformService.FacebookService.FBRankInfo;

namespace Tarlo.SocialPlatformService;

public enum SocialPlatform
{
    Facebook,
}

/// <summary>An account on a social platform.</summary>
public interface ISocialPlatformService
{
    bool IsLoggedIn { get; }

    SocialPlatform SocialPlatform { get; }

    /// <summary>Null while logged out. It is a secret: never log it.</summary>
    string? AccessToken { get; }

    void Init(string gameCode, Action<bool>? callback);

    void Login(Action<bool>? callback);

    void Logout(Action<bool>? callback);
}

/// <summary>What the social network adds to an account: sharing, invites, remote saves and leaderboards.</summary>
public interface IFacebookService : ISocialPlatformService
{
    int AcceptedInviteCount { get; }

    void SharePost(string link, Action<bool>? callback);

    void LogPurchase(float amount, Dictionary<string, object> parameters);

    /// <summary>Answers with success and the time of the update.</summary>
    void FBSave(string data, Action<bool, long> callback);

    /// <summary>Answers with success, the time of the last update and the saved JSON object, if any.</summary>
    void FBGetSave(Action<bool, long, JsonElement?> callback);

    /// <summary>Answers with success, the top ranks, the ranks around the player and the player's own.</summary>
    void GetRank(
        int leaderboardId, int startRank, int endRank, int userCount, Action<bool, List<FBRankInfo>?, List<FBRankInfo>?, int> callback);

    void SubmitScore(long score, int leaderboardId, Action<bool> callback);

    void InviteFriend(string title, string message, Action<bool>? callback);

    void ResetInviteData();

    void CheckInviteSuccess(Action? callback);

    string GetFBId();
}
