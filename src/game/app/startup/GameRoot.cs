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

    /// <summary>Opens the save. One that cannot be opened is left alone, and the game ends with a message that names it.</summary>
    protected bool RegisterDatabase(string? previousVersion = null)
    {
        var unitOfWork = new UnitOfWork();
        SC.RegisterSingleton<IUnitOfWork>(unitOfWork);
        var current = CurrentApplicationDetails.ApplicationVersion;
        var previous = previousVersion ?? Preferences.GetString(CommonString.AppVersion, current);
        Log.Info($"previous version: {previous}, current version: {current}");

        Database = new ProjectSQLiteDatabaseService();
        Database.Serve(unitOfWork, ApplicationDetails.GetApplicationVersion(previous));
        try
        {
            Database.Init(GameTables.SaveFileName, GameTables.ConfigFileName);
        }
        catch (Exception failure) when (failure is UnreadableSaveException or IOException or UnauthorizedAccessException)
        {
            var message = failure is UnreadableSaveException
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
