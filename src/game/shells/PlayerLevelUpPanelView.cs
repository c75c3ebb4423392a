namespace ZUB.Views;

public class PlayerLevelUpPanelView : BaseStopTimePanelView
{
    public void Init(UpgradePlayerInfo info) { }
}
