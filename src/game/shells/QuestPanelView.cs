/*
 * Declares a BaseStopTimePanelView whose Init leaves everything unchanged.
 */
namespace ZUB.Views;

public class QuestPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
