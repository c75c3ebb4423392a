/*
 * Adapts the purchase protocol of StoreClient to the game's item type and to plain callbacks. Init
 * turns the items into store definitions and passes them to Start; StoreClient then runs the
 * purchases and comes back through ReportSuccess and ReportFailure, which forward to the callbacks
 * held here. Each setter keeps one callback, so a later one replaces the earlier, and null
 * silences that outcome.
 */
namespace Tarlo.IAPService;

public enum IAPType
{
    /// <summary>
    /// The numbers are taken from ProductType, so that Init can convert an item's type with a plain
    /// cast.
    /// </summary>
    Consumable = ProductType.Consumable,
    NonConsumable = ProductType.NonConsumable,
    Subscription = ProductType.Subscription,
}

public interface IIAPItem
{
    string ProductId { get; }

    IAPType Type { get; }

    string? AppleSku { get; }

    string? GoogleSku { get; }
}

public sealed record IAPItem(string ProductId, IAPType Type, string? AppleSku, string? GoogleSku) : IIAPItem;

public interface IIAPService
{
    void Init(List<IIAPItem>? items, string publicKey, bool isDebug);

    void Purchase(string productId);

    void SetSuccessCB(Action<string, string, string>? callback);

    void SetFailCB(Action<string, string>? callback);

    void RestorePurchases(Action<bool>? callback);

    void SetSuccessDetailCB(Action<Product>? callback);

    Product? GetProductByProductId(string productId);
}

/// <summary>A store client that knows nothing of the game and has one listener for each outcome.</summary>
public sealed class IAPService(IStoreSdk? sdk = null) : StoreClient(sdk), IIAPService
{
    Action<string, string, string>? _successCB;
    Action<Product>? _successDetailCB;
    Action<string, string>? _failCB;

    public Action? TriggerPromotionCB { get; private set; }

    public void Init(List<IIAPItem>? items, string publicKey, bool isDebug)
    {
        TriggerPromotionCB = null;
        // A null list stays null, and Start then does nothing, just as with an empty list or a
        // store that has already answered.
        Start(items?.ConvertAll(item => Define(item.ProductId, (ProductType)item.Type, item.AppleSku, item.GoogleSku)), publicKey);
    }

    public void SetSuccessCB(Action<string, string, string>? callback) => _successCB = callback;

    public void SetFailCB(Action<string, string>? callback) => _failCB = callback;

    public void SetSuccessDetailCB(Action<Product>? callback) => _successDetailCB = callback;

    public void SetTriggerPromotionCB(Action? callback) => TriggerPromotionCB = callback;

    /// <summary>No store of ours starts purchases from its own promotions, so none is ever waiting.</summary>
    public void ContinuePromotionalPurchases()
    {
    }

    /// <summary>
    /// StoreClient has already cleared its running purchase here, so either callback may start the
    /// next one.
    /// </summary>
    protected override void ReportSuccess(Product product)
    {
        _successCB?.Invoke(product.Definition.Id, product.TransactionId, product.Receipt);
        _successDetailCB?.Invoke(product);
    }

    protected override void ReportFailure(string productId, string message) => _failCB?.Invoke(productId, message);
}
