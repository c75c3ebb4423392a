/*
 * Sums the children's sizes along the chosen axis and takes the largest across it, then places
 * them one after another from the corner that Layout.Rebuild derives from that total.
 */
namespace Lagoon.Engine.UI;

/// <summary>
/// Cast to int, the values index a Vector2, 0 for X and 1 for Y, so their order matters.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up children at their own sizes, from left to right or from top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<UIRect> items)
    {
        var (along, across) = ((int)Axis, 1 - (int)Axis);
        var size = Vector2.Zero;
        // Max keeps an empty stack from measuring minus one gap.
        size[along] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            size[along] += item.Size[along];
            size[across] = Math.Max(size[across], item.Size[across]);
        }
        return size;
    }

    protected override void Arrange(List<UIRect> items, Vector2 corner, Vector2 content)
    {
        var point = Align.Point();
        // Alignment Y counts upwards but corners count down, hence 1 - Y.
        var across = Axis == Axis.Horizontal ? new Vector2(0, 1 - point.Y) : new Vector2(point.X, 0);
        foreach (var item in items)
        {
            Put(item, corner + ((content - item.Size) * across));
            corner[(int)Axis] += item.Size[(int)Axis] + Spacing;
        }
    }
}
