namespace ZUB.Business;

/// <summary>One display text for one object, in six languages.</summary>
public sealed class OtherText
{
    public int OtherTextId { get; set; }
    public string OtherTextType { get; set; } = "";
    public int ReferenceId { get; set; }
    public string TextEN { get; set; } = "";
    public string TextZHTW { get; set; } = "";
    public string TextZHCN { get; set; } = "";
    public string TextJP { get; set; } = "";
    public string TextKR { get; set; } = "";
    public string TextFR { get; set; } = "";
}

/// <summary>The text of one kind of local notification, in six languages.</summary>
public sealed class NotificationText
{
    public int NotificationTextId { get; set; }
    public string NotificationTextType { get; set; } = "";
    public string TextEN { get; set; } = "";
    public string TextZHTW { get; set; } = "";
    public string TextZHCN { get; set; } = "";
    public string TextJP { get; set; } = "";
    public string TextKR { get; set; } = "";
    public string TextFR { get; set; } = "";
}
