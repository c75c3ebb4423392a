namespace ZUB.Views;

/// <summary>An item's lesser stats, two to a row.</summary>
public sealed class StatTable : BaseUIView
{
    const int MostStats = 4;
    const float TextSize = 22;
    const float RowHeight = TextSize + 14;
    const float Margin = 12;
    const float ColumnGap = 14;
    const float NameSpacing = 8;
    const float ValueGap = 10;

    List<StatLine> _lines = [];

    /// <summary>Further lines can join it.</summary>
    public GridLayout Grid { get; private set; } = null!;

    SceneObject EmptyNotice { get; set; } = null!;

    public static float HeightOf(int rows) => (rows * RowHeight) + (2 * Margin);

    /// <summary>A line that fills one column of a table this wide.</summary>
    public static StatLine Line(float tableWidth, string name = "", int statId = StatId.DmgAdd)
    {
        var width = (tableWidth - ColumnGap - (2 * Margin)) / 2;
        var line = Kit.StatLine(name, width, icon: $"{GearStat.Icons}{statId}", size: TextSize);
        line.NameText.Within(width * 0.55f);
        line.ValueText.Within(Math.Max((width * 0.45f) - TextSize - 18, width - NameEnd(line, name) - ValueGap));
        return line;
    }

    // A line whose name is known leaves the rest of its width to the value: a percentage in the general format can take
    // eight digits.
    static float NameEnd(StatLine line, string name) =>
        name.Length == 0 ? float.PositiveInfinity : TextSize + 8 + NameSpacing + line.NameText.TextSize.X;

    /// <summary>Lines in two columns on an inset.</summary>
    public static GridLayout Columns(float width, int rows, params IEnumerable<SceneObject> lines)
    {
        var grid = Kit.Grid(2, lines).Sized(width, HeightOf(rows)).With(new Image { Sprite = Sprites.Get("panel_inset") });
        grid.Spacing = new(ColumnGap, 2);
        return grid;
    }

    public static StatTable Build(float width, int rows = 2) => Kit.Cell<StatTable>(width, HeightOf(rows), view =>
    {
        view._lines = [.. Enumerable.Range(0, MostStats).Select(_ => Line(width))];
        view.EmptyNotice = Kit.Text("No bonus stats", 24).Tinted(Palette.Faint);
        return [view.Grid = Columns(width, rows, [.. view._lines]), view.EmptyNotice];
    });

    public void Draw(IReadOnlyList<GearStat> stats)
    {
        GearStat.Draw(stats, _lines, UserService);
        EmptyNotice.SetActive(stats.Count == 0);
    }
}
