namespace Lagoon.Workbench;

/// <summary>The maps that have a board, and the levels at which a board is looked at and tuned.</summary>
static class MapBoards
{
    public static IEnumerable<int> Ids(ConfigTables tables)
    {
        Templates.Register(typeof(MapView).Assembly);
        return tables.Maps.Select(map => map.MapId).Where(id => Templates.Find(MapBoardBuilder.Path + id) is not null);
    }

    public static (string Name, int Level)[] Stages(ConfigTables tables, int mapId)
    {
        var top = tables.MapLevels.Where(row => row.MapId == mapId).Max(row => row.Level);
        return [("lowest", 1), ("middle", (1 + top) / 2), ("top", top)];
    }
}
