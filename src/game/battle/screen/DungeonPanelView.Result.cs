using System.Globalization;

namespace ZUB.Views;

// The result card and the way on from it.
public sealed partial class DungeonPanelView
{
    const int LootColumns = 4;
    const float OneLootRowHeight = 238;

    DungeonRewardInfo? _dungeonRewardInfo;

    public Group FinishContainer { get; private set; } = null!;

    public Image FinishDungeonIcon { get; private set; } = null!;

    public Label FinishDungeonLevelText { get; private set; } = null!;

    public Image FinishTrialRarityIcon { get; private set; } = null!;

    public Label FinishTrialBannerText { get; private set; } = null!;

    public SceneObject FinishLoseAnimator { get; private set; } = null!;

    public SceneObject FinishGlowAnimator { get; private set; } = null!;

    public SceneObject FinishRemainTimeContainer { get; private set; } = null!;

    public Label FinishRemainTimeText { get; private set; } = null!;

    public SceneObject BestTimeFrame { get; private set; } = null!;

    public Group FinishRewardContainer { get; private set; } = null!;

    public UIRect FinishRewardRect { get; private set; } = null!;

    public Label FinishLootText { get; private set; } = null!;

    public GridLayout FinishRewardElementGrid { get; private set; } = null!;

    public List<SceneObject> FinishRewardElementList { get; } = [];

    public List<Image> FinishRewardIconList { get; } = [];

    public List<Label> FinishRewardTextList { get; } = [];

    public List<Image> FinishRewardCoverList { get; } = [];

    public Button FinishCollectButton { get; private set; } = null!;

    public Button FinishContinueButton { get; private set; } = null!;

    public Label FinishButtonText { get; private set; } = null!;

    SceneObject FinishLoseAdvice { get; set; } = null!;

    public void OnFinishButtonClick()
    {
        var chests = ChestsOf(_dungeonRewardInfo);
        if (chests.Count == 0)
        {
            Overlay.HideUIBlocker();
            UpdateFlipperContainer(false);
            FinishContainer.SetActive(false);
            Leave();
            return;
        }

        Overlay.ShowUIBlocker();
        FinishContainer.Rect.SlideXTo(-800, 0.2f).Eased(Ease.InBack, 2).Unscaled().OnComplete(() =>
        {
            Overlay.HideUIBlocker();
            ViewManager.OpenEarnChests(chests, 0, false, Leave);
        });
    }

    /// <summary>The batches that hold anything; a second one never comes without the first.</summary>
    static List<ChestInfo> ChestsOf(DungeonRewardInfo? info)
    {
        if (info is null)
        {
            return [];
        }

        (List<int> Runes, List<int> Flippers)[] batches =
            [(info.UserRuneIdList1, info.UserFlipperIdList1), (info.UserRuneIdList2, info.UserFlipperIdList2)];
        return
        [
            .. batches.TakeWhile(batch => batch.Runes.Count + batch.Flippers.Count > 0)
                .Select(batch => new ChestInfo { UserRuneIdList = batch.Runes, UserFlipperIdList = batch.Flippers }),
        ];
    }

    /// <summary>Shows the result card. A reward that fails to be paid ends the card's show, but never its way out.</summary>
    IEnumerator<Wait> PlayFinishAnimation(bool win)
    {
        try
        {
            yield return Wait.For(RevealFinish(win));
        }
        finally
        {
            OfferWayOut(win);
        }
    }

    IEnumerator<Wait> RevealFinish(bool win)
    {
        FinishAnimator.SetActive(false);
        if (!DungeonBlock.Object.IsActive)
        {
            FadeInBackdrop(Color.White);
        }

        ViewManager.ShowRewardBackground();
        var info = _dungeonRewardInfo = IsTrial()
            ? UserService.GetTrialRewardInfo(_trialRarity, _userMap.MapId, Level, win)
            : UserService.GetDungeonRewardInfo(_userMap.MapId, Level, win);
        var chestCount = ChestsOf(info).Count;
        var hasRewards = info.RewardCoin > 0 || info.RewardGem > 0 || chestCount > 0;
        var remainTime = _userRuntime.DungeonRemainTime;

        ShowEmptyCard(win, hasRewards);
        yield return hasRewards ? Wait.For(RevealLoot(FillLoot(info, chestCount))) : Wait.RealSeconds(0.5f);

        if (win && !IsTrial())
        {
            FinishRemainTimeContainer.SetActive(true);
            FinishRemainTimeText.Text = Converters.TimerText(remainTime);
            BestTimeFrame.SetActive(_userMap.BestDungeonRemainTime == remainTime);
        }

        FinishButtonText.Text = win ? "Collect" : "Done";
        yield return Wait.RealSeconds(1);

        (hasRewards ? FinishCollectButton : FinishContinueButton).SetActive(true);
        Overlay.HideUIBlocker();
    }

    /// <summary>Whatever the card's show reached, it now has a button that leaves, and takes the player's input.</summary>
    void OfferWayOut(bool win)
    {
        if (!FinishContainer.Object.IsActive)
        {
            ShowEmptyCard(win, hasRewards: false);
        }
        else if (FinishCollectButton.Object.IsActive || FinishContinueButton.Object.IsActive)
        {
            return;
        }
        FinishButtonText.Text = win ? "Collect" : "Done";
        FinishContinueButton.SetActive(true);
        Overlay.HideUIBlocker();
    }

    /// <summary>Shows the card's head, the lower on the screen the less will come to stand below it.</summary>
    void ShowEmptyCard(bool win, bool hasRewards)
    {
        FinishRemainTimeContainer.SetActive(false);
        FinishRewardContainer.SetActive(hasRewards);
        FinishRewardContainer.Alpha = 0;
        FinishLootText.SetActive(false);
        FinishRewardElementGrid.SetActive(false);
        FinishCollectButton.SetActive(false);
        FinishContinueButton.SetActive(false);
        FinishContainer.SetActive(true);
        FinishContainer.Rect.Y = !hasRewards ? -190 : win && IsTrial() ? -120 : -20;
        FinishLoseAnimator.SetActive(!win);
        FinishLoseAdvice.SetActive(!win);
        FinishGlowAnimator.SetActive(win);

        FinishDungeonIcon.SetActive(!IsTrial());
        FinishTrialRarityIcon.SetActive(IsTrial());
        FinishDungeonIcon.Sprite = BattleEmblems.Dungeon(_userMap.MapId);
        FinishDungeonLevelText.Text = $"Level {Level}";
        FinishTrialBannerText.Text = win ? "COMPLETE!" : "LOSE";
        if (!win)
        {
            FinishTrialRarityIcon.Rect.AnchoredPosition = new(0, 365);
        }
    }

    /// <returns>How many cells it has used.</returns>
    int FillLoot(DungeonRewardInfo info, int chestCount)
    {
        var used = 0;
        FinishRewardElementList.ForEach(cell => cell.SetActive(false));
        for (var chest = 0; chest < chestCount; chest++)
        {
            Add("chest_1", "");
        }

        AddAmount("icon_coin", info.RewardCoin, "n0");
        AddAmount("icon_gem", info.RewardGem, "n0");
        AddAmount("icon_player_exp", info.RewardPlayerExp, "d");
        AddAmount("icon_map_exp", info.RewardMapExp, "d");
        if (used <= LootColumns)
        {
            FinishRewardRect.Height = OneLootRowHeight;
        }

        return used;

        void AddAmount(string icon, int amount, string format)
        {
            if (amount > 0)
            {
                Add(icon, amount.ToString(format, CultureInfo.InvariantCulture));
                FinishRewardIconList[used - 1].At(0, 16).SetNativeSize();
            }
        }

        void Add(string icon, string amount)
        {
            FinishRewardElementList[used].SetActive(true);
            FinishRewardIconList[used].Sprite = Sprites.Get(icon);
            FinishRewardTextList[used++].Text = amount;
        }
    }

    IEnumerator<Wait> RevealLoot(int cellCount)
    {
        FinishRewardContainer.FadeTo(1, 0.3f).Unscaled();
        yield return Wait.RealSeconds(0.3f);

        FinishRewardElementGrid.SetActive(true);
        for (var i = 0; i < cellCount; i++)
        {
            FinishRewardElementList[i].LocalScale = new(1.2f);
            FinishRewardElementList[i].ScaleTo(1, 0.3f).Eased(Ease.OutBack, 6).Unscaled();
            RewardReveal.Flash(FinishRewardCoverList[i]);
        }

        yield return Wait.RealSeconds(0.3f);
        FinishLootText.SetActive(true);
        yield return Wait.RealSeconds(0.1f);
    }
}
