/*
 * Takes a report type and map id; Init does nothing.
 */
namespace ZUB.Views;

public class MapReportControllerView : BaseView
{
    public void Init(MapReportType mapReportType, int mapId) { }
}
