/// <summary>One analytics event: a name and its parameters, in the order they were added.</summary>
public class TrackEventDataBase(string eventName)
{
    public string EventName { get; } = eventName;

    public Dictionary<string, object> Data { get; } = [];

    public virtual TrackEventDataBase AddParam(string key, object value)
    {
        Data[key] = value;
        return this;
    }
}

/// <summary>An event that starts with the parameters common to all.</summary>
public sealed class TrackEventData(string eventName) : TrackEventDataBase(eventName)
{
    public static TrackEventData Create(string eventName, int sessionCount, long coins, long gems) => new TrackEventData(eventName)
        .AddParam("sessionCount", sessionCount)
        .AddParam("coinBalance", coins)
        .AddParam("gemBalance", gems);

    public override TrackEventData AddParam(string key, object value) => (TrackEventData)base.AddParam(key, value);
}
