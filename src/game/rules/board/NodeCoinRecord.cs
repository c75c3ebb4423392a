namespace ZUB.Services;

/// <summary>The coins that one node has paid since the tally was reset.</summary>
public sealed class NodeCoinRecord
{
    public string RewardType { get; set; } = CurrencyType.Coin;

    public long RewardAmount { get; set; }
}
