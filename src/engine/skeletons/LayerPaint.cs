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

    // What the paint was last given. A rig's layers mostly share it, and each change is a call into Skia.
    [ThreadStatic]
    static (SKColor Color, SKBlendMode Blend, SKColorFilter? Filter) _set;

    public static SKPaint For(Vector4 tint, float flash, bool additive)
    {
        if (_paint is null)
        {
            _paint = new SKPaint();
            _set = (_paint.Color, _paint.BlendMode, null);
        }

        var kept = tint * (1 - Math.Clamp(flash, 0, 1));
        (SKColor Color, SKBlendMode Blend, SKColorFilter? Filter) wanted = (
            SKColors.White.WithAlpha((byte)(Math.Min(tint.W, 1) * byte.MaxValue)),
            additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
            Filter(new SKColor(Rounded(kept.X), Rounded(kept.Y), Rounded(kept.Z)), Rounded(flash)));
        if (wanted.Color != _set.Color)
        {
            _paint.Color = wanted.Color;
        }
        if (wanted.Blend != _set.Blend)
        {
            _paint.BlendMode = wanted.Blend;
        }
        if (wanted.Filter != _set.Filter)
        {
            _paint.ColorFilter = wanted.Filter;
        }
        _set = wanted;
        return _paint;
    }

    /// <summary>Whether a flash lightens the layer, which only <see cref="For"/> can paint.</summary>
    public static bool Lightens(float flash) => Rounded(flash) > 0;

    /// <summary>The colour that multiplies a layer that does not flash, rounded as the paint's would be.</summary>
    public static SKColor Multiply(Vector4 tint, float flash)
    {
        var kept = tint * (1 - Math.Clamp(flash, 0, 1));
        return new(Rounded(kept.X), Rounded(kept.Y), Rounded(kept.Z), (byte)(Math.Min(tint.W, 1) * byte.MaxValue));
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
