/*
 * Seeds a save through EditSave and opens it a second time, so the coins and finished tutorials
 * seen there must have come from disk and not from the first user object.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class SaveEditingTests
{
    [Fact]
    public void What_a_script_seeds_is_on_disk_for_the_next_start()
    {
        using var game = new TestGame();
        long coins = 0;

        game.EditSave(user =>
        {
            user.EarnCoin(1234);
            user.SkipAllTutorial();
            coins = user.UserData.UserCoin;
        });

        game.EditSave(user =>
        {
            Assert.Equal(coins, user.UserData.UserCoin);
            Assert.True(user.IsAllTutorialFinished(), "A tutorial is still open.");
        });
    }
}
