/*
 * Checks a start that is refused: the reason appears in the window, the game waits for an answer,
 * and it ends with status 1. ZUB.Game.Refuse is called in place of a launch, the notice is closed
 * in one of three ways, and the game is played on until it has quit. The exit message and the data
 * folder are read after that, when nothing more can be written.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

public sealed class RefusedStartTests : IDisposable
{
    const string Reason = "The game is already running on the data folder \"/home/player/.local/share/OrbitLagoon\".";

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    // The folder may be another copy's, or one that cannot be written, so nothing may be put in it.
    [Theory]
    [InlineData("button")]
    [InlineData("Escape")]
    [InlineData("window")]
    public void A_refused_start_is_told_in_the_window_leaves_the_data_folder_alone_and_ends_with_status_1(string closedBy)
    {
        ZUB.Game.Refuse(Reason);
        _game.RunUntil(() => _game.CanClick("StartRefusedPanelView/QuitButton"));
        Assert.True(_game.Shows(Reason));
        Assert.Empty(_game.CrampedTexts("StartRefusedPanelView"));
        // The game must wait here, or the window would vanish before the reason could be read.
        Assert.False(_game.World.QuitRequested);

        switch (closedBy)
        {
            case "button":
                _game.Click("StartRefusedPanelView/QuitButton");
                break;
            case "window":
                _game.Quit();
                break;
            default:
                // The remaining case names a key, and Enum.Parse throws if no such key exists.
                _game.Tap(Enum.Parse<Key>(closedBy));
                break;
        }
        _game.RunUntil(() => _game.World.HasQuit);

        Assert.Equal((1, Reason), (_game.World.ExitCode, _game.World.ExitMessage));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_game.DataFolder));
    }
}
