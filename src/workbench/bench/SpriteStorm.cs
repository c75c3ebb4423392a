/*
 * Draws the same crowd of sprites and texts in two ways, so that the cost of one can be held
 * against the other. Stage builds it from scene objects in a TestGame, and DrawBare paints it on a
 * Skia canvas. Both take their places from SpritePoint and TextPoint, their strings from Text and
 * their picture from Tile, so a change there moves both alike. The constructor shapes the texts
 * once for DrawBare, and Dispose frees them with the paints.
 */
using SkiaSharp;

namespace Lagoon.Workbench;

/// <summary>400 turning sprites under 40 outlined texts: as a scene of the engine, and straight through Skia as the yardstick.</summary>
sealed class SpriteStorm : IDisposable
{
    public const string EntryName = "bench-sprites";

    const int SpriteCount = 400;
    const int TextCount = 40;
    const float DegreesPerFrame = 2;
    const float FontSize = 30;
    const float OutlineWidth = 3;

    static readonly SKColor Ink = new(0x35, 0x21, 0x3f);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Sprite Tile = Sprite.Record("tile", new(-32, -32, 32, 32), PaintTile);

    readonly SKTextBlob[] _texts;
    readonly SKPaint _fill = new() { IsAntialias = true, Color = SKColors.White };
    /// <summary>
    /// Skia centres a stroke on the glyph's edge, so half of it falls inside; twice the width
    /// leaves 3 units showing outside.
    /// </summary>
    readonly SKPaint _outline = new()
    {
        IsAntialias = true,
        Color = Ink,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeWidth = OutlineWidth * 2,
    };
    float _angle;

    public SpriteStorm()
    {
        using var font = Typeface.CreateFont(FontSize);
        // Each blob starts half its measured width to the left and has its baseline 10 units down
        // (30 / 3), so drawing it at a point centres it there.
        _texts = [.. Enumerable.Range(0, TextCount).Select(Text).Select(Shape)];

        SKTextBlob Shape(string text) => SKTextBlob.Create(text, font, new(-font.MeasureText(text) / 2, FontSize / 3))!;
    }

    public void DrawBare(SKCanvas canvas)
    {
        _angle += DegreesPerFrame;
        canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
        // Taken before the loop, while the matrix holds no sprite's rotation, which would change
        // ScaleX.
        var image = Tile.Raster(canvas.TotalMatrix.ScaleX);
        for (var i = 0; i < SpriteCount; i++)
        {
            var point = SpritePoint(i);
            canvas.Save();
            // Points count y upwards and the canvas downwards, so y is mirrored and the angle
            // negated. Sprite i runs i degrees ahead, as LocalAngle = i does in Stage.
            canvas.Translate(point.X, Screen.Height - point.Y);
            canvas.RotateDegrees(-(_angle + i));
            canvas.DrawImage(image, Tile.Bounds, Smooth);
            canvas.Restore();
        }
        for (var i = 0; i < TextCount; i++)
        {
            var point = TextPoint(i);
            canvas.DrawText(_texts[i], point.X, Screen.Height - point.Y, _outline);
            canvas.DrawText(_texts[i], point.X, Screen.Height - point.Y, _fill);
        }
    }

    public void Dispose()
    {
        Array.ForEach(_texts, text => text.Dispose());
        _fill.Dispose();
        _outline.Dispose();
    }

    [Gallery(EntryName)]
    internal static void Stage(TestGame game)
    {
        for (var i = 0; i < SpriteCount; i++)
        {
            var sprite = new SceneObject("Tile") { LocalAngle = i }.With(new SpriteRenderer { Sprite = Tile }, new Turning());
            game.Stage(sprite.AtLocal(Screen.ToWorld(SpritePoint(i))));
        }
        for (var i = 0; i < TextCount; i++)
        {
            var label = new Label { Text = Text(i), FontSize = FontSize, Outline = { Color = Color.Hex("#35213f"), Size = OutlineWidth } };
            game.Stage(new SceneObject("Text").With(label).AtLocal(Screen.ToWorld(TextPoint(i))));
        }
    }

    /// <summary>
    /// Fills rows of 16: index 17 is column 1 of row 1, at (73, 84), and the last, 399, lies at
    /// (605, 1096).
    /// </summary>
    static Vector2 SpritePoint(int index) => new(35 + index % 16 * 38, 40 + index / 16 * 44);

    /// <summary>
    /// Fills rows of 4: index 5 is column 1 of row 1, at (240, 180).
    /// </summary>
    static Vector2 TextPoint(int index) => new(80 + index % 4 * 160, 70 + index / 4 * 110);

    static string Text(int index) => $"+{(index + 1) * 1375:n0}";

    static void PaintTile(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        canvas.DrawRoundRect(new(-30, -30, 30, 30), 14, 14, paint);
        paint.Color = new(0xf5, 0xa1, 0x1c);
        canvas.DrawRoundRect(new(-26, -26, 26, 26), 10, 10, paint);
    }

    sealed class Turning : Component
    {
        protected override void OnUpdate() => Object.LocalAngle += DegreesPerFrame;
    }
}
