/*
 * Checks panels and the view helpers that fill them, in a game booted without a board. Panels are
 * opened through ViewManager, or made by hand and put into the game with Stage, and the tests then
 * read Time.Scale, active flags, texts and colours. Where closing or waiting takes frames, Run
 * plays them before the result is read. The description tests hand their own labels to
 * ViewManager, which writes into them directly, so they need no panel and no frames.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

public sealed class PanelTests : IDisposable
{
    readonly TestGame _game = new();

    public PanelTests() => _game.BootWithoutBoard();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Time_runs_again_when_the_last_stop_time_panel_closes_however_often_it_was_shown()
    {
        var first = new BaseStopTimePanelView().OnObject("First");
        var second = new BaseStopTimePanelView().OnObject("Second");
        _game.Stage(new SceneObject("Panels").Holding(first, second));
        first.Show();
        second.Show();
        // Shown twice but closed once. Counting calls of Show would leave one stop over after both
        // panels close, so the stop has to be held per panel.
        second.Show();

        first.Close();
        // The second panel is still open, so closing the first must not start time again.
        Assert.Equal(0, Time.Scale);
        second.Close();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void A_question_holds_the_game_until_it_is_answered(string answer)
    {
        List<string> heard = [];
        // Both answers write to the same list, so one matching entry shows that the chosen
        // callback ran once and the other stayed silent.
        _game.Views.AlertYesNoPanelView.Init("Leave?", pauseGame: true, () => heard.Add("Yes"), () => heard.Add("No"));
        Assert.Equal(0, Time.Scale);
        _game.ClickText(answer);
        _game.Run(0.5);
        Assert.Equal([answer], heard);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(ServerResponseIndex.ERROR, "There's error, will restart game.")]
    [InlineData(ServerResponseIndex.ERROR_SESSION_NOT_CORRECT, "There's another session, will restart game.")]
    [InlineData(ServerResponseIndex.ERROR_CONNECTION_TIMEOUT, "Please check your internet connection and try again.")]
    [InlineData(ServerResponseIndex.SUCCESS, null)]
    [InlineData(ServerResponseIndex.DIFF_PLAYER, null)]
    [InlineData(ServerResponseIndex.ERROR_NOT_ENOUGH_CURRENCY, null)]
    public void Only_errors_connection_losses_and_lost_sessions_are_told_to_the_player(ServerResponseIndex reply, string? told)
    {
        SC.RegisterSingleton<IZUBServerService>(new ZUBServerService());
        _game.Views.HandleServerResponseIndex(reply);
        _game.Run(0.5);

        var (alert, lost) = (_game.Views.AlertPanelView, _game.Views.NoInternetPanelView);
        // A message may appear in either of two panels, so a reply that is told needs one of them
        // open and a reply that is not told needs both closed. The test does not fix which panel
        // carries which message.
        Assert.Equal(told is null, !alert.IsShowing() && !lost.IsShowing());
        Assert.True(told is null || _game.Shows(told), _game.Seen);
        Assert.Equal("", alert.AlertTitleText.Text);
    }

    [Fact]
    public void The_loading_gate_blocks_until_its_flag_is_set()
    {
        // Counted and not just flagged, so that a waiter called again in a later frame would give
        // 2 or more.
        var passed = 0;
        _game.Views.SetLoadingComplete(false);
        _game.Views.WaitUntilLoadingComplete(() => passed++);
        _game.Run(1);
        // A whole second passes with the flag unset: the callback is held back and the blocker
        // keeps input away in the meantime.
        Assert.Equal((0, true), (passed, _game.Views.GameOverlayView.LoadingBlocker.IsActive));

        _game.Views.SetLoadingComplete(true);
        _game.Run(1);
        Assert.Equal((1, false), (passed, _game.Views.GameOverlayView.LoadingBlocker.IsActive));
    }

    [Fact]
    public void A_list_item_hides_its_content_only_while_it_is_a_whole_view_away()
    {
        var content = new SceneObject("Content");
        var item = new BaseElementView().OnObject("Item");
        var rows = UIRect.Of(new SceneObject("Rows").Holding(item.Object.Holding(content)));
        var list = new ScrollView { Content = rows }.OnObject("List");
        // The height sets the limit the cases test: at 290 either way the item is less than one
        // view of 300 away and shows, at -310 it is more and hides.
        list.Rect.Height = 300;
        _game.Stage(list.Object.Holding(rows));
        // Keeps the list's own updates out of the test, which places the item by hand.
        list.Enabled = false;
        // Called once the item sits inside the list, since its position is judged against the list
        // that holds it.
        item.UpdateScrollRect();

        // The order matters: the last case follows a hidden one, so it also proves that the
        // content comes back.
        foreach (var (y, shown) in new[] { (-290, true), (-310, false), (290, true) })
        {
            UIRect.Of(item).Y = y;
            // The item gets 0.6 seconds to notice its new place, so the test does not demand a
            // change in the same frame.
            _game.Run(0.6);
            Assert.Equal(shown, content.IsActive);
        }
    }

    [Fact]
    public void A_rune_sets_bonus_is_lit_while_enough_pieces_are_worn_and_a_set_without_a_four_piece_bonus_hides_it()
    {
        // Two runes of one set are worn, enough for the two-piece bonus and too few for the
        // four-piece one.
        var worn = new[] { 1011, 1012 }.Select(runeId => _game.User.EarnUserRune(runeId, rarity: 1)!).ToList();
        _game.User.EquipUserRune(1, worn[0]);
        _game.User.EquipUserRune(2, worn[1]);
        var (twoTitle, two, fourTitle, four, fourSet) = (new Label(), new Label(), new Label(), new Label(), new SceneObject("FourSet"));

        _game.Views.UpdateSkillDescriptionText(worn[0], twoTitle, two, fourSet, fourTitle, four);
        Assert.Equal(("Attack +10%", "Crit chance +12%", true), (two.Text, four.Text, fourSet.IsActive));
        // Title and text of the reached bonus have different colours, while both labels of the
        // unreached one share SetNone. The four-piece text is still filled in, so the player can
        // read what is missing.
        Assert.Equal(
            [TextColor.SetNormal, TextColor.SetReady, TextColor.SetNone, TextColor.SetNone],
            [twoTitle.Color, two.Color, fourTitle.Color, four.Color]);

        // A skill id of 0 stands for a set without a four-piece bonus.
        worn[0].RuneSet.FourSetSkillId = 0;
        // A marker text: finding it unchanged shows that the label was not written to, and that
        // hiding the container is what removes it.
        four.Text = "as it was";
        _game.Views.UpdateSkillDescriptionText(worn[0], twoTitle, two, fourSet, fourTitle, four);
        Assert.Equal(("as it was", false), (four.Text, fourSet.IsActive));
    }

    [Fact]
    public void A_pet_is_described_at_its_level_or_before_it_is_owned_at_its_first()
    {
        // An entry is returned even though the pet is not owned yet, and it is described with the
        // values of its first level.
        var pet = _game.User.GetUserPet(3)!;
        var (active, passive) = (new Label(), new Label());
        _game.Views.UpdatePetSkillDescriptionText(pet, active, passive);
        Assert.Equal(("50% chance to dance for 10m ", "Hears dinner 10% sooner"), (active.Text, passive.Text));

        _game.User.UpgradeUserPet(pet);
        _game.User.UpgradeUserPet(pet);
        // The labels do not follow the pet by themselves; the texts for the new level appear after
        // this second call. The chance goes from 50% to 60%, the time from 10m to 15m and the
        // passive from 10% to 20%.
        _game.Views.UpdatePetSkillDescriptionText(pet, active, passive);
        Assert.Equal(("60% chance to dance for 15m ", "Hears dinner 20% sooner"), (active.Text, passive.Text));
    }

    [Fact]
    public void The_gain_overlay_of_a_charge_effect_repeats_its_description_but_shows_only_the_gains()
    {
        // Flippers up to the second rarity have no charge effect to describe, so the first one
        // above it is taken from the data.
        var flipper = _game.User.EarnUserFlipper(_game.User.FlipperDict.Values.First(kind => kind.Rarity > 2).FlipperId)!;
        var (description, overlay) = (new Label(), new Label());

        _game.Views.UpdateChargeEffectDescriptionText(flipper, description, overlay, upgradeRank: 2);

        // A value is followed by its gain in brackets, as in 12%(+3.5%). The limit of five
        // characters rejects a gain printed without rounding, such as 3.333333.
        Assert.Matches(@"\d%\(\+[\d.]{1,5}%\) ", description.Text);
        // With the colour tags removed both texts must be identical, so that the overlay's gains
        // fall exactly on those of the description beneath.
        Assert.Equal(description.Text, overlay.Text.Replace("<color=#00000000>", "").Replace("</color>", ""));
        // The colour has an alpha of zero, so the text around the gain takes up its room without
        // being seen. The gain itself stands outside the tags and stays visible.
        Assert.Matches(@"^<color=#00000000>.*</color>\(\+[\d.]+%\) <color=#00000000>.*</color>$", overlay.Text);
    }
}
