/// <summary>The start-up steps that the game and the balancing report share: sound, the save, the rules and the way out.</summary>
public abstract class GameRoot : Component
{
    public ProjectSQLiteDatabaseService? Database { get; private set; }

    public UserService UserService { get; private set; } = null!;

    public ViewManager ViewManager { get; set; } = null!;

    public ProjectApplicationDetails CurrentApplicationDetails => ProjectApplicationDetails.CurrentDetails;

    /// <summary>A component of this root's scene.</summary>
    protected T InScene<T>() where T : class => Object.Parent!.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    protected static T Register<T>(T service)
    {
        SC.RegisterSingleton(service);
        return service;
    }

    protected void RegisterSoundManager() => Register(InScene<SoundManager>()).Init();

    protected TimeManager RegisterTimeManager()
    {
        var timeManager = Register(InScene<TimeManager>());
        Register<IServerClock>(timeManager);
        return timeManager;
    }

    // How long a start waits for another program to let go of the save, and how often it tries meanwhile.
    const float SaveInUseWait = 5;
    const float SaveInUseRetry = 0.25f;

    /// <summary>Opens the save. One that cannot be opened is left alone, and the game ends with a message that names it.</summary>
    protected bool RegisterDatabase(string? previousVersion = null)
    {
        PrepareDatabase(previousVersion);
        return TryOpenDatabase(giveUp: true) == true;
    }

    /// <summary>
    /// Opens the save as <see cref="RegisterDatabase"/> does, but a save that another program holds is tried again for a few
    /// seconds, between frames, before it is refused.
    /// </summary>
    protected IEnumerator<Wait> RegisterDatabaseWhenFree(Action<bool> opened)
    {
        PrepareDatabase(null);
        var giveUpAt = Time.RealElapsed + SaveInUseWait;
        bool? result;
        for (var attempt = 0; (result = TryOpenDatabase(giveUp: Time.RealElapsed >= giveUpAt)) is null; attempt++)
        {
            if (attempt == 0)
            {
                Log.Info($"{SaveHealth.InUse}: the start waits for it for a few seconds.");
            }
            yield return Wait.RealSeconds(SaveInUseRetry);
        }
        opened(result.Value);
    }

    void PrepareDatabase(string? previousVersion)
    {
        var unitOfWork = new UnitOfWork();
        SC.RegisterSingleton<IUnitOfWork>(unitOfWork);
        var current = CurrentApplicationDetails.ApplicationVersion;
        var previous = previousVersion ?? Preferences.GetString(CommonString.AppVersion, current);
        Log.Info($"previous version: {previous}, current version: {current}");

        Database = new ProjectSQLiteDatabaseService();
        Database.Serve(unitOfWork, ApplicationDetails.GetApplicationVersion(previous));
    }

    /// <summary>True once open, false once refused, null while another program holds the save and the start may wait.</summary>
    bool? TryOpenDatabase(bool giveUp)
    {
        try
        {
            Database!.Init(GameTables.SaveFileName, GameTables.ConfigFileName);
        }
        catch (SaveInUseException) when (!giveUp)
        {
            return null;
        }
        catch (Exception failure) when (failure is RefusedSaveException or IOException or UnauthorizedAccessException)
        {
            var message = failure is RefusedSaveException
                ? failure.Message
                : $"The game's files cannot be written in the data folder \"{Folders.Data}\": {FileFault.Describe(failure)}.";
            Log.Warning(message);
            RefuseSave(message);
            return false;
        }
        Register(Database);
        return true;
    }

    /// <summary>What follows a save that cannot be opened: unless a player is to read why first, the game ends at once.</summary>
    protected virtual void RefuseSave(string message) => World.Current.RequestQuit(exitCode: 1, message);

    /// <summary>Loads the player's tables over several frames, then creates whatever records a player must have.</summary>
    protected IEnumerator<Wait> PreloadUserService(Action<float> onProgress)
    {
        UserService = Register(new UserService());
        yield return Wait.For(UserService.PreloadAsync(onProgress));
        UserService.InitUserRecords();
    }

    protected override void OnQuit()
    {
        try
        {
            SC.TryResolve<IAPService>()?.ClearAllDelegate();
            SC.TryResolve<TimeManager>()?.QuitGame();
        }
        finally
        {
            // However the game ends, a session that did not reach the disk does not end as a success.
            if (Database?.Connection?.Health.Notice is { } notice && World.Current.ExitCode == 0)
            {
                World.Current.SetExit(exitCode: 1, $"{notice} What was played since the last save is lost.");
            }
            Database?.Disconnect();
        }
    }
}
