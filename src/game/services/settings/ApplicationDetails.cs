using System.Globalization;

namespace Tarlo;

/// <summary>The settings of one skin of the application, and the table that tells which skin is running.</summary>
public class ApplicationDetails
{
    const int MinVersionParts = 3;

    public static Dictionary<object, ApplicationDetails> Presets { get; } = [];

    public static object? CurrentSkin { get; set; }

    public static ApplicationDetails CurrentDetails =>
        Get(CurrentSkin ?? throw new InvalidOperationException("No application settings are in use."));

    public bool EnableCheat { get; set; }
    public bool EnableDebugConsole { get; set; }
    public bool DisableTrial { get; set; }
    public bool IsServer { get; set; } = true;
    public bool CheckServerCBTime { get; set; } = true;
    public string SkinName { get; set; } = "";
    public string ApplicationVersion { get; set; } = "";
    public int BundleVersionCode { get; set; } = 1;
    public string CompanyName { get; set; } = "";
    public IosPlatformInfo IosInfo { get; set; } = new();
    public AndroidPlatformInfo AndroidInfo { get; set; } = new();

    /// <summary>The Android identity serves on every platform.</summary>
    public PlatformInfo PlatformInfo => AndroidInfo;

    public string ProductName => PlatformInfo.ProductName;

    public string ApplicationName => PlatformInfo.ApplicationName;

    public string BundleIdentifier => PlatformInfo.BundleIdentifier;

    public string ApplicationFullName => $"{ApplicationName}-{ApplicationVersion}";

    public static bool Has(object skin) => Presets.ContainsKey(skin);

    public static void Add(object skin, ApplicationDetails details) => Presets.Add(skin, details);

    public static ApplicationDetails Get(object skin) => Presets[skin];

    /// <summary>
    /// The numbers of a version, at least three. A piece that is no number reads as 0, so a spoilt preference cannot stop start-up.
    /// </summary>
    public static List<int> GetApplicationVersion(string? version)
    {
        var numbers = (version ?? "").Split('.')
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : 0)
            .ToList();
        while (numbers.Count < MinVersionParts)
        {
            numbers.Add(0);
        }
        return numbers;
    }

    public List<int> GetApplicationVersion() => GetApplicationVersion(ApplicationVersion);
}
