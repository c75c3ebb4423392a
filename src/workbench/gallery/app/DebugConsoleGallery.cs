/*
 * Stages the debug console, then logs one message and a repeated warning while it is running, and
 * opens the log to show them.
 */
namespace Lagoon.Workbench;

static class DebugConsoleGallery
{
    [Gallery("debug-console")]
    internal static void Open(TestGame game)
    {
        game.Stage(DebugConsole.Build());
        game.RunFrames();
        Log.Info("The console shows the newest lines of the log.");
        Log.Warning("A warning looks like this, and one that repeats is counted.");
        Log.Warning("A warning looks like this, and one that repeats is counted.");
        game.Click("OpenLogButton");
        game.RunFrames();
    }
}
