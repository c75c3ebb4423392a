/*
 * Declares a panel that behaves just as BasePanelView does.
 */
namespace ZUB.Views;

public class RuneDetailPanelView : BasePanelView
{
}
