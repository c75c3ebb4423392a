/*
 * Raises a rune by using up others and draws its sub stats. UpgradeUserRune checks ownership,
 * takes the coins, then lets Experience.Gain drive the level-ups through callbacks; each level-up
 * makes one draw if the rarity allows sub stats. A draw adds a stat or strengthens one, and is
 * noted in the UpgradeRuneInfo that the caller gets back. The rune is saved once after the last
 * level, and the fodder is removed after that.
 */
namespace ZUB.Services;

// Feeding runes to a rune. Levels add sub stats up to the rarity's limit, and from then on strengthen them.
public sealed partial class UserService
{
    /// <summary>Levels between two sub-stat draws.</summary>
    public const int UPGRADE_SUB_STAT_LEVEL_TICK = 1;

    [Preload]
    public List<RuneSubStatPool> RuneSubStatPoolList => field ??= [.. RuneSubStatPoolDao.GetAll()];

    public RuneSubStatPool? GetIncludeRuneSubStatPool(IReadOnlyList<int> includeStatIds) =>
        WeightedPick.From(RuneSubStatPoolList.Where(row => includeStatIds.Contains(row.StatId)), row => row.Weight);

    public RuneSubStatPool? GetExcludeRuneSubStatPool(IReadOnlyList<int> excludeStatIds) =>
        WeightedPick.From(RuneSubStatPoolList.Where(row => !excludeStatIds.Contains(row.StatId)), row => row.Weight);

    /// <summary>The level that so much fodder experience would reach.</summary>
    public RuneLevel GetUpgradeRuneTargetLevel(UserRune userRune, int totalExp)
    {
        var rarity = userRune.Rarity;
        // Only a preview: the rune is not changed. The function gives the experience that a level
        // of this rarity requires, or null when the table has no such level.
        var reached = Experience.PreviewLevel(totalExp, userRune.Exp, userRune.Level, level => GetRuneLevel(rarity, level)?.RequireExp);
        return GetRuneLevel(rarity, reached)!;
    }

    public UpgradeRuneInfo UpgradeUserRune(UserRune target, IReadOnlyList<UserRune> fodderRuneList)
    {
        if (!AreOwnedAndDistinct(UserRuneList, [target, .. fodderRuneList]))
        {
            return new UpgradeRuneInfo();
        }

        // Priced by the level before feeding, so it must precede the level-ups, which replace
        // CurrentRuneLevel. The cast keeps the product from overflowing: 100,000 coins for 30,000
        // runes is above the int limit.
        SpendCoin((long)target.CurrentRuneLevel.UpgradeCoinPerRune * fodderRuneList.Count);
        var info = new UpgradeRuneInfo
        {
            UserRuneId = target.UserRuneId,
            FromLevel = target.Level,
            FromExp = target.Exp,
            FodderUserRuneIdList = [.. fodderRuneList.Select(fodder => fodder.UserRuneId)],
        };
        var exp = fodderRuneList.Sum(fodder => fodder.CurrentRuneLevel.FodderExp);
        // The requirement is passed as a function because UpdateRuneLevel replaces NextRuneLevel
        // at each level-up; a plain value would go stale.
        Experience.Gain(exp, target.Exp, () => target.NextRuneLevel?.RequireExp, held => target.Exp = held, () =>
        {
            // Uses the level being left, before it is raised. With a tick of 1 the remainder is 0
            // at each level, so only the rarity's limit decides.
            if (GetMaxSubStatCount(target.Rarity) > 0 && target.Level % UPGRADE_SUB_STAT_LEVEL_TICK == 0)
            {
                UserRuneUpgradeSubStat(target, info);
            }

            target.Level++;
            UpdateRuneLevel(target);
        });

        UserRuneDao.Save(target);
        if (IsRuneEquipped(target))
        {
            // After the level-ups, so that sub stats added by this upgrade are refreshed too.
            RefreshStatsOf(target);
        }

        RemoveRunes(fodderRuneList);
        info.ToLevel = target.Level;
        info.ToExp = target.Exp;
        return info;
    }

    /// <summary>One sub-stat draw, reported in <paramref name="info"/> when there is one.</summary>
    public void UserRuneUpgradeSubStat(UserRune userRune, UpgradeRuneInfo? info)
    {
        var owned = userRune.OwnedSubStatIds();
        // With a limit of 4, a rune with 2 sub stats gains a third, and one with 4 has one of them
        // strengthened.
        if (owned.Count == GetMaxSubStatCount(userRune.Rarity))
        {
            StrengthenRandomSubStat(userRune, owned, info);
        }
        else
        {
            // The main stat is excluded too, so a draw never repeats it as a sub stat.
            AddRandomSubStat(userRune, [.. owned, userRune.Rune.StatId], info);
        }
    }

    void AddRandomSubStat(UserRune userRune, List<int> excludedStatIds, UpgradeRuneInfo? info)
    {
        // Without a candidate the rune stays as it is, and the level-up that asked for the draw
        // still goes on.
        if (GetExcludeRuneSubStatPool(excludedStatIds) is not { } drawn)
        {
            Log.Warning("cannot find exclude RuneSubStatPool");
            excludedStatIds.ForEach(id => Log.Warning($"SubStatId: {id}"));
        }
        else if (userRune.TryAddSubStat(drawn))
        {
            info?.NewSubStatIdList.Add(drawn.StatId);
            info?.NewSubStatAmountList.Add(drawn.StatAmount);
        }
    }

    void StrengthenRandomSubStat(UserRune userRune, List<int> ownedStatIds, UpgradeRuneInfo? info)
    {
        if (GetIncludeRuneSubStatPool(ownedStatIds) is not { } drawn)
        {
            return;
        }

        // The pool was limited to owned stats, so StrengthenSubStat finds the place it needs.
        var before = userRune.StrengthenSubStat(drawn);
        if (info is null)
        {
            return;
        }

        // A stat added earlier in the same upgrade stays listed as new, and its amount grows:
        // added at 3, then raised by 2, it is reported as 5.
        if (info.NewSubStatIdList.IndexOf(drawn.StatId) is >= 0 and var added)
        {
            info.NewSubStatAmountList[added] += drawn.StatAmount;
        }
        else if (info.UpgradeSubStatIdList.IndexOf(drawn.StatId) is >= 0 and var grown)
        {
            // Only the end amount moves. A stat of 10 that grows by 2 and then by 3 is reported
            // once, from 10 to 15.
            info.UpgradeToSubStatAmountList[grown] += drawn.StatAmount;
        }
        else
        {
            info.UpgradeSubStatIdList.Add(drawn.StatId);
            info.UpgradeFromSubStatAmountList.Add(before);
            info.UpgradeToSubStatAmountList.Add(before + drawn.StatAmount);
        }
    }

    /// <summary>The keys of the fewest and the most sub stats that a rune of a rarity has; rarity 1 has none, and no rows.</summary>
    public static (string Min, string Max) SubStatCountKeys(int rarity) =>
        ($"RuneRarity{rarity}MinSubStatCount", $"RuneRarity{rarity}MaxSubStatCount");

    int GetMinSubStatCount(int rarity) => GetWholeConfig(SubStatCountKeys(rarity).Min);

    int GetMaxSubStatCount(int rarity) => GetWholeConfig(SubStatCountKeys(rarity).Max);
}
