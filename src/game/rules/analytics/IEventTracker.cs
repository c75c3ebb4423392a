namespace ZUB.Services;

/// <summary>Where the rules send their analytics events. The online services implement it, so that the rules need not know them.</summary>
public interface IEventTracker
{
    void TrackEvent(TrackEventDataBase data);
}
