/*
 * Takes an optional callback in Init, whose body is empty.
 */
namespace ZUB.Views;

public class EarnRetryPackPanelView : BasePanelView
{
    public void Init(Action? callback = null) { }
}
