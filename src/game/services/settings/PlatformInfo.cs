/*
 * Holds the names of the application for one platform; the empty subclasses let Android and iOS
 * settings be told apart by type.
 */
namespace Tarlo;

/// <summary>What the application is called on one platform.</summary>
public abstract class PlatformInfo
{
    public string ProductName { get; set; } = "";
    public string ApplicationName { get; set; } = "";
    public string BundleIdentifier { get; set; } = "";
    public string FolderName { get; set; } = "";
}

public sealed class AndroidPlatformInfo : PlatformInfo;

public sealed class IosPlatformInfo : PlatformInfo;
