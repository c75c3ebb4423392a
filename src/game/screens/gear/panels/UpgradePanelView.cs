/*
 * Lets the player spend spare items as experience for Target and shows the outcome before it is
 * applied. DrawTarget paints the present level, experience and stats; DrawPreview lays the
 * expected gain over them, working from the sum of the chosen items' FodderExp. Commit starts the
 * work, after a question if a rare item is among the fodder, and DrawResult writes a level change
 * into the result overlay. BuildParts creates the bars and labels that the drawing writes to, so
 * it has to run first.
 */
namespace ZUB.Views;

/// <summary>Feeds up to ten spare items to a target of their kind, for experience.</summary>
public abstract class UpgradePanelView : FodderPanelView
{
    public const int MostFodder = 10;

    const int EpicRarity = 4;
    const float BarHeight = 38;

    public Image ExpProgress { get; private set; } = null!;

    /// <summary>Behind the present experience: how far the fodder would fill this level.</summary>
    public Image BackUpgradeExpProgress { get; private set; } = null!;

    /// <summary>Over it: how far the rest would fill the next.</summary>
    public Image FrontUpgradeExpProgress { get; private set; } = null!;

    public Label ExpText { get; private set; } = null!;

    public Label AddExpText { get; private set; } = null!;

    public Label NextLevelText { get; private set; } = null!;

    protected override int CoinPerFodder => Target.UpgradeCoin;

    protected override bool IsTargetAtTop => Target.IsAtTopLevel;

    SceneObject NextLevelArrow { get; set; } = null!;

    StatTable Stats { get; set; } = null!;

    Label CompleteFromLevelText { get; } = Kit.Title("", 48);

    Label CompleteToLevelText { get; } = Kit.Title("", 56).Tinted(Palette.Gold);

    SceneObject CompleteToLevelMaxContainer { get; } = Kit.Tag("MAX", Tone.Red, 22);

    protected override IEnumerable<Gear> Offer(IEnumerable<Gear> spares) => spares.RarestFirst();

    /// <summary>
    /// A target at its top level is refused with a toast, a full selection silently: with nine
    /// items chosen a tenth still fits, with ten nothing does.
    /// </summary>
    protected override bool CheckHasRoom()
    {
        if (Target.IsAtTopLevel)
        {
            this.Toast("Reached Max Level");
            return false;
        }
        return Fodder.Count < MostFodder;
    }

    protected override void DrawTarget()
    {
        Header.Draw(Target);
        Stats.Draw(Target.OtherStats);
        // With no next level to ask for, the requirement of the present one stands in, and the bar
        // reads full, such as 500/500.
        var required = Target.RequireExp(Target.Level + 1) ?? Target.RequireExp(Target.Level)!.Value;
        var exp = Target.IsAtTopLevel ? required : Target.Exp;
        ExpProgress.FillAmount = Target.IsAtTopLevel ? 1 : (float)exp / required;
        ExpText.Text = $"{exp}/{required}";
    }

    protected override void DrawPreview()
    {
        var total = Fodder.Sum(gear => gear.FodderExp);
        // Without fodder the level stays as it is and the gain is empty, which hides the arrow,
        // the new level and the stat gain below.
        var (level, gain) = total > 0 ? Target.Preview(total) : (Target.Level, "");
        (BackUpgradeExpProgress.FillAmount, FrontUpgradeExpProgress.FillAmount) = total > 0 ? PreviewFills(Target.Exp + total) : (0, 0);
        AddExpText.Text = total > 0 ? $"XP +{total}" : "";
        NextLevelArrow.SetActive(total > 0);
        NextLevelText.SetActive(total > 0);
        NextLevelText.Text = $"{level}";
        Header.MainStat.GainText.SetActive(level > Target.Level);
        Header.MainStat.GainText.Text = level > Target.Level ? $"(+{gain})" : "";
        FodderCountText.Text = $"Select upgrade materials {Fodder.Count}/{MostFodder}";
    }

    protected override void Commit()
    {
        // One item of rarity 4 or more is enough to ask first. Confirming then starts with
        // ApplyDelay, other fodder with no delay.
        if (Fodder.Any(gear => gear.Rarity >= EpicRarity))
        {
            Confirm($"{Target.Noun} with an Epic + rarity is included.\r\n Are you sure ?", () => StartApplying(ApplyDelay));
        }
        else
        {
            StartApplying(0);
        }
    }

    protected abstract void Confirm(string question, Action onConfirmed);

    /// <summary>Writes the levels into the overlay.</summary>
    /// <returns>Whether the level rose.</returns>
    protected bool DrawResult(int fromLevel, int toLevel)
    {
        if (fromLevel == toLevel)
        {
            return false;
        }

        CompleteFromLevelText.Text = $"Lv {fromLevel}";
        CompleteToLevelText.Text = $"Lv {toLevel}";
        // Read from the target and not from toLevel, so the target must already have its new level
        // when this is called.
        CompleteToLevelMaxContainer.SetActive(Target.IsAtTopLevel);
        return true;
    }

    protected Parts BuildParts(int statRows, string emptyIcon, string emptyText, params SceneObject[] moreResults)
    {
        Header.LevelContainer.Holding(
            NextLevelArrow = Kit.Picture("gear_arrow", 30, 30),
            NextLevelText = Kit.Text("", 34).Tinted(Palette.Gain));
        var levels = Kit.Row(CompleteFromLevelText, Kit.Picture("gear_arrow"), CompleteToLevelText, CompleteToLevelMaxContainer);
        return new([BuildExpBar(), Stats = StatTable.Build(Width, statRows)], [levels, .. moreResults], emptyIcon, emptyText);
    }

    (float Back, float Front) PreviewFills(int exp)
    {
        // Experience counts from the start of a level. With 100 needed for the next level and 200
        // for the one after, 80 + 50 = 130 gives Back 1 and Front 30 / 200 = 0.15. Front stops at
        // 1, and is 0 if no further level exists.
        var required = Target.RequireExp(Target.Level + 1)!.Value;
        if (exp < required)
        {
            return ((float)exp / required, 0);
        }
        return (1, Target.RequireExp(Target.Level + 2) is { } following ? Math.Min((float)(exp - required) / following, 1) : 0);
    }

    KitBar BuildExpBar()
    {
        // The outer bar's own fill is the preview at the back; the present experience and then the
        // part carried over lie on it in that order.
        var bar = Kit.Bar(Tone.Green, Width, BarHeight);
        BackUpgradeExpProgress = bar.Fill;
        return bar.Holding(
            ExpProgress = Kit.Bar(Tone.Blue, Width, BarHeight).Fill,
            FrontUpgradeExpProgress = Kit.Bar(Tone.Gold, Width, BarHeight).Fill,
            ExpText = Kit.Title("", 24).Within(220),
            AddExpText = Kit.Title("", 24).Within(150).At(Align.Right, -16));
    }
}
