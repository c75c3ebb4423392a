using System.Text.Json;

namespace Lagoon.Platform;

/// <summary>The store's signed statement of a purchase, which a receipt carries as JSON text under "Payload".</summary>
public sealed record SignedPurchase(string Data, string Signature)
{
    /// <summary>Null, with a warning, when the receipt holds none.</summary>
    public static SignedPurchase? From(JsonElement receipt)
    {
        if (receipt.Optional("Payload") is not { } text)
        {
            return Refuse("\"Payload\" key not found in receipt.");
        }
        if (Json.ParseObject(text.ToText()) is not { } payload)
        {
            return Refuse("\"Payload\" deserialize failed.");
        }
        if (payload.Optional("json") is not { } data)
        {
            return Refuse("\"json\" key not found in payload.");
        }
        return payload.Optional("signature") is { } signature
            ? new(data.ToText(), signature.ToText())
            : Refuse("\"signature\" key not found in payload.");
    }

    internal static SignedPurchase? Refuse(string reason)
    {
        Log.Warning("Validate Iap failed: " + reason);
        return null;
    }
}
