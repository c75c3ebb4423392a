namespace ZUB.Managers;

// What one feature asks of another's screens. The map, the battle, the screens, the store and the tutorial never name one another,
// so such a request goes through here. A request to a scene that is not loaded does nothing.
public sealed partial class ViewManager
{
    /// <summary>The battle's flipper controls, while a battle is on.</summary>
    public IFlipperControls? BattleFlippers => DungeonPanelView;

    public bool InBattle => DungeonPanelView is not null;

    public bool HasMapBall() => MapControllerView?.HasMapBall() ?? false;

    public void CheckDespawnMapBall() => MapControllerView?.CheckDespawnMapBall();

    public void SlotEarnReward(string rewardType, int rewardAmount, UserSlot? userSlot) =>
        MapPanelView?.SlotEarnReward(rewardType, rewardAmount, userSlot);

    public void CheckShowNormalPopup() => MapPanelView?.CheckShowNormalPopup();

    public void RefreshNewRuneIcon() => MapPanelView?.RefreshNewRuneIcon();

    public void OnPlayerLevelChanged() => MapPanelView?.OnPlayerLevelChanged();

    public void CheckShowLaunchHintContainer(float delay) => MapPanelView?.CheckShowLaunchHintContainer(delay);

    public void CheckUpdatePlayerProgress() => MapPanelView?.CheckUpdatePlayerProgress();

    /// <summary>Stops the map's automatic launches, if they are on, as the game is left.</summary>
    public void StopAutoLaunch()
    {
        if (MapAutoLaunch && MapPanelView is { } mapPanel)
        {
            mapPanel.UpdateAutoLaunch(false);

            // Seen when the game comes back, so that the player knows why the balls stopped.
            GameOverlayView.ShowAlertMessageOverlay("Auto launch is off", "");
        }
    }

    public void OpenStore() => StoreProductPanelView.Init(StoreType.Popular);

    public void OpenRunes() => RunePanelView.Init();

    public void OpenEquipment()
    {
        EquipmentPanelView.Init();
        UserService.CheckTrackEquipRuneFunnelStep(1);
    }

    public void OpenPlayerLevelRewards() => PlayerLevelRewardPanelView.Init();

    public void OpenPlayerLevelUp(UpgradePlayerInfo info) => PlayerLevelUpPanelView.Init(info);

    public void OpenPurchaseEnergy() => PurchaseEnergyPanelView.Init();

    public void OpenCreatePlayer(Action confirmCallback) => CreatePlayerPanelView.Init(confirmCallback);

    public void OpenRetryPack(Action? closeButtonCallback) => RetryPackPanelView.Init(closeButtonCallback);

    public void OpenEarnChests(List<ChestInfo> chestInfoList, int chestIndex, bool pauseGame, Action? callback) =>
        EarnChestPanelView.Init(chestInfoList, chestIndex, pauseGame, callback);

    public void ShowRewardBackground() => RewardBackgroundView.CheckInit();

    public void PlayRetryTransition() => DungeonPanelView?.PlayRetryTransition();

    /// <summary>Shows the battle's flippers and starts it, once the tutorial that held it back is done.</summary>
    public void StartBattleAfterTutorial()
    {
        var screen = DungeonPanelView!;
        screen.UpdateFlipperContainer(true);
        DungeonView!.CheckUpdateNextStage();
        screen.PlayStartAnimation(DungeonPanelView.NoStartDelay);
    }

    public void ShowBattleFlippers() => DungeonPanelView?.UpdateFlipperContainer(true);
}
