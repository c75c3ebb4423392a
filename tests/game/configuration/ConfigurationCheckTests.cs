/*
 * Runs ConfigurationCheck over the shipped tables, which must yield no fault, and over tables
 * spoiled by one edit, which must yield a fault with the expected words. Slips pairs the two: its
 * key is the text to look for and its value is the edit. The keys feed the theory, which looks the
 * edit up again, so a new entry in the dictionary is a new test case without further code.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public class ConfigurationCheckTests
{
    /// <summary>Slips of a designer's hand, each under the words with which it must be reported.</summary>
    static readonly Dictionary<string, Action<ConfigTables>> Slips = new()
    {
        ["EnergyRechargeTime must be at least 1"] = tables => tables.GeneralConfigs.RemoveAll(row => row.Key == "EnergyRechargeTime"),
        ["must divide 100"] = tables => tables.GeneralConfigs.First(row => row.Key == "DungeonRequireHitCount").Value = 30,
        ["what tutorial 601 waits for cannot be 101"] = tables =>
            tables.Tutorials.First(row => row.TutorialId == 601).RequireTutorialId = 101,
        ["more sub stats than its rarity allows"] = tables => tables.PlayerLevels.Last(row => row.RewardRuneId > 0).RewardRuneRarity = 2,
        ["node_level of node 101 has no row for 5"] = tables =>
            tables.MapLevels.Add(new() { MapId = 1, Level = tables.MapLevels.Count(row => row.MapId == 1) + 1, RequireExp = 1 }),
        ["slot queue 1 must count from 1"] = tables => tables.SlotRewardQueues.RemoveAt(1),
        ["map_slot_reward_coin of map 5 has no row for 77"] = tables =>
            tables.SlotRewardQueues.First(row => row.SlotRewardType == SlotRewardType.Coin).RewardAmount = 77,
        ["dungeon_level of map 1 has no row for 4"] = tables => tables.PlayerLevels[^1].UnlockDungeonLevel = 4,
        ["total at most 255"] = tables => tables.DungeonRewards[0].Weight = 255,
        ["flipper, by rarity, has no row for 6"] = tables => tables.Flippers.RemoveAll(row => row.Rarity == 6),
        ["cannot be [CHANCE]"] = tables =>
            tables.OtherTexts.First(row => row is { OtherTextType: "SkillDescription", ReferenceId: SkillId.DmgBuff }).TextEN = "[CHANCE]",
        ["a sold reward cannot be Chest"] = tables => tables.Rewards[^1].RewardType = RewardType.Chest,
        ["no Gem product covers the dearest price"] = tables => tables.TalentLevels[0].UnlockGem = 1_000_000,
        ["server_event of type 2"] = tables => tables.ServerEvents.Clear(),
    };

    public static TheoryData<string> Complaints => [.. Slips.Keys];

    [Fact]
    public void The_shipped_tables_hold_every_invariant() => Assert.Empty(FaultsOf(new ConfigTables()));

    /// <summary>
    /// For example, "must divide 100" sets DungeonRequireHitCount to 30, which leaves a remainder
    /// of 10, and some fault must then contain those words.
    /// </summary>
    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_slip_in_the_tables_is_named(string complaint)
    {
        // The edit changes rows and lists in place, so each case spoils tables of its own.
        var tables = new ConfigTables();
        Slips[complaint](tables);
        // One matching fault is enough: an edit may break several rules at once, and the others
        // are not compared.
        Assert.Contains(FaultsOf(tables), fault => fault.Contains(complaint));
    }

    static IReadOnlyList<string> FaultsOf(ConfigTables tables)
    {
        var report = new Report();
        ConfigurationCheck.Run(report, tables);
        return report.Faults;
    }
}
