/*
 * Draws small scenes into bitmaps and checks their pixels, often by drawing the same scene in two
 * ways, so that a quicker way of drawing has to look like the plain one. Stage puts things on the
 * board, in world units of 100 pixels, and Put lays out UI in pixels. Pixel draws the scene as it
 * stands and reads one point, counted from the middle of the screen with y upwards, so a changed
 * property shows without a frame being run. Things that change over time, such as trails and
 * scrolling, need Run first. Two tests also check that a repeated draw allocates nothing.
 */
using SkiaSharp;

namespace Lagoon.Engine.Tests;

public sealed class DrawingTests : UIFixture
{
    /// <summary>Forty pixels square: white, inside a red border of ten.</summary>
    static readonly Sprite Framed = Sprite.Record(
        "framed",
        SKRect.Create(-20, -20, 40, 40),
        canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            canvas.DrawRect(-10, -10, 20, 20, new SKPaint { Color = SKColors.White });
        },
        new(10, 10, 10, 10));

    [Fact]
    public void The_board_is_sorted_by_order_and_moves_with_the_camera_under_a_still_UI()
    {
        var camera = Stage(new Camera());
        Stage(new SpriteRenderer { Sprite = Framed, Color = Blue, Order = 5 });
        Stage(new SpriteRenderer { Sprite = Framed, Order = -5 });
        Put(new Image { Solid = true, Color = Red, Order = -99 }, 4, 4);
        // The UI image of 4 pixels covers only the middle, so 6 pixels to the right the board
        // shows: the sprite of order 5, in front although staged first, its white inside tinted
        // blue.
        Assert.Equal((SKColors.Red, SKColors.Blue), (Pixel(0, 0), Pixel(6, 0)));

        // The camera goes 1 right and 2 down, so the board goes 100 pixels left and 200 up and
        // leaves black at (6, 0), while the UI's red stays in the middle.
        camera.Object.Position = new(1, -2);
        Assert.Equal((SKColors.Red, SKColors.Black, SKColors.Blue), (Pixel(0, 0), Pixel(6, 0), Pixel(-100, 200)));
    }

    [Fact]
    public void Groups_fade_and_masks_cut_but_a_nested_canvas_escapes_and_lies_in_front()
    {
        var mask = Put(new Mask(), 50, 50);
        var image = Put(new Image { Solid = true, Color = Red }, parent: mask);
        Put(new Image { Solid = true, Color = Blue }, 10, 10);
        mask.Object.Add(new Group { Alpha = 0.5f });
        // The mask reaches 25 pixels from the middle: 20 is inside and shows red at half strength,
        // 30 is cut away. The blue image comes later in the tree and covers the middle.
        Assert.InRange(Pixel(20, 0).Red, 126, 129);
        Assert.Equal((SKColors.Black, SKColors.Blue), (Pixel(30, 0), Pixel(0, 0)));

        // With a canvas of its own the image is no longer cut at 25 and comes in front of the
        // blue, yet the group on its parent still halves it.
        image.Object.Add(new Canvas { SortOrder = 1 });
        Assert.InRange(Pixel(30, 0).Red, 126, 129);
        Assert.InRange(Pixel(0, 0).Red, 126, 129);
    }

    [Fact]
    public void A_list_fades_out_towards_an_end_only_while_more_of_it_lies_beyond()
    {
        var window = Put(new Mask(), 100, 100);
        var content = Put(new Image { Solid = true, Color = Red }, 100, 300, parent: window);
        content.Rect.Anchor(Align.Top);
        var scroll = window.Object.Add(new ScrollView { Content = content.Rect, EdgeFade = 20 });
        Run();
        // The list is 300 tall in a window of 100, so offsets run from 0 to 200. At 0 nothing lies
        // above, and the top is full red at 49. The bottom fades over its last 20 pixels: -48 is
        // among them, -28 just outside.
        Assert.Equal((255, 255), (Pixel(0, 49).Red, Pixel(0, 0).Red));
        Assert.InRange(Pixel(0, -48).Red, 1, 60);
        Assert.InRange(Pixel(0, -28).Red, 250, 255);

        scroll.ScrollTo(100);
        Run();
        Assert.Equal(255, Pixel(0, 0).Red);
        Assert.All(new[] { Pixel(0, 48), Pixel(0, -48) }, end => Assert.True(end.Red < 60, $"An end of the middle is {end}."));

        scroll.ScrollTo(scroll.MaxOffset);
        Run();
        // At the far end the sides change roles: the bottom is full and the top fades. The window
        // ends at 50, so 52 has to stay black.
        Assert.Equal((255, 255), (Pixel(0, -49).Red, Pixel(0, 0).Red));
        Assert.InRange(Pixel(0, 48).Red, 1, 60);
        Assert.Equal(SKColors.Black, Pixel(0, 52));
    }

    [Fact]
    public void A_fading_list_over_what_stands_still_beneath_it_looks_as_it_did_in_a_layer_of_its_own()
    {
        // Stripes beneath, cards with a mark on each in the list, so that a card fading apart from its mark would show.
        var stripes = new List<Image>();
        for (var stripe = 0; stripe < 8; stripe++)
        {
            stripes.Add(Put(new Image { Solid = true, Color = new(0.1f * stripe, 0.8f, 0.3f) }, 30, 240, x: (stripe * 30) - 105));
        }
        var window = Put(new Mask(), 200, 200);
        // Fully clear itself, this gives the list its height and lets the stripes show between and
        // through the cards.
        var content = Put(new Image { Solid = true, Color = new(0, 0, 0, 0) }, 200, 600, parent: window);
        content.Rect.Anchor(Align.Top);
        for (var card = 0; card < 8; card++)
        {
            var face = Put(new Image { Solid = true, Color = new(0.2f, 0.3f, 1, 0.7f) }, 160, 60, y: 270 - (card * 75), parent: content);
            Put(new Image { Solid = true, Color = new(1, 0.2f, 0.1f, 0.9f) }, 60, 30, parent: face);
        }
        var scroll = window.Object.Add(new ScrollView { Content = content.Rect, EdgeFade = 40 });
        scroll.ScrollTo(140);
        var backdrops = Underlay.For(World.Current.Get<Renderer>()).Backdrops;

        // Then something beneath changes, and then the list moves: either way the picture goes, and the list is faded anew.
        for (var change = 0; change < 3; change++)
        {
            // In a layer: the first frame after any change beneath is drawn so.
            Run();
            using var layered = Draw();
            Assert.False(backdrops.Single().IsDrawn);
            // Steadiness is counted in drawn frames, so drawing again without Run is enough to
            // bring the backdrop into use.
            for (var frame = 0; frame < Backdrop.SteadyFramesBeforeDrawing; frame++)
            {
                Draw().Dispose();
            }

            using var mended = Draw();
            Assert.True(backdrops.Single().IsDrawn);
            // This point is 5 pixels above the window's lower edge at -100, well inside the fade
            // of 40, so the pictures are known to hold something where fading matters.
            Assert.InRange(Pixel(layered, 0, -95).Red, 20, 200);
            Assert.True(MostApart(layered, mended) <= 2, $"A pixel differs by {MostApart(layered, mended)}.");
            if (change == 0)
            {
                stripes[3].Color = Blue;
            }
            else
            {
                window.Rect.X += 30;
            }
        }
    }

    /// <summary>
    /// Counts from the middle of the screen with y upwards, so (0, -95) is read 95 rows below the
    /// middle row.
    /// </summary>
    static SKColor Pixel(SKBitmap bitmap, float x, float y) => bitmap.GetPixel((int)((Screen.Width / 2) + x), (int)((Screen.Height / 2) - y));

    /// <summary>The most that a channel of a pixel differs between two pictures.</summary>
    static int MostApart(SKBitmap one, SKBitmap other)
    {
        // Compares raw channel bytes by position, alpha included, so both bitmaps need the same
        // size and pixel format.
        var left = one.GetPixelSpan();
        var right = other.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < left.Length; i++)
        {
            most = Math.Max(most, Math.Abs(left[i] - right[i]));
        }
        return most;
    }

    [Fact]
    public void An_opaque_cover_hides_what_is_behind_only_while_it_really_does()
    {
        Put(new Image { Solid = true, Color = Red }, Screen.Width, Screen.Height);
        var cover = Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height).Object.Add(new Group());
        Assert.Equal(SKColors.Blue, Pixel(0, 0));

        // IsOpaque stays true throughout, so the flag alone must not decide. At half alpha the red
        // beneath comes through at about 127, and a cover moved 10 to the right leaves the
        // leftmost 10 pixels bare, where -315 lies.
        cover.Alpha = 0.5f;
        Assert.InRange(Pixel(0, 0).Red, 126, 129);
        (cover.Alpha, cover.Rect.X) = (1, 10);
        Assert.Equal(SKColors.Red, Pixel(-315, 0));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.7f)]
    public void A_stretched_sprite_keeps_its_border_at_any_density(float scale)
    {
        Put(new Image { Sprite = Framed }, 400, 200);
        using var bitmap = Draw(scale);
        var row = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, bitmap.Height / 2)).ToList();
        // Two borders of 10 make 20 red units and leave 380 white ones of the 400. Green tells
        // white from red, dividing by the scale undoes the density, and the range leaves room for
        // blended pixels where the colours meet.
        Assert.InRange(row.Count(pixel => pixel is { Red: > 128, Green: < 128 }) / scale, 19, 21);
        Assert.InRange(row.Count(pixel => pixel.Green >= 128) / scale, 379, 381);
    }

    [Theory]
    [InlineData(FillDirection.Right, -40, 30)]
    [InlineData(FillDirection.Left, 40, 30)]
    [InlineData(FillDirection.Up, 30, -40)]
    [InlineData(FillDirection.Down, 30, 40)]
    [InlineData(FillDirection.Clockwise, 45, 45)]
    [InlineData(FillDirection.Anticlockwise, -45, 45)]
    public void A_quarter_fill_shows_one_side(FillDirection direction, int x, int y)
    {
        Put(new Image { Solid = true, Color = Red, FillDirection = direction, FillAmount = 0.25f });
        // The part shown is the one where filling begins: Right starts at the left edge, so x =
        // -40 is red and its mirror point at 40 black, while Clockwise starts at the top and so
        // shows the upper right corner.
        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(x, y), Pixel(-x, -y)));
    }

    [Fact]
    public void A_trail_shows_the_way_its_object_came_until_cleared()
    {
        var trail = Stage(new Trail());
        for (var step = 0; step < 6; step++)
        {
            trail.Object.Position = new(step * 0.2f, 1);
            Run();
        }
        // This point is (0.7, 1) in the world, between the stops at 0.6 and 0.8, so it lies on the
        // way the object came and not where it stood.
        Assert.NotEqual(SKColors.Black, Pixel(70, 100));

        trail.Clear();
        Assert.Equal(SKColors.Black, Pixel(70, 100));
    }

    [Fact]
    public void A_plain_sheet_is_filled_as_its_picture_would_be_drawn()
    {
        var colour = new SKColor(0x40, 0x80, 0xc0);
        var plain = Sprite.Record("plain", SKRect.Create(-30, -30, 60, 60), canvas => canvas.DrawColor(colour));
        var speckled = Sprite.Record("speckled", SKRect.Create(-30, -30, 60, 60), canvas =>
        {
            canvas.DrawColor(colour);
            // One dot makes this sheet more than a single colour. It sits in a corner, away from
            // the middle pixel that is compared.
            canvas.DrawPoint(29, 29, SKColors.Black);
        });
        var ground = Sprite.Record("ground", SKRect.Create(-320, -568, 640, 1136), canvas => canvas.DrawColor(SKColors.Red));
        Stage(new SpriteRenderer { Sprite = ground, Order = -1 });
        var tint = new Color(0.5f, 0.8f, 0.6f, 0.5f);
        Stage(new SpriteRenderer { Sprite = plain, Color = tint }).Object.Position = new(-1, 0);
        Stage(new SpriteRenderer { Sprite = speckled, Color = tint }).Object.Position = new(1, 0);

        var (filled, drawn) = (Pixel(-100, 0), Pixel(100, 0));
        Assert.NotEqual(SKColors.Red, filled);
        Assert.InRange(Math.Abs(filled.Red - drawn.Red) + Math.Abs(filled.Green - drawn.Green) + Math.Abs(filled.Blue - drawn.Blue), 0, 3);
        // The plain sheet spans -130 to -70, so a pixel beyond either edge must still show the
        // ground.
        Assert.Equal((SKColors.Red, SKColors.Red), (Pixel(-131, 0), Pixel(-69, 0)));
    }

    [Fact]
    public void Sprites_packed_together_look_as_they_do_alone()
    {
        Sprite[] Frames() =>
        [
            Sprite.Record("disc", SKRect.Create(-15, -15, 30, 30), canvas => canvas.DrawCircle(0, 0, 14, new SKPaint { Color = SKColors.Lime, IsAntialias = true })),
            Framed,
            Sprite.Record("bar", SKRect.Create(-40, -6, 80, 12), canvas => canvas.DrawColor(SKColors.Orange)),
        ];
        var (packed, alone) = (Frames(), Frames());
        Sprite.Pack(packed);
        for (var frame = 0; frame < packed.Length; frame++)
        {
            foreach (var (sprites, x) in new[] { (packed, -1.5f), (alone, 1.5f) })
            {
                Stage(new SpriteRenderer { Sprite = sprites[frame], Color = Blue with { G = 0.8f } }).Object.Position = new(x, 2 - (frame * 1.5f));
                // A second copy, turned, enlarged and partly clear, also compares the sprites
                // where their pixels do not fall on those of the screen.
                var turned = Stage(new SpriteRenderer { Sprite = sprites[frame], Color = new(1, 1, 1, 0.7f) }).Object;
                (turned.Position, turned.LocalAngle, turned.LocalScale) = (new(x + 0.8f, 2.3f - (frame * 1.5f)), 30, new(1.3f));
            }
        }

        using var bitmap = Draw();
        var differences = Enumerable.Range(0, Screen.Width / 2).SelectMany(x => Enumerable.Range(0, Screen.Height).Select(y =>
        {
            // The two sets stand 3 units apart, so each pixel of the left half has its counterpart
            // 300 pixels to the right.
            var (one, other) = (bitmap.GetPixel(x, y), bitmap.GetPixel(x + 300, y));
            return Math.Max(Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)), Math.Abs(one.Blue - other.Blue));
        })).ToList();
        Assert.InRange(differences.Max(), 0, 24);
        // Row 368 is 200 pixels above the middle, at y = 2, where the upright disc stands. Some of
        // it must be lit, or two empty halves would pass as equal.
        Assert.InRange(Enumerable.Range(0, Screen.Width / 2).Count(x => bitmap.GetPixel(x, 368) != SKColors.Black), 20, 200);
    }

    [Fact]
    public void A_trail_brightens_evenly_towards_its_head_even_where_its_ball_jittered_and_drawing_it_makes_nothing()
    {
        var trail = Stage(new Trail { Color = new(1, 1, 1, 0.3f), Width = 0.5f, Duration = 1 });

        // A ball pressed against something steps back a little now and then.
        float[] way = [-1.5f, -1.3f, -1.1f, -0.9f, -0.7f, -0.5f, -0.3f, -0.33f, -0.1f, 0.1f, 0.3f, 0.5f];
        foreach (var x in way)
        {
            trail.Object.Position = new(x, 0);
            Run();
        }

        using var bitmap = Draw();
        // Reads columns -140 to 29 along the middle of the trail, from just inside its tail at
        // -150 to short of its head at 50, so that the ends themselves stay out of the comparison.
        var light = Enumerable.Range(-140, 170).Select(x => (int)bitmap.GetPixel((Screen.Width / 2) + x, Screen.Height / 2).Red).ToList();
        Assert.InRange(light[0], 1, 60);
        Assert.InRange(light[^1], 100, 200);
        // Where the ball stepped from -0.3 back to -0.33, a trail laid over itself would show a
        // brighter patch and then a drop. The 2 leaves room for rounding.
        Assert.All(light.Zip(light.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 2, $"{pair.First} then {pair.Second}"));

        using var canvas = new SKCanvas(bitmap);
        // Draw has already drawn this trail once, so what a first drawing sets up is not counted
        // here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ribbon_laid_as_two_coats_in_one_draw_matches_two_coats_drawn_in_turn(bool additive)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using (var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 32), [SKColors.Transparent, SKColors.White], SKShaderTileMode.Mirror))
        using (var paint = new SKPaint { Shader = shader })
        {
            surface.Canvas.DrawPaint(paint);
        }
        // One column is enough, as the gradient changes only with y: clear at 0, white at 32 and,
        // mirrored, clear again at 64.
        using var image = surface.Snapshot(SKRectI.Create(1, 64));
        // These three arrays run in step: entry i of each gives one cross-section of the ribbon,
        // its two edge points and its colour.
        Vector2[] left = [new(4, 4), new(30, 10), new(60, 8)];
        Vector2[] right = [new(4, 60), new(30, 50), new(60, 58)];
        SKColor[] colors = [new(255, 232, 115, 40), new(255, 232, 115, 200), new(98, 212, 255, 255)];

        using var twoDraws = Lay(coats: 2, twice: false);
        using var oneDraw = Lay(coats: 1, twice: true);
        var most = 0;
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var (a, b) = (twoDraws.GetPixel(x, y), oneDraw.GetPixel(x, y));
                most = Math.Max(most, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
            }
        }
        Assert.InRange(most, 0, 2);
        // Proves that a second coat can be seen at all; otherwise both ways could lose it and
        // still match.
        using var oneCoat = Lay(coats: 1, twice: false);
        Assert.NotEqual(twoDraws.GetPixel(32, 32), oneCoat.GetPixel(32, 32));

        SKBitmap Lay(int coats, bool twice)
        {
            var bitmap = new SKBitmap(64, 64);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(new SKColor(53, 33, 63));
            var batch = new QuadBatch();
            for (var coat = 0; coat < coats; coat++)
            {
                // The batch is asked before each ribbon, since the second coat has to fit in with
                // the first. Both ways then end in a single Draw of one batch, and differ only in
                // how the second coat is asked for.
                Assert.True(batch.Takes(image, additive, 6, twice), $"The batch refused a quad (additive: {additive}, twice: {twice}).");
                batch.AddRibbon(image, 0.5f, 0, 64, left, right, colors, Matrix3x2.Identity, additive, twice);
            }
            batch.Draw(canvas);
            return bitmap;
        }
    }

    [Fact]
    public void Trails_drawn_together_keep_their_place_among_other_drawables()
    {
        var below = Stage(new Trail { Color = Red, Order = 0 });
        Stage(new SpriteRenderer { Sprite = Framed, Order = 1 });
        var above = Stage(new Trail { Color = Blue, Order = 2 });
        above.Enabled = false;
        Pass();
        // With the upper trail off, the sprite of order 1 must hide the red trail beneath it.
        // Drawing both trails together in one place of the order would fail either this check or
        // the next.
        Assert.Equal(SKColors.White, Pixel(0, 0));

        above.Enabled = true;
        Pass();
        // A partly clear blue over white keeps blue at 255 and lowers red, whereas a red trail on
        // top would lower blue.
        Assert.True(Pixel(0, 0) is { Blue: 255, Red: < 200 }, $"The corner is {Pixel(0, 0)}.");

        void Pass()
        {
            for (var step = -3; step <= 3; step++)
            {
                below.Object.Position = above.Object.Position = new(step * 0.1f, 0);
                Run();
            }
        }
    }

    [Fact]
    public void A_frame_handed_over_in_parts_holds_in_each_part_all_that_was_drawn_before_it()
    {
        var trails = Enumerable.Range(0, 48).Select(_ => Stage(new Trail())).ToList();
        for (var step = 0; step <= 3; step++)
        {
            for (var i = 0; i < trails.Count; i++)
            {
                trails[i].Object.Position = Cell(i) + new Vector2(step * 0.1f, 0);
            }
            Run();
        }

        using var whole = Draw();
        using var parted = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(parted);
        var shownAtEachPart = new List<int>();
        // Called in the midst of Draw, while the bitmap holds only what has been drawn so far, so
        // it counts the trails visible at that moment. The single 24 expected below means one
        // hand-over, with half of the 48 drawn.
        Renderer.SubmitPart = () => shownAtEachPart.Add(Enumerable.Range(0, trails.Count).Count(i => Shown(parted, i)));
        try
        {
            Renderer.Draw(canvas);
        }
        finally
        {
            // Unhooked even when Draw throws, so that no later drawing calls back into a bitmap
            // already disposed.
            Renderer.SubmitPart = null;
        }

        Assert.Equal([24], shownAtEachPart);
        Assert.Equal(48, Enumerable.Range(0, trails.Count).Count(i => Shown(whole, i)));
        Assert.Equal(whole.Bytes, parted.Bytes);

        // Lays the trails out in rows of eight, 0.7 apart across and 0.9 upwards: index 9 lies at
        // (-2.1, -1.6). An object travels 0.3 from there, short of the next cell, and Shown looks
        // halfway, at 0.15.
        static Vector2 Cell(int index) => new(-2.8f + (index % 8 * 0.7f), -2.5f + (index / 8 * 0.9f));

        static bool Shown(SKBitmap bitmap, int index)
        {
            var middle = Cell(index) + new Vector2(0.15f, 0);
            var pixel = bitmap.GetPixel((int)((Screen.Width / 2) + (middle.X * 100)), (int)((Screen.Height / 2) - (middle.Y * 100)));
            return pixel != SKColors.Black;
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(12, false)]
    public void A_list_draws_its_cells_side_by_side_only_while_none_reaches_into_another(float spill, bool together)
    {
        var grid = Put(new GridLayout { Columns = 3, CellSize = new(40, 40), Spacing = new(6, 6) }, 200, 200);
        var cells = Enumerable.Range(0, 6).Select(index =>
        {
            var cell = Put(new Image { Sprite = Framed, Color = index % 2 == 0 ? Red : Color.White }, 40, 40, parent: grid);
            // A cell ends 20 from its middle and the next begins 6 further on, at 26. With a spill
            // of 0 this badge spans 10 to 20 and stays inside; with 12 it spans 22 to 32 and
            // reaches into the neighbour.
            Put(new Image { Solid = true, Color = Blue }, 10, 10, 15 + spill, 0, cell);
            Put(new Label { Text = $"{index}", FontSize = 16, Outline = { Size = 2 } }, 20, 20, parent: cell);
            return cell;
        }).ToList();
        Run();
        using var drawn = Draw();
        // Turns the drawing order into cell numbers, as a list at once because the cells move
        // below. Each cell holds three graphics, so cells drawn side by side begin with the six
        // faces, 0 to 5, and cells drawn one after another with 0, 0, 0, 1, 1, 1.
        var order = Renderer.Shown<Graphic>().Select(graphic => cells.FindIndex(cell => graphic.Object.IsWithin(cell.Object))).ToList();

        // The same pictures in tree order, without a list to draw them together.
        var plain = Put(new Image(), 200, 200).Object;
        // The cells keep their places on the screen under a parent that lays nothing out, so only
        // the order of drawing can differ and the pictures must match to the byte.
        cells.ForEach(cell => cell.Object.SetParent(plain, keepWorldPosition: true));
        grid.Object.Destroy();
        Run();
        using var expected = Draw();

        Assert.Equal(expected.Bytes, drawn.Bytes);
        Assert.Equal(together ? [0, 1, 2, 3, 4, 5] : [0, 0, 0, 1, 1, 1], order.Take(6));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_while_a_long_list_scrolls()
    {
        // Add returns the component it added, so after the mask the chain goes back through the
        // object to fetch the ScrollView.
        var list = Put(new ScrollView(), 100, 300).Object.Add(new Mask { CornerRadius = 8 }).Object.Require<ScrollView>();
        list.Content = Put(new GridLayout { Fit = Fit.Height }, parent: list).Rect;
        list.Content.Anchor(Align.Top);
        for (var i = 0; i < 500; i++)
        {
            var card = Put(new Image { Sprite = Framed, Color = Blue, FillAmount = 0.7f }, parent: list.Content);
            card.FillDirection = (FillDirection)(i % 6);
            Put(new Label { Text = $"Lv {i}", Outline = { Size = 3 } }, parent: card);
        }
        var trail = Stage(new Trail()).Object.With(new SpriteRenderer { Sprite = Framed, FlipX = true });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        World.Input.PressPointer(At(0, 0));
        // The first round takes the costs that come only once; the second, the same twenty frames
        // again, is the one measured.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                trail.Position = new(frame * 0.1f, 0);
                // The pointer stays pressed from before the first round and climbs 5 pixels a
                // frame, up to 95, which drags the list along while the trail grows behind its own
                // object.
                World.Input.MovePointer(At(0, frame * 5));
                Run();
                Renderer.Draw(canvas);
            }
        }
    }
}
