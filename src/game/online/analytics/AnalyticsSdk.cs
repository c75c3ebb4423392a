using System.Globalization;

namespace Lagoon.Platform;

/// <summary>A real-money purchase as analytics books it; nothing is listed as received.</summary>
public sealed record PurchaseTransaction(string Name, long SpentCents, string TransactionId, string ProductId, SignedPurchase Receipt)
{
    public string Type => "PURCHASE";

    public string Currency => "USD";

    public string Server => "GOOGLE";
}

public interface IAnalyticsSdk
{
    /// <summary>When this installation first ran, in UTC.</summary>
    DateTime? FirstSessionTime { get; }

    void Start(string clientVersion, bool debugLog);

    void RecordEvent(string name, OrderedDictionary<string, object?> parameters);

    void RecordTransaction(PurchaseTransaction transaction, OrderedDictionary<string, object?> parameters);
}

/// <summary>Analytics on the desktop: nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    const string FirstSessionKey = "analytics_first_session";
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    public DateTime? FirstSessionTime =>
        DateTime.TryParseExact(Preferences.GetString(FirstSessionKey, ""), TimeFormat, CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;

    public void Start(string clientVersion, bool debugLog)
    {
        if (FirstSessionTime is null)
        {
            Preferences.SetString(FirstSessionKey, Device.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    /// <summary>The service has already written the event to the log, which is all the recording there is.</summary>
    public void RecordEvent(string name, OrderedDictionary<string, object?> parameters)
    {
    }

    public void RecordTransaction(PurchaseTransaction transaction, OrderedDictionary<string, object?> parameters) =>
        Log.Info($"analytics: purchase of {transaction.ProductId} for {transaction.SpentCents} {transaction.Currency} cents");
}
