/*
 * Turns game actions into server requests, or settles them on the local player data when no
 * request is to go out. Many methods pass their keys to TrySend, which returns false while
 * ShouldAccessServer is false, that is offline or before the opening tutorial is finished; the
 * method then applies its local effect, if it has one, and usually reports SUCCESS through
 * Succeed. SendPlayerData and GetServerTimestamp test IsServer alone, so they go online during the
 * tutorial too. Once a request is out, its reply brings the new player data and answers the
 * callback, so the local effect must not run as well.
 */
namespace Tarlo.ZUB.ServerService;

// Each call: the request that goes out online, and what happens in its place offline.
public sealed partial class ZUBServerService
{
    const int FirstMapId = 1;
    const int AllStars = 3;

    public void SendPlayerData(ServerResponseCallback? cb)
    {
        if (!IsServer)
        {
            Succeed(cb);
            return;
        }

        // Starts from Parameters and not from getDefaultParameter, so the session and retry keys
        // are not part of this request.
        var parameters = Parameters(("coin", Rules.UserData.UserCoin), ("energy", Rules.UserData.UserEnergy));
        // The pattern skips null entries and nodes without Node data, as well as nodes at level 1
        // or below and those of other maps. A node with ID 12 at level 3 goes out as
        // "node_level_12" with the value 3.
        foreach (var node in Rules.UserNodeDict.Values.Where(node => node is { Level: > 1, Node.MapId: FirstMapId }))
        {
            parameters[$"node_level_{node.NodeId}"] = node.Level;
        }
        Send(ServerCall.SendPlayerData, parameters, cb);
    }

    public void GetServerTimestamp(ServerResponseCallback? cb)
    {
        if (IsServer)
        {
            Send(ServerCall.GetServerTimestamp, getDefaultParameter(), cb);
        }
        else
        {
            Succeed(cb);
        }
    }

    public void OpenMap(int mapId, ServerResponseCallback? cb)
    {
        if (!TrySend(ServerCall.OpenMap, cb, ("map_id", mapId)))
        {
            Succeed(cb);
        }
    }

    public void WatchVideo(
        string earnCurrencyType, int earnCurrencyAmount, long minStealCoin, long maxStealCoin, ServerResponseCallback? cb) =>
        TrySend(
            ServerCall.WatchVideo, cb, ("earn_currency_type", earnCurrencyType), ("earn_currency_amount", earnCurrencyAmount),
            ("steal_min_coin", minStealCoin), ("steal_max_coin", maxStealCoin));

    public void UpgradeNode(int nodeId, ServerResponseCallback? cb)
    {
        if (!TrySend(ServerCall.UpgradeNode, cb, ("node_id", nodeId)))
        {
            Succeed(cb);
        }
    }

    public void SlotEarnReward(
        int nodeCoin, string slotRewardType, int slotRewardAmount, int energyMultiplier, long minStealCoin, long maxStealCoin,
        ServerResponseCallback? cb)
    {
        // The amount and the multiplier go out as separate keys, while the local branch below has
        // to multiply them itself.
        if (TrySend(
            ServerCall.SlotEarnReward, cb, ("node_coin", nodeCoin), ("slot_reward_type", slotRewardType),
            ("slot_reward_amount", slotRewardAmount), ("launch_energy", energyMultiplier),
            ("steal_min_coin", minStealCoin), ("steal_max_coin", maxStealCoin)))
        {
            return;
        }

        // Energy and frenzy coins are credited by the map screen; crediting them here would pay twice.
        Log.Info($"earn slot reward - {slotRewardType} {slotRewardAmount}");
        // Works on the plain amount: 5 gems with a multiplier of 3 credit 15. A reward type
        // without a case changes nothing here and still answers SUCCESS.
        switch (slotRewardType)
        {
            case SlotRewardType.Gem:
                Rules.EarnGem(slotRewardAmount * energyMultiplier);
                break;
            case SlotRewardType.Coin:
                // The cast comes before the multiplication, so the product is computed in 64 bits;
                // 1,000,000,000 coins times 3 would not fit in an int.
                Rules.EarnCoin((long)Rules.GetMapSlotRewardCoin(Rules.UserData.CurrentMapId, slotRewardAmount) * energyMultiplier);
                break;
            case SlotRewardType.Frenzy:
                Rules.CheckCompleteQuestTask(QuestTaskType.Frenzy);
                break;
        }
        Succeed(cb);
    }

    public void FinishDungeon(int mapId, int star, ServerResponseCallback? cb)
    {
        if (!TrySend(ServerCall.FinishDungeon, cb, ("star", star)))
        {
            // Only exactly 3 stars count for the Dungeon3Star task; 2, 0 or any other value counts
            // for DungeonNon3Star.
            Rules.CheckCompleteQuestTask(star == AllStars ? QuestTaskType.Dungeon3Star : QuestTaskType.DungeonNon3Star);
            Succeed(cb);
        }
    }

    public void GetAttackTargetInfo(string playerId, ServerResponseCallback? cb) =>
        TrySend(ServerCall.GetAttackTargetInfo, cb, ("player_id", playerId));

    public void AttackPlayer(string playerId, int nodeId, int attackState, int earnCoin, ServerResponseCallback? cb)
    {
        if (!TrySend(
            ServerCall.AttackPlayer, cb, ("target_player_id", playerId), ("node_id", nodeId), ("attack_state", attackState),
            ("earn_coin", earnCoin)))
        {
            // Settled locally, an attack changes only the player's own coins, by the amount the
            // caller worked out; the target, the node and the attack state have no effect here.
            Rules.EarnCoin(earnCoin);
            Succeed(cb);
        }
    }

    public void StealPlayer(string playerId, long playerLoseCoin, long earnCoin, bool isPerfectSteal, ServerResponseCallback? cb)
    {
        if (ShouldAccessServer)
        {
            Send(ServerCall.StealPlayer, parameters: null, cb);
        }
        else
        {
            Succeed(cb);
        }
    }

    public void FeedPet(int petId, ServerResponseCallback? cb)
    {
        if (TrySend(ServerCall.FeedPet, cb, ("pet_id", petId)))
        {
            return;
        }

        // An unknown pet, or one whose skill cannot be cast now, is passed over without an error,
        // and the caller still gets SUCCESS.
        if (Rules.GetUserPet(petId) is { } pet && Rules.CanCastActiveSkill(pet))
        {
            Rules.CastActiveSkill(pet);
        }
        Succeed(cb);
    }

    public void EquipPet(int petId, ServerResponseCallback? cb)
    {
        // The pet is looked up only after TrySend has declined, so online the local data waits for
        // the reply; an unknown pet changes nothing.
        if (!TrySend(ServerCall.EquipPet, cb, ("pet_id", petId)) && Rules.GetUserPet(petId) is { } pet)
        {
            Rules.EquipPet(pet);
        }
    }

    public void PurchaseDailyDeal(
        string purchaseType, int purchaseCost, string rewardType, int rewardReferenceId, int rewardAmount, ServerResponseCallback? cb)
    {
        if (TrySend(
            ServerCall.PurchaseDailyDeal, cb, ("purchase_type", purchaseType), ("purchase_cost", purchaseCost), ("reward_type", rewardType),
            ("reward_referenceId", rewardReferenceId), ("reward_amount", rewardAmount)))
        {
            return;
        }

        Pay(purchaseType, purchaseCost);
        Rules.EarnCurrency(rewardType, rewardAmount);
        // Fills just the field that matches the reward type: 50 gems give Gem 50 with Coin and
        // Energy 0, and another reward type leaves all three at 0. The object initializer bypasses
        // the JSON constructor, so the card and chest lists of this result are null, not empty.
        var earned = new ServerEarnRewardResult
        {
            Coin = rewardType == RewardType.Coin ? rewardAmount : 0,
            Gem = rewardType == RewardType.Gem ? rewardAmount : 0,
            Energy = rewardType == RewardType.Energy ? rewardAmount : 0,
        };
        cb?.Invoke(ServerResponseIndex.SUCCESS, new() { [ServerCode.EarnRewardResult] = earned });
    }

    public void PurchaseStoreProduct(int storeProductId, ServerResponseCallback? cb)
    {
        if (TrySend(ServerCall.PurchaseStoreProduct, cb, ("store_product_id", storeProductId)))
        {
            return;
        }
        // Checked before anything is paid or counted, so an unknown product leaves the player data
        // as it was.
        if (Rules.GetStoreProduct(storeProductId) is not { } product)
        {
            Log.Warning($"store product {storeProductId} not found!");
            cb?.Invoke(ServerResponseIndex.ERROR_DATA_INCONSISTANCE, null);
            return;
        }

        Pay(product.PurchaseType, (int)product.PurchaseCost);
        Rules.UpdatePurchaseCount(storeProductId);
        // TrySend also declines during the tutorial, so this point is reached in online mode too.
        // The purchase is then paid and counted, but its reward group is not granted here.
        if (Rules.IsInitTutorialFinished())
        {
            Rules.EarnRewardGroup(product.RewardGroup, _ => { });
        }
        Succeed(cb);
    }

    public void CollectCardSetReward(int cardSetId, ServerResponseCallback? cb)
    {
        if (!TrySend(ServerCall.CollectCardSetReward, cb, ("card_set_id", cardSetId)))
        {
            Succeed(cb);
        }
    }

    /// <summary>
    /// The result is null, so a caller that needs data from a call has to get it elsewhere, as
    /// PurchaseDailyDeal does by invoking its callback itself.
    /// </summary>
    static void Succeed(ServerResponseCallback? cb) => cb?.Invoke(ServerResponseIndex.SUCCESS, null);

    /// <summary>
    /// Deducts only coins and gems; any other purchase type passes through without touching the
    /// player's balance.
    /// </summary>
    static void Pay(string purchaseType, int cost)
    {
        if (purchaseType is PurchaseType.Coin or PurchaseType.Gem)
        {
            Rules.SpendCurrency(purchaseType, cost);
        }
    }

    /// <summary>Sends the call with its own keys after the common ones; false when it is to be settled here instead.</summary>
    bool TrySend(ServerCall call, ServerResponseCallback? cb, params ReadOnlySpan<(string Key, object? Value)> own)
    {
        // Declines before it touches the waiting callback or builds a request, which leaves the
        // caller free to settle the action and answer cb itself.
        if (!ShouldAccessServer)
        {
            return false;
        }

        // The dictionary is built from a sequence of pairs and throws on a duplicate, so a call's
        // own keys must not repeat "session_key", "last_history_index" or "retry_key".
        Send(call, new(getDefaultParameter().Concat(Parameters(own))), cb);
        // True means only that the request was handed over; whether it worked is told later
        // through cb.
        return true;
    }
}
