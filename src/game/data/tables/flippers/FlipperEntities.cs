namespace ZUB.Business;

/// <summary>One kind of flipper that the player can own.</summary>
public sealed class Flipper
{
    public int FlipperId { get; set; }
    public int FlipperGroup { get; set; }
    public int FlipperWeight { get; set; }
    public int Rarity { get; set; }
    public int SubStatId { get; set; }
    public float ChargeSpeed { get; set; }
    public float ChargeDamageBuff { get; set; }
    public int ChargeEffectId { get; set; }
}

/// <summary>The values of one level for the flippers of one rarity.</summary>
public sealed class FlipperLevel
{
    public int FlipperLevelId { get; set; }
    public int Rarity { get; set; }
    public int Level { get; set; }
    public int DamageAddAmount { get; set; }
    public int SellCoin { get; set; }
    public int RequireExp { get; set; }
    public int FodderExp { get; set; }
    public int UpgradeCoinPerFlipper { get; set; }
    public int RankUpCoinPerFlipper { get; set; }
}

/// <summary>The values of one rank of one charge effect.</summary>
public sealed class FlipperRank
{
    public int FlipperRankId { get; set; }
    public int ChargeEffectId { get; set; }
    public int Rank { get; set; }
    public float EffectChance { get; set; }
    public float EffectAmount { get; set; }
    public float EffectDuration { get; set; }
}

/// <summary>One flipper that the player owns.</summary>
public sealed class UserFlipper : NotifyingEntity
{
    public int UserFlipperId { get; set; }
    public int FlipperId { get; set; }
    public int Exp { get; set => Set(ref field, value); }
    public int Level { get; set => Set(ref field, value); }
    public int Rank { get; set => Set(ref field, value); }
    public bool IsNew { get; set => Set(ref field, value); }
    public bool IsLocked { get; set => Set(ref field, value); }

    // Not stored.
    public Flipper Flipper { get; set; } = null!;
    public FlipperLevel CurrentFlipperLevel { get; set; } = null!;
    public FlipperLevel? NextFlipperLevel { get; set => Set(ref field, value); }
    public FlipperRank CurrentFlipperRank { get; set => Set(ref field, value); } = null!;
    public FlipperRank? NextFlipperRank { get; set => Set(ref field, value); }
}

/// <summary>One of the player's two battle flipper slots.</summary>
public sealed class UserFlipperSlot : NotifyingEntity
{
    public int Slot { get; set; }
    public int UserFlipperId { get; set => SetAndAlwaysNotify(ref field, value); }

    // Not stored.
    public UserFlipper? UserFlipper { get; set => SetAndAlwaysNotify(ref field, value); }
}
