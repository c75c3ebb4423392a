/*
 * Shows an "Equipment" pop-up with an empty content list in the Map scene.
 */
namespace ZUB.Views;

public class EquipmentPanelView : BaseStopTimePanelView
{
    public void Init() => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static EquipmentPanelView Build() => Kit.Popup<EquipmentPanelView>("Equipment", _ => []);
}
