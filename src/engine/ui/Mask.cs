using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>Cuts its object's children to its rectangle, for the eye and for the pointer, and can fade them out towards its edges.</summary>
public sealed class Mask : UIComponent
{
    static readonly SKColor[] Ramp = [SKColors.Transparent, SKColors.Black];
    static readonly SKPaint FadePaint = new() { BlendMode = SKBlendMode.DstIn };

    readonly SKShader?[] _bands = new SKShader?[4];
    SKRoundRect? _rounded;
    (SKRect Area, Padding Fade) _bandsFor;

    public float CornerRadius { get; set; }

    /// <summary>How far in from each edge the children fade out, in pixels. Nothing fades by default.</summary>
    public Padding Fade { get; set; }

    internal bool Fades => Fade != default;

    internal void Apply(SKCanvas canvas)
    {
        if (CornerRadius > 0)
        {
            _rounded ??= new();
            _rounded.SetRect(Rect.Area, CornerRadius, CornerRadius);
            canvas.ClipRoundRect(_rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(Rect.Area);
        }
    }

    /// <summary>Fades what has been drawn into the layer that the children went into, each edge over its own distance.</summary>
    internal void ApplyFade(SKCanvas canvas)
    {
        var (area, fade) = (Rect.Area, Fade);
        if (_bandsFor != (area, fade))
        {
            _bandsFor = (area, fade);
            MakeBand(0, new(area.Left, area.MidY), new(area.Left + fade.Left, area.MidY), fade.Left);
            MakeBand(1, new(area.MidX, area.Top), new(area.MidX, area.Top + fade.Top), fade.Top);
            MakeBand(2, new(area.Right, area.MidY), new(area.Right - fade.Right, area.MidY), fade.Right);
            MakeBand(3, new(area.MidX, area.Bottom), new(area.MidX, area.Bottom - fade.Bottom), fade.Bottom);
        }

        Band(0, SKRect.Create(area.Left, area.Top, fade.Left, area.Height));
        Band(1, SKRect.Create(area.Left, area.Top, area.Width, fade.Top));
        Band(2, SKRect.Create(area.Right - fade.Right, area.Top, fade.Right, area.Height));
        Band(3, SKRect.Create(area.Left, area.Bottom - fade.Bottom, area.Width, fade.Bottom));

        void Band(int edge, SKRect band)
        {
            if (_bands[edge] is { } shader)
            {
                FadePaint.Shader = shader;
                canvas.DrawRect(band, FadePaint);
            }
        }
    }

    // From nothing at the edge to all of it where the fade ends.
    void MakeBand(int edge, SKPoint edgePoint, SKPoint inner, float length)
    {
        _bands[edge]?.Dispose();
        _bands[edge] = length > 0 ? SKShader.CreateLinearGradient(edgePoint, inner, Ramp, SKShaderTileMode.Clamp) : null;
    }
}
