/*
 * Checks flippers, runes and rune sets, with the levels, prices, skills and texts that they depend
 * on. Prove runs the topics in turn and ends with the names of the stats. Flippers and runes both
 * keep their levels by rarity, so ProveLevels serves the two. The static lists name what is known
 * to work, and data that goes beyond them is reported until the list is extended.
 */
namespace Lagoon.Workbench;

/// <summary>Flippers and runes.</summary>
sealed class GearInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    /// <summary>
    /// The flipper that must exist whatever else the table holds.
    /// </summary>
    const int StartingFlipper = 102;
    const int FirstRarityWithEffect = 3;

    /// <summary>Four sub stats, none of which may be the main stat.</summary>
    const int FewestPoolStats = 5;

    static readonly int[] FirstTrialRunes = [1011, 1032, 1035];
    static readonly int[] RuneSlots = [1, 2, 3, 4];
    /// <summary>
    /// The highest stat id sets the range, so a stat with an id above SelfHPAdd is refused until
    /// this bound moves.
    /// </summary>
    static readonly int[] Stats = [.. UpTo(StatId.SelfHPAdd)];

    /// <summary>
    /// A rune set may only use skills from this list. Extend it only when the skill has an effect
    /// in the game.
    /// </summary>
    static readonly int[] WorkingSkills =
    [
        SkillId.DungeonTimeAdd, SkillId.EarnCoinBuff, SkillId.SelfHealBuff,
        SkillId.DmgBuff, SkillId.CritChanceAdd, SkillId.FireElementResist,
    ];

    public override void Prove()
    {
        ProveFlippers();
        ProveRunes();
        ProveRuneSets();
        ExpectTexts(OtherTextType.StatName, Stats);
    }

    void ProveFlippers()
    {
        var ids = Tables.Flippers.Select(row => row.FlipperId).ToList();
        ExpectRows("flipper", [StartingFlipper], ids);
        ExpectTexts(OtherTextType.FlipperName, ids);
        foreach (var row in Tables.Flippers)
        {
            var subject = $"flipper {row.FlipperId}";
            ExpectOnly($"the rarity of {subject}", [row.Rarity], Rarities);
            // The weight has just three accepted values, and the single-item list turns the check
            // into a test of one flipper.
            ExpectOnly($"the weight of {subject}", [row.FlipperWeight], [1, 2, 3]);
            Expect(row.ChargeSpeed > 0, $"{subject} must charge, or shields cannot be broken");
            // Ranks hang on the effect and not on the flipper, so flippers with the same effect
            // test the same rows again.
            ExpectNumbered(
                $"flipper_rank of effect {row.ChargeEffectId}",
                Tables.FlipperRanks.Where(rank => rank.ChargeEffectId == row.ChargeEffectId).Select(rank => rank.Rank));

            // Screens show an effect by rarity alone, and healing is the only one that does anything.
            var shownEffect = row.Rarity >= FirstRarityWithEffect ? ChargeEffectId.BallDamageHeal : 0;
            // The effect must match the rarity exactly: a flipper of rarity 2 needs effect 0, and
            // one of rarity 3 needs BallDamageHeal.
            ExpectOnly($"the charge effect of {subject}", [row.ChargeEffectId], [shownEffect]);
        }
        ExpectTexts(OtherTextType.ChargeEffectName, [ChargeEffectId.BallDamageHeal]);
        ExpectTexts(OtherTextType.ChargeEffectDescription, [ChargeEffectId.BallDamageHeal], Amount, Percentage, Chance, Duration);

        // Only rarities that some flipper has are visited, unlike the rune levels below, which are
        // needed for all of Rarities.
        foreach (var rarity in Tables.Flippers.Select(row => row.Rarity).Distinct())
        {
            var levels = Tables.FlipperLevels.FindAll(row => row.Rarity == rarity);
            var subject = $"flipper_level of rarity {rarity}";
            ProveLevels(subject, [.. levels.Select(row => (row.Level, row.RequireExp, row.FodderExp))]);
            Expect(
                levels.All(row => row is { SellCoin: > 0, UpgradeCoinPerFlipper: > 0, RankUpCoinPerFlipper: > 0 }),
                $"{subject} lacks a price");
        }
    }

    void ProveRunes()
    {
        var runes = Tables.Runes;
        ExpectRows("rune", FirstTrialRunes, runes.Select(row => row.RuneId));
        // One of the three first runes is enough, as long as its slot is 1.
        Expect(
            runes.Any(row => row.Slot == 1 && FirstTrialRunes.Contains(row.RuneId)),
            "a rune of the first trial must fit slot 1, or the rune tutorial never starts");
        ExpectOnly("a rune's slot", runes.Select(row => row.Slot), RuneSlots);
        ExpectTexts(OtherTextType.RuneSlotName, RuneSlots);
        // Each rune stat is crossed with each rarity, because a rune has no rarity of its own.
        // With 3 stats and 5 rarities, 15 pairs must be there.
        ExpectRows(
            "rune_stat_config",
            from rune in runes from rarity in Rarities select (rune.StatId, rarity),
            Tables.RuneStatConfigs.Select(row => (row.StatId, row.Rarity)));
        Expect(
            Tables.RuneStatConfigs.All(row => row is { BaseAmount: > 0, LevelMultiplier: > 0, SellCoinBaseAmount: > 0 }),
            "every rune_stat_config row needs an amount, a gain and a price");
        foreach (var rarity in Rarities)
        {
            var levels = Tables.RuneLevels.FindAll(row => row.Rarity == rarity);
            var subject = $"rune_level of rarity {rarity}";
            ProveLevels(subject, [.. levels.Select(row => (row.Level, row.RequireExp, row.FodderExp))]);
            Expect(levels.All(row => row.UpgradeCoinPerRune > 0), $"{subject} lacks a price");
        }

        var pool = Tables.RuneSubStatPools;
        ExpectWeights("rune_sub_stat_pool", pool.Select(row => row.Weight));
        // Several rows may share a stat, so distinct stats are counted. With 5 of them, 4 remain
        // after the main stat is taken out.
        Expect(pool.DistinctBy(row => row.StatId).Count() >= FewestPoolStats, $"rune_sub_stat_pool needs {FewestPoolStats} stats");
        Expect(pool.All(row => row.StatAmount > 0), "every sub stat needs an amount");
        // Main stats and sub stats share one range of ids, so they are tested together.
        ExpectOnly("a rune's stat", runes.Select(row => row.StatId).Concat(pool.Select(row => row.StatId)), Stats);
    }

    void ProveRuneSets()
    {
        var ids = Tables.RuneSets.Select(row => row.RuneSetId).ToList();
        ExpectRows("rune_set", Tables.Runes.Select(row => row.RuneSetId), ids);
        ExpectTexts(OtherTextType.RuneSetName, ids);
        foreach (var set in Tables.RuneSets)
        {
            var subject = $"rune set {set.RuneSetId}";
            // The two-set skill goes in unconditionally, as a set must have one. The four-set
            // skill is optional and joins only when its id is above 0.
            List<(int Id, float Amount)> skills = [(set.TwoSetSkillId, set.TwoSetSkillParam1)];
            if (set.FourSetSkillId > 0)
            {
                skills.Add((set.FourSetSkillId, set.FourSetSkillParam1));
            }
            // A set needs a rune for each of the four slots, or it could not be completed.
            ExpectRows(
                $"{subject}, by slot,",
                RuneSlots,
                Tables.Runes.Where(row => row.RuneSetId == set.RuneSetId).Select(row => row.Slot));
            ExpectOnly($"a skill of {subject}", skills.Select(skill => skill.Id), WorkingSkills);
            ExpectTexts(OtherTextType.SkillDescription, skills.Select(skill => skill.Id), Amount, Percentage);
            Expect(skills.All(skill => skill.Amount > 0), $"a skill of {subject} has no amount");
            // Both bonuses of a set can apply at once, so their resistances are added. Amounts of
            // 0.4 and 0.5 pass, while 0.5 and 0.5 reach 1 and fail.
            Expect(
                skills.Where(skill => skill.Id == SkillId.FireElementResist).Sum(skill => skill.Amount) < 1,
                $"the fire resistance of {subject} is ignored unless it is below 1");
        }
    }

    void ProveLevels(string subject, List<(int Level, int RequireExp, int FodderExp)> levels)
    {
        ExpectNumbered(subject, levels.Select(row => row.Level));
        // Level 1 is where an item starts, so it may require no experience. FodderExp must be
        // positive on all levels, including the first.
        Expect(levels.All(row => row.FodderExp > 0 && (row.Level == 1 || row.RequireExp > 0)), $"{subject} lacks experience");
    }
}
