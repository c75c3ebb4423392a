/*
 * Takes a map mode and optional target list; Init does nothing.
 */
namespace ZUB.Views;

public class MapView : BaseView
{
    public void Init(MapMode mapMode, List<int>? targetList = null) { }
}
