namespace ZUB.Business;

/// <summary>A weighted item of a fight's reward draw that can come up only so often before all caps are refilled.</summary>
public interface ICappedReward
{
    string RewardType { get; }

    int RewardRarity { get; }

    int Weight { get; }

    int CapCount { get; }

    int RemainCount { get; set; }
}
