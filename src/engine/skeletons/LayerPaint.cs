using SkiaSharp;

namespace Lagoon.Engine.Skeletons;

/// <summary>The paint that tints, fades and flashes a rig's layer. Colours are rounded, so that their filters can be kept.</summary>
static class LayerPaint
{
    const int Shades = 32;

    [ThreadStatic]
    static SKPaint? _paint;

    [ThreadStatic]
    static Dictionary<(SKColor Multiply, byte Add), SKColorFilter>? _filters;

    public static SKPaint For(Vector4 tint, float flash, bool additive)
    {
        _paint ??= new SKPaint();
        _paint.Color = SKColors.White.WithAlpha((byte)(Math.Min(tint.W, 1) * byte.MaxValue));
        _paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var kept = tint * (1 - Math.Clamp(flash, 0, 1));
        _paint.ColorFilter = Filter(new SKColor(Rounded(kept.X), Rounded(kept.Y), Rounded(kept.Z)), Rounded(flash));
        return _paint;
    }

    static SKColorFilter? Filter(SKColor multiply, byte add)
    {
        if (multiply == SKColors.White && add == 0)
        {
            return null;
        }

        _filters ??= [];
        if (!_filters.TryGetValue((multiply, add), out var filter))
        {
            filter = _filters[(multiply, add)] = SKColorFilter.CreateLighting(multiply, new SKColor(add, add, add));
        }
        return filter;
    }

    static byte Rounded(float value) => (byte)(MathF.Round(Math.Clamp(value, 0, 1) * Shades) * byte.MaxValue / Shades);
}
