using SkiaSharp;

namespace Lagoon.Desktop;

/// <summary>Where the logical screen lies in an area of another shape: as large as fits, centred on whole pixels.</summary>
public readonly struct Letterbox
{
    public static readonly SKColor BarColor = new(0x17, 0x11, 0x2b);

    public Letterbox(int width, int height)
    {
        var area = Vector2.Max(new(width, height), Vector2.One);
        Scale = Math.Min(area.X / Screen.Width, area.Y / Screen.Height);
        Corner = Vector2.Round((area - Screen.Size * Scale) / 2);
    }

    public float Scale { get; }

    public Vector2 Corner { get; }

    /// <summary>Turns a point of the area, whose y runs down, into a screen point, whose y runs up.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var fromTop = (point - Corner) / Scale;
        return new(fromTop.X, Screen.Height - fromTop.Y);
    }

    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
    }
}
