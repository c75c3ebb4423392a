namespace ZUB.Business;

/// <summary>One talent.</summary>
public sealed class Talent
{
    public int TalentId { get; set; }
    public int Order { get; set; }
}

/// <summary>The values of one level of one talent.</summary>
public sealed class TalentLevel
{
    public int TalentLevelId { get; set; }
    public int TalentId { get; set; }
    public int Level { get; set; }
    public float Amount { get; set; }
    public int UnlockGem { get; set; }
}

/// <summary>The player's level in one talent.</summary>
public sealed class UserTalent : NotifyingEntity
{
    public int TalentId { get; set; }
    public int Level { get; set => Set(ref field, value); }

    // Not stored.
    public Talent Talent { get; set; } = null!;
    public TalentLevel? CurrentTalentLevel { get; set; }
    public TalentLevel? NextTalentLevel { get; set => Set(ref field, value); }
}
