namespace ZUB.Services;

// Analytics events and the flags that they carry.
public sealed partial class UserService
{
    string _currentTrackIAPUI = "";

    public IEventTracker? TrackEventService => field ??= SC.TryResolve<IEventTracker>();

    /// <summary>Sends an event in the game's common shape: balances, login type and shoot count, then its own parameters.</summary>
    public void Track(string eventName, params ReadOnlySpan<(string Key, object Value)> parameters) =>
        SendTrackEvent(eventName, [(TrackParam.ShootCount, UserTrackEventData.ShootCount), .. parameters]);

    public void MarkUsedCheat()
    {
        if (!UserTrackEventData.UsedCheat)
        {
            UserTrackEventData.UsedCheat = true;
            UserTrackEventDataDao.Save(UserTrackEventData);
        }
    }

    public void MarkFBConnected(bool flag)
    {
        if (!UserTrackEventData.FBConnected)
        {
            UserTrackEventData.FBConnected = flag;
            UserTrackEventDataDao.Save(UserTrackEventData);
        }
    }

    /// <summary>Each step of the funnel is sent once, and only after the one before it.</summary>
    public void CheckTrackEquipRuneFunnelStep(int step)
    {
        if (step != UserTrackEventData.EquipRuneFunnelStep + 1)
        {
            return;
        }

        Track(TrackEventName.FunnelEquipRune, (TrackParam.FunnelStep, step));
        UserTrackEventData.EquipRuneFunnelStep = step;
        UserTrackEventDataDao.Save(UserTrackEventData);
    }

    /// <summary>The store's answer does not know where a purchase began, so results carry the origin of the last attempt.</summary>
    public void TrackIAPEvent(string trackEventName, string sku, string trackIAPUI)
    {
        if (trackEventName == TrackEventName.IAPPurchaseAttempt)
        {
            _currentTrackIAPUI = trackIAPUI;
        }

        Track(trackEventName, (TrackParam.IAPSku, sku), (TrackParam.IAPUI, _currentTrackIAPUI));
    }

    void SendTrackEvent(string eventName, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        if (TrackEventService is not { } service)
        {
            return;
        }

        var data = TrackEventData.Create(eventName, SessionCount, UserCoin, UserGem);
        data.AddParam(TrackParam.LoginType, UserTrackEventData.FBConnected ? "facebook" : "guest");
        foreach (var (key, value) in parameters)
        {
            data.AddParam(key, value);
        }

        service.TrackEvent(data);
    }
}
