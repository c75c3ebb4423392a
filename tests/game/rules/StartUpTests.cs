/*
 * Tests what happens around loading a save: the preload, the creation of a new player, commits,
 * and the small helpers that other rules lean on, namely texts, random ranges, change notices and
 * the game clock. The RulesTest constructor has already run a full start before each test body, so
 * the first assertions look at its results. Restart runs the same start again on the saved data,
 * which is how a first launch is told from a later one.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class StartUpTests : RulesTest
{
    [Fact]
    public void The_preload_reads_every_marked_cache_in_name_order()
    {
        // Progress is reported before each of the 71 caches is read, so it begins at 0 and stops
        // at 70/71 without reaching 1. Adding or removing a marked cache changes both numbers
        // here.
        Assert.Equal(Enumerable.Range(0, 71).Select(i => i / 71f), PreloadProgress);
        Assert.Equal("BundlePackConfigList", UserService.PreloadPropertyList[0].Name);
        Assert.Equal("VideoSlotRewardList", UserService.PreloadPropertyList[^1].Name);
    }

    [Fact]
    public void A_new_player_is_made_once()
    {
        // The second start comes a day later with a changed name. Launch time and name must still
        // be those of the first, which shows that the player was loaded and not made again.
        Assert.True(Users.CheckFirstLaunch(Noon), "The first start reads as a later one.");
        Users.UpdateGuestName("Ada", 7);
        Restart();

        Assert.False(Users.CheckFirstLaunch(Noon.AddDays(1)));
        Assert.Equal((Noon, "Ada", 1f), (Player.LaunchTime, Player.PlayerName, Preferences.GetFloat("music_volume", 0)));
        // The configured 3.9 daily spins are cut down to 3.
        Assert.Equal((1000L, 100, 10, 3), (Player.UserCoin, Player.UserGem, Player.UserEnergy, Player.DailySpinEnergy));
        Assert.Equal([102, 102], Users.UserFlipperList.Select(flipper => flipper.FlipperId));
        // After loading, the two slots must hold the two flippers of the list, in the same order.
        Assert.Equal(Users.UserFlipperList, Users.UserFlipperSlotList.Select(slot => slot.UserFlipper));
        Assert.Equal((4, 5, 3), (Users.UserRuneSlotList.Count, Users.UserSlotList.Count, Users.UserDailyDealList.Count));
        // Map 2 waits for map 1. Map 3 requires no other map and is open from the start, though it
        // belongs to an event.
        Assert.Equal([true, false, true], Users.UserMapDict.Values.Select(map => map.IsUnlocked));
        Assert.Equal([true, false], Users.UserLaunchEnergyConfigDict.Values.Select(stake => stake.IsUnlocked));
        // Damage is 80 from player level 1 plus 10 for each of the two starting flippers.
        Assert.Equal((30, 100, 300), (Runtime.TotalEnergy, Runtime.DungeonDamage, Runtime.DungeonSelfHP));
    }

    [Fact]
    public void A_commit_that_fails_is_logged_and_rolled_back()
    {
        var connection = Users.Connection!;
        // SQLite ignores this setting inside a transaction, so it has to come before one is
        // opened.
        connection.Execute("PRAGMA foreign_keys = ON");
        // A deferred foreign key is checked at commit and not at the insert, which gives a commit
        // that fails after every statement has succeeded.
        connection.Execute("CREATE TABLE orphan (id REFERENCES user_map DEFERRABLE INITIALLY DEFERRED)");
        Users.CommitUnitOfWork();
        // There is no map 99 to refer to. The row has to go in while a transaction is open, or the
        // insert itself would fail.
        connection.Execute("INSERT INTO orphan VALUES (99)");

        Assert.StartsWith("DB exception: ", Assert.Single(Host.ExpectErrors(Users.CommitDatabase)));
        // SQLite keeps the transaction open after such a failure, so this holds only because of a
        // rollback.
        Assert.False(connection.IsInTransaction);
    }

    /// <summary>
    /// Two rows share the type QuestTaskDescription and reference 9, and the earlier one, Build,
    /// wins over Shadowed. The other two lookups have no matching row and must give an empty text,
    /// not null.
    /// </summary>
    [Fact]
    public void Texts_take_the_first_match_and_are_empty_without_one()
    {
        Assert.Equal("Build", Users.GetQuestTaskText("UpgradeRepair"));
        Assert.Equal("", Users.GetQuestTaskText(QuestTaskType.Upgrade));
        Assert.Equal("", Users.GetOtherText(OtherTextType.MapName, 1));
    }

    /// <summary>
    /// The cases agree with min + byte * (max - min + 1) / 256, rounded down. For 1 to 3, byte 85
    /// gives 255 / 256, so 0 and a result of 1, while 86 gives 258 / 256, so 1 and a result of 2. A
    /// range of a single value still uses up its byte.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 127, 0)]
    [InlineData(0, 1, 128, 1)]
    [InlineData(1, 3, 85, 1)]
    [InlineData(1, 3, 86, 2)]
    [InlineData(1, 3, 255, 3)]
    [InlineData(-4, 9, 0, -4)]
    [InlineData(0, 0, 255, 0)]
    public void A_random_range_takes_one_byte_and_includes_both_ends(int min, int max, byte drawn, int expected) =>
        Assert.Equal(expected, Drawing([drawn], () => SecureRandom.Range(min, max)));

    /// <summary>Screens redraw on these notices: a repeated hit of the same damage must still float its text.</summary>
    [Theory]
    [InlineData(nameof(UserRuntime.TotalEnergy), 1)]
    [InlineData(nameof(UserRuntime.FrenzyFinished), 1)]
    [InlineData(nameof(UserRuntime.PowerUpType), 1)]
    [InlineData(nameof(UserRuntime.DungeonCritChance), 1)]
    [InlineData(nameof(UserRuntime.DungeonComboRemainTime), 2)]
    [InlineData(nameof(UserRuntime.DungeonBallText), 2)]
    [InlineData(nameof(UserRuntime.EnergyRechargeTime), 0)]
    [InlineData(nameof(UserRuntime.DungeonBossTotalHP), 0)]
    [InlineData(nameof(UserRuntime.DungeonStarted), 0)]
    [InlineData(nameof(UserRuntime.DungeonEarnCoin), 0)]
    [InlineData(nameof(UserRuntime.DungeonBallTextType), 0)]
    [InlineData(nameof(UserRuntime.FrenzyStarted), 0)]
    [InlineData(nameof(UserRuntime.LastUpdateTime), 0)]
    public void Runtime_values_announce_a_change_every_assignment_or_never(string property, int notices)
    {
        var setter = typeof(UserRuntime).GetProperty(property)!;
        var type = setter.PropertyType;
        // The value has to differ from the property's default, or the first assignment would be no
        // change.
        var value = type == typeof(bool) ? true : type.IsEnum ? Enum.ToObject(type, 1) : Convert.ChangeType(7, type);
        var runtime = new UserRuntime();
        var heard = Notices(runtime);

        setter.SetValue(runtime, value);
        // Assigning the same value again tells the kinds apart: one notice means only changes are
        // announced, two mean every assignment is, and none means the property is silent.
        setter.SetValue(runtime, value);
        // The whole list is compared, so a notice for any other property fails the test too.
        Assert.Equal(Enumerable.Repeat(property, notices), heard);
    }

    [Fact]
    public void The_game_clock_adds_the_time_away_but_never_runs_backwards()
    {
        // The clock is static and shared, so its scale is set here and not assumed.
        GameTime.TimeScale = 1;
        // The end lies ten seconds before the start; the negative span counts as zero and the
        // clock stays at 50.
        GameTime.Calculate(50, Noon, Noon.AddSeconds(-10));
        Assert.Equal(50, GameTime.CurrentGameTime);

        GameTime.Calculate(50, Noon, Noon.AddSeconds(10));
        // Signing out copies the clock into the player data: 50 + 10.
        Users.UpdateSignOutTime(Noon);
        Assert.Equal(60, Player.GameTime);
    }
}
