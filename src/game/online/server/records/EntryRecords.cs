/*
 * Reads single entries of the server's list updates into read-only records, which the list types
 * build one per array element. The property initializers take their values while the record is
 * constructed, so an entry that cannot be read fails there and the reply is not applied. The JSON
 * element itself is not kept, and ToString gives the text for logs.
 */
using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

// The entries of the list updates. Every key is required.

public readonly struct ServerMapData(JsonElement json)
{
    public int MapId { get; } = json.Int("map_id");
    public bool IsComplete { get; } = IsSet(json.Required("is_complete"));
    public int DungeonEntryCount { get; } = json.Int("dungeon_entry_count");

    public override string ToString() => $"map id:{MapId} is complete:{IsComplete} dungeon entry count:{DungeonEntryCount}";

    /// <summary>
    /// Accepts the flag as a number or as a boolean: 1 and true are set, while 0, -1 and false are
    /// not.
    /// </summary>
    static bool IsSet(JsonElement flag) => flag.ValueKind == JsonValueKind.Number ? flag.ToInt() > 0 : flag.ToBool();
}

/// <summary>
/// default(ServerNodeData) skips these initializers and holds zeros without having read any JSON;
/// the other structs here behave the same way.
/// </summary>
public readonly struct ServerNodeData(JsonElement json)
{
    public int NodeId { get; } = json.Int("node_id");
    public int Level { get; } = json.Int("level");
    public int CurrentHitCount { get; } = json.Int("current_hit_count");
    public int CurrentStealWeight { get; } = json.Int("current_steal_weight");

    public override string ToString() =>
        $"node id:{NodeId} level:{Level} current hit count:{CurrentHitCount} current steal weight:{CurrentStealWeight}";
}

public readonly struct ServerPetData(JsonElement json)
{
    public int PetId { get; } = json.Int("pet_id");
    public int Level { get; } = json.Int("level");
    public double NextFeedTimestamp { get; } = json.Timestamp("next_feed_timestamp");
    public double NextActiveSkillTimestamp { get; } = json.Timestamp("next_active_skill_timestamp");

    public override string ToString() =>
        $"pet id:{PetId} level:{Level} next feed timestamp:{NextFeedTimestamp} next_active skill timestamp:{NextActiveSkillTimestamp}";
}

/// <summary>
/// A class, unlike the other entries, so a variable of this type can be null and copies of it share
/// one object.
/// </summary>
public sealed class ServerStoreProduct(JsonElement json)
{
    public int StoreProductId { get; } = json.Int("store_product_id");
    public int PurchaseCount { get; } = json.Int("purchase_count");

    public override string ToString() => $"storeProductId:{StoreProductId} purchaseCount:{PurchaseCount}";
}

public readonly struct ServerEventData(JsonElement json)
{
    public int EventType { get; } = json.Int("event_type");

    /// <summary>The server sends it under "quantity".</summary>
    public int EventId { get; } = json.Int("quantity");
    public int Level { get; } = json.Int("level");
    public int QuestExp { get; } = json.Int("quest_exp");
    public double EventFinishTimestamp { get; } = json.Timestamp("event_finish_timestamp");

    /// <summary>
    /// Leaves out Level and QuestExp, so a wrong value in either does not show in this text.
    /// </summary>
    public override string ToString() => $"event type:{EventType} eventId:{EventId} event finish timestamp:{EventFinishTimestamp}";
}

public readonly struct ServerChestSeq(JsonElement json)
{
    public int Seq { get; } = json.Int("seq");
    public int Index { get; } = json.Int("index");

    public override string ToString() => $"seq:{Seq} index:{Index}";
}

/// <summary>
/// "quantity" is a real count here, while ServerEventData reads an event ID from the same key, so
/// the two cannot share a reader.
/// </summary>
public readonly struct ServerCardData(JsonElement json)
{
    public int CardId { get; } = json.Int("card_id");
    public int Quantity { get; } = json.Int("quantity");

    public override string ToString() => $"card id:{CardId} quantity:{Quantity}";
}

public readonly struct ServerCardSetData(JsonElement json)
{
    public int CardSetId { get; } = json.Int("card_set_id");
    public int CompleteCount { get; } = json.Int("complete_count");

    public override string ToString() => $"card set id:{CardSetId} complete count:{CompleteCount}";
}
