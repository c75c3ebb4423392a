/*
 * Tests what a finished dungeon or trial pays out: currencies, flippers, runes and reported
 * experience. Where the result depends on chance, the call runs inside Drawing with a fixed list
 * of random bytes, so the order in which the rules draw is part of what is tested. The reward
 * lists hold ids of items the user now owns, and the two helpers at the end turn them into
 * catalogue ids.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class BattleRewardTests : RulesTest
{
    [Fact]
    public void A_loss_pays_the_loot_and_draws_nothing()
    {
        WearSets(2, 2);
        Users.UpdateLaunchEnergy(2);
        Users.DungeonEarnCoin(40);
        Users.DungeonEarnGem(3);
        // The empty byte list states that a loss draws nothing. The 40 coins become 120, times the
        // stake of 2 and a bonus of 1.5, while the 3 gems get the stake alone and become 6.
        var reward = Drawing([], () => Users.GetDungeonRewardInfo(1, 1, winDungeonReward: false));

        Assert.Equal((120, 6, 0), (reward.RewardCoin, reward.RewardGem, reward.RewardPlayerExp));
        Assert.Equal((1120L, 106), (Player.UserCoin, Player.UserGem));
    }

    [Fact]
    public void Caps_run_out_and_refill_across_the_batches_of_a_double_stake()
    {
        // Per item: the count, the row (twice when the caps had run out), then a key per flipper, or the rune and its sub-stat count.
        byte[] firstBatch = [0, 0, 9, 9, 0, 0, 0, 0, 0, 0, 0, 9, 8, 0];
        byte[] secondBatch = [0, 0, 0, 0, 0, 0, 255, 0, 0, 0, 255, 1, 2, 0];
        Users.UpdateLaunchEnergy(2);
        var reward = Drawing([.. firstBatch, .. secondBatch], () => Users.GetDungeonRewardInfo(1, 1, winDungeonReward: true));

        Assert.Equal([[301, 302], [301]], new[] { FlipperKinds(reward.UserFlipperIdList1), FlipperKinds(reward.UserFlipperIdList2) });
        Assert.Equal([[11], [11, 11]], new[] { RuneKinds(reward.UserRuneIdList1), RuneKinds(reward.UserRuneIdList2) });
        // The call only reports the 40 experience; the player's own count is still 0 afterwards.
        Assert.Equal((40, 0), (reward.RewardPlayerExp, Player.PlayerExp));
    }

    [Fact]
    public void The_item_count_is_drawn_again_before_every_item()
    {
        // Without this the trial would hand out the fixed tutorial runes, as the next test shows,
        // instead of drawing.
        Users.SkipAllTutorial();
        // In the layout noted above, the first four bytes make one rune and the fifth is a fresh
        // count. Its 0 ends the batch after that rune, although the first count was 255.
        var reward = Drawing([255, 0, 0, 0, 0], () => Users.GetTrialRewardInfo(2, 1, 1, winTrialReward: true));
        Assert.Equal([21], RuneKinds(reward.UserRuneIdList1));
    }

    [Fact]
    public void The_tutorial_runes_stop_once_the_first_slot_is_filled()
    {
        var first = Users.GetTrialRewardInfo(2, 1, 1, winTrialReward: true);
        Assert.Equal([1011, 1032, 1035], RuneKinds(first.UserRuneIdList1));

        Users.EquipUserRune(1, Users.GetUserRune(first.UserRuneIdList1[0]));
        var second = Users.GetTrialRewardInfo(2, 1, 1, winTrialReward: true);
        // This trial draws freely, so the number of runes may vary; Distinct checks only their
        // kind.
        Assert.Equal([21], RuneKinds(second.UserRuneIdList1).Distinct());
    }

    [Fact]
    public void A_level_with_nothing_to_draw_grants_nothing()
    {
        // Level 2 yields nothing and goes on without a complaint, whereas level 3 has no reward
        // entry and logs an error.
        Users.GetDungeonRewardInfo(1, 2, winDungeonReward: true);
        var errors = Host.ExpectErrors(() => Users.GetDungeonRewardInfo(1, 3, winDungeonReward: true));

        Assert.Equal(["no dungeon reward found for map id 1 dungeon level 3"], errors);
        Assert.Empty(Users.UserRuneList);
    }

    /// <summary>
    /// Looks each id up among the user's runes, so a reward that was listed but never stored fails
    /// here too.
    /// </summary>
    List<int> RuneKinds(List<int> ids) => ids.ConvertAll(id => Users.GetUserRune(id)!.RuneId);

    List<int> FlipperKinds(List<int> ids) => ids.ConvertAll(id => Users.GetUserFlipper(id)!.FlipperId);
}
