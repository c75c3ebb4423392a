using Assets.External.InAppPurchase;
using IAPType = Tarlo.IAPService.IAPType;

namespace ZUB.Services;

/// <summary>Sells the store products that cost real money, and hands each outcome to the callbacks that were added.</summary>
public sealed class IAPService(IStoreSdk? sdk = null)
{
    readonly IAPManager _manager = new(sdk);
    bool _started;
    Action<string, string, string>? _lastSuccessAction;
    Action<Product>? _lastSuccessDetailAction;
    Action<string, string>? _lastFailAction;

    /// <summary>Builds the catalogue and starts the store; later calls do nothing.</summary>
    public void Init(UserService userService)
    {
        if (_started)
        {
            return;
        }

        _started = true;
        var items = from product in userService.StoreProductList
                    where product.PurchaseType == PurchaseType.IAP
                    let type = product.IsConsumable ? IAPType.Consumable : IAPType.NonConsumable
                    select new IAPManager.IAPItem(product.Sku, type, AppleSku: null, GoogleSku: product.Sku);
        _manager.Init([.. items], ProjectApplicationDetails.CurrentDetails.AndroidIapKey);
    }

    /// <summary>Ignored, without a callback, while another purchase is open.</summary>
    public void Purchase(string productId) => _manager.Purchase(productId);

    public void Restore(Action<bool>? callback) => _manager.RestorePurchases(callback);

    /// <summary>The action gets the product id, the transaction id and the receipt.</summary>
    public void AddPurchaseSuccessAction(Action<string, string, string> action) =>
        _manager.PurchaseSuccessCB += _lastSuccessAction = action;

    public void AddPurchaseSuccessDetailAction(Action<Product> action) =>
        _manager.PurchaseSuccessDetailCB += _lastSuccessDetailAction = action;

    /// <summary>The action gets the product id and a message.</summary>
    public void AddPurchaseFailAction(Action<string, string> action) => _manager.PurchaseFailCB += _lastFailAction = action;

    /// <summary>Removes the last added action of each kind.</summary>
    public void ClearAllDelegate()
    {
        _manager.PurchaseSuccessCB -= _lastSuccessAction;
        _manager.PurchaseSuccessDetailCB -= _lastSuccessDetailAction;
        _manager.PurchaseFailCB -= _lastFailAction;
    }

    /// <summary>Empty when the store has no price text for the product.</summary>
    public string GetProductLocalizedString(string productId) => _manager.GetProductLocalizedString(productId);

    public bool HasIAPProducts() => _manager.HasIAPProducts();

    public void PrintAllProducts() => _manager.PrintAllProducts();
}
