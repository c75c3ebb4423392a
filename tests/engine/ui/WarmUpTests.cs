using SkiaSharp;

namespace Lagoon.Engine.Tests;

public sealed class WarmUpTests : UIFixture
{
    static Sprite Square(string name) => Sprite.Record(name, SKRect.Create(-10, -10, 20, 20), canvas => canvas.DrawColor(SKColors.Red));

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(2, 1.5f, true)]
    [InlineData(2, 0.75f, false)]
    [InlineData(1, 2, false)]
    public void A_raster_up_to_twice_as_dense_serves_a_smaller_draw(float first, float then, bool shared)
    {
        var sprite = Square("plain");
        var image = sprite.Raster(first);
        Assert.Equal(shared, ReferenceEquals(image, sprite.Raster(then)));
    }

    /// <summary>A screen-sized picture with what is hardest to cut into bands: a gradient, soft shapes and a blur across the cuts.</summary>
    static Sprite Backdrop() => Sprite.Record("backdrop", SKRect.Create(-320, -568, 640, 1136), canvas =>
    {
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, -568), new(640, 568), [SKColors.Teal, SKColors.Orange, SKColors.Navy], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(-320, -568, 640, 1136, gradient);
        using var soft = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(160),
            ImageFilter = SKImageFilter.CreateBlur(9, 9),
        };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.3f, Color = SKColors.Black };
        for (var row = -5; row <= 5; row++)
        {
            canvas.DrawCircle(row * 37.3f, row * 101.7f, 60.5f, soft);
            canvas.DrawRect(SKRect.Create(row * 20.5f, row * 97.25f, 120.5f, 90.75f), edge);
        }
    });

    // A blur that a cut crosses may round a few pixels one level the other way; a band drawn in the wrong place, or cut short,
    // would differ far more.
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void A_large_raster_painted_in_bands_matches_one_painted_whole(float density)
    {
        var sprite = Backdrop();
        using var whole = sprite.Render(density);
        var banded = sprite.Raster(density);
        Assert.Equal((whole.Width, whole.Height), (banded.Width, banded.Height));
        using var wholePixels = whole.PeekPixels();
        using var bandedPixels = banded.PeekPixels();
        var expected = wholePixels.GetPixelSpan();
        var actual = bandedPixels.GetPixelSpan();
        var differing = 0;
        for (var index = 0; index < expected.Length; index++)
        {
            Assert.InRange(actual[index] - expected[index], -1, 1);
            differing += actual[index] == expected[index] ? 0 : 1;
        }
        Assert.True(differing < expected.Length / 1000, $"{differing} bytes differ");
    }

    [Fact]
    public void A_warmed_tree_is_rasterised_at_the_size_that_it_is_drawn_at_and_the_draw_keeps_that_raster()
    {
        var (scaled, entering, unscaled) = (Square("scaled"), Square("entering"), Square("unscaled"));
        var image = Put(new Image { Sprite = scaled }, 40, 40);
        image.Object.LocalScale = new(2);
        image.Object.SetActive(false);
        var small = Put(new Image { Sprite = entering }, 20, 20);
        small.Object.SetActive(false);
        Renderer.WarmUp(image.Object);
        Renderer.WarmUp(small.Object, scale: 3);
        Renderer.WarmUp(unscaled);
        Draw().Dispose();

        // Once under way, a raster is not started again; one of another size is.
        Assert.Null(scaled.Prepare(4));
        Assert.Null(entering.Prepare(3));
        Assert.Null(unscaled.Prepare(1));
        Assert.NotNull(scaled.Prepare(0.25f));

        image.Object.SetActive(true);
        using var drawn = Draw();
        Assert.Equal(SKColors.Red, drawn.GetPixel(Screen.Width / 2, Screen.Height / 2));
        Assert.Same(scaled.Raster(4), scaled.Raster(4));
    }

    [Fact]
    public void A_frame_drawn_beneath_a_cover_rasterises_what_it_hides_and_still_shows_only_the_cover()
    {
        var (first, later) = (Square("first"), Square("later"));
        var below = Put(new Image { Sprite = first }, 20, 20);
        Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height);
        Renderer.DrawHiddenOnce();
        using (var covered = Draw())
        {
            Assert.Equal(SKColors.Blue, covered.GetPixel(Screen.Width / 2, Screen.Height / 2));
        }
        Assert.Null(first.Prepare(1));

        // Only that one frame: beneath the cover, what comes after is not drawn.
        Put(new Image { Sprite = later }, 20, 20, parent: below.Object);
        Draw().Dispose();
        Assert.NotNull(later.Prepare(1));
    }

    [Fact]
    public void A_closed_tree_is_drawn_beneath_the_next_cover_in_that_frame_alone_and_stays_closed()
    {
        var (unseen, hidden, later) = (Square("unseen"), Square("hidden"), Square("later"));
        var panel = Put(new Image { Sprite = unseen }, 20, 20);
        panel.Object.SetActive(false);
        Renderer.DrawClosedHiddenOnce(panel.Object);

        // Until a frame draws what lies beneath a cover, and there is one, the closed tree is not drawn: what in it would hide the
        // screen is no cover.
        Draw().Dispose();
        Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height, parent: panel.Object);
        Renderer.DrawHiddenOnce();
        Draw().Dispose();
        Assert.NotNull(unseen.Prepare(1));

        // One that lies in front of the cover would be seen, and is not drawn either.
        Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height);
        var front = Put(new Image { Solid = true, Color = Red }, 20, 20, 100);
        front.Object.SetActive(false);
        Renderer.DrawClosedHiddenOnce(panel.Object);
        Renderer.DrawClosedHiddenOnce(front.Object);
        panel.Sprite = hidden;
        Renderer.DrawHiddenOnce();
        using (var covered = Draw())
        {
            Assert.Equal(SKColors.Blue, covered.GetPixel(Screen.Width / 2, Screen.Height / 2));
            Assert.Equal(SKColors.Blue, covered.GetPixel((Screen.Width / 2) + 100, Screen.Height / 2));
        }
        Assert.Null(hidden.Prepare(1));

        panel.Sprite = later;
        Renderer.DrawHiddenOnce();
        Draw().Dispose();
        Assert.NotNull(later.Prepare(1));
        Assert.False(panel.Object.IsActive);
    }

    [Fact]
    public void Closed_trees_are_drawn_beneath_a_cover_one_a_frame_from_the_next_frame_that_draws_beneath_one()
    {
        var sprites = new[] { Square("first panel"), Square("second panel"), Square("third panel") };
        foreach (var sprite in sprites)
        {
            var panel = Put(new Image { Sprite = sprite }, 20, 20);
            panel.Object.SetActive(false);
            Renderer.DrawClosedHiddenOnce(panel.Object);
        }

        // With nothing over the screen they wait, even for a frame that draws beneath a cover.
        Renderer.DrawHiddenOnce();
        Draw().Dispose();
        Draw().Dispose();
        Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height);
        Draw().Dispose();
        Renderer.DrawHiddenOnce();
        Draw().Dispose();
        Assert.Null(sprites[0].Prepare(1));
        using (var covered = Draw())
        {
            Assert.Equal(SKColors.Blue, covered.GetPixel(Screen.Width / 2, Screen.Height / 2));
        }
        Assert.Null(sprites[1].Prepare(1));
        Assert.NotNull(sprites[2].Prepare(1));
    }

    [Fact]
    public void What_a_frame_makes_ahead_for_its_later_drawables_looks_as_what_it_makes_in_turn()
    {
        // The first new picture of a frame is made on the drawing thread, and those after it are shared out to workers: each pair
        // below, the rings in one frame and the labels in the next, has one of each.
        using var pen = new SKPaint { Color = SKColors.Red, IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        foreach (var x in new[] { -150, 150 })
        {
            var ring = Sprite.Record($"ring {x}", SKRect.Create(-45, -45, 90, 90), canvas => canvas.DrawCircle(0, 0, 30, pen));
            Put(new Image { Sprite = ring }, 90, 90, x, 200);
        }
        using (var rings = Draw())
        {
            AssertTwins(rings, 200, 90);
        }

        foreach (var x in new[] { -150, 150 })
        {
            var label = Put(new Label { Text = "Ahead 42", FontSize = 36, Outline = { Color = Blue, Size = 3 } }, 240, 60, x, -200);
            (label.Shadow.Color, label.Shadow.Size) = (Red, 4);
        }
        using var labels = Draw();
        AssertTwins(labels, -200, 60);
    }

    [Fact]
    public void A_label_changed_or_destroyed_while_its_picture_is_painted_ahead_shows_only_what_it_says_now()
    {
        var label = Put(new Label { Text = "Old", FontSize = 36 }, 240, 60, -150);
        Put(new Label { Text = "New", FontSize = 36 }, 240, 60, 150);
        label.PrepareAhead(density: 1, deviceScale: 1, []);
        label.Text = "New";
        using (var bitmap = Draw())
        {
            AssertTwins(bitmap, 0, 60);
        }

        label.Text = "Gone";
        label.PrepareAhead(density: 1, deviceScale: 1, []);
        label.Object.Destroy();
        Run();
        using var after = Draw();
        Assert.All(Enumerable.Range(0, Screen.Width / 2), x => Assert.Equal(SKColors.Black, after.GetPixel(x, Screen.Height / 2)));
    }

    /// <summary>That what is drawn around (-150, y) and around (150, y), in a square of this size, is alike and not empty.</summary>
    static void AssertTwins(SKBitmap bitmap, int y, int size)
    {
        var (left, right, top) = ((Screen.Width / 2) - 150 - (size / 2), (Screen.Width / 2) + 150 - (size / 2), (Screen.Height / 2) - y - (size / 2));
        var inked = 0;
        for (var row = top; row < top + size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                Assert.Equal(bitmap.GetPixel(left + column, row), bitmap.GetPixel(right + column, row));
                inked += bitmap.GetPixel(left + column, row) == SKColors.Black ? 0 : 1;
            }
        }
        Assert.True(inked > size, "Nothing was drawn.");
    }

    [Fact]
    public void A_raster_made_ahead_is_made_once_and_its_failure_reaches_the_drawing_thread()
    {
        using var made = SKImage.Create(new SKImageInfo(1, 1));
        var calls = 0;
        var job = RasterJob.Start(() =>
        {
            Interlocked.Increment(ref calls);
            return made;
        });
        Assert.Same(made, job.Take());
        Assert.True(job.IsDone, "The raster is still being made.");

        var failing = RasterJob.Start(() => throw new InvalidDataException("damaged"));
        Assert.Equal("damaged", Assert.Throws<InvalidDataException>(failing.Take).Message);
        Assert.Equal(1, calls);
    }
    [Fact]
    public void The_raster_released_first_is_the_one_drawn_longest_ago_where_making_one_counts_as_drawing_it_later()
    {
        // Frames as they stand when the budget is spent in frame 1000; a frame of making is a frame of drawing.
        var costly = new RasterCache.Slot { LastFrame = 100, FramesOfMaking = 500, LastUse = 1 };
        var stale = new RasterCache.Slot { LastFrame = 400, LastUse = 2 };
        var newer = new RasterCache.Slot { LastFrame = 700, LastUse = 3 };
        var lastFrame = new RasterCache.Slot { LastFrame = 999, LastUse = 4 };
        var thisFrame = new RasterCache.Slot { LastFrame = 1000, FramesOfMaking = 500, LastUse = 5 };
        List<RasterCache.Slot> filled = [thisFrame, newer, lastFrame, costly, stale];

        var released = new List<RasterCache.Slot>();
        while (RasterCache.NextToRelease(filled, frame: 1000) is { } next)
        {
            released.Add(next);
            filled.Remove(next);
        }

        // What was drawn in this frame or the last goes only at the end, and of those the one drawn longest ago first.
        Assert.Equal([stale, costly, newer, lastFrame, thisFrame], released);
    }
}
