namespace ZUB.Views;

public class StoreProductPanelView : BaseStopTimePanelView
{
    public void Init(string storeType) { }
}
