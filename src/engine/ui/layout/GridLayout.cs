namespace Lagoon.Engine.UI;

/// <summary>Fills rows of equal cells from the top left. Each child keeps its size and is centred in its cell.</summary>
public sealed class GridLayout : Layout
{
    Vector2 _cell;

    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    /// <summary>The size of a cell; zero takes the size of the first child.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Centres a row that is not full, instead of starting it at the left.</summary>
    public bool CentersRows { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<UIRect> items)
    {
        if (items.Count == 0)
        {
            return Vector2.Zero;
        }

        _cell = CellSize == Vector2.Zero ? items[0].Size : CellSize;
        var rows = (items.Count + Columns - 1) / Columns;
        return (new Vector2(Columns, rows) * (_cell + Spacing)) - Spacing;
    }

    protected override void Arrange(List<UIRect> items, Vector2 corner, Vector2 content)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var missing = CentersRows ? Math.Max(((row + 1) * Columns) - items.Count, 0) : 0;
            Put(items[i], corner + (new Vector2(column + (missing / 2f), row) * (_cell + Spacing)) + ((_cell - items[i].Size) / 2));
        }
    }
}
