/*
 * Declares a BaseStopTimePanelView subtype whose Init does nothing.
 */
namespace ZUB.Views;

public class FlipperPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
