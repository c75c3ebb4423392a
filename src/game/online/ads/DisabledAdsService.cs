/*
 * Stands in for a video service by granting the reward synchronously inside PlayAd, without the
 * base class's stored callback.
 */
namespace Tarlo.AdsService;

public sealed class ClientDisabledAdsConfig : IAdsConfig
{
    public string UserId { get; set; } = "";
    public string AppVersion { get; set; } = "";
    public string IronSourceAppKey { get; set; } = "";
    public bool IsDebug { get; set; }
    public Dictionary<string, string> ZoneIdDictionary { get; } = [];

    public string[] GetZoneIdArr() => [.. ZoneIdDictionary.Values];
}

/// <summary>The ads service of a build without ads: every video counts as watched at once.</summary>
public sealed class DisabledAdsService : RewardedAdsService, IAdsService
{
    public void Init(IAdsConfig config) => IsStarted = true;

    /// <summary>
    /// False even though PlayAd always rewards, so a caller that checks here first never gets to
    /// the free reward.
    /// </summary>
    public bool HasAds(string placement) => false;

    public void PlayAd(string placement, Action<bool>? callback) => callback?.Invoke(true);

    public string? GetZoneId(string zoneName) => null;
}
