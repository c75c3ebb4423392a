/*
 * Brings up the tutorial overlays in two ways. Greeting, FlipperPractice, FirstLoss and FirstWin
 * boot the game and play a new player's first steps, so the greeting and the practice must be
 * passed before a battle can be lost or won. OnMap and InBattle go to the right screen and ask for
 * an overlay by its id. GuideOutlastsHint resets two finished tutorials and lets the game bring
 * them up again.
 */
namespace Lagoon.Workbench;

/// <summary>Every tutorial overlay, over the screen that it belongs to.</summary>
static class TutorialGallery
{
    [Gallery("tutorial-601", false)]
    [Gallery("tutorial-601-cheats", true)]
    internal static void Greeting(TestGame game, bool cheats)
    {
        game.Boot(details => details.EnableCheat = cheats);
        game.AwaitGuide(TutorialId.DungeonStartDialog);
        game.Run(0.5);
    }

    [Gallery("tutorial-602")]
    internal static void FlipperPractice(TestGame game)
    {
        game.Boot();
        game.DismissGuide(TutorialId.DungeonStartDialog);
        game.Run(0.5);
        // Left is pressed and let go, while right stays down through the half second that follows.
        game.Tap(Key.Left);
        game.Hold(Key.Right);
        game.Run(0.5);
    }

    [Gallery("tutorial-603")]
    internal static void FirstLoss(TestGame game)
    {
        game.Boot();
        game.PassFlipperPractice();
        game.LoseBattle();
        game.AwaitGuide(TutorialId.DungeonRetryDialog);
        game.Run(0.5);
    }

    // A new player's first win leaves the battle without a result card, under the loading cover as it fades in.
    [Gallery("battle-first-win-leaving")]
    internal static void FirstWin(TestGame game)
    {
        game.Boot();
        game.PassFlipperPractice();
        game.WinBattle();
        // Counted from the win; the picture must fall while the cover is fading in, so a change to
        // the timing of the battle's end calls for a new value.
        game.Run(4.1);
    }

    [Gallery("tutorial-101", 101, 2.5)]
    [Gallery("tutorial-102", 102, 1.4)]
    [Gallery("tutorial-401", 401, 1.4)]
    [Gallery("tutorial-501", 501, 1.4)]
    [Gallery("tutorial-701", 701, 1.4)]
    internal static void OnMap(TestGame game, int tutorialId, double seconds)
    {
        game.EnterMap(1);
        game.ShowTutorialOverlay(tutorialId);
        game.Run(seconds);
    }

    /// <summary>The map guide after the equipment hint has come and gone beside it: she stays until she is dismissed.</summary>
    [Gallery("tutorial-401-after-hint")]
    internal static void GuideOutlastsHint(TestGame game)
    {
        game.BootOnMap(1, user =>
        {
            user.ResetTutorial(TutorialId.MapExpGuide);
            user.ResetTutorial(TutorialId.EquipmentUnlockHint);
        });
        game.RunUntilBallWaits();
        var user = game.User;
        user.EarnUserRune(user.RuneDict.Values.First(rune => rune.Slot == 1).RuneId, rarity: 1);
        // Exactly what level 2 requires, set before the slot win, which is to bring up the guide
        // awaited below.
        user.UserRuntime.PendingNodeHitMapExp = user.GetMapLevel(1, 2)!.RequireExp;
        game.WinSlot(SlotRewardType.Coin, 1, 1);
        game.AwaitGuide(TutorialId.MapExpGuide);
        // Asked for only once the guide is up, so that the hint comes beside it. The wait for the
        // hint's finished flag, at most 5 seconds, then makes sure that it has gone before the
        // picture.
        game.MapScreen.CheckShowNormalPopup();
        game.RunUntil(() => user.IsTutorialFinished(TutorialId.EquipmentUnlockHint), seconds: 5);
        game.Run(0.5);
    }

    [Gallery("tutorial-202", 202)]
    [Gallery("tutorial-303", 303)]
    internal static void InBattle(TestGame game, int tutorialId)
    {
        game.OpenTrial(2);
        game.StartBattle();
        game.ShowTutorialOverlay(tutorialId);
        game.Run(1);
    }
}
