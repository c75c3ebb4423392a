/*
 * Checks which object gets the pointer and what it then reports. Input goes into World.Input, Run
 * lets the scene respond, and the handlers write their events to the shared Trace, whose order is
 * compared. Questions of who lies in front are also put straight to PointerRouter, without a
 * click. TracedButton wires up the buttons, and DragProbe records drags.
 */
namespace Lagoon.Engine.Tests;

public sealed class PointerTests : UIFixture
{
    [Fact]
    public void The_frontmost_target_takes_the_press_seen_or_not()
    {
        var button = TracedButton();
        // A plain image in front does not take the press, so the button beneath still gets it.
        Put(new Image { Solid = true });
        Click(0, 0);
        Assert.Equal(["press", "release", "click"], Trace);

        Trace.Clear();
        // The blocker takes the press even at alpha 0; only TakesPointer decides whether it is
        // passed by.
        var cover = Put(new Blocker()).Object.Add(new Group { Alpha = 0 });
        Click(0, 0);
        Assert.Empty(Trace);

        cover.TakesPointer = false;
        Assert.Same(button.Object, PointerRouter.Current.HitTest(At(0, 0)));
        cover.TakesPointer = true;
        // The button was put before the cover, and its own canvas with a higher order lifts it
        // above.
        button.Object.Add(new Canvas { SortOrder = 1 });
        Assert.Same(button.Object, PointerRouter.Current.HitTest(At(0, 0)));
    }

    [Fact]
    public void A_switched_off_button_does_nothing_and_lets_nothing_through()
    {
        TracedButton();
        var front = TracedButton();
        front.Interactable = false;
        Click(0, 0);
        (front.Interactable, front.Enabled) = (true, false);
        // Both buttons write to the same trace, so an empty one shows that the button behind got
        // nothing either.
        Click(0, 0);
        Assert.Empty(Trace);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("focus lost")]
    public void An_interrupted_press_is_released_but_is_no_click(string how)
    {
        var button = TracedButton();
        World.Input.PressPointer(At(0, 0));
        Run();

        // For the other cases this and the blocker below change nothing, so each case has a single
        // cause.
        button.SetActive(how != "hidden");
        Put(new Blocker()).SetActive(how == "covered");
        if (how == "focus lost")
        {
            World.Input.ReleaseAll();
        }
        // After ReleaseAll this is a second release, and it must not be reported again.
        World.Input.ReleasePointer(At(how == "leaves" ? 200 : 0, 0));
        Run();
        Assert.Equal(["press", "release"], Trace);
    }

    // Milliseconds from the first press: a second click that comes sooner after the first than a hand can click again, on the same
    // spot, is the first handed over twice; a toggle flipped twice would show nothing.
    [Theory]
    [InlineData(0.18, 0, 1)]
    [InlineData(9.0, 0, 1)]
    [InlineData(80.0, 0, 2)]
    [InlineData(0.18, 3, 2)]
    [InlineData(null, 0, 2)]
    public void A_click_handed_over_twice_in_an_instant_is_taken_once(double? secondPress, float moved, int clicks)
    {
        var toggle = Put(new Toggle());
        // Without times, null passes through the sum below as well, and both clicks count because
        // nothing tells them apart from real ones.
        var at = (double? milliseconds) => milliseconds is { } time ? TimeSpan.FromMilliseconds(time) : (TimeSpan?)null;
        World.Input.PressPointer(At(0, 0), at(secondPress is null ? null : 0));
        World.Input.ReleasePointer(At(0, 0), at(secondPress is null ? null : 0.05));
        World.Input.PressPointer(At(moved, 0), at(secondPress));
        World.Input.ReleasePointer(At(moved, 0), at(secondPress + 0.05));
        Run();
        // The toggle starts off, so one click leaves it on and two turn it off again.
        Assert.Equal(clicks == 1, toggle.IsOn);
    }

    [Fact]
    public void A_frames_moves_arrive_as_one_drag_which_cancels_the_click()
    {
        TracedButton(Put(new DragProbe(Trace), 600, 600));
        World.Input.PressPointer(At(0, 0));
        World.Input.MovePointer(At(0, 10));
        World.Input.MovePointer(At(0, 25));
        // The moves to 10 and 25 make one drag of 25, and the second frame, without a move, adds
        // none. The last 5 come with the release at 30.
        Run(2);
        World.Input.ReleasePointer(At(0, 30));
        Run();
        Assert.Equal(["press", "release", "begin", "drag 25", "drag 5", "end"], Trace);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_stays_in_its_range_and_hides_what_is_outside()
    {
        // Scrolling must go on while the game's time stands still.
        Time.Scale = 0;
        var list = Put(new ScrollView(), 100, 300).Object.Add(new Mask()).Object.Require<ScrollView>();
        list.Content = Put(new StackLayout { Axis = Axis.Vertical, Fit = Fit.Height }, parent: list).Rect;
        list.Content.Anchor(Align.Top);
        var rows = Enumerable.Range(0, 10).Select(_ => TracedButton(list.Content)).ToList();
        // Rows are 100 high and the list shows 150 to each side of its middle, so row 2 covers -50
        // to -150. At -160 row 3 would follow, but the mask cuts it off.
        Assert.Same(rows[2].Object, PointerRouter.Current.HitTest(At(0, -140)));
        Assert.Null(PointerRouter.Current.HitTest(At(0, -160)));

        World.Input.MovePointer(At(0, 0));
        World.Input.TurnWheel(new(0, -50));
        Run(60);
        // Ten rows make 1000, less the 300 in view; the wheel asks for more and is held there.
        Assert.Equal(700, list.Offset);

        // Row 4 has its middle 450 from the top, which gives an offset of 450 - 150 = 300.
        // Dragging by 200 then leaves 100.
        list.CenterOn(rows[4].Rect);
        Assert.Same(rows[4].Object, PointerRouter.Current.HitTest(At(0, 0)));

        World.Input.PressPointer(At(0, 0));
        for (var step = 1; step <= 5; step++)
        {
            World.Input.MovePointer(At(0, -40 * step));
            Run();
        }
        Assert.Equal(100, list.Offset, 0.01f);
        World.Input.ReleasePointer(At(0, -200));
        // Let go while moving, the list runs on to its start and rests there.
        Run(120);
        Assert.Equal(0, list.Offset);
        Assert.DoesNotContain("click", Trace);
    }

    Button TracedButton(SceneObject? parent = null)
    {
        var button = Put(new Button(), parent: parent);
        button.Pressed += () => Trace.Add("press");
        button.Released += () => Trace.Add("release");
        button.Clicked += () => Trace.Add("click");
        return button;
    }

    sealed class DragProbe(List<string> trace) : UIComponent, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer) => trace.Add("begin");

        public void OnDrag(PointerEvent pointer) => trace.Add($"drag {pointer.Delta.Y}");

        public void OnDragEnd(PointerEvent pointer) => trace.Add("end");
    }
}
