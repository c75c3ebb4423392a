/*
 * Declares a panel that adds nothing to BaseStopTimePanelView.
 */
namespace ZUB.Views;

public class MapMenuPanelView : BaseStopTimePanelView
{
}
