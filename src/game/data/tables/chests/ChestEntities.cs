namespace ZUB.Business;

/// <summary>One kind of chest: its gems, and its cards by kind (M, P, A) and rarity (1 to 5).</summary>
public sealed class Chest
{
    public int ChestId { get; set; }
    public int IconId { get; set; }
    public int M1MinCount { get; set; }
    public int M1MaxCount { get; set; }
    public int M2MinCount { get; set; }
    public int M2MaxCount { get; set; }
    public int M3MinCount { get; set; }
    public int M3MaxCount { get; set; }
    public int M4Count { get; set; }
    public int M5Count { get; set; }
    public int P4Count { get; set; }
    public int P5Count { get; set; }
    public int A4Count { get; set; }
    public int A5Count { get; set; }
    public int RewardGem { get; set; }
}

/// <summary>One step of a chest sequence, a fixed order in which chests are given.</summary>
public sealed class ChestSequence
{
    public int ChestSequenceId { get; set; }
    public int Sequence { get; set; }
    public int Index { get; set; }
    public int ChestId { get; set; }
}

/// <summary>The player's position in one chest sequence.</summary>
public sealed class UserChestSequence
{
    public int Sequence { get; set; }
    public int CurrentIndex { get; set; }
}
