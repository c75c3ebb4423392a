/*
 * Shows granted rewards and leads on to what came with them: first the reward cells, then the
 * chests, then a pet. Init stores the rewards and chests, which are needed again after the reveal,
 * because Close uses them to choose the next panel. The chest panel gets ShowPetOrEnd as its
 * callback, and the pet panel gets the caller's own callback, so the caller is called back once
 * the last panel has closed.
 */
namespace ZUB.Views;

/// <summary>Reveals up to five rewards that have just been granted, then the chests and the pet that came with them.</summary>
public sealed class EarnRewardPanelView : RewardChainPanelView
{
    const int MostRewards = 5;
    /// <summary>
    /// Seconds between the starts of two cells. It is shorter than a cell's own entrance of about
    /// 0.4 seconds, so the entrances overlap.
    /// </summary>
    const float Stagger = 0.15f;

    readonly List<EarnRewardElementView> _elementList = [];
    List<Reward> _rewardList = [];
    List<ChestInfo>? _chestInfoList;

    public UIRect BannerRect { get; private set; } = null!;

    public Label BannerText { get; private set; } = null!;

    public List<LevelSpot> RewardSpotList { get; private set; } = null!;

    public SceneObject ElementParent { get; private set; } = null!;

    public Template ElementTemplate { get; } = new(nameof(EarnRewardElementView), () => EarnRewardElementView.Build());

    public void Init(List<Reward> rewardList, List<ChestInfo>? chestInfoList, bool pauseGame, Action? callback)
    {
        JoinChain(pauseGame, callback);
        CheckInit();
        _elementList.ForEach(element => element.SetActive(false));
        (_rewardList, _chestInfoList) = (rewardList, chestInfoList);
        // Only logged. Rewards past the fifth get no cell, yet ShowPetOrEnd searches the whole
        // list, so a pet in sixth place still gets its panel.
        if (rewardList.Count > MostRewards)
        {
            Log.Warning("reward count > 5");
        }

        Reveal(EarnRewardAnimation());
    }

    /// <summary>
    /// Wraps a single reward in a list. No chest list goes with it, so a reward of type Chest
    /// appears as a cell here but no chest opening follows.
    /// </summary>
    public void Init(string rewardType, float rewardAmount, int rewardReferenceId, bool pauseGame, Action? callback)
    {
        var reward = new Reward { RewardType = rewardType, RewardAmount = rewardAmount, RewardReferenceId = rewardReferenceId };
        Init([reward], null, pauseGame, callback);
    }

    public void Init(UserDailyDeal userDailyDeal, bool pauseGame, Action? callback) => Init(
        userDailyDeal.CurrentRewardType, userDailyDeal.CurrentRewardAmount, userDailyDeal.CurrentRewardReferenceId, pauseGame, callback);

    public void OnContinueButtonClick() => Confirm();

    public override void Close()
    {
        // Closed first, so that the callback may open it again.
        base.Close();
        if (_chestInfoList is { Count: > 0 })
        {
            // The chest panel ends its own chain before it calls ShowPetOrEnd, so the backdrop is
            // closed and a paused game runs again by then. A pet panel that follows raises and
            // pauses them anew through JoinChain.
            ViewManager.EarnChestPanelView.Init(_chestInfoList, 0, PauseGame, ShowPetOrEnd);
        }
        else
        {
            ShowPetOrEnd();
        }
    }

    [InScene(SceneName.Main, Depth.Rewards)]
    internal static EarnRewardPanelView Build() => Kit.View<EarnRewardPanelView>(view =>
    [
        view.ElementParent = Kit.Layer().Named("Rewards")
            .Also(layer => view.RewardSpotList = LevelSpot.Layouts(layer, MostRewards, new(200, 270))),
        view.BannerRect = RewardReveal.Banner("You got", Tone.Red).Also(banner => view.BannerText = banner.Caption).Rect,
        view.ConfirmButton = RewardReveal.Button("Continue", view.OnContinueButtonClick),
    ]);

    /// <summary>
    /// Creates the cells on the first Init and does nothing on later ones, when all five exist.
    /// </summary>
    void CheckInit()
    {
        while (_elementList.Count < MostRewards)
        {
            _elementList.Add(ElementTemplate.Instantiate<EarnRewardElementView>(ElementParent));
        }
    }

    void ShowPetOrEnd()
    {
        // Takes the first pet in the list; Find gives null if there is none, which leads to the
        // end of the chain.
        if (_rewardList.Find(reward => reward.RewardType == RewardType.Pet) is { } pet)
        {
            // The pet panel's EndChain invokes this callback. EndChain is not called here as well,
            // or the caller would be called back twice.
            ViewManager.EarnPetPanelView.Init(pet.RewardReferenceId, PauseGame, Callback);
        }
        else
        {
            EndChain();
        }
    }

    IEnumerator<Wait> EarnRewardAnimation()
    {
        yield return Wait.For(RewardReveal.Unroll(BannerRect, BannerText));
        yield return Wait.RealSeconds(0.5f);

        var count = Math.Min(_rewardList.Count, MostRewards);
        for (var i = 0; i < count; i++)
        {
            // A reward that comes alone has the whole stage.
            _elementList[i].Scaled(count == 1 ? 1.6f : 1).SetActive(true);
            // Three rewards use RewardSpotList[2], the layout with three spots. An empty list
            // skips the loop, and only the banner is shown.
            _elementList[i].Init(_rewardList[i], RewardSpotList[count - 1].SpotList[i]);
            yield return Wait.RealSeconds(Stagger);
        }

        // Together with the last Stagger this leaves 0.8 seconds after the last cell starts,
        // enough for its entrance to finish before the button appears.
        yield return Wait.RealSeconds(Stagger + 0.5f);
    }
}
