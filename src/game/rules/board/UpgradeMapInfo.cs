namespace ZUB.Services;

/// <summary>Where a gain of map experience began and ended.</summary>
public sealed class UpgradeMapInfo
{
    public int MapId { get; set; }

    public int FromMapLevel { get; set; }

    public int FromMapExp { get; set; }

    public int ToMapLevel { get; set; }

    public int ToMapExp { get; set; }

    /// <summary>One entry per level gained; null when the map did not level up.</summary>
    public List<UpgradeNodeInfo>? UpgradeNodeInfoList { get; set; }
}
