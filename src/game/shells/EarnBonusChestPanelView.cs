/*
 * Declares a panel that inherits everything from BasePanelView.
 */
namespace ZUB.Views;

public class EarnBonusChestPanelView : BasePanelView
{
}
