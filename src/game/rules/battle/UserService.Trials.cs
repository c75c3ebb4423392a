namespace ZUB.Services;

// Trials: the short fights that a slot opens, in rarities 2 to 4.
public sealed partial class UserService
{
    public List<UserTrialQueue> UserTrialQueueList => field ??= [.. UserTrialQueueDao.GetAll()];

    /// <summary>Whether the game opens in the trial that teaches charged shots. No build does.</summary>
    public bool ShowTutorialChargeStage => false;

    public UserTrialQueue? GetUserTrialQueue(int mapId) => UserTrialQueueList.Find(row => row.MapId == mapId);

    public void InitUserTrialQueue()
    {
        if (GetUserTrialQueue(FirstMapId) is null)
        {
            var queue = new UserTrialQueue { MapId = FirstMapId };
            UserTrialQueueDao.Create(queue);
            UserTrialQueueList.Add(queue);
        }
    }

    /// <summary>Counts one more scripted stage as given. Only the first map has any.</summary>
    public void ProgressUserTrialQueue(int rarity)
    {
        var queue = GetUserTrialQueue(FirstMapId)!;
        switch (rarity)
        {
            case 2:
                queue.Trial2QueueIndex++;
                break;
            case 3:
                queue.Trial3QueueIndex++;
                break;
            case 4:
                queue.Trial4QueueIndex++;
                break;
        }

        UserTrialQueueDao.Save(queue);
    }

    public void AddTrialAttemptCount()
    {
        UserTrackEventData.TrialAttemptCount++;
        UserTrackEventDataDao.Save(UserTrackEventData);
    }

    public void FinishTrial(UserMap userMap, int trialRarity, bool win)
    {
        var exp = 0;
        if (win)
        {
            if (userMap.DungeonNodeHitCount < DungeonRequireHitCount && userMap.DungeonCooldownRemainTime == 0)
            {
                userMap.DungeonNodeHitCount += GetTrialConfig(trialRarity, "AddHitCount");
            }

            exp = GetTrialExp(trialRarity);
            EarnPlayerExpToShow(exp);
            userMap.DungeonNodeHitCount = Math.Min(userMap.DungeonNodeHitCount, DungeonRequireHitCount);
            UserMapDao.Save(userMap);
        }

        ClearRetryPackBuff();
        SettleMapExp(exp);
        ResetPowerUp();
    }

    /// <summary>The settings that each trial rarity has in the general configuration.</summary>
    public static readonly string[] TrialSettings = ["AddHitCount", "EarnExp", "MinRewardCount", "MaxRewardCount"];

    /// <summary>The rarities of trials: 2 to 4.</summary>
    public static readonly int[] TrialRarities = [2, 3, 4];

    public static string TrialConfigKey(int trialRarity, string setting) => $"TrialRarity{trialRarity}{setting}";

    int GetTrialExp(int trialRarity) => GetTrialConfig(trialRarity, "EarnExp");

    int GetTrialConfig(int trialRarity, string setting) =>
        TrialRarities.Contains(trialRarity) ? GetWholeConfig(TrialConfigKey(trialRarity, setting)) : 0;
}
