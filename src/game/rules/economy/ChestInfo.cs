namespace ZUB.Services;

/// <summary>The items that an opened chest shows.</summary>
public sealed class ChestInfo
{
    public List<int>? UserRuneIdList { get; set; }

    public List<int>? UserFlipperIdList { get; set; }
}
