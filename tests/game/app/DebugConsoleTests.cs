/*
 * Checks the in-game log console: that its button and key work only when it is enabled, and that a
 * long log is folded and trimmed. One test launches the whole game, while the other stages the
 * console alone and fills it through the log.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class DebugConsoleTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_log_opens_over_the_loading_screen_only_when_enabled(bool enabled)
    {
        _game.Launch(new() { EnableDebugConsole = enabled });
        _game.RunUntil<LoadingScreenView>();
        // The save is opened, and its versions logged, a few frames after the loading screen shows.
        _game.Run(seconds: 0.2);

        Assert.Equal(enabled, _game.CanClick("OpenLogButton"));
        _game.Tap(Key.Backquote);
        // The version line serves as proof that the log is open.
        Assert.Equal(enabled, _game.Shows("previous version"));

        _game.Tap(Key.Escape);
        Assert.False(_game.Shows("previous version"));
    }

    [Fact]
    public void A_long_log_keeps_its_newest_lines_and_follows_them()
    {
        _game.Stage(DebugConsole.Build());
        _game.Tap(Key.Backquote);
        for (var i = 1; i <= 500; i++)
        {
            Log.Info($"line {i}");
        }
        // Repeating the last line must raise its count to 2 instead of adding a row.
        Log.Info("line 500");
        _game.Run(seconds: 1);

        Assert.True(_game.Shows("(2x) line 500"), _game.Seen);
        // The 500 different lines exceed the history, so the rows stop at its capacity.
        Assert.Equal(LogHistory.Capacity, _game.FindAll("Row").Count);
    }
}
