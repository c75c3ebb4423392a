/*
 * Builds the small pooled effects: coins and gems, earned amounts, bursts and the daily spin's
 * fountain. The Template attribute gives a builder its key, made of the pool folder and a name,
 * and a caller spawns the effect by that name, as the daily spin does with DailySpinEarnCoin1.
 * Icon and Amount hold the layouts that coins and gems share. A name changed here must be changed
 * in the calls that spawn it as well.
 */
namespace ZUB.Views;

/// <summary>The looks of the small effects that rise from the board.</summary>
static class FloatingEffectTemplates
{
    const string Pooled = UISpawnPoolManager.Folder;
    const string SpinningCoin = "GenericUI/coin_spin";
    const string SpinningGem = "GenericUI/gem_spin";
    const string CoinBurst = "GenericUI/coin_burst_small";

    /// <summary>
    /// The callback both stores the label in the view and returns it, so that Amount can place it
    /// beside the icon.
    /// </summary>
    [Template(Pooled + nameof(EarnCoinTextView))]
    internal static EarnCoinTextView CoinText() =>
        Amount<EarnCoinTextView>(SpinningCoin, view => view.CoinText = Kit.Title("", 32).Tinted(Palette.Gold));

    [Template(Pooled + nameof(EarnGemTextView))]
    internal static EarnGemTextView GemText() =>
        Amount<EarnGemTextView>(SpinningGem, view => view.GemText = Kit.Title("", 32).Tinted(Color.Hex("#efc6ff")));

    /// <summary>
    /// The text lies over the burst instead of beside it, and the shared group lets both fade
    /// together.
    /// </summary>
    [Template(Pooled + nameof(EarnCoinText2View))]
    internal static EarnCoinText2View LargeCoinText() => Kit.Cell<EarnCoinText2View>(0, 0, view =>
    [
        view.FadeGroup = Kit.Layer(
            view.TransitionAnimator = Animators.InUI<TransitionAnimator>(CoinBurst),
            view.CoinText = Kit.Title("", 46).Tinted(Palette.Gold)).AsGroup(),
    ]);

    [Template(Pooled + nameof(EarnCoinView))]
    internal static EarnCoinView Coin() => Icon<EarnCoinView>(SpinningCoin);

    [Template(Pooled + nameof(EarnGemView))]
    internal static EarnGemView Gem() => Icon<EarnGemView>(SpinningGem);

    [Template(Pooled + nameof(EarnCoin2View))]
    internal static EarnCoin2View Coins() =>
        Kit.Cell<EarnCoin2View>(0, 0, view => [view.TransitionAnimator = Animators.InUI<TransitionAnimator>(CoinBurst)]);

    [Template(Pooled + "EarnEnergyView")]
    internal static UIRect Energy() => Kit.Box(0, 0, Kit.Glow(190, Palette.Gold), Kit.Icon("icon_energy_outline", 100));

    [Template(Pooled + nameof(UIEarnQuestExpView))]
    internal static UIEarnQuestExpView QuestExp() => Kit.Cell<UIEarnQuestExpView>(0, 0, view => [view.QuestExpIcon = Kit.Icon(null, 72)]);

    /// <summary>
    /// The outline and the amount are two labels of one size at one place, so they need the same
    /// text.
    /// </summary>
    [Template(Pooled + nameof(FrenzySlotEarnTextView))]
    internal static FrenzySlotEarnTextView FrenzyPrize() => Kit.Cell<FrenzySlotEarnTextView>(0, 0, view =>
    [
        view.TextGroup = Kit.Layer(
            Kit.Glow(190, Palette.Gold.WithAlpha(0.7f)),
            view.AmountTextOutline = RewardBoxTemplates.Halo(54),
            view.AmountText = Kit.Title("", 54).Tinted(Palette.Gold),
            view.ExcellentTextContainer = Kit.Tag("Excellent!", Tone.Violet, 28).At(0, 58).Turned(6)).AsGroup(),
    ]);

    /// <summary>
    /// Loops without end, so whoever spawns it must despawn it, as MultiplyAndCelebrate does after
    /// 3 seconds.
    /// </summary>
    [Template(Pooled + "DailySpinEarnCoin1")]
    internal static TransitionAnimator Fountain() => Animators.InUI<TransitionAnimator>("GenericUI/coin_fountain", TransitionAnimationType.Loop);

    static T Icon<T>(string rig) where T : RisingIconView, new() =>
        Kit.Cell<T>(0, 0, view => [view.TransitionAnimator = Animators.InUI<TransitionAnimator>(rig, scale: 1.3f)]);

    /// <summary>
    /// The 32 by 32 box reserves the icon's place in the row, and the text follows at a spacing of
    /// 5.
    /// </summary>
    static T Amount<T>(string rig, Func<T, Label> text) where T : FloatingAmountView, new() => Kit.Cell<T>(0, 0, view =>
    [
        view.FadeGroup = Kit.Row(Kit.Box(32, 32, view.TransitionAnimator = Animators.InUI<TransitionAnimator>(rig)), text(view))
            .Spaced(5)
            .At(0, 24)
            .AsGroup(),
    ]);
}
