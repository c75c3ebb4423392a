namespace ZUB.Managers;

// From the end of start-up to the first screen.
public sealed partial class ViewManager
{
    Action? _lastSignIn;
    bool _viewsStarted;

    /// <summary>Records a step of the first-run funnel, once an installation.</summary>
    public void TrackIntro(int introId)
    {
        var key = $"zub_intro_{introId}";
        if (Preferences.HasKey(key))
        {
            return;
        }

        Preferences.SetInt(key, 1);
        Log.Info($"track zub intro {introId}");
        TrackEventService.TrackEvent(TrackEventData.Create(TrackEventName.FunnelIntro, 1, 0, 0).AddParam(TrackParam.IntroId, introId));
    }

    public void InitShowLoading()
    {
        LoadingScreenView.Init();
        TrackIntro(IntroStep.LoadingShown);
        WarmUpMainScene();
    }

    public void Init()
    {
        Preferences.SetString(CommonString.AppVersion, ApplicationDetails.CurrentDetails.ApplicationVersion);
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        if (string.IsNullOrEmpty(UserService.UserData.PlayerName))
        {
            UserService.UpdateGuestName("Player", 1);
        }

        if (ZUBServerService.GetLastLoginState() == ServerLoginState.LoginWithFB)
        {
            ServerLoginWithFB();
        }
        else
        {
            ServerLoginAsGuest();
        }
    }

    /// <summary>Signs in with the social network's login, or as a guest when it has none.</summary>
    public void ServerLoginWithFB()
    {
        if (FacebookService?.AccessToken is not { Length: > 0 } token)
        {
            ServerLoginAsGuest();
            return;
        }

        _lastSignIn = ServerLoginWithFB;
        ZUBServerService.LoginWithFacebook(token, ServerLoginCB);
    }

    public void ServerLoginAsGuest()
    {
        _lastSignIn = ServerLoginAsGuest;
        ZUBServerService.LoginWithGuest(ServerLoginCB);
    }

    public void ServerLoginCB(ServerResponseIndex index, Dictionary<string, object>? data)
    {
        switch (index)
        {
            case ServerResponseIndex.SUCCESS:
                Log.Info("Login success");
                if (Scenes.IsLoaded(SceneName.Intro))
                {
                    ClearDisplayPanelList();
                    Time.Scale = 1;
                    Scenes.Unload(SceneName.Intro);
                }
                InitViews();
                break;
            case ServerResponseIndex.DIFF_PLAYER:
                Log.Info("diff user to ask them to reset db and do login to server again or go to menu screen to login again");
                AnotherPlayerPanelView.Init(PlayOffline);
                break;
            case ServerResponseIndex.ERROR or ServerResponseIndex.ERROR_CONNECTION_TIMEOUT:
                NoInternetPanelView.Init(_lastSignIn);
                break;
        }
    }

    // For the rest of this run every call is settled on this computer, as in a game built without the server.
    void PlayOffline()
    {
        ZUBServerService.GoOffline();
        Log.Info("Playing offline: the server holds another player for this device.");
        _lastSignIn?.Invoke();
    }

    public void InitViews()
    {
        // A second login must not subscribe the overlay or add the purchase callbacks again, nor open a second board.
        if (_viewsStarted)
        {
            return;
        }

        _viewsStarted = true;
        GameOverlayView.Init();
        InitLoadMap();
        InitIAPService();
    }

    public void InitLoadMap()
    {
        UserService.Track(TrackEventName.Login);
        if (!UserService.IsAllTutorialFinished())
        {
            Scenes.Load(SceneName.Tutorial);
        }

        if (IsOpeningBattleWon)
        {
            OpenMap(UserService.UserData.CurrentMapId);
        }
        else
        {
            SetCurrentMap(UserService.UserData.CurrentMapId);
            OpenDungeon(0, resetRetry: true);
        }
    }
}
