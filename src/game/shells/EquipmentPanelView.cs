namespace ZUB.Views;

public class EquipmentPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
