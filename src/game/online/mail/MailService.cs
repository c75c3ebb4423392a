/*
 * Keeps the player's mails in step between a server, a database table and the list shown on
 * screen. Init loads the saved rows, GetMailList fetches and stores new ones, and RemoveMail
 * deletes on the server before deleting locally. The rows in `_mails` and the display copies in
 * MailInfoList share the local MailId as key and have to change together. Replies arrive through
 * callbacks, so the list can change after a call has returned.
 */
using System.Text.Json;
using SQLite;

namespace Tarlo.MailService;

/// <summary>Fetches the player's mails from the mail endpoints, keeps them in the save, and removes them in both places.</summary>
public sealed class MailService : Component
{
    public const string Develop = WebFunction.Develop;
    public const float WAIT_NEXT_UPDATE_TIME = 30;

    /// <summary>
    /// Keyed by the local MailId. The rows are kept beside MailInfoList because deleting needs the
    /// row itself.
    /// </summary>
    readonly Dictionary<int, UserServerMail> _mails = [];
    DatabaseConnection? _connection;
    string _userId = "";
    string _gameCode = "";
    /// <summary>
    /// Only ever grows, even when the mail that set it is removed. It goes out with each fetch as
    /// mail_id.
    /// </summary>
    int _largestServerMailId;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first GetMailList always asks the
    /// server.
    /// </summary>
    double _lastRequestTime = double.NegativeInfinity;

    /// <summary>The service on stage; one is put there if there is none.</summary>
    public static MailService Instance
    {
        get
        {
            var root = World.Current.Root;
            if (root.Find<MailService>() is not { } service)
            {
                service = new MailService().OnObject(nameof(MailService));
                service.Object.SetParent(root);
            }
            return service;
        }
    }

    public static string GetMailApiLink => ProjectApplicationDetails.CurrentDetails.GetMailAddress;

    public static string RemoveMailApiLink => ProjectApplicationDetails.CurrentDetails.RemoveMailAddress;

    public string Version { get; init; } = WebFunction.DefaultVersion;

    /// <summary>
    /// Chooses the last part of the endpoint's path: Develop when true, otherwise Version.
    /// </summary>
    public bool IsDev { get; init; } = true;

    public List<MailInfo> MailInfoList { get; } = [];

    /// <summary>
    /// Without a connection the callback hears false at once. Otherwise it hears true in a later
    /// step of the routine, and only then are the saved mails in the list.
    /// </summary>
    public void Init(DatabaseConnection? connection, string userId, string gameCode, Action<bool>? callback)
    {
        (_connection, _userId, _gameCode) = (connection, userId, gameCode);
        if (connection is null)
        {
            callback?.Invoke(false);
            return;
        }
        StartRoutine(Load(connection, callback));
    }

    /// <summary>
    /// Swaps the connection without reading from it. While it is null, Store drops whatever is
    /// fetched.
    /// </summary>
    public void SetSQLiteConnection(DatabaseConnection? connection) => _connection = connection;

    /// <summary>Always answers with the list; the server is asked first unless that was done a moment ago.</summary>
    public void GetMailList(Action<List<MailInfo>>? callback, bool forceUpdate = false)
    {
        // After a request at 100, a call at 129 gets the present list at once, while one at 130
        // asks again.
        if (!forceUpdate && Time.Elapsed - _lastRequestTime < WAIT_NEXT_UPDATE_TIME)
        {
            callback?.Invoke(MailInfoList);
            return;
        }

        // Set before the reply is known, so calls made while a request is running, or soon after a
        // failed one, do not send another.
        _lastRequestTime = Time.Elapsed;
        var request = RequestAbout(_largestServerMailId);
        Log.Info(request);
        Post(GetMailApiLink, request, body =>
        {
            // Read whole before anything is stored, so a malformed mail leaves neither half a list nor an open transaction.
            if (body is not null && WebFunction.ReadData(body, "Mail", "get mail", data => data.ToList(ReadMail)) is { } received)
            {
                Store(received);
            }
            // Hands out the live list, not a copy, and does so after a failed request as well.
            callback?.Invoke(MailInfoList);
        });
    }

    /// <summary>Answers with the removed mail, or null when it stays.</summary>
    public void RemoveMail(int mailId, Action<MailInfo?>? callback)
    {
        // A purely local mail skips the server. So does an unknown id, for which RemoveMailInLocal
        // then finds nothing and the callback gets null.
        if (_mails.GetValueOrDefault(mailId) is not { ServerMailId: not 0 } mail)
        {
            Finish(removed: true);
            return;
        }

        // The local copy goes only after the server confirms with error code 0. A failed request
        // or an unreadable reply leaves the mail in place.
        Post(RemoveMailApiLink, RequestAbout(mail.ServerMailId), body =>
            Finish(Json.TryRead(() => Json.ParseObject(body)?.Long("error_code"), out var code, out _) && code == 0));

        void Finish(bool removed)
        {
            var info = removed ? RemoveMailInLocal(mailId) : null;
            callback?.Invoke(info);
        }
    }

    public MailInfo? RemoveMailInLocal(int mailId)
    {
        // Order matters: Remove hands over the row that Delete needs, and the display copy is
        // looked up last, to be taken off the list and returned.
        if (!_mails.Remove(mailId, out var mail) || !mail.Delete() || MailInfoList.Find(listed => listed.MailId == mailId) is not { } info)
        {
            return null;
        }

        MailInfoList.Remove(info);
        return info;
    }

    /// <summary>
    /// The server's mail_id goes into ServerMailId, while MailId is left for the database to
    /// assign. The rewards are wrapped in an object again because MailInfo looks for them under
    /// reward_detail.
    /// </summary>
    static UserServerMail ReadMail(JsonElement json) => new()
    {
        ServerMailId = json.Int("mail_id"),
        Title = json.Optional("title")?.ToText(),
        Message = json.Optional("message")?.ToText(),
        MailType = json.Optional("mail_type")?.ToText(),
        DisplayIcon = json.Optional("display_icon")?.ToText(),
        SenderInfo = json.Optional("sender_info")?.ToText(),
        Reward = Json.Write(new { reward_detail = json.Optional("reward_detail") }),
    };

    IEnumerator<Wait> Load(DatabaseConnection connection, Action<bool>? callback)
    {
        // The table has to exist before ReadAll, which on a first run would otherwise have nothing
        // to query.
        connection.CreateTable(typeof(UserServerMail));
        yield return Wait.EndOfFrame;
        connection.ReadAll<UserServerMail>().ForEach(Remember);
        callback?.Invoke(true);
    }

    void Remember(UserServerMail mail)
    {
        _mails[mail.MailId] = mail;
        _largestServerMailId = Math.Max(_largestServerMailId, mail.ServerMailId);
        // A mail remembered twice replaces its row but does not appear twice on screen.
        if (!MailInfoList.Exists(info => info.MailId == mail.MailId))
        {
            MailInfoList.Add(new(mail));
        }
    }

    void Store(List<UserServerMail> received)
    {
        // ExceptBy also drops repeats within the reply: with 5 and 6 known, a reply of 6, 7, 7
        // leaves a single 7.
        var fresh = received.ExceptBy(_mails.Values.Select(mail => mail.ServerMailId), mail => mail.ServerMailId).ToList();
        if (fresh.Count == 0 || _connection is not { } connection)
        {
            return;
        }

        try
        {
            // Past the unit of work: it would keep a failed mail queued, and the next fetch would store that mail again.
            connection.RunInTransaction(() => fresh.ForEach(mail => connection.Insert(mail)));
            // Runs only once every insert has succeeded, as Remember needs the MailId given by the
            // database. After a failure the largest server number has not moved, so the next fetch
            // asks from the same point.
            fresh.ForEach(Remember);
        }
        catch (SQLiteException error)
        {
            Log.Error("Mail service cannot store mail: " + error.Message);
        }
    }

    /// <summary>
    /// mail_id means two things: the largest number known when fetching, and the mail to delete
    /// when removing.
    /// </summary>
    string RequestAbout(int serverMailId) =>
        WebFunction.Envelope(new { game_code = _gameCode, user_id = _userId, mail_id = serverMailId, platform = WebFunction.Platform });

    /// <summary>Answers with the reply's body, or null when there is none.</summary>
    void Post(string endpoint, string request, Action<string?> answer) =>
        Http.Post($"{endpoint}/{(IsDev ? Develop : Version)}/", request, Http.DefaultTimeout, reply =>
        {
            if (reply.Failure is { } failure)
            {
                Log.Error(WebFunction.Describe(failure));
                answer(null);
            }
            else
            {
                Log.Info(WebFunction.Finished + reply.Body);
                answer(reply.Body);
            }
        });
}
