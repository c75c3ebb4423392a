using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>Cuts its object's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UIComponent
{
    SKRoundRect? _rounded;

    public float CornerRadius { get; set; }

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
}
