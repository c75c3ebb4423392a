/*
 * Shows one reward as an icon with an amount, a glow and sparkles. Init picks the sprite and the
 * text, moves the cell onto the spot it is given and starts its own short entrance.
 * EarnRewardPanelView owns the cells, switches one on before each Init and does not wait for the
 * entrance, so neighbouring cells overlap in time.
 */
namespace ZUB.Views;

/// <summary>One reward of <see cref="EarnRewardPanelView"/>, in its own glow.</summary>
public sealed class EarnRewardElementView : BaseElementView
{
    const float IconSize = 160;

    public Reward? Reward { get; private set; }

    public Group TopContainer { get; private set; } = null!;

    public TransitionAnimator BackgroundGlow { get; private set; } = null!;

    public TransitionAnimator ForegroundStar { get; private set; } = null!;

    public SceneObject RewardContainer { get; private set; } = null!;

    public Image RewardIconOutline { get; private set; } = null!;

    public Image RewardIcon { get; private set; } = null!;

    public Label RewardAmountText { get; private set; } = null!;

    public TransitionAnimator AppearAnimator { get; private set; } = null!;

    public void Init(Reward reward, SceneObject parent)
    {
        Reward = reward;
        RewardContainer.SetActive(true);
        // A chest has a sprite for its own icon id, while other rewards share one per type, named
        // in lower case. The outline takes the same sprite, tinted dark and set off by (3, -7), so
        // it follows the icon's shape like a shadow.
        RewardIcon.Sprite = RewardIconOutline.Sprite = reward.RewardType == RewardType.Chest
            ? ViewManager.IconAtlas.GetSprite($"chest_{UserService.GetChest(reward.RewardReferenceId)?.IconId}")
            : ViewManager.UIAtlas.GetSprite($"reward_{reward.RewardType.ToLowerInvariant()}");
        // Pets and chests are shown without an amount. The text is still updated below, but on a
        // hidden label. The flag is set on each Init because a reused cell may have hidden it.
        RewardAmountText.SetActive(reward.RewardType is not (RewardType.Pet or RewardType.Chest));
        // The cast drops any fraction, so an amount of 2.5 is passed on as 2.
        ViewManager.UpdateRewardText(RewardAmountText, reward.RewardType, (long)reward.RewardAmount, updateOutline: false);

        // The spot depends on how many rewards are shown together, so the cell is moved to a new
        // parent on each Init. The zero local position then puts it on that spot.
        Object.SetParent(parent);
        Object.LocalPosition = Vector2.Zero;
        StartRoutine(EarnRewardAnimation());
    }

    /// <summary>No reward sends up a star from its cell: a pet raises its own in <see cref="EarnPetPanelView"/>.</summary>
    public void PlayEarnStarAnimation()
    {
    }

    internal static EarnRewardElementView Build() => Kit.Cell<EarnRewardElementView>(IconSize, IconSize, view =>
    [
        view.TopContainer = Kit.Layer(
            view.BackgroundGlow = RewardReveal.Glow(0.62f),
            view.RewardContainer = Kit.Layer(
                view.RewardIconOutline = Kit.Icon(null, IconSize).Tinted(Palette.Ink.WithAlpha(0.45f)).At(3, -7),
                view.RewardIcon = Kit.Icon(null, IconSize),
                view.RewardAmountText = Kit.Title("", 44).Within(190).At(0, -100)),
            view.ForegroundStar = Animators.InUI<TransitionAnimator>("Effects/sparkle", scale: 0.75f)).AsGroup(),
        view.AppearAnimator = Animators.InUI<TransitionAnimator>("Effects/appear"),
    ]);

    IEnumerator<Wait> EarnRewardAnimation()
    {
        SoundManager.Play("SFX_reward_appear");
        // Hides the icon, the amount and the glows, but not AppearAnimator, which sits outside
        // this group. Its effect is therefore seen first, and the reward fades in from 0.1 to 0.4
        // seconds.
        TopContainer.Alpha = 0;
        AppearAnimator.PlayOnce(TransitionAnimationType.TransitionIn);
        BackgroundGlow.Loop(TransitionAnimationType.Loop);
        ForegroundStar.Loop(TransitionAnimationType.Loop);
        yield return Wait.RealSeconds(0.1f);
        TopContainer.FadeTo(1, 0.3f).Unscaled();
    }
}
