namespace ZUB.Services;

/// <summary>One node upgrade that came with a map level.</summary>
public sealed class UpgradeNodeInfo
{
    public int NodeId { get; set; }

    public int FromLevel { get; set; }

    public int ToLevel { get; set; }
}
