/*
 * Builds the scene objects of the reward boxes and registers them under the pool folder. Most
 * builders go through Box, which creates the view, lays the glow and the sparkle, and hangs the
 * content on the glow. The content functions have two jobs: they return the children and, on the
 * way, store in the view the labels and images that its Init and animation use later. Coin boxes
 * and the frenzy banner are built directly with Kit.Cell and have no glow.
 */
namespace ZUB.Views;

/// <summary>The looks of the large reward boxes.</summary>
static class RewardBoxTemplates
{
    const string Pooled = UISpawnPoolManager.Folder;
    const float PrizeY = 70;
    const float PlateY = -85;

    /// <summary>A thick white edge to lay under a title of the same size and text.</summary>
    public static Label Halo(float size)
    {
        var label = Kit.Title("", size).Outlined(Color.White);
        label.Outline.Size += 4;
        return label;
    }

    [Template(Pooled + "SlotEarnCoin1")]
    internal static SlotEarnCoinView FewCoins() => CoinBox("reward_box_coin_1", "GenericUI/coin_burst_medium", textSize: 58);

    [Template(Pooled + "SlotEarnCoin2")]
    internal static SlotEarnCoinView ManyCoins() => CoinBox("reward_box_coin_2", "GenericUI/coin_burst_large", textSize: 66);

    /// <summary>
    /// The label is assigned to the view inside the argument, so the one that Init writes to is the
    /// one lying on the plate.
    /// </summary>
    [Template(Pooled + "SlotEarnGem")]
    internal static SlotEarnAnimationView Gems() => Box<SlotEarnAnimationView>("violet", view =>
    [
        Floating(Kit.Picture("reward_box_gems")),
        Plate("violet", view.RewardAmountText = PlateText()),
    ]);

    [Template(Pooled + "SlotEarnEnergy")]
    internal static SlotEarnEnergyView Energy() => Box<SlotEarnEnergyView>("green", view =>
    [
        Floating(Kit.Picture("reward_box_energy")),
        Plate("green", view.RewardAmountText = PlateText()),
    ]);

    /// <summary>
    /// The picture starts without a sprite or size; SlotEarnTrialView.Init supplies both from the
    /// rarity.
    /// </summary>
    [Template(Pooled + "SlotEarnTrial")]
    internal static SlotEarnTrialView Trial() => Box<SlotEarnTrialView>("orange", view =>
    [
        view.RewardIcon = Floating(Kit.Picture(null, 0, 0)),
        Kit.Ribbon("Trial!", Tone.Red, 360).At(0, PlateY),
    ]);

    [Template(Pooled + "SlotEarnQuestExp")]
    internal static SlotEarnQuestExpView QuestExp() => Box<SlotEarnQuestExpView>("red", view =>
    [
        view.QuestExpIcon = Floating(Kit.Icon("icon_star", 180)),
        Kit.Ribbon("Quest Exp", Tone.Red, 400).At(0, PlateY),
    ]);

    /// <summary>
    /// BackgroundGlow stays unset here, so SlotEarnFrenzyView must not call PopGlow or ShrinkGlow.
    /// </summary>
    [Template(Pooled + "SlotEarnFrenzy")]
    internal static SlotEarnFrenzyView FrenzyBanner() => Kit.Cell<SlotEarnFrenzyView>(0, 0, view =>
        [view.TransitionAnimator = Animators.InUI<TransitionAnimator>("GenericUI/frenzy_banner").At(0, 60)]);

    /// <summary>
    /// MiddleFrame is the whole plate, so the count and its plus sign pop together with it.
    /// </summary>
    [Template(Pooled + "FrenzySlotEarnBall")]
    internal static FrenzySlotEarnBallView BonusBalls() => Box<FrenzySlotEarnBallView>("gold", view =>
    [
        Floating(Kit.Picture("reward_box_balls")),
        view.MiddleFrame = Plate("red", view.BallCountText = PlateText()),
        view.FreeBallText = Kit.Title("Free Balls!", 70).Tinted(Palette.Gold).At(0, 215).Turned(4),
    ]);

    [Template(Pooled + "FrenzyComplete")]
    internal static FrenzyCompleteView FrenzyResult() => Box<FrenzyCompleteView>("gold", view =>
    {
        // The copy hangs on the amount, so that the two pop as one.
        var copy = Kit.Title("", 84).Within(340).Tinted(Palette.Gold);
        var amount = Kit.Title("", 84).Within(340).Holding(copy).At(0, -8);
        // It gets no position here, because FrenzyCompleteView places it just before it pops.
        var multiplier = Kit.Title("x2", 84).Tinted(Palette.Sky);
        // The order matters: FrenzyCompleteView pops entry 0 and fades entry 1. Swapped, it would
        // scale only the copy and blink the amount together with what hangs on it.
        view.FrenzyCoinLabelList.AddRange([amount, copy]);
        view.MultiplierLabelList.Add(multiplier);
        return
        [
            Kit.Picture("reward_box_frenzy"),
            view.TopTextContainer = Kit.Ribbon("Frenzy Complete!", Tone.Violet, 520).At(0, 215),
            amount,
            multiplier,
        ];
    });

    /// <summary>
    /// SlotEarnCoinView is not a RewardBoxView, so it cannot go through Box. The amount hangs on
    /// the picture and scales with it, while the burst is a sibling listed before it and keeps its
    /// own size.
    /// </summary>
    static SlotEarnCoinView CoinBox(string picture, string burst, float textSize) => Kit.Cell<SlotEarnCoinView>(0, 0, view =>
    {
        const float boxY = -170;
        // The width limit follows the text size: 58 x 3.8 = 220.4 for few coins, 66 x 3.8 = 250.8
        // for many.
        var amount = Kit.Title("", textSize).Within(textSize * 3.8f).Tinted(Palette.Gold).At(0, 2);
        view.RewardAmountLabelList.Add(amount);
        return
        [
            view.BurstAnimator = Animators.InUI<TransitionAnimator>(burst).At(0, boxY + 50),
            view.RewardBase = Kit.Picture(picture).At(0, boxY).Holding(amount),
        ];
    });

    /// <summary>
    /// The content function runs before BackgroundGlow is assigned, because the whole chain is
    /// evaluated first. It may fill in the view's other properties but must not read the glow.
    /// </summary>
    static T Box<T>(string glow, Func<T, SceneObject[]> content) where T : RewardBoxView, new() => Kit.Cell<T>(0, 0, view =>
    [
        view.BackgroundGlow = Animators.InUI<TransitionAnimator>($"GenericUI/reward_glow_{glow}", TransitionAnimationType.Loop)
            .At(0, 30)
            .Holding(Animators.InUI<TransitionAnimator>("Effects/sparkle", TransitionAnimationType.Loop, 1.9f).At(0, PrizeY))
            .Holding(content(view)),
    ]);

    static Image Floating(Image prize) => prize.At(0, PrizeY).With(new ScaleObject { ScalePeriod = 0.5f, ScaleSize = 1.05f });

    /// <summary>
    /// The plus sign is a label of its own in the row, so views write only the number into the
    /// amount.
    /// </summary>
    static Image Plate(string colour, Label amount) =>
        Kit.Picture($"reward_plate_{colour}").At(0, PlateY).Holding(Kit.Row(Kit.Title("+", 64), amount).Spaced(4).At(0, 3));

    static Label PlateText() => Kit.Title("", 64).Within(170);
}
