/// <summary>An analytics event that starts with the parameters common to all of the game's events.</summary>
public sealed class TrackEventData(string eventName) : TrackEventDataBase(eventName)
{
    /// <summary>
    /// AddProvider and AddStatus both send this as their version parameter, since neither takes a
    /// version from its caller.
    /// </summary>
    const string UnknownVersion = "0.0.0.0";

    /// <summary>
    /// Puts the six common parameters in first, so they lead the event's text whatever is added
    /// later. A later AddParam with one of these keys, such as coinBalance, replaces the value but
    /// keeps its place.
    /// </summary>
    public static TrackEventData Create(string eventName, int sessionCount, long coins, long gems) => new TrackEventData(eventName)
        .AddParam("sessionCount", sessionCount)
        .AddParam("coinBalance", coins)
        .AddParam("gemBalance", gems)
        .AddParam("bundleId", ApplicationDetails.CurrentDetails.BundleVersionCode)
        .AddParam("appVersion", ApplicationDetails.CurrentDetails.ApplicationVersion)
        .AddParam("clientDevice", Device.Model);

    /// <summary>
    /// The reward type goes out twice, as adRewardType through CreateAd and again as adType at the
    /// end.
    /// </summary>
    public static TrackEventData CreateAdRequest(
        int sessionCount, long coins, long gems, string adRewardType, string adProvider, int requestTimeMs) =>
        CreateAd("adRequest", sessionCount, coins, gems, adRewardType)
            .AddProvider(adProvider)
            .AddParam("adRequestTimeMs", requestTimeMs)
            .AddStatus("SHOWN")
            .AddParam("adWaterfallIndex", 0)
            .AddParam("adType", adRewardType);

    public static TrackEventData CreateAdShow(
        int sessionCount, long coins, long gems, string adRewardType, string adProvider, string adPoint) =>
        CreateAd("adShow", sessionCount, coins, gems, adRewardType)
            .AddParam("adPoint", adPoint)
            .AddProvider(adProvider)
            .AddStatus("SHOWN")
            .AddParam("adType", adRewardType);

    /// <summary>
    /// Calls AddParam directly instead of AddProvider and AddStatus, so an impression carries no
    /// adProviderVersion, adSdkVersion or adStatus; its outcome is under adCompletionStatus.
    /// </summary>
    public static TrackEventData CreateAdImpression(int sessionCount, long coins, long gems, string adRewardType, string adProvider) =>
        CreateAd("adImpression", sessionCount, coins, gems, adRewardType)
            .AddParam("adProvider", adProvider)
            .AddParam("placementId", "0")
            .AddParam("adCompletionStatus", "COMPLETED");

    public static TrackEventData CreateAdClosed(int sessionCount, long coins, long gems, string adRewardType, string adProvider) =>
        CreateAd("adClosed", sessionCount, coins, gems, adRewardType)
            .AddParam("adClicked", false)
            .AddParam("adEcpm", 0)
            .AddParam("adLeftApplication", false)
            .AddProvider(adProvider)
            .AddStatus("CLOSED")
            .AddParam("adType", adRewardType);

    public static TrackEventData CreateAdPrompt(int sessionCount, long coins, long gems, string adRewardType) =>
        CreateAd("adPrompt", sessionCount, coins, gems, adRewardType);

    /// <summary>
    /// Narrows the return type to TrackEventData, which the factories need: their chains go on to
    /// the private AddProvider and AddStatus and must end as a TrackEventData. With the base's
    /// return type they would not compile.
    /// </summary>
    public override TrackEventData AddParam(string key, object? value)
    {
        base.AddParam(key, value);
        return this;
    }

    /// <summary>
    /// Places adRewardType seventh in each ad event, right after the common parameters.
    /// </summary>
    static TrackEventData CreateAd(string eventName, int sessionCount, long coins, long gems, string adRewardType) =>
        Create(eventName, sessionCount, coins, gems).AddParam("adRewardType", adRewardType);

    TrackEventData AddProvider(string adProvider) => AddParam("adProvider", adProvider).AddParam("adProviderVersion", UnknownVersion);

    TrackEventData AddStatus(string status) => AddParam("adSdkVersion", UnknownVersion).AddParam("adStatus", status);
}
