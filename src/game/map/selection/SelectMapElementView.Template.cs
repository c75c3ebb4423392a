/*
 * Builds one card of the map carousel and fills the properties that the rest of the class works
 * on; they stay null until Build has run. The card is a layer of pictures and animators with a tap
 * area beside it, and a list box on its root object that moves, scales and fades the whole. The
 * lock, the unlock effect and the celebration are built here in advance, and Init and the
 * animation routines switch them on and off.
 */
namespace ZUB.Views;

public sealed partial class SelectMapElementView
{
    /// <summary>
    /// One rig serves twice: its loop shows the locked island, and its transition plays the
    /// unlocking.
    /// </summary>
    public const string LockRig = "GenericUI/map_lock";

    const float CardWidth = 320;
    const float CardHeight = 256;
    const float IslandY = 18;

    public SelectMapListBox ListBox { get; private set; } = null!;

    public SceneObject LockedContainer { get; private set; } = null!;

    public Label LockedText { get; private set; } = null!;

    public UIRect ElementRect { get; private set; } = null!;

    public Image MapIcon { get; private set; } = null!;

    public Label MapNameText { get; private set; } = null!;

    /// <summary>Marks the card of the map that the player is on.</summary>
    public SceneObject HereTag { get; private set; } = null!;

    /// <summary>Without it a press goes through the card, to the carousel.</summary>
    public Button ButtonDetect { get; private set; } = null!;

    public SceneObject CompleteContainer { get; private set; } = null!;

    public TransitionAnimator CompleteFirework { get; private set; } = null!;

    public UIRect CompleteBannerRect { get; private set; } = null!;

    public Label CompleteText { get; private set; } = null!;

    public TransitionAnimator MapUnlockAnimator { get; private set; } = null!;

    public static SceneObject Build() => Kit.Cell<SelectMapElementView>(CardWidth, CardHeight, view =>
    {
        view.ListBox = view.Object.Add(new SelectMapListBox { EndFade = view.AsGroup() });
        // The icon, the lock and the unlock effect share one spot, so that swapping them does not
        // shift the island.
        view.ElementRect = Kit.Layer(
            view.MapIcon = Kit.Picture(null, 0, 0).At(0, IslandY)
                .With(new TweenPositionObject { ShakePeriod = 1.4f, OffsetPosition = new(0, 5) }),
            view.LockedContainer = view.BuildLock(),
            view.MapUnlockAnimator = Animators.InUI<TransitionAnimator>(LockRig).At(0, IslandY).Hidden(),
            Kit.Picture("select_map_name_plate").At(0, -98).Holding(view.MapNameText = Kit.Title("", 28).Within(220).At(0, 2)),
            view.HereTag = Kit.Tag("You are here", Tone.Green, 26).Named("HereTag").At(0, -150).Hidden(),
            view.CompleteContainer = view.BuildCelebration());
        // The press effect scales the inner layer, because the list box rewrites the root's scale
        // at every move.
        view.ButtonDetect = Kit.TapArea(view.OnMapButtonClick).Named("MapButton").With(new ButtonScale { TargetObject = view.ElementRect });
        return [view.ElementRect, view.ButtonDetect];
    }).Scaled(0.8f);

    UIRect BuildLock()
    {
        LockedText = Kit.Title("", 21).Sized(250, 52).At(0, -42);
        LockedText.Wrap = true;
        var island = Animators.InUI<TransitionAnimator>(LockRig, TransitionAnimationType.Loop).At(0, IslandY);
        return Kit.Layer(island, LockedText).Named("Locked");
    }

    /// <summary>
    /// The ribbon starts at width 0, since CompleteAnimation unfurls it to BannerSize.
    /// </summary>
    UIRect BuildCelebration() => Kit.Layer(
        CompleteFirework = Animators.InUI<TransitionAnimator>("Effects/firework", scale: 1.3f).At(0, 90),
        CompleteBannerRect = Kit.Picture("ribbon_gold", 0, BannerSize.Y).At(0, -74).Rect,
        CompleteText = Kit.Title("Complete!", 46).At(0, -64)).Named("Complete").Scaled(0.7f).Hidden();
}
