/*
 * These button handlers run the cheat panel's one-shot commands: they give or take currency, raise
 * levels, and open dungeons, trials, stages or other panels. Nearly all pass straight on to
 * UserService or ViewManager, while a few set fields of the player or of a map themselves and then
 * save through the matching Dao. Commands that change what the map shows finish with
 * OnReloadMapButtonClick, which reloads the map the player is on. BuildCommands ties each handler
 * to its button.
 */
namespace ZUB.Views;

// The commands that change the save or jump somewhere.
public sealed partial class CheatPanelView
{
    const string TestStagePath = "Prefabs/World/Dungeon/Dungeon1/D1L2T4_MiniBoss10101_5";
    const int MapLevelsPerClick = 8;
    const int FrenzySeconds = 15;

    UserData Player => UserService.UserData;

    UserMap CurrentMap => ViewManager.CurrentUserMap;

    public void OnEarnMoreCoinButtonClick() => UserService.EarnCoin(10_000_000);

    public void OnClearCoinButtonClick() => UserService.SpendCoin(Player.UserCoin);

    public void OnEarnGemButtonClick() => UserService.EarnGem(10_000);

    public void OnEarnRuneButtonClick()
    {
        UserService.EarnRandomRune(10);
        ViewManager.RefreshNewRuneIcon();
    }

    public void OnEarnFlipperButtonClick() => UserService.EarnAllFlipper();

    public void OnEarnOneEnergyButtonClick() => UserService.EarnEnergy(1);

    /// <summary>
    /// Earns just the difference up to the total: with a total of 30 and 12 left, it earns 18.
    /// </summary>
    public void OnRefillEnergyButtonClick() => UserService.EarnEnergy(UserService.UserRuntime.TotalEnergy - Player.UserEnergy);

    public void OnClearEnergyButtonClick() => UserService.SpendEnergy(Player.UserEnergy);

    public void OnPlayerLevelUpButtonClick()
    {
        // NextPlayerLevel is null when there is no further level, and the click then does nothing.
        // Otherwise the whole RequireExp of the next level is earned, whatever experience is
        // already there.
        if (Player.NextPlayerLevel is { } next)
        {
            UserService.UserRuntime.UpgradePlayerInfo = UserService.EarnPlayerExp(next.RequireExp);
            OnReloadMapButtonClick();
        }
    }

    public void OnMapLevelUpButtonClick()
    {
        // Returns before the reload, so that a map without a next level isn't reloaded for
        // nothing.
        if (CurrentMap.NextMapLevel is null)
        {
            return;
        }

        // The condition reads NextMapLevel anew on each pass, so every pass pays for the level
        // after the one just reached. A map three levels below its top stops after three passes
        // instead of eight. UpgradeMapInfo keeps only the result of the last pass.
        for (var pass = 0; pass < MapLevelsPerClick && CurrentMap.NextMapLevel is { } next; pass++)
        {
            UserService.UserRuntime.UpgradeMapInfo = UserService.EarnMapExp(CurrentMap, next.RequireExp);
        }

        OnReloadMapButtonClick();
    }

    public void OnFrenzyButtonClick()
    {
        // Without a ball on the map the click only logs a warning, and the panel stays open for
        // another try.
        if (!ViewManager.HasMapBall())
        {
            Log.Warning("wait for mapball to reach slot first");
            return;
        }

        Close();
        ViewManager.CheckDespawnMapBall();
        ViewManager.SlotEarnReward(SlotRewardType.Frenzy, FrenzySeconds, null);
    }

    public void OnDailySpinButtonClick()
    {
        UserService.RefillDailySpinEnergy();
        ViewManager.OpenDailySpin();
    }

    public void OnBossButtonClick()
    {
        UserService.UpdateDungeonLevel(CurrentMap);
        ViewManager.OpenDungeon();
    }

    public void OnBossReadyButtonClick()
    {
        // Both conditions are met by hand, the hit count and the cooldown, and saved before the
        // reload.
        CurrentMap.DungeonNodeHitCount = UserService.DungeonRequireHitCount;
        CurrentMap.DungeonCooldownRemainTime = 0;
        UserMapDao.Save(CurrentMap);
        OnReloadMapButtonClick();
    }

    public void OnTrial2ButtonClick() => ViewManager.OpenTrial(2);

    public void OnTrial3ButtonClick() => ViewManager.OpenTrial(3);

    public void OnTrial4ButtonClick() => ViewManager.OpenTrial(4);

    public void OnStageTestButtonClick() => ViewManager.OpenTrialStage(Templates.Load(TestStagePath)!, resetRetry: false);

    public void OnReloadMapButtonClick() => ViewManager.ReloadMap(ViewManager.CurrentMapId);

    public void OnUnlockAllMapButtonClick()
    {
        foreach (var map in UserService.UserMapDict.Values)
        {
            map.IsUnlocked = true;
            UserMapDao.Save(map);
        }

        OnReloadMapButtonClick();
    }

    public void OnUpgradeAllPetButtonClick()
    {
        // Each click raises a pet by one level at most; pets without a next level are passed over.
        foreach (var pet in UserService.UserPetDict.Values.Where(pet => pet.NextPetLevel is not null))
        {
            UserService.UpgradeUserPet(pet);
        }
    }

    public void OnRefreshDailyDealButtonClick() => UserService.CheckRefreshAllUserDailyDeal(false);

    public void OnTestIAPButtonClick() => ViewManager.CheatTestIAPPanelView.Init();

    /// <summary>Leaves one second to whichever running pack ends first.</summary>
    public void OnSkipOnePackButtonClick()
    {
        // A pack counts as running while its time is above zero. With 40 and 90 left the first
        // drops to 1; with 0 and 90, or with equal times, the second does. If neither runs,
        // nothing is changed or saved.
        var (first, second) = (Player.Pack1RemainTime, Player.Pack2RemainTime);
        if (first > 0 && (second <= 0 || first < second))
        {
            Player.Pack1RemainTime = 1;
            UserDataDao.Save(Player);
        }
        else if (second > 0)
        {
            Player.Pack2RemainTime = 1;
            UserDataDao.Save(Player);
        }
    }
}
