/*
 * Plays map slots through a running test game and checks what the player gets and sees: the
 * payout, the refilled slot, the next ball, the bet, the hint and the balance display. Most tests
 * open map 1, force a win with WinSlot and then let game time pass until the launcher holds a ball
 * again or a given time is over. Captions and animators are zero-based lists in screen order,
 * while slots and exits are numbered from 1, so exit 4 is found at index 3. Each test builds and
 * disposes its own game, so nothing carries over.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class SlotRewardTests
{
    [Theory]
    [InlineData(SlotRewardType.Coin, 1, 1, "SlotEarnCoin1")]
    [InlineData(SlotRewardType.Coin, 3, 3, "SlotEarnCoin2")]
    [InlineData(SlotRewardType.Gem, 5, 4, "SlotEarnGem")]
    [InlineData(SlotRewardType.Energy, 5, 3, "SlotEarnEnergy")]
    public void A_slot_pays_what_it_shows_times_the_bet_and_is_refilled(string type, int amount, int rarity, string box)
    {
        // The balances are copied before the slot is won, because the final check compares
        // differences and not totals.
        using var game = TestGame.OnMap(1);
        var data = game.User.UserData;
        var (coins, gems, energy) = (data.UserCoin, data.UserGem, data.UserEnergy);
        // For coins the amount is a key that the map's table turns into a price, while gems and
        // energy pay the amount itself. The factor 2 is the bet set below, so Gem 5 pays 2 * 5 =
        // 10. Change both together.
        var pay = 2 * (type == SlotRewardType.Coin ? game.User.GetMapSlotRewardCoin(1, amount) : amount);
        game.FillSlot(4, type, amount, rarity);
        game.User.UpdateLaunchEnergy(2);
        // The caption already includes the bet, so it must have followed the change from 1 to 2
        // before any ball lands.
        Assert.Equal($"{pay:n0}", game.MapScreen.SlotCaptionList[3].Text);

        game.WinSlot(type, amount, rarity, index: 4);
        Assert.Equal($"{type}TransitionOut{rarity}", game.MapScreen.SlotAnimatorList[3].CurrentAnimation);
        // The box must be read before the game runs on to the next ball, as it is a passing effect
        // of the win.
        Assert.Contains($"{pay:n0}", game.Get(box).FindAll<Label>().Select(label => label.Text));
        game.RunUntilBallWaits();

        // All three currencies are compared at once. For Gem 5 the expected change is (0, 10, 0),
        // so a payment into a second currency fails as well as a wrong sum.
        Assert.Equal(
            (PayOf(SlotRewardType.Coin), PayOf(SlotRewardType.Gem), PayOf(SlotRewardType.Energy)),
            (data.UserCoin - coins, data.UserGem - gems, data.UserEnergy - energy));
        // Only part of the name is compared, so the check does not depend on which reward and
        // rarity the slot is refilled with.
        Assert.Contains("TransitionIn", game.MapScreen.SlotAnimatorList[3].CurrentAnimation);

        // Gives the full pay for the currency under test and 0 for the others.
        int PayOf(string currency) => currency == type ? pay : 0;
    }

    [Fact]
    public void Each_exit_pays_the_slot_that_the_map_puts_there()
    {
        using var game = TestGame.OnMap(1);

        // Every map keeps its slots in order, so that an exit would pay its own slot even if the screen ignored the order.
        foreach (var place in game.User.SlotIndexList.Where(place => place.MapId == 1))
        {
            // Reverses the order: slot 1 gets the index BoardSlotCount and the last slot gets 1.
            // Exit and slot number now differ, which the default order would hide.
            place.Index = UserService.BoardSlotCount + 1 - place.Slot;
        }
        // The old screen is remembered because a plain search for a MapPanelView could be
        // satisfied by it before the reload has replaced it.
        var before = game.MapScreen;
        game.Views.ReloadMap(1);
        game.RunUntil(() => game.Find<MapPanelView>() is { } screen && screen != before);
        game.RunUntilBallWaits();
        var gems = game.User.UserData.UserGem;

        // Slot 1 now belongs to the last exit, so its reward has to appear at the end of the
        // caption list.
        var first = game.User.UserSlotList.Single(slot => slot.Slot == 1);
        (first.CurrentSlotRewardType, first.CurrentRewardAmount) = (SlotRewardType.Gem, 3);
        first.CurrentRarity = 4;
        Assert.Equal("3", game.MapScreen.SlotCaptionList[^1].Text);
        // The exit is reported by hand, so the waiting ball is taken away first, as it would be
        // after a real fall.
        game.Launcher.CheckDespawnMapBall();
        game.MapScreen.BallReachSlot(UserService.BoardSlotCount, BallType.Map);

        Assert.Equal("GemTransitionOut4", game.MapScreen.SlotAnimatorList[^1].CurrentAnimation);
        game.RunUntilBallWaits();
        // The bet is still 1 here, so the 3 gems shown are paid without a multiplier.
        Assert.Equal(gems + 3, game.User.UserData.UserGem);
    }

    [Fact]
    public void The_next_ball_waits_for_the_servers_answer()
    {
        using var game = TestGame.OnMap(1);
        game.WinSlot(SlotRewardType.Coin, 1, 1);
        // Marking loading as incomplete stands in for a server that has not answered yet. Five
        // seconds without a ball show that time alone does not release it.
        game.Views.SetLoadingComplete(false);
        game.Run(5);
        Assert.False(game.Launcher.HasMapBall());

        game.Views.SetLoadingComplete(true);
        // The short limit proves that the ball was waiting for the flag and comes soon after it is
        // set.
        game.RunUntilBallWaits(seconds: 1);
    }

    [Fact]
    public void An_unknown_reward_brings_the_ball_back_at_once_and_it_stays_in_sight()
    {
        using var game = TestGame.OnMap(1);
        var controller = game.Launcher;
        game.Click("LaunchButton");
        // The launched ball is removed by hand and the reward reported directly, so the launcher
        // is empty when the unknown type arrives.
        controller.DespawnBall(controller.MapBall);
        game.MapScreen.SlotEarnReward("Shield", 1, null);

        // No frame runs between the call and this check, which is what makes the return immediate.
        // The half second that follows catches a ball that is given back and then hidden.
        Assert.True(controller.HasMapBall(), "The launcher holds no ball.");
        game.Run(0.5);
        Assert.True(controller.MapBall.Object.IsActive, "The ball is hidden.");
    }

    [Fact]
    public void A_trial_slot_blocks_the_screen_and_starts_the_trial_instead_of_the_next_ball()
    {
        using var game = TestGame.OnMap(1);
        game.WinSlot(SlotRewardType.Trial, 1, 2);
        // The screen needs frames to react before its buttons are tested.
        game.RunFrames();
        Assert.False(game.CanClick("MenuButton"));

        // The start of the trial is recognised by its music, and at that moment no new ball may
        // have been handed out.
        game.RunUntil(() => AudioSystem.Current.IsPlaying("BG_dungeon"), seconds: 3);
        Assert.False(game.Launcher.HasMapBall());
    }

    [Fact]
    public void The_first_tap_on_the_bet_only_opens_its_box_which_closes_by_itself()
    {
        using var game = TestGame.OnMap(1);
        game.Click("BetButton");
        // The bet is still 1 after the first tap. The second tap, made while the box is open,
        // raises it to 2, as the check further down confirms.
        Assert.Equal(1, game.User.UserData.LaunchEnergy);

        game.Click("BetButton");
        // The count is taken just before the click, because switching on auto launch must fire one
        // shot at once, without a frame in between.
        var shots = game.User.UserTrackEventData.ShootCount;
        game.Click("AutoLaunchButton");
        Assert.Equal(shots + 1, game.User.UserTrackEventData.ShootCount);
        // Long enough for the box to close without another tap. The bet and the auto launch
        // setting must outlive it, and only its button stops being clickable.
        game.Run(3.3);
        Assert.Equal(2, game.User.UserData.LaunchEnergy);
        Assert.True(game.Views.MapAutoLaunch, "Auto launch is off.");
        Assert.False(game.CanClick("AutoLaunchButton"));
    }

    /// <summary>
    /// With 1 energy and a bet of 2, the bet falls to 1 and play can go on. With 0 energy and a bet
    /// of 2 it also falls to 1, and nothing is offered yet. Only when the bet is already 1 and
    /// energy is 0 does the purchase panel open.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(0, 2, false)]
    [InlineData(0, 1, true)]
    public void Short_of_energy_the_bet_falls_before_energy_is_offered(int energy, int bet, bool isOffered)
    {
        using var game = TestGame.OnMap(1);
        game.User.UpdateLaunchEnergy(bet);
        // Spends everything above the wanted rest, whatever the new player starts with.
        game.User.SpendEnergy(game.User.UserData.UserEnergy - energy);
        game.WinSlot(SlotRewardType.Coin, 1, 1);
        // The checks wait for the next ball, since the bet is adjusted by the time it is handed
        // out.
        game.RunUntil(game.Launcher.HasMapBall);

        Assert.Equal(1, game.User.UserData.LaunchEnergy);
        Assert.Equal(isOffered, game.Find<PurchaseEnergyPanelView>() is not null);
    }

    /// <summary>
    /// The limit lies between the rows: after 19 launches the player still counts as a beginner,
    /// after 20 no longer.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void The_hint_asks_an_idle_beginner_to_launch_until_the_press(int shots, bool isShown)
    {
        // The launches are made on the user's data through the edit hook, so no balls have to be
        // played to reach the count.
        using var game = TestGame.OnMap(1, edit: user => Enumerable.Range(0, shots).ToList().ForEach(_ => user.LaunchBall()));
        game.Run(3.2);
        Assert.Equal(isShown, game.FindAll("LaunchHint").Count > 0);

        // A press without a release must already remove the hint and send the ball off. In the row
        // with 20 shots the hint was never there, so only the launch is tested.
        game.Press("LaunchButton");
        Assert.Empty(game.FindAll("LaunchHint"));
        Assert.False(game.Launcher.HasMapBall());
    }

    [Fact]
    public void A_count_that_a_pop_up_has_frozen_does_not_overwrite_a_later_balance()
    {
        using var game = TestGame.OnMap(1);
        // The menu opens while the display may still be counting up to the 500 earned, and the 200
        // are spent behind it. After closing, the text must settle on the start balance plus 300,
        // not plus 500.
        game.User.EarnCoin(500);
        game.MapScreen.OnMenuButtonClick();
        game.User.SpendCoin(200);
        game.Click("MapMenuPanelView/CloseButton");
        game.Run(1);

        Assert.Equal($"{game.User.UserData.UserCoin:n0}", game.TextOf("MapHud/Coins"));
    }

    [Fact]
    public void A_box_without_its_animation_still_credits_and_calls_back_once()
    {
        using var game = TestGame.OnMap(1);
        var (energy, calls) = (game.User.UserData.UserEnergy, 0);
        game.Views.ActiveUIPoolManager.Spawn<SlotEarnEnergyView>("SlotEarnEnergy", game.Views.Depth2)
            .Init(7, game.MapScreen.EnergyBar, () => calls++, disableAnimation: true);
        // Without its animation the box is gone as soon as Init returns, yet the credit and the
        // callback must still follow.
        Assert.Null(game.Find<SlotEarnEnergyView>());

        // Waiting on after the credit would expose a second callback or a second payment of the 7
        // energy.
        game.Run(4);
        Assert.Equal((energy + 7, 1), (game.User.UserData.UserEnergy, calls));
    }
}
