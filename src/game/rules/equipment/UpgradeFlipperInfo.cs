/*
 * Holds a flipper's level and experience before and after feeding; a refused upgrade leaves all 0.
 */
namespace ZUB.Services;

/// <summary>What feeding a flipper changed.</summary>
public sealed class UpgradeFlipperInfo
{
    public int UserFlipperId { get; set; }

    public int FromLevel { get; set; }

    public int ToLevel { get; set; }

    public int FromExp { get; set; }

    public int ToExp { get; set; }
}
