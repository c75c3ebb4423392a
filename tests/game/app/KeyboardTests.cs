/*
 * Feeds key presses and pointer moves into a running game and checks which button, if any, answers
 * them. Each test starts on map 1, brings up a screen or stages a few controls, waits until the
 * button in question can be clicked, and only then taps a key. Results are read from what is
 * showing, from callbacks, or from energy that a press spends.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

/// <summary>The keys that stand in for a phone's buttons, fed in as the window feeds them.</summary>
public sealed class KeyboardTests : IDisposable
{
    readonly TestGame _game = TestGame.OnMap(1);

    ViewManager Views => _game.Views;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("MapsButton", typeof(SelectMapPanelView))]
    [InlineData("ShopButton", typeof(StoreProductPanelView))]
    [InlineData("EquipmentButton", typeof(EquipmentPanelView))]
    [InlineData("PlayerLevelButton", typeof(PlayerLevelRewardPanelView))]
    [InlineData("MenuButton MapMenuPanelView/RunesButton", typeof(RunePanelView))]
    public void Escape_presses_the_close_button_of_the_pop_up_in_front(string buttons, Type panel)
    {
        // The text is a path of buttons clicked in turn, so a panel behind a menu needs two of
        // them.
        foreach (var button in buttons.Split(' '))
        {
            _game.Click(button);
        }
        _game.RunUntil(() => _game.CanClick($"{panel.Name}/CloseButton"));

        _game.Tap(Key.Escape);
        _game.Run(1);

        Assert.DoesNotContain(_game.FindAll<BasePanelView>(), shown => panel.IsInstanceOfType(shown));
        // A pop-up that paused the game must also have let time run again.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Escape_on_an_offer_asks_first_as_its_close_button_does()
    {
        var offer = Views.FollowUpPackPanelView;
        offer.Init(22001);
        _game.RunUntil(() => _game.CanClick("FollowUpPackPanelView/CloseButton"));

        // The first Escape only brings up the question. The second closes the question and must
        // leave the offer standing.
        _game.Tap(Key.Escape);
        _game.RunUntil(() => _game.Shows("This offer won't be available afterwards"));

        _game.Tap(Key.Escape);
        _game.Run(1);
        Assert.False(_game.Shows("This offer won't be available afterwards"));
        Assert.True(offer.IsShowing(), _game.Seen);
    }

    [Fact]
    public void A_blocker_or_the_cover_swallows_the_keys_as_they_swallow_clicks()
    {
        _game.OpenMapSelection();
        var selection = Views.SelectMapPanelView;

        // The blocker lies over an open panel that Escape would otherwise close.
        Views.GameOverlayView.ShowUIBlocker();
        _game.Tap(Key.Escape);
        _game.Run(1);
        Assert.True(selection.IsShowing(), _game.Seen);

        Views.GameOverlayView.HideUIBlocker();
        // The blocker is gone by now, so only the transition's cover can hold the key back.
        Views.GameOverlayView.ShowTransitionIn(() => { });
        _game.Tap(Key.Escape);
        _game.Run(0.5);
        Assert.True(selection.IsShowing(), _game.Seen);
    }

    [Fact]
    public void On_the_map_with_nothing_open_escape_and_enter_do_nothing()
    {
        // Energy is compared as well because a launch spends it, and a key that started one would
        // show there.
        var (energy, shown) = (_game.User.UserData.UserEnergy, Shown());

        _game.Tap(Key.Escape);
        _game.Tap(Key.Enter);
        _game.Run(1);

        Assert.Equal(shown, Shown());
        Assert.Equal(energy, _game.User.UserData.UserEnergy);

        // Names are sorted, so the order in which the panels are found does not matter.
        string Shown() => string.Join(' ', _game.FindAll<BasePanelView>().Select(panel => panel.GetType().Name).Order());
    }

    [Fact]
    public void Enter_presses_the_only_button_of_a_pop_up_and_nothing_where_there_are_two()
    {
        List<string> heard = [];
        Views.AlertYesNoPanelView.Init("Leave?", pauseGame: false, () => heard.Add("Yes"), () => heard.Add("No"));
        _game.RunUntil(() => _game.CanClick("AlertYesNoPanelView/YesButton"));
        // With two buttons Enter has no clear choice and must run neither callback, while Escape
        // below counts as No.
        _game.Tap(Key.Enter);
        _game.Run(0.5);
        Assert.Empty(heard);

        _game.Tap(Key.Escape);
        _game.Run(0.5);
        Assert.Equal(["No"], heard);

        Views.AlertPanelView.Init("Hello", callback: () => heard.Add("OK"));
        _game.RunUntil(() => _game.CanClick("AlertPanelView/ConfirmButton"));
        _game.Tap(Key.Enter);
        _game.Run(0.5);
        Assert.Equal(["No", "OK"], heard);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_chest_s_one_button_takes_enter_and_escape(Key key)
    {
        var rune = _game.User.EarnUserRune(1011, rarity: 2)!;
        var collected = 0;
        Views.EarnChestPanelView.Init(new ChestInfo { UserRuneIdList = [rune.UserRuneId] }, pauseGame: false, () => collected++);
        _game.RunUntil(() => _game.CanClick("EarnChestPanelView/CollectButton"));

        _game.Tap(key);
        _game.Run(0.5);

        // The count has to be exactly 1, so neither key may collect the chest twice.
        Assert.Equal(1, collected);
    }

    [Fact]
    public void Escape_closes_a_rune_tooltip_before_the_screen_under_it()
    {
        _game.OpenEquipment();
        // The tooltip lies over the equipment screen, so one Escape has two things it could close
        // and must take only the tooltip.
        Views.GameOverlayView.ShowRuneInfoOverlay(new(0, 2), _game.User.EarnUserRune(1011, rarity: 2)!);
        _game.Run(0.2);

        _game.Tap(Key.Escape);
        _game.Run(0.2);

        Assert.False(Views.GameOverlayView.RuneInfoOverlay.Object.IsActive);
        Assert.True(Views.EquipmentPanelView.IsShowing(), _game.Seen);
    }

    [Fact]
    public void A_focused_text_field_keeps_escape_to_itself()
    {
        var closed = 0;
        var field = Kit.TextField(300);
        var close = Kit.CloseButton(() => closed++).At(0, 200);
        _game.Stage(Kit.Layer(field, close).Object);
        // The click gives the field the focus, without which the first Escape would go straight to
        // the close button.
        _game.Click(field);
        Assert.True(field.IsFocused, "The field has lost the focus.");

        _game.Tap(Key.Escape);
        // The first Escape only takes the focus away, and the close button has not been pressed
        // yet.
        Assert.Equal((false, 0), (field.IsFocused, closed));

        _game.Tap(Key.Escape);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Space_presses_the_launch_button()
    {
        var energy = _game.User.UserData.UserEnergy;

        _game.Tap(Key.Space);
        _game.Run(0.5);

        // A launch costs one energy, which is how the press is recognised.
        Assert.Equal(energy - 1, _game.User.UserData.UserEnergy);
    }

    [Fact]
    public void Space_spins_the_daily_spin()
    {
        _game.User.UserData.DailySpinEnergy = 2;
        Views.OpenDailySpin();
        // The key is tapped only once the spin is waiting for it. One of the two spins must then
        // be used up.
        _game.RunUntilSpinWaits();

        _game.Tap(Key.Space);
        _game.Run(0.5);

        Assert.Equal(1, _game.User.UserData.DailySpinEnergy);
    }

    [Fact]
    public void The_pointer_lights_a_button_that_takes_a_click_and_asks_for_a_hand()
    {
        var button = Kit.Button("Go", Tone.Green, null).At(0, 300);
        var off = Kit.Button("Off", Tone.Green, null).At(0, -300);
        off.Interactable = false;
        _game.Stage(Kit.Layer(button, off).Object);

        (bool, bool, bool) Seen() => (button.Background.Lit, off.Background.Lit, _game.World.Input.WantsHand);

        _game.MovePointer(_game.PointOf(button)!.Value);
        Assert.Equal((true, false, true), Seen());

        _game.PressAt(_game.PointOf(button)!.Value);
        // While held down, the button loses its light but the pointer keeps the hand.
        Assert.Equal((false, false, true), Seen());
        _game.World.Input.ReleasePointer(_game.PointOf(button)!.Value);
        // The release goes straight to the input, so a frame has to run before its effect can be
        // seen.
        _game.RunFrames();
        Assert.Equal((true, false, true), Seen());

        _game.MovePointer(_game.PointOf(off)!.Value);
        Assert.Equal((false, false, false), Seen());

        _game.MovePointer(_game.PointOf(button)!.Value);
        // A lifted pointer is nowhere, so the button it was last over must not stay lit.
        _game.World.Input.LiftPointer();
        _game.RunFrames();
        Assert.Equal((false, false, false), Seen());
    }
}
