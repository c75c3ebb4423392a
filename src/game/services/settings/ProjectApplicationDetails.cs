/*
 * Adds the addresses, keys and ad settings of this game to the general settings. SettingsFile.Load
 * fills it from JSON by property name, so renaming a property changes what the file must say.
 */
namespace Tarlo;

/// <summary>The application's settings with the addresses and keys of this game's outside services.</summary>
public sealed class ProjectApplicationDetails : ApplicationDetails
{
    /// <summary>
    /// The cast needs a preset of this type, which is what SettingsFile.Use registers.
    /// </summary>
    public static new ProjectApplicationDetails CurrentDetails => (ProjectApplicationDetails)ApplicationDetails.CurrentDetails;

    public string BackendAddress { get; set; } = "";
    /// <summary>
    /// SettingsFile accepts only values above 0 and up to 600.
    /// </summary>
    public double BackendTimeoutSeconds { get; set; } = 15;
    public string TimeAddress { get; set; } = "";
    public string SocialFunctionAddress { get; set; } = "";
    public string SocialGraphAddress { get; set; } = "";
    public string GetMailAddress { get; set; } = "";
    public string RemoveMailAddress { get; set; } = "";
    public string AndroidIapKey { get; set; } = "";
    public string AttributionDevKey { get; set; } = "";
    public PluginInfo IosPluginInfo { get; set; } = new();
    public PluginInfo AndroidPluginInfo { get; set; } = new();

    /// <summary>
    /// The Android settings are used whatever the platform.
    /// </summary>
    public IronSourceInfo IronSourceInfo => AndroidPluginInfo.IronSourceInfo;

    public AppLovinMaxInfo AppLovinMaxInfo => AndroidPluginInfo.AppLovinMaxInfo;

    public string DefaultAdZoneKey => IronSourceInfo.ZoneInfo.FirstOrDefault()?.ZoneID ?? "";
}
