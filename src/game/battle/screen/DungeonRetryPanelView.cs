/*
 * Tells the player which battle was lost and leads to one of three ways on. Closing the panel runs
 * the callback given to Init; the free retry closes it and has the DungeonPanelView of the same
 * scene play its retry transition; the paid button opens the retry pack and leaves this panel up.
 * A retry does not run the reject callback.
 */
namespace ZUB.Views;

/// <summary>Offers the one retry of a lost battle: free, or stronger with the retry pack.</summary>
public sealed class DungeonRetryPanelView : BasePanelView
{
    Action? _rejectCallback;
    /// <summary>
    /// True only while OnVideoRetryButtonClick runs, so a call that comes in again from within
    /// Close or PlayRetryTransition returns at once.
    /// </summary>
    bool _isWatching;

    public Label DescriptionText { get; private set; } = null!;

    public Image DungeonIcon { get; private set; } = null!;

    public Label DungeonLevelText { get; private set; } = null!;

    public Image TrialRarityIcon { get; private set; } = null!;

    public Label RetryDamageBuffText { get; private set; } = null!;

    public SceneObject PaidRetryButton { get; private set; } = null!;

    public Label PaidRetryPriceText { get; private set; } = null!;

    public void Init(int trialRarity, int dungeonMapId, int dungeonLevel, Action rejectCallback)
    {
        Show();
        _rejectCallback = rejectCallback;
        SoundManager.PlayPanelOpen();
        // The rarity is tested first, so a trial is shown as one even when a map id comes with it.
        // With neither above zero, the description and the icons stay as they were.
        if (trialRarity > 0)
        {
            TrialRarityIcon.Sprite = BattleEmblems.Trial(trialRarity);
            Describe("Trial", TrialRarityIcon, DungeonIcon);
        }
        else if (dungeonMapId > 0)
        {
            DungeonIcon.Sprite = BattleEmblems.Dungeon(dungeonMapId);
            DungeonLevelText.Text = $"Level {UserService.GetUserMap(dungeonMapId)!.CurrentDungeonLevel.Level}";
            Describe("Dungeon", DungeonIcon, TrialRarityIcon);
        }

        RetryDamageBuffText.Text = this.RetryBonusText();
        // The bonus text and the price tag sit inside this button, so they vanish with it once the
        // pack is owned.
        PaidRetryButton.SetActive(!UserService.IsRetryPackPurchased());
        ShowPaidRetryPrice();
    }

    public override void OnCloseButtonClick()
    {
        SoundManager.PlayButtonClose();
        Close();
        _rejectCallback?.Invoke();
    }

    // Closing the offer restarts game time, but the lost battle behind it must stay frozen.
    public void OnPaidRetryButtonClick() => ViewManager.OpenRetryPack(() =>
    {
        Time.Scale = 0;
        // Init fills the price only once, so it is read again when the offer closes.
        ShowPaidRetryPrice();
    });

    public void OnVideoRetryButtonClick()
    {
        if (_isWatching)
        {
            return;
        }

        _isWatching = true;
        SoundManager.PlayButtonGeneral();
        Close();
        // Needs a DungeonPanelView in this panel's scene, be it the dungeon's or the trial's.
        InOwnScene<DungeonPanelView>()!.PlayRetryTransition();
        _isWatching = false;
    }

    [InScene(SceneName.Dungeon, Depth.Panels)]
    [InScene(SceneName.Trial, Depth.Panels)]
    internal static DungeonRetryPanelView Build() => Kit.Popup<DungeonRetryPanelView>("Retry?", view =>
    [
        Kit.Box(
            Kit.PopupInnerWidth,
            240,
            view.DungeonIcon = Kit.Icon(null, 240)
                .Holding(Kit.Tag("", Tone.Violet, 28).Pinned(Align.Bottom, 0, 18).Also(tag => view.DungeonLevelText = tag.Caption)),
            view.TrialRarityIcon = Kit.Icon(null, 220)),
        view.DescriptionText = Kit.Paragraph("", Kit.PopupInnerWidth, 30),
        Kit.Button("Free retry", Tone.Green, view.OnVideoRetryButtonClick, 460, 92, "battle_retry"),
        view.PaidRetryButton = Kit.Button("Second Wind", Tone.Gold, view.OnPaidRetryButtonClick, 460, 120)
            .Also(button => button.Content.At(44, 22))
            .Holding(
                Kit.Icon("battle_second_wind", 130).At(-166, 8),
                view.RetryDamageBuffText = Kit.Title("", 25).Within(300).At(44, -20),
                Kit.Tag("", Tone.Green, 24).Pinned(Align.BottomRight, -76, 2).Also(tag => view.PaidRetryPriceText = tag.Caption)),
    ]);

    void ShowPaidRetryPrice() => PaidRetryPriceText.Text = ViewManager.RetryPackPriceText();

    /// <summary>
    /// Both icons share one box, so showing one means hiding the other. The level tag hangs on
    /// DungeonIcon and goes with it.
    /// </summary>
    void Describe(string battle, Image shownIcon, Image hiddenIcon)
    {
        DescriptionText.Text = $"You did not complete the {battle}!\r\nDo you want to star over?";
        shownIcon.SetActive(true);
        hiddenIcon.SetActive(false);
    }
}
