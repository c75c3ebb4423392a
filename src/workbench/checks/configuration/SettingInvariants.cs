/*
 * Checks the single values of general_config and hands each result to the report, with the words
 * to use if it does not hold. Prove collects the keys once and uses them wherever a row must be
 * present, then tests the values that Tables.Setting looks up. The rules that tie settings to each
 * other, the hit gate and the sub stat ranges, come last.
 */
using Setting = ZUB.Business.GeneralConfigKey;

namespace Lagoon.Workbench;

/// <summary>The single settings, where a missing key would silently read as 0.</summary>
sealed class SettingInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    /// <summary>The "half refilled" notification is timed for this cap.</summary>
    const int EnergyCap = 50;
    const int SubStatPlaces = 4;

    /// <summary>
    /// Zero is legal here, so a value test could not tell it from a missing row; Prove looks for
    /// the row itself.
    /// </summary>
    static readonly string[] MayBeZero =
    [
        Setting.InitialCoin, Setting.InitialGem, Setting.DungeonLoseResetHitCount, Setting.DungeonBallDestroyMinusTime,
    ];

    /// <summary>
    /// A missing key fails the same test as a value that is too low. The query adds six keys, from
    /// TrialRarity2AddHitCount to TrialRarity4EarnExp.
    /// </summary>
    static readonly string[] AtLeastOne =
    [
        Setting.InitialEnergy, Setting.EnergyRechargeTime, Setting.FBLoginEarnEnergy, Setting.NodeHitEarnMapExp,
        Setting.DailySpinCount, Setting.DailySpinIAPMultiplier, Setting.DailySPinIAPEnergyCount, Setting.FrenzyBonusRefreshTime,
        Setting.DungeonRequireHitCount, Setting.DungeonDuration, Setting.TrialDuration, Setting.DungeonComboResetTime,
        .. from rarity in TrialRarities
           from name in new[] { "AddHitCount", "EarnExp" }
           select $"TrialRarity{rarity}{name}",
    ];

    static readonly string[] Multipliers =
    [
        Setting.TutorialDungeonHPMultiplier, Setting.DungeonRetryPackDamageBuff, Setting.DungeonFlipperIncinerateDamageMultiplier,
    ];

    public override void Prove()
    {
        var keys = Tables.GeneralConfigs.Select(row => row.Key).ToList();
        ExpectDistinct("general_config", keys);
        ExpectRows("general_config", MayBeZero, keys);
        foreach (var key in AtLeastOne)
        {
            Expect(Tables.Setting(key) >= 1, $"{key} must be at least 1");
        }
        foreach (var key in Multipliers)
        {
            Expect(Tables.Setting(key) > 0, $"{key} must be above 0");
        }
        Expect(Tables.Setting(Setting.TotalEnergy) == EnergyCap, $"{Setting.TotalEnergy} must be {EnergyCap}");

        var gateHits = Tables.Setting(Setting.DungeonRequireHitCount);
        // A gate of 20 hits passes, as 100 % 20 is 0; one of 30 leaves 10 and fails.
        Expect(100 % gateHits == 0, $"{Setting.DungeonRequireHitCount} must divide 100");
        Expect(Tables.Setting(Setting.DungeonLoseResetHitCount) <= gateHits, $"{Setting.DungeonLoseResetHitCount} overfills the gate");

        foreach (var rarity in Rarities.Skip(1))
        {
            var (min, max) = ($"RuneRarity{rarity}MinSubStatCount", $"RuneRarity{rarity}MaxSubStatCount");
            // Two missing keys would pass the range test below, since 0 <= 0 <= 4, so the rows are
            // asked for first.
            ExpectRows("general_config", [min, max], keys);
            var ordered = Tables.Setting(min) <= Tables.Setting(max) && Tables.Setting(max) <= SubStatPlaces;
            Expect(ordered, $"runes of rarity {rarity} need min <= max <= {SubStatPlaces} sub stats");
        }
    }
}
