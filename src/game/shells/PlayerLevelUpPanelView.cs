/*
 * Shows a "Level Up" pop-up and, once closed, lets the map panel check for its next pop-up.
 */
namespace ZUB.Views;

public class PlayerLevelUpPanelView : BaseStopTimePanelView
{
    public void Init(UpgradePlayerInfo info) => Show();

    public override void Close()
    {
        base.Close();
        ViewManager.MapPanelView.CheckShowNormalPopup();
    }

    [InScene(SceneName.Map, Depth.Panels)]
    static PlayerLevelUpPanelView Build() => Kit.Popup<PlayerLevelUpPanelView>("Level Up", _ => []);
}
