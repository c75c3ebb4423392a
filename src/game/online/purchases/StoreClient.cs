/*
 * Runs purchases against a store SDK and leaves the reporting to a subclass. Start hands the
 * catalogue to the SDK, whose OnInitialized answer supplies the products, and until then Purchase
 * fails at once. A purchase marks its id as running, goes to the SDK, and ends through
 * ProcessPurchase or OnPurchaseFailed, which clear the mark and then call the abstract report
 * methods. Without an SDK the TestStore is used.
 */
namespace Lagoon.Platform;

/// <summary>The purchase protocol: start the store once, run one purchase at a time, and end each in one success or one failure.</summary>
public abstract class StoreClient(IStoreSdk? sdk) : IStoreListener
{
    readonly IStoreSdk _sdk = sdk ?? new TestStore();
    /// <summary>
    /// Null means that the store has not answered yet. An empty list counts as initialized.
    /// </summary>
    IReadOnlyList<Product>? _products;
    /// <summary>
    /// The id of the running purchase; empty when none runs, which is what lets Purchase begin
    /// another.
    /// </summary>
    string _currentProductId = "";

    public bool IsInitialized => _products is not null;

    public void Purchase(string productId)
    {
        if (!IsInitialized)
        {
            PurchaseFail(productId, "haven't init");
            return;
        }
        // A request made while another purchase runs is dropped without a report, so the running
        // one keeps its id.
        if (_currentProductId.Length > 0)
        {
            return;
        }

        // Marked before the store is called, because the answer is reported under this id when a
        // purchase fails.
        _currentProductId = productId;
        if (GetProductByProductId(productId) is not { AvailableToPurchase: true } product)
        {
            PurchaseFail(productId, "no product");
            return;
        }
        try
        {
            _sdk.InitiatePurchase(product);
        }
        catch (Exception error)
        {
            // A throwing SDK, such as a TestStore that was never started, must also end the
            // purchase; otherwise the mark would stay and block the later ones.
            PurchaseFail(productId, error.Message);
        }
    }

    public void RestorePurchases(Action<bool>? callback)
    {
        // With the TestStore, whose CanRestore is false, this branch answers false even after
        // initialization.
        if (!IsInitialized || !_sdk.CanRestore)
        {
            var reason = IsInitialized ? $"Not supported on this platform. Current = {_sdk.Platform}" : "Not initialized.";
            Log.Info("RestorePurchases FAIL. " + reason);
            callback?.Invoke(false);
            return;
        }

        Log.Info("RestorePurchases started ...");
        _sdk.RestoreTransactions(result =>
        {
            Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
            callback?.Invoke(result);
        });
    }

    public Product? GetProductByProductId(string productId) => _products?.FirstOrDefault(product => product.Definition.Id == productId);

    public string GetProductLocalizedString(string productId) => GetProductByProductId(productId)?.Metadata?.LocalizedPriceString ?? "";

    public bool HasIAPProducts() => _products is { Count: > 0 };

    public void PrintAllProducts()
    {
        if (_products is not { Count: > 0 })
        {
            Log.Warning(IsInitialized ? "no products found!" : "store controller not found!");
            return;
        }
        foreach (var product in _products)
        {
            Log.Info($"{product.Metadata?.LocalizedTitle} {product.Metadata?.LocalizedPriceString}");
        }
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        _products = products;
        Log.Info("Iap: OnInitialized");
    }

    public void OnInitializeFailed(string reason) => Log.Info("Iap: OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(Product? product)
    {
        if (product is null)
        {
            // The message is built before PurchaseFail clears the id, so it still names the
            // purchase.
            PurchaseFail(_currentProductId, "product is null:" + _currentProductId);
            return;
        }

        Log.Info("PurchaseSuccess:");
        // Cleared before the report: a success callback that calls Purchase would otherwise be
        // dropped as a second request.
        _currentProductId = "";
        ReportSuccess(product);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Definition.StoreSpecificId}', PurchaseFailureReason: {reason}");
        PurchaseFail(_currentProductId, $"purchase error:{reason}");
    }

    protected static ProductDefinition Define(string productId, ProductType type, string? appleSku, string? googleSku)
    {
        (string Store, string? Sku)[] skus = [(ProductDefinition.AppleAppStore, appleSku), (ProductDefinition.GooglePlay, googleSku)];
        // Null and empty SKUs are left out. With only a Google SKU the result has the single key
        // GooglePlay; with neither it is empty, and Start filters the definition out.
        var storeIds = skus.Where(entry => !string.IsNullOrEmpty(entry.Sku)).ToDictionary(entry => entry.Store, entry => entry.Sku!);
        return new(productId, type, storeIds);
    }

    /// <summary>Starts the store with the products that some store sells. An empty catalogue leaves it unstarted.</summary>
    protected void Start(List<ProductDefinition>? catalogue, string publicKey)
    {
        if (!IsInitialized && catalogue is { Count: > 0 })
        {
            // The count is checked before the filter, so a catalogue without any store id still
            // starts the store, with an empty list. Purchase then answers "no product" once the
            // store has reported that list.
            _sdk.Initialize(catalogue.FindAll(definition => definition.StoreIds.Count > 0), publicKey, this);
        }
    }

    protected abstract void ReportSuccess(Product product);

    protected abstract void ReportFailure(string productId, string message);

    void PurchaseFail(string productId, string message)
    {
        Log.Info("PurchaseFail:" + message);
        _currentProductId = "";
        ReportFailure(productId, message);
    }
}
