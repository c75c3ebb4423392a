using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>The house light, from the upper left. Everything here is drawn on a canvas that is clipped to the shape.</summary>
static class Lighting
{
    const float SmallestShadedSide = 9;
    const float ShadeOpacity = 0.17f;
    const float RimOpacity = 0.3f;

    /// <summary>A dark crescent on the far side and a bright rim on the near side.</summary>
    public static void Shade(SKCanvas canvas, SKPath shape, float thickness, float outline, float strength)
    {
        if (strength <= 0 || thickness < SmallestShadedSide)
        {
            return;
        }

        var depth = Math.Min(thickness * 0.12f, 8);
        Crescent(canvas, shape, -(depth + outline / 2), Palette.Faded(Palette.Ink, ShadeOpacity * strength));
        Crescent(canvas, shape, depth * 0.45f + outline / 2, Palette.Faded(SKColors.White, RimOpacity * strength));
    }

    /// <summary>A highlight: a band along the top for "bar", otherwise a spot.</summary>
    public static void Gloss(SKCanvas canvas, SKRect box, string kind)
    {
        var side = Math.Min(box.Width, box.Height);
        using var paint = Brush.Solid(Palette.Faded(SKColors.White, kind == "bar" ? 0.3f : 0.65f));
        if (kind == "bar")
        {
            var inset = Math.Min(side * 0.12f, 7);
            var band = SKRect.Create(box.Left + inset * 1.2f, box.Top + inset, box.Width - inset * 2.4f, side * 0.32f);
            canvas.DrawRoundRect(band, band.Height / 2, band.Height / 2, paint);
            return;
        }

        canvas.Save();
        canvas.Translate(box.Left + box.Width * 0.33f, box.Top + box.Height * 0.27f);
        canvas.RotateDegrees(-35);
        canvas.DrawOval(0, 0, side * 0.15f, side * 0.085f, paint);
        canvas.Restore();
    }

    static void Crescent(SKCanvas canvas, SKPath shape, float shift, SKColor color)
    {
        using var lit = Geometry.Moved(shape, SKMatrix.CreateTranslation(shift * 0.75f, shift));
        canvas.Save();
        canvas.ClipPath(lit, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.Restore();
    }
}
