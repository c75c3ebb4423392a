/*
 * Plays the daily spin from entering the screen to the payout, and uses its launcher and steering
 * in the balancing report. The helpers of TestGame grant spins, bring the ball into a chosen slot
 * by way of chosen pegs, and wait until the next spin can start. Each payout is measured against a
 * balance read just before the spin, so that balance has to be read again for every spin.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class DailySpinTests : IDisposable
{
    const int PremiumFactor = 5;

    readonly TestGame _game = new();

    UserData Data => _game.User.UserData;

    DailySpinSlotConfig Slots => _game.User.GetDailySpinSlotConfig()!;

    /// <summary>
    /// Taken from the text on the screen, so the tests also prove that the display keeps up.
    /// </summary>
    long Jackpot => TestGame.AmountOf(_game.SpinScreen.JackpotCoinText);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No peg means a factor of 1. Touching Times2 once and Times3 twice gives 2 + 3 = 5, not 8,
    /// because a peg counts once in a spin.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "", 1)]
    [InlineData(2, 0, "Times2 Times3 Times3", 5)]
    [InlineData(0, 2, "Times3", 3 * PremiumFactor)]
    public void A_slot_pays_its_coins_times_the_sum_of_the_pegs_touched(int free, int premium, string pegs, int factor)
    {
        _game.EnterDailySpin(free, premium);
        var coins = Data.UserCoin;
        _game.SpinInto(2, pegs.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(coins + Slots.Slot2Coin * factor, Data.UserCoin);

        // The pegs count afresh in the next spin.
        _game.RunUntilSpinWaits();
        coins = Data.UserCoin;
        _game.SpinInto(5, "Times3");

        // With two free spins the second is free as well and pays 3 times the slot; after a
        // premium start it pays 3 * 5 = 15 times.
        Assert.Equal(coins + Slots.Slot5Coin * 3 * (free == 0 ? PremiumFactor : 1), Data.UserCoin);
        Assert.Equal((0, 0), (Data.DailySpinEnergy, Data.DailySpinIAPEnergy));
    }

    [Fact]
    public void The_jackpot_grows_in_flight_survives_a_miss_and_starts_over_when_won()
    {
        _game.EnterDailySpin(0, premiumSpins: 3, data => data.DailySpinJackpotIndex = 3);
        var row = _game.User.GetDailySpinJackpotConfig()!;
        // The product is cut to a whole number before the premium factor is applied; the other
        // order could differ by a few coins.
        var (start, step) = ((long)(row.Multiplier * Slots.Slot3Coin) * PremiumFactor, row.AddCoinPerSecond * PremiumFactor);
        Assert.Equal(start, Jackpot);

        _game.Click("SpinButton");
        var ball = _game.Get<MapBall>();
        // A static ball hangs in the air, which stretches the flight to over two seconds; with the
        // fall that follows, the jackpot gains three steps.
        ball.Body.Kind = BodyKind.Static;
        _game.Run(2.2);
        ball.Body.Kind = BodyKind.Dynamic;
        _game.DropSpinBallInto(1);
        _game.RunUntilSpinWaits();
        Assert.Equal(start + 3 * step, Jackpot);

        var coins = Data.UserCoin;
        _game.SpinInto(DailySpinPanelView.JackpotSlot, "Times2");
        // The miss left the jackpot at three steps, the winning flight adds a fourth, and Times2
        // doubles the whole.
        Assert.Equal(coins + 2 * (start + 4 * step), Data.UserCoin);

        _game.RunUntilSpinWaits();
        // Winning returns to row 1, whose jackpot equals the plain third slot at the premium rate.
        Assert.Equal(1, Data.DailySpinJackpotIndex);
        Assert.Equal(Slots.Slot3Coin * PremiumFactor, Jackpot);
    }

    /// <summary>
    /// Shortened amounts are cut, not rounded: 12,345,678 shows as 12.34M, and 999,999,999 stays
    /// below a thousand million. Amounts under a million appear in full.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(12_345_678, "12.34M")]
    [InlineData(999_999_999, "999.99M")]
    public void The_balance_beside_the_marquee_is_readable_at_any_size(long coins, string shown)
    {
        _game.EnterDailySpin(freeSpins: 1, edit: data => data.UserCoin = coins);
        _game.Run(0.5);

        Assert.Equal(shown, _game.SpinScreen.CoinText.Text);
        Assert.Empty(_game.CrampedTexts("DailySpinPanelView"));
    }

    [Fact]
    public void The_bonus_can_be_collected_above_the_blocker_and_only_once()
    {
        _game.EnterDailySpin(freeSpins: 2, edit: data => data.DailySpinBonusRewardIndex = 3);
        var gems = Data.UserGem;
        _game.SpinInto(1, "Bonus");
        // The second bonus peg is triggered by hand in the same spin, which takes the reward index
        // from 3 by two steps to 5.
        _game.FindAll("Bonus")[1].Require<DailySpinNode>().CheckEarnReward();
        _game.RunUntil(() => _game.CanClick("CollectButton"));
        Assert.True(_game.Views.GameOverlayView.UIBlocker.IsActive, "Input is not blocked.");

        _game.Click("CollectButton");
        // The button has to go at once, since a second click would collect the gems again.
        Assert.False(_game.CanClick("CollectButton"));
        _game.RunUntilSpinWaits();

        // The second peg's gems have replaced the first one's spin.
        Assert.Equal((gems + 10, 1, 5), (Data.UserGem, Data.DailySpinEnergy, Data.DailySpinBonusRewardIndex));
    }

    [Fact]
    public void The_last_free_spin_turns_the_screen_to_premium_where_spins_can_be_had()
    {
        _game.EnterDailySpin(freeSpins: 1);
        _game.SpinInto(4);
        _game.RunUntil(() => _game.CanClick("PremiumSpinsButton"));
        Assert.False(_game.CanClick("SpinButton"));
        Assert.StartsWith("Free spin in ", _game.SpinScreen.DailySpinBottomText.Text, StringComparison.Ordinal);
        // The list counts from zero, so index 3 is the fourth slot, now labelled at the premium
        // rate.
        Assert.Equal(Converters.ShortenNumberText(Slots.Slot4Coin * PremiumFactor), _game.SpinScreen.SlotTextList[3].Text);

        _game.Click("PremiumSpinsButton");
        Assert.True(_game.Shows("Premium Spin x3"), _game.Seen);

        // A free spin, such as midnight brings, goes first but is paid by the mode.
        _game.User.EarnDailySpinEnergy(1);
        var coins = Data.UserCoin;
        _game.SpinInto(4);
        // The granted free spin is used up and the three premium spins are untouched, although the
        // payout is at the premium rate.
        Assert.Equal((0, 3), (Data.DailySpinEnergy, Data.DailySpinIAPEnergy));
        Assert.Equal(coins + Slots.Slot4Coin * PremiumFactor, Data.UserCoin);
    }

    [Fact]
    public void A_ball_in_flight_can_be_neither_left_nor_paid_for_twice()
    {
        _game.EnterDailySpin(freeSpins: 3);
        _game.Click("SpinButton");
        // The second click falls while the ball is in flight, so only one of the three spins is
        // spent.
        _game.Click("SpinButton");
        _game.Click("DailySpinPanelView/CloseButton");
        _game.Run(1.5);

        Assert.Equal(2, Data.DailySpinEnergy);
        Assert.NotNull(_game.SpinScreen);
    }

    [Fact]
    public void The_report_counts_a_ball_from_the_spins_own_launcher()
    {
        // The report's own controller is removed, so that only the launcher built below can supply
        // a ball.
        _game.BootReport(type: MapReportType.DailySpin).Object.Destroy();
        var launcher = new DailySpinMapControllerView { ShootArrow = AimArrow.BuildArrow() };
        // In the report's scene, where the board's slots look for the launcher of their ball.
        launcher.OnObject("Launcher").Holding(launcher.ShootArrow);
        launcher.Object.SetParent(_game.World.Scenes.Find(MapReportRoot.Scene)!);
        _game.Views.RegisterViews(launcher);
        launcher.Init();

        launcher.CheckLaunchBall();
        // The launcher has a ball again only after the first has landed, so the count can be read
        // straight away.
        _game.RunUntil(launcher.HasMapBall);

        Assert.Equal(1, _game.Views.MapReportPanelView!.SlotDropCountArray.Sum());
    }

    [Fact]
    public void The_steering_layouts_change_how_often_the_jackpot_is_hit()
    {
        var controller = _game.BootReport(type: MapReportType.DailySpin);

        // The two measurements run one after the other on the same controller and must not
        // overlap.
        var (three, two) = (JackpotsWithGroup(3), JackpotsWithGroup(2));
        Assert.True(three > 1.5 * two, $"{three} jackpots with three of a group, {two} with two.");

        int JackpotsWithGroup(int group)
        {
            _game.User.DailySpinForceSequenceList.ForEach(row => row.Group = group);
            // Clearing the score keeps the first layout's drops out of the second layout's count.
            controller.ClearScore();
            controller.RemainLaunchCount = 200;
            controller.CheckLaunchBall();
            _game.RunUntil(() => controller.RemainLaunchCount == 0, seconds: 3000);
            // Slots are numbered from 1, while the array starts at 0.
            return _game.Views.MapReportPanelView!.SlotDropCountArray[DailySpinPanelView.JackpotSlot - 1];
        }
    }
}
