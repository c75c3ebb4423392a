namespace ZUB.Services;

/// <summary>What a rank-up changed; all 0 when it was refused.</summary>
public sealed class RankUpFlipperInfo
{
    public int UserFlipperId { get; set; }

    public int FromRank { get; set; }

    public int ToRank { get; set; }
}
