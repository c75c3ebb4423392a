namespace ZUB.Views;

public class DungeonPanelView : BasePanelView
{
    public void Init(int mapId, int trialRarity, bool isTrialQueue) { }
}
