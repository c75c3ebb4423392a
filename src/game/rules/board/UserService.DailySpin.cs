/*
 * Reads the daily spin's tables, each loaded on first use, by the positions that UserData holds.
 * The jackpot position climbs to its last row and stays there until it is reset, while the force
 * and bonus positions move through NextPosition. Two separate balances of spins are counted beside
 * them. Changes go through ChangeUserData, so each one is saved at once.
 */
namespace ZUB.Services;

// The daily spin: its spins, and the player's place in its three sequences.
public sealed partial class UserService
{
    [Preload]
    public List<DailySpinSlotConfig> DailySpinSlotConfigList => field ??= [.. DailySpinSlotConfigDao.GetAll()];

    [Preload]
    public List<DailySpinForceSequence> DailySpinForceSequenceList => field ??= [.. DailySpinForceSequenceDao.GetAll()];

    [Preload]
    public List<DailySpinJackpotConfig> DailySpinJackpotConfigList => field ??= [.. DailySpinJackpotConfigDao.GetAll()];

    [Preload]
    public List<DailySpinBonusReward> DailySpinBonusRewardList => field ??= [.. DailySpinBonusRewardDao.GetAll()];

    public DailySpinSlotConfig? GetDailySpinSlotConfig()
    {
        // The cap keeps a player with more maps than the table covers on its last row: with rows
        // up to 5 and 7 maps unlocked, row 5 is used.
        var mapCount = Math.Min(GetUnlockMapCount(), Largest(DailySpinSlotConfigList, row => row.UnlockMapCount));
        return DailySpinSlotConfigList.Find(row => row.UnlockMapCount == mapCount);
    }

    /// <summary>
    /// Only reads the position; UpdateDailySpinForceIndex has to be called to move on. A position
    /// without a row gives group 0.
    /// </summary>
    public int GetDailySpinForceGroup()
    {
        if (DailySpinForceSequenceList.Find(row => row.Index == UserData.DailySpinForceIndex) is { } step)
        {
            return step.Group;
        }

        Log.Warning($"cant find daily spin force sequence index {UserData.DailySpinForceIndex}");
        return 0;
    }

    public void UpdateDailySpinForceIndex() =>
        ChangeUserData(data => data.DailySpinForceIndex = NextPosition(data.DailySpinForceIndex, DailySpinForceSequenceList.Count));

    public DailySpinJackpotConfig? GetDailySpinJackpotConfig() =>
        DailySpinJackpotConfigList.Find(row => row.Index == UserData.DailySpinJackpotIndex);

    public void IncrementDailySpinJackpotIndex()
    {
        // Stops at the largest index instead of going round, so the last row stays in force.
        if (UserData.DailySpinJackpotIndex < Largest(DailySpinJackpotConfigList, row => row.Index))
        {
            ChangeUserData(data => data.DailySpinJackpotIndex++);
        }
    }

    public void ResetDailySpinJackpotIndex() => ChangeUserData(data => data.DailySpinJackpotIndex = 1);

    /// <summary>Every call moves on to the next bonus, whether or not the caller pays this one.</summary>
    public DailySpinBonusReward? GetDailySpinBonusReward()
    {
        var index = UserData.DailySpinBonusRewardIndex;
        var reward = DailySpinBonusRewardList.Find(row => row.Index == index);
        if (reward is null)
        {
            Log.Warning($"cant find daily spin bonus reward, index = {index}");
        }

        // Moves even when no row was found, so a gap in the table cannot hold the sequence up.
        ChangeUserData(data => data.DailySpinBonusRewardIndex = NextPosition(index, Largest(DailySpinBonusRewardList, row => row.Index)));
        return reward;
    }

    /// <summary>
    /// Sets the balance instead of adding to it, so spins left over are not carried along.
    /// </summary>
    public void RefillDailySpinEnergy() => ChangeUserData(data => data.DailySpinEnergy = GetWholeConfig(GeneralConfigKey.DailySpinCount));

    public void EarnDailySpinEnergy(int amount) => ChangeUserData(data => data.DailySpinEnergy += amount);

    public void SpendDailySpinEnergy() => ChangeUserData(data => data.DailySpinEnergy--);

    public void EarnDailySpinIAPEnergy() =>
        ChangeUserData(data => data.DailySpinIAPEnergy += GetWholeConfig(GeneralConfigKey.DailySPinIAPEnergyCount));

    public void SpendDailySpinIAPEnergy() => ChangeUserData(data => data.DailySpinIAPEnergy--);

    void ChangeUserData(Action<UserData> change)
    {
        change(UserData);
        UserDataDao.Save(UserData);
    }
}
