/*
 * Builds the shop's object tree and stores the parts that change in properties, which the panel's
 * logic then fills and switches. Build runs once per panel and calls BuildTabs, BuildShelves and
 * BuildHeader, which assign those properties while they create the objects, so the tree must be
 * complete before Init or SelectStore runs. The grids start empty and receive their products when
 * a tab is first selected. Children listed later lie over earlier ones, which is why the backdrop
 * comes first.
 */
namespace ZUB.Views;

// A market stall: the balances over an awning, the tabs on a framed board, and the keeper behind her counter.
public sealed partial class StoreProductPanelView
{
    const float ShelfWidth = 584;

    public Image EnergyBar { get; private set; } = null!;

    public Label EnergyText { get; private set; } = null!;

    public SceneObject NextEnergyRemainTimeContainer { get; private set; } = null!;

    public Label GemText { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public SceneObject EnergyButton { get; private set; } = null!;

    public SceneObject GemButton { get; private set; } = null!;

    public SceneObject PopularButton { get; private set; } = null!;

    public SceneObject EnergyButtonHighlight { get; private set; } = null!;

    public SceneObject GemButtonHighlight { get; private set; } = null!;

    public SceneObject PopularButtonHighlight { get; private set; } = null!;

    public SceneObject DailySpinButton { get; private set; } = null!;

    public Label DailySpinRemainTimeText { get; private set; } = null!;

    /// <summary>Room for the daily deals, which the shop itself neither shows nor fills.</summary>
    public Layout DailyDealLayout { get; private set; } = null!;

    public SceneObject DailyDealElementGrid { get; private set; } = null!;

    public Label DailyDealRemainTimeText { get; private set; } = null!;

    public Layout PopularLayout { get; private set; } = null!;

    public SceneObject PopularElementGrid { get; private set; } = null!;

    public Layout EnergyLayout { get; private set; } = null!;

    public SceneObject EnergyElementGrid { get; private set; } = null!;

    public Layout GemLayout { get; private set; } = null!;

    public SceneObject GemElementGrid { get; private set; } = null!;

    /// <summary>
    /// Used for the cards of the energy and gem tabs; the popular tab looks up a separate template
    /// for each product.
    /// </summary>
    public Template ElementTemplate { get; } = StoreProductElementView.Template;

    [InScene(SceneName.Main, Depth.Shop)]
    internal static StoreProductPanelView Build() => Kit.View<StoreProductPanelView>(view =>
    [
        Kit.Backdrop("shop_stall"),
        Animators.InUI<TransitionAnimator>("Store/keeper", TransitionAnimationType.Loop).At(Align.Bottom, -200, 62),
        Kit.Picture("shop_counter").At(Align.Bottom),
        view.BuildTabs().At(Align.Top, 0, -228),
        Kit.Frame(624, 650).At(Align.Top, 0, -288).Holding(view.BuildShelves()),
        Kit.Picture("shop_awning").At(Align.Top),
        Animators.InUI<TransitionAnimator>("Store/sign", TransitionAnimationType.Loop).At(Align.Top, 0, -62),
        view.BuildHeader(),
        Kit.CloseButton(view.OnCloseButtonClick).Pinned(Align.TopRight, -48, -120),
        view.DailySpinButton = Kit.Button("", Tone.Violet, view.OnDailySpinButtonClick, 340, 72)
            .Named("DailySpinButton")
            .At(Align.BottomRight, -16, 16)
            .Also(button => view.DailySpinRemainTimeText = button.Caption),
    ]);

    /// <summary>
    /// The gap between rows is 275 - 263 = 12, so that a card and its gap add up to the RowHeight
    /// by which UpdateLayoutElementHeight counts. Changing the gap here alone would make the
    /// layout's height wrong.
    /// </summary>
    static GridLayout CardGrid() => Kit.Grid(CardsPerRow)
        .Also(static grid => grid.Spacing = new(8, RowHeight - StoreProductElementView.Height));

    /// <summary>
    /// A tab is two copies in one place: a button that can be clicked and a highlight that stands
    /// in for it while the tab is selected. The highlight gets no click handler, so the open tab
    /// cannot be selected again. SelectStore shows one copy and hides the other, and assign lets
    /// each caller store the pair in its own properties.
    /// </summary>
    static UIRect Tab(string title, string icon, Action onClick, Action<SceneObject, SceneObject> assign)
    {
        const float width = 188;
        var button = Dress(Kit.Tab(title, onClick, width));
        var highlight = Dress(Kit.Tab(title, null, width)).Named($"{title}Highlight");
        highlight.Highlight.SetActive(true);
        assign(button, highlight);
        return Kit.Box(width, 66, button, highlight);

        // Both copies get the same icon and the same caption offset, so that nothing shifts when
        // one replaces the other.
        KitTab Dress(KitTab tab)
        {
            tab.Caption.At(22, 0);
            return tab.Holding(Kit.Icon(icon, 42).At(Align.Left, 16));
        }
    }

    /// <summary>
    /// Three tabs of 188 with two gaps of 2 take 568, inside the frame of 624.
    /// </summary>
    StackLayout BuildTabs() => Kit.Row(
        Tab("Popular", "icon_star", OnPopularButtonClick, (button, mark) => (PopularButton, PopularButtonHighlight) = (button, mark)),
        Tab("Energy", "icon_energy", OnEnergyButtonClick, (button, mark) => (EnergyButton, EnergyButtonHighlight) = (button, mark)),
        Tab("Gems", "icon_gem", OnGemButtonClick, (button, mark) => (GemButton, GemButtonHighlight) = (button, mark))).Spaced(2);

    /// <summary>
    /// All the layouts share one scroll list, and SelectStore leaves at most one of the product
    /// layouts active. The popular tab is a plain column because its posters, 560 wide, fill nearly
    /// the whole shelf of 584.
    /// </summary>
    ScrollView BuildShelves() => Kit.ScrollList(
        ShelfWidth,
        614,
        DailyDealLayout = Kit.Column(BuildDailyDealHeading(), DailyDealElementGrid = CardGrid()).Hidden(),
        PopularLayout = Kit.Column(PopularElementGrid = Kit.Column()),
        EnergyLayout = Kit.Column(EnergyElementGrid = CardGrid()),
        GemLayout = Kit.Column(GemElementGrid = CardGrid()));

    // The countdown shares the heading's line, so that the first row of products below the deals shows whole with its prices.
    StackLayout BuildDailyDealHeading()
    {
        const float headingWidth = 300;
        // The timer gets what the heading leaves: 584 - 300 - 36 = 248.
        const float timerWidth = ShelfWidth - headingWidth - 36;
        return Kit.Row(
            Kit.Heading("Daily deals", headingWidth),
            DailyDealRemainTimeText = Kit.Text("", 24).Within(timerWidth));
    }

    /// <summary>
    /// The bar and the pills stand at fixed offsets and not in a row that arranges itself, so
    /// making one wider means moving those to its right by hand. EnergyBar, EnergyText and the
    /// timer icon assigned here are what EnergyCounter takes on its first use.
    /// </summary>
    Image BuildHeader()
    {
        const float middle = 3;
        var energy = Kit.Bar(Tone.Green, 176, 38).At(Align.Left, 34, middle).Holding(
            Kit.Icon("icon_energy", 52).Pinned(Align.Left, -2),
            NextEnergyRemainTimeContainer = Kit.Icon("icon_timer", 34).Pinned(Align.Right, 2));
        (EnergyBar, EnergyText) = (energy.Fill, energy.Caption.Within(116).At(3, 0));
        // The extra 8 lets the centred bar reach 4 past each side of the screen.
        return Kit.Picture("panel_top_bar", Screen.Width + 8, 68).Named("Header").At(Align.Top).Holding(
            energy,
            Kit.Pill("icon_coin", 216).At(Align.Left, 246, middle).Also(pill => CoinText = pill.Caption),
            Kit.Pill("icon_gem", 152).At(Align.Left, 480, middle).Also(pill => GemText = pill.Caption));
    }
}
