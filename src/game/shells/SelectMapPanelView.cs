/*
 * Shows a "Maps" pop-up whose content list is empty, whatever map id it gets.
 */
namespace ZUB.Views;

public class SelectMapPanelView : BasePanelView
{
    public void Init(int completeMapId) => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static SelectMapPanelView Build() => Kit.Popup<SelectMapPanelView>("Maps", _ => []);
}
