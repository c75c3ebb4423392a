/*
 * Passes events to an attribution SDK and runs purchases through its receipt validation.
 * ValidateIap reads the signed part of the receipt, queues the purchase and submits it with this
 * object as listener. The SDK later calls one of the two DidFinish methods, and each takes one
 * purchase off the queue. Only a success goes on to the actions added by
 * AddExtraIapValidatedAction.
 */
namespace ZUB.Services;

/// <summary>Reports to install attribution, and has it validate completed purchases.</summary>
public sealed class AppsFlyerService(IAttributionSdk? sdk = null) : Component, IValidationListener
{
    readonly IAttributionSdk _sdk = sdk ?? new LocalAttribution();
    Action<TrackIapEventParams>? _extraIapValidatedAction;

    /// <summary>The purchases awaiting judgement. An answer names no purchase, so it is taken for the oldest.</summary>
    public Queue<TrackIapEventParams> IapTrackEventParamList { get; } = [];

    public void Init(string? customerUserId = null)
    {
        Log.Info("init appsflyer");
        _sdk.Start(ProjectApplicationDetails.CurrentDetails.AttributionDevKey, customerUserId);
    }

    public void TrackEvent(string eventName, Dictionary<string, string> values) => _sdk.SendEvent(eventName, values);

    /// <summary>
    /// Actions add up and run in the order they were added; one added twice runs twice for each
    /// validated purchase.
    /// </summary>
    public void AddExtraIapValidatedAction(Action<TrackIapEventParams> action) => _extraIapValidatedAction += action;

    public void ValidateIap(TrackIapEventParams purchase)
    {
        // A receipt that cannot be read ends here with a logged warning: nothing is queued or
        // submitted, and no action runs.
        if (ReadReceipt(purchase.Product) is { } signed)
        {
            // Queued before submission, so an answer given during the call already finds its
            // purchase.
            IapTrackEventParamList.Enqueue(purchase);
            var publicKey = ProjectApplicationDetails.CurrentDetails.AndroidIapKey;
            _sdk.ValidatePurchase(publicKey, signed, purchase.Revenue, purchase.Currency, this);
        }
    }

    public void DidFinishValidateReceipt(string result)
    {
        Log.Info("AppsFlyer didFinishValidateReceipt" + result);
        if (IapTrackEventParamList.TryDequeue(out var purchase))
        {
            _extraIapValidatedAction?.Invoke(purchase);
        }
    }

    public void DidFinishValidateReceiptWithError(string error)
    {
        Log.Info("AppsFlyer didFinishValidateReceiptWithError" + error);
        Log.Warning($"Iap Validation result: Fail. Error: {error}");
        // The failed purchase must leave the queue too, or later answers would be matched wrongly.
        // With A and B waiting, an error for A drops A, and the next success then reports B.
        IapTrackEventParamList.TryDequeue(out _);
    }

    /// <summary>
    /// The cases are tried from top to bottom, so the later ones can rely on a product with a
    /// definition and metadata. TransactionID only has to be present; its value is not compared
    /// with anything.
    /// </summary>
    static SignedPurchase? ReadReceipt(Product? product) => product switch
    {
        null => SignedPurchase.Refuse("\"Product\" was null."),
        { Definition: null } => SignedPurchase.Refuse("\"Product.definition\" was null."),
        { Metadata: null } => SignedPurchase.Refuse("\"Product.metadata\" was null."),
        _ => Json.ParseObject(product.Receipt) switch
        {
            null => SignedPurchase.Refuse("receipt deserialization failed."),
            { } receipt when receipt.Optional("TransactionID") is null =>
                SignedPurchase.Refuse("\"TransactionID\" key not found in receipt."),
            { } receipt => SignedPurchase.From(receipt),
        },
    };

    public sealed class TrackIapEventParams
    {
        public Product? Product { get; set; }
        public string Currency { get; set; } = "";
        public string Revenue { get; set; } = "";
        public string Sku { get; set; } = "";
        public string Quantity { get; set; } = "";
    }
}
