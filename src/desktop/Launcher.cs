namespace Lagoon.Desktop;

/// <summary>One run of the program, from claiming the player's folder to the exit code.</summary>
static class Launcher
{
    public static int Run(string dataPath, bool cheats, bool debugConsole)
    {
        try
        {
            using var signals = new QuitSignals();
            var details = SettingsFile.Load();
            details.EnableCheat |= cheats;
            details.EnableDebugConsole |= debugConsole;
            using var folder = new DataFolder(dataPath);
            Folders.Data = folder.FullPath;
            using var log = new LogFile(folder.FullPath);
            return Play(details, signals);
        }
        catch (Exception error) when (error is StartupException or SettingsException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static int Play(ProjectApplicationDetails details, QuitSignals signals)
    {
        Log.Info($"{GameWindow.Title} {details.ApplicationVersion} on {Environment.OSVersion}");
        using var window = new GameWindow();
        using var audio = AudioDevice.Open();
        using var world = new World();
        audio?.Play(world);
        try
        {
            SettingsFile.Use(details);
            new WindowLoop(window, audio, signals).Run(world);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return 1;
        }

        Log.Info("Quit.");
        if (world.ExitMessage is { } message)
        {
            Console.Error.WriteLine(message);
        }
        return world.ExitCode;
    }
}
