/*
 * Plays a long run of turns on one map, by hand and by auto launch, through a level-up and a
 * frenzy, and checks the balances against what was shown. FillSlots fixes the rewards,
 * ShownRewards adds up the amounts on screen from frame to frame, and Balances holds a reading
 * from the save or the labels. The start plus what was shown, less the energy spent on shots, must
 * match both readings, before and after a restart.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class MapJourney
{
    [Fact]
    public void Turns_a_level_up_and_a_frenzy_move_the_balances_by_just_what_the_screen_showed()
    {
        using var game = TestGame.OnMap(1, seed: 7, edit: user =>
        {
            TestGame.RaiseMap(user, 1, 9);

            // Above its cap, energy does not recharge; a cooling gate keeps the ball on the map.
            user.EarnEnergy(100);
            user.GetUserMap(1)!.DungeonCooldownRemainTime = 3600;
            user.EarnMapExp(user.GetUserMap(1)!, 1);
        });
        var start = Balances.Of(game);
        // Created before the first launch, as it counts only effects that it has seen on screen.
        var shown = new ShownRewards(game);

        (string, int, int)[] rewards = [(SlotRewardType.Coin, 2, 2), (SlotRewardType.Gem, 3, 4), (SlotRewardType.Energy, 5, 3)];
        foreach (var (type, amount, rarity) in rewards)
        {
            FillSlots(game, type, amount, rarity);
            game.Click("LaunchButton");
            game.RunUntilBallWaits();
        }

        game.Click("BetButton");
        game.Click("BetButton");
        // Splits the shots into those at a bet of 1 and the later ones, which cost 2 energy each.
        var shotsAtSingleBet = game.User.UserTrackEventData.ShootCount;
        var level = game.Views.CurrentUserMap.Level;
        game.Click("AutoLaunchButton");
        while (game.Views.CurrentUserMap.Level == level)
        {
            var shots = game.User.UserTrackEventData.ShootCount;
            // Refilled for each shot, so the auto launch keeps winning known coins until the map
            // levels up.
            FillSlots(game, SlotRewardType.Coin, 1, 1);
            game.RunUntil(() => game.User.UserTrackEventData.ShootCount > shots, seconds: 60);
        }

        FillSlots(game, SlotRewardType.Frenzy, 5, 4);
        game.RunUntil(() => game.CanClick("FrenzyLaunchButton"), seconds: 60);
        game.LaunchFrenzyBalls(10);
        var result = game.RunUntil<FrenzyCompleteView>(seconds: 90);
        FillSlots(game, SlotRewardType.Coin, 3, 3);
        game.RunUntil(() => !result.Object.IsActive);
        game.Click("BetButton");
        game.Click("AutoLaunchButton");
        game.RunUntilBallWaits();

        // A boosted windmill goes on paying for a while.
        game.Run(6);

        // With 3 shots at the single bet and 10 in all, this gives 3 + 2 * 7 = 17 energy.
        var spent = shotsAtSingleBet + (2 * (game.User.UserTrackEventData.ShootCount - shotsAtSingleBet));
        var expected = new Balances(start.Coins + shown.Coins, start.Gems + shown.Gems, start.Energy + shown.Energy - spent);
        var levelText = $"Lv {game.Views.CurrentUserMap.Level}";
        Assert.True(shown.Coins > 0, $"The screen showed {shown.Coins} coins won.");
        // Just the one gem turn and the one energy turn pay these, so the totals are the amounts
        // set above.
        Assert.Equal((3, 5), (shown.Gems, shown.Energy));
        Assert.Equal((expected, expected, levelText), (Balances.Of(game), Balances.OnScreen(game), game.MapScreen.MapLevelText.Text));

        game.Restart();
        game.RunUntilBallWaits();
        Assert.Equal((expected, expected, levelText), (Balances.Of(game), Balances.OnScreen(game), game.MapScreen.MapLevelText.Text));
    }

    static void FillSlots(TestGame game, string type, int amount, int rarity)
    {
        for (var index = 1; index <= UserService.BoardSlotCount; index++)
        {
            game.FillSlot(index, type, amount, rarity);
        }
    }

    /// <summary>
    /// Records compare by value, so one Assert.Equal covers all three balances.
    /// </summary>
    sealed record Balances(long Coins, long Gems, long Energy)
    {
        public static Balances Of(TestGame game) =>
            new(game.User.UserData.UserCoin, game.User.UserData.UserGem, game.User.UserData.UserEnergy);

        /// <summary>
        /// The energy label reads as current/limit, and only the part before the slash is the
        /// balance.
        /// </summary>
        public static Balances OnScreen(TestGame game) => new(
            TestGame.AmountOf(game.MapScreen.CoinText),
            TestGame.AmountOf(game.MapScreen.GemText),
            long.Parse(game.MapScreen.EnergyText.Text.Split('/')[0]));
    }

    /// <summary>Adds up the amounts that reward effects show, each as it stands when its effect leaves the screen.</summary>
    sealed class ShownRewards
    {
        List<EffectView> _onScreen = [];

        /// <summary>
        /// An effect that was there last frame and is missing now has ended and is counted once.
        /// One still on screen is not in the totals yet, so they must be read after the effects
        /// have gone.
        /// </summary>
        public ShownRewards(TestGame game) => game.FrameEnded += () =>
        {
            var now = game.FindAll<EffectView>();
            foreach (var gone in _onScreen.Except(now))
            {
                Count(gone);
            }
            _onScreen = now;
        };

        public long Coins { get; private set; }

        public long Gems { get; private set; }

        public long Energy { get; private set; }

        void Count(EffectView effect)
        {
            // An effect that matches no case gives null, which Amount turns into 0, so each effect
            // adds only to the currency it shows.
            Coins += Amount(effect switch
            {
                EarnCoinTextView text => text.CoinText,
                EarnCoinText2View text => text.CoinText,
                SlotEarnCoinView box => box.RewardAmountLabelList[0],
                FrenzyCompleteView box => box.FrenzyCoinLabelList[0],
                _ => null,
            });
            Gems += Amount((effect as SlotEarnAnimationView)?.RewardAmountText);
            Energy += Amount((effect as SlotEarnEnergyView)?.RewardAmountText);

            static long Amount(Label? label) => label is null ? 0 : TestGame.AmountOf(label);
        }
    }
}
