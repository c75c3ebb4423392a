namespace ZUB.Views;

public class PurchaseEnergyPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
