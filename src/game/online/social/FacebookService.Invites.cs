/*
 * Sends friend invites, finds out which were accepted and clears those addressed to the player.
 * InviteFriend can add sent invites to RequestIds; CheckInviteSuccess later asks the network about
 * them and moves the vanished ones' recipients to AcceptedIds. Both sets load from Preferences on
 * first use and are written back by SaveIds, so they outlive the session. AcceptInviteByOther
 * works in the opposite direction, on the requests that the player has received.
 */
using System.Text.Json;

namespace Tarlo.SocialPlatformService;

// Invites. The network deletes a request once its recipient has joined, so a request that has vanished counts as accepted.
public sealed partial class FacebookService
{
    public const string RequestKey = "fbRequestKey";
    public const string AcceptedKey = "fbAcceptedKey";

    const int MaxRecipients = 50;

    public int AcceptedInviteCount => AcceptedIds.Count;

    /// <summary>The open invites, each as "request_recipient".</summary>
    HashSet<string> RequestIds => field ??= LoadIds(RequestKey);

    /// <summary>
    /// Holds recipient ids without their request, so a friend who accepts two invites counts once.
    /// </summary>
    HashSet<string> AcceptedIds => field ??= LoadIds(AcceptedKey);

    public void InviteFriend(string title, string message, Action<bool>? callback)
    {
        if (!IsLoggedIn)
        {
            callback?.Invoke(false);
            return;
        }

        _sdk.AppRequest(title, message, IsDev ? null : "app_non_users", MaxRecipients, data: "", result =>
        {
            Log.Info(result.RawResult);
            if (callback is not null && !result.Cancelled)
            {
                RememberInvites(Json.ParseObject(result.RawResult));
            }
            callback?.Invoke(!result.Cancelled);
        });
    }

    public void CheckInviteSuccess(Action? callback)
    {
        // Query stays silent while nobody is logged in, so the callback has to be answered here.
        // With no open invites there would be no ids to ask about.
        if (!IsLoggedIn || RequestIds.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        // Only what was asked about can be missing from the answer, not an invite sent meanwhile.
        string[] asked = [.. RequestIds];
        var query = $"/?ids={string.Join(',', asked)}&method=get";
        LogInDevelopment(query);
        Query(HttpMethod.Post, query, result =>
        {
            Log.Info(result.RawResult);
            // Only a readable answer without an error may be compared. In a failed one every id
            // would look missing, and all open invites would be counted as accepted.
            if (string.IsNullOrEmpty(result.Error) && Json.ParseObject(result.RawResult) is { } stillOpen)
            {
                CountAsAccepted(asked.Where(id => !stillOpen.TryGetProperty(id, out _)));
            }
            else
            {
                Log.Info("handle invite error:" + result.Error);
            }
            callback?.Invoke();
        });
    }

    /// <summary>Deletes the invites that others sent to the player, which tells their senders that the player has joined.</summary>
    public void AcceptInviteByOther() => Query(HttpMethod.Get, "/me/apprequests", result =>
    {
        LogInDevelopment(result.RawResult);
        if (!string.IsNullOrEmpty(result.Error)
            || Find(Json.ParseObject(result.RawResult), "data") is not { ValueKind: JsonValueKind.Array } requests)
        {
            return;
        }

        // IsInviteToPlayer has already found the id, so Text does not throw for a missing key
        // here.
        var ids = string.Join(',', requests.EnumerateArray().Where(IsInviteToPlayer).Select(request => request.Text("id")));
        if (ids.Length > 0)
        {
            Query(HttpMethod.Delete, "/?ids=" + ids, deleted => LogInDevelopment(deleted.RawResult));
        }
    });

    public void HandleInvitedRequest()
    {
        CheckInviteSuccess(null);
        AcceptInviteByOther();
    }

    /// <summary>
    /// Memory and Preferences are both emptied; if only the sets were cleared, the next start would
    /// load the old ids again.
    /// </summary>
    public void ResetInviteData()
    {
        RequestIds.Clear();
        AcceptedIds.Clear();
        SaveIds(RequestKey, RequestIds);
        SaveIds(AcceptedKey, AcceptedIds);
    }

    static HashSet<string> LoadIds(string key) => [.. SplitIds(Preferences.GetString(key, ""))];

    static string[] SplitIds(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    static void SaveIds(string key, HashSet<string> ids)
    {
        var text = string.Join(',', ids);
        Log.Info("GetIdsString:" + text);
        Preferences.SetString(key, text);
    }

    static void AddIds(string key, HashSet<string> ids, IEnumerable<string> added)
    {
        var countBefore = ids.Count;
        ids.UnionWith(added);
        if (ids.Count != countBefore)
        {
            SaveIds(key, ids);
        }
    }

    /// <summary>
    /// Requests of other applications or to other accounts must not be deleted. Where a path breaks
    /// off, Find gives null, which fails the comparison.
    /// </summary>
    bool IsInviteToPlayer(JsonElement request) =>
        Find(request, "id") is not null
        && Find(request, "from") is not null
        && Find(request, "application", "id")?.ToText() == _sdk.AppId
        && Find(request, "to", "id")?.ToText() == FbId;

    void RememberInvites(JsonElement? answer)
    {
        if (Find(answer, "to") is { } recipients && Find(answer, "request") is { } request)
        {
            // Request 7 with the recipients "12,34" is stored as 7_12 and 7_34, the form in which
            // CheckInviteSuccess asks for them and CountAsAccepted takes them apart.
            AddIds(RequestKey, RequestIds, SplitIds(recipients.ToText()).Select(recipient => $"{request.ToText()}_{recipient}"));
        }
    }

    void CountAsAccepted(IEnumerable<string> vanished)
    {
        List<string> recipients = [];
        // Remove is filter and edit in one: it is true only for an id that was still open, so when
        // two checks overlap, as after a login, the second answer finds nothing left to count. The
        // loop runs over the asked copy, which the removal does not touch.
        foreach (var id in vanished.Where(RequestIds.Remove))
        {
            Log.Info("remove request:" + id);
            // From 7_12 the recipient 12 is kept. An id that does not split into exactly two parts
            // leaves the open invites without being counted.
            if (id.Split('_') is [_, var recipient])
            {
                recipients.Add(recipient);
            }
        }
        SaveIds(RequestKey, RequestIds);
        AddIds(AcceptedKey, AcceptedIds, recipients);
        LogInDevelopment($"accept count:{AcceptedInviteCount}");
    }
}
