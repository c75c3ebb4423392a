/*
 * Builds the object tree of the pet screen and keeps references to the parts that change later.
 * Build calls one helper for each region, and the helpers assign properties while they create the
 * parts, so Build must have finished before Init or a sequence touches them. The positions written
 * here are the resting poses to which the sequences return, and several constants are shared with
 * them.
 */
namespace ZUB.Views;

public sealed partial class PetPanelView
{
    /// <summary>
    /// Init puts this text back for every pet; OnPetInfoButtonClick replaces it when the pet has a
    /// map.
    /// </summary>
    const string DefaultInfo = "Every map has a pet of its own.";
    /// <summary>
    /// Pushes the top bar and the name banner down: the banner's box sits at -68 - 73 + 8 = -133.
    /// </summary>
    const float CurrencyBarHeight = 68;
    const float TopBarHeight = 73;
    /// <summary>
    /// The frame behind is 60 taller, 416 in all, which still fits within the 500 that
    /// BottomHiddenY moves it down. Check both when changing either.
    /// </summary>
    const float BottomHeight = 356;
    const float SkillWidth = 572;
    /// <summary>
    /// Common reference for what belongs to the pet: the glow sits at -152 + 120 = -32, the arrows
    /// at -72 and the feeding effect at -102, so a change moves them together.
    /// </summary>
    const float PetY = -152;

    // Above the panels' canvas: the top bar covers the info box only while the screen opens.
    const int TopBarOrder = 3;
    const int InfoOrder = 5;
    const int TopBarOpeningOrder = 7;

    /// <summary>
    /// Kept so that TransitionInAnimation can change its SortOrder between the opening and resting
    /// values.
    /// </summary>
    public Canvas TopBarCanvas { get; private set; } = null!;

    /// <summary>
    /// Slides inside a masked box. EnterClearing lifts it by TopBarHeight, where the mask cuts it
    /// off, and then lets it down to 0.
    /// </summary>
    public UIRect TopBarRect { get; private set; } = null!;

    public UIRect LeftTreeRect { get; private set; } = null!;

    public UIRect RightTreeRect { get; private set; } = null!;

    public UIRect GroundRect { get; private set; } = null!;

    public UIRect ForegroundRect { get; private set; } = null!;

    /// <summary>
    /// Moves between BannerHiddenY and BannerShownY inside a masked box 160 high, so the mask hides
    /// it when it is raised.
    /// </summary>
    public UIRect PetNameBannerRect { get; private set; } = null!;

    /// <summary>
    /// Shares its place with PetNameLockedContainer; Init turns on one of the two according to
    /// IsOwned.
    /// </summary>
    public SceneObject PetNameUnlockedContainer { get; private set; } = null!;

    public Label PetLevelText { get; private set; } = null!;

    public Label PetNameText { get; private set; } = null!;

    public SceneObject PetNameLockedContainer { get; private set; } = null!;

    /// <summary>
    /// Init sets its alpha to 0, TransitionInAnimation fades it in and SlideOut fades it out.
    /// </summary>
    public Group GlowCanvasGroup { get; private set; } = null!;

    public Button PetInfoButton { get; private set; } = null!;

    /// <summary>
    /// Moved sideways in place of the animator itself; its X also tells TransitionInAnimation which
    /// entrance to play.
    /// </summary>
    public UIRect PetContainerRect { get; private set; } = null!;

    public PetAnimator PetAnimator { get; private set; } = null!;

    public SceneObject PetFeedGlow { get; private set; } = null!;

    public Button EquipButton { get; private set; } = null!;

    public Button PrevButton { get; private set; } = null!;

    public Button NextButton { get; private set; } = null!;

    public UIRect BackgroundBottomRect { get; private set; } = null!;

    public UIRect ForegroundBottomRect { get; private set; } = null!;

    /// <summary>
    /// Occupies the same area as UnlockedContainer. Init hides it for every pet, and for one not
    /// owned it returns only after the bottom part has risen.
    /// </summary>
    public Label LockedText { get; private set; } = null!;

    public SceneObject UnlockedContainer { get; private set; } = null!;

    public PetSkillBox PassiveSkill { get; private set; } = null!;

    public PetSkillBox ActiveSkill { get; private set; } = null!;

    /// <summary>
    /// Plate over the skill's frames, shown by OnFeedCooldownRemainTimeChanged while the feed
    /// cooldown runs.
    /// </summary>
    public SceneObject ActiveSkillCooldownBlock { get; private set; } = null!;

    /// <summary>
    /// UpdateFlag shows either this or ActiveFrame, depending on whether the skill still has time
    /// left.
    /// </summary>
    public SceneObject NormalFrame { get; private set; } = null!;

    public SceneObject ActiveFrame { get; private set; } = null!;

    public Label ActiveSkillRemainTimeText { get; private set; } = null!;

    public KitButton FeedButton { get; private set; } = null!;

    /// <summary>
    /// Lies inside the feed button, starts hidden and takes turns with the button's caption in
    /// UpdateFeedButton.
    /// </summary>
    public Label CooldownRemainTimeText { get; private set; } = null!;

    /// <summary>
    /// Switched on and off as a whole, while only PetInfoContent inside it is scaled.
    /// </summary>
    public SceneObject PetInfoContainer { get; private set; } = null!;

    public SceneObject PetInfoContent { get; private set; } = null!;

    /// <summary>
    /// The one line of the box that changes; the two below it are fixed.
    /// </summary>
    public Label PetInfoText1 { get; private set; } = null!;

    [InScene(SceneName.Map, Depth.Panels, order: 10)]
    internal static PetPanelView Build() => Kit.View<PetPanelView>(view =>
    [
        view.Clearing(),
        view.PrevButton = Kit.PreviousButton(view.OnPrevButtonClick).At(Align.Left, 16, PetY + 80),
        view.NextButton = Kit.NextButton(view.OnNextButtonClick).At(Align.Right, -16, PetY + 80),
        Kit.Box(640, 160, view.PetNameBannerRect = view.NameBanner())
            .At(Align.Top, 0, -CurrencyBarHeight - TopBarHeight + 8)
            .With(new Mask()),
        view.BackgroundBottomRect = Kit.Box(640, BottomHeight, Kit.Frame(652, BottomHeight + 60).At(Align.Top)).At(Align.Bottom),
        view.ForegroundBottomRect = view.Care().At(Align.Bottom),
        view.PetInfoContainer = Kit.Layer(view.PetInfoContent = view.InfoBox().At(0, 216)).Lifted(Depth.Panels, InfoOrder),
        Kit.Box(640, TopBarHeight + 8, view.TopBarRect = view.TopBar())
            .At(Align.Top, 0, -CurrencyBarHeight)
            .With(view.TopBarCanvas = new Canvas(), new Mask()),
    ]);

    /// <summary>
    /// The boxes of size 0 serve as pivots: the sequences scale and move the box, and the picture
    /// inside keeps its offset from that point. GroundY and ForegroundY are also the targets in
    /// EnterClearing, so the built pose and the settled pose agree.
    /// </summary>
    UIRect Clearing() => Kit.Layer(
        Kit.Backdrop("clearing_woods"),
        GroundRect = Kit.Box(0, 0, Kit.Picture("clearing_ground").At(0, 220)).At(0, GroundY),
        LeftTreeRect = Kit.Box(0, 0, Kit.Picture("clearing_tree_left").At(Align.Left, 0, 160)).At(Align.Left),
        RightTreeRect = Kit.Box(0, 0, Kit.Picture("clearing_tree_right").At(Align.Right, 0, 160)).At(Align.Right),
        Animators.InUI<TransitionAnimator>("Screens/clearing_life", TransitionAnimationType.Loop),
        GlowCanvasGroup = Kit.Glow(470, Palette.Paper.WithAlpha(0.85f)).At(0, PetY + 120).AsGroup(),
        PetContainerRect = Kit.Box(0, 0, PetAnimator = Animators.InUI<PetAnimator>(scale: 1.1f)).At(0, PetY),
        ForegroundRect = Kit.Box(0, 0, Kit.Picture("clearing_ferns").At(0, 90)).At(0, ForegroundY),
        PetFeedGlow = Kit.Box(
            0,
            0,
            Animators.InUI<TransitionAnimator>("Effects/glow", TransitionAnimationType.Loop, 0.7f),
            Kit.Icon("pet_food", 110),
            Animators.InUI<TransitionAnimator>("Effects/sparkle", TransitionAnimationType.Loop)).At(0, PetY + 50));

    UIRect TopBar() => Kit.Box(
        640,
        TopBarHeight,
        Kit.Picture("clearing_beam").At(Align.Top),
        Kit.Row(Kit.Icon("reward_pet", 56), Kit.Title("Pets", 42)),
        Kit.CloseButton(OnCloseButtonClick).Scaled(0.9f).Pinned(Align.Right, -44)).At(Align.Top);

    /// <summary>
    /// The info button is held by the sign, so it travels with the banner. PetNameText is written
    /// only for owned pets; the others show the row with the question marks.
    /// </summary>
    UIRect NameBanner() => Kit.Picture("clearing_sign").Pinned(Align.Top).Holding(
        PetNameUnlockedContainer = Kit.Row(
            Kit.Icon("reward_rank_active", 68).Holding(PetLevelText = Kit.Title("", 30).Within(44).At(0, 3)),
            PetNameText = Kit.Title("", 44).Within(200)).At(0, -10),
        PetNameLockedContainer = Kit.Row(Kit.Icon("icon_lock", 50), Kit.Title("? ? ?", 44)).At(0, -10),
        PetInfoButton = Kit.InfoButton(OnPetInfoButtonClick).Named("PetInfoButton").Sized(56, 56).Pinned(Align.Right, -14, -10)).Rect;

    /// <summary>
    /// The frames, plate and timer label are passed as backing, which PetSkillBox.Create puts
    /// before its icon and texts. Their order among themselves matters too: the plate follows the
    /// frames it covers, and the timer follows the plate.
    /// </summary>
    UIRect Care() => Kit.Box(
        640,
        BottomHeight,
        LockedText = Kit.Paragraph("This pet has not joined you yet.\nLook for its pack once you reach its map.", 540, 28)
            .At(0, -60)
            .Holding(Kit.Icon("icon_lock", 96).Pinned(Align.Top, 0, 72)),
        UnlockedContainer = Kit.Layer(
            ActiveSkill = PetSkillBox.Create(
                "ACTIVE",
                Tone.Red,
                SkillWidth,
                NormalFrame = Kit.Sheet(0, 0).Stretched(),
                ActiveFrame = Kit.Picture("reward_bg_active", 0, 0).Stretched(),
                ActiveSkillCooldownBlock = Kit.Plate(0, 0).Stretched(5),
                ActiveSkillRemainTimeText = Kit.Title("", 24).Tinted(Palette.Gold).Within(110).At(Align.Right, -18, 22))
                .At(Align.Top, 0, -32),
            PassiveSkill = PetSkillBox.Create("PASSIVE", Tone.Blue, SkillWidth, Kit.Sheet(0, 0).Stretched()).At(Align.Top, 0, -142),
            EquipButton = Kit.Button("Equip", Tone.Blue, OnEquipButtonClick, 220).At(Align.BottomLeft, 34, 14),
            // Takes the place of the feed button, which a meal hides.
            Kit.Row(Kit.Icon("icon_heart", 40), Kit.Strong("Yum, all full!", 30)).Spaced(6).Pinned(Align.BottomRight, -204, 58),
            FeedButton = Kit.Button("Feed", Tone.Green, OnFeedButtonClick, 340, icon: "pet_food")
                .At(Align.BottomRight, -34, 14)
                .Also(button => button.Content.Holding(CooldownRemainTimeText = Kit.Title("", 26).Within(250).Hidden()))));

    // It opens by itself with every pet, so it stays clear of the controls and never has to be dismissed.
    Image InfoBox() => Kit.Picture("panel_tooltip", 580, 150).Holding(
        PetInfoText1 = Kit.Strong(DefaultInfo, 25).Sized(500, 32).Aligned(Align.TopLeft).At(Align.TopLeft, 24, -20),
        Kit.Text("Pets come with special packs.", 23).At(Align.TopLeft, 24, -60),
        Kit.Text("Each new copy raises their level.", 23).At(Align.TopLeft, 24, -90),
        Kit.Button("To map", Tone.Blue, OnCardSetButtonClick, 150, 66).Named("CardSetButton").At(Align.BottomRight, -20, 22),
        Kit.CloseButton(OnClosePetInfoButtonClick).Named("ClosePetInfoButton").Scaled(0.75f).Pinned(Align.TopRight, -12, -8));
}
