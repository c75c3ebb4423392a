/*
 * Checks the dungeon and trial tables and reports what breaks a rule through the Expect helpers.
 * Prove takes the dungeon levels that must exist from the player levels, then uses that list for
 * the level rows of each map and for the loot pools. Rune drops and reward rows of dungeons and
 * trials are first cut down to common shapes, so that both kinds of battle pass through the same
 * checks. Nothing is stored between the steps, and each one reads the shared tables afresh.
 */
using DB = ZUB.Models.DB;

namespace Lagoon.Workbench;

/// <summary>Dungeon levels, minions, and what a won dungeon or trial can draw.</summary>
sealed class BattleInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    /// <summary>The cells of the chest reveal.</summary>
    const int MaxItems = 9;

    /// <summary>Countdowns are shown without days.</summary>
    const int SecondsPerDay = 86400;

    /// <summary>
    /// Max throws on an empty player_level table, so none of the later steps runs without player
    /// levels.
    /// </summary>
    public override void Prove()
    {
        // The range comes from what players can unlock, not from the dungeon tables, so that a gap
        // in those tables shows. If the highest UnlockDungeonLevel is 30, each map needs rows up
        // to level 30.
        var levels = UpTo(Tables.PlayerLevels.Max(row => row.UnlockDungeonLevel)).ToList();
        ExpectTexts(OtherTextType.BossName, MapIds);
        // Map and level form the key together: level 5 may occur on two maps, but only once on
        // each.
        ExpectDistinct("dungeon_level", Tables.DungeonLevels.Select(row => (row.MapId, row.Level)));
        // This covers the whole table, including rows above the highest level that a player
        // unlocks.
        Tables.DungeonLevels.ForEach(ProveLevel);
        foreach (var mapId in MapIds)
        {
            ExpectRows(
                $"dungeon_level of map {mapId}",
                levels,
                Tables.DungeonLevels.Where(row => row.MapId == mapId).Select(row => row.Level));
            ProveRuneDrops(
                $"dungeon_rune_reward_config of map {mapId}",
                [.. from row in Tables.DungeonRuneRewardConfigs where row.MapId == mapId select (row.UnlockLevel, row.RuneId, row.Weight)]);
            ProveRuneDrops(
                $"trial_rune_reward_config of map {mapId}",
                [.. from row in Tables.TrialRuneRewardConfigs where row.MapId == mapId select (row.UnlockLevel, row.RuneId, row.Weight)]);
        }
        // Reward rows are chosen by level and not by map, so this stays outside the loop over
        // maps.
        levels.ForEach(ProveLoot);
        ProveRankUpCopies();
        foreach (var rarity in TrialRarities)
        {
            var key = $"TrialRarity{rarity}";
            // For rarity 2 the keys are TrialRarity2MinRewardCount and TrialRarity2MaxRewardCount.
            // A missing row reads as 0 and fails the lower bound of 1.
            ExpectItemCount($"a trial of rarity {rarity}", Tables.Setting(key + "MinRewardCount"), Tables.Setting(key + "MaxRewardCount"));
        }
    }

    void ProveLevel(DB.DungeonLevel row)
    {
        var subject = $"dungeon {row.MapId} level {row.Level}";
        // The cap at 1 makes the check cover the normal fight too. With 50 hit points, a
        // multiplier of 0.1 leaves 5 and passes, while 2 counts as 1. A missing setting gives 0,
        // which fails for any boss.
        var tutorialShare = Math.Min(1, Tables.Setting(GeneralConfigKey.TutorialDungeonHPMultiplier));
        Expect(row.BossHP * tutorialShare >= 1, $"the boss of {subject} needs hit points, also in the tutorial");
        Expect(
            row is { BossBaseDamage: > 0, BossCritBaseDamage: > 0, DungeonBallDestroyMinusHP: > 0 },
            $"the boss and the drain of {subject} must do damage");
        Expect(row.DungeonCooldownTime < SecondsPerDay, $"the cooldown of {subject} must be under a day");
        ExpectItemCount(subject, row.MinRewardCount, row.MaxRewardCount);
        foreach (var minion in Tables.Minions)
        {
            // Both products must reach 1, as a positive fraction is not enough: 10 base hit points
            // at a multiplier of 0.05 give 0.5 and fail. Each minion is tried against each dungeon
            // level.
            var fights = minion.BaseHP * row.MinionHPMultiplier >= 1 && minion.BaseDamage * row.MinionDamageMultiplier >= 1;
            Expect(fights, $"minion {minion.MinionId} has no hit points or no damage in {subject}");
        }
    }

    void ProveRuneDrops(string subject, List<(int UnlockLevel, int RuneId, int Weight)> drops)
    {
        // Any is false for an empty list, so a map without rune drops is reported here as well.
        Expect(drops.Any(drop => drop.UnlockLevel <= 1), $"{subject} has no rune for level 1");
        ExpectWeights(subject, drops.Select(drop => drop.Weight));
        ExpectRows("rune", drops.Select(drop => drop.RuneId), Tables.Runes.Select(row => row.RuneId));
    }

    void ProveLoot(int level)
    {
        // A level has one dungeon pool and one trial pool for each trial rarity, and each is
        // proved on its own because weights only compare within a pool.
        ProveDraws(
            $"dungeon_reward of level {level}",
            from row in Tables.DungeonRewards
            where row.DungeonLevel == level
            select new Draw(row.RewardType, row.RewardRarity, row.CapCount, row.Weight));
        foreach (var rarity in TrialRarities)
        {
            ProveDraws(
                $"trial_reward of level {level} and rarity {rarity}",
                from row in Tables.TrialRewards
                where row.DungeonLevel == level && row.TrialRarity == rarity
                select new Draw(row.RewardType, row.RewardRarity, row.CapCount, row.Weight));
        }
    }

    // A rank-up asks for a second copy, and loot is the only source that never runs dry.
    void ProveRankUpCopies() => ExpectRows(
        "flipper loot, by rarity,",
        Tables.Flippers.Where(row => row.ChargeEffectId > 0).Select(row => row.Rarity),
        [
            .. Tables.DungeonRewards.Where(row => row.RewardType == RewardType.Flipper).Select(row => row.RewardRarity),
            .. Tables.TrialRewards.Where(row => row.RewardType == RewardType.Flipper).Select(row => row.RewardRarity),
        ]);

    void ProveDraws(string subject, IEnumerable<Draw> rows)
    {
        // The query is lazy, so the list keeps the checks below from running it again each time.
        var draws = rows.ToList();
        ExpectWeights(subject, draws.Select(draw => draw.Weight));
        Expect(draws.All(draw => draw.Cap > 0), $"{subject} has a row without a cap_count");
        ExpectOnly($"a reward in {subject}", draws.Select(draw => draw.Type), [RewardType.Rune, RewardType.Flipper]);
        ExpectOnly($"a rarity in {subject}", draws.Select(draw => draw.Rarity), Rarities);
        // A flipper row names a rarity rather than a flipper, so at least one flipper of that
        // rarity has to exist.
        ExpectRows(
            "flipper, by rarity,",
            draws.Where(draw => draw.Type == RewardType.Flipper).Select(draw => draw.Rarity),
            Tables.Flippers.Select(row => row.Rarity));
    }

    /// <summary>
    /// The counts are floats because settings are. A range of 2 to 9 passes, while 3 to 2 and 1 to
    /// 10 both fail.
    /// </summary>
    void ExpectItemCount(string subject, float min, float max) =>
        Expect(min >= 1 && min <= max && max <= MaxItems, $"{subject} must give 1 to {MaxItems} items");

    /// <summary>
    /// The columns that dungeon_reward and trial_reward have in common, which lets ProveDraws
    /// handle both.
    /// </summary>
    sealed record Draw(string? Type, int Rarity, int Cap, int Weight);
}
