/*
 * Declares a panel that keeps BasePanelView's behaviour unchanged.
 */
namespace ZUB.Views;

public class RuneSelectPanelView : BasePanelView
{
}
