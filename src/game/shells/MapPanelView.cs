/*
 * Receives map events such as slot hits, level changes and frenzy updates. Its methods have empty
 * bodies, so callers may notify it in any order without effect.
 */
namespace ZUB.Views;

public class MapPanelView : BasePanelView
{
    public void Init(int mapId) { }
    public void CheckShowNormalPopup() { }
    public void CheckShowLaunchHintContainer(float delay) { }
    public void CheckUpdatePlayerProgress() { }
    public void CheckUpdateMenuButton() { }
    public void RefreshNewRuneIcon() { }
    public void OnPlayerLevelChanged() { }
    public void HandleNotEnoughEnergy() { }
    public void UpdateAutoLaunch(bool autoLaunch) { }
    public void SlotEarnReward(string rewardType, int rewardAmount, UserSlot? userSlot) { }
    /// <summary>
    /// Effects attached here become children of the panel's own object.
    /// </summary>
    public SceneObject SlotEarnEffectParent => Object;
    public void BallReachSlot(int index, BallType ballType) { }
    public void UpdateFrenzyContainer(bool isFrenzy, bool animate) { }
    public void UpdateFrenzyCoinText(int amount) { }
    public void EnableDungeonNodeContainer() { }
}
