/*
 * Creates, values, marks and sells the player's runes. New runes go through AddRune, which checks
 * the kind, stores the row, links it to its kind, set and level, and adds it to UserRuneList. The
 * earning methods then fill in sub stats and save again, while the cheat method passes them in
 * ready-made. Main-stat amounts and prices are not stored but computed from RuneStatConfig by
 * stat, rarity and level.
 */
namespace ZUB.Services;

// Earning, valuing and selling runes.
public sealed partial class UserService
{
    const int MaxRandomRuneRarity = 5;

    [Preload]
    public Dictionary<int, Rune> RuneDict => field ??= RuneDao.GetAll().ToDictionary(row => row.RuneId);

    [Preload]
    public List<RuneLevel> RuneLevelList => field ??= [.. RuneLevelDao.GetAll()];

    [Preload]
    public List<RuneStatConfig> RuneStatConfigList => field ??= [.. RuneStatConfigDao.GetAll()];

    [Preload]
    public List<UserRune> UserRuneList => field ??= [.. UserRuneDao.GetAll().Select(Link)];

    public Rune? GetRune(int runeId) => RuneDict.GetValueOrDefault(runeId);

    public RuneLevel? GetRuneLevel(int rarity, int level) => RuneLevelList.Find(row => row.Rarity == rarity && row.Level == level);

    public UserRune? GetUserRune(int userRuneId) => UserRuneList.Find(row => row.UserRuneId == userRuneId);

    public void UpdateRuneLevel(UserRune userRune)
    {
        // A rune's level must have a row for its rarity, or this becomes null. NextRuneLevel may
        // be null, which means that there is no higher level.
        userRune.CurrentRuneLevel = GetRuneLevel(userRune.Rarity, userRune.Level)!;
        userRune.NextRuneLevel = GetRuneLevel(userRune.Rarity, userRune.Level + 1);
    }

    /// <returns>The new rune with random sub stats, or null when there is no such kind.</returns>
    public UserRune? EarnUserRune(int runeId, int rarity)
    {
        if (AddRune(new UserRune { RuneId = runeId, Rarity = rarity, Level = 1 }) is not { } userRune)
        {
            return null;
        }

        // The limits come from the rarity's configuration. The rune is already stored and linked
        // at this point, because the draws need its main stat.
        var subStatCount = SecureRandom.Range(GetMinSubStatCount(rarity), GetMaxSubStatCount(rarity));
        for (var i = 0; i < subStatCount; i++)
        {
            // No report is wanted here, hence null. While the rune is below its limit, each draw
            // adds a new stat.
            UserRuneUpgradeSubStat(userRune, null);
        }

        // AddRune stored the row before the draws, so without this save the sub stats would exist
        // only in memory.
        UserRuneDao.Save(userRune);
        return userRune;
    }

    /// <returns>The new rune with the named sub stats at drawn amounts, or null when there is no such kind.</returns>
    public UserRune? EarnSpecificUserRune(int runeId, int rarity, IReadOnlyList<int> subStatIdList)
    {
        var userRune = AddRune(new UserRune { RuneId = runeId, Rarity = rarity, Level = 1 });
        if (userRune is null || subStatIdList.Count == 0)
        {
            return userRune;
        }

        foreach (var statId in subStatIdList)
        {
            // A list of one id fixes the stat and leaves only its amount to the draw. An id
            // without pool rows is skipped.
            if (GetIncludeRuneSubStatPool([statId]) is { } drawn)
            {
                // Places fill in order; a fifth stat finds none free and is dropped.
                userRune.TryAddSubStat(drawn);
            }
        }

        UserRuneDao.Save(userRune);
        return userRune;
    }

    public void EarnRandomRune(int count) => RunTransaction(() =>
    {
        // Shuffling the ids and taking the first ones gives distinct kinds, so a count above the
        // number of kinds yields each kind once.
        foreach (var runeId in RuneDict.Keys.OrderBy(_ => SecureRandom.value).Take(count).ToList())
        {
            EarnUserRune(runeId, SecureRandom.Range(1, MaxRandomRuneRarity));
        }
    });

    /// <summary>
    /// Level and sub stats are in the object before AddRune stores it, so no draw and no second
    /// save follow.
    /// </summary>
    public UserRune? CheatAddSpecificRune(
        int runeId, int level, int rarity,
        int subStatId1, float subStatAmount1, int subStatId2, float subStatAmount2,
        int subStatId3, float subStatAmount3, int subStatId4, float subStatAmount4) => AddRune(new UserRune
        {
            RuneId = runeId,
            Level = level,
            Rarity = rarity,
            SubStatId1 = subStatId1,
            SubStatAmount1 = subStatAmount1,
            SubStatId2 = subStatId2,
            SubStatAmount2 = subStatAmount2,
            SubStatId3 = subStatId3,
            SubStatAmount3 = subStatAmount3,
            SubStatId4 = subStatId4,
            SubStatAmount4 = subStatAmount4,
        });

    public void ReadUserRune(UserRune userRune)
    {
        if (userRune.IsNew)
        {
            userRune.IsNew = false;
            UserRuneDao.Save(userRune);
        }
    }

    /// <summary>Clears the new mark of the runes that fit a slot, or of all runes for slot 0.</summary>
    public void ReadAllUserRune(int slot)
    {
        // The list may be read directly, without a copy, because ReadUserRune changes runes but
        // adds and removes none.
        foreach (var userRune in UserRuneList.Where(userRune => slot == 0 || userRune.Rune.Slot == slot))
        {
            ReadUserRune(userRune);
        }
    }

    public void ToggleUserRuneIsLocked(UserRune userRune)
    {
        userRune.IsLocked = !userRune.IsLocked;
        UserRuneDao.Save(userRune);
    }

    public float GetRuneStatAmount(UserRune userRune) => GetRuneStatAmount(userRune.Rune.StatId, userRune.Rarity, userRune.Level);

    /// <summary>
    /// Level 1 gives the plain base, and each further level adds one multiplier: base 10 and
    /// multiplier 2 at level 5 give 10 + 2 * 4 = 18. Without a config row the amount is 0.
    /// </summary>
    public float GetRuneStatAmount(int statId, int rarity, int level) =>
        GetRuneStatConfig(statId, rarity) is { } config ? config.BaseAmount + config.LevelMultiplier * (level - 1) : 0;

    public int GetRuneSellCoin(UserRune userRune) => GetRuneSellCoin(userRune.Rune.StatId, userRune.Rarity, userRune.Level);

    /// <summary>
    /// Same formula as the stat amount, with its own base and multiplier; without a config row the
    /// price is 0.
    /// </summary>
    public int GetRuneSellCoin(int statId, int rarity, int level) =>
        GetRuneStatConfig(statId, rarity) is { } config ? config.SellCoinBaseAmount + config.SellCoinLevelMultiplier * (level - 1) : 0;

    public void SellUserRune(UserRune userRune)
    {
        // Checked before paying, so a rune that is no longer owned brings in nothing.
        if (AreOwnedAndDistinct(UserRuneList, [userRune]))
        {
            EarnCoin(GetRuneSellCoin(userRune));
            RemoveRunes([userRune]);
        }
    }

    /// <summary>The main stat's amount, or <paramref name="forceAmount"/> in the main stat's form when that is above 0.</summary>
    public string GetStatAmountText(UserRune userRune, float forceAmount = 0) =>
        GetStatAmountText(userRune.Rune.StatId, forceAmount > 0 ? forceAmount : GetRuneStatAmount(userRune));

    /// <summary>
    /// Stats in this id range are fractions shown as percentages: 0.1234 rounds to 0.123 and reads
    /// 12.3%. Other stats keep seven significant digits, which hides float noise: 12.300001 reads
    /// 12.3.
    /// </summary>
    public string GetStatAmountText(int statId, float statAmount) => statId is >= StatId.DmgBuff and <= StatId.SelfHPBuff
        ? $"{Math.Round((decimal)statAmount, 3) * 100:0.#}%"
        : $"{statAmount:G7}";

    RuneStatConfig? GetRuneStatConfig(int statId, int rarity)
    {
        var config = RuneStatConfigList.Find(row => row.StatId == statId && row.Rarity == rarity);
        if (config is null)
        {
            Log.Warning($"cant find RuneStatConfig for {statId} {rarity}");
        }

        return config;
    }

    UserRune? AddRune(UserRune userRune)
    {
        if (GetRune(userRune.RuneId) is null)
        {
            Log.Warning($"cannot find rune {userRune.RuneId}");
            return null;
        }

        // Read before the insert: if the list were first loaded afterwards, it would already
        // contain the new row, and the Add below would put the rune in twice.
        var owned = UserRuneList;
        userRune.IsNew = true;
        UserRuneDao.Create(userRune);
        owned.Add(Link(userRune));
        return userRune;
    }

    UserRune Link(UserRune userRune)
    {
        if (GetRune(userRune.RuneId) is { } rune)
        {
            userRune.Rune = rune;
            userRune.RuneSet = GetRuneSet(rune.RuneSetId)!;
        }

        // Stands outside the check, unlike for flippers, because a rune carries its own rarity and
        // needs no kind to find its level rows.
        UpdateRuneLevel(userRune);
        return userRune;
    }

    void RemoveRunes(IEnumerable<UserRune> userRunes)
    {
        // Copied first, so that a sequence based on UserRuneList can be passed in without failing
        // when runes leave that list.
        foreach (var userRune in userRunes.ToList())
        {
            UserRuneList.Remove(userRune);
            UserRuneDao.Remove(userRune);
        }
    }
}
