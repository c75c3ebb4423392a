/*
 * Declares a panel whose behaviour comes wholly from BasePanelView.
 */
namespace ZUB.Views;

public class ConfirmSellPanelView : BasePanelView
{
}
