/*
 * Builds the overlay of the main scene: the currency bar, the pet banner, the two info tooltips,
 * the toast, the input blockers and the covers for scene changes. Build assembles them in one
 * tree, and each builder stores the parts that change later in the view's fields, often by an
 * assignment inside the expression that places them. Texts and many icons start empty, and
 * everything but the top bar and the effect layer starts hidden, so other code has to fill and
 * show them.
 */
namespace ZUB.Views;

public sealed partial class GameOverlayView
{
    const float TooltipWidth = 540;
    /// <summary>
    /// The widths follow from one another: 540 leaves 484 inside the tooltip and 452 for a stat
    /// line, so a change to TooltipWidth carries through.
    /// </summary>
    const float TooltipInnerWidth = TooltipWidth - 56;
    const float StatWidth = TooltipInnerWidth - 32;
    const float DescriptionSize = 24;

    [InScene(SceneName.Main, Depth.Overlay)]
    internal static GameOverlayView Build() => Kit.View<GameOverlayView>(view =>
    [
        view.BuildTopBar(),
        view.BuildPetBanner(),
        view.EffectParent = Kit.Layer().Named("EffectParent"),
        view.BuildRuneTooltip(),
        view.BuildFlipperTooltip(),
        view.BuildToast(),
        view.UIBlocker = Kit.Blocker().Named("UIBlocker").Hidden(),
        view.LoadingBlocker = Kit.Blocker().Named("LoadingBlocker").Hidden(),
        view.BuildCovers(),
    ]);

    // The tap area is twice the screen's height, so that it covers the screen at whatever height the tooltip is put.
    static Group TooltipOverlay(string name, Action close, params IEnumerable<SceneObject> lines) =>
        Kit.Box(Screen.Width, 2 * Screen.Height, Kit.TapArea(close).PressedBy(Key.Escape), Kit.Tooltip(TooltipWidth, lines)).Named(name).Hidden().AsGroup();

    /// <summary>
    /// The column starts 20 past the card and the name is limited to what is left, so a long name
    /// ends at the inner edge.
    /// </summary>
    static UIRect TooltipHeader(ItemCard card, Label name, Label level, SceneObject max) => Kit.Box(
        TooltipInnerWidth,
        Kit.CardHeight,
        card.At(Align.Left),
        Kit.Column(name.Within(TooltipInnerWidth - Kit.CardWidth - 20), Kit.Row(level, max)).Spaced(4).Aligned(Align.Left)
            .At(Align.Left, Kit.CardWidth + 20));

    static StatLine Stat(float size = 24) => Kit.StatLine("", StatWidth, icon: "icon_stat_1", size: size);

    static StackLayout SetSkill(Label count, Label description) =>
        Kit.Row(count.Sized(70, 26).Aligned(Align.Left), description.Aligned(Align.Left)).Aligned(Align.Top).Spaced(4);

    UIRect BuildTopBar()
    {
        const float middle = 3;
        // The coins take the most room: a balance of hundreds of billions still reads at 20 pixels.
        var energy = Kit.Bar(Tone.Green, 146, 38).At(Align.Left, 30, middle).Holding(Kit.Icon("icon_energy", 52).Pinned(Align.Left, -2));
        // The offsets are worked out by hand from the left: energy 30 to 176, its timer 180 to
        // 248, coins 260 to 480, gems 494 to 630. Widening one means moving those after it.
        var coins = Kit.Pill("icon_coin", 220).Named("Coins").At(Align.Left, 260, middle);
        var gems = Kit.Pill("icon_gem", 136).Named("Gems").At(Align.Left, 494, middle);
        (TopEnergyBar, TopEnergyText) = (energy.Fill, energy.Caption.Within(100).At(6, 0));
        (TopCoinText, TopGemText) = (coins.Caption, gems.Caption);
        TopNextEnergyRemainTimeText = Kit.Title("", 22).Tinted(TextColor.Timer).Sized(68, 30).At(Align.Left, 180, middle);
        // The label is its own container, so hiding the container hides the time.
        TopNextEnergyRemainTimeContainer = TopNextEnergyRemainTimeText;
        // Unlike the overlays, the bar is not hidden but placed at TopBarHiddenY; the stored Rect
        // lets other code move it. It is 8 wider than the screen, 4 on each side.
        return TopCurrencyBarRect = Kit.Picture("panel_top_bar", Screen.Width + 8, 68)
            .Named("TopCurrencyBar")
            .At(Align.Top, 0, TopBarHiddenY)
            .Holding(energy, TopNextEnergyRemainTimeContainer, coins, gems)
            .Rect;
    }

    Group BuildToast()
    {
        AlertMessageIcon = Kit.Icon(null, 50);
        // The icon lies on a larger one tinted with ink, 56 against 50, which leaves a rim of 3
        // all round. Both start without a picture.
        AlertMessageIconOutline = Kit.Icon(null, 56).Tinted(Palette.Ink).Pinned(Align.Left, -34).Holding(AlertMessageIcon);
        AlertMessageText = Kit.Title("", 32).Within(480).Holding(AlertMessageIconOutline);
        return AlertMessageOverlay = Kit.Picture("panel_toast").Named("Toast").At(0, 150).Holding(AlertMessageText).Hidden().AsGroup();
    }

    SceneObject BuildPetBanner()
    {
        // The size of zero does not matter, because Stretched fits it to its parent.
        PetActiveSkillBackground = Kit.Solid(Color.Clear, 0, 0).Stretched();
        PetBackgroundAnimator = Animators.InUI<TransitionAnimator>("Effects/pet_banner");
        // The pet starts off screen, and its rect is kept below for moving it.
        PetAnimator = Animators.InUI<PetAnimator>().At(PetOffScreenX, -110);
        PetAnimatorRect = UIRect.Of(PetAnimator);
        return PetActiveSkillOverlay = Kit.Layer(PetActiveSkillBackground, PetBackgroundAnimator, PetAnimator).Named("PetBanner").Hidden();
    }

    Group BuildRuneTooltip()
    {
        // The 100 held back covers the 70 of the set's count and the gap of 4, with 26 to spare.
        const float skillWidth = TooltipInnerWidth - 100;
        // The lines are added before the section below spreads the list into its rows. They are
        // added, not assigned, so a second build of the same view would leave eight.
        RuneSubStatList.AddRange([Stat(), Stat(), Stat(), Stat()]);
        return RuneInfoOverlay = TooltipOverlay(
            "RuneInfoOverlay",
            CloseRuneInfoOverlay,
            TooltipHeader(
                RuneCard = Kit.Card(),
                RuneNameText = Kit.Strong("", 36),
                RuneLevelText = Kit.Text("", 28),
                RuneMaxLevelContainer = Kit.Tag("MAX", Tone.Red)),
            Kit.Section(TooltipInnerWidth, [RuneMainStat = Stat(28), .. RuneSubStatList]),
            SetSkill(
                RuneTwoSetText = Kit.Text("2 Set:", DescriptionSize),
                RuneTwoSetSkillDescriptionText = Kit.Paragraph("", skillWidth, DescriptionSize)),
            RuneFourSetContainer =
                SetSkill(
                    RuneFourSetText = Kit.Text("4 Set:", DescriptionSize),
                    RuneFourSetSkillDescriptionText = Kit.Paragraph("", skillWidth, DescriptionSize)));
    }

    /// <summary>
    /// The description gives up 136 of the width: 64 for the effect's icon, 48 for the rank frame
    /// and 24 for the gaps of the row.
    /// </summary>
    Group BuildFlipperTooltip() => FlipperInfoOverlay = TooltipOverlay(
        "FlipperInfoOverlay",
        CloseFlipperInfoOverlay,
        TooltipHeader(
            FlipperCard = Kit.Card(),
            FlipperNameText = Kit.Strong("", 36),
            FlipperLevelText = Kit.Text("", 28),
            FlipperMaxLevelContainer = Kit.Tag("MAX", Tone.Red)),
        Kit.Section(TooltipInnerWidth, FlipperDamage = Stat(28), FlipperChargeSpeed = Stat(), FlipperChargeDamageBuff = Stat()),
        FlipperChargeEffectNameText = Kit.Text("", 28).Within(TooltipInnerWidth),
        FlipperChargeEffectContainer = Kit.Row(
            FlipperChargeEffectIcon = Kit.Icon(null, 64),
            FlipperChargeEffectDescriptionText = Kit.Paragraph("", TooltipInnerWidth - 136, DescriptionSize).Aligned(Align.Left),
            FlipperRankFrame = Kit.Icon(null, 48).Holding(FlipperRankText = Kit.Title("", 22))));

    /// <summary>
    /// Makes two covers, a plain colour and the splash picture, on a layer lifted to the depth of
    /// transitions. The logo hangs from the loading text at -480, so the 480 added to its own
    /// offset brings it back to LogoY.
    /// </summary>
    UIRect BuildCovers()
    {
        ColorTransitionBackground = Kit.Solid(Color.Black, 0, 0).Named("ColorTransition").Stretched().With(new Blocker());
        ColorTransitionOverlay = ColorTransitionBackground.Hidden().AsGroup();

        // The logo belongs to the splash picture, and so comes and goes with the text that only the splash has.
        TransitionLoadingText = Kit.Title("Loading...", 40).At(0, -480).Holding(TitleScreen.Logo().At(0, TitleScreen.LogoY + 480));
        TransitionBackground = Kit.Backdrop(SplashPicture).Named("TransitionCover").Holding(TransitionLoadingText);
        // This cover starts both hidden and fully transparent, so showing it takes activating it
        // and raising its alpha.
        TransitionOverlay = TransitionBackground.Hidden().AsGroup(alpha: 0);
        return Kit.Layer(ColorTransitionOverlay, TransitionOverlay).Named("Covers").Lifted(Depth.Transition);
    }
}
