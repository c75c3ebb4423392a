/*
 * Plays short scripted battles and compares the analytics events that the harness collected with
 * exact parameter texts. Open starts a dungeon or a trial with one slime stage, and
 * PlayBadlyAndRetry goes through a lost ball, a turned flipper, a defeat and a free retry.
 * AssertSent then checks an event's count and its parameters, in order. Parameters shared by all
 * the events are held in Opening, and those shared by the trial's in Trial.
 */
using System.Text.RegularExpressions;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

/// <summary>The battle's events: each is sent when it should be, with its own parameters in their order.</summary>
public sealed class BattleAnalyticsTests : BattleTest
{
    /// <summary>
    /// The level of 2 here is the one that Open passes, so the two must change together.
    /// </summary>
    const string Opening = "zubLoginType:guest,zubShootCount:0,zubDungeonLevel:2";
    const string Trial = "zubTrialRarity:2,zubStageName:Duel";
    const string BallWaits = "zubBallPositionX:0,zubBallPositionY:-2.7";

    string Damage => $"zubEffectiveBallDamage:{Game.User.EffectiveBallDamage}";

    [Fact]
    public void A_dungeon_reports_its_ball_its_loss_its_retry_and_its_win()
    {
        Open(trial: false);
        PlayBadlyAndRetry();
        // Damage is computed at each read, so the value is fixed before the win can change the
        // player.
        var damage = Damage;
        Game.WinBattle();

        // The ball's position is reported repeatedly during a battle, so the first report is
        // checked and the count is left open.
        AssertSent("zubDungeonBallPosition", BallWaits, firstOnly: true);
        AssertSent("zubDungeonDestroyBall", "zubDestroyBallCount:1");
        AssertSent("zubDungeonFlipperBug", "");
        AssertSent("zubDungeonFail", $"{damage},zubFailCanRetry:True");
        AssertSent("zubDungeonRetry", $"{damage},zubRetryPackPurchased:False,zubRetryType:video");
        AssertSent("zubDungeonWin", damage);
    }

    [Fact]
    public void A_trial_adds_its_rarity_and_stage_and_counts_a_retry_as_no_new_attempt()
    {
        Open(trial: true);
        PlayBadlyAndRetry();
        Game.WinBattle();

        // AssertSent demands exactly one event, which is what shows that the retry sent no second
        // attempt.
        AssertSent("zubTrialAttempt", "zubStageName:Duel,zubTrialRarity:2");
        AssertSent("zubTrialBallPosition", $"{Trial},{BallWaits}", firstOnly: true);
        AssertSent("zubTrialDestroyBall", $"{Trial},zubDestroyBallCount:1");
        AssertSent("zubTrialFlipperBug", Trial);
        AssertSent("zubTrialFail", $"{Trial},zubFailCanRetry:True");
        AssertSent("zubTrialRetry", $"{Trial},zubRetryType:video");
        AssertSent("zubTrialWin", Trial);
    }

    [Theory]
    [InlineData(false, "zubDungeonExit")]
    [InlineData(true, "zubTrialExit")]
    public void Quitting_is_reported(bool trial, string eventName)
    {
        Open(trial);
        Game.Click("QuitButton");
        Game.Click("YesButton");
        AssertSent(eventName, trial ? Trial : Damage);
    }

    void Open(bool trial)
    {
        var stage = StageLayout.Fight("Duel", duel => duel.Minions(EnemyNames.Slime, (1.5f, 1)));
        _ = trial ? Game.OpenTrial(stage, level: 2) : Game.OpenDungeon([stage], level: 2);
        Game.StartBattle();
    }

    void PlayBadlyAndRetry()
    {
        // Five seconds with the ball waiting are enough for a position report to be sent from its
        // resting place.
        Game.Run(5);
        Game.ThrowBall(new(0, -3), default);
        Game.RunUntil(Table.CanLaunchDungeonBall);
        // An angle of 180 is outside a flipper's normal swing. The game reports that as an error
        // as well as an event, and the harness would fail the test if the error were not expected.
        Table.RightFlipper.Object.LocalAngle = 180;
        Game.ExpectErrors(() => Game.Run(0.1));

        var lost = Board;
        Game.LoseBattle();
        Game.Click("FreeRetryButton");
        // The lost board must be gone before the next start, or StartBattle could act on the old
        // battle.
        Game.RunUntil(() => !lost.IsAlive() && Game.Views.DungeonView is not null);
        Game.StartBattle();
    }

    void AssertSent(string eventName, string ownParameters, bool firstOnly = false)
    {
        var events = Game.Events(eventName);
        var sent = firstOnly ? events[0] : Assert.Single(events);
        // The pattern takes everything from the first parameter up to the closing brace. An event
        // without parameters of its own leaves "Opening," in the expected text, and TrimEnd drops
        // that comma.
        Assert.Equal($"{Opening},{ownParameters}".TrimEnd(','), Regex.Match(sent, "zubLoginType[^}]*").Value);
    }
}
