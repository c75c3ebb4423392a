/*
 * Checks text from the breaking of lines up to the painted pixels. TextLayout is tested on its
 * own: Shape turns a string into glyphs and must come before Break, which divides them into lines.
 * Labels are judged by their sizes, by the pixels of a drawn frame and by the memory they
 * allocate. The last test types into a TextField and follows its Changed events through Trace.
 */
using SkiaSharp;

namespace Lagoon.Engine.Tests;

public sealed class TextTests : UIFixture
{
    /// <summary>
    /// No font size is given, so widths are not pixels: four digits fit in 3. A word too long for a
    /// line is cut where the line is full, a no-break space holds its words together, and a tag
    /// that is malformed or left open stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4f, "one two|three")]
    [InlineData("one <color=#ff000080>two th</color>ree", 4f, "one two|three")]
    [InlineData("one\n\ntwo", 99f, "one||two")]
    [InlineData("a 00000000", 3f, "a|0000|0000")]
    [InlineData("<1m <b> <color=#12>x <color=#ff0000", 99f, "<1m <b> <color=#12>x <color=#ff0000")]
    [InlineData("in \"/home/player/OrbitLagoon/user.gamedata\" now", 7f, "in \"/home/|player/|OrbitLagoon/|user.gamedata\"|now")]
    [InlineData("/aaaaaaaaaa/b", 4f, "/aaaaaa|aaaa/b")]
    [InlineData("one two\u00A0three", 5f, "one|two\u00A0three")]
    public void Lines_break_at_spaces_and_after_slashes_whatever_the_spans(string text, float width, string expected)
    {
        var layout = new TextLayout();
        layout.Shape(text, markup: true);
        layout.Break(width);

        // Copied to an array, which the lambda below can capture where a span could not.
        var glyphs = layout.Glyphs.ToArray();
        var lines = layout.Lines.ToArray()
            .Select(line => string.Concat(glyphs.Skip(line.Start).Take(line.Length).Select(g => g.Character)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Spans_nest_and_can_be_switched_off()
    {
        const string text = "a<color=#ff0000>b<color=#0000ff80>c</color>d</color>e";
        var layout = new TextLayout();
        layout.Shape(text, markup: true);
        // Closing the inner span brings back the outer red, and null stands where no span applies.
        // The alpha 80 is hexadecimal, hence 128.
        Assert.Equal(
            [null, SKColors.Red, new SKColor(0, 0, 255, 128), SKColors.Red, null],
            layout.Glyphs.ToArray().Select(glyph => glyph.Color));

        // The same layout is used again; with markup off, the tags become glyphs like the rest.
        layout.Shape(text, markup: false);
        Assert.Equal(text.Length, layout.Glyphs.Length);
    }

    [Fact]
    public void Text_shrinks_into_its_box_and_grows_back()
    {
        var label = Put(new Label { Text = "999,999,999,999", FontSize = 40, MinFontSize = 10 }, 150, 50);
        Assert.InRange(label.ShownFontSize, 10, 25);
        Assert.False(label.Overflows);

        // Too narrow even at the smallest size of 10, so the text overflows instead of shrinking
        // further.
        label.Rect.Width = 20;
        Assert.True(label.Overflows, $"The text fits at {label.ShownFontSize} px.");

        label.Rect.Width = 150;
        label.Text = "9";
        // The size is worked out from FontSize again, not from the size shown last.
        Assert.Equal(40, label.ShownFontSize);
    }

    [Fact]
    public void Invisible_glyphs_keep_their_width_and_draw_no_outline()
    {
        var label = Put(new Label { Text = "HHHHHH", FontSize = 60, Outline = { Color = Red, Size = 5 } });
        (label.Shadow.Color, label.Shadow.Size) = (Blue, 4);
        var whole = InkedColumns();

        label.Text = "<color=#00000000>HHH</color>HHH";
        var half = InkedColumns();
        // Were the invisible glyphs dropped, the other three would be centred and end further
        // left. As it is they start at the middle, less the outline, and end where they did.
        Assert.Equal(whole.Max(), half.Max());
        Assert.InRange(half.Min(), 310, 325);

        static List<int> InkedColumns()
        {
            using var bitmap = Draw();
            return [.. Enumerable.Range(0, bitmap.Width).Where(x => bitmap.GetPixel(x, Screen.Height / 2) != SKColors.Black)];
        }
    }

    [Fact]
    public void Texts_large_and_small_in_turn_are_painted_whole()
    {
        var label = Put(new Label { FontSize = 240, Outline = { Color = Red, Size = 8 } }, 600, 1100);
        // Text and scale change in turn, so a small painting follows a large one and the other way
        // round, which would show anything cut to the size of the one before.
        foreach (var (text, scale) in new[] { ("I", 1f), ("III\nIII\nIII\nIII", 2f), ("I", 2f), ("III\nIII\nIII\nIII", 1f) })
        {
            label.Text = text;
            using var bitmap = Draw(scale);
            var inked = Enumerable.Range(0, bitmap.Height).Where(y => bitmap.GetPixel(bitmap.Width / 2, y) != SKColors.Black).ToList();
            var lines = text.Split('\n').Length;
            var expected = lines * Typeface.LineHeight * label.ShownFontSize * scale;
            // Ink does not fill its lines, so 0.6 leaves room for the gap above and below, while
            // four lines cut down to two would fall short.
            Assert.InRange(inked.Max() - inked.Min(), expected * 0.6f, expected * 1.1f);
        }
    }

    [Fact]
    public void A_label_given_characters_says_just_those_and_makes_no_string_until_read()
    {
        var label = Put(new Label { FontSize = 40, Fit = Fit.Width });
        foreach (var text in new[] { "12,345", "9", "", "1,000,000" })
        {
            label.SetText(text.AsSpan());
            Assert.Equal(text, label.Text);
            Assert.Equal(Put(new Label { FontSize = 40, Fit = Fit.Width, Text = text }).TextSize, label.TextSize);
        }

        label.Text = "77";
        // The new text is the start of the old one, so the change shows only in the length.
        label.SetText("7");
        Assert.Equal("7", label.Text);
        Span<char> digits = ['5', '4', '3'];
        var before = GC.GetAllocatedBytesForCurrentThread();
        label.SetText(digits);
        label.SetText(digits[..1]);
        // Measured before Text is read, since reading is what makes the string.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("5", label.Text);
    }

    [Fact]
    public void A_counter_repainted_at_every_frame_allocates_nothing_and_looks_as_a_label_made_with_its_number()
    {
        var counter = Put(new Label { FontSize = 40, Outline = { Color = Red, Size = 3 }, Shadow = { Color = Blue, Size = 4 } }, 300, 60);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var digits = new char[3];
        // The first round, 100 to 119, is left out of the count, so that whatever is made only
        // once exists before the second is measured.
        Count(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The snapshot keeps its pixels although the same surface is drawn on again below.
        using var repainted = surface.Snapshot();
        counter.Object.SetActive(false);
        Put(new Label { FontSize = 40, Outline = { Color = Red, Size = 3 }, Shadow = { Color = Blue, Size = 4 }, Text = "139" }, 300, 60);
        Renderer.Draw(surface.Canvas);
        using var made = surface.Snapshot();
        Assert.Equal(made.PeekPixels().GetPixelSpan().ToArray(), repainted.PeekPixels().GetPixelSpan().ToArray());

        void Count(int round)
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // Round 1 ends at 100 + 20 + 19 = 139, the number given to the label it is
                // compared with.
                var number = 100 + (round * 20) + frame;
                (digits[0], digits[1], digits[2]) = ((char)('0' + (number / 100)), (char)('0' + (number / 10 % 10)), (char)('0' + (number % 10)));
                counter.SetText(digits);
                Run();
                Renderer.Draw(surface.Canvas);
            }
        }
    }

    [Fact]
    public void Labels_alike_show_one_picture_that_lasts_while_any_of_them_shows_it()
    {
        Label Make(float x, Color color) => Put(new Label { Text = "Lv 1", Color = color, Outline = { Size = 3 } }, 120, 40, x);
        var (first, second, red) = (Make(-200, Color.White), Make(0, Color.White), Make(200, Red));
        var looks = Looks();
        Assert.Equal(looks[0], looks[1]);
        Assert.NotEqual(looks[0], looks[2]);

        // The second label still shows the picture, so the third can take it up unchanged.
        first.Object.Destroy();
        var third = Make(-200, Color.White);
        Run();
        Assert.Equal(looks, Looks());

        second.Object.Destroy();
        Run();
        Assert.Equal(looks[0], Looks()[0]);

        // The last one to show it lets it go; a label that comes to say the same later paints its own again.
        third.Text = "Lv 2";
        red.Object.Destroy();
        Run();
        // Draws a frame in which no label says "Lv 1" any more.
        Draw().Dispose();
        third.Text = "Lv 1";
        Make(0, Color.White);
        Run();
        Assert.Equal([looks[0], looks[0]], Looks()[..2]);

        // Reads a box of 120 by 40 pixels around each label's place, so equal strings mean equal
        // pictures.
        static List<string> Looks()
        {
            using var bitmap = Draw();
            return [.. new[] { -200, 0, 200 }.Select(x => string.Concat(Enumerable.Range(-60, 120).SelectMany(dx => Enumerable.Range(-20, 40)
                .Select(dy => bitmap.GetPixel((Screen.Width / 2) + x + dx, (Screen.Height / 2) + dy).ToString()))))];
        }
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_refuses_what_it_cannot_hold()
    {
        var field = Put(new TextField { Label = Put(new Label()), MaxLength = 6 });
        field.Changed += () => Trace.Add(field.Text);
        // Typed before the click gives the field focus, so it must leave no trace.
        World.Input.TypeText("ignored");
        Run();
        Click(0, 0);

        World.Input.TypeText("a\u4e16b\tc");
        World.Input.PressKey(Key.Left);
        World.Input.PressKey(Key.Backspace);
        // With "ac" in the field only four more characters fit, and they go in at the caret before
        // "c". The 7 after them is refused and raises no event.
        World.Input.TypeText("123456");
        World.Input.TypeText("7");
        Run();
        Assert.Equal(["abc", "ac", "a1234c"], Trace);

        Assert.True(World.Input.WantsText, "The focused field does not ask for text.");
        // Hiding the field gives up the focus at once, without a Run.
        field.SetActive(false);
        Assert.False(World.Input.WantsText);
    }
}
