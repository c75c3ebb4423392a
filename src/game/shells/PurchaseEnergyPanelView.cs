/*
 * Shows an "Energy" pop-up with an empty content list in the Map scene.
 */
namespace ZUB.Views;

public class PurchaseEnergyPanelView : BaseStopTimePanelView
{
    public void Init() => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static PurchaseEnergyPanelView Build() => Kit.Popup<PurchaseEnergyPanelView>("Energy", _ => []);
}
