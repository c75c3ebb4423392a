/*
 * Declares a panel with nothing added to BasePanelView.
 */
namespace ZUB.Views;

public class RuneUpgradePanelView : BasePanelView
{
}
