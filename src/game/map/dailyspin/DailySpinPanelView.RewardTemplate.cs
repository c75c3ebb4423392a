/*
 * Builds the layer that darkens the board and shows what a spin has won: a coin box, a jackpot box
 * and a bonus box. BuildRewardLayer assembles all three, and the builders store the parts that the
 * reward routines animate in the properties, which are therefore null until Build has run.
 * PayAndOpen and BonusRewardAnimation later choose which box is seen. Because the whole layer is a
 * single group, fading EarnRewardOverlay takes the dim and the open box with it.
 */
namespace ZUB.Views;

// The reward layer with its three boxes. The amounts lie at the screen's middle, where the multiplier falls on them.
public sealed partial class DailySpinPanelView
{
    /// <summary>
    /// Shared by the jackpot's title and its stars, which fly out sideways at this height, since
    /// SendOut moves only their X.
    /// </summary>
    const float TitleY = 250;

    public Group EarnRewardOverlay { get; private set; } = null!;

    public SceneObject SlotEarnEffectParent { get; private set; } = null!;

    public Group NormalCoinOverlay { get; private set; } = null!;

    public TransitionAnimator NormalCoinGlow { get; private set; } = null!;

    /// <summary>
    /// Moving or scaling item 0 takes both labels along, but a text has to be set on each of them.
    /// </summary>
    public List<Label> NormalCoinLabelList { get; } = [];

    public Group JackpotCoinOverlay { get; private set; } = null!;

    public TransitionAnimator JackpotCoinGlow { get; private set; } = null!;

    public SceneObject JackpotTextContainer { get; private set; } = null!;

    public SceneObject JackpotText { get; private set; } = null!;

    public RotateObject JackpotLeftStar { get; private set; } = null!;

    public RotateObject JackpotRightStar { get; private set; } = null!;

    public List<Label> JackpotCoinLabelList { get; } = [];

    public SceneObject BonusRewardOverlay { get; private set; } = null!;

    public Group BonusRewardGlowContainer { get; private set; } = null!;

    public UIRect BonusRewardBannerRect { get; private set; } = null!;

    public Label BonusRewardBannerText { get; private set; } = null!;

    public TransitionAnimator BonusRewardGlow { get; private set; } = null!;

    public SceneObject BonusRewardContainer { get; private set; } = null!;

    public Image BonusRewardIcon { get; private set; } = null!;

    public Label BonusRewardAmountText { get; private set; } = null!;

    public Label BonusIAPEnergyLabel { get; private set; } = null!;

    public ItemCard BonusCardContainer { get; private set; } = null!;

    public SceneObject BonusRewardConfirmButton { get; private set; } = null!;

    /// <summary>Takes clicks above the input blocker, which stays up until the bonus has been confirmed.</summary>
    public UIRect Depth5 { get; private set; } = null!;

    /// <summary>Light that is added to what lies behind it, and so goes out when it is tinted black.</summary>
    static TransitionAnimator Glow(string rig, float scale) =>
        Animators.InUI<TransitionAnimator>(rig, scale: scale).At(0, 70).Also(glow => glow.Skeleton.Additive = true);

    static TransitionAnimator Sparkles() =>
        Animators.InUI<TransitionAnimator>("Effects/sparkle", TransitionAnimationType.Loop, 2).At(0, 110);

    /// <summary>
    /// Starts without turning; JackpotRewardAnimation enables it once the star has flown out. The
    /// sign of the speed gives the direction, so -3 and 3 turn the pair opposite ways.
    /// </summary>
    static RotateObject Star(float degreesAFrame) =>
        Kit.Icon("icon_star", 84).At(0, TitleY).Object.Add(new RotateObject { rotateSpeed = degreesAFrame, Enabled = false });

    /// <summary>
    /// Listed from back to front: the dim, the parent of the coin fountain, then the boxes.
    /// </summary>
    Group BuildRewardLayer() => Kit.Layer(
        Kit.Dim(0.8f),
        SlotEarnEffectParent = Kit.Layer(),
        NormalCoinOverlay = BuildCoinBox(),
        JackpotCoinOverlay = BuildJackpotBox(),
        BonusRewardOverlay = BuildBonusBox()).Named("Rewards").AsGroup();

    Group BuildCoinBox() => Kit.Layer(
        NormalCoinGlow = Glow("Effects/glow", 1.4f),
        Kit.Picture("daily_spin_prize_coins"),
        Sparkles(),
        Edged(NormalCoinLabelList, 78)).Named("CoinBox").AsGroup();

    /// <summary>
    /// The glow stays outside JackpotTextContainer, because EndSpin shrinks the container while the
    /// glow goes dark at its full size.
    /// </summary>
    Group BuildJackpotBox() => Kit.Layer(
        JackpotCoinGlow = Glow("Effects/glow", 2),
        JackpotTextContainer = Kit.Layer(
            Kit.Picture("daily_spin_prize_jackpot"),
            Sparkles(),
            JackpotLeftStar = Star(-3),
            JackpotRightStar = Star(3),
            JackpotText = Kit.Picture("daily_spin_jackpot_title").At(0, TitleY),
            Edged(JackpotCoinLabelList, 78))).Named("JackpotBox").AsGroup();

    UIRect BuildBonusBox()
    {
        // Held by the icon below, so hiding the icon for a free-spin bonus hides the amount too.
        // The spin label holds its picture in the same way.
        BonusRewardAmountText = Kit.Title("", 72).Pinned(Align.Bottom, 0, -40);
        BonusRewardConfirmButton = Kit.Button("Collect", Tone.Green, OnBonusRewardConfirmButtonClick, 280, 96).At(0, -250).Hidden();
        // The ribbon starts with no width and unfurls to 538. Its title is a sibling, not a child,
        // and can stay hidden until the ribbon is open.
        return Kit.Layer(
            BonusRewardGlowContainer = Kit.Layer(BonusRewardGlow = Glow("Effects/glow_violet", 1.5f), Sparkles()).AsGroup(),
            BonusRewardBannerRect = Kit.Picture("ribbon_violet", 0, BonusBannerSize.Y).At(0, 320).Rect,
            BonusRewardBannerText = Kit.Title("Bonus Reward!", 50).At(0, 330),
            BonusRewardContainer = Kit.Layer(
                BonusRewardIcon = Kit.Icon(null, 240).At(0, 80).Holding(BonusRewardAmountText),
                BonusIAPEnergyLabel = Kit.Title("", 60).At(0, -80).Holding(Kit.Picture("daily_spin_prize_spin").At(0, 165)),
                BonusCardContainer = Kit.Card().At(0, 80).Hidden()),
            Depth5 = Kit.Layer(BonusRewardConfirmButton).Lifted(Depth.AboveBlocker)).Named("BonusBox");
    }
}
