/*
 * Works through a list of chests, with one reveal for each, in a single reused panel. Init fills
 * the cells with the chest's runes and then its flippers, and passes OpenChestAnimation to Reveal,
 * which blocks input and holds back the collect button until the items are out. Closing the panel
 * calls Init again with the next index or, after the last chest, ends the chain. The animation
 * reads the list, the index and the item count from fields, so these are set before it starts.
 */
namespace ZUB.Views;

/// <summary>Opens chests one after another, each on up to nine runes and flippers.</summary>
public sealed class EarnChestPanelView : RewardChainPanelView
{
    /// <summary>Every chest is opened in the shape of this one.</summary>
    public const int ChestSkeletonId = 1;

    public const float DropTime = 0.567f;
    public const float OpenTime = 1.767f;
    public const int MostItems = 9;

    /// <summary>
    /// Caps the icons but not the number in the text: with six chests left, four icons stand beside
    /// "6 Remaining:".
    /// </summary>
    const int RemainIconCount = 4;

    readonly List<EarnChestElementView> _elementList = [];
    List<ChestInfo> _chestInfoList = [];
    int _chestIndex;
    int _rewardCount;

    public SceneObject TopBanner { get; private set; } = null!;

    public ChestAnimator ChestAnimator { get; private set; } = null!;

    public SceneObject RewardSpotContainer { get; private set; } = null!;

    public List<LevelSpot> LevelSpotlist { get; private set; } = null!;

    public SceneObject ElementParent { get; private set; } = null!;

    public Template ElementTemplate { get; } = new(nameof(EarnChestElementView), () => EarnChestElementView.Build());

    public Group RemainChestContainer { get; private set; } = null!;

    public Label RemainChestText { get; private set; } = null!;

    public List<SceneObject> RemainChestElementList { get; } =
        [.. Enumerable.Range(0, RemainIconCount).Select(_ => Kit.Icon("chest_1", 64).Object)];

    /// <summary>
    /// Chests still to come after the current one. With three chests this is 2 at index 0 and 0 at
    /// index 2.
    /// </summary>
    int RemainingChests => _chestInfoList.Count - _chestIndex - 1;

    public void Init(ChestInfo chestInfo, bool pauseGame, Action? callback) => Init([chestInfo], 0, pauseGame, callback);

    /// <summary>
    /// Needs an index that lies within the list, as the chest is read by it unchecked. An absent
    /// rune or flipper list counts as empty.
    /// </summary>
    public void Init(List<ChestInfo> chestInfoList, int chestIndex, bool pauseGame, Action? callback)
    {
        JoinChain(pauseGame, callback);
        (_chestInfoList, _chestIndex) = (chestInfoList, chestIndex);
        // Only the first call creates cells; later calls find all nine and reuse them.
        while (_elementList.Count < MostItems)
        {
            _elementList.Add(ElementTemplate.Instantiate<EarnChestElementView>(ElementParent));
        }

        _elementList.ForEach(element => element.SetActive(false));
        var (runes, flippers) = (chestInfoList[chestIndex].UserRuneIdList ?? [], chestInfoList[chestIndex].UserFlipperIdList ?? []);
        // Items beyond the ninth are left out of the reveal. Seven runes and four flippers give 9:
        // all the runes and the first two flippers.
        _rewardCount = Math.Min(runes.Count + flippers.Count, MostItems);
        for (var i = 0; i < _rewardCount; i++)
        {
            if (i < runes.Count)
            {
                _elementList[i].Init(UserService.GetUserRune(runes[i])!);
            }
            else
            {
                // Flippers follow the runes, so the rune count is taken off the index: with two
                // runes, cell 2 holds flipper 0.
                _elementList[i].Init(UserService.GetUserFlipper(flippers[i - runes.Count])!);
            }
        }

        Reveal(OpenChestAnimation());
    }

    public void OnCollectButtonClick() => Confirm();

    public override void Close()
    {
        base.Close();
        // The index still points at the chest just closed. The next Init passes on the same pause
        // flag and callback, so the caller is called back once, after the last chest. The backdrop
        // stays up in between, because only EndChain takes it down.
        if (RemainingChests > 0)
        {
            Init(_chestInfoList, _chestIndex + 1, PauseGame, Callback);
        }
        else
        {
            EndChain();
        }
    }

    [InScene(SceneName.Main, Depth.Rewards, order: 2)]
    internal static EarnChestPanelView Build() => Kit.View<EarnChestPanelView>(view =>
    [
        view.ChestAnimator = Animators.InUI<ChestAnimator>(scale: 1.5f),
        view.RewardSpotContainer = Kit.Layer().Named("Spots").At(0, 24)
            .Also(layer => view.LevelSpotlist = LevelSpot.Layouts(layer, MostItems, new(186, 196))),
        view.ElementParent = Kit.Layer().Named("Items"),
        view.TopBanner = RewardReveal.Banner("Treasure!", Tone.Violet),
        view.RemainChestContainer = Kit.Row([view.RemainChestText = Kit.Title("", 30), .. view.RemainChestElementList])
            .At(0, -308).AsGroup(),
        view.ConfirmButton = RewardReveal.Button("Collect", view.OnCollectButtonClick),
    ]);

    IEnumerator<Wait> OpenChestAnimation()
    {
        TopBanner.SetActive(false);
        RewardSpotContainer.SetActive(false);
        // Made transparent here and faded in only if chests remain, so the row stays unseen for
        // the last chest.
        RemainChestContainer.Alpha = 0;
        ChestAnimator.SetActive(true);
        ChestAnimator.Init(ChestSkeletonId);
        ChestAnimator.PlayOnce(ChestAnimationType.TransitionIn);
        yield return Wait.RealSeconds(DropTime);

        ChestAnimator.PlayOnce(ChestAnimationType.OpenChest);
        yield return Wait.RealSeconds(OpenTime);

        ChestAnimator.SetActive(false);
        yield return Wait.RealSeconds(0.1f);

        ViewManager.GameOverlayView.ShowColorTransitionOverlay(Color.White, 0.05f, () => TopBanner.SetActive(true), 0.05f, 0.2f);
        yield return Wait.RealSeconds(0.5f);

        for (var i = 0; i < _rewardCount; i++)
        {
            _elementList[i].SetActive(true);
            // The layout for n items is entry n - 1, so five items use LevelSpotlist[4] and its
            // five spots. A chest without items skips the loop and never reaches index -1.
            _elementList[i].Object.Position = LevelSpotlist[_rewardCount - 1].SpotList[i].Position;
            _elementList[i].PlayRewardAnimation();
            yield return Wait.RealSeconds(0.05f);
        }

        if (RemainingChests > 0)
        {
            ShowRemainingChests();
        }

        RewardSpotContainer.SetActive(true);
    }

    void ShowRemainingChests()
    {
        for (var i = 0; i < RemainChestElementList.Count; i++)
        {
            // With two chests left, icons 0 and 1 are on and the rest off; with four or more, all
            // of them are on.
            RemainChestElementList[i].SetActive(i < RemainingChests);
        }

        RemainChestText.Text = $"{RemainingChests} Remaining:";
        // Runs on unscaled time, since JoinChain may have set the time scale to 0.
        RemainChestContainer.FadeTo(1, 0.1f).Unscaled();
    }
}
