/*
 * Sells talent levels for gems and gives other rules the bonus of the level owned. InitUserTalent
 * creates missing records at level 0 and links each talent to its rows; UpgradeTalent then moves a
 * record up one level at a time. The linked rows follow from Level, so UpdateTalentLevel must be
 * called after each change to it. Two energy talents also need stored energy values brought up to
 * date at once.
 */
namespace ZUB.Services;

// Talents: permanent bonuses bought level by level with gems.
public sealed partial class UserService
{
    [Preload]
    public List<Talent> TalentList => field ??= [.. TalentDao.GetAll()];

    [Preload]
    public List<TalentLevel> TalentLevelList => field ??= [.. TalentLevelDao.GetAll()];

    [Preload]
    public List<UserTalent> UserTalentList => field ??= [.. UserTalentDao.GetAll()];

    public Talent? GetTalent(int talentId) => TalentList.Find(row => row.TalentId == talentId);

    public TalentLevel? GetTalentLevel(int talentId, int level) =>
        TalentLevelList.Find(row => row.TalentId == talentId && row.Level == level);

    public UserTalent? GetUserTalent(int talentId) => UserTalentList.Find(row => row.TalentId == talentId);

    /// <summary>
    /// Gives 0 for an unknown talent, for one at level 0 and for a level without a row, so callers
    /// need no check of their own.
    /// </summary>
    public float GetTalentAmount(int talentId) =>
        GetUserTalent(talentId) is { Level: > 0, CurrentTalentLevel: { } level } ? level.Amount : 0;

    public void InitUserTalent()
    {
        foreach (var talent in TalentList)
        {
            if (GetUserTalent(talent.TalentId) is not { } userTalent)
            {
                userTalent = new UserTalent { TalentId = talent.TalentId };
                UserTalentDao.Create(userTalent);
                UserTalentList.Add(userTalent);
            }

            userTalent.Talent = talent;
            UpdateTalentLevel(userTalent);
        }
    }

    public void UpdateTalentLevel(UserTalent userTalent)
    {
        userTalent.CurrentTalentLevel = GetTalentLevel(userTalent.TalentId, userTalent.Level);
        userTalent.NextTalentLevel = GetTalentLevel(userTalent.TalentId, userTalent.Level + 1);
    }

    public void UpgradeTalent(UserTalent userTalent)
    {
        if (userTalent.NextTalentLevel is not { } next)
        {
            Log.Warning($"talent {userTalent.TalentId} is at its last level");
            return;
        }

        SpendGem(next.UnlockGem);
        userTalent.Level++;
        UserTalentDao.Save(userTalent);
        // Level 2 raised to 3 now links rows 3 and 4. This comes before the energy updates so that
        // GetTalentAmount already answers with the new level.
        UpdateTalentLevel(userTalent);

        if (userTalent.TalentId == TalentId.EnergyRechargeBuff)
        {
            UpdateEnergyRechargeTime();
            // A wait that began under the longer recharge time is cut to the new one: 280 left
            // with a new time of 240 becomes 240, while 100 left stays 100.
            if (UserRuntime.EnergyRechargeTime < UserData.NextEnergyRemainTime)
            {
                UserData.NextEnergyRemainTime = UserRuntime.EnergyRechargeTime;
                UserDataDao.Save(UserData);
            }
        }
        else if (userTalent.TalentId == TalentId.EnergyAdd)
        {
            UpdateTotalEnergy();
        }
    }
}
