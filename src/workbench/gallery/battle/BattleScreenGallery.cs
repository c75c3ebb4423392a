/*
 * Brings a battle to a chosen moment of its screen and stops there for the capture. Most pages
 * begin with Start, which opens a dungeon or a trial and sets the fight going; the intro pages
 * leave the battle unstarted. Pages then write to the user's runtime state, click buttons or end
 * the battle, and run the game for a time that decides what is on screen. Those times depend on
 * how long banners and panels take, so a change of their pace can turn a page into a picture of
 * something else.
 */
namespace Lagoon.Workbench;

/// <summary>The battle's screen, from its intro card to its result card.</summary>
static class BattleScreenGallery
{
    [Gallery("battle-intro-1", 1)]
    [Gallery("battle-intro-2", 2)]
    [Gallery("battle-intro-3", 3)]
    [Gallery("battle-intro-4", 4)]
    [Gallery("battle-intro-5", 5)]
    internal static void DungeonIntro(TestGame game, int mapId)
    {
        game.OpenDungeon(mapId);
        game.Run(3);
    }

    [Gallery("battle-intro-trial")]
    internal static void TrialIntro(TestGame game)
    {
        game.OpenTrial(4);
        game.Run(3);
    }

    // The window went to the background in the middle of a fight.
    [Gallery("battle-paused")]
    internal static void Paused(TestGame game)
    {
        Start(game, 0);
        game.Run(1);
        game.Pause();
    }

    /// <summary>
    /// Presses the start button itself and stops 1.2 seconds later, while the start of the fight is
    /// still being announced.
    /// </summary>
    [Gallery("battle-go")]
    internal static void Go(TestGame game)
    {
        game.OpenDungeon();
        game.Click("StartButton");
        game.Run(1.2);
    }

    [Gallery("battle-hud-dungeon", 0, 4)]
    [Gallery("battle-hud-trial", 4, 12)]
    internal static void HeadUpDisplay(TestGame game, int trialRarity, int combo)
    {
        Start(game, trialRarity);
        game.User.UserRuntime.DungeonSelfHP -= 110;
        // The combo is raised one hit at a time through the user service, as the battle does it,
        // and not written as a number.
        for (var hit = 0; hit < combo; hit++)
        {
            game.User.AddDungeonBallComboCount();
        }

        // The key is not released, so the left flipper is still held up in the capture.
        game.Hold(Key.Left);
        game.Run(1);
    }

    [Gallery("battle-countdown")]
    internal static void Countdown(TestGame game)
    {
        Start(game, 2);
        // Written straight into the runtime state, so the page need not play through the battle to
        // reach its last seconds.
        game.User.UserRuntime.DungeonRemainTime = 9;
        game.Run(0.3);
    }

    [Gallery("battle-texts")]
    internal static void Texts(TestGame game)
    {
        game.OpenDungeon([]);
        game.StartBattle();
        // Waits for the boss's popover before any text is placed, because the page halves the
        // boss's HP and shows its bars along with the texts.
        game.RunUntil(() => game.Board.BossPopover is not null);
        var views = game.Views;
        game.User.UserRuntime.DungeonBossHP /= 2;
        // The texts stand in columns at x = -1.6, 0 and 1.6, damage on the upper row and ball
        // texts two units lower, so that the kinds can be compared without overlap.
        views.FloatText<DamageTextView>(new(-1.6f, 0)).Init(108, DungeonBallTextType.Damage, false);
        views.FloatText<DamageTextView>(new(0, 0)).Init(248, DungeonBallTextType.Damage, true);
        views.FloatText<DamageTextView>(new(1.6f, 0)).Init(12400, DungeonBallTextType.CritDamage, false);
        views.FloatText<BallTextView>(new(-1.6f, -2)).Init(24, DungeonBallTextType.Damage);
        views.FloatText<BallTextView>(new(0, -2)).Init(48, DungeonBallTextType.CritDamage);
        views.FloatText<BallTextView>(new(1.6f, -2)).Init(30, DungeonBallTextType.Heal);
        views.FloatText<BreakTextView>(new(-1, -0.2f)).Init();
        views.ShowHPBar("EnemyPopover", game.Board.Object, -0.4f, 2, 3);
        views.ShowHPBar("MiniBossPopover", game.Board.Object, -1.1f, 1, 3);
        var counter = views.FloatText<HitCountPopover>(default);
        counter.AssignBaseView(game.Table.LeftFlipper, 0);
        counter.UpdateHitCount(3);
        game.Run(0.35);
    }

    [Gallery("battle-quit")]
    internal static void Quit(TestGame game)
    {
        Start(game, 0);
        game.Click("QuitButton");
        game.Run(1);
    }

    /// <summary>
    /// Ends the battle on map 1; the overload with a map does the work. The time selects the
    /// screen: after a loss 1.5 seconds shows the banner and 3.5 the retry panel, while a win needs
    /// 5 to 6.5 seconds to reach its result.
    /// </summary>
    [Gallery("battle-banner-defeat", 0, false, 1.5)]
    [Gallery("battle-retry-dungeon", 0, false, 3.5)]
    [Gallery("battle-retry-trial", 3, false, 3.5)]
    [Gallery("battle-result-dungeon-won", 0, true, 6.5)]
    [Gallery("battle-result-trial-won", 3, true, 5.0)]
    internal static void Finish(TestGame game, int trialRarity, bool win, double seconds) => Finish(game, trialRarity, win, seconds, 1);

    [Gallery("battle-result-dungeon-won-5", 0, true, 6.5, 5)]
    [Gallery("battle-retry-dungeon-5", 0, false, 3.5, 5)]
    static void Finish(TestGame game, int trialRarity, bool win, double seconds, int mapId)
    {
        Start(game, trialRarity, mapId);
        game.User.DungeonEarnCoin(12480);
        // Gems are earned only in a dungeon, which is what a trial rarity of 0 means. Both
        // earnings are booked before the battle ends, so that the result can count them.
        game.User.DungeonEarnGem(trialRarity == 0 ? 6 : 0);
        (win ? game.WinBattle : (Action)game.LoseBattle)();
        game.Run(seconds);
    }

    /// <summary>A trial won as a player wins it: its last foe falls to the ball, which stays where it struck.</summary>
    [Gallery("battle-banner-victory")]
    internal static void Victory(TestGame game)
    {
        Start(game, 2);
        game.User.UserRuntime.DungeonDamage = 99_999;
        var runtime = game.User.UserRuntime;
        // The condition also does the work: at each check it strikes the first living minion. The
        // pause flag is read again after the strike, so a hit that ends the trial also ends the
        // wait in that same check.
        game.RunUntil(
            () =>
            {
                if (!runtime.DungeonPaused && game.FindAll<MinionView>().FirstOrDefault(minion => minion.Object.IsActive && minion.HP > 0) is { } foe)
                {
                    game.HitWithBall(foe.Object);
                }
                return runtime.DungeonPaused;
            },
            what: "the trial's last foe to fall");
        game.Run(1);
    }

    [Gallery("battle-banner-time-up")]
    internal static void TimeUp(TestGame game)
    {
        Start(game, 0);
        // With no time left, the run that follows ends the battle by the clock, without a call to
        // LoseBattle.
        game.User.UserRuntime.DungeonRemainTime = 0;
        game.Run(1);
    }

    [Gallery("battle-result-dungeon-lost", 0, 350)]
    [Gallery("battle-result-trial-lost", 2, 0)]
    internal static void GiveUp(TestGame game, int trialRarity, int coins)
    {
        Start(game, trialRarity);
        game.User.DungeonEarnCoin(coins);
        game.LoseBattle();
        // Turning down the retry leads on to the result card. The path names the panel because a
        // bare "CloseButton" could match another one.
        game.Click("DungeonRetryPanelView/CloseButton");
        game.Run(2.5);
    }

    [Gallery("battle-retry-free", false)]
    [Gallery("battle-retry-paid", true)]
    internal static void Retry(TestGame game, bool paid)
    {
        Start(game, 0);
        game.LoseBattle();
        if (paid)
        {
            // A retry pack already bought once makes the panel ask for payment. The count is set
            // before time runs on, so the panel opens with it; this page presses nothing, while
            // the free one takes the offer.
            game.User.GetUserStoreProduct(UserService.RetryPackId)!.PurchaseCount = 1;
            game.Run(2.5);
        }
        else
        {
            game.Click("FreeRetryButton");
        }

        game.Run(1.5);
    }

    /// <summary>
    /// Rarity 0 stands for a dungeon, any other value for a trial of that rarity. On return the
    /// fight has begun, so callers can change its state at once.
    /// </summary>
    static void Start(TestGame game, int trialRarity, int mapId = 1)
    {
        _ = trialRarity == 0 ? game.OpenDungeon(mapId) : game.OpenTrial(trialRarity, mapId);
        game.StartBattle();
    }
}
