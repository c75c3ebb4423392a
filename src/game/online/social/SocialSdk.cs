namespace Lagoon.Platform;

/// <summary>An answer of the social network: its raw text, which is JSON unless something went wrong.</summary>
public sealed record SocialResult(string RawResult, string? Error = null, bool Cancelled = false);

/// <summary>The social network. Its answers come on the main thread.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    string AppId { get; }

    /// <summary>Null while nobody is logged in.</summary>
    (string UserId, string AccessToken)? Session { get; }

    void Init(Action onInitialized, Action onGameHidden);

    void ActivateApp();

    void LogIn(string[] readPermissions, Action<SocialResult> callback);

    void LogOut();

    void Graph(HttpMethod method, string query, Action<SocialResult> callback);

    void LogPurchase(float amount, string currency, Dictionary<string, object> parameters);

    void ShareLink(string link, string title, string description, Action<SocialResult> callback);

    void AppRequest(string title, string message, string? filter, int maxRecipients, string data, Action<SocialResult> callback);
}

/// <summary>The desktop has no social network: it starts, and whatever needs an account fails in the next frame.</summary>
public sealed class AbsentSocialNetwork : ISocialSdk
{
    const string Reason = "There is no social network on this platform.";

    public bool IsInitialized { get; private set; }

    public string AppId => "";

    public (string UserId, string AccessToken)? Session => null;

    public void Init(Action onInitialized, Action onGameHidden)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp()
    {
    }

    public void LogIn(string[] readPermissions, Action<SocialResult> callback) => Fail(callback);

    public void LogOut()
    {
    }

    public void Graph(HttpMethod method, string query, Action<SocialResult> callback) => Fail(callback);

    public void LogPurchase(float amount, string currency, Dictionary<string, object> parameters)
    {
    }

    public void ShareLink(string link, string title, string description, Action<SocialResult> callback) => Fail(callback);

    public void AppRequest(string title, string message, string? filter, int maxRecipients, string data, Action<SocialResult> callback) =>
        Fail(callback);

    static void Fail(Action<SocialResult> callback) => World.Current.Post(() => callback(new(Reason, Reason, Cancelled: true)));
}
