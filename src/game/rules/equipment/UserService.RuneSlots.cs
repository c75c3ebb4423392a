/*
 * Tracks which rune sits in each slot and turns the equipped runes into stat totals and set
 * bonuses. InitUserRuneSlot links slot rows to rune objects and must run before the totals, which
 * see only linked runes. EquipUserRune swaps a rune, refreshes the stats it touches and rebuilds
 * the bonus list in UserRuntime. Skill lookups read that list instead of counting pieces again, so
 * it is only as current as the last UpdateRuneSetSkillInfo.
 */
namespace ZUB.Services;

// Equipped runes and the bonuses of their sets.
public sealed partial class UserService
{
    public const int RuneSlotCount = 4;

    const int HalfSet = 2;
    const int FullSet = 4;

    [Preload]
    public List<RuneSet> RuneSetList => field ??= [.. RuneSetDao.GetAll()];

    [Preload]
    public List<UserRuneSlot> UserRuneSlotList => field ??= [.. UserRuneSlotDao.GetAll()];

    IEnumerable<UserRune> EquippedRunes => UserRuneSlotList.Select(slot => slot.UserRune).OfType<UserRune>();

    public RuneSet? GetRuneSet(int runeSetId) => RuneSetList.Find(row => row.RuneSetId == runeSetId);

    public UserRuneSlot? GetUserRuneSlot(int slot) => UserRuneSlotList.Find(row => row.Slot == slot);

    public void InitUserRuneSlot()
    {
        for (var slot = 1; slot <= RuneSlotCount; slot++)
        {
            if (GetUserRuneSlot(slot) is not { } userSlot)
            {
                userSlot = new UserRuneSlot { Slot = slot };
                UserRuneSlotDao.Create(userSlot);
                UserRuneSlotList.Add(userSlot);
            }

            // Unlike flipper slots, a rune slot may stay empty: an id that matches no owned rune
            // gives null, and EquippedRunes leaves the slot out.
            userSlot.UserRune = GetUserRune(userSlot.UserRuneId);
        }
    }

    public bool IsRuneEquipped(UserRune userRune) => UserRuneSlotList.Exists(slot => slot.UserRuneId == userRune.UserRuneId);

    public bool HasNewRuneAndEmptySlot(int slot) =>
        IsRuneSlotEmpty(slot) && UserRuneList.Exists(userRune => userRune.IsNew && userRune.Rune.Slot == slot);

    public void EquipUserRune(int slot, UserRune? userRune)
    {
        if (GetUserRuneSlot(slot) is not { } userSlot)
        {
            Log.Warning($"cannot find rune slot {slot}");
            return;
        }

        // Kept before the swap, because the stats of the rune that leaves change as well as those
        // of the one that arrives.
        var replaced = userSlot.UserRune;
        userSlot.UserRuneId = userRune?.UserRuneId ?? 0;
        userSlot.UserRune = userRune;
        UserRuneSlotDao.Save(userSlot);
        // Both refreshes follow the swap, so the totals no longer count the old rune. Either rune
        // may be null, which RefreshStatsOf ignores.
        RefreshStatsOf(replaced);
        RefreshStatsOf(userRune);
        ApplyRuneSetBonuses();
    }

    public float GetTotalRuneStatAmount(int statId)
    {
        float total = 0;
        foreach (var userRune in EquippedRunes)
        {
            // A rune can count through its main stat and its sub stats. With a main amount of 10
            // and a matching sub stat of 3, it adds 13.
            if (userRune.Rune.StatId == statId)
            {
                total += GetRuneStatAmount(userRune);
            }

            foreach (var subStat in userRune.SubStats().Where(subStat => subStat.Id == statId))
            {
                total += subStat.Amount;
            }
        }

        return total;
    }

    public void UpdateRuneSetSkillInfo()
    {
        // The list is rebuilt from nothing, so bonuses of sets that are no longer worn disappear.
        UserRuntime.RuneSetSkillInfoList.Clear();
        // Link takes the set from RuneSetList, so runes of one set share one object and are
        // counted together.
        foreach (var (set, pieces) in EquippedRunes.CountBy(userRune => userRune.RuneSet))
        {
            // Two or three pieces give the half bonus whatever its amount; four pieces give it
            // only when that amount is above 0. Two pieces each of two sets give two half bonuses.
            if (pieces == FullSet ? set.TwoSetSkillParam1 > 0 : pieces >= HalfSet)
            {
                AddRuneSetBonus(set, HalfSet, set.TwoSetSkillId, set.TwoSetSkillParam1);
            }

            // Added beside the half bonus, not in its place: four pieces with amounts 0.1 and 0.2
            // make two entries.
            if (pieces == FullSet && set.FourSetSkillParam1 > 0)
            {
                AddRuneSetBonus(set, FullSet, set.FourSetSkillId, set.FourSetSkillParam1);
            }
        }
    }

    public bool HasRuneSetBonus(int runeSetCount, int skillId) =>
        UserRuntime.RuneSetSkillInfoList.Exists(bonus => bonus.RuneSetCount == runeSetCount && bonus.SkillId == skillId);

    public float GetRuneSetSkillAmount(int skillId)
    {
        float total = 0;
        foreach (var bonus in UserRuntime.RuneSetSkillInfoList)
        {
            // Entries with the same skill add up, whether they come from one set or from two.
            if (bonus.SkillId == skillId)
            {
                total += bonus.SkillAmount;
            }
        }

        return total;
    }

    /// <summary>
    /// A slot without a row is not empty by this test, because the pattern fails on null.
    /// </summary>
    bool IsRuneSlotEmpty(int slot) => GetUserRuneSlot(slot) is { UserRuneId: 0 };

    void AddRuneSetBonus(RuneSet set, int pieces, int skillId, float amount) => UserRuntime.RuneSetSkillInfoList.Add(
        new RuneSetSkillInfo { RuneSetId = set.RuneSetId, RuneSetCount = pieces, SkillId = skillId, SkillAmount = amount });

    // Damage and critical chance hold their set bonus as part of a stored sum; the other set skills are read when they act.
    void ApplyRuneSetBonuses()
    {
        // Comes first, so that damage and critical chance are summed from the new bonus list.
        UpdateRuneSetSkillInfo();
        UpdateDungeonDamage();
        UpdateDungeonCritChance();
    }

    void RefreshStatsOf(UserRune? userRune)
    {
        if (userRune is not null)
        {
            OnStatAmountUpdated(userRune.Rune.StatId);
            userRune.OwnedSubStatIds().ForEach(OnStatAmountUpdated);
        }
    }

    int WithCoinBonus(int coins) => Buffed(coins, GetRuneSetSkillAmount(SkillId.EarnCoinBuff));
}
