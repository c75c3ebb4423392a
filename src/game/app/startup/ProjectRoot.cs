using Tarlo.SocialPlatformService;

/// <summary>The composition root: registers the services in order, preloads the save and hands over to the view manager.</summary>
public sealed class ProjectRoot : GameRoot
{
    /// <summary>Throws the save away, and quits.</summary>
    public void ResetGame()
    {
        Time.Scale = 0;
        OnQuit();
        Database!.GetFilePath(GameTables.SaveFileName, forced: true);
        foreach (var component in World.Current.Root.FindAll<Component>())
        {
            component.StopAllRoutines();
        }
        World.Current.Root.DestroyChildren();
        Tween.KillAll();
        Time.Scale = 1;
        World.Current.RequestQuit();
    }

    public void RegisterAppsFlyerService() => Register(InScene<AppsFlyerService>()).Init(null);

    public void RegisterZUBServerService() => Register<IZUBServerService>(new ZUBServerService())
        .Init(CurrentApplicationDetails.IsServer, CurrentApplicationDetails.CheckServerCBTime);

    public void RegisterNotificationService() => Register(new NotificationService()).Init(UserService);

    /// <summary>The game has no rewarded videos, so nothing is registered and every view finds no ad service.</summary>
    public void RegisterAdsService()
    {
    }

    // A tenth of a second, which the player spends looking at the loading screen in any case.
    const int FramesBeforeOpeningSave = 6;

    protected override void OnCreate()
    {
        InScene<DebugConsole>().SetActive(CurrentApplicationDetails.EnableDebugConsole);
        RegisterSoundManager();
        var analytics = Register(new TrackEventService());
        analytics.Init(!CurrentApplicationDetails.EnableCheat);
        Register<IEventTracker>(analytics);
        ViewManager.InitShowLoading();
        World.Current.MayClose = MayClose;
        StartRoutine(OpenSave());
    }

    /// <summary>
    /// Opens the save, and then preloads it, each in a frame of its own once the loading screen's first pictures are drawn: the frame
    /// that places the scene runs every creation hook of it, and the frames after it draw the loading screen for the first time.
    /// </summary>
    IEnumerator<Wait> OpenSave()
    {
        for (var frame = 0; frame < FramesBeforeOpeningSave; frame++)
        {
            yield return Wait.NextFrame;
        }
        var opened = false;
        yield return Wait.For(RegisterDatabaseWhenFree(result => opened = result));
        if (!opened)
        {
            yield break;
        }

        RegisterFacebookService();
        RegisterAppsFlyerService();
        RegisterZUBServerService();
        yield return Wait.NextFrame;
        yield return Wait.For(Preload());
    }

    /// <summary>Tells the player in the window. However the notice or the window is closed, the game ends with the message.</summary>
    protected override void RefuseSave(string message)
    {
        World.Current.SetExit(exitCode: 1, message);
        ViewManager.UnreadableSavePanelView.Init(message);
    }

    /// <summary>Closing while progress is not reaching the disk asks first, unless a last commit finds room after all.</summary>
    bool MayClose()
    {
        if (Database?.Connection?.Health is not { IsSaving: false } health || SC.TryResolve<UserService>() is not { } user)
        {
            return true;
        }

        user.CommitAll();
        if (health.IsSaving)
        {
            return true;
        }

        ViewManager.UnsavedQuitPanelView.Init(health.Notice!);
        return false;
    }

    [Template(SceneLoader.Folder + SceneName.Main)]
    internal static StagedBuild MainScene() => ViewManager.ComposeMainScene(SceneName.Main, (scene, viewManager) => scene.Holding(
        new FacebookService().OnObject("FacebookService"),
        new AppsFlyerService().OnObject("AppsFlyerService"),
        new ProjectRoot { ViewManager = viewManager }.OnObject("ProjectRoot")));

    void RegisterFacebookService()
    {
        var social = Register(new ZUBFacebookService());
        social.Init(InScene<FacebookService>(), success =>
        {
            Log.Info(success ? "facebook service init success!" : "failed to init facebook service");
            Log.Info($"IsFBHadLogined: {social.IsFBHadLogined}");
            Log.Info($"IsLoggedIn: {social.IsLoggedIn}");
        });
    }

    IEnumerator<Wait> Preload()
    {
        var loadingScreen = ViewManager.LoadingScreenView;
        loadingScreen.UpdateProgress(0.1f);
        yield return Wait.For(PreloadUserService(fraction => loadingScreen.UpdateProgress(fraction * 0.99f)));
        RegisterNotificationService();
        loadingScreen.UpdateProgress(1);
        RegisterTimeManager();
        RegisterAdsService();
        Register<IServerAlerts>(ViewManager);
        Register(ViewManager).Init();
    }
}
