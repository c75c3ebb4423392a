namespace ZUB.Business;

/// <summary>One tutorial that the player can be shown.</summary>
public sealed class Tutorial
{
    public int TutorialId { get; set; }
    public int RequireTutorialId { get; set; }
}

/// <summary>The text one tutorial shows.</summary>
public sealed class TutorialText
{
    public int TutorialId { get; set; }
    public string TextEN { get; set; } = "";
    public string TextZHTW { get; set; } = "";
    public string TextZHCN { get; set; } = "";
    public string TextJP { get; set; } = "";
    public string TextKR { get; set; } = "";
    public string TextFR { get; set; } = "";
}

/// <summary>The player's state in one tutorial.</summary>
public sealed class UserTutorial : NotifyingEntity
{
    public int TutorialId { get; set; }
    public string ActionType { get; set => Set(ref field, value); } = "";
    public bool Recorded { get; set; }

    // Not stored.
    public Tutorial? Tutorial { get; set; }
}
