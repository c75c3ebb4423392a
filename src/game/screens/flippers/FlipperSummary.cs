namespace ZUB.Views;

/// <summary>A flipper's summary, whose power is its charge effect with the rank.</summary>
public sealed class FlipperSummary : GearSummary
{
    const float TextLeft = 92;
    const float TextWidth = 300;
    const float NameY = 31;
    const string NoChargeEffectHint = "Rare flippers and better have one.";

    // Without a rank-up button beside it, the hint takes the sheet's width.
    const float HintWidth = Width - TextLeft - 20;

    SceneObject ChargeEffectContainer { get; set; } = null!;

    /// <summary>Stands in the charge effect's place on a flipper without one.</summary>
    SceneObject NoChargeEffectContainer { get; set; } = null!;

    Image ChargeEffectIcon { get; set; } = null!;

    Label ChargeEffectNameText { get; set; } = null!;

    Label ChargeEffectDescriptionText { get; set; } = null!;

    Image FlipperRankFrame { get; set; } = null!;

    Label FlipperRankText { get; set; } = null!;

    SceneObject RankUpButton { get; set; } = null!;

    SceneObject RankMaxContainer { get; set; } = null!;

    public static FlipperSummary Build(Action onLock, Action onRankUp) => Build<FlipperSummary>(onLock, view =>
    {
        view.FlipperRankFrame = Kit.Icon(null, 40).Pinned(Align.BottomRight, -8, 8).Holding(view.FlipperRankText = Kit.Title("", 20));
        view.ChargeEffectDescriptionText = Kit.Paragraph("", TextWidth, 22).Aligned(Align.TopLeft).Sized(TextWidth, 56);
        view.Stats.Grid.Holding(SetBonusLine());
        return
        [
            view.ChargeEffectNameText = Kit.Text("", 28).Within(TextWidth),
            view.ChargeEffectContainer = Kit.Layer(
                view.ChargeEffectIcon = Kit.Icon(null, 64).At(Align.Left, 14, 8).Holding(view.FlipperRankFrame),
                view.ChargeEffectDescriptionText.At(Align.Left, TextLeft, -14),
                view.RankUpButton = Kit.Button("Rank up", Tone.Violet, onRankUp, 144, 68).At(Align.Right, -14, 2),
                view.RankMaxContainer = Kit.Tag("MAX RANK", Tone.Red, 22).At(Align.Right, -18, 3)),
            view.NoChargeEffectContainer = Kit.Layer(
                Kit.Icon("icon_stat_7", 64).Tinted(Color.White.WithAlpha(0.55f)).At(Align.Left, 14, 8),
                Kit.Paragraph(NoChargeEffectHint, HintWidth, 22).Aligned(Align.TopLeft).Sized(HintWidth, 56).At(Align.Left, TextLeft, -14)),
        ];
    });

    public override void Draw(Gear gear)
    {
        base.Draw(gear);
        var flipper = (FlipperGear)gear;
        ChargeEffectContainer.SetActive(flipper.IsRanked);
        NoChargeEffectContainer.SetActive(!flipper.IsRanked);
        ChargeEffectNameText.At(Align.Left, TextLeft, NameY);
        if (!flipper.IsRanked)
        {
            ChargeEffectNameText.Tinted(TextColor.SetNone).Text = "No charge effect";
            return;
        }

        ChargeEffectNameText.Tinted(TextColor.SetNormal).Text = flipper.ChargeEffectName;
        ChargeEffectIcon.Sprite = flipper.ChargeEffectIcon;
        FlipperRankFrame.Sprite = flipper.RankFrame("_small");
        FlipperRankText.Text = $"{flipper.Item.Rank}";
        ViewManager.UpdateChargeEffectDescriptionText(flipper.Item, ChargeEffectDescriptionText);
        RankUpButton.SetActive(flipper.Item.NextFlipperRank is not null);
        RankMaxContainer.SetActive(flipper.Item.NextFlipperRank is null);
    }

    // No flipper belongs to a set. The pale colour of "None" reads on an inset only inside an outline; a thin brown one keeps it
    // text on paper, where a heavy ink one made it a grey chip. A drop shadow would blur it into the paper.
    static StatLine SetBonusLine() => StatTable.Line(Width, "Set Bonus").Also(line =>
    {
        const float outline = 2;
        line.Icon.Sprite = Sprites.Get("menu_equipment");
        var none = line.ValueText.Tinted(TextColor.SetNone);
        (none.Outline.Color, none.Outline.Size, none.Shadow.Size) = (Palette.Brown, outline, 0);
        none.Text = "None";
    });
}
