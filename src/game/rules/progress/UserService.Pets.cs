namespace ZUB.Services;

// Pets. Every pet has a record; level 0 means that it is not owned.
public sealed partial class UserService
{
    [Preload]
    public Dictionary<int, Pet> PetDict => field ??= PetDao.GetAll().ToDictionary(row => row.PetId);

    [Preload]
    public List<PetLevel> PetLevelList => field ??= [.. PetLevelDao.GetAll()];

    [Preload]
    public Dictionary<int, UserPet> UserPetDict => field ??= UserPetDao.GetAll().ToDictionary(row => row.PetId);

    public Dictionary<int, UserPet> ActiveSkillPetDict { get; } = [];

    public Pet? GetPet(int petId) => PetDict.GetValueOrDefault(petId);

    public UserPet? GetUserPet(int petId) => UserPetDict.GetValueOrDefault(petId);

    public PetLevel? GetPetLevel(int petId, int level) => PetLevelList.Find(row => row.PetId == petId && row.Level == level);

    public UserPet? GetUserPetByActiveSkillId(int activeSkillId) => ActiveSkillPetDict.GetValueOrDefault(activeSkillId);

    public void InitUserPet()
    {
        foreach (var pet in PetDict.Values)
        {
            if (GetUserPet(pet.PetId) is not { } userPet)
            {
                userPet = new UserPet { PetId = pet.PetId };
                UserPetDao.Create(userPet);
                UserPetDict.Add(pet.PetId, userPet);
            }

            userPet.Pet = pet;
            UpdatePetLevel(userPet);
            if (pet.ActiveSkillId > 0)
            {
                ActiveSkillPetDict[pet.ActiveSkillId] = userPet;
            }
            else
            {
                Log.Warning($"pet {pet.PetId} does not have active skill");
            }
        }
    }

    public void UpdatePetLevel(UserPet userPet)
    {
        userPet.CurrentPetLevel = GetPetLevel(userPet.PetId, userPet.Level);
        userPet.NextPetLevel = GetPetLevel(userPet.PetId, userPet.Level + 1);
    }

    /// <summary>A pet at its last level stays there: at a level without a row it could never be fed again.</summary>
    public void UpgradeUserPet(UserPet userPet)
    {
        if (userPet.NextPetLevel is null)
        {
            return;
        }

        userPet.Level++;
        UpdatePetLevel(userPet);
        UserPetDao.Save(userPet);
    }

    public bool CanCastActiveSkill(UserPet userPet) => userPet.CurrentPetLevel is not null;

    /// <summary>Starts the feeding cooldown. How long the skill runs is for the backend to say.</summary>
    public void CastActiveSkill(UserPet userPet)
    {
        if (userPet.CurrentPetLevel is not { } level)
        {
            Log.Warning($"pet {userPet.PetId} is not owned");
            return;
        }

        userPet.FeedCooldownRemainTime = level.FeedCooldownTime;
        UserPetDao.Save(userPet);
    }

    /// <summary>The save does not record which pet is equipped.</summary>
    public void EquipPet(UserPet userPet)
    {
    }

    public float GetActiveSkillAmount(int activeSkillId) =>
        GetUserPetByActiveSkillId(activeSkillId) is { ActiveSkillRemainTime: > 0, CurrentPetLevel: { } level }
            ? level.ActiveSkillAmount
            : 0;

    /// <summary>Summed in single precision, as every amount of the rules is; the library's sum of floats adds in double.</summary>
    public float GetPassiveSkillAmount(int passiveSkillId)
    {
        float total = 0;
        foreach (var userPet in UserPetDict.Values.Where(userPet => userPet.Level > 0 && userPet.Pet.PassiveSkillId == passiveSkillId))
        {
            total += userPet.CurrentPetLevel?.PassiveSkillAmount ?? 0;
        }

        return total;
    }

    public void AssignTriggerSkillPetId(int petId) => UserData.TriggerSkillPetId = petId;

    /// <summary>The pets' counterpart of <see cref="CheckChest"/>. Any level row is valid, so it has nothing to report.</summary>
    public void CheckPetLevel()
    {
    }

    public void UpdateUserPet()
    {
        foreach (var userPet in UserPetDict.Values)
        {
            if (DueStep(userPet.LastUpdateTime) is not { } stepTime)
            {
                continue;
            }

            userPet.LastUpdateTime = stepTime;
            if (userPet.ActiveSkillRemainTime > 0 && IsWorthSaving(--userPet.ActiveSkillRemainTime))
            {
                UserPetDao.Save(userPet);
            }

            if (userPet.FeedCooldownRemainTime > 0 && IsWorthSaving(--userPet.FeedCooldownRemainTime))
            {
                UserPetDao.Save(userPet);
            }

            userPet.IsActive = HasRunningTimer(userPet);
        }
    }

    static bool HasRunningTimer(UserPet userPet) => userPet.ActiveSkillRemainTime > 0 || userPet.FeedCooldownRemainTime > 0;
}
