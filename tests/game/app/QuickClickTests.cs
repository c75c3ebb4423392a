/*
 * Checks that a very short tap acts once, and on the control it went down on. The shared setup
 * opens a map with cheats enabled and a rune for slot 4, because the cases press the cheat button
 * and open that slot. After QuickClick or QuickClickAt a second is played, so that a late second
 * press would have had its effect before the state is read.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// A tap as short as a touchpad's, which a windowing system may hand over twice within a millisecond, is one click on whatever it
/// went down on.
/// </summary>
public sealed class QuickClickTests : IDisposable
{
    readonly TestGame _game = TestGame.OnMap(
        1, edit: user => TestGame.GiveRune(user, setId: 1, slot: 4, rarity: 2), configure: details => details.EnableCheat = true);

    ViewManager Views => _game.Views;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null, "BetButton")]
    [InlineData("BetButton", "AutoLaunchButton")]
    [InlineData(null, "CheatButton")]
    [InlineData(null, "MenuButton")]
    [InlineData("MenuButton", "MapMenuPanelView/CloseButton")]
    public void A_quick_click_is_taken_once(string? before, string control)
    {
        // Remembered because a second press on the bet button may change the bet, and the check
        // below wants it as it was.
        var bet = _game.User.UserData.LaunchEnergy;
        if (before is not null)
        {
            _game.Click(before);
        }

        _game.QuickClick(control);
        _game.Run(1);

        // The expected state is one that a repeated click would disturb: a toggle would be back
        // where it began, or the bet would have moved. The last arm serves the close button, where
        // the menu must be gone.
        Assert.True(control switch
        {
            "BetButton" => _game.MapScreen.AutoLaunchContainer.Object.IsActive && _game.User.UserData.LaunchEnergy == bet,
            "AutoLaunchButton" => Views.MapAutoLaunch,
            "CheatButton" => Views.CheatPanelView.IsShowing(),
            "MenuButton" => Views.MapMenuPanelView.IsShowing(),
            _ => !Views.MapMenuPanelView.IsShowing(),
        }, $"A quick click on {control} was not taken once: {_game.Seen}");
    }

    [Fact]
    public void A_quick_click_that_opens_a_panel_does_not_press_what_the_panel_brings_under_the_pointer()
    {
        _game.OpenEquipment();
        var slot = _game.Get("RuneSlotButton4");
        // Opened this first time just to learn where the info button lies on the screen. Escape
        // then closes the panel, so that the tap can start from the equipment view.
        _game.Click(slot);
        var info = _game.Get("RuneSelectPanelView/Window/RuneSummary/GearHeader/Row/InfoButton");
        var spot = _game.PointOf(info)!.Value;
        _game.Tap(Key.Escape);
        _game.RunUntil(() => _game.CanClick(slot));
        // Secures the premise: the spot lies over the slot now and under the info button once the
        // panel is open. If the layout moved them apart, the test would prove nothing.
        Assert.Equal(slot, PointerRouter.Current.PressTarget(spot));

        _game.QuickClickAt(spot);
        _game.Run(1);

        Assert.True(Views.RuneSelectPanelView.IsShowing(), _game.Seen);
        // An open rune tooltip would mean that the second half of the tap had pressed the info
        // button.
        Assert.False(Views.GameOverlayView.RuneInfoOverlay.Object.IsActive);
    }
}
