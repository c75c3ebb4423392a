/*
 * Takes chest details and an optional callback; Init does nothing.
 */
namespace ZUB.Views;

public class EarnChestPanelView : BasePanelView
{
    public void Init(ChestInfo chestInfo, bool pauseGame, Action? callback) { }
}
