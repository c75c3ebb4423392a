using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>Turns "[down|across|radial|ball] colour[@position]…" into a paint for one shape.</summary>
/// <param name="box">The shape's box in its own coordinates.</param>
/// <param name="matrix">From those coordinates to the drawing's.</param>
sealed class Brush(SKRect box, SKMatrix matrix, Place place)
{
    static readonly float[] GlowFalloff = [1, 0.82f, 0.45f, 0.14f, 0];

    public static SKPaint Solid(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroking(SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <param name="graded">Whether a lone colour without a direction runs from light to dark, or is flat.</param>
    public SKPaint Paint(string text, bool graded)
    {
        var words = Scope.Words(text);
        var directed = words is ["down" or "across" or "radial" or "ball", _, ..];
        var direction = directed ? words[0] : "down";
        var stops = words[(directed ? 1 : 0)..].Select(stop => stop.Split('@')).ToArray();
        if (stops.Length > 1)
        {
            return Gradient(
                direction,
                [.. stops.Select(stop => Palette.Flat(stop[0], place))],
                [.. stops.Select((stop, index) => stop.Length > 1 ? place.Number(stop[1]) : index / (stops.Length - 1f))]);
        }

        var ramp = Palette.Read(stops.Length == 1 ? stops[0][0] : text, place);
        return graded || directed ? Gradient(direction, [ramp.Light, ramp.Dark], null) : Solid(ramp.Flat);
    }

    /// <summary>A soft light that fades to nothing at the edge of the box.</summary>
    public SKPaint Glow(string color) =>
        Gradient("radial", [.. GlowFalloff.Select(opacity => Palette.Faded(Palette.Flat(color, place), opacity))], null);

    SKPaint Gradient(string direction, SKColor[] colors, float[]? positions)
    {
        var fit = matrix.PreConcat(SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 1), Math.Max(box.Height, 1), box.Left, box.Top));
        var paint = Solid(SKColors.Black);
        paint.Shader = direction switch
        {
            "radial" => SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, positions, SKShaderTileMode.Clamp, fit),
            "ball" => SKShader.CreateRadialGradient(new(0.35f, 0.3f), 0.75f, colors, positions, SKShaderTileMode.Clamp, fit),
            "across" => SKShader.CreateLinearGradient(default, new(1, 0), colors, positions, SKShaderTileMode.Clamp, fit),
            _ => SKShader.CreateLinearGradient(default, new(0, 1), colors, positions, SKShaderTileMode.Clamp, fit),
        };
        return paint;
    }
}
