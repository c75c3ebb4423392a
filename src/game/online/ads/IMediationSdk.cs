namespace Lagoon.Platform;

public enum RewardedAdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Clicked,
    Hidden,
    RewardReceived,
}

public sealed record MediationSettings(string SdkKey, bool VerboseLogging, bool HasUserConsent, bool IsAgeRestrictedUser, bool DoNotSell);

/// <summary>An ad mediation network, as far as rewarded videos go. Its events come on the main thread.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    event Action<RewardedAdEvent>? RewardedAd;

    void Initialize(MediationSettings settings);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);
}
