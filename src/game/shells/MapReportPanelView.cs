/*
 * Takes a report type and map id without storing them.
 */
namespace ZUB.Views;

public class MapReportPanelView : BasePanelView
{
    public void Init(MapReportType mapReportType, int mapId) { }
}
