using System.Globalization;

/// <summary>One analytics event: a name, and parameters in the order they were first added.</summary>
public class TrackEventDataBase(string eventName)
{
    public string EventName => eventName;

    public OrderedDictionary<string, object?> Data { get; } = [];

    public override string ToString()
    {
        var parameters = string.Join(",", Data.Select(pair => $"{pair.Key}:{Convert.ToString(pair.Value, CultureInfo.InvariantCulture)}"));
        return "{eventName:" + EventName + ",data:{" + parameters.TrimEnd(',', ' ') + "}}";
    }

    public virtual TrackEventDataBase AddParam(string key, object? value)
    {
        Data[key] = value;
        return this;
    }
}
