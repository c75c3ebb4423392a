/*
 * Reads rewards, opened chests and bonus card counts from a server reply, filling in zero, false
 * or an empty list where an optional key is missing. ServerEarnRewardResult builds its chests
 * through ServerChestResultData, so one unreadable chest fails the whole reward. It can also be
 * filled without JSON, for a purchase that is settled locally.
 */
using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

/// <summary>What an action granted.</summary>
public readonly struct ServerEarnRewardResult
{
    public ServerEarnRewardResult(JsonElement json)
    {
        // The "currency" object must be there, but each amount in it may be missing and then
        // counts as 0, so an empty object is a valid reward.
        var currency = json.Required("currency");
        Coin = currency.Optional(ServerCode.CoinStr)?.ToLong() ?? 0;
        Gem = currency.Optional(ServerCode.GemStr)?.ToInt() ?? 0;
        Energy = currency.Optional(ServerCode.EnergyStr)?.ToInt() ?? 0;
        PetId = json.Optional("pet_id")?.ToInt() ?? 0;
        CardIdList = json.Optional("card_id_list")?.ToList(Json.ToInt) ?? [];
        ChestList = json.Optional("chest_list")?.ToList(chest => new ServerChestResultData(chest)) ?? [];
    }

    /// <summary>
    /// The three amounts can be set from an object initializer, which PurchaseDailyDeal needs to
    /// report a reward without a server reply.
    /// </summary>
    public long Coin { get; init; }
    public int Gem { get; init; }
    public int Energy { get; init; }
    public int PetId { get; }
    /// <summary>
    /// Null when the value was made without the JSON constructor and empty when the reply had no
    /// cards, so readers must allow for both; ChestList follows the same rule.
    /// </summary>
    public List<int>? CardIdList { get; }
    public List<ServerChestResultData>? ChestList { get; }

    /// <summary>
    /// Zero amounts and null or empty lists vanish: 500 coins with cards 3 and 7 give "Coin:500
    /// CardIds:3 7 ".
    /// </summary>
    public override string ToString() =>
        LogText.Amount("Coin:", Coin) + LogText.Amount("Gem:", Gem) + LogText.Amount("Energy:", Energy)
        + LogText.Items("CardIds:", CardIdList, " ") + LogText.Amount("PetId:", PetId) + LogText.Items("\nChest:\n", ChestList, " \n");
}

/// <summary>The contents of one opened chest.</summary>
public readonly struct ServerChestResultData
{
    public ServerChestResultData(JsonElement json)
    {
        ChestId = json.Int("chest_id");
        var currency = json.Required("currency");
        // Only logs the pairs. Gems are the one currency kept from a chest, so any other shows up
        // in the log alone.
        foreach (var pair in currency.EnumerateObject())
        {
            Log.Info($"pair key:{pair.Name} pair value:{pair.Value}");
        }
        Gem = currency.Optional(ServerCode.GemStr)?.ToInt() ?? 0;
        // Required for a chest, even when it is empty, while the reward around it may leave the
        // same key out.
        CardIdList = json.Required("card_id_list").ToList(Json.ToInt);
        ChestType = json.Optional("chest_type")?.ToInt() ?? 0;
        FromPet = json.Optional("from_pet")?.ToBool() ?? false;
    }

    public int ChestId { get; }
    public int Gem { get; }
    public List<int> CardIdList { get; }
    public int ChestType { get; }
    public bool FromPet { get; }

    /// <summary>
    /// Prints the chest ID under the label "IconId" and leaves out ChestType and FromPet.
    /// </summary>
    public override string ToString() =>
        $" IconId:{ChestId} " + LogText.Amount("Gem:", Gem) + LogText.Items("CardIdList:", CardIdList, " ");
}

/// <summary>How many cards of each kind a chest still owes the player.</summary>
public readonly struct ServerBonusCardConfigData
{
    public ServerBonusCardConfigData(JsonElement json)
    {
        ChestId = json.Int("chest_id");
        // Collecting the counts by name first makes a missing kind 0: {"m1":2,"a5":1} gives
        // M1Count 2, A5Count 1 and 0 for the rest. An unknown name is ignored, though its value
        // must still be readable as an int.
        Dictionary<string, int> counts = [];
        foreach (var pair in json.Required("card_count").EnumerateObject())
        {
            counts[pair.Name] = pair.Value.ToInt();
        }
        M1Count = counts.GetValueOrDefault("m1");
        M2Count = counts.GetValueOrDefault("m2");
        M3Count = counts.GetValueOrDefault("m3");
        A4Count = counts.GetValueOrDefault("a4");
        A5Count = counts.GetValueOrDefault("a5");
        NoCardCount = counts.GetValueOrDefault("no_card_count");
    }

    public int ChestId { get; }
    public int M1Count { get; }
    public int M2Count { get; }
    public int M3Count { get; }
    public int A4Count { get; }
    public int A5Count { get; }
    public int NoCardCount { get; }

    public override string ToString() =>
        $"chest id:{ChestId} M1:{M1Count} M2:{M2Count} M3:{M3Count} A4:{A4Count} A5:{A5Count}NoCardCount:{NoCardCount}";
}
