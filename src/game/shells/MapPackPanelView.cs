/*
 * Takes a store product id in Init, whose body is empty.
 */
namespace ZUB.Views;

public class MapPackPanelView : BasePanelView
{
    public void Init(int storeProductId) { }
}
