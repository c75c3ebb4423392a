namespace Assets.External.InAppPurchase;

/// <summary>The game's store client, which tells any number of listeners how each purchase ended.</summary>
public sealed class IAPManager(IStoreSdk? sdk = null) : StoreClient(sdk)
{
    /// <summary>Product id, transaction id and receipt.</summary>
    public event Action<string, string, string>? PurchaseSuccessCB;

    public event Action<Product>? PurchaseSuccessDetailCB;

    /// <summary>Product id and message.</summary>
    public event Action<string, string>? PurchaseFailCB;

    public void Init(List<IAPItem>? items, string publicKey) =>
        Start(items?.ConvertAll(item => Define(item.ProductId, (ProductType)item.Type, item.AppleSku, item.GoogleSku)), publicKey);

    protected override void ReportSuccess(Product product)
    {
        PurchaseSuccessCB?.Invoke(product.Definition.Id, product.TransactionId, product.Receipt);
        PurchaseSuccessDetailCB?.Invoke(product);
    }

    protected override void ReportFailure(string productId, string message) => PurchaseFailCB?.Invoke(productId, message);

    public sealed record IAPItem(string ProductId, Tarlo.IAPService.IAPType Type, string? AppleSku, string? GoogleSku);
}
