/*
 * Takes an optional close callback in Init, whose body is empty.
 */
namespace ZUB.Views;

public class RetryPackPanelView : BaseStopTimePanelView
{
    public void Init(Action? closeButtonCallback = null) { }
}
