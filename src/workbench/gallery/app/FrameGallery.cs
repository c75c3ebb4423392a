/*
 * Scripts that bring a new game to its start-up screens, its save failures, its alerts and its
 * overlay. Start-up entries launch the game and stop it partway by waiting for a condition. Most
 * alerts and overlays go through Show, which boots without a board, opens the view and lets it
 * run. The entries about unsaved progress share RefuseWrites.
 */
using ZUB;

namespace Lagoon.Workbench;

/// <summary>The start-up screens, the common alerts and the pieces of the overlay.</summary>
static class FrameGallery
{
    [Gallery("start-splash")]
    internal static void Splash(TestGame game)
    {
        game.Launch(new GameOptions());
        // The pattern is false while Find gives null, so this waits both for the screen to exist
        // and for its bar to leave zero.
        game.RunUntil(() => game.Find<Opening>() is { ProgressBar.FillAmount: > 0 });
    }

    [Gallery("start-loading")]
    internal static void Loading(TestGame game)
    {
        game.Launch(new GameOptions());
        // Waits for a bar more than 70 per cent full, so that the picture shows loading well under
        // way.
        game.RunUntil(() => game.Find<LoadingScreenView>() is { ProgressBar.FillAmount: > 0.7f });
    }

    [Gallery("start-unreadable-save")]
    internal static void UnreadableSave(TestGame game)
    {
        // Must be written before the launch, which is to find plain text where it expects its
        // database.
        File.WriteAllText(Path.Combine(game.DataFolder, GameTables.SaveFileName), "Not a database");
        game.Launch(new GameOptions());
        game.RunUntil(() => game.CanClick("UnreadableSavePanelView/QuitButton"));
        game.Run(0.5);
    }

    // The map, with the save's file refusing every write since the last autosave.
    [Gallery("save-not-saved")]
    internal static void NotSaved(TestGame game)
    {
        RefuseWrites(game);
        game.Run(0.8);
    }

    // The window went to the background while the map was shown.
    [Gallery("paused")]
    internal static void Paused(TestGame game)
    {
        game.BootOnMap();
        game.Run(0.5);
        game.Pause();
    }

    [Gallery("save-close-unsaved")]
    internal static void CloseUnsaved(TestGame game)
    {
        RefuseWrites(game);
        game.Run(0.8);
        game.Close();
        // Asks for the panel to be active as well as present, since a hidden one would end the
        // wait too early.
        game.RunUntil(() => game.Find<UnsavedQuitPanelView>() is { Object.IsActiveInTree: true });
        game.Run(0.5);
    }

    // The folder is named as a player's would be, so that the picture is the same on every run.
    [Gallery("start-refused")]
    internal static void Refused(TestGame game)
    {
        // Nothing is launched or booted first: the refusal takes the place of the start.
        Game.Refuse("The game is already running on the data folder \"/home/player/.local/share/OrbitLagoon\".");
        game.RunUntil(() => game.CanClick("StartRefusedPanelView/QuitButton"));
        game.Run(0.5);
    }

    [Gallery("start-intro")]
    internal static void Intro(TestGame game)
    {
        // Boots to the map and then loads the intro scene directly, so the entry doesn't depend on
        // when a start would show it.
        game.BootOnMap();
        game.World.Scenes.Load(SceneName.Intro);
        game.RunUntil<IntroPanelView>();
    }

    [Gallery("alert")]
    internal static void Alert(TestGame game) => Show(game, views => views.AlertPanelView.Init("There's another session, will restart game."));

    [Gallery("alert-titled")]
    internal static void TitledAlert(TestGame game) => Show(game, views => views.AlertPanelView.Init("Nothing was charged.", "Purchase failed"));

    [Gallery("alert-yes-no")]
    internal static void YesNo(TestGame game) =>
        Show(game, views => views.AlertYesNoPanelView.Init("Do you want to leave this battle?", true, null));

    [Gallery("alert-no-internet")]
    internal static void NoInternet(TestGame game) => Show(game, views => views.NoInternetPanelView.Init(null));

    [Gallery("alert-another-player")]
    internal static void AnotherPlayer(TestGame game) => Show(game, views => views.AnotherPlayerPanelView.Init(() => { }));

    [Gallery("overlay-bar-and-toast")]
    internal static void BarAndToast(TestGame game) => Show(game, views =>
    {
        // The balances are set before the bar is shown; the coins are a long number, to try the
        // space it has.
        game.User.EarnCoin(987_654_321_000);
        game.User.EarnGem(99_000);
        game.User.UserData.UserEnergy = 17;
        views.GameOverlayView.ShowTopCurrencyBar(animate: true);
        views.GameOverlayView.ShowAlertMessageOverlay("Flipper Locked", "notice_icon_lock");
    });

    /// <summary>
    /// The tooltip describes a rune the player owns, so one is earned on the spot in the new game.
    /// </summary>
    [Gallery("overlay-rune")]
    internal static void RuneTooltip(TestGame game) =>
        Show(game, views => views.GameOverlayView.ShowRuneInfoOverlay(new(0, 3), game.User.EarnUserRune(1011, rarity: 6)!));

    /// <summary>
    /// The number after the entry's name reaches flipperId through reflection. Its type must fit
    /// the parameter, and a mismatch shows only when the script is run.
    /// </summary>
    [Gallery("overlay-flipper", 603)]
    [Gallery("overlay-flipper-common", 101)]
    internal static void FlipperTooltip(TestGame game, int flipperId) =>
        Show(game, views => views.GameOverlayView.ShowFlipperInfoOverlay(new(0, -3), game.User.EarnUserFlipper(flipperId)!));

    /// <summary>
    /// One method makes three entries, which differ only in the screen passed on. The callback asks
    /// for the way out once the transition in calls it.
    /// </summary>
    [Gallery("overlay-transition", TransitionScreen.Default)]
    [Gallery("overlay-transition-dungeon", TransitionScreen.Dungeon)]
    [Gallery("overlay-transition-trial", TransitionScreen.Trial)]
    internal static void Transition(TestGame game, TransitionScreen screen) =>
        Show(game, views => views.GameOverlayView.ShowTransitionIn(() => views.GameOverlayView.CheckShowTransitionOut(), screen));

    // Caught a little into its fade, so that the panel beneath still shows through.
    [Gallery("overlay-flash")]
    internal static void Flash(TestGame game)
    {
        // Repeats the steps of Show with a shorter run, as 0.8 would go too far into the flash.
        // The panel is opened first so that there is something behind it.
        game.BootWithoutBoard();
        game.Views.AlertPanelView.Init("Behind the flash");
        game.Views.GameOverlayView.ShowColorTransitionOverlay(Color.White);
        game.Run(0.1);
    }

    [Gallery("overlay-pet")]
    internal static void PetBanner(TestGame game) => Show(game, views => views.GameOverlayView.ShowPetActiveSkillOverlay(1));

    static void RefuseWrites(TestGame game)
    {
        game.BootOnMap();
        game.User.Connection!.Execute("PRAGMA query_only = 1");
        game.User.EarnCoin(250);
        game.User.CommitAll();
    }

    static void Show(TestGame game, Action<ViewManager> show)
    {
        // Booting comes first because the callback works on the game's views. The run afterwards
        // gives the view time to open before the picture is taken.
        game.BootWithoutBoard();
        show(game.Views);
        game.Run(0.8);
    }
}
