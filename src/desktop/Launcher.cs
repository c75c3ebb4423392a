using ZUB;

namespace Lagoon.Desktop;

/// <summary>One run of the program, from claiming the player's folder to the exit code.</summary>
static class Launcher
{
    public static int Run(string dataPath, GameOptions options, bool logSlowFrames = false)
    {
        using var signals = new QuitSignals();
        DataFolder folder;
        try
        {
            folder = new DataFolder(dataPath);
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message, signals);
        }

        using (folder)
        {
            Folders.Data = folder.FullPath;
            using var log = new LogFile(folder.FullPath);
            try
            {
                return Play(options, signals, logSlowFrames ? new SlowFrameLog() : null);
            }
            catch (StartupException error)
            {
                Terminal.Say(error.Message);
                return 1;
            }
        }
    }

    static int Play(GameOptions options, QuitSignals signals, SlowFrameLog? slowFrames)
    {
        slowFrames?.Milestone("The log is open");
        using var world = new World();

        // Reading the settings and finding the templates take about as long as opening the window, so a worker thread does them meanwhile.
        var preparing = Task.Run(Game.Prepare);

        // With the window open first, the splash's art is rasterised for it while the game starts.
        using var window = new GameWindow(WindowPlace.Parse(Preferences.GetString(WindowPlace.PreferenceKey)));
        window.PlaceChanged += place => Preferences.SetString(WindowPlace.PreferenceKey, place.ToString());
        Preferences.SetString(WindowPlace.PreferenceKey, window.Place.ToString());
        Renderer.ExpectDeviceScale(window.DeviceScale);
        slowFrames?.Milestone("The window is open");
        try
        {
            Game.Start(options, preparing.GetAwaiter().GetResult());
        }
        catch (SettingsException refusal)
        {
            Log.Warning(refusal.Message);
            return Refuse(refusal.Message, world, window, signals);
        }
        Log.Info($"{GameWindow.Title} {ApplicationDetails.CurrentDetails.ApplicationVersion} on {Environment.OSVersion}");
        slowFrames?.Milestone("The game has started");
        using var audio = AudioDevice.Open();
        audio?.Play(world);
        slowFrames?.Milestone("The sound is ready");
        if (slowFrames is not null)
        {
            world.Scenes.Loaded += scene => slowFrames.Milestone($"Scene {scene.Name} has loaded");
        }
        return Run(new WindowLoop(window, audio, signals, slowFrames), world);
    }

    /// <summary>Tells a refusal that came before the window in one, where there is a display to open it on, and on stderr.</summary>
    static int Refuse(string message, QuitSignals signals)
    {
        using var world = new World();
        GameWindow window;
        try
        {
            window = new GameWindow();
        }
        catch (StartupException)
        {
            Terminal.Say(message);
            return 1;
        }

        using (window)
        {
            Renderer.ExpectDeviceScale(window.DeviceScale);
            return Refuse(message, world, window, signals);
        }
    }

    static int Refuse(string message, World world, GameWindow window, QuitSignals signals)
    {
        Game.Refuse(message);
        return Run(new WindowLoop(window, audio: null, signals, slowFrames: null), world);
    }

    static int Run(WindowLoop loop, World world)
    {
        try
        {
            loop.Run(world);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return 1;
        }

        Log.Info("Quit.");
        if (world.ExitMessage is { } message)
        {
            Terminal.Say(message);
        }
        return world.ExitCode;
    }
}
