namespace Lagoon.Platform;

/// <summary>Hears how each submitted purchase was judged, in the order of submission.</summary>
public interface IValidationListener
{
    void DidFinishValidateReceipt(string result);

    void DidFinishValidateReceiptWithError(string error);
}

/// <summary>Install attribution, which also checks purchase receipts.</summary>
public interface IAttributionSdk
{
    void Start(string developerKey, string? customerUserId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void ValidatePurchase(string publicKey, SignedPurchase purchase, string price, string currency, IValidationListener listener);
}

/// <summary>Attribution on the desktop: written to the log. The test store's receipts are all it sees, so it passes them.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    public void Start(string developerKey, string? customerUserId) => Log.Info("attribution: kept on this machine");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Log.Info($"attribution: {name} {Json.Write(values)}");

    public void ValidatePurchase(string publicKey, SignedPurchase purchase, string price, string currency, IValidationListener listener) =>
        World.Current.Post(() => listener.DidFinishValidateReceipt($" test purchase of {price} {currency}"));
}
