/*
 * Tests the rules of the board: node hits and map levels, coins from nodes, unlocking of maps,
 * slot reward queues and the daily spin. Most expected values come from small configured
 * sequences, so the tests step through them and compare the whole order, including what happens
 * past the end. Refill drives a slot and records its amounts just as a subscribed screen would
 * read them. Restart in the middle of a sequence checks that the position in it is saved.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class BoardTests : RulesTest
{
    [Fact]
    public void Node_hits_become_map_experience_when_the_shot_ends()
    {
        Users.AddPendingNodeHitMapExp();
        Users.AddPendingNodeHitMapExp();
        Assert.Equal(0, FirstMap.Exp);
        // Two hits at 5 each are paid together. The upgrade info then exists but lists no nodes,
        // as no level was gained; applying again with nothing pending clears it to null.
        Users.ApplyPendingNodeHitMapExp();
        Assert.Equal(10, FirstMap.Exp);
        Assert.Null(Runtime.UpgradeMapInfo!.UpgradeNodeInfoList);

        Users.ApplyPendingNodeHitMapExp();
        Assert.Null(Runtime.UpgradeMapInfo);
    }

    [Fact]
    public void Map_levels_upgrade_the_nodes_in_turn()
    {
        var upgrades = Users.EarnMapExp(FirstMap, 999)!.UpgradeNodeInfoList!;
        // Three levels were gained, hence three entries. ToLevel is the node's level after the
        // whole gain, so the first entry for node 2 reads 0 to 2, although its second one starts
        // from 1.
        Assert.Equal([(2, 0, 2), (1, 0, 1), (2, 1, 2)], upgrades.Select(node => (node.NodeId, node.FromLevel, node.ToLevel)));

        Restart();
        // Level 4 is the last, and the experience left over is dropped instead of being kept.
        Assert.Equal((4, 0), (FirstMap.Level, FirstMap.Exp));
        Assert.Equal([1, 2, 0], Users.UserNodeDict.Values.Select(node => node.Level));
    }

    /// <summary>
    /// Only the byte 0 among these triples the payout, from 9 to 27; its neighbour 1 and the
    /// highest byte 255 both give the plain amount.
    /// </summary>
    [Theory]
    [InlineData(0, 27)]
    [InlineData(1, 9)]
    [InlineData(255, 9)]
    public void A_node_pays_whole_coins_times_stake_and_bonus(byte drawn, int coins)
    {
        WearSets(2, 2);
        Users.UpdateLaunchEnergy(2);
        Drawing([drawn], () => Users.EarnNodeReward(Users.GetNodeRewardList(1, 1)));
        Users.CheckUpdateShootMaxCoin();

        Assert.Equal((1000L + coins, coins, coins), (Player.UserCoin, Users.NodeCoinRecordDict[1].RewardAmount, Users.SingleShootMaxCoin));
        Assert.Equal(375, Users.GetMapSlotRewardCoin(1, 21));
    }

    [Fact]
    public void A_map_unlocks_only_once_it_is_pending_and_event_maps_do_not_count()
    {
        // Map 2 is not pending yet, so this call must change nothing; the spin prize stays at the
        // 100 of map 1.
        Users.UnlockUserMap(Users.GetUserMap(2)!);
        Assert.False(Users.IsNextMapUnlocked(1));
        Assert.Equal((1, 100), (Users.GetLastUnlockedMap()!.MapId, Users.GetDailySpinSlotConfig()!.Slot1Coin));

        // Makes the map after this one pending, which is what allows the unlock on the next line
        // to work.
        Users.UpdatePendingUnlockUserMap(FirstMap);
        Users.UnlockUserMap(Users.GetPendingUnlockUserMap(1)!);
        Users.UpdateCurrentMapId(2);
        Restart();
        Assert.Equal((2, 200), (Users.GetLastUnlockedMap()!.MapId, Users.GetDailySpinSlotConfig()!.Slot1Coin));
        Assert.Equal(2, Player.CurrentMap!.MapId);
    }

    [Fact]
    public void The_tutorial_queue_plays_once_then_a_purchased_one_then_the_normal_one_repeats()
    {
        Users.CheckStartIAPSlotRewardQueue(7);
        // The tutorial queue, 11 and 12, goes first even though the purchased queue was started
        // before it.
        Assert.Equal([11, 12, 71], Refill(3));
        Users.CheckStartIAPSlotRewardQueue(7);
        // Neither 6 nor 99 may displace queue 7. After the restart it goes on with 72, then the
        // normal queue alternates between 21 and 22.
        Users.CheckStartIAPSlotRewardQueue(6);
        Users.CheckStartIAPSlotRewardQueue(99);
        Assert.Equal([71], Refill(1));
        Restart();
        Assert.Equal([72, 21, 22, 21], Refill(4));
    }

    /// <summary>
    /// The energy cap is 30, and exactly 30 does not count as above it. The first two of the three
    /// refills use up the tutorial queue, so the last amount is the first from the chosen queue.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 21)]
    [InlineData(true, 30, 31)]
    [InlineData(false, 31, 41)]
    [InlineData(true, 31, 51)]
    public void Login_and_energy_above_the_cap_choose_the_queue(bool connected, int energy, int amount)
    {
        Users.MarkFBConnected(connected);
        Player.UserEnergy = energy;
        Assert.Equal(amount, Refill(3)[^1]);
    }

    [Fact]
    public void A_running_quest_marks_one_slot_and_waits_until_the_mark_is_taken()
    {
        var slot = Users.GetUserSlot(1)!;
        Refill(3);
        Users.StartServerEvent(1);
        Refill(1);
        Assert.Equal(0, slot.QuestExpRarity);
        // More refills pass than the mark needs, yet it stays at 3 and the next countdown does not
        // move until the mark is taken.
        Refill(4);
        Assert.Equal((3, 1), (slot.QuestExpRarity, Player.QuestExpRewardRemainShootCount));

        var notices = Notices(slot);
        Users.UpdateSlot(slot, earnQuestExp: true);
        // The mark has to change before CurrentRarity is announced, since that is when a screen
        // reads the slot.
        Assert.Equal([nameof(slot.QuestExpRarity), nameof(slot.CurrentRarity)], notices);
        Refill(1);
        Assert.Equal((1, 1, 2), (slot.QuestExpRarity, Player.QuestExpSlotRewardQueueIndex, Player.QuestExpRewardRemainShootCount));
    }

    [Fact]
    public void The_three_daily_spin_sequences_each_end_in_their_own_way()
    {
        List<(int Group, int? Bonus, int Jackpot)> seen = [];
        for (var i = 0; i < 5; i++)
        {
            var bonus = Users.GetDailySpinBonusReward();
            seen.Add((Users.GetDailySpinForceGroup(), bonus?.RewardAmount, Users.GetDailySpinJackpotConfig()!.Index));
            Users.UpdateDailySpinForceIndex();
            Users.IncrementDailySpinJackpotIndex();
        }

        // After the third spin the group and the bonus start over, with null meaning no bonus,
        // while the jackpot stays on its last entry, 4.
        Assert.Equal([(2, 10, 1), (3, null, 2), (0, 30, 3), (2, 10, 4), (3, null, 4)], seen);
    }

    /// <summary>The amounts as a screen sees them, which reads the slot when its rarity is announced.</summary>
    List<int> Refill(int times)
    {
        List<int> amounts = [];
        var slot = Users.GetUserSlot(1)!;
        // The amount is read inside the notification, so a slot that announced its rarity before
        // setting the amount would yield the old one here.
        using var watch = slot.Subscribe(() => slot.CurrentRarity, () => amounts.Add(slot.CurrentRewardAmount));
        for (var i = 0; i < times; i++)
        {
            Users.UpdateSlot(slot);
        }

        return amounts;
    }
}
