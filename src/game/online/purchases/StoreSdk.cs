namespace Lagoon.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    UserCancelled,
}

/// <summary>A product as the game registers it: its own id, and its id in each store that sells it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds)
{
    public const string AppleAppStore = "AppleAppStore";
    public const string GooglePlay = "GooglePlay";

    public string StoreSpecificId => StoreIds.GetValueOrDefault(GooglePlay, Id);
}

public sealed record ProductMetadata(string LocalizedTitle, string LocalizedPriceString);

/// <summary>A product as the store knows it. A purchased one also has a transaction id and a receipt.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata? Metadata)
{
    public bool AvailableToPurchase { get; init; } = true;
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";
}

/// <summary>Hears the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(string reason);

    /// <summary>The store counts the purchase as delivered once this returns.</summary>
    void ProcessPurchase(Product? product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

/// <summary>A store that sells for real money.</summary>
public interface IStoreSdk
{
    string Platform { get; }

    /// <summary>Whether this platform's store restores purchases on request.</summary>
    bool CanRestore { get; }

    void Initialize(IReadOnlyList<ProductDefinition> catalogue, string publicKey, IStoreListener listener);

    void InitiatePurchase(Product product);

    void RestoreTransactions(Action<bool> callback);
}
