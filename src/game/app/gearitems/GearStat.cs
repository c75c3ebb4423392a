namespace ZUB.Views;

/// <summary>A stat of a flipper or a rune with its amount, as it is written.</summary>
public readonly record struct GearStat(int Id, string Amount)
{
    public const string Icons = "icon_stat_";
    public const string Tags = "tag_stat_";

    /// <summary>Draws as many stats as there are lines for, and hides the lines that are left over.</summary>
    public static void Draw(IReadOnlyList<GearStat> stats, IReadOnlyList<StatLine> lines, UserService rules)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            lines[i].SetActive(i < stats.Count);
            if (i < stats.Count)
            {
                stats[i].Draw(lines[i], rules);
            }
        }
    }

    public void Draw(StatLine line, UserService rules)
    {
        line.Icon.Sprite = Sprites.Find($"{Icons}{Id}");
        line.NameText.Text = rules.GetOtherText(OtherTextType.StatName, Id);
        line.ValueText.Text = Amount;
    }
}
