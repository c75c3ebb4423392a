/*
 * Forwards game events and purchases to an `IAnalyticsSdk`, adding the installation's age in days
 * to both. Init starts the SDK, and with LocalAnalytics that is also what stores the first session
 * time on a first run.
 */
namespace Tarlo.TrackEventService;

public interface ITrackEventService
{
    void TrackEvent(TrackEventDataBase data);

    void OnPause(bool paused);

    void OnProcessPurchase(Product product, string productName, double price);
}

/// <summary>Sends events and purchase transactions to analytics, each stamped with the age of the installation.</summary>
public sealed class TrackEventService(IAnalyticsSdk? sdk = null) : ITrackEventService, IEventTracker
{
    const string DaySinceInstall = "daySinceInstall";
    const int CentsPerDollar = 100;

    readonly IAnalyticsSdk _sdk = sdk ?? new LocalAnalytics();
    DateTime? _firstSessionTime;

    /// <summary>False in a build with cheats. Events are sent regardless.</summary>
    public bool MayLog { get; private set; } = true;

    /// <summary>
    /// Keeps the first time it gets and asks the SDK again while there is none, giving 0 until
    /// then. Only whole days count, so 47 hours give 1.
    /// </summary>
    public int DaySinceFirstSession => (_firstSessionTime ??= _sdk.FirstSessionTime) is { } first ? (Device.UtcNow - first).Days : 0;

    public void Init(bool mayLog)
    {
        MayLog = mayLog;
        _sdk.Start(ApplicationDetails.CurrentDetails.ApplicationVersion, debugLog: true);
    }

    public void TrackEvent(TrackEventDataBase data)
    {
        Log.Info($"{data.EventName} value:{data}");
        // Works on a copy, so the caller's Data stays unchanged. A parameter already named
        // daySinceInstall is overwritten.
        _sdk.RecordEvent(data.EventName, new(data.Data) { [DaySinceInstall] = DaySinceFirstSession });
    }

    public void OnPause(bool paused)
    {
    }

    public void OnProcessPurchase(Product product, string productName, double price)
    {
        if (Json.ParseObject(product.Receipt) is { } receipt && SignedPurchase.From(receipt) is { } signed)
        {
            // Rounds instead of truncating: 19.99 * 100 comes out just below 1999 as a double, and
            // a cast would book 1998 cents.
            var cents = Convert.ToInt64(price * CentsPerDollar);
            var transaction = new PurchaseTransaction(productName, cents, product.TransactionId, product.Definition.Id, signed);
            _sdk.RecordTransaction(transaction, new() { [DaySinceInstall] = DaySinceFirstSession });
        }
    }
}
