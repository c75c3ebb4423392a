/*
 * Checks that the slot tables fit together: the queues that other tables point to have rows, each
 * map places all five slots and can pay the coins on offer, and the daily spin tables are
 * numbered. Prove takes the queues first, then runs ProveMap once per map id, then the daily spin.
 * The steps share only the tables and the report, so none relies on the result of another.
 */
namespace Lagoon.Workbench;

/// <summary>The exit slots, their queues, frenzy prizes and the daily spin.</summary>
sealed class SlotInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    const int SlotCount = 5;

    /// <summary>
    /// Type and rarity are compared as a pair, so Coin of rarity 4 is a stray although both values
    /// occur in the list. The last entry adds Trial for rarities 2, 3 and 4.
    /// </summary>
    static readonly (string Type, int Rarity)[] RewardsWithArt =
    [
        (SlotRewardType.Coin, 1), (SlotRewardType.Coin, 2), (SlotRewardType.Coin, 3),
        (SlotRewardType.Energy, 3), (SlotRewardType.Gem, 4), (SlotRewardType.Frenzy, 4),
        .. TrialRarities.Select(rarity => (SlotRewardType.Trial, rarity)),
    ];

    public override void Prove()
    {
        ProveQueues();
        foreach (var mapId in MapIds)
        {
            ProveMap(mapId);
        }
        ProveDailySpin();
    }

    void ProveQueues()
    {
        var rows = Tables.SlotRewardQueues;
        // Queue 0 is dropped only for store products, where it counts as no queue. A 0 in one of
        // the four slot_config columns stays in the list and needs rows of its own.
        int[] named =
        [
            RewardQueue.Tutorial,
            .. Tables.SlotConfigs.SelectMany(row =>
                new[] { row.RewardQueue, row.NoFBRewardQueue, row.FullEnergyRewardQueue, row.NoFBFullEnergyRewardQueue }),
            .. Tables.StoreProducts.Select(row => row.IAPSlotRewardQueue).Where(queue => queue != 0),
        ];
        ExpectRows("slot_config", UpTo(SlotCount), Tables.SlotConfigs.Select(row => row.Slot));
        ExpectRows("slot_reward_queue", named, rows.Select(row => row.RewardQueue));
        foreach (var queue in rows.GroupBy(row => row.RewardQueue))
        {
            ExpectNumbered($"slot queue {queue.Key}", queue.Select(row => row.Index));
            ExpectOnly($"a reward of slot queue {queue.Key}", queue.Select(row => (row.SlotRewardType, row.Rarity)), RewardsWithArt);
            Expect(queue.All(row => row.RewardAmount >= 1), $"every reward of slot queue {queue.Key} needs an amount");
        }

        var tutorial = rows.FindAll(row => row.RewardQueue == RewardQueue.Tutorial);
        // Only indexes 1 to 5 count here, as many as there are slots: a trial at index 6 does not
        // satisfy this, while the frenzy below may stand anywhere in the queue.
        Expect(
            tutorial.Any(row => row.Index <= SlotCount && row.SlotRewardType == SlotRewardType.Trial),
            "the opening board shows no trial");
        Expect(tutorial.Any(row => row.SlotRewardType == SlotRewardType.Frenzy), "the tutorial queue has no frenzy");
        Expect(rows.Any(row => row.SlotRewardType == SlotRewardType.Gem), "no slot pays gems");
        ExpectNumbered("quest_exp_slot_reward_queue", Tables.QuestExpSlotRewardQueues.Select(row => row.Index));
        Expect(Tables.QuestExpSlotRewardQueues.All(row => row.RequireShootCount >= 1), "a quest mark must take at least one shot");
    }

    void ProveMap(int mapId)
    {
        var places = Tables.SlotIndexes.FindAll(row => row.MapId == mapId);
        ExpectRows($"slot_index of map {mapId}", UpTo(SlotCount), places.Select(row => row.Slot));
        ExpectDistinct($"slot_index of map {mapId}", places.Select(row => row.Index));

        // Coin amounts from queues and videos are pooled, and every map needs a row for each of
        // them. A row whose FinalRewardAmount is 0 is filtered out and so reported as missing.
        var offers = Tables.SlotRewardQueues.Select(row => (row.SlotRewardType, row.RewardAmount))
            .Concat(Tables.VideoSlotRewards.Select(row => (row.SlotRewardType, row.RewardAmount)));
        ExpectRows(
            $"map_slot_reward_coin of map {mapId}",
            offers.Where(offer => offer.SlotRewardType == SlotRewardType.Coin).Select(offer => offer.RewardAmount),
            Tables.MapSlotRewardCoins.Where(row => row.MapId == mapId && row.FinalRewardAmount > 0).Select(row => row.RewardAmount));

        var prizes = Tables.FrenzySlotCoinConfigs.FindAll(row => row.MapId == mapId);
        // All holds for an empty list, so it takes the count to catch a map without prizes.
        Expect(
            prizes.Count > 0 && prizes.All(row => row.Coin > 0 && row.Count > 0),
            $"map {mapId} needs frenzy prizes with coins and copies");
        ExpectDistinct($"frenzy_slot_coin_config of map {mapId}", prizes.Select(row => row.Coin));
    }

    void ProveDailySpin()
    {
        var bonuses = Tables.DailySpinBonusRewards;
        ExpectNumbered("daily_spin_slot_config", Tables.DailySpinSlotConfigs.Select(row => row.UnlockMapCount));
        ExpectNumbered("daily_spin_jackpot_config", Tables.DailySpinJackpotConfigs.Select(row => row.Index));
        ExpectNumbered("daily_spin_force_sequence", Tables.DailySpinForceSequences.Select(row => row.Index));
        // Limits the groups to 0 to 3, but does not require that each of them occurs.
        ExpectOnly("a daily spin force group", Tables.DailySpinForceSequences.Select(row => row.Group), [0, 1, 2, 3]);
        ExpectNumbered("daily_spin_bonus_reward", bonuses.Select(row => row.Index));
        ExpectOnly("a daily spin bonus", bonuses.Select(row => row.RewardType), [.. Currencies, RewardType.DailySpinEnergy]);
        Expect(bonuses.All(row => row.RewardAmount > 0), "every daily spin bonus needs an amount");
    }
}
