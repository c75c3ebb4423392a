/// <summary>Tiles an area around its position with a sprite when it starts. Lengths are in world units.</summary>
public sealed class DisplayGrid : Component
{
    public int rows;
    public int cols;
    public Vector2 gridSize;
    public Vector2 gridOffset;
    public Vector2 cellSize;
    public Vector2 cellScale;
    public required Sprite cellSprite;

    protected override void OnStart() => InitCells();

    void InitCells()
    {
        // Rows and columns divide the whole area, so gridSize fixes the total extent and more
        // cells only become smaller.
        cellSize = gridSize / new Vector2(cols, rows);
        cellScale = cellSize / (cellSprite.Size / Screen.PixelsPerUnit);
        // Centre of the first cell relative to the grid's centre. With gridSize.X 8 and 4 columns,
        // cellSize.X is 2 and the offset is -3, giving centres at -3, -1, 1 and 3.
        gridOffset = (cellSize - gridSize) * 0.5f;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < cols; column++)
            {
                var cell = new SceneObject("Cell").With(new SpriteRenderer { Sprite = cellSprite });
                cell.SetParent(Object);
                cell.Position = (cellSize * new Vector2(column, row)) + gridOffset + Object.Position;
                cell.Angle = 0;
                // The cell inherits the parent's scale, so dividing by it keeps the cell at its
                // world size.
                cell.LocalScale = cellScale / Object.Scale;
            }
        }
    }
}
