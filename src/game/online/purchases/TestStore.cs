namespace Lagoon.Platform;

/// <summary>The test store's dialog, found in <see cref="SC"/>. It must say plainly that no money is taken.</summary>
public interface IPurchasePrompt
{
    /// <summary>Answers true to buy and false to cancel; only the first answer counts.</summary>
    void Ask(Product product, Action<bool> answer);
}

/// <summary>The desktop's store. It takes no money and keeps no history, so it never delivers an old purchase again.</summary>
public sealed class TestStore : IStoreSdk
{
    IStoreListener? _listener;

    public string Platform => "Desktop";

    public bool CanRestore => false;

    /// <summary>The price texts are empty, which makes the screens show the configured price.</summary>
    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, string publicKey, IStoreListener listener)
    {
        _listener = listener;
        listener.OnInitialized([.. catalogue.Select(definition => new Product(definition, new(definition.Id, LocalizedPriceString: "")))]);
    }

    public void InitiatePurchase(Product product)
    {
        var listener = _listener ?? throw new InvalidOperationException("The store has not been started.");
        if (!SC.TryResolve<IPurchasePrompt>(out var prompt))
        {
            World.Current.Post(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable));
            return;
        }

        var answered = false;
        prompt.Ask(product, buy =>
        {
            if (!answered)
            {
                answered = true;
                World.Current.Post(buy
                    ? () => listener.ProcessPurchase(Sell(product))
                    : () => listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled));
            }
        });
    }

    public void RestoreTransactions(Action<bool> callback) => callback(false);

    static Product Sell(Product product)
    {
        var transactionId = $"test-{Guid.NewGuid():N}";
        var order = Json.Write(new { orderId = transactionId, productId = product.Definition.Id });
        var payload = Json.Write(new { json = order, signature = "unsigned" });
        return product with
        {
            TransactionId = transactionId,
            Receipt = Json.Write(new { Store = nameof(TestStore), TransactionID = transactionId, Payload = payload }),
        };
    }
}
