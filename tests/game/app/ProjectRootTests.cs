/*
 * Checks how the program starts, stops and recovers: a window closed during the preload, an
 * unreadable save, a refused start, a reset, failed server calls and a repeated login. Tests begin
 * with Launch for a real start, ZUB.Game.Refuse for a start that is turned down, or BootOnMap when
 * the start itself is not the subject. How the game ended is read from World through HasQuit,
 * ExitCode and ExitMessage, and what it left behind from the files in DataFolder. The Quit helper
 * is shared by the tests of notices that end the game.
 */
using Lagoon.Game.Tests.Online;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

public sealed class ProjectRootTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Closing_the_window_during_the_preload_closes_the_save()
    {
        _game.Launch(new());
        // Stops as soon as the root has opened its database, so that the window closes in the
        // middle of the preload. The pattern is false while there is no root yet.
        _game.RunUntil(() => _game.Find<ProjectRoot>() is { Database: not null });
        // Kept from before the quit, because the connection is examined after the game has gone.
        var root = _game.Find<ProjectRoot>()!;
        _game.Quit();
        Assert.False(root.Database!.IsConnected);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("Enter")]
    [InlineData("Escape")]
    [InlineData("window")]
    public void A_save_that_is_no_database_is_named_in_the_window_and_left_as_it_is(string closedBy)
    {
        var path = Path.Combine(_game.DataFolder, GameTables.SaveFileName);
        // Written before the launch, so the game meets a file that exists and has content but is
        // no database.
        var junk = new string('x', 5000);
        File.WriteAllText(path, junk);

        _game.Launch(new());
        _game.RunUntil(() => _game.CanClick("UnreadableSavePanelView/QuitButton"));
        Assert.True(_game.Shows(path), _game.Seen);
        Assert.True(_game.Shows("it holds no saved game"), _game.Seen);
        Assert.Empty(_game.CrampedTexts("UnreadableSavePanelView"));
        // Showing the notice must not ask to quit by itself; that is left to the player's answer.
        Assert.False(_game.World.QuitRequested);

        Quit("UnreadableSavePanelView", closedBy);

        Assert.Equal(1, _game.World.ExitCode);
        Assert.Contains(path, _game.World.ExitMessage);
        // The player's file may still be worth rescuing, so it must be neither replaced nor
        // repaired.
        Assert.Equal(junk, File.ReadAllText(path));
    }

    // The folder may be another copy's, or one that cannot be written, so nothing may be put in it.
    [Theory]
    [InlineData("button")]
    [InlineData("Enter")]
    [InlineData("Escape")]
    [InlineData("window")]
    public void A_refused_start_is_told_in_the_window_leaves_the_data_folder_alone_and_ends_with_status_1(string closedBy)
    {
        const string reason = "The game is already running on the data folder \"/home/player/.local/share/OrbitLagoon\".";
        // Takes the place of Launch, so the notice has to come up without a save having been
        // opened.
        ZUB.Game.Refuse(reason);
        _game.RunUntil(() => _game.CanClick("StartRefusedPanelView/QuitButton"));
        Assert.True(_game.Shows(reason), _game.Seen);
        Assert.Empty(_game.CrampedTexts("StartRefusedPanelView"));
        Assert.False(_game.World.QuitRequested);

        Quit("StartRefusedPanelView", closedBy);

        Assert.Equal((1, reason), (_game.World.ExitCode, _game.World.ExitMessage));
        // Counts folders as well as files, so even an empty subfolder left by the start would
        // fail.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_game.DataFolder));
    }

    // A path breaks only between its folders, and one of any length is shortened in the middle, so that Quit stays in the window.
    [Theory]
    [InlineData(12)]
    [InlineData(80)]
    [InlineData(3800)]
    public void A_refusal_keeps_its_quit_button_in_the_window_and_breaks_paths_only_between_folders(int pathLength)
    {
        // One "/folder0000" has 11 characters, so pathLength / 11 + 1 of them reach the wanted
        // length or more: 12 gives two folders, 22 characters, before the cut.
        var folders = string.Concat(Enumerable.Range(0, pathLength / 11 + 1).Select(index => $"/folder{index:D4}"));
        // The slice may end on a slash, and trimming it avoids a double one before the last
        // folder. A length of 12 gives "/home/folder/OrbitLagoon".
        var path = $"/home{folders}"[..pathLength].TrimEnd('/') + "/OrbitLagoon";
        var reason = $"The data folder \"{path}\" cannot be used: its path is too long for this system ({path.Length} characters, at most 480).";
        ZUB.Game.Refuse(reason);
        _game.RunUntil(() => _game.CanClick("StartRefusedPanelView/QuitButton"));

        var quit = _game.PointOf(_game.Get("StartRefusedPanelView/QuitButton"))!.Value;
        // A message that grew with the path would push the button past the lower edge.
        Assert.InRange(quit.Y, 0, Screen.Height);
        var message = _game.Find<StartRefusedPanelView>()!.MessageText;
        Assert.False(message.CutsWord);
        Assert.Empty(_game.CrampedTexts("StartRefusedPanelView"));
        // The start and the end of the path must be readable whatever its length; the middle is
        // not asked for, because that is where a long path is shortened.
        Assert.True(_game.Shows(path[..6]), _game.Seen);
        Assert.True(_game.Shows("/OrbitLagoon\" cannot be used"), _game.Seen);
        Assert.True(_game.Shows("at most 480)."), _game.Seen);

        _game.Click("StartRefusedPanelView/QuitButton");
        _game.RunUntil(() => _game.World.HasQuit);
        // The shortening is for the window alone: the exit message carries the whole path.
        Assert.Equal(reason, _game.World.ExitMessage);
    }

    /// <summary>Answers a notice that quits by its button, by a key, or by closing the window, and plays until the game has quit.</summary>
    void Quit(string notice, string closedBy)
    {
        switch (closedBy)
        {
            case "button":
                _game.Click($"{notice}/QuitButton");
                break;
            case "window":
                _game.Quit();
                break;
            default:
                // Other values are taken as the name of a key. Enum.Parse throws on an unknown
                // name, so a mistyped case fails instead of passing unanswered.
                _game.Tap(Enum.Parse<Key>(closedBy));
                break;
        }
        _game.RunUntil(() => _game.World.HasQuit);
    }

    [Fact]
    public void A_reset_quits_and_leaves_a_new_players_save()
    {
        // The 5000 gems make the save differ from a new player's, so the comparison below can't
        // succeed without a reset.
        _game.BootOnMap(seed: user => user.EarnGem(5000));
        _game.Get<ProjectRoot>().ResetGame();
        _game.RunFrames();
        Assert.True(_game.World.HasQuit, _game.Seen);
        // Compared byte for byte with the packaged save, so the reset has to put that very file
        // back and leave nothing written after it.
        Assert.Equal(
            File.ReadAllBytes(Path.Combine(Folders.Packaged, GameTables.SaveFileName)),
            File.ReadAllBytes(Path.Combine(_game.DataFolder, GameTables.SaveFileName)));
    }

    [Fact]
    public void Retry_repeats_a_failed_sign_in_and_then_a_failed_opening_of_the_map()
    {
        using var server = new ScriptedServer();
        // Replies are used in this order: the sign-in fails, its retry gets a ticket and a good
        // state, then opening the map fails and its retry succeeds.
        server.Reply(ScriptedServer.Status500, "{'player_id':'P1','ticket':'t'}", "{'state':1}", ScriptedServer.Status500, "{'state':1}");
        _game.EditSave(user => user.SkipAllTutorial());
        _game.Launch(new() { Configure = settings => (settings.IsServer, settings.BackendAddress) = (true, server.Address) });

        for (var failure = 0; failure < 2; failure++)
        {
            // The two rounds meet different failures, first the sign-in and then the map, but both
            // show the same panel with the same button.
            _game.Await(() => _game.Find<NoInternetPanelView>() is not null);
            _game.ClickText("Retry");
        }

        _game.Await(() => _game.Find<MapPanelView>() is not null);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_second_login_opens_no_second_board_and_a_purchase_is_still_granted_once()
    {
        _game.BootOnMap();
        // The first purchase sets the measure. If the second login hooked up the granting of
        // purchases again, the next one would bring twice as much.
        var gemsOfOnePurchase = BuyGems();
        _game.Views.ServerLoginAsGuest();
        _game.Run(2);
        Assert.Single(_game.FindAll<MapView>());
        Assert.Equal(gemsOfOnePurchase, BuyGems());

        int BuyGems()
        {
            var before = _game.User.UserGem;
            _game.Views.StartPurchase(_game.User.GetStoreProduct(201)!);
            _game.AnswerStore(buy: true);
            // The difference is returned, so gems the player already had do not matter.
            return _game.User.UserGem - before;
        }
    }
}
