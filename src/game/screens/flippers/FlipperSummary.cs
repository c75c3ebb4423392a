namespace ZUB.Views;

/// <summary>A flipper's summary, whose power is its charge effect with the rank.</summary>
public sealed class FlipperSummary : GearSummary
{
    const float TextLeft = 92;
    const float TextWidth = 300;
    const float NameY = 31;

    SceneObject ChargeEffectContainer { get; set; } = null!;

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
        ];
    });

    public override void Draw(Gear gear)
    {
        base.Draw(gear);
        var flipper = (FlipperGear)gear;
        ChargeEffectContainer.SetActive(flipper.IsRanked);
        if (!flipper.IsRanked)
        {
            ChargeEffectNameText.At(Align.Center, 0, 3).Tinted(TextColor.SetNone).Text = "No charge effect";
            return;
        }

        ChargeEffectNameText.At(Align.Left, TextLeft, NameY).Tinted(TextColor.SetNormal).Text = flipper.ChargeEffectName;
        ChargeEffectIcon.Sprite = flipper.ChargeEffectIcon;
        FlipperRankFrame.Sprite = flipper.RankFrame("_small");
        FlipperRankText.Text = $"{flipper.Item.Rank}";
        ViewManager.UpdateChargeEffectDescriptionText(flipper.Item, ChargeEffectDescriptionText);
        RankUpButton.SetActive(flipper.Item.NextFlipperRank is not null);
        RankMaxContainer.SetActive(flipper.Item.NextFlipperRank is null);
    }

    // No flipper belongs to a set. The pale colour of "None" reads on an inset only inside a crisp ink outline: a drop shadow
    // would blur it into the paper.
    static StatLine SetBonusLine() => StatTable.Line(Width, "Set Bonus").Also(line =>
    {
        line.Icon.Sprite = Sprites.Get("menu_equipment");
        var none = line.ValueText.Tinted(TextColor.SetNone).Outlined(Palette.Ink);
        none.Shadow.Size = 0;
        none.Text = "None";
    });
}
