namespace ZUB.Services;

/// <summary>Where a gain of player experience began and ended, for the level-up screens.</summary>
public sealed class UpgradePlayerInfo
{
    public int FromPlayerLevel { get; set; }

    public int FromPlayerExp { get; set; }

    public int ToPlayerLevel { get; set; }

    public int ToPlayerExp { get; set; }
}
