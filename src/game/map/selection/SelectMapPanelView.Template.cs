/*
 * Builds the map selection screen: a backdrop that stays, and over it two pages that take turns.
 * The carousel page holds the list, which has no cards until FillCarousel makes them from
 * ElementTemplate. The announcement starts hidden, and Announce reveals its parts step by step.
 * The builders also fill the properties that the rest of the class uses, so they must run before
 * Init. Control comes back through the handlers given to the buttons.
 */
namespace ZUB.Views;

public sealed partial class SelectMapPanelView
{
    public SceneObject MainContainer { get; private set; } = null!;

    public SelectMapListPositionCtrl CircularList { get; private set; } = null!;

    /// <summary>
    /// The cards are instantiated under CircularList, because each box looks upwards for its list.
    /// </summary>
    public Template ElementTemplate { get; } = new(nameof(SelectMapElementView), SelectMapElementView.Build);

    public SceneObject CloseButton { get; private set; } = null!;

    public SceneObject CompleteMapContainer { get; private set; } = null!;

    public UIRect CompleteMapBannerRect { get; private set; } = null!;

    public Label CompleteMapBannerText { get; private set; } = null!;

    public TransitionAnimator CompleteMapGlow { get; private set; } = null!;

    public TransitionAnimator CompleteMapStar { get; private set; } = null!;

    public Image CompleteMapIcon { get; private set; } = null!;

    public Label CompleteMapText { get; private set; } = null!;

    public SceneObject CompleteMapButton { get; private set; } = null!;

    [InScene(SceneName.Map, Depth.Panels)]
    internal static SelectMapPanelView Build() => Kit.View<SelectMapPanelView>(view =>
    [
        Kit.Backdrop("select_map_lagoon"),
        Animators.InUI<TransitionAnimator>("GenericUI/lagoon_life", TransitionAnimationType.Loop),
        view.MainContainer = view.BuildCarouselPage(),
        view.CompleteMapContainer = view.BuildAnnouncement(),
    ]);

    /// <summary>
    /// Neighbours lie half the canvas height divided by 1.68 apart, which is 300 pixels on a canvas
    /// 1008 high. With three cards, a neighbour at rest is halfway to the bound, where the curve
    /// gives cos 45° - 1, so it lies about 0.29 of half the canvas width to the left of the centre
    /// card.
    /// </summary>
    UIRect BuildCarouselPage()
    {
        // The dotted route behind the cards is drawn along this very curve. The list does not wrap: the first map lies at the bottom
        // and the later ones above it in turn, as a journey that the player climbs.
        CircularList = new SelectMapListPositionCtrl
        {
            listType = SelectMapListPositionCtrl.ListType.Linear,
            controlMode = SelectMapListPositionCtrl.ControlMode.Drag,
            direction = SelectMapListPositionCtrl.Direction.Vertical,
            alignMiddle = true,
            boxGapFactor = 1.68f,
            listCurvature = 1,
            positionAdjust = -1,
            centerBoxScaleRatio = 0.8f,
        }.OnObject(nameof(CircularList)).Stretched();
        // The list's Init switches these off in any mode but Button, so they do not show in the
        // drag mode set above. They must be in the list before that Init runs.
        CircularList.controlButtons.AddRange(
        [
            Kit.IconButton("icon_arrow_up", Tone.Blue, CircularList.MoveOneUnitUp).Named("UpButton").At(Align.Right, -16, 50),
            Kit.IconButton("icon_arrow_down", Tone.Blue, CircularList.MoveOneUnitDown).Named("DownButton").At(Align.Right, -16, -50),
        ]);
        return Kit.Layer(
            Kit.Picture("select_map_route"),
            Kit.Rays(620, Color.White.WithAlpha(0.3f)),
            CircularList,
            Kit.Layer(CircularList.controlButtons.Select(button => button.Object)),
            Kit.Ribbon("Maps", Tone.Red, 360).At(Align.Top, 0, -6).Scaled(0.84f),
            Kit.Plate(500, 54).At(Align.Bottom, 0, 18).Holding(Kit.Title("Drag to explore, click an island to travel", 24).Within(470)),
            CloseButton = Kit.CloseButton(OnCloseButtonClick).At(Align.TopRight, -16, -16)).Named("CarouselPage");
    }

    /// <summary>
    /// The box carries the enlargement of 1.7, which leaves the icon's own scale free for the pop
    /// from 0. The ribbon has width 0 until Announce unfurls it.
    /// </summary>
    UIRect BuildAnnouncement() => Kit.Layer(
        Kit.Dim(0.55f),
        CompleteMapGlow = Animators.InUI<TransitionAnimator>("Effects/glow", scale: 1.7f).At(0, 40),
        Kit.Box(0, 0, CompleteMapIcon = Kit.Picture(null, 0, 0)).At(0, 60).Scaled(1.7f),
        CompleteMapStar = Animators.InUI<TransitionAnimator>("Effects/sparkle", scale: 2.3f).At(0, 60),
        CompleteMapBannerRect = Kit.Picture("ribbon_red", 0, BannerSize.Y).At(0, 370).Rect,
        CompleteMapBannerText = Kit.Title("New Map!", 52).At(0, 380),
        CompleteMapText = Kit.Title("", 46).Within(580).Tinted(Palette.Gold).At(0, -220),
        CompleteMapButton = Kit.Button("Let's go!", Tone.Green, OnCompleteMapButtonClick, 300, 96).Named("CompleteMapButton").At(0, -360))
        .Named("Announcement")
        .Hidden();
}
