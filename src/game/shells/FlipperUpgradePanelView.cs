/*
 * Declares a panel that extends BasePanelView without changing it.
 */
namespace ZUB.Views;

public class FlipperUpgradePanelView : BasePanelView
{
}
