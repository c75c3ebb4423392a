/*
 * Defines two SQLite tables of display text, with one column per language instead of one row per
 * language. The mapping attributes set the table and column names, so renaming a property leaves
 * the stored schema alone, while changing an attribute string does not. A text left unset is an
 * empty string, not null.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("other_text")]
public sealed class OtherText : IDataAccessObject
{
    [Column("other_text_id"), PrimaryKey, AutoIncrement] public int OtherTextId { get; set; }
    [Column("other_text_type"), Indexed] public string OtherTextType { get; set; } = "";
    /// <summary>
    /// Read together with the type: reference 3 can occur once under MapName and again under
    /// BossName. The two indexes are separate and not unique, so the schema accepts duplicate
    /// pairs.
    /// </summary>
    [Column("reference_id"), Indexed] public int ReferenceId { get; set; }
    [Column("text_en")] public string TextEN { get; set; } = "";
    [Column("text_zhtw")] public string TextZHTW { get; set; } = "";
    [Column("text_zhcn")] public string TextZHCN { get; set; } = "";
    [Column("text_jp")] public string TextJP { get; set; } = "";
    [Column("text_kr")] public string TextKR { get; set; } = "";
    [Column("text_fr")] public string TextFR { get; set; } = "";
}

[Table("notification_text")]
public sealed class NotificationText : IDataAccessObject
{
    [Column("notification_text_id"), PrimaryKey, AutoIncrement] public int NotificationTextId { get; set; }
    /// <summary>
    /// Indexed but not unique, so several rows may share one type; unlike other_text, no reference
    /// id tells them apart.
    /// </summary>
    [Column("notification_text_type"), Indexed] public string NotificationTextType { get; set; } = "";
    [Column("text_en")] public string TextEN { get; set; } = "";
    [Column("text_zhtw")] public string TextZHTW { get; set; } = "";
    [Column("text_zhcn")] public string TextZHCN { get; set; } = "";
    [Column("text_jp")] public string TextJP { get; set; } = "";
    [Column("text_kr")] public string TextKR { get; set; } = "";
    [Column("text_fr")] public string TextFR { get; set; } = "";
}
