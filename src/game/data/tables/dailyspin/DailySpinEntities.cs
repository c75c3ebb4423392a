namespace ZUB.Business;

/// <summary>The coins of the daily-spin board's five exit slots for one stage of the player's progress.</summary>
public sealed class DailySpinSlotConfig
{
    public int UnlockMapCount { get; set; }
    public int Slot1Coin { get; set; }
    public int Slot2Coin { get; set; }
    public int Slot3Coin { get; set; }
    public int Slot4Coin { get; set; }
    public int Slot5Coin { get; set; }
}

/// <summary>One step of the sequence that steers successive spins.</summary>
public sealed class DailySpinForceSequence
{
    public int Index { get; set; }
    public int Group { get; set; }
}

/// <summary>One step of the jackpot's growth from day to day.</summary>
public sealed class DailySpinJackpotConfig
{
    public int Index { get; set; }
    public float Multiplier { get; set; }
    public int AddCoinPerSecond { get; set; }
}

/// <summary>One bonus reward of the daily spin, given in turn.</summary>
public sealed class DailySpinBonusReward
{
    public int Index { get; set; }
    public string RewardType { get; set; } = "";
    public int RewardReferenceId { get; set; }
    public int RewardAmount { get; set; }
}
