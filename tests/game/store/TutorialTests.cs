/*
 * Plays the guided tutorial in a running game and checks what the player sees and can press. Most
 * tests boot the game, bring it to a named guide with DismissGuide, AwaitGuide or
 * PassFlipperPractice, then act and compare view state, Time.Scale and finished steps. The charge
 * practice instead opens its overlay by number over a prepared room, and the equipment hint is
 * started on a map.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class TutorialTests : BattleTest
{
    [Fact]
    public void The_practice_moves_the_flippers_wants_both_and_lets_go_of_them_when_it_closes()
    {
        Game.Boot();
        Game.DismissGuide(TutorialId.DungeonStartDialog);
        Game.Press("Tutorial602/LeftFlipperButton");
        Game.Run(0.2);
        Assert.Equal(DungeonControllerView.LeftUpAngle, Table.LeftFlipper.Object.LocalAngle);
        Game.Release();
        // The left key is tapped and over before the right key goes down, and the prompt must
        // still be up two seconds later.
        Game.Tap(Key.Left);
        Game.Hold(Key.Right);
        Game.Run(2);
        Assert.Equal(DungeonControllerView.RightUpAngle, Table.RightFlipper.Object.LocalAngle);
        Assert.True(Game.Shows("arrow keys"), Game.Seen);

        Game.Release(Key.Right);
        Game.Tap(Key.Left);
        // This press has no matching Release, so the down angle checked after StartBattle shows
        // that the flipper was let go without the test doing it.
        Game.Press("Tutorial602/RightFlipperButton");
        Game.StartBattle();
        Assert.Equal(DungeonControllerView.RightDownAngle, Table.RightFlipper.Object.LocalAngle);
        Assert.Null(Game.Find<TutorialView>());
    }

    [Fact]
    public void Enter_continues_the_guide_as_a_click_does_and_escape_does_not()
    {
        Game.Boot();
        Game.AwaitGuide(TutorialId.DungeonStartDialog);

        Game.Tap(Key.Escape);
        // Half a second gives the guide time to close if Escape worked, so the later Enter alone
        // accounts for the move to the practice.
        Game.Run(0.5);
        Assert.True(Game.Shows(Game.User.GetTutorialText(TutorialId.DungeonStartDialog)), Game.Seen);

        Game.Tap(Key.Enter);
        Game.RunUntil(() => Game.Find<Tutorial602View>() is not null);
    }

    [Fact]
    public void The_first_battle_has_no_clock_and_no_way_out_and_starts_over_after_a_restart()
    {
        Game.Boot();
        Game.PassFlipperPractice();
        // With no time left and four more seconds played, a running clock would have ended the
        // battle; a scale of 1 shows that it goes on.
        Runtime.DungeonRemainTime = 0;
        Game.Run(4);
        Assert.Equal((1, false, false), (Time.Scale, Game.CanClick("QuitButton"), Game.Shows("00:")));

        Game.LoseBattle();
        Assert.Equal(TransitionAnimationType.TransitionIn4, Game.BattleScreen.FinishAnimator.CurrentAnimation);
        Game.AwaitGuide(TutorialId.DungeonRetryDialog);
        Assert.False(Game.Views.GameOverlayView.UIBlocker.IsActive);

        Game.Restart();
        Game.AwaitGuide(TutorialId.DungeonStartDialog);
        Assert.Single(Game.FindAll<TutorialView>());
    }

    [Fact]
    public void A_step_that_was_left_open_shows_again_at_the_next_start()
    {
        Game.Boot();
        Game.PassFlipperPractice();
        Game.WinBattle();
        Game.DismissGuide(TutorialId.IntroDialog);
        // The restart comes after IntroDialog is dismissed and before HitTrialGuide is, which
        // leaves that step open.
        Game.Restart();

        Game.Run(3);
        Assert.Equal(0, Time.Scale);
        Game.DismissGuide(TutorialId.HitTrialGuide);
        Game.RunUntilBallWaits();
    }

    [Fact]
    public void The_equipment_hint_takes_no_clicks_and_finishes_without_restarting_the_board_behind_a_menu()
    {
        Game.EnterMap(1, user => user.ResetTutorial(TutorialId.EquipmentUnlockHint));
        Game.User.CheckStartTutorial(TutorialId.EquipmentUnlockHint);
        Game.Click("MenuButton");
        Assert.NotNull(Game.Find<Tutorial501View>());

        Game.Run(2.2);
        Assert.True(Game.User.IsAllTutorialFinished(), "A tutorial is still open.");
        // The hint has gone by itself, yet the scale stays 0: its finish must not lift the pause
        // that the menu holds.
        Assert.Equal((0, null), (Time.Scale, Game.Find<TutorialView>()));
    }

    [Fact]
    public void The_charge_practice_counts_a_charge_once_it_is_spent()
    {
        Start(Room());
        Game.ShowTutorialOverlay(303);
        Game.Run(0.3);
        (PowerUpType, int)[] steps =
        [
            (PowerUpType.LeftFlipperCharge, 0), (PowerUpType.None, 1), (PowerUpType.RightFlipperCharge, 1),
        ];
        // The counter follows the end of a charge, not its start: gaining the left charge shows
        // 0/1, dropping to None shows 1/1, and gaining the right one leaves it at 1/1.
        foreach (var (type, count) in steps)
        {
            Runtime.PowerUpType = type;
            Assert.True(Game.Shows($"Charged Attack {count}/1"), Game.Seen);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_build_with_cheats_can_skip_the_tutorial(bool cheats)
    {
        Game.Boot(details => details.EnableCheat = cheats);
        Game.AwaitGuide(TutorialId.DungeonStartDialog);
        // Both cases check the button; without cheats the test ends here, as there is nothing to
        // skip with.
        Assert.Equal(cheats, Game.CanClick("SkipAllButton"));
        if (cheats)
        {
            Game.Click("SkipAllButton");
            Game.RunUntilBallWaits();
            Assert.True(Game.User.IsAllTutorialFinished(), "A tutorial is still open.");
            Assert.True(Game.CanClick("MenuButton"), Game.Seen);
        }
    }
}
