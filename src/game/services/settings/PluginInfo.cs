/*
 * Holds the identifiers of the two ad networks as plain data, read from the settings file as part
 * of ProjectApplicationDetails; what the file leaves out stays empty and not null.
 */
namespace Tarlo;

/// <summary>The ad networks' settings for one platform.</summary>
public sealed class PluginInfo
{
    public IronSourceInfo IronSourceInfo { get; set; } = new();
    public AppLovinMaxInfo AppLovinMaxInfo { get; set; } = new();
}

public sealed class IronSourceInfo
{
    public string AppId { get; set; } = "";
    public IronSourceZoneInfo[] ZoneInfo { get; set; } = [];
}

public sealed class IronSourceZoneInfo
{
    public string Name { get; set; } = "";
    public string ZoneID { get; set; } = "";
}

public sealed class AppLovinMaxInfo
{
    public string SdkKey { get; set; } = "";
    public string AdUnitId { get; set; } = "";
}
