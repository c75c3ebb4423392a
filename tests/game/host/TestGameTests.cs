/*
 * Tests the host itself: how it clicks, sees, scrolls, reports errors and keeps time. The
 * constructor stages one canvas for each test, and AddButton puts buttons on it that all raise
 * _clicks, so a test can tell a click that arrived from one that only seemed to.
 */
using Lagoon.Workbench;

namespace Lagoon.Engine.Tests;

/// <summary>Every journey relies on the host failing when a player would be stuck.</summary>
public sealed class TestGameTests : IDisposable
{
    readonly TestGame _game = new();
    readonly SceneObject _canvas;
    int _clicks;

    public TestGameTests() => _canvas = _game.Stage(Canvas.Create("Screen"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_waits_for_a_cover_to_lift_and_names_one_that_stays()
    {
        AddButton("Buy", _canvas);
        var cover = new Blocker().OnObject("Cover");
        cover.Rect.Stretch();
        _canvas.Holding(cover);

        Assert.Contains("Screen/Cover", Assert.Throws<WorkbenchException>(() => _game.Click("Screen/Buy")).Message);
        Assert.Throws<WorkbenchException>(() => _game.ClickText("Buy"));
        Assert.Equal(0, _clicks);

        // The cover lifts a second later, so Click has to let frames pass while it waits.
        cover.After(1, () => cover.SetActive(false));
        _game.Click("Screen/Buy");
        _game.ClickText("Buy");
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void What_a_list_hides_is_neither_seen_nor_clicked_until_it_is_scrolled_to()
    {
        var rows = new StackLayout { Axis = Axis.Vertical, Fit = Fit.Width | Fit.Height }.OnObject("Rows");
        rows.Rect.Anchor(Align.Top);
        var list = new ScrollView { Content = rows.Rect }.OnObject("List");
        // Buttons are 100 high, so a list of 300 shows exactly three rows.
        list.Rect.Size = new(200, 300);
        _canvas.Holding(list.Object.With(new Mask()).Holding(rows));
        var buttons = Enumerable.Range(0, 9).Select(i => AddButton($"Row {i}", rows)).ToList();

        Assert.Equal(["Row 0", "Row 1", "Row 2"], _game.VisibleTexts());
        Assert.False(_game.CanClick("Row 3"));

        // Moving the rows by 120, more than one row's height, brings Row 3 into view.
        _game.Drag("List", by: new(0, 120));
        Assert.True(_game.Shows("Row 3"), _game.Seen);
        _game.ScrollTo(buttons[^1]);
        _game.Click(buttons[^1]);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void An_error_that_the_frame_survives_still_fails_the_test()
    {
        AddButton("Broken", _canvas).Clicked += () => throw new InvalidOperationException("no such rune");

        // The exception is thrown inside the button's handler, yet it must surface from Click with
        // its message kept.
        Assert.Contains("no such rune", Assert.Throws<WorkbenchException>(() => _game.Click("Broken")).Message);
    }

    [Fact]
    public void The_clock_counts_frames_and_time_away_across_restarts()
    {
        _game.Run(seconds: 2);
        _game.Pause();
        _game.Resume(TimeSpan.FromHours(1));
        _game.RunFrames(59);
        _game.Restart(TimeSpan.FromDays(1));
        _game.Run(seconds: 1);

        // The runs give 2 + 1 seconds, and the 59 frames with those spent on pausing, resuming and
        // restarting give the fourth; the hour and the day are the time away.
        Assert.Equal(TestGame.DefaultStart + new TimeSpan(1, 1, 0, 4), Time.DeviceNow);
    }

    Button AddButton(string name, SceneObject parent)
    {
        var button = new Button().OnObject(name);
        button.Rect.Size = new(200, 100);
        button.Clicked += () => _clicks++;
        // The caption carries colour tags, while tests look for the bare name, so the host has to
        // match the text without its markup.
        parent.Holding(button.Object.Holding(new Label { Text = $"<color=#ff0000>{name}</color>" }.OnObject("Caption")));
        return button;
    }
}
