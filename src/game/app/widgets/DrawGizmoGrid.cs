/// <summary>A reference grid for laying out a board. The game never shows it; the workbench draws its <see cref="Lines"/>.</summary>
public sealed class DrawGizmoGrid : Component
{
    public float gridScale = 1;
    public int minX = -15;
    public int minY = -15;
    public int maxX = 15;
    public int maxY = 15;
    public Vector3 gridOffset;
    public bool topDownGrid = true;
    public int gizmoMajorLines = 5;
    public Color gizmoLineColor = new(0.4f, 0.4f, 0.3f);

    /// <summary>Names a nameless object and moves it to the origin.</summary>
    public void Reset()
    {
        if (Object.Name.Length == 0)
        {
            Object.Name = "~~ GIZMO GRID ~~";
        }
        Object.Position = Vector2.Zero;
    }

    public IEnumerable<(Vector3 From, Vector3 To, Color Color)> Lines()
    {
        for (var x = minX; x <= maxX; x++)
        {
            yield return (Point(x, minY), Point(x, maxY), LineColor(x));
        }
        for (var y = minY; y <= maxY; y++)
        {
            yield return (Point(minX, y), Point(maxX, y), LineColor(y));
        }
    }

    Vector3 Point(int x, int y) => ((topDownGrid ? new Vector3(x, 0, y) : new Vector3(x, y, 0)) * gridScale) + gridOffset;

    Color LineColor(int step) =>
        step == 0 ? Color.Lerp(Color.White, gizmoLineColor, 0.75f)
        : step % gizmoMajorLines == 0 ? gizmoLineColor
        : gizmoLineColor.WithAlpha(gizmoLineColor.A / 4);
}
