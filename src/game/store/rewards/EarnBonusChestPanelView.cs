/*
 * Presents a bonus chest in timed steps and passes it on when the player presses the button. Init
 * stores the chest and the callback and starts the animation, which reveals banner, glow, chest
 * and button in turn. The button closes this panel and opens EarnChestPanelView with the same
 * chest and callback, so the callback isn't invoked here.
 */
namespace ZUB.Views;

/// <summary>Announces a bonus chest, and hands it to <see cref="EarnChestPanelView"/> to be opened.</summary>
public sealed class EarnBonusChestPanelView : BasePanelView
{
    ChestInfo _chestInfo = null!;
    Action? _callback;

    public UIRect BannerRect { get; private set; } = null!;

    public Label BannerText { get; private set; } = null!;

    public TransitionAnimator GlowAnimator { get; private set; } = null!;

    public ChestAnimator ChestAnimator { get; private set; } = null!;

    public Button CollectRewardButton { get; private set; } = null!;

    public void Init(ChestInfo chestInfo, Action? callback)
    {
        Show();
        (_chestInfo, _callback) = (chestInfo, callback);
        StartRoutine(TransitionInAnimation());
    }

    public void OnCollectRewardButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.EarnChestPanelView.Init(_chestInfo, false, _callback);
    }

    [InScene(SceneName.Main, Depth.Rewards, order: 3)]
    internal static EarnBonusChestPanelView Build() => Kit.View<EarnBonusChestPanelView>(view =>
    [
        Kit.Dim(0.88f),
        view.GlowAnimator = RewardReveal.Glow(1.5f),
        Kit.Box(0, 0, view.ChestAnimator = Animators.InUI<ChestAnimator>()).Scaled(1.4f),
        view.BannerRect = RewardReveal.Banner("Bonus chest!", Tone.Gold).Also(banner => view.BannerText = banner.Caption).Rect,
        view.CollectRewardButton = RewardReveal.Button("Open", view.OnCollectRewardButtonClick),
    ]);

    IEnumerator<Wait> TransitionInAnimation()
    {
        // The pieces may still be active from an earlier showing, so they are hidden before the
        // banner unrolls.
        GlowAnimator.SetActive(false);
        ChestAnimator.SetActive(false);
        CollectRewardButton.SetActive(false);
        yield return Wait.For(RewardReveal.Unroll(BannerRect, BannerText, 538, 0.6f, () => SoundManager.Play("SFX_banner_appear")));
        yield return Wait.RealSeconds(0.1f);

        SoundManager.Play("SFX_bonus_chest_appear");
        RewardReveal.Kindle(GlowAnimator);
        yield return Wait.RealSeconds(0.35f);

        ChestAnimator.SetActive(true);
        ChestAnimator.Init(EarnChestPanelView.ChestSkeletonId);
        // Starts the chest at 0.4 of its size, so the tween below makes it pop up to full size.
        ChestAnimator.Object.LocalScale = new(0.4f);
        ChestAnimator.Object.ScaleTo(1, 0.3f).Eased(Ease.OutBack, 3).Unscaled();
        yield return Wait.RealSeconds(1.5f);
        // The button comes last, 0.1 + 0.35 + 1.5 = 1.95 seconds after the banner is done, so the
        // chest can't be opened before it has been seen.
        CollectRewardButton.SetActive(true);
    }
}
