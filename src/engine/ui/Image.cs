using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>The way in which a partly filled image grows. The radial ones start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite stretched over a rectangle; one that has borders is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows a plain rectangle of the image's colour while there is no sprite.</summary>
    public bool Solid { get; set; }

    /// <summary>Rounds a solid rectangle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Fits the sprite inside the rectangle undistorted.</summary>
    public bool KeepAspect { get; set; }

    public bool Greyed { get; set; }

    /// <summary>Brightened a little, as under the pointer.</summary>
    public bool Lit { get; set; }

    /// <summary>Promises a picture without holes, so that nothing behind it is drawn while it covers the screen.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Draws the borders of a nine-sliced sprite smaller or larger.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillDirection FillDirection { get; set; }

    bool IsSliced => Sprite is not null && Sprite.Border != default && !KeepAspect;

    internal override SKRect? PaintBounds => Rect.Area;

    internal override int Likeness => Sprite is null ? 0 : RuntimeHelpers.GetHashCode(Sprite);

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.Size;
        }
    }

    /// <summary>How much denser than its object's pixels the sprite is rasterised when the whole image is drawn, as by <see cref="Paint"/>.</summary>
    internal float RasterScale
    {
        get
        {
            var area = Rect.Area;
            if (Sprite is null || area.Width <= 0 || area.Height <= 0)
            {
                return 1;
            }
            if (KeepAspect)
            {
                area = area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
            }
            if (!IsSliced)
            {
                return Math.Max(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            }

            var border = Sprite.Border;
            return Math.Min(BorderScale, Math.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        }
    }

    internal override void PrepareAhead(float density, float deviceScale, List<RasterCache.Slot> slots)
    {
        if (FillAmount > 0 && Rect.Area is { Width: > 0, Height: > 0 } && Sprite?.Prepare(density * RasterScale) is { } slot)
        {
            slots.Add(slot);
        }
    }

    protected internal override void Record(FrameRecord record)
    {
        record.Add(Sprite);
        record.Add(Rect.Area);
        record.Add(Solid);
        record.Add(CornerRadius);
        record.Add(KeepAspect);
        record.Add(Greyed);
        record.Add(BorderScale);
        record.Add(FillAmount);
        record.Add((int)FillDirection);
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Rect.Area;
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (KeepAspect && Sprite is not null)
        {
            area = area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        }

        if (FillAmount == 1)
        {
            Paint(painter, area);
        }
        else if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var (from, to) = FillDirection == FillDirection.Clockwise ? (0f, FillAmount * 360) : ((1 - FillAmount) * 360, 360f);
            PaintWedge(painter, area, from, Math.Min(to, 180));
            PaintWedge(painter, area, Math.Max(from, 180), to);
        }
        else
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Filled(area, FillAmount));
            Paint(painter, IsSliced ? Filled(area, Math.Max(FillAmount, ShortestWholeFill(area))) : area);
            painter.Canvas.Restore();
        }
    }

    void Paint(Painter painter, SKRect area)
    {
        painter.Greyed = Greyed;
        painter.Lit = Lit;
        if (IsSliced)
        {
            painter.DrawSliced(Sprite!, area, painter.Color, BorderScale);
        }
        else if (Sprite is not null)
        {
            var stretch = Math.Max(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            painter.DrawImage(Sprite.Raster(painter.Density * stretch), area, painter.Color);
        }
        else if (Solid)
        {
            painter.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, painter.Fill(painter.Color, smoothEdges: CornerRadius > 0));
        }
    }

    /// <summary>A nine-sliced bar keeps both its round ends as long as they fit; below that it is cut off.</summary>
    float ShortestWholeFill(SKRect area)
    {
        var border = Sprite!.Border;
        var ends = FillDirection is FillDirection.Right or FillDirection.Left
            ? (border.Left + border.Right) / area.Width
            : (border.Top + border.Bottom) / area.Height;
        return Math.Min(ends * BorderScale, 1);
    }

    SKRect Filled(SKRect area, float amount) => FillDirection switch
    {
        FillDirection.Right => area with { Right = area.Left + (area.Width * amount) },
        FillDirection.Left => area with { Left = area.Right - (area.Width * amount) },
        FillDirection.Up => area with { Top = area.Bottom - (area.Height * amount) },
        _ => area with { Bottom = area.Top + (area.Height * amount) },
    };

    /// <summary>Paints between two angles at most half a turn apart, as the overlap of two half-planes: a path would allocate.</summary>
    void PaintWedge(Painter painter, SKRect area, float from, float to)
    {
        if (to <= from)
        {
            return;
        }

        var canvas = painter.Canvas;
        var upright = canvas.TotalMatrix;
        var reach = area.Width + area.Height;
        canvas.Save();
        foreach (var angle in (ReadOnlySpan<float>)[from, to + 180])
        {
            canvas.Translate(area.MidX, area.MidY);
            canvas.RotateDegrees(angle);
            canvas.ClipRect(SKRect.Create(0, -reach, reach, 2 * reach), antialias: angle % 180 != 0);
            canvas.SetMatrix(upright);
        }
        Paint(painter, area);
        canvas.Restore();
    }
}
