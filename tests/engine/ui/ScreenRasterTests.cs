/*
 * Checks at which scales Sprite.Raster hands out again the raster made for the screen's density,
 * and at which it makes another.
 */
using SkiaSharp;

namespace Lagoon.Engine.Tests;

[CollectionDefinition(nameof(ScreenRasterTests), DisableParallelization = true)]
public sealed class ScreenRasterCollection;

/// <summary>The screen's own density is one for every sprite, so these run while no other test draws.</summary>
[Collection(nameof(ScreenRasterTests))]
public sealed class ScreenRasterTests
{
    [Theory]
    [InlineData(0.767f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.81f, false)]
    [InlineData(0.2f, false)]
    public void The_screens_own_raster_serves_a_draw_a_little_smaller_but_not_a_larger_or_a_far_smaller_one(float then, bool shared)
    {
        const float screen = 0.79f;
        Sprite.FitScreen(screen);
        try
        {
            var sprite = Sprite.Record("card", SKRect.Create(-40, -40, 80, 80), canvas => canvas.DrawColor(SKColors.Gold));
            var exact = sprite.Raster(screen);
            // 80 * 0.79 is 63.2, rounded up to 64 so that no edge is cut.
            Assert.Equal((int)MathF.Ceiling(80 * screen), exact.Width);
            Assert.Equal(shared, ReferenceEquals(exact, sprite.Raster(then)));
        }
        finally
        {
            // The density outlives the test, so it is put back even when an assertion fails.
            Sprite.FitScreen(1);
        }
    }
}
