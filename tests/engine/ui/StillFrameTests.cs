using Lagoon.Engine.Skeletons;
using SkiaSharp;

namespace Lagoon.Engine.Tests;

/// <summary>A frame that would show the picture already on screen is left out; any change that shows is drawn.</summary>
public sealed class StillFrameTests : UIFixture
{
    static readonly Sprite Square = Sprite.Record("square", SKRect.Create(-10, -10, 20, 20), canvas => canvas.Clear(SKColors.Red));
    static readonly Sprite Disc = Sprite.Record("disc", SKRect.Create(-10, -10, 20, 20), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Blue, IsAntialias = true };
        canvas.DrawCircle(0, 0, 10, paint);
    });

    readonly Image _image;
    readonly Label _label;
    readonly Mask _mask;
    readonly Image _scrolled;
    readonly Image _panel;
    readonly Skeleton _skeleton;

    public StillFrameTests()
    {
        _image = Put(new Image { Sprite = Square }, 40, 40, x: -100);
        _label = Put(new Label { Text = "Still" }, 200, 40, y: 100);
        _mask = Put(new Mask(), 100, 100, y: -200);
        _scrolled = Put(new Image { Solid = true, Color = Blue }, 100, 300, parent: _mask.Object);
        _panel = Put(new Image { Solid = true, Color = Red }, 50, 50, x: 200);
        _skeleton = Stage(new Skeleton { Rig = Figure(), StartClip = "Drift" });

        // The first frame is always drawn; its picture is what the next ones compare with.
        Assert.True(Renderer.HasChanged(), "The frame reads as unchanged.");
        Draw().Dispose();
        Run();
    }

    [Fact]
    public void A_frame_that_shows_the_same_picture_is_left_out()
    {
        // The skeleton's clip runs on, but it moves only a part that is not seen.
        for (var frame = 0; frame < 5; frame++)
        {
            Assert.False(Renderer.HasChanged());
            Run();
        }

        // Beneath a cover that hides the whole screen, nothing that moves is seen either.
        Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height);
        Run();
        Assert.True(Renderer.HasChanged(), "The frame reads as unchanged.");
        Draw().Dispose();
        _image.Rect.X += 30;
        _label.Text = "Moved beneath";
        Run();
        Assert.False(Renderer.HasChanged());
    }

    public static TheoryData<string> Changes() =>
    [
        "move", "fade", "group fade", "new sprite", "new text", "outline", "scroll", "resized mask", "cover", "closed panel",
        "clip moving a visible part", "pose tinted",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_with_a_change_that_shows_is_drawn_and_the_next_still_one_is_not(string change)
    {
        Action make = change switch
        {
            "move" => () => _image.Rect.X += 1,
            "fade" => () => _image.Alpha = 0.5f,
            "group fade" => () => _image.Object.Add(new Group { Alpha = 0.5f }),
            "new sprite" => () => _image.Sprite = Disc,
            "new text" => () => _label.Text = "Changed",
            "outline" => () => _label.Outline.Size = 2,
            "scroll" => () => _scrolled.Rect.Y += 10,
            "resized mask" => () => _mask.Rect.Width -= 10,
            "cover" => () => Put(new Image { Solid = true, Color = Blue, IsOpaque = true }, Screen.Width, Screen.Height),
            "closed panel" => () => _panel.Object.SetActive(false),
            "clip moving a visible part" => () => _skeleton.Play("Wave", loop: true),
            "pose tinted" => () => _skeleton.Color = Red,
            _ => throw new ArgumentException(change),
        };

        make();
        Run();
        Assert.True(Renderer.HasChanged(), "The frame reads as unchanged.");
        Draw().Dispose();

        // A clip that moves what is seen changes every frame; anything else settles.
        Run();
        Assert.Equal(change == "clip moving a visible part", Renderer.HasChanged());
    }

    /// <summary>A square that stands still, and a hidden part beside it that drifts.</summary>
    static Rig Figure()
    {
        Keyframe[] keys = [new(0, 0, KeyEase.Linear), new(1, 100, KeyEase.Linear)];
        return new Rig(
            "figure",
            [new("body", -1, Matrix3x2.Identity, 1), new("ghost", -1, Matrix3x2.Identity, 0)],
            [new(0, Square, false), new(1, Disc, false)],
            [
                new("Drift", 1, [new(1, Channel.X, keys, [])], []),
                new("Wave", 1, [new(0, Channel.X, keys, [])], []),
            ]);
    }
}
