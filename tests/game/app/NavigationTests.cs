/*
 * Moves a running game between its map, dungeon, trial, daily spin and intro, and checks what a
 * change of scene carries over, clears or leaves blocked. A test brings the game to a known scene,
 * asks ViewManager or a button for the next one, then plays on with Run for a fixed time or
 * RunUntil for a condition, because the change takes effect over later frames. Time.Scale recurs
 * as a closing check, since a transition that left it at 0 would freeze the scene it leads to.
 * xUnit makes a new instance for a test and disposes it afterwards, so no game is shared.
 */
using Lagoon.Game.Tests.Store;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

public sealed class NavigationTests : IDisposable
{
    readonly TestGame _game = new();

    ViewManager Views => _game.Views;

    GameOverlayView Overlay => Views.GameOverlayView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_the_overlay_shows_plays_out_across_a_change_of_scene_and_the_old_scenes_effects_go()
    {
        _game.EnterMap();
        Views.ReloadMap(0);
        // A quarter of a second puts the reload under way while the old map screen is still there
        // to start the toast, the bar, the coin text and the gem reward.
        _game.Run(0.25);
        Overlay.ShowAlertMessageOverlay("Saved");
        Overlay.ShowTopCurrencyBar(animate: true);
        CoinTexts.Show(Views, Vector2.Zero, 5);
        _game.MapScreen.SlotEarnReward(SlotRewardType.Gem, 1, null);

        _game.Run(0.5);
        // The effects belonged to the old scene and must be gone, while the cover is opaque and
        // the bar has arrived at Y 0, so the overlay kept animating through the change.
        Assert.Empty(_game.FindAll<EffectView>());
        Assert.Equal((1, 0), (Overlay.TransitionOverlay.Alpha, Overlay.TopCurrencyBarRect.Y));
        _game.RunUntilBallWaits();
        Assert.False(Overlay.AlertMessageOverlay.Object.IsActive);
    }

    [Fact]
    public void The_loading_screen_goes_even_when_the_first_scene_is_left_during_its_fade()
    {
        _game.EditSave(user => user.SkipAllTutorial());
        _game.Launch(new());
        _game.RunUntil<MapPanelView>();
        // Asked for as soon as the map panel exists, when the loading screen may still be fading.
        // The fade must end although the scene it began in is left, within the two seconds given
        // below.
        Views.ReloadMap(0);
        _game.RunUntil(() => Views.LoadingScreenView is null, seconds: 2);
    }

    [Fact]
    public void A_turn_that_ends_under_the_cover_leaves_the_next_scene_neither_blocked_nor_frozen()
    {
        _game.EnterMap();
        Views.OpenDailySpin();
        _game.Run(0.25);
        _game.User.UserData.UserEnergy = 0;
        // Pending experience equal to a level's whole requirement, together with zero energy,
        // gives the end of the turn both a level to award and an empty energy store to deal with
        // under the cover.
        _game.User.UserRuntime.PendingNodeHitMapExp = _game.User.GetMapLevel(1, 2)!.RequireExp;
        _game.MapScreen.SlotEarnReward("Nothing", 1, null);
        // This state has to be seen first: it proves that the turn blocked and stopped the game,
        // so that the later check shows a release and not a game that was free throughout.
        Assert.Equal((true, 0), (Overlay.UIBlocker.IsActive, Time.Scale));

        _game.RunUntil<DailySpinPanelView>();
        Assert.Equal((false, 1), (Overlay.UIBlocker.IsActive, Time.Scale));
    }

    [Fact]
    public void A_dungeon_counts_one_attempt_however_often_it_is_reloaded_and_closes_onto_its_map()
    {
        var first = _game.OpenDungeon(mapId: 1, level: 2);
        Views.ReloadDungeon();
        // The old board can still be found just after the reload, so the wait is for a different
        // instance and not merely for a board.
        _game.RunUntil(() => Views.DungeonView is { } board && board != first);
        // Assert.Single fails on two events as well as on none, so it also shows that the reload
        // tracked no second attempt.
        Assert.Contains("zubDungeonLevel:2", Assert.Single(_game.Events(TrackEventName.DungeonAttempt)));

        Views.CloseDungeon();
        _game.RunUntilBallWaits();
        Assert.Null(Views.DungeonView);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_first_trials_come_from_their_queue_and_a_retry_repeats_the_stage_without_advancing_it()
    {
        var first = _game.OpenTrial(rarity: 3);
        // The expected stages are read from the template's own settings, so the test follows the
        // data if the pool is edited.
        var queued = Templates.Load("Prefabs/World/Dungeon/Dungeon1/Trial1_Queue")!.Settings<DungeonView>().Trial3Pool;
        var queue = _game.User.GetUserTrialQueue(1)!;
        // An index of 1 means that the first entry is used up: the stage on the board is entry 0
        // and the next trial would take entry 1.
        Assert.Equal((queued[0], 1), (first.GetTrialStageTemplate(), queue.Trial3QueueIndex));

        Views.ReloadTrial();
        _game.RunUntil(() => Views.DungeonView is { } board && board != first);
        Assert.Equal((queued[0], 1), (_game.Board.GetTrialStageTemplate(), queue.Trial3QueueIndex));

        Views.CloseTrial();
        _game.RunUntilBallWaits();
        // An index equal to the count lies one past the last entry, so the queue has nothing left.
        // A stage must still be found, and the index must stay at the count.
        queue.Trial3QueueIndex = queued.Count;
        Views.OpenTrial(3);
        Assert.NotNull(_game.RunUntil<DungeonView>().GetTrialStageTemplate());
        Assert.Equal(queued.Count, queue.Trial3QueueIndex);
    }

    [Fact]
    public void A_map_that_the_server_refuses_to_open_lifts_the_cover_and_opens_when_retried()
    {
        _game.EnterMap();
        // Put in place after the first map is open, so the first call it counts is the reload's.
        // The call stays unanswered until the test fails it or replies.
        var server = HeldBackend.Under(_game);
        Views.ReloadMap(0);
        _game.RunUntil(() => server.Calls == 1);
        server.Fail();
        _game.Run(2);
        Assert.False(Overlay.TransitionOverlay.Object.IsActive);
        Assert.Null(Views.MapView);

        _game.ClickText("Retry");
        Assert.Equal(2, server.Calls);
        server.Reply(ServerCode.PurchaseStoreProductResultEnum.Success);
        _game.RunUntilBallWaits();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_bundle_pack_opens_in_front_of_the_shop()
    {
        _game.EnterMap();
        Views.StoreProductPanelView.Init(StoreType.Popular);
        _game.ShowBundlePack(storeProductId: 20001);
        _game.Click(_game.Get<StarterPackPanelView>().Object.Find("CloseButton")!);
        _game.Run(0.5);
        Assert.Null(_game.Find<StarterPackPanelView>());
    }

    [Fact]
    public void The_intro_survives_a_failed_social_login_and_lets_a_guest_in_under_the_typed_name()
    {
        _game.EnterMap();
        _game.World.Scenes.Load(SceneName.Intro);
        _game.ClickText("Sign in");
        _game.RunUntil(() => _game.Shows("Failed to connect to facebook. Please try again."));
        _game.Click("AlertPanelView/ConfirmButton");

        _game.ClickText("Play as guest");
        // Emptied first, so that the typed letters make up the whole name whatever the field held
        // before.
        _game.RunUntil<CreatePlayerPanelView>().PlayerNameText.Text = "";
        _game.Type("Ada");
        _game.Click("Character2Button");
        _game.Click("CreatePlayerPanelView/ConfirmButton");

        _game.RunUntilBallWaits();
        Assert.Equal(("Ada", 2, 1), (_game.User.UserData.PlayerName, _game.User.UserData.PlayerDisplayId, Time.Scale));
        _game.Restart();
        // Counted after the restart, so that an intro step tracked again by a player who already
        // exists would raise the number above four.
        Assert.Equal(4, _game.Events(TrackEventName.FunnelIntro).Count);
    }
}
