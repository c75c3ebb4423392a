/*
 * Shows the trial picture for a rarity and blocks the UI while it stands, 2.1 seconds by default.
 * It leaves without shrinking.
 */
namespace ZUB.Views;

/// <summary>The box that announces a trial.</summary>
public sealed class SlotEarnTrialView : RewardBoxView
{
    public Image RewardIcon { get; set; } = null!;

    public void Init(int rarity, Action? callback, bool disableAnimation)
    {
        // The sprite must be set first, as the native size is taken from it.
        RewardIcon.Sprite = ViewManager.UIAtlas.GetSprite($"reward_trial_{rarity}");
        RewardIcon.SetNativeSize();
        Play(callback, disableAnimation, PlayAnimation());
    }

    IEnumerator<Wait> PlayAnimation()
    {
        PopGlow();
        ViewManager.GameOverlayView.ShowUIBlocker();
        yield return Wait.Seconds(WaitTime + 0.1f);
        ViewManager.GameOverlayView.HideUIBlocker();
    }
}
