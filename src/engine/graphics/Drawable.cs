using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Anything that is drawn. On the board it is seen through the main camera and sorted by <see cref="Order"/>;
/// below a <see cref="Canvas"/> it is part of the UI and drawn in tree order.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders are drawn in front; equal orders in tree order. Ignored below a canvas.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// Writes down what a draw would show, beyond the place, colour and fade that the renderer records itself, so that a frame that
    /// would show the same picture as the last is not drawn again. The default never matches, for a drawable that cannot tell.
    /// </summary>
    protected internal virtual void Record(FrameRecord record) => record.AddUnique();

    /// <summary>Draws in the object's own space: pixels from its position, y down.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Where in the object's own pixels a draw may paint, or null when the drawable cannot tell.</summary>
    internal virtual SKRect? PaintBounds => null;

    /// <summary>Where in the object's own pixels a layer that <see cref="Record"/> began may paint, or null when it cannot tell.</summary>
    internal virtual SKRect? LayerBounds(int layer) => null;

    /// <summary>Whether all that it paints lies within the boxes of its layers; with no layers, it paints nothing.</summary>
    internal virtual bool LayersHoldAll => false;

    /// <summary>
    /// Whether it paints its layers one over another, each alone, in their order, and draws only those of <see cref="Painter.Layers"/>;
    /// then the bottom layers of one that changed only above them can be held in the picture beneath the changes.
    /// </summary>
    internal virtual bool SplitsIntoLayers => false;

    /// <summary>Equal for drawables that mostly show the same picture, so that a list can draw them one after another.</summary>
    internal virtual int Likeness => 0;

    /// <summary>
    /// Starts making on worker threads the rasters that a draw at this density would make, adding the slots of sprites' rasters.
    /// </summary>
    /// <param name="density">As <see cref="Painter.Density"/> will be.</param>
    internal virtual void PrepareAhead(float density, float deviceScale, List<RasterCache.Slot> slots)
    {
    }
}
