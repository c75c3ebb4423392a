/*
 * Declares a panel that uses BasePanelView exactly as inherited.
 */
namespace ZUB.Views;

public class FollowUpPackPanelView : BasePanelView
{
}
