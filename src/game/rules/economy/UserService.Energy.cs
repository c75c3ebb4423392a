/*
 * Works out the energy cap and recharge time, adds recharged points, and manages the stake, the
 * energy that one launch costs. The cap and recharge time are kept in UserRuntime, so
 * InitUserRuntime has to create that before they can be updated. Both the tick and the catch-up
 * call RechargeEnergy, while a launch pays through SpendEnergy. Callers ask CanLaunchBall before
 * LaunchBall, which does not test the balance itself.
 */
namespace ZUB.Services;

// The recharge of energy, and the stake that a launch costs.
public sealed partial class UserService
{
    const int DoubleStake = 2;

    [Preload]
    public List<LaunchEnergyConfig> LaunchEnergyConfigList => field ??= [.. LaunchEnergyConfigDao.GetAll()];

    [Preload]
    public Dictionary<int, UserLaunchEnergyConfig> UserLaunchEnergyConfigDict =>
        field ??= UserLaunchEnergyConfigDao.GetAll().ToDictionary(row => row.LaunchEnergy);

    public UserLaunchEnergyConfig? GetUserLaunchEnergyConfig(int launchEnergy) =>
        UserLaunchEnergyConfigDict.GetValueOrDefault(launchEnergy);

    public void InitUserLaunchEnergyConfig()
    {
        // The filter runs row by row as the loop goes, so a repeated stake finds the record just
        // added and does not reach Add twice. Existing records keep their unlock state.
        foreach (var config in LaunchEnergyConfigList.Where(config => GetUserLaunchEnergyConfig(config.LaunchEnergy) is null))
        {
            var userConfig = new UserLaunchEnergyConfig { LaunchEnergy = config.LaunchEnergy, IsUnlocked = !config.RequireUnlock };
            UserLaunchEnergyConfigDao.Create(userConfig);
            UserLaunchEnergyConfigDict.Add(config.LaunchEnergy, userConfig);
        }
    }

    public void RechargeEnergy(int rechargeCount)
    {
        Log.Info($"recharge energy count: {rechargeCount}");
        // Zero when earned energy already exceeds the cap, so a recharge never takes energy away.
        // With a cap of 30, energy 28 and 5 points, only 2 are added.
        var room = Math.Max(0, UserRuntime.TotalEnergy - UserData.UserEnergy);
        UserData.UserEnergy += Math.Min(rechargeCount, room);
        // Restarts the whole countdown; CatchUpEnergy relies on this and subtracts its leftover
        // seconds afterwards.
        UserData.NextEnergyRemainTime = UserRuntime.EnergyRechargeTime;
        UserDataDao.Save(UserData);
    }

    public void UpdateTotalEnergy() =>
        UserRuntime.TotalEnergy = GetWholeConfig(GeneralConfigKey.TotalEnergy) + (int)GetTalentAmount(TalentId.EnergyAdd);

    public void UpdateEnergyRechargeTime()
    {
        // The talent amount is a fraction of the time saved: 0.25 turns a configured 200 seconds
        // into 150.
        var multiplier = 1 - GetTalentAmount(TalentId.EnergyRechargeBuff);
        if (multiplier <= 0)
        {
            Log.Warning($"energy recharge time multiplier = {multiplier:G7}");
        }

        UserRuntime.EnergyRechargeTime = (int)(multiplier * GetGeneralConfig(GeneralConfigKey.EnergyRechargeTime));
    }

    public bool CanLaunchBall() => CanSpendEnergy(UserData.LaunchEnergy);

    public void LaunchBall()
    {
        SpendEnergy(UserData.LaunchEnergy);
        UserTrackEventData.ShootCount++;
        UserTrackEventDataDao.Save(UserTrackEventData);
        ResetShootEarnCoin();
    }

    /// <summary>Only a configured stake: any other would make launches free, or multiply what they earn by nothing.</summary>
    public void UpdateLaunchEnergy(int launchEnergy)
    {
        // The records come from InitUserLaunchEnergyConfig, which must have run, or every stake is
        // refused.
        if (GetUserLaunchEnergyConfig(launchEnergy) is null)
        {
            Log.Warning($"cannot find launch energy {launchEnergy}");
            return;
        }

        UserData.LaunchEnergy = launchEnergy;
        UserDataDao.Save(UserData);
    }

    /// <summary>The new stake reaches the save with the next change of the player's record.</summary>
    public void ToggleLaunchEnergy()
    {
        // Going down to 1 needs no test, but going up needs energy for the double stake. Any other
        // stake is left as it is.
        if (UserData.LaunchEnergy == DoubleStake)
        {
            UserData.LaunchEnergy = 1;
        }
        else if (UserData.LaunchEnergy == 1 && CanSpendEnergy(DoubleStake))
        {
            UserData.LaunchEnergy = DoubleStake;
        }
    }
}
