using System.Runtime.InteropServices;

namespace Lagoon.Platform;

/// <summary>What the outside services are told about this machine: nothing that identifies it beyond a random id.</summary>
public static class Device
{
    const string IdKey = "device_id";

    public static string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static DateTime UtcNow => Time.DeviceNow.ToUniversalTime();

    public static string Id
    {
        get
        {
            var id = Preferences.GetString(IdKey, "");
            if (id.Length == 0)
            {
                id = Guid.NewGuid().ToString("N");
                Preferences.SetString(IdKey, id);
                Preferences.Save();
            }
            return id;
        }
    }
}
