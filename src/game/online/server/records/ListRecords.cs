/*
 * Gives each kind of list update its own type, which turns a JSON array into entry records as soon
 * as it is constructed. One entry that cannot be read fails the whole list, so a shortened list is
 * never passed on.
 */
using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

// The list updates, each with its entries in the server's order.

public readonly struct ServerCBMapData(JsonElement list)
{
    /// <summary>
    /// A default value of this struct skips the initializer and has a null List; only one built
    /// from JSON has it filled. The same holds for the other list structs.
    /// </summary>
    public List<ServerMapData> List { get; } = list.ToList(entry => new ServerMapData(entry));
}

public readonly struct ServerCBNodeData(JsonElement list)
{
    public List<ServerNodeData> List { get; } = list.ToList(entry => new ServerNodeData(entry));
}

public readonly struct ServerCBPetData(JsonElement list)
{
    public List<ServerPetData> List { get; } = list.ToList(entry => new ServerPetData(entry));
}

/// <summary>
/// A class like its entries, so a missing update can be plain null.
/// </summary>
public sealed class ServerCBStoreProduct(JsonElement list)
{
    public List<ServerStoreProduct> List { get; } = list.ToList(entry => new ServerStoreProduct(entry));
}

public readonly struct ServerCBEventData(JsonElement list)
{
    /// <summary>
    /// The property is not called List here, nor in ServerCBCardData, so code that handles the
    /// updates must treat these two separately.
    /// </summary>
    public List<ServerEventData> ServerEventDataList { get; } = list.ToList(entry => new ServerEventData(entry));
}

public readonly struct ServerCBChestSeq(JsonElement list)
{
    public List<ServerChestSeq> List { get; } = list.ToList(entry => new ServerChestSeq(entry));
}

public readonly struct ServerCBBonusCardConfigData(JsonElement list)
{
    public List<ServerBonusCardConfigData> List { get; } = list.ToList(entry => new ServerBonusCardConfigData(entry));
}

public readonly struct ServerCBCardData(JsonElement list)
{
    public List<ServerCardData> ServerCardDataList { get; } = list.ToList(entry => new ServerCardData(entry));
}

public readonly struct ServerCBCardSetData(JsonElement list)
{
    public List<ServerCardSetData> List { get; } = list.ToList(entry => new ServerCardSetData(entry));
}
