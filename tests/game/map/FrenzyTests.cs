/*
 * Plays the frenzy, a round of free balls on the map, in a running game and checks its clock,
 * prizes, pay-out and drawing. Each test builds its own TestGame, opens the round with
 * EnterFrenzy, and then either launches real balls or reports a ball to a slot directly through
 * BallReachSlot. Game time moves only when a test runs it, so everything between two runs happens
 * at one instant. The tests that play a round to its end wait for FrenzyCompleteView, and the
 * pay-out follows that view.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class FrenzyTests
{
    /// <summary>
    /// Slots are numbered from 1 while FrenzySlotTextList is indexed from 0, so this slot's text is
    /// at BonusSlot - 1.
    /// </summary>
    const int BonusSlot = 3;

    [Fact]
    public void The_clock_waits_for_the_first_ball_and_the_counter_is_paid_times_the_winning_bet()
    {
        using var game = TestGame.OnMap(1);
        var data = game.User.UserData;
        var (coins, energy) = (data.UserCoin, data.UserEnergy);
        // A winning bet of 2 makes the multiplication visible: with a bet of 1, a pay-out that
        // left the bet out would pass as well.
        game.User.UpdateLaunchEnergy(2);
        game.EnterFrenzy(seconds: 3);
        // Five seconds outlast the three on the clock, so the text can still read 3s only if the
        // clock has not started before the first ball.
        game.Run(5);
        Assert.True(game.Shows("3s Free Balls!!"), game.Seen);

        game.LaunchFrenzyBalls(4);
        game.RunUntil<FrenzyCompleteView>(seconds: 60);
        // Read while the result is up. The coins are compared only once a map ball waits again,
        // when the pay-out is over.
        var counter = TestGame.AmountOf(game.MapScreen.FrenzyCoinLabel);
        game.RunUntilBallWaits();

        Assert.True(counter > 0, "The frenzy counted nothing.");
        // A counter of 500 at a bet of 2 must add 1,000 coins. Energy equals its value from before
        // the round, so free balls cost none.
        Assert.Equal((coins + (2 * counter), energy), (data.UserCoin, data.UserEnergy));
        Assert.True(AudioSystem.Current.IsPlaying("BG_map"), "The map's music is not playing.");
    }

    [Fact]
    public void What_the_frenzy_bottom_covers_is_not_drawn_but_plays_on_and_is_drawn_again_once_the_frenzy_ends()
    {
        using var game = TestGame.OnMap(1);
        var screen = game.MapScreen;
        (int Captions, bool Bottom) Drawn() =>
            (Renderer.Shown<Label>().Count(screen.SlotCaptionList.Contains), Renderer.Shown<Image>().Contains(screen.BottomPicture));
        // Checked before the round as well, so that the zero expected during it can't come from
        // captions that were never drawn.
        var all = (screen.SlotCaptionList.Count, true);
        Assert.Equal(all, Drawn());

        game.EnterFrenzy(seconds: 2);
        Assert.Equal((0, false), Drawn());
        // The covered slots stay active in the scene tree and are only left out of the drawing,
        // which is how their animations go on under the frenzy's bottom.
        Assert.All(screen.SlotAnimatorList, slot => Assert.True(slot.Object.IsActiveInTree, $"{slot.Object.Path} is hidden."));

        // The frenzy's bottom fades out over them as the result comes up, so they must be there beneath it.
        game.LaunchFrenzyBalls(2);
        game.RunUntil<FrenzyCompleteView>(seconds: 60);
        Assert.Equal(all, Drawn());
    }

    [Fact]
    public void With_auto_launch_a_frenzy_s_balls_go_by_themselves_and_a_pause_switches_it_off_with_a_word()
    {
        using var game = TestGame.OnMap(1);
        game.MapScreen.UpdateAutoLaunch(true);
        game.EnterFrenzy(seconds: 2);
        // No ball is launched by the test. The clock waits for a first ball, so the result can
        // come up only if auto launch sent one.
        game.RunUntil<FrenzyCompleteView>(seconds: 60);

        game.Pause();
        game.Resume();
        game.Run(0.3);
        Assert.False(game.Views.MapAutoLaunch);
        Assert.True(game.Shows("Auto launch is off"), game.Seen);
    }

    [Fact]
    public void With_auto_launch_the_map_ball_comes_back_once_after_the_pay_out()
    {
        using var game = TestGame.OnMap(1);
        game.MapScreen.UpdateAutoLaunch(true);
        // ShootCount counts map balls: the frenzy ball launched below leaves it unchanged, so a
        // rise shows that the map ball has come back and been launched.
        var shots = game.User.UserTrackEventData.ShootCount;
        game.EnterFrenzy(seconds: 1);
        game.LaunchFrenzyBalls(1);
        var result = game.RunUntil<FrenzyCompleteView>(seconds: 60);
        // Two seconds with the result still up give a ball that returns too early the time to be
        // launched and counted.
        game.Run(2);
        Assert.Equal(shots, game.User.UserTrackEventData.ShootCount);

        // The map ball is held until the result view goes inactive. Exactly one more shot half a
        // second later rules out a second return of the ball.
        game.RunUntil(() => !result.Object.IsActive);
        game.Run(0.5);
        Assert.Equal(shots + 1, game.User.UserTrackEventData.ShootCount);
    }

    [Fact]
    public void Two_balls_in_the_bonus_slot_at_once_win_its_twenty_balls_once_and_then_it_holds_coins()
    {
        using var game = TestGame.OnMap(1);
        game.EnterFrenzy(seconds: 15);
        game.MapScreen.BallReachSlot(BonusSlot, BallType.Frenzy);
        // No frame runs between the two arrivals, so the second one comes while the first win is
        // still being handled and game time stands still.
        game.MapScreen.BallReachSlot(BonusSlot, BallType.Frenzy);
        Assert.Equal(0, Time.Scale);

        game.RunUntil(() => Time.Scale == 1);
        game.Run(1.75);
        // Twenty bonus balls and the one waiting in the launcher make 21 at most, with some room
        // below. A bonus won twice would go far beyond that.
        Assert.InRange(game.Launcher.FrenzyBallParent.Children.Count, 18, 21);
        Assert.NotEqual(0, TestGame.AmountOf(game.MapScreen.FrenzySlotTextList[BonusSlot - 1]));
    }

    [Fact]
    public void Every_prize_goes_to_the_counter_and_only_the_rare_ones_are_cheered()
    {
        using var game = TestGame.OnMap(1);
        // Coin amounts serve as keys, so each amount must stand in a single row; ToDictionary
        // throws on a duplicate.
        var rarities = game.User.GetFrenzySlotCoinConfigList(1).ToDictionary(row => (long)row.Coin, row => row.Rarity);
        var texts = game.MapScreen.FrenzySlotTextList;
        game.EnterFrenzy(seconds: 15);

        var (won, cheers) = (0L, new HashSet<(int Rarity, string Cheer)>());
        for (var win = 0; win < 100; win++)
        {
            // Cycles through slots 1, 2, 4 and 5, giving each 25 of the 100 wins. Slot 3 is left
            // out because it holds balls at first, not coins.
            var index = new[] { 1, 2, 4, 5 }[win % 4];
            // The prize must be read before the ball arrives, since a win deals the slot a new
            // one.
            var prize = TestGame.AmountOf(texts[index - 1]);
            var shown = game.FindAll<FrenzySlotEarnTextView>();
            game.MapScreen.BallReachSlot(index, BallType.Frenzy);
            // Only the view added by this win is left after Except, and SingleOrDefault throws if
            // one win brings up two.
            var cheer = game.FindAll<FrenzySlotEarnTextView>().Except(shown).SingleOrDefault();
            cheers.Add((rarities[prize], cheer is null ? "" : cheer.ExcellentTextContainer.IsActive ? "excellent" : "plain"));
            won += prize;
        }

        // The set folds 100 wins into distinct pairs, so four entries prove that all four rarities
        // came up and that each was always cheered in the same way.
        Assert.Equal([(1, ""), (2, ""), (3, "plain"), (4, "excellent")], cheers.Order());
        // The counter shows the plain sum of the prizes; the bet comes in only at the pay-out.
        Assert.Equal(won, TestGame.AmountOf(game.MapScreen.FrenzyCoinLabel));
    }

    /// <summary>The bonus balls fall straight, with no sideways push: on each map, at its slowest level to drain, none comes to rest.</summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 19)]
    [InlineData(3, 34)]
    [InlineData(4, 23)]
    [InlineData(5, 10)]
    public void Twenty_bonus_balls_dropped_straight_all_leave_the_board(int mapId, int level)
    {
        using var game = new TestGame();
        game.BootOnMap(mapId, user => TestGame.RaiseMap(user, mapId, level));
        game.RunUntilBallWaits();
        // The clock is far longer than the drop, so the round can't end and clear the balls while
        // they are being watched.
        game.EnterFrenzy(seconds: 900);
        var balls = game.Launcher.FrenzyBallParent.Children;
        var waiting = balls.Count;

        game.Launcher.SpawnFrenzyBallReward(20);
        game.RunFrames();
        // The reward comes out in lots: just four of the twenty balls are out at this point. New
        // balls are added at the end of the list, which is why Skip(waiting) finds them.
        Assert.Equal(waiting + 4, balls.Count);
        Assert.All(balls.Skip(waiting), ball => Assert.Equal(0, ball.Require<RigidBody>().Velocity.X));
        // Lets the other balls come out before the count is watched on its way down. A ball that
        // came to rest on the board would keep the count above its start until the wait runs out.
        game.Run(2);
        game.RunUntil(() => balls.Count == waiting, seconds: 60);
    }

    [Fact]
    public void Once_the_pools_are_stocked_a_frenzy_hit_with_its_coin_impact_counter_and_bounce_allocates_nothing()
    {
        using var game = TestGame.OnMap(1, edit: user => TestGame.RaiseMap(user, 1, 9));
        game.EnterFrenzy(seconds: 15);
        game.LaunchFrenzyBalls(1);
        var ball = game.Launcher.FrenzyBallParent.Children[0];
        // Takes a built node, since a node at level 0 pays no coins and would leave part of the
        // work unmeasured.
        var node = game.FindAll<RewardNodeView>().First(node => node.UserNode.Level > 0);

        // Every digit of the counter has been measured, as in any game that has run for a while.
        game.MapScreen.FrenzyCoinLabel.Text = game.MapScreen.FrenzyCoinLabelOutline.Text = "1,234,567,890";
        var allocated = 0L;
        // Each pass overwrites the result, so only the fourth hit is judged. The first three may
        // allocate while they stock the pools.
        for (var hit = 0; hit < 4; hit++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            node.OnObjectEnter(ball);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Runs outside the measured span, so that only the hit itself is counted and its
            // effects have time to end before the next one.
            game.Run(0.6);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void One_deal_gives_every_prize_as_often_as_its_row_says()
    {
        using var game = TestGame.OnMap(1);
        // Lays the rows out as single cards: a row of 500 coins with a Count of 3 becomes three
        // entries of 500.
        var deck = game.User.GetFrenzySlotCoinConfigList(1).SelectMany(row => Enumerable.Repeat((long)row.Coin, row.Count)).ToList();
        var texts = game.MapScreen.FrenzySlotTextList;
        game.EnterFrenzy(seconds: 15);

        var dealt = texts.Where(text => text.Object.IsActive).Select(TestGame.AmountOf).ToList();
        // The prizes on show are the first cards, and each win in slot 1 draws one more. With 20
        // cards and 4 on show, 16 wins use up the deck.
        while (dealt.Count < deck.Count)
        {
            game.MapScreen.BallReachSlot(1, BallType.Frenzy);
            dealt.Add(TestGame.AmountOf(texts[0]));
        }
        // Sorting both sides ignores the order of the deal but not the number of copies, so a
        // prize dealt once too often fails.
        Assert.Equal(deck.Order(), dealt.Order());
    }
}
