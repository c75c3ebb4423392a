/*
 * Runs the whole game against a scripted server on loopback and checks what the online start
 * leaves in the save file. Each test queues its replies, edits the save so that no tutorial stands
 * in the way, and launches with the server's address. It then waits for a request or a view to
 * appear, and opens the database only after the game has ended.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Online;

public sealed class OnlineStartTests
{
    [Fact]
    public void Online_the_game_signs_in_saves_what_the_server_says_and_asks_for_its_map()
    {
        using var server = new ScriptedServer();
        using var game = new TestGame();
        // The first reply answers the sign-in and the second the login call after it. OpenMap
        // finds the queue empty and stays unanswered, so the test waits for the request to arrive,
        // not for its result.
        server.Reply("{'player_id':'P1','ticket':'t'}", "{'state':1,'update':[{'update_type':'Gem','update_value':4321}]}");
        game.EditSave(rules => rules.SkipAllTutorial());

        game.Launch(new() { Configure = settings => (settings.IsServer, settings.BackendAddress) = (true, server.Address) });
        game.Await(() => server.Requests.Any(request => request.Body.Contains("OpenMap")));
        game.Quit();

        using var save = new DatabaseConnection(Path.Combine(game.DataFolder, GameTables.SaveFileName));
        Assert.Equal("P1 4321", save.ExecuteScalar<string>("SELECT player_id || ' ' || user_gem FROM user_data"));
    }

    // The computer's identity was lost with its preferences, so the server made a new player for it.
    [Theory]
    [InlineData("Play offline")]
    [InlineData("Quit")]
    public void A_server_that_holds_another_player_is_told_and_the_save_plays_on_offline_or_quits_untouched(string answer)
    {
        using var server = new ScriptedServer();
        using var game = new TestGame();
        server.Reply("{'player_id':'P2','ticket':'t'}");
        game.EditSave(rules =>
        {
            rules.SkipAllTutorial();
            rules.UserData.PlayerId = "P1";
        });

        game.Launch(new() { Configure = settings => (settings.IsServer, settings.BackendAddress) = (true, server.Address) });
        game.Await(() => game.Shows("another player for this computer"));
        game.ClickText(answer);
        if (answer == "Quit")
        {
            game.RunUntil(() => game.World.HasQuit);
            Assert.Equal(0, game.World.ExitCode);
        }
        else
        {
            game.RunUntil(() => game.Find<MapPanelView>() is not null);
            game.Quit();
        }

        // The sign-in is the one request sent: once P2 comes back for a save that holds P1, no
        // game call may follow.
        Assert.Single(server.Requests);
        using var save = new DatabaseConnection(Path.Combine(game.DataFolder, GameTables.SaveFileName));
        Assert.Equal("P1", save.ExecuteScalar<string>("SELECT player_id FROM user_data"));
    }
}
