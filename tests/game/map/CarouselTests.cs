/*
 * Drives the map selection's carousel by drag, tap, wheel and buttons, and compares the cards on
 * show. Type, direction and control mode are set on the carousel before OpenMapSelection.
 * SettledMaps then waits for the slide to end and lists the map numbers, with the centred one in
 * the middle except at the ends of a linear list.
 */
using Lagoon.Workbench;
using static SelectMapListPositionCtrl;

namespace Lagoon.Game.Tests.Map;

public sealed class CarouselTests : IDisposable
{
    readonly TestGame _game = TestGame.OnMap(1);

    // The game's own list is linear; the circular type is proven on the same carousel.
    public CarouselTests() => Carousel.listType = ListType.Circular;

    SelectMapListPositionCtrl Carousel => _game.Carousel;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The five maps form a ring, so map 1 has 2 before it and 5 after it, and map 5 has 1 and 4.
    /// </summary>
    [Theory]
    [InlineData(Direction.Vertical, 1, "2 1 5")]
    [InlineData(Direction.Vertical, 5, "1 5 4")]
    [InlineData(Direction.Horizontal, 3, "4 3 2")]
    public void It_opens_on_the_current_map_between_its_neighbours(Direction direction, int mapId, string maps)
    {
        Carousel.direction = direction;
        // Opening once on map 1 first proves that the second opening centres anew instead of
        // keeping the old position.
        _game.OpenMapSelection();
        _game.Click("SelectMapPanelView/CloseButton");
        Assert.Equal(1, Time.Scale);

        _game.User.UpdateCurrentMapId(mapId);
        _game.OpenMapSelection();

        Assert.Equal(0, Time.Scale);
        Assert.Equal(maps, SettledMaps());
    }

    /// <summary>
    /// From map 1, a drag of 100 falls back and one of 240 moves a card on. The same 480 moves one
    /// card when spread over 40 frames, but three when done in 5, where speed adds to the distance.
    /// </summary>
    [Theory]
    [InlineData(-100, 20, "2 1 5")]
    [InlineData(-240, 20, "3 2 1")]
    [InlineData(240, 20, "1 5 4")]
    [InlineData(-480, 40, "3 2 1")]
    [InlineData(-480, 5, "5 4 3")]
    public void A_drag_snaps_to_the_nearest_card_and_a_fling_carries_further(float distance, int frames, string maps)
    {
        _game.OpenMapSelection();
        // The path is centred on height 568: a distance of -480 starts at 808 and ends at 328.
        var start = new Vector2(320, 568 - distance / 2);
        _game.PressAt(start);
        for (var frame = 1; frame <= frames; frame++)
        {
            _game.MovePointer(start + new Vector2(0, distance * frame / frames));
        }
        _game.Release();

        Assert.Equal(maps, SettledMaps());
        // Sliding only browses; the current map stays as it was.
        Assert.Equal(1, _game.User.UserData.CurrentMapId);
    }

    [Fact]
    public void A_jerk_across_several_cards_in_one_frame_keeps_the_maps_in_order()
    {
        _game.OpenMapSelection();
        _game.PressAt(new(320, 1000));
        // Two card spacings in a single frame must take the centre from map 1 to map 3 without
        // mixing up the order.
        _game.MovePointer(new(320, 1000 - 2 * Carousel.unitPos_L.Y));

        Assert.Equal("4 3 2", SettledMaps());
    }

    [Fact]
    public void A_locked_card_takes_no_tap_but_can_be_dragged()
    {
        _game.LockMap(2);
        _game.OpenMapSelection();
        Assert.True(_game.Shows("Unlock by completing Clover Hollow"), _game.Seen);

        // The point is taken once, while the locked card is beside the centre, so the tap and the
        // drag both begin on that card.
        var card = Screen.FromWorld(_game.MapCard(2).Object.Position);
        _game.ClickAt(card);
        Assert.Equal("2 1 5", SettledMaps());

        _game.DragFrom(card, new(0, -280));
        Assert.Equal("3 2 1", SettledMaps());

        // Map 2 now rests in the centre, and even there a tap must not make it the current map.
        _game.ClickAt(Screen.Size / 2);
        Assert.Equal(1, _game.User.UserData.CurrentMapId);
    }

    /// <summary>
    /// Two notches move two cards in the drag and button modes, from 1 to 3, but three in the wheel
    /// mode, from 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(ControlMode.Drag, Direction.Vertical, "4 3 2")]
    [InlineData(ControlMode.Drag, Direction.Horizontal, "4 3 2")]
    [InlineData(ControlMode.Button, Direction.Vertical, "4 3 2")]
    [InlineData(ControlMode.MouseWheel, Direction.Vertical, "5 4 3")]
    [InlineData(ControlMode.MouseWheel, Direction.Horizontal, "5 4 3")]
    public void Every_mode_hears_the_wheel_and_its_notches_add_up(ControlMode mode, Direction direction, string maps)
    {
        (Carousel.controlMode, Carousel.direction) = (mode, direction);
        _game.OpenMapSelection();

        _game.Wheel(Carousel, 1);
        _game.Wheel(Carousel, 1);

        Assert.Equal(maps, SettledMaps());
        Assert.Equal(mode == ControlMode.Button, _game.CanClick("UpButton"));
    }

    [Theory]
    [InlineData(Direction.Vertical, "UpButton", "DownButton")]
    [InlineData(Direction.Horizontal, "DownButton", "UpButton")]
    public void A_linear_list_stops_at_both_ends(Direction direction, string onward, string back)
    {
        (Carousel.listType, Carousel.controlMode, Carousel.direction) = (ListType.Linear, ControlMode.Button, direction);
        _game.OpenMapSelection();
        // The drag runs along both axes, so it would show in either direction if the button mode
        // listened to drags.
        _game.DragFrom(Screen.Size / 2, new(300, -300));
        // Map 1 is an end of the linear list, so one neighbour is missing, and the first step
        // onward below changes nothing.
        Assert.Equal("2 1", SettledMaps());

        (string Button, string Maps)[] steps =
            [(onward, "2 1"), (back, "3 2 1"), (back, "4 3 2"), (back, "5 4 3"), (back, "5 4"), (back, "5 4"), (onward, "5 4 3")];
        foreach (var (button, maps) in steps)
        {
            _game.Click(button);
            Assert.Equal(maps, SettledMaps());
        }
    }

    /// <summary>The maps on show once a card rests in the centre, from the top or from the left.</summary>
    string SettledMaps()
    {
        _game.RunUntil(() => !Carousel.IsSliding, seconds: 5);
        Assert.Equal(0, Carousel.GetCenteredBox().Offset, tolerance: 0.5);
        // World height grows upwards, so it is negated to list the top card first.
        var cards = _game.FindAll<SelectMapElementView>()
            .OrderBy(card => Carousel.IsVertical ? -card.Object.Position.Y : card.Object.Position.X);
        return string.Join(' ', cards.Select(card => card.UserMap.MapId));
    }
}
