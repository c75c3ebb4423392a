namespace ZUB;

/// <summary>What a host decides about one run of the game.</summary>
public sealed record GameOptions
{
    public bool EnableCheat { get; init; }

    public bool EnableDebugConsole { get; init; }

    /// <summary>Changes the settings after they were read from their file.</summary>
    public Action<ProjectApplicationDetails>? Configure { get; init; }

    /// <summary>The scene to begin with.</summary>
    public string FirstScene { get; init; } = SceneName.Opening;
}

/// <summary>The way in for every host.</summary>
public static class Game
{
    /// <summary>Starts the game in the current world, on the current data folder.</summary>
    /// <exception cref="SettingsException">The settings file is missing or malformed.</exception>
    public static void Start(GameOptions options) => Start(options, Prepare());

    /// <summary>
    /// Finds the game's templates and reads the settings file. Neither needs a world, so a host may do this on a worker thread while
    /// it opens its window, so long as nothing asks for a template before this has returned.
    /// </summary>
    /// <exception cref="SettingsException">The settings file is missing or malformed.</exception>
    public static ProjectApplicationDetails Prepare()
    {
        Templates.Register(typeof(Game).Assembly);
        return SettingsFile.Load();
    }

    /// <summary>
    /// Tells the player in the current world why the game cannot start, without the settings or the data folder. However the notice
    /// or the window is closed, the game ends with status 1 and the message.
    /// </summary>
    public static void Refuse(string message)
    {
        Templates.Register(typeof(Game).Assembly);
        World.Current.SetExit(exitCode: 1, message);
        KeyPresses.Start();
        World.Current.Scenes.Load(SceneName.Refused);
    }

    /// <summary>Starts the game in the current world with the settings that <see cref="Prepare"/> read.</summary>
    public static void Start(GameOptions options, ProjectApplicationDetails details)
    {
        _ = StartArt.Begin(World.Current);
        details.EnableCheat |= options.EnableCheat;
        details.EnableDebugConsole |= options.EnableDebugConsole;
        options.Configure?.Invoke(details);
        SettingsFile.Use(details);
        SC.Clear();
        if (details.EnableDebugConsole)
        {
            LogHistory.Start();
        }
        Templates.Register(typeof(Game).Assembly);
        KeyPresses.Start();
        Renderer.WarmUp(TitleScreen.Background());
        Renderer.WarmUp(TitleScreen.ProgressBar().Object);
        World.Current.Scenes.Load(options.FirstScene);
    }
}
