namespace ZUB.Services;

/// <summary>What feeding a rune changed.</summary>
public sealed class UpgradeRuneInfo
{
    public int UserRuneId { get; set; }

    public int FromLevel { get; set; }

    public int ToLevel { get; set; }

    public int FromExp { get; set; }

    public int ToExp { get; set; }

    /// <summary>Sub stats that the rune had before and that grew; the next two lists run parallel to it.</summary>
    public List<int> UpgradeSubStatIdList { get; set; } = [];

    public List<float> UpgradeFromSubStatAmountList { get; set; } = [];

    public List<float> UpgradeToSubStatAmountList { get; set; } = [];

    /// <summary>Sub stats that this upgrade added; the next list holds their final amounts.</summary>
    public List<int> NewSubStatIdList { get; set; } = [];

    public List<float> NewSubStatAmountList { get; set; } = [];

    public List<int> FodderUserRuneIdList { get; set; } = [];
}
