/*
 * Accepts Init and slot-hit calls without changing any state.
 */
namespace ZUB.Views;

public class DailySpinPanelView : BasePanelView
{
    public void Init() { }
    public void BallReachSlot(int index) { }
}
