using ZUB;

namespace Lagoon.Desktop;

/// <summary>One run of the program, from claiming the player's folder to the exit code.</summary>
static class Launcher
{
    public static int Run(string dataPath, GameOptions options, bool logSlowFrames = false)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = new DataFolder(dataPath);
            Folders.Data = folder.FullPath;
            using var log = new LogFile(folder.FullPath);
            return Play(options, signals, logSlowFrames ? new SlowFrameLog() : null);
        }
        catch (Exception error) when (error is StartupException or SettingsException)
        {
            Terminal.Say(error.Message);
            return 1;
        }
    }

    static int Play(GameOptions options, QuitSignals signals, SlowFrameLog? slowFrames)
    {
        slowFrames?.Milestone("The log is open");
        using var world = new World();

        // Reading the settings and finding the templates take about as long as opening the window, so a worker thread does them meanwhile.
        var preparing = Task.Run(Game.Prepare);

        // With the window open first, the splash's art is rasterised for it while the game starts.
        using var window = new GameWindow();
        Renderer.ExpectDeviceScale(window.DeviceScale);
        slowFrames?.Milestone("The window is open");
        Game.Start(options, preparing.GetAwaiter().GetResult());
        Log.Info($"{GameWindow.Title} {ApplicationDetails.CurrentDetails.ApplicationVersion} on {Environment.OSVersion}");
        slowFrames?.Milestone("The game has started");
        using var audio = AudioDevice.Open();
        audio?.Play(world);
        slowFrames?.Milestone("The sound is ready");
        if (slowFrames is not null)
        {
            world.Scenes.Loaded += scene => slowFrames.Milestone($"Scene {scene.Name} has loaded");
        }
        try
        {
            new WindowLoop(window, audio, signals, slowFrames).Run(world);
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
