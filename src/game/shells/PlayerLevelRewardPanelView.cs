namespace ZUB.Views;

public class PlayerLevelRewardPanelView : BaseStopTimePanelView
{
    public void Init() { }
}
