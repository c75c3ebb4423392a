/*
 * Draws one sprite, mirrored by a negative scale where flipped. The bounds, the record and the
 * drawing read the same three properties, so one added to alter the picture must reach each of
 * them that it affects.
 */
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Shows a sprite at its own size, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>
    /// A flip negates and swaps opposite edges, so left stays below right: -1 to 3 becomes -3 to 1.
    /// </summary>
    internal override SKRect? PaintBounds => Sprite is null ? SKRect.Empty : Mirrored(Sprite.Bounds, FlipX, FlipY);

    /// <summary>A box turned over as a flip turns the picture in it.</summary>
    internal static SKRect Mirrored(SKRect box, bool acrossX, bool acrossY) => new(
        acrossX ? -box.Right : box.Left, acrossY ? -box.Bottom : box.Top, acrossX ? -box.Left : box.Right, acrossY ? -box.Top : box.Bottom);

    internal override void PrepareAhead(float density, float deviceScale, List<RasterCache.Slot> slots)
    {
        // A packed sprite has its atlas prepared instead; no sprite gives no slot.
        var slot = Sprite?.Packed is var (atlas, _) ? atlas.Prepare(density) : Sprite?.Prepare(density);
        if (slot is not null)
        {
            slots.Add(slot);
        }
    }

    protected internal override void Record(FrameRecord record)
    {
        record.Add(Sprite);
        record.Add(FlipX);
        record.Add(FlipY);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        // Mirrors about the local origin, as the bounds do.
        if (FlipX || FlipY)
        {
            painter.Transform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
        }
        painter.DrawSprite(Sprite, painter.Color);
    }
}
