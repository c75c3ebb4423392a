using Lagoon.Workbench;

namespace Lagoon.Journeys;

/// <summary>The test host plays the same game frame for frame, however fast the machine builds scenes and makes art.</summary>
public sealed class RepeatJourney
{
    [Fact]
    public void One_launch_pays_in_the_same_frame_on_twenty_runs()
    {
        var answers = Enumerable.Range(0, 20).Select(_ => OneLaunch()).ToList();

        Assert.True(answers.Distinct().Count() == 1, "The runs saw:\n" + string.Join("\n", answers));
    }

    // The frames at which the map was ready and the launch first paid, and what it had paid a second later.
    static string OneLaunch()
    {
        using var game = TestGame.OnMap(1, seed: 7);
        var ready = Time.Frame;
        var coins = game.User.UserData.UserCoin;
        game.Click("LaunchButton");
        game.RunUntil(() => game.User.UserData.UserCoin != coins);
        var paid = Time.Frame;
        game.Run(1);
        return $"ready at frame {ready}, paid at {paid}, {game.User.UserData.UserCoin - coins} coins a second later";
    }
}
