namespace ZUB.Business;

/// <summary>One balancing setting, a number under a text key.</summary>
public sealed class GeneralConfig
{
    public int GeneralConfigId { get; set; }
    public string Key { get; set; } = "";
    public float Value { get; set; }
}

/// <summary>One item of a reward group.</summary>
public sealed class Reward
{
    public int RewardId { get; set; }
    public int RewardGroup { get; set; }
    public string RewardType { get; set; } = "";
    public int RewardReferenceId { get; set; }
    public float RewardAmount { get; set; }

    // Not stored.
    public bool IsNew { get; set; }
}

/// <summary>A cosmetic item.</summary>
public sealed class Customization
{
    public int CustomizationId { get; set; }
    public int CustomizationType { get; set; }
    public int Rarity { get; set; }
}
