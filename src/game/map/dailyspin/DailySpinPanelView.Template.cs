/*
 * Builds the screen and wires its buttons to their handlers. Build creates the top bar with the
 * jackpot and the balance, the bottom bar with the slots and the launch button, the reward layer
 * and the multiplier sign, and keeps the parts that change in properties. Texts that depend on the
 * player's data start empty; Init and the methods it calls fill them. The bars are kept as rects,
 * because the change of mode slides them away and back.
 */
namespace ZUB.Views;

// The two bars, and the sign of the collected multiplier.
public sealed partial class DailySpinPanelView
{
    const float SlotY = 194;
    const float ButtonY = 88;

    public UIRect TopRect { get; private set; } = null!;

    public Label JackpotCoinText { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public UIRect BottomRect { get; private set; } = null!;

    public Image Background { get; private set; } = null!;

    /// <summary>
    /// Slot n lies at n - 1, here and in SlotTextList, as BuildBottom fills both in step.
    /// </summary>
    public List<SlotAnimator> SlotAnimatorList { get; } = [];

    public List<Label> SlotTextList { get; } = [];

    public SceneObject LaunchButtonContainer { get; private set; } = null!;

    public SceneObject LaunchUp { get; private set; } = null!;

    public SceneObject LaunchDown { get; private set; } = null!;

    public SceneObject DailySpinIAPButton { get; private set; } = null!;

    public Label DailySpinBottomText { get; private set; } = null!;

    public UIRect MultiplierRect { get; private set; } = null!;

    public Group MultiplierOverlay { get; private set; } = null!;

    public List<Label> MultiplierLabelList { get; } = [];

    /// <summary>
    /// The children run from back to front, so the sign can fall over the amounts of the reward
    /// layer.
    /// </summary>
    [InScene(SceneName.DailySpin, Depth.Screen)]
    internal static DailySpinPanelView Build() => Kit.View<DailySpinPanelView>(view =>
    [
        view.TopRect = view.BuildTop(),
        view.BottomRect = view.BuildBottom(),
        view.EarnRewardOverlay = view.BuildRewardLayer(),
        view.MultiplierOverlay = view.BuildMultiplier(),
    ]);

    /// <summary>A golden text in a white edge. The first of its two labels carries the second.</summary>
    static Label Edged(List<Label> labels, float size)
    {
        // Appends, so a list may go through here just once: callers take item 0 for the carrier.
        labels.AddRange([RewardBoxTemplates.Halo(size), Kit.Title("", size).Tinted(Palette.Gold)]);
        return labels[0].Holding(labels[1]);
    }

    UIRect BuildTop()
    {
        var coins = Kit.Pill("icon_coin", 140, height: 36).Named("Coins").Pinned(Align.TopLeft, 88, -38);
        CoinText = coins.Caption;
        return Kit.Picture("daily_spin_marquee").At(Align.Top).Holding(
            Animators.InUI<TransitionAnimator>("DailySpin/marquee_lights", TransitionAnimationType.Loop).Pinned(Align.Top),
            JackpotCoinText = Kit.Title("", 44).Within(190).Tinted(Palette.Gold).Pinned(Align.Top, 20, -92),
            coins,
            Kit.CloseButton(OnCloseButtonClick).Pinned(Align.TopRight, -48, -40)).Rect;
    }

    UIRect BuildBottom()
    {
        Background = Kit.Picture("daily_spin_panel").At(Align.Bottom);
        for (var index = 1; index <= MapGeometry.SlotCount; index++)
        {
            // The slot's place on the board is turned into pixels, so that the drawn slot lines up
            // with it. At 100 pixels a unit, 1.5 would become 150.
            var x = MapGeometry.SlotX(index) * Screen.PixelsPerUnit;
            // The jackpot slot keeps this word. UpdateIsIAP fills in the prizes of the others and
            // skips it.
            var text = index == JackpotSlot ? Kit.Title("JACKPOT", 21).Tinted(Palette.Gold) : Kit.Title("", 24);
            SlotAnimatorList.Add(Animators.InUI<SlotAnimator>("DailySpin/slot").Pinned(Align.Bottom, x, SlotY));
            SlotTextList.Add(text.Within(90).Pinned(Align.Bottom, x, SlotY - 28));
            Background.Holding(SlotAnimatorList[^1], SlotTextList[^1]);
        }
        // The launch button and the premium button share one place; UpdateBottomButtons shows one
        // of them.
        return Background.Holding(
            LaunchButtonContainer = BuildLaunchButton(),
            DailySpinIAPButton = Kit.Button("Premium Spins", Tone.Gold, OnDailySpinIAPButtonClick, 340, 92, "icon_crown")
                .Pinned(Align.Bottom, 0, ButtonY),
            DailySpinBottomText = Kit.Title("", 24).Within(290).Pinned(Align.Bottom, 0, 21)).Rect;
    }

    UIRect BuildLaunchButton()
    {
        LaunchUp = Kit.Picture("launch_button_up").Holding(Kit.Title("SPIN", 56).At(0, 8));
        LaunchDown = Kit.Picture("launch_button_down").Holding(Kit.Title("SPIN", 56)).Hidden();
        var button = new Button();
        // The spin starts on the press; the release only restores the raised look.
        button.Pressed += OnLaunchButtonDown;
        button.Released += OnLaunchButtonUp;
        return Kit.Box(320, 108, Kit.Picture("launch_button_frame").At(0, -2), LaunchUp, LaunchDown)
            .Named("SpinButton")
            .Pinned(Align.Bottom, 0, ButtonY + 2)
            .Scaled(0.88f)
            .With(button, new KeyShortcut { Key = Key.Space });
    }

    Group BuildMultiplier()
    {
        MultiplierRect = Kit.Picture("daily_spin_win_sign").Holding(Edged(MultiplierLabelList, 44).At(0, MultiplierLabelY)).Rect;
        // Starts at alpha 0, which UpdateMultiplier takes to mean that the sign is not shown yet.
        return MultiplierRect.Named("Multiplier").AsGroup(0);
    }
}
