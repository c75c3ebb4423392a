/*
 * Turns the update list of a server reply into changes to the player's save, in two phases. The
 * constructor passes each update type to Read, which parses the value and queues actions through
 * Plan or PlanBalance; ApplyToPlayer later runs the queue in order. The Apply methods look up the
 * player's own record, copy the server's values into it and mostly save it through its DAO.
 * Parsing belongs in Read and writing in the queued actions, or an unreadable reply could leave a
 * half-changed save.
 */
using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

/// <summary>
/// The changes that one reply asks for. Making it reads every record and touches nothing, so a reply that turns out unreadable
/// half-way leaves the save as it was. Entries for which the player has no record are skipped.
/// </summary>
sealed class ServerUpdate
{
    /// <summary>
    /// Each action already holds its parsed record, so running it reads no more JSON.
    /// </summary>
    readonly List<Action> _changes = [];

    public ServerUpdate(ServerResult reply)
    {
        State = reply.GetState();
        ServerTimestamp = reply.ServerTimestamp;
        foreach (var type in reply.GetAllKeys())
        {
            Read(type, reply[type]);
        }
    }

    public int State { get; }

    public double ServerTimestamp { get; }

    /// <summary>
    /// Set while reading, not by ApplyToPlayer, so it is available before any change is made; null
    /// when the reply has no session key.
    /// </summary>
    public string? SessionKey { get; private set; }

    /// <summary>
    /// Resolved at each use, so a queued change acts on the user data that is current when it runs,
    /// not when the reply was read.
    /// </summary>
    static UserService Rules => SC.Resolve<UserService>();

    static UserData Player => Rules.UserData;

    public void ApplyToPlayer()
    {
        // Guarded one by one: a screen that fails on a change notice must not keep the rest, or the answer, from arriving.
        foreach (var change in _changes)
        {
            Guard.Run(change);
        }
    }

    /// <summary>
    /// The server sends points in time, while the save keeps seconds left. A timestamp 90 seconds
    /// ahead gives 90 and a past one gives 0, counted from the moment the change is applied.
    /// </summary>
    static int SecondsUntil(double timestamp) => SC.Resolve<IServerClock>().GetRemainTime(timestamp);

    static void Report<T>(T record) => Log.Info($"{record}");

    static void ApplyLastUpdate(LastUpdateData last)
    {
        Player.ServerLastestUpdateKey = last.LastUpdateKey;
        Player.ServerLastestUpdateTimestamp = last.LastUpdateTime;
    }

    static void ApplyAttributes(ServerPlayerData attributes)
    {
        Report(attributes);
        Player.NextEnergyRemainTime = SecondsUntil(attributes.NextEnergyTimestamp);
    }

    static void ApplyMap(ServerMapData entry)
    {
        Report(entry);
        // Goes on only for a map that the player has and that is still locked. An unlocked map is
        // left alone entirely, including its dungeon count.
        if (Rules.GetUserMap(entry.MapId) is not { IsUnlocked: false } map)
        {
            return;
        }

        // An incomplete entry never locks anything; it only updates the dungeon count below.
        if (entry.IsComplete)
        {
            map.PendingUnlock = false;
            map.IsUnlocked = true;
        }
        map.DungeonEntryCount = entry.DungeonEntryCount;
        UserMapDao.Save(map);
    }

    static void ApplyNode(ServerNodeData entry)
    {
        Report(entry);
        if (Rules.GetUserNode(entry.NodeId) is not { } node)
        {
            return;
        }

        // UpdateNodeLevel runs only for a real change of level, and after the new level is set,
        // because it receives the node itself. The save follows in either case.
        if (node.Level != entry.Level)
        {
            node.Level = entry.Level;
            Rules.UpdateNodeLevel(node);
        }
        UserNodeDao.Save(node);
    }

    static void ApplyPet(ServerPetData entry)
    {
        if (Rules.GetUserPet(entry.PetId) is not { } pet)
        {
            return;
        }

        if (pet.Level != entry.Level)
        {
            pet.Level = entry.Level;
            Rules.UpdatePetLevel(pet);
        }
        pet.FeedCooldownRemainTime = SecondsUntil(entry.NextFeedTimestamp);
        pet.ActiveSkillRemainTime = SecondsUntil(entry.NextActiveSkillTimestamp);
        // Either timer keeps the pet active: 0 seconds of skill and 120 of feeding cooldown give
        // true, and only two expired timers give false. Both must be set before this line.
        pet.IsActive = pet.ActiveSkillRemainTime > 0 || pet.FeedCooldownRemainTime > 0;
        UserPetDao.Save(pet);
    }

    static void ApplyStoreProduct(ServerStoreProduct entry)
    {
        if (Rules.GetUserStoreProduct(entry.StoreProductId) is { } product)
        {
            product.PurchaseCount = entry.PurchaseCount;
            UserStoreProductDao.Save(product);
        }
        Report(entry);
    }

    static void ApplyEvent(ServerEventData entry)
    {
        // Found by type, not by id, so an event with a new id takes over the record of the
        // previous one of its type.
        if (Rules.GetUserEventByEventType(entry.EventType) is { } userEvent)
        {
            userEvent.QuestExp = entry.QuestExp;
            userEvent.EventId = entry.EventId;
            userEvent.Level = entry.Level;
            userEvent.RemainTime = SecondsUntil(entry.EventFinishTimestamp);
            UserEventDao.Save(userEvent);
        }
    }

    static void ApplyChestSequence(ServerChestSeq entry)
    {
        if (Rules.GetUserChestSequence(entry.Seq) is { } sequence)
        {
            sequence.CurrentIndex = entry.Index;
            UserChestSequenceDao.Save(sequence);
        }
        Report(entry);
    }

    void Read(string type, JsonElement value)
    {
        // An unknown type matches no case and is ignored, so the server can send new ones without
        // breaking the reading of the rest.
        switch (type)
        {
            case ServerCode.CoinStr:
                PlanBalance(value.ToLong(), coins => Player.UserCoin = coins);
                break;
            case ServerCode.GemStr:
                PlanBalance(value.ToInt(), gems => Player.UserGem = gems);
                break;
            case ServerCode.EnergyStr:
                PlanBalance(value.ToInt(), energy => Player.UserEnergy = energy);
                break;
            case ServerCode.UserSessionKeyDataField:
                // Kept at once for the caller; the queued action logs only the label, not the key.
                SessionKey = value.ToText();
                Plan(["UserSessionKeyDataField:"], Report);
                break;
            case ServerCode.UserLastUpdateKeyDataField:
                // A single record is wrapped in a list so that it can go through Plan like the
                // others.
                Plan([new LastUpdateData(value)], ApplyLastUpdate);
                break;
            case ServerCode.UserAttributeDataField:
                Plan([new ServerPlayerData(value)], ApplyAttributes);
                break;
            case ServerCode.UserMapDataField:
                Plan(new ServerCBMapData(value).List, ApplyMap);
                break;
            case ServerCode.UserNodeDataField:
                Plan(new ServerCBNodeData(value).List, ApplyNode);
                break;
            case ServerCode.UserPetDataField:
                Plan(new ServerCBPetData(value).List, ApplyPet);
                break;
            case ServerCode.UserStoreProductDataField:
                Plan(new ServerCBStoreProduct(value).List, ApplyStoreProduct);
                break;
            case ServerCode.UserEventDataField:
                Plan(new ServerCBEventData(value).ServerEventDataList, ApplyEvent);
                break;
            case ServerCode.UserChestSeqDataField:
                Plan(new ServerCBChestSeq(value).List, ApplyChestSequence);
                break;
            case ServerCode.UserBonusCardConfigDataField:
                // These entries are logged and change nothing in the save.
                Plan(new ServerCBBonusCardConfigData(value).List, Report);
                break;
            case ServerCode.EarnRewardResult:
                // Only checked: the balances that it led to come as updates of their own.
                _ = new ServerEarnRewardResult(value);
                break;
        }
    }

    /// <summary>
    /// Queues one action per entry, so that the guard in ApplyToPlayer confines a failure to that
    /// entry: if the second of three nodes throws, the third is still applied.
    /// </summary>
    void Plan<T>(List<T> entries, Action<T> apply) => _changes.AddRange(entries.Select(entry => new Action(() => apply(entry))));

    /// <summary>
    /// The balance is the new total, not a difference. Each one saves the player by itself, so a
    /// reply with coins and gems saves twice.
    /// </summary>
    void PlanBalance<T>(T balance, Action<T> set) => _changes.Add(() =>
    {
        set(balance);
        UserDataDao.Save(Player);
    });
}
