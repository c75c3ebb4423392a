/*
 * Builds the overlay of each tutorial step as a template, registered under OverlayPath plus the
 * step's id, by which TutorialListView finds it. Steps that are only talk share Dialog, which
 * varies the guide's clip, her position, the delay and an optional pointing hand. The overlays
 * that let the game run are built from Note, and the two flipper practices add keys and ticks
 * through Practice. Each builder also stores in the view the parts that its code later fades,
 * fills or switches, so leaving out an assignment breaks the view and not just its looks.
 */
namespace ZUB.Views;

/// <summary>What each tutorial step's overlay looks like. The guide is Lumi, the axolotl of the lagoon.</summary>
static class TutorialTemplates
{
    // The first overlay of a scene starts while the transition still covers it.
    const float UnderCoverDelay = 1.8f;
    /// <summary>
    /// The bubble's tail is placed separately, from the guide's position in Dialog, so a narrower
    /// bubble must still reach it.
    /// </summary>
    const float BubbleWidth = 580;
    const float BubbleHeight = 210;
    const float KeyCapY = 138;
    const float KeyCapScale = 0.8f;

    [Template(TutorialListView.OverlayPath + "101")]
    internal static TutorialView Intro() => Dialog("Cheer", UnderCoverDelay);

    /// <summary>
    /// Raising the feet to -190 moves the rest along: the shade goes to -190 + 300 = 110 and the
    /// bubble to -190 + 470 = 280, clear of the hand at -374.
    /// </summary>
    [Template(TutorialListView.OverlayPath + "102")]
    internal static TutorialView HitTrialGuide() => Dialog("Talk", feetY: -190, pointAt: new(0, -374));

    [Template(TutorialListView.OverlayPath + "401")]
    internal static TutorialView MapExpGuide() => Dialog("Talk", pointAt: new(0, 478));

    [Template(TutorialListView.OverlayPath + "601")]
    internal static TutorialView DungeonStartDialog() => Dialog("Panic", UnderCoverDelay);

    [Template(TutorialListView.OverlayPath + "603")]
    internal static TutorialView DungeonRetryDialog() => Dialog("Talk", feetY: -560);

    [Template(TutorialListView.OverlayPath + "701")]
    internal static TutorialView FrenzyDialog() => Dialog("Cheer", feetY: -300, pointAt: new(60, -500));

    /// <summary>
    /// The two faces are stored in the view because Tutorial602View shows them pressed or raised
    /// itself. The blocker holds back the keys until that view switches it off after the fade.
    /// </summary>
    [Template(TutorialListView.OverlayPath + "602")]
    internal static Tutorial602View FlipperHint() => Kit.View<Tutorial602View>(view =>
    [
        view.CanvasObject = Practice(view, view.LeftFace = FlipperButtons.Face(), view.RightFace = FlipperButtons.Face())
            .Holding(Note(view.TutorialText = NoteText("")).At(0, 10))
            .AsGroup(),
        view.PreStartBlocker = Kit.Blocker(),
    ]);

    /// <summary>
    /// The battle's own buttons are on the screen here, so the faces are empty icons of size 0.
    /// There is no blocker, so the keys count from the start. The text is written here and not
    /// assigned to TutorialText, unlike in the overlays whose note starts empty.
    /// </summary>
    [Template(TutorialListView.OverlayPath + "202")]
    internal static Tutorial202View FlipperReminder() => Kit.View<Tutorial202View>(view =>
    [
        view.CanvasObject = Practice(view, Kit.Icon(null, 0), Kit.Icon(null, 0))
            .Holding(Note(NoteText("Swing both flippers with the arrow keys or the two buttons.")).At(0, 340))
            .AsGroup(),
    ]);

    // The count and its button keep below the ring of foes, where a stage puts none, so that they hide no target.
    [Template(TutorialListView.OverlayPath + "303")]
    internal static Tutorial303View ChargePractice() => Kit.View<Tutorial303View>(view =>
    [
        view.CanvasObject = Kit.Layer(
            Note(NoteText("Hold the ball on a raised flipper until it glows, then shoot!")).At(0, 340),
            Kit.Plate(330, 70).At(-110, -150).Holding(view.ChargeAttackText = Kit.Title("", 30)),
            Kit.Button("Continue", Tone.Green, view.OnContinueButtonClick, 200, 72).At(176, -150)).AsGroup(),
    ]);

    /// <summary>
    /// The hand belongs to the group, so it fades in together with the note.
    /// </summary>
    [Template(TutorialListView.OverlayPath + "501")]
    internal static Tutorial501View EquipmentHint() => Kit.View<Tutorial501View>(view =>
    [
        view.CanvasObject = Kit.Layer(
            Note(view.TutorialText = NoteText("")).At(20, 190), view.TutorialHand = Hand(new(-270, 396))).AsGroup(),
    ]);

    /// <summary>The guide under her speech bubble. A click anywhere continues.</summary>
    /// <param name="mood">The clip that she plays.</param>
    static TutorialView Dialog(string mood, float delay = 0, float feetY = -470, Vector2? pointAt = null) => Kit.View<TutorialView>(view =>
    {
        // The bubble's tail follows from this, at -150 + 70 = -80, so that it keeps pointing at
        // the guide when she is moved.
        const float guideX = -150;
        view.TutorialStartDelay = delay;
        // Without a target the hand stays null, and the spread in the list below then adds no
        // child.
        view.TutorialHand = pointAt is { } target ? Hand(target) : null;
        view.CheatButtonList.Add(Kit.Button("Skip intro", Tone.Grey, view.OnSkipInitTutorialButtonClick, 170, 60));
        view.CheatButtonList.Add(Kit.Button("Skip all", Tone.Grey, view.OnSkipAllTutorialButtonClick, 170, 60));
        // The order matters. The tap area covers what is listed before it, the skip buttons come
        // after it so that they can still be clicked, and the blocker comes last so that it covers
        // them all until it is switched off. The skip buttons have to be in CheatButtonList by
        // now, because the column is made from that list.
        return
        [
            view.Shade = Kit.Picture("tutorial_shade").At(0, feetY + 300).AsGroup(0),
            view.NPCImage = Guide(mood).At(guideX, feetY),
            view.TutorialBubble = Bubble(view, tailX: guideX + 70).At(0, feetY + 470).AsGroup(0),
            .. view.TutorialHand is { } hand ? [hand] : Array.Empty<SceneObject>(),
            Kit.TapArea(view.OnContinueButtonClick).Named("ContinueButton").PressedBy(Key.Enter),
            Kit.Column(view.CheatButtonList.Select(button => button.Object)).At(Align.TopRight, -12, -130),
            view.PreStartBlocker = Kit.Blocker(),
        ];
    });

    /// <summary>
    /// Fills in NPCNameText and TutorialText on the view while it builds, and the text starts
    /// empty.
    /// </summary>
    static Image Bubble(TutorialView view, float tailX) => Kit.Bubble(BubbleWidth, BubbleHeight, tailX).Holding(
        Kit.Tag("Lumi", Tone.Violet, 30).At(Align.TopLeft, 30, 22).Also(tag => view.NPCNameText = tag.Caption),
        view.TutorialText = Kit.Paragraph("", 0, 32).Tinted(Palette.Ink).Stretched(new(36, 30, 36, 40)),
        Kit.Row(Kit.Title("Click to continue", 22), Kit.Icon("icon_next", 30))
            .Spaced(6)
            .At(Align.BottomRight, -20, -34)
            .AsGroup()
            .With(new TweenPositionObject { ShakePeriod = 0.45f, OffsetPosition = new(8, 0) }));

    /// <summary>A short text with the guide peeking over its corner, for the overlays that let the game run.</summary>
    static Image Note(Label text) => Kit.Picture("panel_tooltip", 560, 160)
        .Named("Note")
        .Holding(Guide("Talk").Scaled(0.5f).At(-200, -62), text.Stretched(new(186, 18, 26, 24)));

    static Label NoteText(string text) => Kit.Paragraph(text, 0, 29).Tinted(Palette.Ink);

    /// <summary>
    /// Shared by both flipper practices. The buttons get the view itself as their controls, so a
    /// click and a key go through the same methods and both count towards the ticks.
    /// </summary>
    static UIRect Practice(FlipperPracticeView view, Image leftFace, Image rightFace)
    {
        return Kit.Layer(
            FlipperButtons.Left(view, leftFace),
            FlipperButtons.Right(view, rightFace),
            KeyCap("icon_arrow_left", view.LeftTick = Tick()).At(Align.BottomLeft, 30, KeyCapY),
            KeyCap("icon_arrow_right", view.RightTick = Tick()).At(Align.BottomRight, -30, KeyCapY));

        // Starts at scale 0, which hides it; FlipperPracticeView scales it to 1 when its side is
        // first released.
        static Image Tick() => Kit.Icon("icon_check", 52).Pinned(Align.TopRight, -6, -6).Scaled(0);

        // Each key stands over the button that it works, beside the table, where it hides nothing that the ball can hit.
        static Image KeyCap(string arrow, SceneObject tick) => Kit.Picture("tutorial_key")
            .Scaled(KeyCapScale)
            .Holding(Kit.Icon(arrow, 50).At(0, 8), tick)
            .With(new ScaleObject { ScalePeriod = 0.45f, ScaleSize = 1.08f });
    }

    /// <summary>
    /// The mood is the name of the clip to play, so it must be one that the guide's animation has.
    /// </summary>
    static Skeleton Guide(string mood) => Animators.InUI<TransitionAnimator>("Tutorial/guide", mood).Skeleton.Named("Guide");

    static Skeleton Hand(Vector2 target) =>
        Animators.InUI<TransitionAnimator>("Effects/hand").Skeleton.Named("Hand").At(target.X, target.Y);
}
