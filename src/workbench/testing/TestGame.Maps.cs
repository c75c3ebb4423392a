using ZUB;

namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    /// <summary>Raises a map to a level through the rules, which builds its nodes on the way.</summary>
    public static void RaiseMap(UserService user, int mapId, int level)
    {
        var map = user.GetUserMap(mapId)!;
        while (map.Level < level)
        {
            var next = map.NextMapLevel ?? throw new WorkbenchException($"Map {mapId} ends at level {map.Level}.");
            user.EarnMapExp(map, next.RequireExp - map.Exp);
        }
    }

    /// <summary>Starts the balancing report, a board without the map screen, and plays until its ball waits.</summary>
    public MapReportControllerView BootReport(int mapId = 1, int mapLevel = 1, MapReportType type = MapReportType.Map)
    {
        if (!new ConfigTables().MapLevels.Exists(row => row.MapId == mapId && row.Level == mapLevel))
        {
            throw new WorkbenchException($"Map {mapId} has no level {mapLevel}.");
        }

        Launch(new GameOptions { FirstScene = MapReportRoot.Scene });
        var root = RunUntil<MapReportRoot>();
        root.MapId = mapId;
        root.MapReportType = type;
        root.PrepareSave = user => RaiseMap(user, mapId, mapLevel);
        var controller = Get<MapReportControllerView>();
        RunUntil(controller.HasMapBall);
        return controller;
    }
}
