/*
 * Shows a "Player Level" pop-up with an empty content list in the Map scene.
 */
namespace ZUB.Views;

public class PlayerLevelRewardPanelView : BaseStopTimePanelView
{
    public void Init() => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static PlayerLevelRewardPanelView Build() => Kit.Popup<PlayerLevelRewardPanelView>("Player Level", _ => []);
}
