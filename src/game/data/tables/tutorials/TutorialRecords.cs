/*
 * Maps three SQLite tables that share tutorial_id as primary key: the tutorial, its text and the
 * player's state in it. The key is not auto-incremented, so whoever inserts a row must supply the
 * id.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("tutorial")]
public sealed class Tutorial : IDataAccessObject
{
    [Column("tutorial_id"), PrimaryKey] public int TutorialId { get; set; }
    [Column("require_tutorial_id"), Indexed] public int RequireTutorialId { get; set; }
}

[Table("tutorial_text")]
public sealed class TutorialText : IDataAccessObject
{
    /// <summary>
    /// As the primary key, this limits a tutorial to one row of text, which holds all six
    /// languages.
    /// </summary>
    [Column("tutorial_id"), PrimaryKey] public int TutorialId { get; set; }
    [Column("text_en")] public string TextEN { get; set; } = "";
    [Column("text_zhtw")] public string TextZHTW { get; set; } = "";
    [Column("text_zhcn")] public string TextZHCN { get; set; } = "";
    [Column("text_jp")] public string TextJP { get; set; } = "";
    [Column("text_kr")] public string TextKR { get; set; } = "";
    [Column("text_fr")] public string TextFR { get; set; } = "";
}

[Table("user_tutorial")]
public sealed class UserTutorial : IDataAccessObject
{
    /// <summary>
    /// The key has no user part, so the table holds one player's state, at most one row per
    /// tutorial.
    /// </summary>
    [Column("tutorial_id"), PrimaryKey] public int TutorialId { get; set; }
    [Column("action_type")] public string ActionType { get; set; } = "";
    [Column("recorded")] public bool Recorded { get; set; }
}
