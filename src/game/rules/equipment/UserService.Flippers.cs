/*
 * Keeps the player's flippers, in memory and as stored rows, and decides which of them fill the
 * two slots. The tables load on first use, and Link then joins an owned row to its kind, level and
 * rank rows, so that later code reads them from the object. InitUserFlipperSlot has to run before
 * slot totals are read, because slot rows receive their flipper object only there or in
 * EquipUserFlipper. Methods that change a flipper or slot also write it through its Dao, which
 * keeps memory and storage in step.
 */
namespace ZUB.Services;

// Owning and equipping flippers.
public sealed partial class UserService
{
    public const int FlipperSlotCount = 2;

    const int StarterFlipperId = 102;

    [Preload]
    public Dictionary<int, Flipper> FlipperDict => field ??= FlipperDao.GetAll().ToDictionary(row => row.FlipperId);

    [Preload]
    public List<FlipperLevel> FlipperLevelList => field ??= [.. FlipperLevelDao.GetAll()];

    [Preload]
    public List<FlipperRank> FlipperRankList => field ??= [.. FlipperRankDao.GetAll()];

    /// <summary>
    /// Link reads the kind, level and rank tables through properties that load themselves, so it
    /// does not matter which of these lists is touched first.
    /// </summary>
    [Preload]
    public List<UserFlipper> UserFlipperList => field ??= [.. UserFlipperDao.GetAll().Select(Link)];

    [Preload]
    public List<UserFlipperSlot> UserFlipperSlotList => field ??= [.. UserFlipperSlotDao.GetAll()];

    public Flipper? GetFlipper(int flipperId) => FlipperDict.GetValueOrDefault(flipperId);

    public FlipperLevel? GetFlipperLevel(int rarity, int level) => FlipperLevelList.Find(row => row.Rarity == rarity && row.Level == level);

    public FlipperRank? GetFlipperRank(int chargeEffectId, int rank) =>
        FlipperRankList.Find(row => row.ChargeEffectId == chargeEffectId && row.Rank == rank);

    public UserFlipper? GetUserFlipper(int userFlipperId) => UserFlipperList.Find(row => row.UserFlipperId == userFlipperId);

    public UserFlipperSlot? GetUserFlipperSlot(int slot) => UserFlipperSlotList.Find(row => row.Slot == slot);

    public void InitUserFlipperSlot()
    {
        // Slots are numbered from 1, so 0 is never a slot.
        for (var slot = 1; slot <= FlipperSlotCount; slot++)
        {
            if (GetUserFlipperSlot(slot) is not { } userSlot)
            {
                // If the starting kind is missing from the table, EarnUserFlipper returns null and
                // the slot is stored with id 0, which stands for empty.
                userSlot = new UserFlipperSlot { Slot = slot, UserFlipperId = EarnUserFlipper(StarterFlipperId)?.UserFlipperId ?? 0 };
                UserFlipperSlotDao.Create(userSlot);
                UserFlipperSlotList.Add(userSlot);
            }

            // For a slot created just above, this finds the starter that EarnUserFlipper has
            // already put in the list, and the repair below is skipped.
            userSlot.UserFlipper = GetUserFlipper(userSlot.UserFlipperId);
            if (userSlot.UserFlipper is null && EarnUserFlipper(StarterFlipperId) is { } starter)
            {
                // Play never empties a slot, and a battle needs both flippers: only a repaired save gets here.
                Log.Warning($"Flipper slot {slot} was empty; it now holds a new starting flipper, {starter.UserFlipperId}.");
                userSlot.UserFlipperId = starter.UserFlipperId;
                userSlot.UserFlipper = starter;
                UserFlipperSlotDao.Save(userSlot);
            }
        }
    }

    public void UpdateFlipperLevel(UserFlipper userFlipper)
    {
        // A level without a row for this rarity would leave null here, so Level may only take
        // values that the table holds. For the next level null is valid and means the top: if the
        // rows end at level 10, a flipper at 10 looks for 11 and gets null.
        userFlipper.CurrentFlipperLevel = GetFlipperLevel(userFlipper.Flipper.Rarity, userFlipper.Level)!;
        userFlipper.NextFlipperLevel = GetFlipperLevel(userFlipper.Flipper.Rarity, userFlipper.Level + 1);
    }

    public void UpdateFlipperRank(UserFlipper userFlipper)
    {
        // Same rule as for levels, but the rows are found by charge effect instead of rarity.
        userFlipper.CurrentFlipperRank = GetFlipperRank(userFlipper.Flipper.ChargeEffectId, userFlipper.Rank)!;
        userFlipper.NextFlipperRank = GetFlipperRank(userFlipper.Flipper.ChargeEffectId, userFlipper.Rank + 1);
    }

    /// <returns>The new flipper, or null when there is no such kind.</returns>
    public UserFlipper? EarnUserFlipper(int flipperId)
    {
        if (GetFlipper(flipperId) is null)
        {
            Log.Warning($"cannot find flipper {flipperId}");
            return null;
        }

        // Taken first: a list that is loaded after the insert would already hold the new row.
        var owned = UserFlipperList;
        // Level and rank must be set before Link, which looks up their rows by these values.
        var userFlipper = new UserFlipper { FlipperId = flipperId, Level = 1, Rank = 1, IsNew = true };
        UserFlipperDao.Create(userFlipper);
        owned.Add(Link(userFlipper));
        return userFlipper;
    }

    public void EarnAllFlipper() => RunTransaction(() =>
    {
        foreach (var flipperId in FlipperDict.Keys)
        {
            EarnUserFlipper(flipperId);
        }
    });

    public void ReadUserFlipper(UserFlipper userFlipper)
    {
        // Saves only when the mark changes, so looking at a known flipper again writes nothing.
        if (userFlipper.IsNew)
        {
            userFlipper.IsNew = false;
            UserFlipperDao.Save(userFlipper);
        }
    }

    public void ToggleUserFlipperIsLocked(UserFlipper userFlipper)
    {
        userFlipper.IsLocked = !userFlipper.IsLocked;
        UserFlipperDao.Save(userFlipper);
    }

    public bool IsFlipperEquipped(UserFlipper userFlipper) =>
        UserFlipperSlotList.Exists(slot => slot.UserFlipperId == userFlipper.UserFlipperId);

    public void EquipUserFlipper(int slot, UserFlipper? userFlipper)
    {
        if (GetUserFlipperSlot(slot) is not { } userSlot)
        {
            Log.Warning($"cannot find flipper slot {slot}");
            return;
        }

        // Null empties the slot, stored as id 0. IsFlipperEquipped goes by the id and
        // GetTotalFlipperStatAmount by the object, so both must change together.
        userSlot.UserFlipperId = userFlipper?.UserFlipperId ?? 0;
        userSlot.UserFlipper = userFlipper;
        UserFlipperSlotDao.Save(userSlot);
        // Comes after the swap, so that the damage is worked out with the new flipper in place.
        UpdateDungeonDamage();
    }

    public void SellUserFlipper(UserFlipper userFlipper)
    {
        // The check comes before the payment: a flipper that has already left the list fails it
        // and earns no second price.
        if (AreOwnedAndDistinct(UserFlipperList, [userFlipper]))
        {
            EarnCoin(userFlipper.CurrentFlipperLevel.SellCoin);
            RemoveFlippers([userFlipper]);
        }
    }

    public float GetFlipperStatAmount(UserFlipper userFlipper) =>
        GetFlipperStatAmount(userFlipper.Flipper.SubStatId, userFlipper.Flipper.Rarity, userFlipper.Level);

    /// <summary>A flipper's sub stat adds nothing: only the damage of its level reaches the battle.</summary>
    public float GetFlipperStatAmount(int statId, int rarity, int level) => 0;

    public float GetTotalFlipperStatAmount(int statId)
    {
        float total = 0;
        // OfType drops empty slots, whose flipper is null.
        foreach (var userFlipper in UserFlipperSlotList.Select(slot => slot.UserFlipper).OfType<UserFlipper>())
        {
            // Damage is asked for first and comes from the level row, not from the sub stat. Two
            // equipped flippers with DamageAddAmount 10 and 15 give 25.
            if (statId == StatId.DmgAdd)
            {
                total += userFlipper.CurrentFlipperLevel.DamageAddAmount;
            }
            else if (statId == userFlipper.Flipper.SubStatId)
            {
                total += GetFlipperStatAmount(userFlipper);
            }
        }

        return total;
    }

    UserFlipper Link(UserFlipper userFlipper)
    {
        // Rarity and charge effect sit on the kind, so without a kind the level and rank rows
        // cannot be looked up and the flipper stays unlinked.
        if (GetFlipper(userFlipper.FlipperId) is { } flipper)
        {
            userFlipper.Flipper = flipper;
            UpdateFlipperLevel(userFlipper);
            UpdateFlipperRank(userFlipper);
        }

        return userFlipper;
    }

    void RemoveFlippers(IEnumerable<UserFlipper> userFlippers)
    {
        // Works on a copy, since the caller's sequence may read from UserFlipperList, and removing
        // from a list while it is enumerated throws.
        foreach (var userFlipper in userFlippers.ToList())
        {
            UserFlipperList.Remove(userFlipper);
            UserFlipperDao.Remove(userFlipper);
        }
    }
}
