/*
 * Checks how rectangles are placed by anchors, stacks and grids, with exact sizes and positions.
 * Each test builds a small tree with Put and then changes it. The stack and grid tests call Run
 * before they read a result, while the anchor test reads right after each change.
 */
namespace Lagoon.Engine.Tests;

public sealed class LayoutTests : UIFixture
{
    [Fact]
    public void An_anchored_rectangle_follows_its_parents_size_and_its_objects_position()
    {
        var parent = Put(new Group(), 400, 200).Rect;
        var corner = Put(new Group(), 40, 20, parent: parent).Rect;
        var filling = Put(new Group(), parent: parent).Rect;
        corner.Anchor(Align.TopRight, new(-10, -70));
        filling.Stretch(new(10, 20, 30, 40));

        parent.Size = new(600, 400);
        Assert.Equal(new(-10, -70), corner.AnchoredPosition);
        Assert.Equal(new(2.9f, 1.3f), corner.Object.Position);
        // Of 600 by 400 the margins leave 600 - 10 - 30 by 400 - 20 - 40; being uneven, they shift
        // the middle by (-10, 10) pixels, at 100 pixels a unit.
        Assert.Equal(new(560, 340), filling.Size);
        Assert.Equal(new(-0.1f, 0.1f), filling.WorldCenter);

        corner.Object.Position = new(1, 2);
        // (1, 2) is (100, 200) in pixels, less the parent's top right corner at (300, 200).
        Assert.Equal(new(-200, 0), Vector2.Round(corner.AnchoredPosition));
        corner.Object.SetParent(Root, keepWorldPosition: true);
        Root.Rect.Width = Screen.Width;
        Assert.Equal(new(-220, -368), Vector2.Round(corner.AnchoredPosition));
    }

    [Fact]
    public void Nested_stacks_settle_in_one_frame_when_a_text_grows_or_a_child_hides()
    {
        var column = Put(new StackLayout { Axis = Axis.Vertical, Spacing = 10, Padding = 5, Fit = Fit.Both });
        var first = Put(new Group(), 30, 50, parent: column);
        var row = Put(new StackLayout { Fit = Fit.Both }, parent: column);
        Put(new Group(), 40, 40, parent: row);
        var label = Put(new Label { Fit = Fit.Both }, parent: row);
        Run();
        // Width 40 + 2 * 5, height 50 + 10 + 40 + 2 * 5.
        Assert.Equal(new(50, 110), column.Rect.Size);
        Assert.Equal(25, first.Rect.Y);

        label.Text = "Much longer";
        first.SetActive(false);
        Run();
        Assert.True(label.Rect.Width > 100, $"The label is {label.Rect.Width} wide.");
        // The hidden child takes its spacing with it, so the height is 40 + 2 * 5.
        Assert.Equal(new(50 + label.Rect.Width, 50), column.Rect.Size);
        Assert.Equal(Vector2.Zero, row.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_grid_fills_rows_and_notices_changes_made_while_it_was_hidden()
    {
        var grid = Put(new GridLayout { Columns = 3, Spacing = new(10), Fit = Fit.Both });
        var cells = Enumerable.Range(0, 5).Select(_ => Put(new Group(), 50, 20, parent: grid).Rect).ToList();
        Run();
        Assert.Equal(new(170, 50), grid.Rect.Size);
        Assert.Equal(new(-60, -15), cells[3].LocalPixels);

        grid.SetActive(false);
        cells[4].Object.SiblingIndex = 0;
        cells[1].SetActive(false);
        grid.SetActive(true);
        Run();
        // The order is now 4, 0, 2, 3, since the hidden cell 1 takes no place.
        Assert.Equal(new(-60, 15), cells[4].LocalPixels);
        Assert.Equal(new(60, 15), cells[2].LocalPixels);
    }
}
