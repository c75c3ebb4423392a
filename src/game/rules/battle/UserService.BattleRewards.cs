/*
 * Pays out a finished fight. Both entry points first credit the loot that UserRuntime gathered,
 * and after a win they pick the matching reward rows and hand them to GrantItems. That draws
 * capped rows by weight, turns each into a flipper or a rune, and records the ids of what was
 * really granted in the DungeonRewardInfo. The remaining caps live in the cached reward rows
 * themselves, so they are refilled before each payout.
 */
namespace ZUB.Services;

// What a fight pays: its loot in any case, and after a win one batch of items per unit of the stake.
public sealed partial class UserService
{
    /// <summary>The runes with which the tutorial teaches equipping.</summary>
    static readonly (int RuneId, int Rarity)[] TutorialRunes = [(1011, 2), (1032, 1), (1035, 1)];

    /// <summary>
    /// Loaded on first access and then kept, so the RemainCount that DrawCapped lowers stays on
    /// these same row objects from one fight to the next.
    /// </summary>
    [Preload]
    public List<DungeonReward> DungeonRewardList => field ??= [.. DungeonRewardDao.GetAll()];

    [Preload]
    public List<DungeonRuneRewardConfig> DungeonRuneRewardConfigList => field ??= [.. DungeonRuneRewardConfigDao.GetAll()];

    [Preload]
    public List<TrialReward> TrialRewardList => field ??= [.. TrialRewardDao.GetAll()];

    [Preload]
    public List<TrialRuneRewardConfig> TrialRuneRewardConfigList => field ??= [.. TrialRuneRewardConfigDao.GetAll()];

    /// <summary>Grants what it reports, apart from the experience.</summary>
    public DungeonRewardInfo GetDungeonRewardInfo(int mapId, int level, bool winDungeonReward)
    {
        // Comes before the check for a win, so a lost fight still pays its coins and gems.
        var info = PayLoot();
        if (!winDungeonReward)
        {
            return info;
        }

        // Read from the map's current level, not from the level argument. It matches what
        // FinishDungeon pays only while UpdateDungeonLevel has not yet moved the map on.
        info.RewardPlayerExp = info.RewardMapExp = GetUserMap(mapId)?.CurrentDungeonLevel.RewardExp ?? 0;
        // Reward rows are chosen by level alone; the map decides only which runes can drop and how
        // many items there are.
        var rows = DungeonRewardList.FindAll(row => row.DungeonLevel == level);
        if (rows.Count == 0 || GetDungeonLevel(mapId, level) is not { } dungeon)
        {
            Log.Error($"no dungeon reward found for map id {mapId} dungeon level {level}");
            return info;
        }

        // Runes unlocked at lower levels stay in the draw.
        var runes = DungeonRuneRewardConfigList.FindAll(row => row.MapId == mapId && row.UnlockLevel <= level);
        GrantItems(info, rows, dungeon.MinRewardCount, dungeon.MaxRewardCount, () => WeightedPick.From(runes, row => row.Weight)?.RuneId);
        return info;
    }

    /// <inheritdoc cref="GetDungeonRewardInfo"/>
    public DungeonRewardInfo GetTrialRewardInfo(int trialRarity, int mapId, int dungeonLevel, bool winTrialReward)
    {
        var info = PayLoot();
        if (!winTrialReward)
        {
            return info;
        }

        info.RewardPlayerExp = info.RewardMapExp = GetTrialExp(trialRarity);

        // That tutorial starts only while slot 1 is empty, so a player who has filled it unprompted may never finish it.
        if (!IsTutorialFinished(TutorialId.EquipmentUnlockHint) && IsRuneSlotEmpty(1))
        {
            // These replace the drawn items altogether: the runes are granted once, into the first
            // list, whatever energy was staked.
            foreach (var (runeId, rarity) in TutorialRunes)
            {
                GrantRune(runeId, rarity, info.UserRuneIdList1);
            }

            return info;
        }

        var rows = TrialRewardList.FindAll(row => row.TrialRarity == trialRarity && row.DungeonLevel == dungeonLevel);
        if (rows.Count == 0)
        {
            Log.Error($"no trial reward found for trial rarity {trialRarity} dungeon level {dungeonLevel}");
            return info;
        }

        var runes = TrialRuneRewardConfigList.FindAll(row => row.MapId == mapId && row.UnlockLevel <= dungeonLevel);
        var minCount = GetTrialConfig(trialRarity, "MinRewardCount");
        var maxCount = GetTrialConfig(trialRarity, "MaxRewardCount");
        GrantItems(info, rows, minCount, maxCount, () => WeightedPick.From(runes, row => row.Weight)?.RuneId);
        return info;
    }

    /// <summary>
    /// Credits the gathered totals without clearing them, so call it once per fight; InitDungeon
    /// sets them back to 0.
    /// </summary>
    DungeonRewardInfo PayLoot()
    {
        var info = new DungeonRewardInfo { RewardCoin = UserRuntime.DungeonEarnCoin, RewardGem = UserRuntime.DungeonEarnGem };
        EarnCoinsAndGems(info.RewardCoin, info.RewardGem);
        return info;
    }

    void GrantItems(DungeonRewardInfo info, IReadOnlyList<ICappedReward> rows, int minCount, int maxCount, Func<int?> drawRuneId)
    {
        RefillCaps(rows);
        // With a LaunchEnergy of 3, batch 1 fills the first lists and batches 2 and 3 share the
        // second ones. The caps run on across batches.
        for (var batch = 1; batch <= UserData.LaunchEnergy; batch++)
        {
            // The count is drawn anew before every item, which makes it lean towards the low end.
            for (var item = 0; item < SecureRandom.Range(minCount, maxCount); item++)
            {
                switch (DrawCapped(rows))
                {
                    case { RewardType: RewardType.Flipper } row:
                        GrantRandomFlipper(row.RewardRarity, batch == 1 ? info.UserFlipperIdList1 : info.UserFlipperIdList2);
                        break;
                    // A rune is drawn only for a rune row. If none is available the item is lost,
                    // though its row has already used up one of its cap.
                    case { RewardType: RewardType.Rune } row when drawRuneId() is { } runeId:
                        GrantRune(runeId, row.RewardRarity, batch == 1 ? info.UserRuneIdList1 : info.UserRuneIdList2);
                        break;
                }
            }
        }
    }

    void GrantRandomFlipper(int rarity, List<int> grantedIds)
    {
        // A random key for each flipper makes the smallest one a fair pick among those of that
        // rarity; no match gives null and grants nothing.
        var flipper = FlipperDict.Values.Where(row => row.Rarity == rarity).MinBy(_ => SecureRandom.value);
        if (flipper is not null && EarnUserFlipper(flipper.FlipperId) is { } userFlipper)
        {
            grantedIds.Add(userFlipper.UserFlipperId);
        }
    }

    void GrantRune(int runeId, int rarity, List<int> grantedIds)
    {
        if (EarnUserRune(runeId, rarity) is { } userRune)
        {
            grantedIds.Add(userRune.UserRuneId);
        }
    }

    /// <summary>
    /// Takes a row by weight among those with cap left, and refills once when none is. With caps of
    /// 2 and 1, three draws use up both rows and the fourth starts over. Null remains possible, for
    /// instance when there are no rows.
    /// </summary>
    static ICappedReward? DrawCapped(IReadOnlyList<ICappedReward> rows)
    {
        var drawn = Draw();
        if (drawn is null)
        {
            RefillCaps(rows);
            drawn = Draw();
        }

        drawn?.RemainCount -= 1;
        return drawn;

        ICappedReward? Draw() => WeightedPick.From(rows.Where(row => row.RemainCount > 0), row => row.Weight);
    }

    static void RefillCaps(IReadOnlyList<ICappedReward> rows)
    {
        foreach (var row in rows)
        {
            row.RemainCount = row.CapCount;
        }
    }
}
