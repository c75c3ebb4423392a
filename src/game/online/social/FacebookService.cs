/*
 * Wraps the social SDK as the player's account: it starts the SDK, logs in and out, keeps the
 * profile and passes on shares and purchases. Init belongs first, because it sets the game code
 * that saves and scores send. Callbacks for init, login and logout wait in fields until their
 * answer is due. A login leads to CatchUpWithAccount, which requests the profile and handles
 * invites. Graph requests pass through Query, which drops them while nobody is logged in.
 */
using System.Text.Json;

namespace Tarlo.SocialPlatformService;

/// <summary>The player's account on the social network: login, profile, sharing and purchase logs.</summary>
public sealed partial class FacebookService(ISocialSdk? sdk = null) : Component, IFacebookService
{
    readonly ISocialSdk _sdk = sdk ?? new AbsentSocialNetwork();
    string _gameCode = "";
    string _fbId = "";
    /// <summary>
    /// Each of these fields holds one waiting caller; a second call before the answer replaces the
    /// first callback.
    /// </summary>
    Action<bool>? _initCallback;
    Action<bool>? _loginCallback;
    Action<bool>? _logoutCallback;

    public string Version { get; init; } = WebFunction.DefaultVersion;

    public bool IsDev { get; init; } = true;

    public SocialPlatform SocialPlatform => SocialPlatform.Facebook;

    public bool IsLoggedIn => _sdk.Session is not null;

    public string? AccessToken => _sdk.Session?.AccessToken;

    /// <summary>
    /// Cached from the session on first use. An empty id does not count as cached, so reading it
    /// while logged out does not block the real id after a login.
    /// </summary>
    public string FbId => _fbId.Length > 0 ? _fbId : _fbId = _sdk.Session?.UserId ?? "";

    public string Email { get; private set; } = "";

    /// <summary>The player's name, not the scene object's.</summary>
    public new string Name { get; private set; } = "";

    public string ProfileUrl
    {
        // Until KeepProfile stores a picture, this is the address built for the id "default".
        get => field ?? PictureAddress("default");
        private set;
    }

    public string GetFBId() => FbId;

    public void Init(string gameCode, Action<bool>? callback)
    {
        // With IsDev, "zub" becomes "zub_dev", which keeps development saves and scores under a
        // separate code.
        _gameCode = IsDev ? $"{gameCode}_dev" : gameCode;
        _initCallback = callback;
        if (_sdk.IsInitialized)
        {
            OnInitialized();
        }
        else
        {
            _sdk.Init(OnInitialized, () => Log.Info("FB hid the game"));
        }
    }

    public void Login(Action<bool>? callback)
    {
        _loginCallback = null;
        if (IsLoggedIn)
        {
            CatchUpWithAccount();
            callback?.Invoke(true);
            return;
        }

        _loginCallback = callback;
        _sdk.LogIn(["public_profile", "email"], OnLoginAnswered);
    }

    public void Logout(Action<bool>? callback)
    {
        _sdk.LogOut();
        _logoutCallback = callback;
        // The cached id must go with the session, or the next account's saves and scores would be
        // sent under this player's id.
        _fbId = "";
        StartRoutine(FinishLogout());
    }

    /// <summary>
    /// KeepProfile reads the fields named here; one that is missing from the answer leaves its
    /// property as it was.
    /// </summary>
    public void GetUserInfoFromFB() => Query(HttpMethod.Get, "/me?fields=id,name,email,picture", result =>
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Info("fb get email error:" + result.Error);
        }
        else if (Json.ParseObject(result.RawResult) is { } profile)
        {
            KeepProfile(profile);
        }
    });

    public void LogPurchase(float amount, Dictionary<string, object> parameters)
    {
        if (IsLoggedIn)
        {
            // The amount is always labelled as US dollars, so callers must convert other
            // currencies first.
            _sdk.LogPurchase(amount, "USD", parameters);
        }
    }

    public void SharePost(string link, Action<bool>? callback) =>
        _sdk.ShareLink(link, "title", "description", result => callback?.Invoke(!result.Cancelled));

    static string PictureAddress(string id) => $"{ProjectApplicationDetails.CurrentDetails.SocialGraphAddress}/{id}/picture";

    /// <summary>The value at a path of members, or null where the path breaks off.</summary>
    static JsonElement? Find(JsonElement? json, params ReadOnlySpan<string> path)
    {
        foreach (var key in path)
        {
            // Once a step yields null, the remaining steps keep it null. If picture is a text and
            // not an object, the path picture, data, url gives null instead of throwing.
            json = json is { ValueKind: JsonValueKind.Object } owner ? owner.Optional(key) : null;
        }
        return json;
    }

    /// <summary>
    /// Emptying the field before the callback runs means that a repeated answer calls nobody twice,
    /// and that a callback which starts a new request does not have its own callback wiped.
    /// </summary>
    static Action<bool>? Take(ref Action<bool>? pending) => Interlocked.Exchange(ref pending, null);

    void OnInitialized()
    {
        if (_sdk.IsInitialized)
        {
            _sdk.ActivateApp();
        }
        if (Take(ref _initCallback) is { } callback)
        {
            callback(_sdk.IsInitialized);
            if (!_sdk.IsInitialized)
            {
                Log.Info("FB can't init");
            }
        }
    }

    void OnLoginAnswered(SocialResult result)
    {
        // With no callback waiting, the answer is dropped and the catch-up does not run either.
        if (Take(ref _loginCallback) is not { } callback)
        {
            return;
        }

        // The session decides, not the answer's Error or Cancelled. The callback runs before the
        // profile is requested, so Email and Name may still be empty in it.
        var loggedIn = IsLoggedIn;
        callback(loggedIn);
        if (loggedIn)
        {
            CatchUpWithAccount();
        }
        else
        {
            Log.Info(result.RawResult);
        }
    }

    IEnumerator<Wait> FinishLogout()
    {
        // Waiting for the end of the frame lets Logout return before its callback is called.
        yield return Wait.EndOfFrame;
        Take(ref _logoutCallback)?.Invoke(true);
    }

    void CatchUpWithAccount()
    {
        GetUserInfoFromFB();
        CheckInviteSuccess(null);
        HandleInvitedRequest();
    }

    void KeepProfile(JsonElement profile)
    {
        var id = profile.Optional("id")?.ToText();
        if (profile.Optional("email") is { } email)
        {
            Email = email.ToText();
            Report("fb email:" + Email);
        }
        if (profile.Optional("name") is { } name)
        {
            Name = name.ToText();
            Report("fb name:" + Name);
        }
        if (Find(profile, "picture", "data", "url") is { } url)
        {
            // With an id, the address is built from that id and the url in the answer only shows
            // that there is a picture; without one, the url itself is kept.
            ProfileUrl = id is null ? url.ToText() : PictureAddress(id);
            Report("fb profile pic::" + url.ToText());
        }

        void Report(string line)
        {
            Log.Info(line);
            if (id is not null)
            {
                Log.Info($"fb id:{id} {FbId}");
            }
        }
    }

    /// <summary>Asks the graph, if anyone is logged in.</summary>
    void Query(HttpMethod method, string query, Action<SocialResult> callback)
    {
        // While logged out the callback is never called, so a method that owes its caller an
        // answer must check the login first, as CheckInviteSuccess does.
        if (IsLoggedIn)
        {
            _sdk.Graph(method, query, callback);
        }
    }

    void LogInDevelopment(string line)
    {
        if (IsDev)
        {
            Log.Info(line);
        }
    }
}
