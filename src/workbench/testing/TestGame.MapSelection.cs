namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    public SelectMapListPositionCtrl Carousel => Views.SelectMapPanelView.CircularList;

    /// <summary>Opens the map selection from the map screen, and plays until it can be used.</summary>
    public void OpenMapSelection()
    {
        Click("MapsButton");
        RunUntil(() => CanClick("SelectMapPanelView/CloseButton"));
    }

    public SelectMapElementView MapCard(int mapId) => FindAll<SelectMapElementView>().Single(card => card.UserMap.MapId == mapId);

    /// <summary>Locks a map behind the one before it, for this run only: the shipped maps are all open.</summary>
    public UserMap LockMap(int mapId)
    {
        var map = User.GetUserMap(mapId)!;
        map.Map.RequireMapId = mapId - 1;
        map.IsUnlocked = false;
        return map;
    }
}
