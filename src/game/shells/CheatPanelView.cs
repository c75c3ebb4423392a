/*
 * Shows a "Cheats" pop-up with an empty content list through Init.
 */
namespace ZUB.Views;

public class CheatPanelView : BasePanelView
{
    public void Init() => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static CheatPanelView Build() => Kit.Popup<CheatPanelView>("Cheats", _ => []);
}
