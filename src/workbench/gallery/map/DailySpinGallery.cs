/*
 * Shows the daily spin before a spin, during one and at its rewards. Pages enter with a chosen
 * number of spins and, where needed, edited save data, then steer the ball into a given slot with
 * SpinInto so that chance plays no part. The seconds that follow choose the part of the reward
 * sequence on show.
 */
namespace Lagoon.Workbench;

static class DailySpinGallery
{
    [Gallery("daily-spin", 3, 0)]
    [Gallery("daily-spin-premium", 0, 3)]
    [Gallery("daily-spin-spent", 0, 0)]
    internal static void Waiting(TestGame game, int freeSpins, int premiumSpins)
    {
        game.EnterDailySpin(freeSpins, premiumSpins);
        game.Run(1.2);
    }

    [Gallery("daily-spin-longest")]
    internal static void LongestValues(TestGame game)
    {
        // Large numbers test whether the texts still fit their places.
        game.EnterDailySpin(freeSpins: 99, edit: data => data.UserCoin = 999_999_999);
        game.Run(1.2);
    }

    [Gallery("daily-spin-flight")]
    internal static void Flight(TestGame game)
    {
        game.EnterDailySpin(freeSpins: 3);
        game.Run(0.15);
        game.Click("SpinButton");
        // Both nodes are told to pay out directly, without waiting for the ball to touch them, so
        // their rewards fly at the same time.
        game.Get("Times3").Require<DailySpinNode>().CheckEarnReward();
        game.Get("Bonus").Require<DailySpinNode>().CheckEarnReward();
        game.Run(1.3);
    }

    [Gallery("daily-spin-slot", 2, 0.2)]
    [Gallery("daily-spin-coins", 2, 2.3)]
    [Gallery("daily-spin-jackpot", 3, 4.5)]
    [Gallery("daily-spin-turning", 1, 7.42)]
    internal static void Reward(TestGame game, int slot, double seconds)
    {
        game.EnterDailySpin(freeSpins: 1);
        game.SpinInto(slot, "Times2", "Times3");
        game.Run(seconds);
    }

    [Gallery("daily-spin-bonus-spins", 3)]
    [Gallery("daily-spin-bonus-gems", 4)]
    internal static void Bonus(TestGame game, int row)
    {
        // The bonus row is part of the saved data, so it is set on entry, before the spin reads
        // it.
        game.EnterDailySpin(freeSpins: 2, edit: data => data.DailySpinBonusRewardIndex = row);
        game.SpinInto(5, "Bonus");
        // Ends when the button can be clicked, so the page holds even if the reward sequence
        // changes length.
        game.RunUntil(() => game.CanClick("CollectButton"));
    }

    [Gallery("daily-spin-colliders")]
    internal static void Outlined(TestGame game)
    {
        game.BootReport(type: MapReportType.DailySpin);
        game.Stage(new ColliderOutlines().OnObject("Outlines"));
        game.Run(0.2);
    }
}
