using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Online;

public sealed class OnlineStartTests
{
    [Fact]
    public void Online_the_game_signs_in_saves_what_the_server_says_and_asks_for_its_map()
    {
        using var server = new ScriptedServer();
        using var game = new TestGame();
        server.Reply("{'player_id':'P1','ticket':'t'}", "{'state':1,'update':[{'update_type':'Gem','update_value':4321}]}");
        game.EditSave(rules => rules.SkipAllTutorial());

        game.Launch(new() { Configure = settings => (settings.IsServer, settings.BackendAddress) = (true, server.Address) });
        game.Await(() => server.Requests.Any(request => request.Body.Contains("OpenMap")));
        game.Quit();

        using var save = new DatabaseConnection(Path.Combine(game.DataFolder, GameTables.SaveFileName));
        Assert.Equal("P1 4321", save.ExecuteScalar<string>("SELECT player_id || ' ' || user_gem FROM user_data"));
    }
}
