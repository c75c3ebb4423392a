/*
 * Shows a "Shop" pop-up whose content list is empty, whatever store type it gets.
 */
namespace ZUB.Views;

public class StoreProductPanelView : BaseStopTimePanelView
{
    public void Init(string storeType) => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static StoreProductPanelView Build() => Kit.Popup<StoreProductPanelView>("Shop", _ => []);
}
