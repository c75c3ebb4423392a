/*
 * Runs on the shipped configuration instead of the RulesFixture rows, to show that each dungeon
 * level can pay its dungeon and trial rewards and that the items load again without a warning.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class ShippedRowsTests() : RulesTest(shippedRows: true)
{
    [Fact]
    public void Every_fight_of_every_map_pays_items_that_survive_a_restart()
    {
        Users.SkipAllTutorial();
        Users.RunTransaction(() =>
        {
            foreach (var dungeon in Users.DungeonLevelList)
            {
                // Trial rarities 2, 3 and 4, then the dungeon's own reward. The query is lazy, so
                // the rewards are drawn while Assert.All walks it, inside the transaction.
                var rewards = Enumerable.Range(2, 3)
                    .Select(rarity => Users.GetTrialRewardInfo(rarity, dungeon.MapId, dungeon.Level, true))
                    .Append(Users.GetDungeonRewardInfo(dungeon.MapId, dungeon.Level, true));
                Assert.All(rewards, reward => Assert.NotEmpty(reward.UserRuneIdList1.Concat(reward.UserFlipperIdList1)));
            }
        });
        // Copied into a list now, so that the comparison after Restart uses values from before it.
        var runes = Users.UserRuneList.SelectMany(rune => rune.SubStats()).ToList();
        var flippers = Users.UserFlipperList.Count;
        Restart();

        Assert.Equal(runes, Users.UserRuneList.SelectMany(rune => rune.SubStats()));
        Assert.Equal(flippers, Users.UserFlipperList.Count);
        Assert.Empty(Warnings);
    }
}
