/*
 * Declares a panel that adds nothing to BasePanelView's behaviour.
 */
namespace ZUB.Views;

public class CheatTestIAPPanelView : BasePanelView
{
}
