/*
 * Declares a panel with no members beyond BasePanelView's own.
 */
namespace ZUB.Views;

public class FlipperRankUpPanelView : BasePanelView
{
}
