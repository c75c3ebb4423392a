/*
 * Declares a panel that changes nothing in BasePanelView.
 */
namespace ZUB.Views;

public class NoAdsPanelView : BasePanelView
{
}
