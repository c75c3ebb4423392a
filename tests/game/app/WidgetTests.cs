/*
 * Runs the game's interface pieces on a bare test screen and reads their position, scale and alpha
 * at chosen moments. Show puts a piece on screen; Run and the pointer calls then let time pass or
 * act on it. Game time stands still throughout, so the animations have to follow real time. The
 * waits fall between the steps of an animation, so a change to its timing needs new numbers here.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly TestGame _game = new();

    /// <summary>
    /// Panels must still move while a battle is frozen at scale 0, so the constructor sets that for
    /// all the tests.
    /// </summary>
    public WidgetTests() => Time.Scale = 0;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sliding_panel_closes_only_after_it_has_slid_out()
    {
        var content = Show(Kit.Box(100, 100));
        var animation = content.Object.Add(new PanelMoveAnimation { ContentRect = content });
        animation.TransitionIn();
        Assert.Equal(-500, content.X);
        _game.Run(0.3);
        Assert.Equal(-10, content.X);

        var closed = false;
        // The callback may come only when the panel is out: not yet after 0.15 seconds, but by
        // 0.25, with the panel back at the -500 where it began.
        animation.TransitionOut(() => closed = true);
        _game.Run(0.15);
        Assert.False(closed);
        _game.Run(0.1);
        Assert.Equal((true, -500), (closed, content.X));
    }

    [Fact]
    public void Entrances_end_at_rest()
    {
        var (popped, faded, moved) = (Show(Kit.Box(9, 9)), Show(Kit.Box(9, 9).AsGroup()), Show(Kit.Box(9, 9)));
        popped.With(
            new PanelScaleAnimation { Content = popped },
            new FadeInAnimation { Content = faded, Banner = faded },
            new TranslateAnimation { Content = moved, FromPosition = new(0, 300), ToPosition = new(0, 40) });
        _game.FindAll<UIAnimation>().ForEach(animation => animation.TransitionIn());
        // No frame has run yet, so these are the start values that TransitionIn sets at once.
        // Without them the pieces would flash at their resting place first.
        Assert.Equal((0.95f, 0.5f, 300), (popped.Object.LocalScale.X, faded.Alpha, moved.Y));

        _game.Run(0.5);
        Assert.Equal((Vector2.One, 1, 40), (popped.Object.LocalScale, faded.Alpha, moved.Y));
        Assert.Equal(new(1, 0.9f), faded.Object.LocalScale);
    }

    [Fact]
    public void Loops_repeat_while_shown_and_come_to_rest_when_hidden()
    {
        // The scale of 2 and the X of 10 differ from the defaults, so the checks show that the
        // loops work around the piece's own values.
        var icon = Show(Kit.Solid(Color.White, 9, 9).Scaled(2).At(10, 0).Hidden());
        icon.With(new FadeObject(), new ScaleObject(), new ShakeObject(), new TweenPositionObject()).SetActive(true);
        _game.Run(1.95);
        Assert.Equal(350, icon.Object.LocalAngle, 0.5f);
        _game.Run(0.25);
        Assert.Equal(2.2f, icon.Object.LocalScale.X, 0.01f);
        Assert.Equal(0.68f, icon.Alpha, 0.02f);

        icon.SetActive(false);
        _game.Run(0.1);
        // Hiding restores alpha, angle and the icon's own scale of 2. The position stays where the
        // loop left it, near 12, and goes back to 10 when the icon is shown again.
        Assert.Equal((1, new Vector2(2), 0), (icon.Alpha, icon.Object.LocalScale, icon.Object.LocalAngle));
        Assert.Equal(12, icon.Rect.X, 0.05f);
        icon.SetActive(true);
        Assert.Equal(10, icon.Rect.X);
    }

    [Fact]
    public void A_kit_button_sinks_while_held_and_comes_up_when_the_pointer_leaves()
    {
        var clicks = 0;
        var button = Show(Kit.Button("Level up", Tone.Green, () => clicks++));
        _game.Press("LevelUpButton");
        _game.Run(0.2);
        Assert.Equal(0.95f, button.Background.Object.LocalScale.X);

        // The screen's corner lies outside the button, so it comes up while the pointer is still
        // held, and the release there is no click.
        _game.MovePointer(Vector2.Zero);
        _game.Run(0.2);
        Assert.Equal((1, 0), (button.Background.Object.LocalScale.X, button.Background.Rect.Y));
        _game.Release();
        _game.Click("LevelUpButton");

        button.Interactable = false;
        _game.ClickAt(Screen.Size / 2);
        // One click counts, the full press and release above. The click on the disabled button
        // adds none.
        Assert.Equal((1, true), (clicks, button.Background.Greyed));
    }

    [Fact]
    public void A_lists_scrollbar_shows_only_while_it_is_dragged()
    {
        var list = Show(Kit.ScrollList(300, 300, Kit.Box(300, 900)));
        _game.Press(list);
        // A press without movement must not bring up the scrollbar; the 80 pixel move below turns
        // it into a drag.
        Assert.Empty(_game.FindAll("Scrollbar"));
        _game.MovePointer((Screen.Size / 2) + new Vector2(0, 80));
        _game.RunFrames();
        Assert.True(UIRect.Of(_game.Get("Scrollbar")).Y < 0, $"The scrollbar is at {UIRect.Of(_game.Get("Scrollbar")).Y}.");
        _game.Release();
        Assert.Empty(_game.FindAll("Scrollbar"));
    }

    /// <summary>
    /// The rows fit a half width of 3.2: 3.2 × 1136 / 640 = 5.68, and 3.2 × 1920 / 1080 = 5.689.
    /// For 480 by 800 that would give 5.33, so 5.68 is kept as the least. The drag threshold is the
    /// width over 32 without its fraction, as 1080 / 32 = 33.75 gives 33. The lift is a hundred
    /// times the half height gained, 0.00889.
    /// </summary>
    [Theory]
    [InlineData(640, 1136, 5.68f, 20, 0)]
    [InlineData(480, 800, 5.68f, 15, 0)]
    [InlineData(1080, 1920, 5.689f, 33, 0.889f)]
    public void Taller_screens_keep_the_width_and_lift_the_bottom(int width, int height, float halfHeight, int threshold, float lift)
    {
        var camera = new Camera().OnObject("Camera");
        camera.Object.Add(new AdjustCamera()).DoAdjust(width, height);
        var bottom = new AdjustBottomHeight().OnObject("Bottom");
        bottom.Adjust(width, height);

        Assert.Equal(halfHeight, camera.HalfHeight, 0.001f);
        Assert.Equal(threshold, PointerRouter.Current.DragThreshold);
        Assert.Equal(lift, bottom.Rect.Y, 0.001f);
    }

    T Show<T>(T piece) where T : Component => KitGallery.Show(_game, piece);
}
