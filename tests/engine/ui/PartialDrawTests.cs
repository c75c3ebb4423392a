/*
 * Compares a picture mended frame by frame with the same scene drawn whole, and counts the pixels
 * that differ. The constructor sets up one crowded scene and draws it twice into _kept. For each
 * frame the main test changes the scene in Make, calls Run, and has DrawKept draw over _kept,
 * which still holds the frame before. A spot that a partial draw misses or paints twice is thus
 * left there for the comparison at the end. Each case also says which frames must be drawn in part
 * and which whole.
 */
using Lagoon.Engine.Skeletons;
using SkiaSharp;

namespace Lagoon.Engine.Tests;

/// <summary>A frame drawn only where it changed, over the last one, shows the very pixels that the same frame drawn whole does.</summary>
public sealed class PartialDrawTests : UIFixture
{
    static readonly Sprite Square = Sprite.Record("square", SKRect.Create(-10, -10, 20, 20), canvas => canvas.Clear(SKColors.Red));
    /// <summary>
    /// Translucent, so what lies beneath shows through, and a disc painted twice over the same
    /// pixels comes out darker and counts as a difference.
    /// </summary>
    static readonly Sprite Disc = Sprite.Record("disc", SKRect.Create(-12, -12, 24, 24), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Blue.WithAlpha(200), IsAntialias = true };
        canvas.DrawCircle(0, 0, 12, paint);
    });

    // A bar of one packed atlas, drawn as a quad queued with others; shaded along its length, so that any part left out shows.
    static readonly Sprite Jetty = Packed(Sprite.Record("jetty", SKRect.Create(-30, -3, 60, 6), canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(new(-30, 0), new(30, 0), [SKColors.Yellow, SKColors.Teal], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(-30, -3, 60, 6), paint);
    }));

    readonly Skeleton _flame;
    readonly SpriteRenderer _beacon;
    readonly SpriteRenderer _boat;
    readonly SpriteRenderer _buoy;
    readonly SpriteRenderer _lantern;
    readonly Image _popup;
    readonly Image _row;
    readonly Image _cover;
    readonly Label _counter;
    readonly Trail _trail;
    readonly List<SpriteRenderer> _sparks = [];
    /// <summary>
    /// Carries the pixels from one frame to the next. A partial draw touches only some of them, so
    /// nothing but DrawKept and the test of the lost picture may write here.
    /// </summary>
    SKBitmap _kept = new(Screen.Width, Screen.Height);
    /// <summary>
    /// Bitmap pixels for each screen pixel. The comparison picture must be drawn at the same scale,
    /// or Differences fails on the sizes.
    /// </summary>
    float _scale = 1;

    public PartialDrawTests()
    {
        // The boat's order of 2 lies between the buoy's 1 and the lantern's 4, and Make relies on
        // this to pass it behind the one and beneath the other.
        _boat = Stage(new SpriteRenderer { Sprite = Disc, Order = 2 }, "Boat");
        _boat.Object.Position = new(0.5f, 1.2f);
        _buoy = Stage(new SpriteRenderer { Sprite = Square, Order = 1 }, "Buoy");
        _buoy.Object.Position = new(0.6f, 1.25f);
        // Far from the boat's way, and in front of boats.
        _lantern = Stage(new SpriteRenderer { Sprite = Square, Color = new(1, 1, 0), Order = 4 }, "Lantern");
        _lantern.Object.Position = new(-2, -4);
        _flame = Stage(new Skeleton { Rig = Flame() }, "Flame");
        _flame.Object.Position = new(-1.5f, -2);
        // Let through a little by its alpha of 0.8, so a boat that moves beneath it changes the
        // pixels within the pop-up too.
        _popup = Put(new Image { Sprite = Square, Color = new(1, 1, 1, 0.8f) }, 300, 200, y: 120);
        _counter = Put(new Label { Text = "12", FontSize = 30 }, 120, 40, y: 150);
        _counter.Outline.Size = 3;
        // A list that fades at its ends, which is drawn in a layer at first and mended from what lies beneath once that stands.
        var mask = Put(new Mask { Fade = new(0, 30, 0, 30) }, 200, 150, y: -300);
        _row = Put(new Image { Sprite = Disc }, 180, 60, y: 40, parent: mask.Object);
        Put(new Image { Sprite = Square }, 180, 60, y: -40, parent: mask.Object);
        _trail = Stage(new Trail { Color = new(1, 0.9f, 0.5f, 0.8f), Width = 0.05f, Duration = 1, Order = 3 }, "Ball");
        _trail.Object.Position = new(-2.4f, 4);

        // Scattered, so that those written one after another lie far apart.
        var random = new Random(7);
        // The fixed seed gives the same places at each run. At half scale a spark's box is 12
        // pixels wide, so all 100 cover at most 14,400 square pixels, spread over 6 by 10 units.
        for (var i = 0; i < 100; i++)
        {
            var spark = Stage(new SpriteRenderer { Sprite = Disc, Order = 4 }, $"Spark{i}");
            spark.Object.Position = new((random.NextSingle() * 6) - 3, (random.NextSingle() * 10) - 5);
            spark.Object.LocalScale = new(0.5f, 0.5f);
            _sparks.Add(spark);
        }
        // A light ringed by jetties, turned every way, whose near ends reach a little further into its box each turn.
        var light = new Vector2(1.8f, -3.5f);
        _beacon = Stage(new SpriteRenderer { Sprite = Disc, Order = 5 }, "Beacon");
        (_beacon.Object.Position, _beacon.Object.LocalScale) = (light, new(0.5f, 0.5f));
        for (var turn = 0; turn < 12; turn++)
        {
            // A jetty is 60 pixels long and its middle lies 34 + turn pixels from the light, so
            // its near end is 4 + turn pixels away: 4 at the first turn, 15 at the last. The
            // beacon's box reaches 6 pixels to each side, so some ends lie within it and others
            // just outside.
            var angle = turn * 30f;
            var along = new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
            var jetty = Stage(new SpriteRenderer { Sprite = Jetty, Order = 0 }, $"Jetty{turn}").Object;
            (jetty.Position, jetty.LocalAngle) = (light + (along * (4 + turn + 30) / Screen.PixelsPerUnit), angle);
        }
        // Put last and wholly transparent, so it shows nothing in the other cases until "a cover
        // fades in" raises its alpha.
        _cover = Put(new Image { Solid = true, Color = new(0, 0, 0, 0) }, Screen.Width, Screen.Height);

        // What the first draw has made ahead is kept by the second, which draws whole.
        DrawKept(holdsLast: false);
        Run();
        DrawKept(holdsLast: false);
    }

    /// <summary>Each change is made over three frames in a row, drawn in parts (P) or whole (W).</summary>
    public static TheoryData<string, string> Changes() => new()
    {
        { "a flame flickers", "PPP" },
        { "a flame with a glowing rim flickers", "PPP" },
        { "a boat moves under a pop-up", "PPP" },
        { "a boat moves behind a buoy", "PPP" },
        { "a counter ticks", "PPP" },
        { "a list scrolls", "PPP" },
        { "a pop-up closes", "PPP" },
        { "a ball's trail runs across the screen", "PPP" },
        { "sparks twinkle all over the screen", "PPP" },
        { "large sparks twinkle over most of the screen", "WWW" },
        { "a light blinks among the ends of jetties", "PPP" },
        { "a cover fades in", "WWW" },
        { "the window is resized, then a boat moves", "WPP" },
        { "a counter ticks for long", Long },
        { "a counter ticks for long, and a boat beneath it moves once", Long },
        { "a flame flickers for long", Long },
        { "a boat moves for long, then beneath a lantern", Long },
        { "a flame flickers for long, and a pop-up closes", Long },
        { "a list scrolls for long", Long },
    };

    // Long enough for what lies beneath the changes to be kept as a picture, and for some frames to be drawn over it.
    static readonly string Long = new('P', Underlay.SteadyFramesBeforeDrawing + 8);

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_in_parts_equals_the_frame_drawn_whole(string change, string draws)
    {
        // What one partial draw leaves behind is drawn over by the next.
        for (var frame = 1; frame <= draws.Length; frame++)
        {
            // Frames count from 1, so frame 1 answers to draws[0]. In "WPP" the first must be
            // redrawn whole and the next two only in part.
            Make(change, frame);
            Run();
            DrawKept(holdsLast: true);
            Assert.Equal(draws[frame - 1] == 'W', Renderer.RedrawnShare == 1);
        }

        // Both are read before the comparison picture is drawn, so they tell what the partial
        // draws left behind.
        var underlay = Underlay.For(World.Current.Get<Renderer>()).Level;
        var mended = Underlay.For(World.Current.Get<Renderer>()).Backdrops.Any(backdrop => backdrop.IsDrawn);
        // Drawn from the same scene without another Run, so the clips stand where they stood at
        // the last partial draw.
        using var whole = Draw(_scale);
        Assert.Equal(0, Differences(whole, _kept));
        if (change is "a counter ticks for long" or "a flame flickers for long")
        {
            // Every drawable but what changes and what lies over it: the flame's wick, beneath its tongue, too.
            Assert.True(underlay > 100, $"The picture beneath holds {underlay} drawables.");
        }
        // The short scroll of three frames must not have a backdrop drawn yet; only the long one
        // gets that far.
        Assert.Equal(change == "a list scrolls for long", mended);
    }

    [Fact]
    public void A_frame_whose_canvas_lost_the_last_picture_is_drawn_whole()
    {
        _boat.Object.Position += new Vector2(0.05f, 0);
        Run();
        // Green stands for a canvas whose content is gone. Were only the boat's surroundings
        // redrawn, the rest would stay green and be counted.
        _kept.Erase(SKColors.Green);
        DrawKept(holdsLast: false);

        using var whole = Draw();
        Assert.Equal(1, Renderer.RedrawnShare);
        Assert.Equal(0, Differences(whole, _kept));
    }

    /// <summary>
    /// Makes one frame's share of a change. State builds up from call to call, so the frames must
    /// be asked for in order from 1; an unknown name throws, which keeps a misspelt case from
    /// passing with nothing changed.
    /// </summary>
    void Make(string change, int frame)
    {
        switch (change)
        {
            case "a flame flickers":
                if (frame == 1)
                {
                    // Started once only; the clip then moves on with each Run, so later frames
                    // need no change of their own.
                    _flame.Play("Flicker", loop: true);
                }
                break;
            case "a flame with a glowing rim flickers":
                if (frame == 1)
                {
                    (_flame.Rim, _flame.Object.LocalScale) = (new(0.85f, 0.55f, 1, 0.95f), new(1.7f, 1.7f));
                    _flame.Play("Flicker", loop: true);
                }
                break;
            case "a boat moves under a pop-up":
                _boat.Object.Position += new Vector2(0.07f, 0.03f);
                break;
            case "a boat moves behind a buoy":
                // The buoy has order 1, so the boat goes behind it in odd frames and in front in
                // even ones. It starts at 2, which makes the first frame a change as well.
                _boat.Order = frame % 2 == 1 ? 0 : 2;
                break;
            case "a counter ticks":
            case "a counter ticks for long":
                _counter.Text = (12 + frame).ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case "a counter ticks for long, and a boat beneath it moves once":
                _counter.Text = (12 + frame).ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Three more frames follow the boat's single move, in which only the counter
                // changes again.
                if (frame == Long.Length - 3)
                {
                    _boat.Object.Position += new Vector2(0.07f, 0.03f);
                }
                break;
            case "a flame flickers for long" when frame == 1:
                _flame.Play("Flicker", loop: true);
                break;
            // Nothing to do while the clip runs, but without this case the later frames would fall
            // to the default and throw.
            case "a flame flickers for long":
                break;
            case "a boat moves for long, then beneath a lantern":
                // Creeps along until the last three frames, then jumps to the lantern and stays
                // there, beneath it by order.
                _boat.Object.Position = frame < Long.Length - 2 ? _boat.Object.Position + new Vector2(0.01f, 0) : _lantern.Object.Position;
                break;
            case "a flame flickers for long, and a pop-up closes":
                if (frame == 1)
                {
                    _flame.Play("Flicker", loop: true);
                }
                // Shown until the last three frames, in which it stays closed.
                _popup.Object.SetActive(frame < Long.Length - 2);
                break;
            case "a list scrolls":
                // From 40 the row goes to 23, 6 and -11, moving within the mask.
                _row.Rect.Y -= 17;
                break;
            case "a list scrolls for long":
                _row.Rect.Y -= 3;
                break;
            case "a pop-up closes":
                // Closed in frames 1 and 3 and open again in frame 2, so both what it uncovers and
                // what it covers are redrawn.
                _popup.Object.SetActive(frame % 2 == 0);
                break;
            case "a ball's trail runs across the screen":
                // The way is laid over frames that are not drawn, then goes on.
                for (var step = 0; step < (frame == 1 ? 16 : 1); step++)
                {
                    _trail.Object.Position += new Vector2(0.2f, -0.3f);
                    Run();
                }
                break;
            case "sparks twinkle all over the screen":
                foreach (var spark in _sparks)
                {
                    // Half alpha in odd frames and full in even ones, so each frame differs from
                    // the last.
                    spark.Color = new(1, 1, 1, frame % 2 == 0 ? 1 : 0.5f);
                }
                break;
            case "large sparks twinkle over most of the screen":
                // At 3.5 times its size a disc's box is 84 pixels wide, and the 100 boxes add up
                // to 705,600 square pixels, against 14,400 for the small sparks. That is enough
                // for the whole screen to be redrawn.
                foreach (var spark in _sparks)
                {
                    (spark.Object.LocalScale, spark.Color) = (new(3.5f, 3.5f), new(1, 1, 1, frame % 2 == 0 ? 1 : 0.5f));
                }
                break;
            case "a light blinks among the ends of jetties":
                _beacon.Color = new(1, 1, 1, frame % 2 == 0 ? 1 : 0.3f);
                break;
            case "a cover fades in":
                // Goes to 0.25, 0.5 and 0.75 and never hides what lies beneath, yet touches the
                // whole screen each time.
                _cover.Alpha = frame / 4f;
                break;
            case "the window is resized, then a boat moves" when frame == 1:
                // Only the scale is changed here; DrawKept replaces the bitmap when it next sees
                // that the width no longer fits.
                _scale = 0.75f;
                break;
            case "the window is resized, then a boat moves":
                _boat.Object.Position += new Vector2(0.07f, 0.03f);
                break;
            default:
                throw new ArgumentException(change);
        }
    }

    /// <summary>
    /// Draws the current frame over _kept. After a resize the bitmap is new and empty although
    /// holdsLast is still true, so the renderer has to find out from the canvas that it must draw
    /// whole.
    /// </summary>
    void DrawKept(bool holdsLast)
    {
        if (_kept.Width != (int)(Screen.Width * _scale))
        {
            _kept.Dispose();
            _kept = new SKBitmap((int)(Screen.Width * _scale), (int)(Screen.Height * _scale));
        }
        // The answer is dropped, as the frame is drawn here either way.
        _ = Renderer.HasChanged();
        using var canvas = new SKCanvas(_kept);
        canvas.Scale(_scale);
        Renderer.DrawChanged(canvas, holdsLast);
    }

    /// <summary>
    /// Counts pixels, not bytes: each step compares the four bytes of one pixel, so a pixel off in
    /// three channels counts once. Sizes must match first, or the same index would mean different
    /// places.
    /// </summary>
    static int Differences(SKBitmap expected, SKBitmap actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var left = expected.GetPixelSpan();
        var right = actual.GetPixelSpan();
        var differences = 0;
        for (var i = 0; i < left.Length; i += 4)
        {
            differences += left.Slice(i, 4).SequenceEqual(right.Slice(i, 4)) ? 0 : 1;
        }
        return differences;
    }

    /// <summary>
    /// Packs the sprite itself and hands it back, which lets a field be set up in one expression.
    /// </summary>
    static Sprite Packed(Sprite sprite)
    {
        Sprite.Pack([sprite]);
        return sprite;
    }

    /// <summary>A tongue of fire that sways and shrinks, over a wick that stands still.</summary>
    static Rig Flame()
    {
        // Each key is a time and a value, with a straight run between: a quarter of the way in,
        // the sway is 4. Both runs belong to part 1, the tongue, so the wick, part 0, has none and
        // stands still.
        Keyframe[] sway = [new(0, 0, KeyEase.Linear), new(0.5f, 8, KeyEase.Linear), new(1, -5, KeyEase.Linear)];
        Keyframe[] shrink = [new(0, 1, KeyEase.Linear), new(1, 0.6f, KeyEase.Linear)];
        return new Rig(
            "flame",
            [new("wick", -1, Matrix3x2.Identity, 1), new("tongue", -1, Matrix3x2.CreateTranslation(0, -20), 1)],
            [new(0, Square, false), new(1, Disc, false)],
            [new("Flicker", 0.2f, [new(1, Channel.X, sway, []), new(1, Channel.ScaleY, shrink, [])], [])]);
    }
}
