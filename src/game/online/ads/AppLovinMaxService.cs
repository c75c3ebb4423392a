/*
 * Drives rewarded videos through the events of an `IMediationSdk`. Init subscribes and starts the
 * SDK, whose Initialized event triggers the first load; after that OnRewardedAd decides when to
 * load again. PlayAd parks its callback in the base class, and the reward, hidden or failure event
 * answers it later. Init has to run before PlayAd, because it supplies the ad unit id.
 */
namespace Tarlo.AdsService;

public sealed class ClientAppLovinMaxConfig : IAdsConfig
{
    public string sdkKey = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string bannerAdUnitId = "";
    public string mRecAdUnitId = "";
    public bool isDebug;
    public bool isLocatedEEA;
    public bool isAgeRestrictedUser;
    public bool doNotSell = true;
}

/// <summary>Rewarded videos from the mediation network. It keeps one video loaded, backing off while loads fail.</summary>
public sealed class AppLovinMaxService(IMediationSdk sdk) : RewardedAdsService, IAdsService
{
    public const string ZoneKey = "ZoneKey";

    const int MaxBackOffDoublings = 6;

    string _rewardedAdUnitId = "";
    int _failedLoads;
    double _loadStartTime;

    public double LastLoadMilliseconds { get; private set; }

    public void Init(IAdsConfig config)
    {
        if (IsStarted)
        {
            // A second Init would subscribe OnSdkInitialized twice, and each run of that adds
            // another OnRewardedAd handler.
            return;
        }

        // Any other kind of config throws an InvalidCastException here, before anything is
        // subscribed.
        var settings = (ClientAppLovinMaxConfig)config;
        _rewardedAdUnitId = settings.rewardedAdUnitId;
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(new(settings.sdkKey, settings.isDebug, HasUserConsent: false, IsAgeRestrictedUser: false, DoNotSell: true));
        IsStarted = true;
    }

    public bool HasAds(string placement) => sdk.IsRewardedAdReady(_rewardedAdUnitId);

    public void PlayAd(string placement, Action<bool>? callback)
    {
        // The callback is stored before the video is shown, so that events find it even if they
        // arrive during ShowRewardedAd.
        Await(callback);
        if (HasAds(placement))
        {
            sdk.ShowRewardedAd(_rewardedAdUnitId);
        }
        else
        {
            Answer(false);
        }
    }

    public void RequestAd(string placement) => RequestAds();

    public string GetZoneId(string zoneName) => "";

    protected override void OnDestroy()
    {
        sdk.Initialized -= OnSdkInitialized;
        sdk.RewardedAd -= OnRewardedAd;
    }

    void OnSdkInitialized()
    {
        Log.Info("MAX SDK Initialized");
        sdk.RewardedAd += OnRewardedAd;
        LoadRewardedAd();
    }

    void LoadRewardedAd()
    {
        _loadStartTime = Time.RealElapsed;
        sdk.LoadRewardedAd(_rewardedAdUnitId);
    }

    void OnRewardedAd(RewardedAdEvent happening)
    {
        switch (happening)
        {
            case RewardedAdEvent.Loaded:
                // Covers the successful attempt alone: LoadRewardedAd resets the start time on
                // each try, so earlier failures and the waits between them are left out.
                LastLoadMilliseconds = TimeSpan.FromSeconds(Time.RealElapsed - _loadStartTime).TotalMilliseconds;
                _failedLoads = 0;
                break;
            case RewardedAdEvent.LoadFailed:
                _failedLoads++;
                // The count is raised first, so the delays run 2, 4, 8, 16, 32 and then stay at
                // 64, since the shift stops at 6.
                After(1 << Math.Min(MaxBackOffDoublings, _failedLoads), LoadRewardedAd);
                break;
            case RewardedAdEvent.Displayed:
                Log.Info("Rewarded ad displayed");
                break;
            case RewardedAdEvent.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            case RewardedAdEvent.RewardReceived:
                Answer(true);
                break;
            case RewardedAdEvent.Hidden or RewardedAdEvent.DisplayFailed:
                LoadRewardedAd();
                // Reports no reward only if RewardReceived has not come first. In that case
                // Answer(true) has already cleared the callback, and this call reaches nobody.
                Answer(false);
                break;
        }
    }
}
