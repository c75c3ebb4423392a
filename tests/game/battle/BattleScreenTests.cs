/*
 * Plays battles through their screen and checks input, the combo box, the countdown, quitting,
 * retrying, rewards, and the texts and bars that float over the table. The base class supplies
 * Game, Table, Board and Runtime; a test opens a room or trial, starts it, and then forces events
 * such as LoseBattle instead of playing to them. Many tests set two endings against each other,
 * since a battle may finish once. Freezing is checked through Time.Scale, which is 0 while a
 * question or a result holds the battle.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class BattleScreenTests : BattleTest
{
    /// <summary>
    /// Read afresh at each use, because a retry replaces the whole screen.
    /// </summary>
    DungeonPanelView Hud => Game.BattleScreen;

    [Fact]
    public void Keys_and_buttons_launch_the_ball_and_work_the_flippers_once_the_battle_has_started()
    {
        Game.OpenDungeon([Room()]);
        Game.RunUntil(() => Game.CanClick("StartButton"));
        Game.Hold(Key.Left);
        Game.Click("StartButton");
        Game.Release(Key.Left);
        Game.RunUntil(() => Game.Shows("GO"));
        Assert.Equal((0, false), (Time.Scale, Runtime.DungeonStarted));
        Game.StartBattle();
        // The key held over the start click must have no effect, so the flipper is still down when
        // the battle begins.
        Assert.Equal(DungeonControllerView.LeftDownAngle, Table.LeftFlipper.Object.LocalAngle);

        Game.Press("RightFlipperButton");
        Game.Hold(Key.Left);
        Game.Run(0.2);
        // The first press both launches the waiting ball and raises the flippers.
        Assert.False(Table.CanLaunchDungeonBall());
        Assert.Equal((DungeonControllerView.LeftUpAngle, DungeonControllerView.RightUpAngle), FlipperAngles());
        // The left flipper is held by key, yet its on-screen button must look pressed too.
        Assert.Equal("dungeon_button_2", Hud.LeftFlipperButtonBackground.Sprite!.Name);

        Game.Release();
        Game.Release(Key.Left);
        Game.Run(0.2);
        Assert.Equal((DungeonControllerView.LeftDownAngle, DungeonControllerView.RightDownAngle), FlipperAngles());

    }

    [Fact]
    public void A_reward_that_fails_to_be_paid_ends_its_show_once_and_leaves_the_card_a_way_out()
    {
        Game.OpenTrial(rarity: 4);
        Game.StartBattle();
        var save = Game.User.Connection!;
        // A temporary trigger lives in this connection alone and makes the insert of the reward
        // rune fail, while other tables still take writes.
        save.Execute("CREATE TEMP TRIGGER refuse_runes BEFORE INSERT ON main.user_rune BEGIN SELECT RAISE(ABORT, 'refused'); END");
        Runtime.DungeonEarnCoin = 777;
        var coins = Game.User.UserCoin;

        var errors = Game.ExpectErrors(() =>
        {
            Game.WinBattle();
            Game.RunUntil(() => Game.CanClick("ResultCard/ContinueButton"), seconds: 30);
        });
        // One error and no more shows that the failed payment was not tried again as the show went
        // on.
        Assert.Single(errors);

        save.Execute("DROP TRIGGER refuse_runes");
        Game.Click("ResultCard/ContinueButton");
        Game.RunUntil(() => Game.Find<MapPanelView>() is not null, seconds: 30);

        // The loot paid before the failure waited in the unit of work, and goes with the next commit.
        Game.User.CommitAll();
        Assert.Equal(coins + 777, save.ExecuteScalar<long>("SELECT user_coin FROM user_data"));
    }

    [Theory]
    [InlineData(Key.A, Key.D)]
    [InlineData(Key.LeftShift, Key.RightShift)]
    public void Letters_and_shift_keys_work_the_flippers_as_the_arrows_do(Key left, Key right)
    {
        Start(Room());
        Game.Hold(left);
        Game.Hold(right);
        Game.Run(0.2);
        Assert.Equal((DungeonControllerView.LeftUpAngle, DungeonControllerView.RightUpAngle), FlipperAngles());

        // The arrow takes over before A is let go, so the left flipper has to stay up as long as
        // one of its keys is held. The right one has no other key and drops.
        Game.Hold(Key.Left);
        Game.Release(left);
        Game.Release(right);
        Game.Run(0.2);
        Assert.Equal((DungeonControllerView.LeftUpAngle, DungeonControllerView.RightDownAngle), FlipperAngles());
    }

    [Fact]
    public void A_battle_waiting_for_its_ball_makes_nothing_at_a_frame()
    {
        Start(Room());
        // A second of play first lets one-time allocations pass.
        Game.Run(1);
        var made = new long[30];
        for (var frame = 0; frame < made.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.RunFrames();
            made[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The middle of the 30 sorted samples is compared, so a few frames disturbed by other work
        // do not fail the test. A zero at index 15 means that at least 16 frames allocated
        // nothing.
        Assert.Equal(0, made.Order().ElementAt(made.Length / 2));
    }

    [Fact]
    public void Space_launches_as_a_flipper_press_would_but_moves_no_flipper_and_not_under_the_quit_question()
    {
        Game.OpenDungeon([Room()]);
        Game.RunUntil(() => Game.CanClick("StartButton"));
        Game.Tap(Key.Enter);
        Game.RunUntil(() => Game.Shows("GO"));
        // Started alone is not enough: the flipper controls fade in, and the test goes on once
        // they are fully shown.
        Game.RunUntil(() => Runtime.DungeonStarted && Table.CanLaunchDungeonBall() && Hud.FlipperContainer.Alpha == 1, seconds: 10);

        Game.Tap(Key.Escape);
        Game.RunUntil(() => Game.Shows("Are you sure you want to quit?"));
        Game.Tap(Key.Space);
        Assert.True(Table.CanLaunchDungeonBall(), "No ball can be launched.");

        Game.Tap(Key.Escape);
        Game.Run(0.5);
        Assert.False(Game.Shows("Are you sure you want to quit?"));
        Game.Hold(Key.Space);
        Assert.False(Table.CanLaunchDungeonBall());
        // Space has launched the ball, but unlike the arrow keys it must leave both flippers down.
        Assert.Equal((DungeonControllerView.LeftDownAngle, DungeonControllerView.RightDownAngle), FlipperAngles());
        Game.Release(Key.Space);
    }

    [Fact]
    public void The_combo_box_shows_from_three_hits_widens_at_ten_and_goes_with_the_combo()
    {
        Start(Room());
        // Each row gives a combo count with the alpha and frame width expected after 0.55 seconds.
        // Nine looks the same as three, and ten is where the frame goes from 1.6 to 2.3.
        foreach (var (count, alpha, width) in new[] { (2, 0, 1), (3, 1, 1.6f), (9, 1, 1.6f), (10, 1, 2.3f) })
        {
            while (Runtime.DungeonComboCount < count)
            {
                Game.User.AddDungeonBallComboCount();
            }

            Game.Run(0.55);
            Assert.Equal((alpha, width), (Hud.ComboContainer.Alpha, Hud.ComboFrame.Object.LocalScale.X));
        }

        Assert.Equal("x10", Hud.ComboCountText.Text);
        Assert.InRange(Hud.ComboCountMask.Height, 1, 73);
        // No more hits are added, so the combo runs out by itself and the box has to fade with it.
        Game.RunUntil(() => Runtime.DungeonComboCount == 0);
        Game.Run(0.2);
        Assert.Equal(0, Hud.ComboContainer.Alpha);
    }

    [Fact]
    public void The_last_ten_seconds_are_counted_down_to_a_loss()
    {
        Start(Room());
        // One second above the limit, so the countdown must still be hidden for the first frames
        // and appear when 10 is reached.
        Runtime.DungeonRemainTime = 11;
        Game.RunFrames(3);
        Assert.Equal(0, Hud.DungeonCountdownContainer.Alpha);

        Game.RunUntil(() => Hud.DungeonCountdownContainer.Alpha > 0);
        Assert.Equal(("10", "00:10"), (Hud.DungeonCountdownTextMesh.Text, Hud.DungeonRemainTimeText.Text));
        // Counted when the countdown is already at 10, so the two further reports belong to the
        // seconds after that.
        var reported = Game.Events(TrackEventName.DungeonBallPositon).Count;
        Game.RunUntil(() => Runtime.DungeonRemainTime == 0);
        Assert.Equal(TransitionAnimationType.TransitionIn1, Hud.FinishAnimator.CurrentAnimation);

        // Every fifth second reports where a new player's ball is.
        Assert.Equal(reported + 2, Game.Events(TrackEventName.DungeonBallPositon).Count);
    }

    [Fact]
    public void The_quit_question_holds_the_battle_and_a_fatal_hit_after_yes_finishes_nothing()
    {
        Start(Room());
        Game.Click("QuitButton");
        var time = Runtime.DungeonRemainTime;
        // Three seconds pass behind the question without the battle's clock moving.
        Game.Run(3);
        Assert.Equal((0, time), (Time.Scale, Runtime.DungeonRemainTime));
        Game.Click("NoButton");
        Game.RunUntil(() => Runtime.DungeonRemainTime < time && Time.Scale == 1, seconds: 2);

        Game.Click("QuitButton");
        Game.Click("YesButton");
        // After the answer yes, both a defeat and a reported win arrive. Neither may finish the
        // battle, so one exit event and no fail or win event is expected.
        Game.LoseBattle();
        Hud.InitFinishDungeon(true);
        Game.RunUntilBallWaits();

        Assert.False(Game.Views.GameOverlayView.UIBlocker.IsActive);
        Assert.Single(Game.Events(TrackEventName.DungeonExit));
        Assert.Empty(Game.Events(TrackEventName.DungeonFail).Concat(Game.Events(TrackEventName.DungeonWin)));
    }

    [Fact]
    public void A_battle_that_ends_behind_the_quit_question_cannot_be_quit_as_well()
    {
        Start(Room());
        Game.Click("QuitButton");
        Game.WinBattle();
        Game.RunUntil(() => Game.CanClick("ResultCard/CollectButton"));
        // The win has to close the open question, or yes could still be answered over the result.
        Assert.Null(Game.Find<AlertYesNoPanelView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fatal_hit_in_the_same_frame_as_the_door_leaves_the_battle_frozen_in_its_stage(bool doorFirst)
    {
        Start(StageLayout.Siege("Gate", hits: 1, _ => { }), Room());
        // The gate takes one hit, so this leaves the door ready to be entered.
        Hit(Board.Door!);
        Action door = () => Board.HitDoor(Table.DungeonBall!);
        (doorFirst ? door + Game.LoseBattle : Game.LoseBattle + door)();
        Game.Run(1);
        Assert.Equal((0, "Gate"), (Time.Scale, Board.GetDungeonStageName()));
    }

    [Fact]
    public void A_kill_reported_after_the_loss_does_not_win_the_trial_as_well()
    {
        StartTrial();
        Game.LoseBattle();
        // Stands for a kill that is reported late, as a win after the defeat. The animation, the
        // message, the events and the runes below must all still tell of the loss.
        Hud.InitFinishDungeon(true);
        Game.Run(6);

        Assert.Equal(TransitionAnimationType.TransitionIn4, Hud.FinishAnimator.CurrentAnimation);
        Assert.True(Game.Shows("You did not complete the Trial!"), Game.Seen);
        Assert.Empty(Game.Events(TrackEventName.TrialWin));
        Assert.Empty(Game.User.UserRuneList);
    }

    [Fact]
    public void A_free_retry_replays_the_same_stage_once_and_only_the_last_try_pays()
    {
        StartTrial();
        var (stage, coins) = (Board.GetDungeonStageName(), Game.User.UserData.UserCoin);
        // These 500 coins belong to the try that is lost and then replayed. The final sum is coins
        // + 1200 and not coins + 1700, so the retry has to drop them.
        Game.User.DungeonEarnCoin(500);
        Game.LoseBattle();
        Game.Click("FreeRetryButton");
        AwaitReload();
        Assert.Equal((stage, Runtime.TotalDungeonSelfHP), (Board.GetDungeonStageName(), Runtime.DungeonSelfHP));

        Game.User.DungeonEarnCoin(1200);
        Game.LoseBattle();
        Game.RunUntil(() => Game.CanClick("ResultCard/CollectButton"));
        Assert.True(Game.Shows("LOSE"), Game.Seen);
        Assert.True(Game.Shows("1,200"), Game.Seen);
        Assert.False(Game.CanClick("QuitButton"));
        Game.Click("ResultCard/CollectButton");
        Game.RunUntilBallWaits();

        Assert.Equal(coins + 1200, Game.User.UserData.UserCoin);
        Assert.EndsWith($"zubTrialRarity:2,zubStageName:{stage},zubRetryType:video}}}}",
            Assert.Single(Game.Events(TrackEventName.TrialRetry)));
        // The first defeat offers a retry and the second does not, because the free one is spent.
        Assert.Equal([true, false], Game.Events(TrackEventName.TrialFail).Select(sent => sent.Contains("zubFailCanRetry:True")));
    }

    [Fact]
    public void Closing_the_retry_pack_unbought_leaves_the_lost_battle_frozen()
    {
        Start(Room());
        Game.LoseBattle();
        Game.Click("SecondWindButton");
        // This goes back from the pack to the retry panel, which still holds the battle. Closing
        // that panel as well is what leads to the result card.
        Game.Click("RetryPackPanelView/CloseButton");
        Game.Run(1);
        Assert.Equal(0, Time.Scale);

        Game.Click("DungeonRetryPanelView/CloseButton");
        Game.RunUntil(() => Game.CanClick("ResultCard/ContinueButton"));
        // Nothing was earned, so the card shows no loot and its button reads "Done".
        Assert.Equal(("Done", false), (Game.TextOf("ResultCard/ContinueButton"), Game.Shows("Loot")));
    }

    [Fact]
    public void The_retry_pack_retries_without_asking_and_with_its_bonus()
    {
        Start(Room());
        // A purchase count of 1 makes the player an owner of the pack, which is what lets the
        // retry begin without a click.
        Game.User.GetUserStoreProduct(UserService.RetryPackId)!.PurchaseCount = 1;
        // Read before the loss, because the event must carry the damage of the lost try and not
        // that of the retry with its buff.
        var damage = Game.User.EffectiveBallDamage;
        Game.LoseBattle();
        Game.RunUntil(() => Game.Shows("Second Wind!"));
        AwaitReload();

        Assert.True(Runtime.DungeonRetryDamageBuff > 0, $"The retry's damage buff is {Runtime.DungeonRetryDamageBuff}.");
        Assert.EndsWith(
            $"zubEffectiveBallDamage:{damage},zubRetryPackPurchased:True,zubRetryType:iap}}}}",
            Assert.Single(Game.Events(TrackEventName.DungeonRetry)));
    }

    [Theory]
    [InlineData(InitDungeonType.InitWin, "COMPLETE!")]
    [InlineData(InitDungeonType.InitLose, "You did not complete the Trial!")]
    public void A_battle_can_open_at_its_end(InitDungeonType opening, string shown)
    {
        Game.EnterMap(1);
        Game.Views.OpenTrial(2, opening);
        Game.RunUntil(() => Game.Shows(shown));
    }

    [Fact]
    public void A_text_that_was_cleared_away_lives_its_whole_life_when_it_is_reused()
    {
        Start(Room());
        var first = Game.Views.FloatText<DamageTextView>(default);
        first.Init(100, DungeonBallTextType.Damage, false);
        Game.Run(0.5);
        // Clearing takes the first text away in the middle of its life and frees it for reuse, so
        // the next FloatText returns the same object.
        Game.Views.ClearPopoverList();

        var second = Game.Views.FloatText<DamageTextView>(default);
        second.Init(250, DungeonBallTextType.CritDamage, false);
        // By now 1.2 seconds have gone by since the first Init. A timer left from that life would
        // have removed the text already, while the second life is 0.7 seconds old; 0.4 seconds
        // later it must be over.
        Game.Run(0.7);
        Assert.Same(first, second);
        Assert.True(Game.Shows("-250"), Game.Seen);
        Assert.True(Game.Shows("COMBO"), Game.Seen);
        Assert.False(Game.Shows("-100"), Game.Seen);
        Game.Run(0.4);
        Assert.Null(Game.Find<DamageTextView>());
    }

    [Fact]
    public void A_battle_that_ends_while_the_ball_waits_offers_no_more_aim()
    {
        Start(Room());
        var table = Game.Table;
        // The ball has to be waiting before the win, or the checks below would pass without any
        // aim to take away.
        Game.RunUntil(table.CanLaunchDungeonBall);

        Game.WinBattle();
        Game.Run(0.5);

        Assert.False(table.CanLaunchDungeonBall());
        Assert.False(table.ShootArrow.IsActive);
    }

    [Fact]
    public void A_combo_hit_says_what_the_combo_added_to_its_damage()
    {
        Start(Room());
        (Game.User.UserRuntime.DungeonComboCount, Game.User.UserRuntime.DungeonComboDamageBuff) = (4, 0.25f);
        // The text draws on the combo's count and buff, so both are set first. For this CritDamage
        // text a buff of 0.25 is expected to read as 50%, not 25%.
        Game.Views.FloatText<DamageTextView>(default).Init(150, DungeonBallTextType.CritDamage, false);
        Game.Run(0.3);
        Assert.True(Game.Shows("-150"), Game.Seen);
        Assert.True(Game.Shows("+50% damage"), Game.Seen);
    }

    [Fact]
    public void Texts_that_come_up_at_one_spot_never_cover_one_another_while_they_rise()
    {
        Start(Room());
        var spot = new Vector2(0.5f, 0);
        Game.Views.FloatText<DamageTextView>(spot).Init(108, DungeonBallTextType.Damage, false);
        Game.Views.FloatText<DamageTextView>(spot).Init(12_400, DungeonBallTextType.CritDamage, false);
        Game.Views.FloatText<DamageTextView>(spot).Init(248, DungeonBallTextType.Damage, true);
        Game.Views.FloatText<BallTextView>(spot).Init(48, DungeonBallTextType.CritDamage);

        // All four must exist side by side; texts merged or dropped would make the overlap check
        // pass for nothing.
        Assert.Equal(4, Game.FindAll<IFloatingText>().Count);
        for (var elapsed = 0f; elapsed < 0.45f; elapsed += Time.RealDelta)
        {
            // A text may consist of several labels, so their boxes are joined into one before
            // texts are compared.
            var drawn = Game.FindAll<IFloatingText>().Select(text => text.Object.FindAll<Label>().Select(DrawnBox).Aggregate(Union)).ToList();
            foreach (var (index, box) in drawn.Index())
            {
                // Two boxes overlap when their ranges cross on both axes, and the strict
                // comparison lets edges touch. Skipping up to the present index compares each pair
                // once: six pairs for four texts.
                Assert.DoesNotContain(drawn.Skip(index + 1), other => box.Min.X < other.Max.X && other.Min.X < box.Max.X && box.Min.Y < other.Max.Y && other.Min.Y < box.Max.Y);
            }
            Game.RunFrames();
        }

    }

    [Fact]
    public void A_number_that_comes_up_on_a_hit_point_bar_rises_beside_it()
    {
        Start(Room());
        var boss = Game.Board.StageContainer;
        var bar = Game.Views.ShowHPBar("BossPopover", boss, 0, 50, 100).HPContainer;
        Game.RunFrames();
        var views = Game.Views;
        // The bar is drawn by the interface camera and the number is placed in the main camera's
        // world. The point goes through viewport coordinates, which the two share, so that both
        // land on the same place on screen.
        var spot = views.MainCamera.ViewportToWorld(views.UICamera.WorldToViewport(UIRect.Of(bar).WorldCenter));
        Game.Views.FloatText<DamageTextView>(spot).Init(12_400, DungeonBallTextType.CritDamage, false);

        for (var elapsed = 0f; elapsed < 0.45f; elapsed += Time.RealDelta)
        {
            // Hidden labels are left out, since their boxes would widen the union by something
            // that is not drawn.
            var text = Game.Get<DamageTextView>().Object.FindAll<Label>().Where(label => label.Object.IsActive).Select(DrawnBox).Aggregate(Union);
            var (min, max) = BoxOf(UIRect.Of(bar));
            Assert.False(text.Min.X < max.X && min.X < text.Max.X && text.Min.Y < max.Y && min.Y < text.Max.Y, "The number covers the bar.");
            Game.RunFrames();
        }
    }

    // What a label covers on screen, in world units, at its present size.
    static (Vector2 Min, Vector2 Max) DrawnBox(Label label)
    {
        // The length of the matrix's first row is the label's horizontal scale, whatever its
        // rotation, and is used for both axes. With 100 pixels to a unit, a text of 100 by 40
        // pixels at scale 0.5 gets half sizes of 0.25 and 0.1.
        var matrix = label.Object.WorldMatrix;
        var half = (label.TextSize / 2) * new Vector2(matrix.M11, matrix.M12).Length() / Screen.PixelsPerUnit;
        var centre = label.Rect.WorldCenter;
        return (centre - half, centre + half);
    }

    /// <summary>
    /// Unlike DrawnBox this takes the rect's area without any scale, so it suits pieces drawn at
    /// scale 1.
    /// </summary>
    static (Vector2 Min, Vector2 Max) BoxOf(UIRect rect)
    {
        var half = new Vector2(rect.Area.Width, rect.Area.Height) / 2 / Screen.PixelsPerUnit;
        return (rect.WorldCenter - half, rect.WorldCenter + half);
    }

    /// <summary>
    /// Used with Aggregate without a starting value, which throws on an empty sequence, so a text
    /// must have at least one label to measure.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Union((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    [Fact]
    public void An_enemy_bar_follows_its_owner_and_shows_only_while_that_is_hurt_but_alive()
    {
        Start(Room());
        var enemy = Game.Stage(new SceneObject("Enemy"));
        var bar = Game.Views.ShowHPBar("EnemyPopover", enemy, 0.5f, 4, 4);
        enemy.Position = new(1, 2);
        // Full health hides the bar, 1 of 4 shows it a quarter filled, and 0 hides it again
        // because the enemy is dead.
        foreach (var (hp, shown) in new[] { (4, false), (1, true), (0, false) })
        {
            bar.UpdateHP(hp, 4);
            Game.Run(0.3);
            Assert.Equal((shown, hp / 4f), (bar.HPContainer.IsActive, bar.HPBar.FillAmount));
        }

        // The enemy stands at (1, 2) and the bar was given a height of 0.5 above it.
        Assert.True(Vector2.Distance(new(1, 2.5f), bar.Object.Position) < 0.001f, $"The bar is at {bar.Object.Position}.");
    }

    [Fact]
    public void A_boss_bar_waits_below_the_top_bar_while_its_boss_is_up_in_its_lair()
    {
        Start(Room());
        var boss = Game.Stage(new SceneObject("Boss"));
        var bar = Game.Views.ShowHPBar("BossPopover", boss, 1.2f, 1, 2);
        // At 0 the bar sits at its offset of 1.2 above the boss. At 4.4 that would be 5.6, up in
        // the top bar, so it must stop following and stay lower.
        foreach (var (y, follows) in new[] { (0f, true), (4.4f, false) })
        {
            boss.Position = new(0, y);
            Game.Run(0.1);
            var badge = bar.HPContainer.FindAll<Image>().Single(image => image.Sprite?.Name == "battle_skull").Rect;
            // World height grows upwards from the screen's middle, while these values count pixels
            // down from its top edge. On a screen 1136 high with 100 pixels to a unit, a height of
            // 5 lies at 568 - 500 = 68. Half the piece's height is then taken off for its top, or
            // added for its bottom.
            var badgeTop = (Screen.Height / 2f) - (badge.WorldCenter.Y * Screen.PixelsPerUnit) - (badge.Height * bar.Object.LocalScale.Y / 2);
            var topBar = Game.Get("TopBar").Get<UIRect>()!;
            var topBarBottom = (Screen.Height / 2f) - (topBar.WorldCenter.Y * Screen.PixelsPerUnit) + (topBar.Height / 2);
            Assert.True(badgeTop >= topBarBottom, $"The bar reaches {topBarBottom - badgeTop} pixels into the top bar.");
            Assert.Equal(follows, MathF.Abs(bar.Object.Position.Y - (y + 1.2f)) < 0.001f);
        }
    }

    void StartTrial()
    {
        Game.OpenTrial(2);
        Game.StartBattle();
    }

    void AwaitReload()
    {
        // Waiting for some screen would succeed at once with the old one, so the lost screen is
        // remembered and a different one awaited.
        var lost = Hud;
        Game.RunUntil(() => Game.Views.DungeonPanelView is { } screen && screen != lost);
        Game.StartBattle();
    }

    (float, float) FlipperAngles() => (Table.LeftFlipper.Object.LocalAngle, Table.RightFlipper.Object.LocalAngle);
}
