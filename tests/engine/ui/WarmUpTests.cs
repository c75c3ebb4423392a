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
        Assert.True(job.IsDone);

        var failing = RasterJob.Start(() => throw new InvalidDataException("damaged"));
        Assert.Equal("damaged", Assert.Throws<InvalidDataException>(failing.Take).Message);
        Assert.Equal(1, calls);
    }
}
