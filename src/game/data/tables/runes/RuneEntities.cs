namespace ZUB.Business;

/// <summary>One kind of rune.</summary>
public sealed class Rune
{
    public int RuneId { get; set; }
    public int RuneSetId { get; set; }
    public int Slot { get; set; }
    public int StatId { get; set; }
}

/// <summary>The values of one level for the runes of one rarity.</summary>
public sealed class RuneLevel
{
    public int RuneLevelId { get; set; }
    public int Rarity { get; set; }
    public int Level { get; set; }
    public int RequireExp { get; set; }
    public int FodderExp { get; set; }
    public int UpgradeCoinPerRune { get; set; }
}

/// <summary>One rune set and its two set skills.</summary>
public sealed class RuneSet
{
    public int RuneSetId { get; set; }
    public int TwoSetSkillId { get; set; }
    public float TwoSetSkillParam1 { get; set; }
    public int FourSetSkillId { get; set; }
    public float FourSetSkillParam1 { get; set; }
}

/// <summary>Main-stat amount and sell price of the runes of one main stat and rarity.</summary>
public sealed class RuneStatConfig
{
    public int RuneStatConfigId { get; set; }
    public int StatId { get; set; }
    public int Rarity { get; set; }
    public float BaseAmount { get; set; }
    public float LevelMultiplier { get; set; }
    public int SellCoinBaseAmount { get; set; }
    public int SellCoinLevelMultiplier { get; set; }
}

/// <summary>One weighted entry of the sub-stat draw.</summary>
public sealed class RuneSubStatPool
{
    public int RuneSubStatPoolId { get; set; }
    public int Rarity { get; set; }
    public int Weight { get; set; }
    public int StatId { get; set; }
    public float StatAmount { get; set; }
}

/// <summary>One rune that the player owns.</summary>
public sealed class UserRune : NotifyingEntity
{
    public int UserRuneId { get; set; }
    public int RuneId { get; set; }
    public int Rarity { get; set => Set(ref field, value); }
    public int Exp { get; set => Set(ref field, value); }
    public int Level { get; set => Set(ref field, value); }
    public int SubStatId1 { get; set => Set(ref field, value); }
    public float SubStatAmount1 { get; set => Set(ref field, value); }
    public int SubStatId2 { get; set => Set(ref field, value); }
    public float SubStatAmount2 { get; set => Set(ref field, value); }
    public int SubStatId3 { get; set => Set(ref field, value); }
    public float SubStatAmount3 { get; set => Set(ref field, value); }
    public int SubStatId4 { get; set => Set(ref field, value); }
    public float SubStatAmount4 { get; set => Set(ref field, value); }
    public bool IsNew { get; set => Set(ref field, value); }
    public bool IsLocked { get; set => Set(ref field, value); }

    // Not stored.
    public Rune Rune { get; set; } = null!;
    public RuneSet RuneSet { get; set; } = null!;
    public RuneLevel CurrentRuneLevel { get; set; } = null!;
    public RuneLevel? NextRuneLevel { get; set => Set(ref field, value); }
}

/// <summary>One of the player's four rune slots.</summary>
public sealed class UserRuneSlot : NotifyingEntity
{
    public int Slot { get; set; }
    public int UserRuneId { get; set => SetAndAlwaysNotify(ref field, value); }

    // Not stored.
    public UserRune? UserRune { get; set => SetAndAlwaysNotify(ref field, value); }
}
