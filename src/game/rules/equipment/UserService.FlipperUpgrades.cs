namespace ZUB.Services;

// Feeding flippers to a flipper, for levels or for ranks.
public sealed partial class UserService
{
    /// <summary>The level that so much fodder experience would reach.</summary>
    public FlipperLevel GetUpgradeFlipperTargetLevel(UserFlipper userFlipper, int totalExp)
    {
        var rarity = userFlipper.Flipper.Rarity;
        var reached =
            Experience.PreviewLevel(totalExp, userFlipper.Exp, userFlipper.Level, level => GetFlipperLevel(rarity, level)?.RequireExp);
        return GetFlipperLevel(rarity, reached)!;
    }

    public UpgradeFlipperInfo UpgradeUserFlipper(UserFlipper target, IReadOnlyList<UserFlipper> fodderFlipperList)
    {
        if (!AreOwnedAndDistinct(UserFlipperList, [target, .. fodderFlipperList]))
        {
            return new UpgradeFlipperInfo();
        }

        SpendCoin((long)target.CurrentFlipperLevel.UpgradeCoinPerFlipper * fodderFlipperList.Count);
        var info = new UpgradeFlipperInfo { UserFlipperId = target.UserFlipperId, FromExp = target.Exp, FromLevel = target.Level };
        var exp = fodderFlipperList.Sum(fodder => fodder.CurrentFlipperLevel.FodderExp);
        Experience.Gain(exp, target.Exp, () => target.NextFlipperLevel?.RequireExp, held => target.Exp = held, () =>
        {
            target.Level++;
            UpdateFlipperLevel(target);
        });

        UserFlipperDao.Save(target);
        if (IsFlipperEquipped(target))
        {
            OnStatAmountUpdated(target.Flipper.SubStatId);
            OnStatAmountUpdated(StatId.DmgAdd);
        }

        RemoveFlippers(fodderFlipperList);
        info.ToExp = target.Exp;
        info.ToLevel = target.Level;
        return info;
    }

    /// <summary>The top rank of the flipper's charge effect; an effect without ranks stays at the rank it has.</summary>
    public int GetMaxRank(UserFlipper userFlipper) =>
        FlipperRankList.Where(row => row.ChargeEffectId == userFlipper.Flipper.ChargeEffectId).Max(row => (int?)row.Rank)
        ?? userFlipper.Rank;

    /// <summary>Every fodder flipper is paid for and used up, also those beyond the top rank.</summary>
    public RankUpFlipperInfo RankUpUserFlipper(UserFlipper target, IReadOnlyList<UserFlipper> fodderFlipperList)
    {
        if (fodderFlipperList.Any(fodder => fodder.Flipper.FlipperGroup != target.Flipper.FlipperGroup))
        {
            Log.Warning("flipper with other flipper group is used for rank up!");
            return new RankUpFlipperInfo();
        }

        if (!AreOwnedAndDistinct(UserFlipperList, [target, .. fodderFlipperList]))
        {
            return new RankUpFlipperInfo();
        }

        var info = new RankUpFlipperInfo { UserFlipperId = target.UserFlipperId, FromRank = target.Rank };
        SpendCoin((long)target.CurrentFlipperLevel.RankUpCoinPerFlipper * fodderFlipperList.Count);
        target.Rank = Math.Min(GetMaxRank(target), target.Rank + fodderFlipperList.Count);
        UserFlipperDao.Save(target);
        target.CurrentFlipperRank = GetFlipperRank(target.Flipper.ChargeEffectId, target.Rank)!;
        RemoveFlippers(fodderFlipperList);
        UpdateFlipperRank(target);
        info.ToRank = target.Rank;
        return info;
    }

    // Asked before any coin moves: removing an item twice fails, and by then the trade would be half done.
    static bool AreOwnedAndDistinct<T>(List<T> owned, List<T> items)
    {
        if (items.Intersect(owned).Count() == items.Count)
        {
            return true;
        }

        Log.Warning($"{typeof(T).Name} is not owned or is used twice");
        return false;
    }
}
