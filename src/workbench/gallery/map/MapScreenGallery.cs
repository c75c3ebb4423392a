/*
 * Puts the map screen into chosen states and stops each at a chosen moment. Gallery names a scene,
 * and its further arguments become the method's parameters after the game, so several attributes
 * on one method give several scenes. The scenes that need a played save start with Enter, which
 * raises map 1 and places slot rewards; the method then clicks, wins a slot or spawns effects, and
 * ends by running the game until the effect is at the wanted point. Frenzy is a scene itself and
 * also the first step of BonusBalls. Counters stages a canvas of its own and enters no map.
 */
namespace Lagoon.Workbench;

/// <summary>The map screen in each of its states, and every reward effect on it.</summary>
static class MapScreenGallery
{
    const int MiddleLevel = 17;

    [Gallery("map-screen-hint")]
    internal static void NewPlayer(TestGame game)
    {
        game.EnterMap();
        game.Run(3.6);
    }

    [Gallery("map-screen-turn")]
    internal static void Turn(TestGame game)
    {
        Enter(game);
        game.Click("LaunchButton");
        // Runs only until a hit has earned map experience, at most 5 seconds. Nothing checks
        // whether that happened, so the scene goes on either way.
        game.TryRunUntil(() => game.User.UserRuntime.PendingNodeHitMapExp > 0, seconds: 5);
        game.MapScreen.EnableDungeonNodeContainer();
        game.Run(0.3);
    }

    // Auto launch ticked by a quick click: it is taken once, and the ball that waited is on its way.
    [Gallery("map-screen-auto-launch")]
    internal static void AutoLaunch(TestGame game)
    {
        Enter(game);
        game.QuickClick("BetButton");
        game.QuickClick("AutoLaunchButton");
        game.Run(0.4);
    }

    /// <summary>
    /// Picks the pictures by name, so a new sprite that starts with map_ and ends with _bottom
    /// joins the column without a change here. Sorting the names keeps their order the same from
    /// run to run.
    /// </summary>
    [Gallery("map-screen-counters")]
    internal static void Counters(TestGame game) => game.Stage(Canvas.Create("Counters", 0))
        .Holding(Kit.Column(Sprites.Names.Where(name => name.StartsWith("map_") && name.EndsWith("_bottom")).Order()
            .Select(name => Kit.Picture(name).Object)));

    [Gallery("map-screen-longest")]
    internal static void LongestValues(TestGame game)
    {
        game.EnterMap(
            edit: user =>
            {
                // The number of map 1's level rows serves as its top level, which holds as long as
                // the levels count up from 1 without a gap.
                TestGame.RaiseMap(user, 1, user.MapLevelList.Count(row => row.MapId == 1));
                user.EarnCoin(999_999_999);
                user.EarnGem(999_999);
                user.EarnEnergy(9_900);
                user.EarnPlayerExp(10_000_000);
                user.EarnRandomRune(10);
            },
            configure: details => details.EnableCheat = true);
        game.FillSlot(1, SlotRewardType.Coin, 3, 3);
        game.FillSlot(2, SlotRewardType.Trial, 1, 3);
        game.FillSlot(3, SlotRewardType.Trial, 1, 4);
        game.Views.CurrentUserMap.DungeonCooldownRemainTime = 86_399;
        game.Click("DungeonNodeButton");
        game.Click("BetButton");
        game.Click("BetButton");
        game.Click("AutoLaunchButton");
        game.Run(0.6);
    }

    [Gallery("map-screen-menu")]
    internal static void Menu(TestGame game)
    {
        game.EnterMap(edit: user => user.EarnRandomRune(10));
        game.Click("MenuButton");
        game.Run(0.6);
    }

    [Gallery("map-screen-level-up")]
    internal static void LevelUp(TestGame game)
    {
        Enter(game);
        // Exceeds what the next level requires by 20 on its own, whatever Enter has earned
        // already. It is set before WinSlot, so that the slot win finds it pending. The next level
        // must exist, so MiddleLevel has to stay below the map's top.
        game.User.UserRuntime.PendingNodeHitMapExp = game.Views.CurrentUserMap.NextMapLevel!.RequireExp + 20;
        game.WinSlot(SlotRewardType.Coin, 1, 1);
        game.Run(3);
    }

    /// <summary>
    /// Each row gives the reward's type, amount and rarity, then the seconds from the win to the
    /// picture. The time is chosen per effect: a single coin is caught after 0.35 seconds, energy
    /// only after 2.25.
    /// </summary>
    [Gallery("map-reward-coin-1", SlotRewardType.Coin, 1, 1, 0.35)]
    [Gallery("map-reward-coin-3", SlotRewardType.Coin, 3, 3, 0.5)]
    [Gallery("map-reward-gem", SlotRewardType.Gem, 5, 4, 1.0)]
    [Gallery("map-reward-energy", SlotRewardType.Energy, 5, 3, 2.25)]
    [Gallery("map-reward-trial", SlotRewardType.Trial, 1, 4, 1.0)]
    [Gallery("map-reward-frenzy", SlotRewardType.Frenzy, 15, 4, 0.75)]
    internal static void Reward(TestGame game, string type, int amount, int rarity, double seconds)
    {
        Enter(game);
        game.WinSlot(type, amount, rarity, index: 2);
        game.Run(seconds);
    }

    [Gallery("map-reward-floating")]
    internal static void Floating(TestGame game)
    {
        Enter(game);
        // The views are spawned directly, without any win behind them, so that all of them start
        // in the same frame and can be seen side by side 0.3 seconds later.
        Spawn<EarnCoinTextView>(-2, 3).Init(1250);
        Spawn<EarnGemTextView>(0, 3).Init(5);
        Spawn<EarnCoinText2View>(2, 2.5f).Init(12_400);
        Spawn<EarnCoinView>(0, 0).Init(new(-2, -1), 0.8f);
        Spawn<EarnGemView>(0, 0).Init(new(-1, -1), 0.8f);
        Spawn<EarnCoin2View>(1.5f, -0.5f).Init();
        Spawn<UIEarnQuestExpView>(0, -1).Init(1);
        Spawn<FrenzySlotEarnTextView>(0, 0).Init(new(-1.12f, -3.7f), 100, showExcellent: false);
        Spawn<FrenzySlotEarnTextView>(0, 0).Init(new(1.12f, -3.7f), 250, showExcellent: true);
        game.Run(0.3);

        // Uses the class name as the pool's key, so it serves only views that are pooled under
        // their own name. The position is in world units.
        T Spawn<T>(float x, float y) where T : class =>
            game.Views.ActiveUIPoolManager.SpawnWorldPos<T>(typeof(T).Name, game.Views.Depth2, new(x, y));
    }

    [Gallery("map-reward-quest-exp")]
    internal static void QuestExp(TestGame game)
    {
        Enter(game);
        // The key lacks the View ending of the class, so a helper that goes by the class name,
        // like the one in Floating, could not find it.
        game.Views.ActiveUIPoolManager.Spawn<SlotEarnQuestExpView>("SlotEarnQuestExp", game.Views.Depth2).Init(null, false);
        game.Run(1);
    }

    [Gallery("map-reward-fountain")]
    internal static void Fountain(TestGame game)
    {
        Enter(game);
        game.Views.ActiveUIPoolManager.Spawn("DailySpinEarnCoin1", game.Views.Depth2);
        game.Run(1);
    }

    /// <summary>
    /// With 0 balls the scene shows frenzy before a launch. The game is not run after
    /// LaunchFrenzyBalls here, so BonusBalls goes on from exactly the state which that call leaves.
    /// </summary>
    [Gallery("map-frenzy-ready", 0)]
    [Gallery("map-frenzy-running", 7)]
    static void Frenzy(TestGame game, int balls)
    {
        Enter(game);
        game.EnterFrenzy(15);
        game.Run(0.3);
        game.LaunchFrenzyBalls(balls);
    }

    [Gallery("map-frenzy-bonus")]
    internal static void BonusBalls(TestGame game)
    {
        Frenzy(game, balls: 3);
        // Reports a frenzy ball's arrival in the slot by a direct call, so the scene does not
        // depend on where the three launched balls fall.
        game.MapScreen.BallReachSlot(3, BallType.Frenzy);
        game.Run(1.2);
    }

    /// <summary>The busiest board: the top level of map 5 in frenzy, a ball launched four times a second and bonus balls raining.</summary>
    [Gallery("bench-frenzy")]
    internal static void BusiestFrenzy(TestGame game)
    {
        game.EnterMap(5, user => TestGame.RaiseMap(user, 5, user.MapLevelList.Count(row => row.MapId == 5)));
        game.EnterFrenzy(90);
        game.LaunchFrenzyBalls(8);
        game.MapScreen.BallReachSlot(3, BallType.Frenzy);
        var board = game.Launcher;
        var frame = 0;
        // Counts frames, at 60 to the second: the 2 seconds below make 120 frames, with a launch
        // call on every 15th, 8 in all, and a bonus call on frames 60 and 120. On those two frames
        // the launch comes first. The handler is not taken off afterwards.
        game.FrameEnded += () =>
        {
            frame++;
            if (frame % 15 == 0)
            {
                board.CheckLaunchFrenzyBall();
            }
            if (frame % 60 == 0)
            {
                board.SpawnFrenzyBallReward(4);
            }
        };
        game.Run(2);
    }

    [Gallery("map-frenzy-result")]
    internal static void FrenzyResult(TestGame game)
    {
        Enter(game);
        game.User.UpdateLaunchEnergy(2);
        game.EnterFrenzy(2);
        game.LaunchFrenzyBalls(6);
        // Waits for the result view itself, for at most 90 seconds, so the 0.8 seconds that follow
        // are counted from its appearance and not from the launches.
        game.RunUntil<FrenzyCompleteView>(seconds: 90);
        game.Run(0.8);
    }

    /// <summary>
    /// The common start of the played scenes. What belongs to the save is changed inside EnterMap's
    /// edit; the hit count and the slots are set after it, on the map that has been entered. The
    /// closing 3.3 seconds come before anything a caller does, so changing them shifts the starting
    /// point of each scene built on this method.
    /// </summary>
    static void Enter(TestGame game)
    {
        game.EnterMap(edit: user =>
        {
            TestGame.RaiseMap(user, 1, MiddleLevel);
            user.EarnMapExp(user.GetUserMap(1)!, 40);
            user.EarnPlayerExp(760);
            user.EarnCoin(11_480);
            // Books 33 shots on the user service alone, so no ball has to fly and no time passes
            // between them.
            for (var shot = 0; shot < 33; shot++)
            {
                user.LaunchBall();
            }
        });
        game.Views.CurrentUserMap.DungeonNodeHitCount = 16;
        game.FillSlot(1, SlotRewardType.Coin, 1, 1);
        game.FillSlot(3, SlotRewardType.Frenzy, 15, 4);
        game.FillSlot(4, SlotRewardType.Gem, 3, 4);
        game.Run(3.3);
    }
}
