/*
 * Declares a panel that leaves all behaviour to BasePanelView.
 */
namespace ZUB.Views;

public class FlipperDetailPanelView : BasePanelView
{
}
