/*
 * Exercises what a player can do with owned flippers: feed, rank up, sell, mark and equip them.
 * Each test starts on a fresh save holding two starting flippers of id 102, makes its trades
 * through Users, and calls Restart to commit and load the save into a new service, so the later
 * assertions see just what was stored. Expected numbers come from the rows in RulesFixture; battle
 * damage, for one, is the player's 80 plus 10 for each level 1 flipper worn.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class FlipperTests : RulesTest
{
    /// <summary>
    /// Looked up on each use, because Restart replaces Users and a flipper kept from before would
    /// belong to the old service.
    /// </summary>
    UserFlipper Left => Users.GetUserFlipperSlot(1)!.UserFlipper!;

    /// <summary>
    /// Each fodder gives 60 exp. One pays the 50 for level 2 and leaves 10; two leave 70, short of
    /// the 100 for level 3. Four give 240, which reaches level 3 with 90 over, and that surplus is
    /// dropped at the top level. Damage is 80 + 10 for the other flipper + 10, 15 or 20 for this
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 10, 105)]
    [InlineData(2, 2, 70, 105)]
    [InlineData(4, 3, 0, 110)]
    public void Feeding_an_equipped_flipper_raises_the_damage_at_once(int fodderCount, int level, int exp, int damage)
    {
        // The preview must be asked before the upgrade, while the flipper is still at level 1 with
        // no exp.
        Assert.Equal(level, Users.GetUpgradeFlipperTargetLevel(Left, fodderCount * 60).Level);
        var info = Users.UpgradeUserFlipper(Left, Earn(102, fodderCount));
        Assert.Equal((1, level, exp, damage), (info.FromLevel, info.ToLevel, info.ToExp, Runtime.DungeonDamage));

        Restart();
        // The price is 7 coins per fodder, the rate of the starting level, even when the upgrade
        // passes through level 2. A count of 2 shows that the fodder is used up.
        Assert.Equal((level, exp, 2, 1000L - 7 * fodderCount), (Left.Level, Left.Exp, Users.UserFlipperList.Count, Player.UserCoin));
    }

    [Fact]
    public void A_rank_up_stops_at_the_top_rank_but_charges_for_all_fodder()
    {
        // Flippers 301 and 302 differ in id but share group 2, which is enough for a rank up.
        // Charge effect 1 has rows for ranks 1 and 2 only, yet all three fodder are paid for: 1000
        // - 3 * 40 = 880.
        var target = Users.EarnUserFlipper(301)!;
        var info = Users.RankUpUserFlipper(target, Earn(302, 3));
        Assert.Equal((1, 2, 0.2f), (info.FromRank, info.ToRank, target.CurrentFlipperRank.EffectAmount));
        Assert.Null(target.NextFlipperRank);

        Restart();
        Assert.Equal([1, 1, 2], Users.UserFlipperList.Select(flipper => flipper.Rank));
        Assert.Equal(880, Player.UserCoin);
    }

    [Fact]
    public void A_bad_trade_warns_and_changes_nothing()
    {
        // The one valid sale brings 25 coins, hence 1025 at the end. Spare stays owned so that a
        // trade mixing it with a bad partner can show that nothing is taken.
        var spare = Users.EarnUserFlipper(102)!;
        var sold = Users.EarnUserFlipper(102)!;
        Users.SellUserFlipper(sold);
        // In order: a flipper already sold, fodder with a sold one in it, the same fodder twice, a
        // target used as its own fodder, fodder from two groups, and an id without a row. The 301
        // earned for the fifth trade is a valid gain, so it stays in the final list.
        Action[] trades =
        [
            () => Users.SellUserFlipper(sold),
            () => Users.UpgradeUserFlipper(Left, [spare, sold]),
            () => Users.UpgradeUserFlipper(Left, [spare, spare]),
            () => Users.RankUpUserFlipper(spare, [spare]),
            () => Users.RankUpUserFlipper(Left, [spare, .. Earn(301, 1)]),
            () => Users.EarnUserFlipper(999),
        ];
        Array.ForEach(trades, trade => trade());
        Restart();

        // One warning per trade; the count also covers both starts, so neither may warn by itself.
        Assert.Equal(trades.Length, Warnings.Count());
        Assert.Equal(1025, Player.UserCoin);
        Assert.Equal([(102, 1), (102, 1), (102, 1), (301, 1)], Users.UserFlipperList.Select(flipper => (flipper.FlipperId, flipper.Level)));
    }

    [Fact]
    public void Slots_and_marks_are_saved()
    {
        Users.EarnAllFlipper();
        var chosen = Users.UserFlipperList[^1];
        Users.ReadUserFlipper(chosen);
        Users.ToggleUserFlipperIsLocked(chosen);
        Users.EquipUserFlipper(1, chosen);
        Users.EquipUserFlipper(2, null);
        // Slot 2 is empty, so only the flipper in slot 1 adds to the damage: 80 + 10.
        Assert.Equal(90, Runtime.DungeonDamage);

        // A battle needs both flippers, so a slot that is empty at start gets a new starting flipper.
        Restart();
        Assert.Equal((302, false, true, 100), (Left.FlipperId, Left.IsNew, Left.IsLocked, Runtime.DungeonDamage));
        Assert.Equal(102, Users.GetUserFlipperSlot(2)!.UserFlipper!.FlipperId);
        Assert.Contains(Warnings, warning => warning.StartsWith("Flipper slot 2 was empty"));
    }

    /// <summary>
    /// The spread runs the query at once, so the flippers are owned before the trade that receives
    /// the list begins.
    /// </summary>
    List<UserFlipper> Earn(int flipperId, int count) => [.. Enumerable.Range(0, count).Select(_ => Users.EarnUserFlipper(flipperId)!)];
}
