/*
 * Takes a dungeon from the level a map offers to the saved result. UpdateDungeonLevel sets the
 * map's CurrentDungeonLevel, InitDungeon fills UserRuntime from it, StartDungeon lets the fight
 * begin, and FinishDungeon writes progress to the UserMap and saves it. UserRuntime holds the
 * state of one fight at a time, so InitDungeon must run before each start.
 */
namespace ZUB.Services;

// Opening, running and ending a dungeon. A trial runs on the same values.
public sealed partial class UserService
{
    [Preload]
    public List<DungeonLevel> DungeonLevelList => field ??= [.. DungeonLevelDao.GetAll()];

    /// <summary>The node hits that open a map's dungeon.</summary>
    public int DungeonRequireHitCount => field != 0 ? field : field = GetWholeConfig(GeneralConfigKey.DungeonRequireHitCount);

    /// <param name="targetDungeonLevel">0 asks for the level that the map offers next.</param>
    public DungeonLevel? GetDungeonLevel(int mapId, int targetDungeonLevel = 0)
    {
        var level = targetDungeonLevel > 0 ? targetDungeonLevel : GetOfferedDungeonLevel(mapId);
        return DungeonLevelList.Find(row => row.MapId == mapId && row.Level == level);
    }

    /// <summary>
    /// Needs a row for the offered level: the result is stored unchecked, and InitDungeon and
    /// FinishDungeon read through it.
    /// </summary>
    public void UpdateDungeonLevel(UserMap userMap) => userMap.CurrentDungeonLevel = GetDungeonLevel(userMap.MapId)!;

    public void UpdateDungeonNodeHitCount(UserMap userMap)
    {
        // Counting stops at the required number, so further hits neither raise the count nor save
        // the map.
        if (IsInitTutorialFinished() && userMap.DungeonNodeHitCount < DungeonRequireHitCount)
        {
            userMap.DungeonNodeHitCount++;
            UserMapDao.Save(userMap);
        }
    }

    public void UpdateDungeonEntryCount(UserMap userMap)
    {
        userMap.DungeonEntryCount++;
        UserMapDao.Save(userMap);
    }

    /// <summary>
    /// Resets health, boss, loot, clock and combo. The retry flag and the retry buff are left alone
    /// and have their own methods.
    /// </summary>
    public void InitDungeon(UserMap userMap, bool isTrial)
    {
        UpdateDungeonSelfHP();
        var bossHP = userMap.CurrentDungeonLevel.BossHP;
        if (!IsInitTutorialFinished())
        {
            bossHP = (int)(bossHP * GetGeneralConfig(GeneralConfigKey.TutorialDungeonHPMultiplier));
        }

        UserRuntime.DungeonBossTotalHP = bossHP;
        UserRuntime.DungeonBossHP = bossHP;
        UserRuntime.DungeonStarted = false;
        UserRuntime.DungeonEarnCoin = 0;
        UserRuntime.DungeonEarnGem = 0;
        // Each bonus is truncated by itself: 1.5 seconds from the talent and 1.5 from the set add
        // 2 seconds, not 3.
        UserRuntime.DungeonRemainTime = GetWholeConfig(isTrial ? GeneralConfigKey.TrialDuration : GeneralConfigKey.DungeonDuration)
            + (int)GetTalentAmount(TalentId.DungeonTimeAdd)
            + (int)GetRuneSetSkillAmount(SkillId.DungeonTimeAdd);
        ResetDungeonBallComboCount();
    }

    public void StartDungeon()
    {
        // Does nothing for a fight already under way or without time left. A pause left over from
        // earlier is lifted on starting.
        if (!UserRuntime.DungeonStarted && UserRuntime.DungeonRemainTime > 0)
        {
            UserRuntime.DungeonStarted = true;
            UserRuntime.DungeonPaused = false;
        }
    }

    /// <summary>The battle clock runs on real time: this stops it, the time scale does not.</summary>
    public void PauseDungeon(bool pause) => UserRuntime.DungeonPaused = pause;

    /// <summary>Adds seconds to the battle clock, or takes them off.</summary>
    public void UpdateDungeonRemainTime(int time) => UserRuntime.DungeonRemainTime = Math.Max(0, UserRuntime.DungeonRemainTime + time);

    public void ResetRetryDungeon() => UserRuntime.DungeonRetried = false;

    public void UpdateRetryDungeon() => UserRuntime.DungeonRetried = true;

    /// <summary>
    /// Raises the ball's hits in GetDungeonBallDamage until FinishDungeon clears it.
    /// </summary>
    public void ApplyRetryPackBuff() => UserRuntime.DungeonRetryDamageBuff = GetGeneralConfig(GeneralConfigKey.DungeonRetryPackDamageBuff);

    public void ClearRetryPackBuff() => UserRuntime.DungeonRetryDamageBuff = 0;

    /// <summary>The fight that opens the game, before the first tutorial is over, leaves no progress behind.</summary>
    public void FinishDungeon(UserMap userMap, bool win)
    {
        CheckFinishTutorial(TutorialId.DungeonRetryDialog);
        if (IsInitTutorialFinished())
        {
            if (win)
            {
                RecordDungeonWin(userMap);
            }
            else
            {
                // A loss sets the hits to a configured count, whereas a win sets them to 0.
                userMap.DungeonNodeHitCount = GetWholeConfig(GeneralConfigKey.DungeonLoseResetHitCount);
            }

            // Map experience is settled after a loss too, with 0; player experience is paid in
            // RecordDungeonWin. Saving comes last so that it covers all these changes.
            SettleMapExp(win ? userMap.CurrentDungeonLevel.RewardExp : 0);
            UserMapDao.Save(userMap);
        }

        // Also runs for the opening fight, so no buff or charge carries over into the next one.
        ClearRetryPackBuff();
        ResetPowerUp();
    }

    void RecordDungeonWin(UserMap userMap)
    {
        var level = userMap.CurrentDungeonLevel;
        EarnPlayerExpToShow(level.RewardExp);
        // Only a higher level counts. After clearing level 5 with 30 seconds left, another win at
        // level 5 with 40 left keeps the 30.
        if (userMap.BestClearedDungeonLevel < level.Level)
        {
            userMap.BestClearedDungeonLevel = level.Level;
            userMap.BestDungeonRemainTime = UserRuntime.DungeonRemainTime;
        }

        userMap.DungeonNodeHitCount = 0;
        userMap.DungeonCooldownRemainTime = level.DungeonCooldownTime;
    }

    /// <summary>
    /// Offers the level after the best one cleared, up to what the player's level unlocks. With 5
    /// unlocked, a best of 3 offers 4 and a best of 5 offers 5 again; a best of 6 offers 6 and logs
    /// a warning. A map without a record counts as best 0.
    /// </summary>
    int GetOfferedDungeonLevel(int mapId)
    {
        var best = GetUserMap(mapId)?.BestClearedDungeonLevel ?? 0;
        var unlocked = Largest(PlayerLevelDict.Values.Where(row => row.Level <= UserData.PlayerLevel), row => row.UnlockDungeonLevel);
        if (best > unlocked)
        {
            Log.Warning("dungeonLevel is smaller than BestClearedDungeonLevel");
        }

        return best < unlocked ? best + 1 : best;
    }
}
