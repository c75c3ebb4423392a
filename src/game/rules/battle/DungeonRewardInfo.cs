namespace ZUB.Services;

/// <summary>What a fight paid. The lists ending in 1 hold the first batch of items, those ending in 2 all further ones.</summary>
public sealed class DungeonRewardInfo
{
    public int RewardCoin { get; set; }

    public int RewardGem { get; set; }

    /// <summary>For display: finishing the fight is what grants experience.</summary>
    public int RewardPlayerExp { get; set; }

    public int RewardMapExp { get; set; }

    public List<int> UserRuneIdList1 { get; set; } = [];

    public List<int> UserFlipperIdList1 { get; set; } = [];

    public List<int> UserRuneIdList2 { get; set; } = [];

    public List<int> UserFlipperIdList2 { get; set; } = [];

    public int RemainTime { get; set; }
}
