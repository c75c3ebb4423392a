namespace Tarlo.TrackEventService;

/// <summary>Takes the game's analytics events.</summary>
public sealed class TrackEventService
{
    public void TrackEvent(TrackEventDataBase data) => Log.Info($"track event {data.EventName}");
}
