/*
 * Checks the overlay that lies over the panels: scene covers, flashes, toasts, the pet banner, the
 * currency bar, the pause notice and the info tooltips. The constructor boots a game without a
 * board and sets Time.Scale to 0, so whatever finishes during Run must do so on real time.
 * Callbacks made by Call write their names into _calls, which lets a test compare which ones ran
 * and in what order. Timed tests look shortly before and shortly after the expected moment, so
 * their Run lengths depend on the overlay's durations.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

/// <summary>All of these run with game time stopped, as the overlay does behind most panels.</summary>
public sealed class OverlayTests : IDisposable
{
    readonly TestGame _game = new();
    readonly List<string> _calls = [];
    readonly GameOverlayView _overlay;

    public OverlayTests()
    {
        _game.BootWithoutBoard();
        _overlay = _game.Views.GameOverlayView;
        // Stopped after the boot, so that starting up is not itself held at zero.
        Time.Scale = 0;
    }

    bool Covered => _overlay.TransitionOverlay.Object.IsActive;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cover_blocks_from_its_first_frame_and_holds_for_a_second_before_it_lifts()
    {
        _game.Views.AlertPanelView.Init("Behind");
        // With no cover up there is nothing to lift, yet the callback still runs, which is why
        // "idle" heads the list.
        _overlay.CheckShowTransitionOut(Call("idle"));
        _overlay.ShowTransitionIn(() => _overlay.CheckShowTransitionOut(Call("out")), TransitionScreen.Trial);
        // Asked for while the first cover is coming in. Both callbacks must survive: this one adds
        // "second", and the first one starts the lift that ends in "out".
        _overlay.ShowTransitionIn(Call("second"));
        // No frame has run since the request, so the block cannot depend on the fade having
        // progressed.
        Assert.False(_game.CanClick("ConfirmButton"));
        // The second request names no screen and must not replace the trial picture of the first.
        Assert.Equal("Textures/attack_transition", _overlay.TransitionBackground.Sprite!.Name);

        _game.Run(1.3);
        // At 1.3 seconds the cover is still opaque although both callbacks have run. By 2.0
        // seconds it has lifted, "out" has been heard and the button behind can be clicked.
        Assert.Equal(1, _overlay.TransitionOverlay.Alpha);
        Assert.False(_game.Shows("Loading"));
        Assert.Equal(["idle", "second"], _calls);

        _game.Run(0.7);
        Assert.Equal(["idle", "second", "out"], _calls);
        Assert.True(_game.CanClick("ConfirmButton"), _game.Seen);
    }

    [Fact]
    public void A_flash_that_overlaps_a_transition_leaves_each_its_own_callback()
    {
        _overlay.ShowColorTransitionOverlay(Color.Black, callback: Call("flash"));
        _game.Run(0.1);
        _overlay.ShowTransitionIn(Call("scene"));
        _game.Run(1);
        // The two overlap after 0.1 seconds. If they shared one place for a callback, a name would
        // be missing here or appear twice.
        Assert.Equal(["flash", "scene"], _calls);
        Assert.False(_overlay.ColorTransitionOverlay.Object.IsActive);
    }

    [Fact]
    public void A_transition_begun_while_the_last_one_lifts_stays_covered()
    {
        _overlay.ShowTransitionIn(() => _overlay.CheckShowTransitionOut(Call("first out")));
        _game.Run(1);
        // Stops at the first frame in which the cover is no longer opaque, so the next two calls
        // arrive in the middle of the lift.
        _game.RunUntil(() => _overlay.TransitionOverlay.Alpha < 1);
        // A lift is already running, and this callback does not wait for its end: "late" comes
        // before "first out" in the final list.
        _overlay.CheckShowTransitionOut(Call("late"));
        _overlay.ShowTransitionIn(Call("second in"));
        // Three seconds exceed the two that a full cover and lift take in the test above, so a
        // leftover of the first lift would have uncovered the screen by now.
        _game.Run(3);
        Assert.True(Covered, "The screen is not covered.");
        Assert.Equal(1, _overlay.TransitionOverlay.Alpha);

        _overlay.CheckShowTransitionOut(Call("second out"));
        _game.Run(1);
        Assert.False(Covered);
        Assert.Equal(["late", "first out", "second in", "second out"], _calls);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time_without_blocking()
    {
        _game.Views.AlertPanelView.Init("Behind");
        // An icon name that matches nothing must not keep the toast from showing.
        _overlay.ShowAlertMessageOverlay("First", "no_such_icon");
        _game.Run(1);
        _overlay.ShowAlertMessageOverlay("Second");
        // This is 2.3 seconds after the first toast but 1.3 after the second. A timer left over
        // from the first would have hidden the second by now; its own ends between 1.3 and 1.6
        // seconds.
        _game.Run(1.3);
        Assert.Equal(("Second", 1), (_overlay.AlertMessageText.Text, _overlay.AlertMessageOverlay.Alpha));
        Assert.True(_game.CanClick("ConfirmButton"), _game.Seen);

        _game.Run(0.3);
        Assert.False(_overlay.AlertMessageOverlay.Object.IsActive);
    }

    [Fact]
    public void The_pet_banner_runs_on_real_time_and_calls_back_when_it_has_gone()
    {
        var overlay = _game.Views.GameOverlayView;
        var finished = 0;
        Time.Scale = 0;
        overlay.ShowPetActiveSkillOverlay(1, () => finished++);
        // The banner ends between 2.1 and 2.3 seconds. A counter is used instead of a flag so that
        // a callback run twice would show.
        _game.Run(2.1);
        Assert.Equal((true, 0), (overlay.PetActiveSkillOverlay.IsActive, finished));
        _game.Run(0.2);
        Assert.Equal((false, 1), (overlay.PetActiveSkillOverlay.IsActive, finished));
    }

    [Fact]
    public void The_top_bar_follows_the_players_currencies()
    {
        var (data, total) = (_game.User.UserData, _game.User.UserRuntime.TotalEnergy);
        (data.UserCoin, data.UserEnergy) = (1000, total + 1);
        _game.Run(0.3);
        // One above the total is written as it is, while the bar's fill stops at 1 and the
        // countdown to the next energy is hidden.
        Assert.Equal(($"{total + 1}/{total}", 1), (_overlay.TopEnergyText.Text, _overlay.TopEnergyBar.FillAmount));
        Assert.False(_overlay.TopNextEnergyRemainTimeContainer.IsActive);

        (data.UserCoin, data.UserGem, data.UserEnergy) = (5_000_000_000, 12345, total - 1);
        _game.RunFrames(3);
        // After three frames the coin text is still counting from 1000 to the new amount, so it
        // must lie strictly between them. Five billion does not fit in 32 bits, so a narrower
        // number on the way would fail.
        Assert.InRange(long.Parse(_overlay.TopCoinText.Text.Replace(",", "")), 1001, 4_999_999_999);
        _game.Run(0.3);
        // Coins are grouped by commas and gems are not.
        Assert.Equal(("5,000,000,000", "12345"), (_overlay.TopCoinText.Text, _overlay.TopGemText.Text));
        Assert.True(_overlay.TopNextEnergyRemainTimeContainer.IsActive, "The time to the next energy is hidden.");
    }

    [Fact]
    public void A_pause_says_so_over_everything_until_the_game_comes_back()
    {
        _game.Pause();
        Assert.True(_game.Shows("Paused"), _game.Seen);

        _game.Resume();
        Assert.False(_game.Shows("Paused"));
    }

    [Theory]
    [InlineData(5.5f)]
    [InlineData(0)]
    [InlineData(-5.5f)]
    public void A_rune_tooltip_stays_on_screen_hides_empty_stats_and_closes_on_a_tap_anywhere(float height)
    {
        var rune = _game.User.EarnUserRune(1011, rarity: 6)!;
        (rune.SubStatId1, rune.SubStatAmount1, rune.SubStatId2, rune.SubStatAmount2) = (StatId.SelfHPAdd, 77, StatId.ComboDmgBuffAdd, 0);
        (rune.SubStatId3, rune.SubStatId4) = (0, 0);
        _overlay.ShowRuneInfoOverlay(new(2, height), rune);
        _game.Run(0.2);

        var sheet = UIRect.Of(_game.Get("RuneInfoOverlay/Tooltip"));
        // The centre is turned from world units into pixels from the middle of the screen. Adding
        // half the sheet's height gives its outer edge, and the absolute value lets one check
        // serve both top and bottom.
        Assert.True((Math.Abs(sheet.WorldCenter.Y) * Screen.PixelsPerUnit) + (sheet.Height / 2) <= Screen.Height / 2,
            $"The sheet of height {sheet.Height} centred at {sheet.WorldCenter.Y} leaves the screen.");
        // Of the four sub stats just the first has an amount above zero. The one with amount 0 and
        // the two with id 0 must give no line, which leaves the line with 77 and one other.
        Assert.Equal(2, _overlay.RuneInfoOverlay.Object.FindAll<StatLine>().Count);
        Assert.True(_game.Shows("77"), _game.Seen);

        // A point near the side of the window, at the top or bottom end according to the tooltip's
        // height: no control of the tooltip has to be hit to close it.
        _game.ClickAt(new(5, height > 0 ? 5 : Screen.Height - 5));
        _game.Run(0.2);
        Assert.False(_overlay.RuneInfoOverlay.Object.IsActive);
    }

    [Theory]
    [InlineData(201, true)]
    [InlineData(301, false)]
    public void Only_flippers_above_the_second_rarity_show_a_charge_effect(int flipperId, bool none)
    {
        _overlay.ShowFlipperInfoOverlay(Vector2.Zero, _game.User.EarnUserFlipper(flipperId)!);
        _game.Run(0.2);
        Assert.Equal(none, _game.Shows("No charge effect"));
        // The name proves that the tooltip is open. Without it, the case that expects no such
        // words would also pass on an empty screen.
        Assert.True(_game.Shows(_game.User.GetOtherText("FlipperName", flipperId)), _game.Seen);
    }

    /// <summary>
    /// Nothing is recorded when Call itself runs; the name is added when the returned action is
    /// invoked.
    /// </summary>
    Action Call(string name) => () => _calls.Add(name);
}
