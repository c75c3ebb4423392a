/*
 * Declares a panel with only the behaviour that BasePanelView gives.
 */
namespace ZUB.Views;

public class DungeonRetryPanelView : BasePanelView
{
}
