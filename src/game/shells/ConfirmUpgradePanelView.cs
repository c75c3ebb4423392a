/*
 * Declares a panel that relies on BasePanelView for all behaviour.
 */
namespace ZUB.Views;

public class ConfirmUpgradePanelView : BasePanelView
{
}
