namespace ZUB.Views;

public class PlayerLevelUpPanelView : BaseStopTimePanelView
{
    public void Init(UpgradePlayerInfo info) => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static PlayerLevelUpPanelView Build() => Kit.Popup<PlayerLevelUpPanelView>("Level Up", _ => []);
}
