namespace Lagoon.Workbench;

static class DebugConsoleGallery
{
    [Gallery("debug-console")]
    static void Open(TestGame game)
    {
        game.Boot(details => details.EnableDebugConsole = true);
        Log.Warning("A warning looks like this, and one that repeats is counted.");
        Log.Warning("A warning looks like this, and one that repeats is counted.");
        game.Click("OpenLogButton");
        game.RunFrames();
    }
}
