namespace ZUB.Business;

/// <summary>One active bonus of a rune set.</summary>
public sealed class RuneSetSkillInfo
{
    public int RuneSetId { get; set; }

    /// <summary>The pieces that the bonus needs: 2 or 4.</summary>
    public int RuneSetCount { get; set; }

    public int SkillId { get; set; }

    public float SkillAmount { get; set; }
}
