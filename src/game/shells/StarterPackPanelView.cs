/*
 * Takes a store product id; Init leaves the panel unchanged.
 */
namespace ZUB.Views;

public class StarterPackPanelView : BasePanelView
{
    public void Init(int storeProductId) { }
}
