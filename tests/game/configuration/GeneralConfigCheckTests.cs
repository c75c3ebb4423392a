/*
 * Runs GeneralConfigCheck over the shipped tables, which must give no fault, and over tables that
 * lack one key's row, which must give exactly one fault naming that key.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public class GeneralConfigCheckTests
{
    [Fact]
    public void The_shipped_settings_have_a_row_for_every_key_that_the_game_reads() => Assert.Empty(FaultsOf(new ConfigTables()));

    /// <summary>Keys named as constants, on either side of a choice, and built from a rarity.</summary>
    [Theory]
    [InlineData("DungeonComboResetTime")]
    [InlineData("TrialDuration")]
    [InlineData("DungeonDuration")]
    [InlineData("DailySpinIAPEnergyCount")]
    [InlineData("RuneRarity3MaxSubStatCount")]
    [InlineData("TrialRarity4MaxRewardCount")]
    public void A_key_read_without_its_row_is_named(string key)
    {
        var tables = new ConfigTables();
        // Exactly one row must go, so a key misspelt in the test data fails here and not in the
        // comparison below.
        Assert.Equal(1, tables.GeneralConfigs.RemoveAll(row => row.Key == key));
        Assert.Equal([$"general_config has no row {key}, which the game reads"], FaultsOf(tables));
    }

    static IReadOnlyList<string> FaultsOf(ConfigTables tables)
    {
        var report = new Report();
        GeneralConfigCheck.Run(report, tables);
        return report.Faults;
    }
}
