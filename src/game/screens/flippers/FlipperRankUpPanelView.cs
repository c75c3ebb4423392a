/*
 * Specialises the shared fodder screen for raising a flipper's rank with spares of the same group.
 * Init reads the highest rank and opens the screen for the target; Offer and CheckHasRoom limit
 * what may be chosen, and DrawPreview shows the rank the choice would reach. Commit starts the
 * delayed application, and Apply has UserService carry out the rank-up and draws the result
 * badges.
 */
namespace ZUB.Views;

/// <summary>Raises the rank of a flipper's charge effect, by one for each spare flipper of its family.</summary>
public sealed class FlipperRankUpPanelView : FodderPanelView
{
    const string EmptyText = "No spare flippers of this family.\nLocked and equipped ones are kept safe.";

    // Without a next rank beside it, the present one moves toward the middle.
    const float LoneRankX = 30;
    const float TextLeft = 92;
    const float TextWidth = Width - TextLeft - 20;

    int _maxRank;

    public RankBadge Rank { get; } = RankBadge.Build();

    public RankBadge NextRank { get; } = RankBadge.Build();

    protected override int CoinPerFodder => Flipper.Item.CurrentFlipperLevel.RankUpCoinPerFlipper;

    protected override bool IsTargetAtTop => Flipper.Item.Rank >= _maxRank;

    /// <summary>
    /// The cast holds because Init opens the screen with a FlipperGear only.
    /// </summary>
    FlipperGear Flipper => (FlipperGear)Target;

    Image ChargeEffectIcon { get; } = Kit.Icon(null, 64);

    Label ChargeEffectNameText { get; } = Kit.Strong("", 28).Within(TextWidth);

    Label ChargeEffectDescriptionText { get; } = Description();

    /// <summary>Lies over the description and shows only its gains.</summary>
    Label ChargeEffectUpgradeDescriptionText { get; } = Description().Tinted(Palette.Gain);

    RankBadge CompleteFromRank { get; } = RankBadge.Build();

    RankBadge CompleteToRank { get; } = RankBadge.Build();

    public void Init(UserFlipper target)
    {
        // Has to be set before Open, because IsTargetAtTop, the room check and the rank badges
        // read it.
        _maxRank = UserService.GetMaxRank(target);
        Open(new FlipperGear(UserService, target));
    }

    /// <summary>
    /// Refreshes the flipper screens on each close, whether or not a rank-up took place, since
    /// ranks and owned flippers may have changed.
    /// </summary>
    public override void Close()
    {
        base.Close();
        this.RefreshFlipperScreens();
    }

    protected override IEnumerable<Gear> Offer(IEnumerable<Gear> spares) =>
        spares.Cast<FlipperGear>().Where(spare => spare.Item.Flipper.FlipperGroup == Flipper.Item.Flipper.FlipperGroup);

    /// <summary>
    /// Each chosen spare counts as one rank. With a maximum of 5 and rank 3, one chosen spare
    /// leaves room (4 &lt; 5), but two do not (5 &lt; 5 fails), and the toast appears.
    /// </summary>
    protected override bool CheckHasRoom()
    {
        var hasRoom = Fodder.Count + Flipper.Item.Rank < _maxRank;
        if (!hasRoom)
        {
            this.Toast("Rank Max Out");
        }
        return hasRoom;
    }

    protected override void DrawTarget()
    {
        Header.Draw(Flipper);
        Rank.Draw(Flipper, Flipper.Item.Rank, _maxRank);
        ChargeEffectIcon.Sprite = Flipper.ChargeEffectIcon;
        ChargeEffectNameText.Text = Flipper.ChargeEffectName;
    }

    /// <summary>
    /// Rank 2 with two spares previews rank 4. With none chosen, the second badge is hidden, the
    /// first moves to its lone position, and 0 is passed on in place of a next rank.
    /// </summary>
    protected override void DrawPreview()
    {
        var rises = Fodder.Count > 0;
        var next = Flipper.Item.Rank + Fodder.Count;
        Rank.Rect.X = rises ? 0 : LoneRankX;
        NextRank.SetActive(rises);
        NextRank.Draw(Flipper, next, _maxRank);
        ViewManager.UpdateChargeEffectDescriptionText(
            Flipper.Item, ChargeEffectDescriptionText, ChargeEffectUpgradeDescriptionText, rises ? next : 0);
    }

    protected override void Commit() => StartApplying(ApplyDelay);

    /// <summary>
    /// The badges take both ranks from the returned info, so they do not depend on what the
    /// flipper's own rank reads after the change.
    /// </summary>
    protected override bool Apply()
    {
        var info = UserService.RankUpUserFlipper(Flipper.Item, [.. Fodder.Cast<FlipperGear>().Select(spare => spare.Item)]);
        CompleteFromRank.Draw(Flipper, info.FromRank, _maxRank);
        CompleteToRank.Draw(Flipper, info.ToRank, _maxRank);
        return true;
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Fodder)]
    internal static FlipperRankUpPanelView Build() =>
        Build<FlipperRankUpPanelView, FlipperRankUpElementView>("Rank Up", "Rank up", "Rank Up!", "MAX RANK", Tone.Violet, view => view.BuildParts())
            .Also(view => view.FodderCountText.Text = "Select flippers of the same family");

    /// <summary>
    /// Both description labels come from here with the same size, place and font size, so the gains
    /// text lies exactly over the plain one.
    /// </summary>
    static Label Description() =>
        Kit.Paragraph("", TextWidth, 22).Aligned(Align.TopLeft).Sized(TextWidth, 56).At(Align.Left, TextLeft, -14);

    /// <summary>
    /// Places the widgets created with the view. Ranks and effect form the working content, and the
    /// from-to row goes in separately as the result.
    /// </summary>
    Parts BuildParts()
    {
        var ranks = Kit.Plate(Width, 112).Holding(
            Rank.Holding(Kit.Title("Rank", 34).Pinned(Align.Left, -48)),
            NextRank.At(136, 0).Holding(Kit.Picture("gear_arrow", 40, 40).Pinned(Align.Left, -22)));
        var effect = Kit.Sheet(Width, 116).Holding(
            ChargeEffectIcon.At(Align.Left, 14, 4),
            ChargeEffectNameText.At(Align.Left, TextLeft, 31),
            ChargeEffectDescriptionText,
            ChargeEffectUpgradeDescriptionText);
        var result = Kit.Row(CompleteFromRank, Kit.Picture("gear_arrow"), CompleteToRank.Scaled(1.2f)).Spaced(24);
        return new([ranks, effect], [result], "reward_flipper", EmptyText);
    }
}
