/*
 * Presses the buttons of the cheat panel and checks what each does to the balances, the map, the
 * scene or the settings. Cheat opens the panel when needed and clicks one button, and Change wraps
 * it to measure how far a figure moved. Tests that reload, jump or quit then wait for the new
 * state before they check it, because it does not come with the click.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class CheatJourney : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts from its own
    /// game on map 1 and Dispose ends it.
    /// </summary>
    readonly TestGame _game = TestGame.OnMap(1, configure: details => details.EnableCheat = true);

    UserService User => _game.User;

    UserData Player => User.UserData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_buttons_that_give_and_take_do_so()
    {
        Assert.Equal(10_000_000, Change("AddCoins", () => Player.UserCoin));
        // Arguments are evaluated from left to right, so the balance is read before the click and
        // the expected change is the whole of it.
        Assert.Equal(-Player.UserCoin, Change("ClearCoins", () => Player.UserCoin));
        Assert.Equal(10_000, Change("AddGems", () => Player.UserGem));
        // The three energy checks build on each other: emptied to 0, raised to 1, then filled to
        // the limit, which is a gain of the limit less 1.
        Assert.Equal(-Player.UserEnergy, Change("ClearEnergy", () => Player.UserEnergy));
        Assert.Equal(1, Change("OneEnergy", () => Player.UserEnergy));
        Assert.Equal(User.UserRuntime.TotalEnergy - 1, Change("RefillEnergy", () => Player.UserEnergy));
        Assert.Equal(10, Change("AddRunes", () => User.UserRuneList.Count));
        Assert.InRange(Change("AllFlippers", () => User.UserFlipperList.Count), User.FlipperDict.Count, 1000);
        Assert.Equal(User.UserPetDict.Count, Change("LevelPets", () => User.UserPetDict.Values.Sum(pet => pet.Level)));
        Assert.Equal(1, Change("NextDeals", () => Player.DailyDealIndex));

        // In these cases the pack with less time left, but not none, drops to 1. The tie at 100
        // goes to the second pack, and a pack at 0 stays there.
        foreach (var (before, after) in new[] { ((50, 100), (1, 100)), ((100, 100), (100, 1)), ((70, 0), (1, 0)), ((0, 0), (0, 0)) })
        {
            (Player.Pack1RemainTime, Player.Pack2RemainTime) = before;
            Cheat("SkipAPack");
            Assert.Equal(after, (Player.Pack1RemainTime, Player.Pack2RemainTime));
        }

        Cheat("TestStore");
        _game.Click("CheatTestIAPPanelView/IAPPurchaseButton");
        _game.AnswerStore(buy: true);
        Assert.True(User.IsStoreProductPurchased(105), "The test purchase bought nothing.");
    }

    /// <summary>
    /// Each row gives the full outcome, so a cheat that also changes something it should leave
    /// alone fails too.
    /// </summary>
    [Theory]
    [InlineData("ReloadMap", 1, 1, false, false)]
    [InlineData("PlayerLvUp", 2, 1, false, false)]
    [InlineData("MapLvUp", 1, 9, false, false)]
    [InlineData("UnlockMaps", 1, 1, true, false)]
    [InlineData("BossReady", 1, 1, false, true)]
    public void The_buttons_that_change_progress_reload_the_map(
        string cheat, int playerLevel, int mapLevel, bool allMapsOpen, bool bossReady)
    {
        var (board, map) = (_game.Views.MapView, _game.Views.CurrentUserMap);
        // One locked map makes the check on all maps false unless the cheat opens it.
        User.GetUserMap(5)!.IsUnlocked = false;

        Cheat(cheat);
        // The old board must be gone as well, or the wait could end on the map as it was before
        // the reload.
        _game.RunUntil(() => !board.IsAlive() && _game.Views.MapView is not null);

        Assert.Equal(
            (playerLevel, mapLevel, allMapsOpen, bossReady),
            (Player.PlayerLevel, map.Level, User.UserMapDict.Values.All(other => other.IsUnlocked),
                map.DungeonNodeHitCount == User.DungeonRequireHitCount));
        // The comparison with true also covers a missing controller view, which gives null and
        // keeps the wait going. An open panel counts as settled, since it can come instead of the
        // ball.
        _game.RunUntil(() => _game.Views.MapControllerView?.HasMapBall() == true || _game.Views.HasDisplayPanel(), seconds: 60);
    }

    [Theory]
    [InlineData("Boss", SceneName.Dungeon)]
    [InlineData("Trial2", SceneName.Trial)]
    [InlineData("Trial3", SceneName.Trial)]
    [InlineData("Trial4", SceneName.Trial)]
    [InlineData("TestStage", SceneName.Trial)]
    public void The_buttons_that_jump_to_a_battle_arrive_in_one(string cheat, string scene)
    {
        Cheat(cheat);
        _game.RunUntil(() => _game.World.Scenes.IsLoaded(scene));
        _game.StartBattle();
    }

    [Fact]
    public void The_daily_spin_opens_with_its_free_spin_given_back()
    {
        // Starting from none means the full count at the end can come only from the cheat.
        Player.DailySpinEnergy = 0;

        Cheat("DailySpin");
        _game.RunUntil<DailySpinPanelView>();
        _game.Run(2);

        Assert.Equal(User.GetGeneralConfig(GeneralConfigKey.DailySpinCount), Player.DailySpinEnergy);
    }

    [Fact]
    public void Every_caption_of_the_panel_is_readable()
    {
        _game.Click("CheatButton");
        _game.Click("CheatPanelView/ServerButton");
        _game.Run(0.5);

        Assert.Empty(_game.CrampedTexts("CheatPanelView"));
    }

    [Fact]
    public void A_frenzy_starts_from_the_waiting_ball()
    {
        Cheat("StartFrenzy");

        _game.RunUntil(() => _game.CanClick("FrenzyLaunchButton"));
    }

    [Fact]
    public void Of_the_switches_only_the_volumes_outlast_a_restart()
    {
        Preferences.SetFloat(SoundManager.SoundVolumeKey, 0.5f);
        Array.ForEach(["Music", "Sound", "TrialSlot", "Server", "IsServer", "ServerTime"], Cheat);
        string[] captions = ["Music: off", "Sound: off", "Trial Slot: Disabled", "Is Server: on", "Server CB Time: on"];
        // Except leaves the expected captions that are not on screen, so an empty result means
        // that all five are shown, in whatever order.
        Assert.Empty(captions.Except(_game.VisibleTexts()));

        _game.Restart();

        Assert.Equal((0, 0.5f), (_game.Views.SoundManager.MusicVolume, _game.Views.SoundManager.SoundVolume));
        var details = ProjectApplicationDetails.CurrentDetails;
        Assert.Equal((false, false, false), (details.DisableTrial, details.IsServer, details.CheckServerCBTime));
    }

    [Fact]
    public void Reset_takes_two_taps_in_one_opening()
    {
        Cheat("AddGems");
        Cheat("Reset");
        // This click ends the opening in which Reset had its first tap, so the next tap counts as
        // a first one again and must not quit.
        _game.Click("CheatButton");
        Cheat("Reset");
        Assert.False(_game.World.HasQuit);

        Cheat("Reset");
        _game.RunUntil(() => _game.World.HasQuit);
        _game.Restart();

        Assert.Equal(User.GetGeneralConfig(GeneralConfigKey.InitialGem), Player.UserGem);
    }

    /// <summary>
    /// Leaves an open panel alone, because another click on CheatButton would end that opening, and
    /// with it the first of the two taps that Reset needs.
    /// </summary>
    void Cheat(string name)
    {
        if (_game.Find<CheatPanelView>() is null)
        {
            _game.Click("CheatButton");
        }
        _game.Click($"CheatPanelView/{name}Button");
    }

    /// <summary>
    /// Returns the figure after the click less the figure before it, so a cheat that takes gives a
    /// negative number.
    /// </summary>
    long Change(string cheat, Func<long> figure)
    {
        var before = figure();
        Cheat(cheat);
        return figure() - before;
    }
}
