/*
 * Declares a BaseStopTimePanelView whose Init has an empty body.
 */
namespace ZUB.Views;

public class EarnFBEnergyPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
