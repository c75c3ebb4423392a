/*
 * Puts the game's own login memory around the account service. Init stores the service, starts it
 * and, if the last login is remembered, logs in again before answering. Login and Logout update
 * the remembered flag in Preferences before they pass the result on. Before Init there is no
 * service, and calls with a callback are then refused through ServiceOrRefuse.
 */
using Tarlo.SocialPlatformService;

namespace ZUB.Services;

/// <summary>The game's side of the social login: it remembers the login, repeats it at start and reports it to attribution.</summary>
public sealed class ZUBFacebookService
{
    const string GameCode = "zub";
    const string HadLoginedKey = "FBHadLogined";
    const string HasSaveToRestoreKey = "HasSaveToRestoreKey";

    IFacebookService? _facebook;

    public bool IsLoggedIn => _facebook?.IsLoggedIn ?? false;

    /// <inheritdoc cref="ISocialPlatformService.AccessToken"/>
    public string? AccessToken => _facebook?.AccessToken;

    public bool IsFBHadLogined
    {
        get => Preferences.GetInt(HadLoginedKey, 0) > 0;
        set => Preferences.SetInt(HadLoginedKey, value ? 1 : 0);
    }

    public bool HasSaveToRestore
    {
        get => Preferences.GetInt(HasSaveToRestoreKey, 0) > 0;
        set => Preferences.SetInt(HasSaveToRestoreKey, value ? 1 : 0);
    }

    public void SetHadLogined(bool hadLogined) => IsFBHadLogined = hadLogined;

    /// <summary>The callback hears whether the network started, whatever becomes of the repeated login.</summary>
    public void Init(IFacebookService facebookService, Action<bool>? callback)
    {
        // Stored before the start, because the service may answer before its Init returns, and the
        // repeated Login would then be refused for want of a service.
        _facebook = facebookService;
        facebookService.Init(GameCode, started =>
        {
            if (started && IsFBHadLogined)
            {
                Login(_ => callback?.Invoke(true));
            }
            else
            {
                callback?.Invoke(started);
            }
        });
    }

    public void Login(Action<bool>? callback) => ServiceOrRefuse(callback)?.Login(success =>
    {
        if (success)
        {
            // The repeated login at start also comes through here and is tracked again; without a
            // registered tracker the event is skipped.
            SC.TryResolve<AppsFlyerService>()?.TrackEvent("facebook_login", []);
        }
        // A failed login clears the flag too, so the next start does not try again until a login
        // has succeeded.
        IsFBHadLogined = success;
        callback?.Invoke(success);
    });

    public void Logout(Action<bool>? callback) => ServiceOrRefuse(callback)?.Logout(success =>
    {
        IsFBHadLogined = false;
        callback?.Invoke(success);
    });

    public void SharePost(string link, Action<bool>? callback) => ServiceOrRefuse(callback)?.SharePost(link, callback);

    public void InviteFriend(string title, string message, Action<bool>? callback) =>
        ServiceOrRefuse(callback)?.InviteFriend(title, message, callback);

    public void LogPurchase(float amount, Dictionary<string, object> parameters) => _facebook?.LogPurchase(amount, parameters);

    /// <summary>
    /// On null the callback has already heard false, so callers only chain with ?. and must not
    /// answer it again.
    /// </summary>
    IFacebookService? ServiceOrRefuse(Action<bool>? callback)
    {
        if (_facebook is null)
        {
            callback?.Invoke(false);
        }
        return _facebook;
    }
}
