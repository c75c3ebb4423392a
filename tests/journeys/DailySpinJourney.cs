/*
 * Spins the daily wheel four times and keeps its own tally of coins and gems from the amounts on
 * screen. The coin label is checked after each spin, and the saved balances are compared with the
 * tally after a restart, so a payout that differs from its display fails.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class DailySpinJourney
{
    [Fact]
    public void Free_and_premium_spins_pay_just_what_they_show()
    {
        using var game = TestGame.OnMap(1, seed: 7, configure: details => details.EnableCheat = true);
        game.Click("CheatButton");
        game.ClickText("Daily spin");
        game.RunUntilSpinWaits();
        var (screen, data) = (game.SpinScreen, game.User.UserData);
        var (coins, gems) = (data.UserCoin, (long)data.UserGem);

        for (var spin = 0; spin < 4; spin++)
        {
            // Changes to premium spins as soon as they are offered, so one loop covers both kinds.
            if (game.CanClick("PremiumSpinsButton"))
            {
                game.Click("PremiumSpinsButton");
            }
            game.Click("SpinButton");
            game.RunUntil(() => game.FindAll("DailySpinEarnCoin1").Count > 0, seconds: 60);
            game.Run(1);
            var amount = screen.JackpotCoinOverlay.Object.IsActive ? screen.JackpotCoinLabelList[^1] : screen.NormalCoinLabelList[^1];
            coins += TestGame.AmountOf(amount);

            // A spin with nothing to collect closes its overlay by itself, so either event ends
            // the wait.
            game.RunUntil(() => game.CanClick("CollectButton") || !screen.EarnRewardOverlay.Object.IsActive);
            if (game.CanClick("CollectButton"))
            {
                // The bonus is read before the click, while its icon and amount are still showing.
                coins += BonusShown("reward_coin");
                gems += BonusShown("reward_gem");
                game.Click("CollectButton");
            }
            game.RunUntilSpinWaits();
            game.Run(0.5);
            Assert.Equal(coins, TestGame.AmountOf(screen.CoinText));
        }

        game.Click("DailySpinPanelView/CloseButton");
        game.RunUntilBallWaits();
        game.Restart();
        Assert.Equal((coins, gems), (game.User.UserData.UserCoin, game.User.UserData.UserGem));

        // Gives 0 unless the visible icon is the one asked for, so asking for coins and then gems
        // counts a bonus once.
        long BonusShown(string icon) => screen.BonusRewardIcon.Object.IsActive && screen.BonusRewardIcon.Sprite == Sprites.Get(icon)
            ? TestGame.AmountOf(screen.BonusRewardAmountText)
            : 0;
    }
}
