/*
 * Keeps the player's level and experience and pays the reward of each level once. UserData holds
 * the level, the experience and the linked rows of the present and the next level;
 * UpdatePlayerLevel has to follow a change of level, or those rows lag behind. EarnPlayerExpToShow
 * leaves a gain in UserRuntime for the screens and lets EarnPlayerExp do the counting. Rewards are
 * claimed separately through EarnPlayerLevelReward, which needs the records that
 * InitUserPlayerLevel creates.
 */
namespace ZUB.Services;

// The player's level and the reward of each level.
public sealed partial class UserService
{
    [Preload]
    public Dictionary<int, PlayerLevel> PlayerLevelDict => field ??= PlayerLevelDao.GetAll().ToDictionary(row => row.Level);

    /// <summary>
    /// Built on first use and then kept. Link looks up PlayerLevelDict, so the level rows get
    /// loaded on the way.
    /// </summary>
    [Preload]
    public Dictionary<int, UserPlayerLevel> UserPlayerLevelDict =>
        field ??= UserPlayerLevelDao.GetAll().Select(Link).ToDictionary(row => row.Level);

    public PlayerLevel? GetPlayerLevel(int level) => PlayerLevelDict.GetValueOrDefault(level);

    public UserPlayerLevel? GetUserPlayerLevel(int level) => UserPlayerLevelDict.GetValueOrDefault(level);

    public void InitUserPlayerLevel()
    {
        foreach (var level in PlayerLevelDict.Keys.Where(level => GetUserPlayerLevel(level) is null))
        {
            // Level 1 is created as already claimed, since it is not reached by a level-up.
            var userLevel = new UserPlayerLevel { Level = level, RewardClaimed = level == 1 };
            UserPlayerLevelDao.Create(userLevel);
            UserPlayerLevelDict.Add(level, Link(userLevel));
        }
    }

    public void UpdatePlayerLevel()
    {
        UserData.CurrentPlayerLevel = GetPlayerLevel(UserData.PlayerLevel)!;
        // Null at the last level: with rows 1 to 30, level 30 looks for row 31 and finds none.
        UserData.NextPlayerLevel = GetPlayerLevel(UserData.PlayerLevel + 1);
    }

    public void UpdatePlayerLevelRuntimeVariables()
    {
        UpdateDungeonSelfHP();
        UpdateDungeonDamage();
        UpdateDungeonCritChance();
        UpdateDungeonCritDamageBuff();
        UpdateDungeonComboDamageBuff();
    }

    /// <summary>
    /// Earns a fight's experience for the level-up screens to show. A gain that they have not shown yet, because the map was left
    /// before it came up, is kept: the new one shows both, from where that one began.
    /// </summary>
    public void EarnPlayerExpToShow(int exp)
    {
        var info = EarnPlayerExp(exp);
        // A gain from level 3 with 40 exp to level 4, followed by one from level 4 to 5, is shown
        // as level 3 with 40 exp to level 5. A gain still stored here counts as unshown.
        if (UserRuntime.UpgradePlayerInfo is { } unshown)
        {
            (info.FromPlayerLevel, info.FromPlayerExp) = (unshown.FromPlayerLevel, unshown.FromPlayerExp);
        }
        UserRuntime.UpgradePlayerInfo = info;
    }

    public UpgradePlayerInfo EarnPlayerExp(int exp)
    {
        var info = new UpgradePlayerInfo { FromPlayerLevel = UserData.PlayerLevel, FromPlayerExp = UserData.PlayerExp };
        // The requirement is passed as a function because it changes during the gain: the level-up
        // callback calls UpdatePlayerLevel, and the next read then gives the new level's
        // RequireExp, or null at the last level.
        Experience.Gain(exp, UserData.PlayerExp, () => UserData.NextPlayerLevel?.RequireExp, held => UserData.PlayerExp = held, () =>
        {
            UserData.PlayerLevel++;
            Track(TrackEventName.FunnelPlayerRank, (TrackParam.PlayerRank, UserData.PlayerLevel));
            UpdatePlayerLevel();
        });

        info.ToPlayerLevel = UserData.PlayerLevel;
        info.ToPlayerExp = UserData.PlayerExp;
        if (UserData.NextPlayerLevel is { } next)
        {
            Log.Info($"player exp = {UserData.PlayerExp}/{next.RequireExp}");
        }

        // The dungeon values are worked out again after a change of level, once for the whole gain
        // and not per level passed.
        if (info.ToPlayerLevel != info.FromPlayerLevel)
        {
            UpdatePlayerLevelRuntimeVariables();
        }

        UserDataDao.Save(UserData);
        return info;
    }

    public bool HasAvailableReward() =>
        UserPlayerLevelDict.Values.Any(row => row.Level > 1 && row.Level <= UserData.PlayerLevel && !row.RewardClaimed);

    public void EarnPlayerLevelReward(int level)
    {
        if (GetUserPlayerLevel(level) is not { RewardClaimed: false, PlayerLevel: { } reward } userLevel)
        {
            return;
        }

        // Marked and saved before anything is given, so a repeated call stops at the check above
        // and pays nothing.
        userLevel.RewardClaimed = true;
        UserPlayerLevelDao.Save(userLevel);
        EarnCoinsAndGems(reward.RewardCoin, reward.RewardGem);
        if (reward.RewardEnergy > 0)
        {
            EarnEnergy(reward.RewardEnergy);
        }

        if (reward.RewardRuneId > 0)
        {
            int[] subStatIds =
                [reward.RewardRuneSubStatId1, reward.RewardRuneSubStatId2, reward.RewardRuneSubStatId3, reward.RewardRuneSubStatId4];
            // Sub-stat ids of 0 are empty places and are dropped: 5, 0, 7, 0 becomes 5, 7.
            EarnSpecificUserRune(reward.RewardRuneId, reward.RewardRuneRarity, [.. subStatIds.Where(id => id > 0)]);
        }

        if (reward.RewardFlipperId > 0)
        {
            EarnUserFlipper(reward.RewardFlipperId);
        }
    }

    /// <summary>
    /// Gives back the same record so that it fits into a Select. A level without a row leaves
    /// PlayerLevel null, and EarnPlayerLevelReward then gives nothing.
    /// </summary>
    UserPlayerLevel Link(UserPlayerLevel userLevel)
    {
        userLevel.PlayerLevel = GetPlayerLevel(userLevel.Level)!;
        return userLevel;
    }
}
