/*
 * Grants the rows of a reward group and steps through the repeating chest sequences.
 * EarnRewardGroup sends currencies to EarnCurrency, pets to UpgradeUserPet and chests to
 * EarnChest, then passes the chest results to its callback. Each sequence has a saved position
 * that InitUserChestSequence creates and CheckEarnChestSequence moves on. CheckChest and
 * CheckReward only log doubtful configuration and change nothing.
 */
namespace ZUB.Services;

// Reward groups and chests. A chest is only announced here: its contents are the backend's to give.
public sealed partial class UserService
{
    const int OverfullChestCount = 10;

    /// <summary>
    /// Shared by all calls of EarnRewardGroup and cleared at the start of each, so a callback that
    /// wants to keep the results must copy them.
    /// </summary>
    readonly List<ChestInfo?> _earnChestInfoList = [];

    [Preload]
    public List<Reward> RewardList => field ??= [.. RewardDao.GetAll()];

    [Preload]
    public Dictionary<int, Chest> ChestDict => field ??= ChestDao.GetAll().ToDictionary(row => row.ChestId);

    [Preload]
    public List<ChestSequence> ChestSequenceList => field ??= [.. ChestSequenceDao.GetAll()];

    [Preload]
    public Dictionary<int, UserChestSequence> UserChestSequenceDict =>
        field ??= UserChestSequenceDao.GetAll().ToDictionary(row => row.Sequence);

    public List<Reward> GetRewardList(int rewardGroup) => RewardList.FindAll(row => row.RewardGroup == rewardGroup);

    public Chest? GetChest(int chestId) => ChestDict.GetValueOrDefault(chestId);

    public ChestSequence? GetChestSequence(int sequence, int index) =>
        ChestSequenceList.Find(row => row.Sequence == sequence && row.Index == index);

    public UserChestSequence? GetUserChestSequence(int sequence) => UserChestSequenceDict.GetValueOrDefault(sequence);

    public void InitUserChestSequence()
    {
        // A sequence has a row for each step but needs one position. The filter is evaluated
        // during the loop, so the first row creates the position and the later ones are skipped; a
        // list made beforehand would make Add throw on the second row.
        foreach (var row in ChestSequenceList.Where(row => GetUserChestSequence(row.Sequence) is null))
        {
            var position = new UserChestSequence { Sequence = row.Sequence, CurrentIndex = 1 };
            UserChestSequenceDao.Create(position);
            UserChestSequenceDict.Add(row.Sequence, position);
        }
    }

    /// <param name="callback">Gets one result per chest, in a list that the next call reuses.</param>
    public void EarnRewardGroup(int rewardGroup, Action<List<ChestInfo?>>? callback = null)
    {
        _earnChestInfoList.Clear();
        foreach (var reward in GetRewardList(rewardGroup))
        {
            switch (reward.RewardType)
            {
                case RewardType.Coin or RewardType.Gem or RewardType.Energy:
                    // The cast drops any fraction: an amount of 2.5 grants 2.
                    EarnCurrency(reward.RewardType, (long)reward.RewardAmount);
                    break;
                case RewardType.Chest:
                    // An unknown chest adds a null entry, so the list still has one entry for each
                    // chest row.
                    _earnChestInfoList.Add(EarnChest(reward.RewardReferenceId));
                    break;
                // A pet without a player record matches no case and is passed over, as is an
                // unknown reward type.
                case RewardType.Pet when GetUserPet(reward.RewardReferenceId) is { } userPet:
                    UpgradeUserPet(userPet);
                    break;
            }
        }

        // Also called when the group has no rows or no chests, with an empty list.
        callback?.Invoke(_earnChestInfoList);
    }

    public ChestInfo? EarnChest(int chestId, int mapId = 0, int chestType = ChestType.Normal)
    {
        if (GetChest(chestId) is null)
        {
            Log.Warning($"cannot find chest {chestId}");
            return null;
        }

        Log.Info($"====== earn chest {chestId} ======");
        Log.Info("=========================");
        // Both id lists are still null here. The object itself tells the caller that the chest
        // exists, where null means that it was not found.
        return new ChestInfo();
    }

    /// <summary>Takes the next step of a sequence, which may hold no chest.</summary>
    public ChestInfo? CheckEarnChestSequence(int sequence)
    {
        if (GetUserChestSequence(sequence) is not { } position)
        {
            return null;
        }

        // Read before the position moves, since CurrentIndex names the step to take now.
        var step = GetChestSequence(sequence, position.CurrentIndex);
        // The row count serves as the last index, so the indexes of a sequence must run from 1
        // without gaps. With three rows the position goes 1, 2, 3, 1.
        position.CurrentIndex = NextPosition(position.CurrentIndex, ChestSequenceList.Count(row => row.Sequence == sequence));
        // Saved even when the step holds no chest; otherwise the sequence would stay on that step.
        UserChestSequenceDao.Save(position);
        return step is { ChestId: not 0 } ? EarnChest(step.ChestId) : null;
    }

    /// <summary>Warns of chests that can hold more than their screen shows.</summary>
    public void CheckChest()
    {
        foreach (var chest in ChestDict.Values)
        {
            // Takes the maximum of each count that has one, and counts gems as one entry whatever
            // their amount. Maxima of 4, 3 and 2 plus gems make 10, which is enough for the
            // warning.
            var total = chest.M1MaxCount + chest.M2MaxCount + chest.M3MaxCount + chest.M4Count + chest.M5Count
                + chest.A4Count + chest.A5Count + (chest.RewardGem > 0 ? 1 : 0);
            if (total >= OverfullChestCount)
            {
                Log.Warning($"chest {chest.ChestId} has max reward count {total}");
            }
        }
    }

    /// <summary>Warns of reward rows that would grant nothing.</summary>
    public void CheckReward()
    {
        foreach (var reward in RewardList)
        {
            // Follows the cases of EarnRewardGroup and names the column to correct. A new reward
            // type needs an arm here as well, or its rows go unchecked.
            var wrongColumn = reward.RewardType switch
            {
                RewardType.Coin or RewardType.Gem or RewardType.Energy when reward.RewardAmount <= 0 => nameof(reward.RewardAmount),
                RewardType.Chest when GetChest(reward.RewardReferenceId) is null => nameof(reward.RewardReferenceId),
                RewardType.Pet when GetPet(reward.RewardReferenceId) is null => nameof(reward.RewardReferenceId),
                _ => null,
            };
            if (wrongColumn is not null)
            {
                Log.Warning($"RewardGroup {reward.RewardGroup} RewardType {reward.RewardType} wrong {wrongColumn}");
            }
        }
    }
}
