namespace Tarlo.AdsService;

public interface IAdsConfig;

/// <summary>Shows rewarded videos.</summary>
public interface IAdsService
{
    void Init(IAdsConfig config);

    bool HasAds(string placement);

    /// <summary>The callback hears, once, whether the reward was earned.</summary>
    void PlayAd(string placement, Action<bool>? callback);

    void RequestAds();
}

/// <summary>Keeps the one caller who waits for a video, and answers it once.</summary>
public abstract class RewardedAdsService : Component
{
    Action<bool>? _playCallback;
    bool _rewarded;

    public bool IsStarted { get; protected set; }

    public void RewardedVideoAdEndedEvent() => _rewarded |= _playCallback is not null;

    public void RewardedVideoAdClosedEvent() => Answer(_rewarded);

    /// <summary>Videos load by themselves, so there is nothing to ask for.</summary>
    public void RequestAds()
    {
    }

    protected void Await(Action<bool>? callback) => (_playCallback, _rewarded) = (callback, false);

    protected void Answer(bool rewarded)
    {
        var callback = _playCallback;
        (_playCallback, _rewarded) = (null, rewarded);
        callback?.Invoke(rewarded);
    }
}
