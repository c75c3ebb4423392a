/*
 * Declares a panel whose CheckInit has an empty body.
 */
namespace ZUB.Views;

public class RewardBackgroundView : BasePanelView
{
    public void CheckInit() { }
}
