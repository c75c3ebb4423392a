/*
 * Declares a panel that takes its whole behaviour from BasePanelView.
 */
namespace ZUB.Views;

public class FlipperSelectPanelView : BasePanelView
{
}
