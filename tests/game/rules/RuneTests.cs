/*
 * Covers runes from the draw of their sub stats through upgrades and set bonuses to the battle
 * values in Runtime. Where chance matters, Drawing scripts the random bytes and fails if the code
 * takes more or fewer, so these tests also fix the number and order of draws. WearSets fills the
 * slots from 1 upward with runes whose main stat leaves damage and critical hits alone, which lets
 * the set bonuses be read directly from the totals.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class RuneTests : RulesTest
{
    /// <summary>
    /// A byte of 0 picks the lowest value or first candidate of a draw, and 255 the highest or
    /// last, however many there are.
    /// </summary>
    const byte First = 0;
    const byte Last = 255;

    [Fact]
    public void A_new_rune_draws_distinct_sub_stats_other_than_its_main_stat()
    {
        // The first byte draws the count, here 2 from the range 1 to 2. The pool holds stats 1, 3
        // and 9; 1 is the main stat and drops out, so the first pick is 3 and the next, from what
        // is left, is 9.
        Drawing([Last, First, First], () => Users.EarnUserRune(1011, 2));
        // The count is now 1, and the last candidate is 9.
        Drawing([First, Last], () => Users.EarnUserRune(1011, 2));
        // Rarity 1 has no rows for a count and yields no sub stats, but one byte is still taken.
        Drawing([Last], () => Users.EarnUserRune(1032, 1));
        Restart();

        Assert.Equal([[3, 9], [9], []], Users.UserRuneList.Select(rune => rune.OwnedSubStatIds()));
    }

    [Fact]
    public void Levels_add_sub_stats_then_strengthen_them_and_all_of_it_reaches_the_battle()
    {
        // The rune has main stat 1 and a known sub stat 3, which leaves 9 as the one stat that can
        // be added.
        var rune = Users.EarnSpecificUserRune(1011, 2, [StatId.CritChanceAdd])!;
        var fodder = Users.EarnUserRune(1032, 1)!;
        Users.EquipUserRune(1, rune);
        // The fodder is worth 100 exp, which pays for four levels at 25 each.
        Assert.Equal(5, Users.GetUpgradeRuneTargetLevel(rune, 100).Level);

        // One byte per level gained. The first adds stat 9 at 30; the rest strengthen stat 3, then
        // 9, then 3 again, each time by the pool amount. Stat 9 ends at 60 and stat 3 at 0.125 * 3
        // = 0.375.
        var info = Drawing([First, First, Last, First], () => Users.UpgradeUserRune(rune, [fodder]));

        // A stat added during this upgrade is reported as new with its final amount, and not a
        // second time among the strengthened ones.
        Assert.Equal([(9, 60f)], info.NewSubStatIdList.Zip(info.NewSubStatAmountList));
        Assert.Equal(
            [(3, 0.125f, 0.375f)],
            info.UpgradeSubStatIdList.Zip(info.UpgradeFromSubStatAmountList, info.UpgradeToSubStatAmountList));
        Assert.Equal([fodder.UserRuneId], info.FodderUserRuneIdList);
        // The main stat is worth 20 + 4 * 5 = 40 at level 5, so damage is 100 + 40; stat 9 lifts
        // the 300 HP by 60.
        Assert.Equal((140, 0.375f, 360), (Runtime.DungeonDamage, Runtime.DungeonCritChance, Runtime.TotalDungeonSelfHP));

        Restart();
        Assert.Equal((140, 0.375f, 360), (Runtime.DungeonDamage, Runtime.DungeonCritChance, Runtime.TotalDungeonSelfHP));
        // Selling would bring 40 + 4 * 10 = 80 coins.
        Assert.Equal((995L, 80), (Player.UserCoin, Users.GetRuneSellCoin(Assert.Single(Users.UserRuneList))));
    }

    [Fact]
    public void Set_bonuses_reach_the_battle_values_when_completed_restarted_and_broken()
    {
        // Two runes of set 1 raise the damage of 100 by half, and four add 0.25 critical chance.
        // Taking off the fourth ends only the second bonus. The last WearSets replaces slots 1 and
        // 2, so slot 3 keeps a lone rune of set 1 and no pair remains.
        WearSets(1, 1, 1, 1);
        Assert.Equal((150, 0.25f), (Runtime.DungeonDamage, Runtime.DungeonCritChance));
        Restart();
        Assert.Equal((150, 0.25f), (Runtime.DungeonDamage, Runtime.DungeonCritChance));
        Users.EquipUserRune(4, null);
        Assert.Equal((150, 0f), (Runtime.DungeonDamage, Runtime.DungeonCritChance));
        WearSets(2, 3);
        Assert.Equal((100, 0f), (Runtime.DungeonDamage, Runtime.DungeonCritChance));
    }

    /// <summary>
    /// Two runes give a set's first skill and four give both; a third adds nothing. The first skill
    /// of set 3 has amount 0: it is still listed for three runes, but left out once the full set
    /// brings skill 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new int[0])]
    [InlineData(new[] { 2, 1, 1, 2 }, new[] { 2, 201 })]
    [InlineData(new[] { 2, 2, 2, 2 }, new[] { 2, 1101 })]
    [InlineData(new[] { 3, 3, 3, 1 }, new[] { 101 })]
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 1 })]
    public void Pairs_and_full_sets_give_their_skills_and_only_a_full_set_drops_an_empty_one(int[] sets, int[] skills)
    {
        WearSets(sets);
        Assert.Equal(skills, Runtime.RuneSetSkillInfoList.Select(bonus => bonus.SkillId));
    }

    [Fact]
    public void New_marks_clear_by_slot_and_a_sold_rune_is_gone()
    {
        // Slot 4 reads as new only if rune 1035 is among those earned, as no other row fits that
        // slot. Slot 3 has no rune at all.
        Users.EarnRandomRune(Users.RuneDict.Count);
        Users.ReadAllUserRune(2);
        // This rune is new and fits slot 2, so slot 2 would read as new again if the sale left it
        // behind. It brings 15 coins.
        Users.SellUserRune(Users.EarnUserRune(1032, 1)!);
        Restart();

        Assert.Equal([true, false, false, true], Enumerable.Range(1, 4).Select(Users.HasNewRuneAndEmptySlot));
        Assert.Equal((1015L, Users.RuneDict.Count), (Player.UserCoin, Users.UserRuneList.Count));
        // Slot 0 stands for all slots.
        Users.ReadAllUserRune(0);
        Assert.DoesNotContain(Users.UserRuneList, rune => rune.IsNew);
    }

    /// <summary>
    /// Stats 2, 3 and 8 are shown as percentages with at most one decimal, stats 1 and 9 as plain
    /// numbers. The exact tie of 6.25 percent reads as 6.2.
    /// </summary>
    [Theory]
    [InlineData(3, 0.05f, "5%")]
    [InlineData(2, 0.15f, "15%")]
    [InlineData(8, 0.1254f, "12.5%")]
    [InlineData(8, 0.0625f, "6.2%")]
    [InlineData(1, 12f, "12")]
    [InlineData(9, 2.5f, "2.5")]
    public void Fractions_read_as_percentages(int statId, float amount, string text) =>
        Assert.Equal(text, Users.GetStatAmountText(statId, amount));
}
