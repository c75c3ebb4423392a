/*
 * Declares a BaseStopTimePanelView whose Init has no effect.
 */
namespace ZUB.Views;

public class TalentPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
