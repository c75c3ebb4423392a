/*
 * Signs the player in by two steps that share the callback kept in _pending. SignIn asks the
 * backend for a player ID, LoginSuccessCB compares it with the saved one, and LoginToServer then
 * runs the "Login" script, whose reply carries the player's updates. Offline, SignIn only records
 * the kind of login, starts the clock and answers SUCCESS.
 */
namespace Tarlo.ZUB.ServerService;

// Signing in: first to the backend, then to the game's own "Login" script.
public sealed partial class ZUBServerService
{
    public const string ServerLoginedKey = "server_logined";

    public ServerLoginState GetLastLoginState() => (ServerLoginState)Preferences.GetInt(ServerLoginedKey);

    public void LoginWithGuest(ServerResponseCallback? cb) => SignIn(ServerLoginState.LoginCustom, cb, () =>
        _backend.LoginWithDevice(Device.Id, Device.OperatingSystem, Device.Model, LoginWithGuestSuccess, LoginErrorCB));

    public void LoginWithFacebook(string accessToken, ServerResponseCallback? cb) => SignIn(ServerLoginState.LoginWithFB, cb, () =>
        _backend.LoginWithSocialToken(accessToken, LoginWithFacebookSuccess, LoginErrorCB));

    public void LoginToServer(ServerResponseCallback? cb)
    {
        if (!IsServer)
        {
            cb?.Invoke(ServerResponseIndex.SUCCESS, null);
            return;
        }

        // The key and time of the last update held locally tell the server where this player
        // stands; a player without a key sends "". No session key goes out, as Apply takes a new
        // one from the reply.
        var parameters = Parameters(
            ("version", ApplicationDetails.CurrentDetails.ApplicationVersion),
            ("update_key", Rules.UserData.ServerLastestUpdateKey ?? ""),
            ("last_update_time", Rules.UserData.ServerLastestUpdateTimestamp),
            ("retry_key", Common.GetRetryKey()));
        Send(nameof(LoginToServer), "Login", parameters, cb, OnLoginToServerSuccessCB);
    }

    static void RememberLogin(ServerLoginState state)
    {
        Preferences.SetInt(ServerLoginedKey, (int)state);
        Preferences.Save();
    }

    void SignIn(ServerLoginState kind, ServerResponseCallback? cb, Action askBackend)
    {
        if (IsServer)
        {
            // Has to be set before the backend is asked, because the success and error callbacks
            // answer through it.
            _pending = cb;
            askBackend();
            return;
        }

        RememberLogin(kind);
        Clock.Init(null);
        cb?.Invoke(ServerResponseIndex.SUCCESS, null);
    }

    void LoginWithGuestSuccess(string playerId)
    {
        RememberLogin(ServerLoginState.LoginCustom);
        LoginSuccessCB(playerId);
    }

    void LoginWithFacebookSuccess(string playerId)
    {
        RememberLogin(ServerLoginState.LoginWithFB);
        LoginSuccessCB(playerId);
    }

    void LoginSuccessCB(string playerId)
    {
        PlayerId = playerId;
        var player = Rules.UserData;
        // A player without a saved ID adopts the one just received, so the comparison below
        // passes. With another ID already saved, the local data belongs to a different player: the
        // caller gets DIFF_PLAYER and the "Login" script is not run.
        if (string.IsNullOrEmpty(player.PlayerId))
        {
            player.PlayerId = playerId;
            UserDataDao.Save(player);
        }

        if (player.PlayerId == playerId)
        {
            LoginToServer(_pending);
        }
        else
        {
            _pending?.Invoke(ServerResponseIndex.DIFF_PLAYER, null);
        }
    }

    void LoginErrorCB(string message)
    {
        Log.Info("LoginErrorCB:" + message);
        _pending?.Invoke(ServerResponseIndex.ERROR, null);
    }

    void OnLoginToServerSuccessCB(ServerUpdate update)
    {
        // The state decides only the alert and the answer; the update is applied in either case,
        // once the clock is ready.
        var accepted = update.State == (int)ServerCode.LoginToServerCBEnum.Success;
        var index = accepted ? ServerResponseIndex.SUCCESS : ServerResponseIndex.ERROR;
        Alert(index);

        // The update's timers are measured from "now", which is not known before the clock has answered.
        Clock.Init(() =>
        {
            Apply(update);
            Callback(index);
        });
    }
}
