/*
 * Runs the balancing report's panel: Init resets the coins, ties the display to the save's values
 * and sorts the user slots by their index on the board. From then on, position n - 1 in the slot
 * list, the animators, the labels and the drop counts all mean slot n. BallReachSlot counts a
 * ball, pays the slot's reward at once and asks the controller for the next ball. The launch
 * button works through OnLaunchButtonDown, OnUpdate and OnLaunchButtonUp, which share the hold
 * countdown and the note of how the press began.
 */
namespace ZUB.Views;

/// <summary>The screen of the balancing report: it counts where the balls land, and settles their slots without any effects.</summary>
public sealed partial class MapReportPanelView : BasePanelView
{
    const long StartingCoins = 1_000_000_000;
    const float HoldForAutoLaunch = 1;

    List<UserSlot> _userSlotList = [];
    float _holdLaunchTime;
    /// <summary>
    /// Whether auto-launch was off when the current press began. The release needs it, because a
    /// long hold may have switched auto-launch on in between.
    /// </summary>
    bool _fromNoAutoLaunch;

    public SceneObject CurrencyContainer { get; private set; } = null!;

    public Label CoinText { get; private set; } = null!;

    public List<SlotAnimator> SlotAnimatorList { get; } = [];

    public List<Label> SlotTextList { get; } = [];

    public SceneObject LaunchUp { get; private set; } = null!;

    public SceneObject LaunchDown { get; private set; } = null!;

    public Image LaunchDownText { get; private set; } = null!;

    public int DungeonHitCount { get; set; }

    public int[] SlotDropCountArray { get; } = new int[MapGeometry.SlotCount];

    CoinCounter CoinCounter => field ??= new(CoinText);

    /// <summary>
    /// Looked up again for as long as OrNull yields null. The result can still be null despite the
    /// non-null type, which is why SlotEarnReward tests it.
    /// </summary>
    MapReportControllerView Controller => field = field.OrNull() ?? InOwnScene<MapReportControllerView>()!;

    public void Init(MapReportType mapReportType, int mapId)
    {
        Show();
        var userData = UserService.UserData;
        // Set before the subscription, so that this overwrite does not reach the animated handler.
        userData.UserCoin = StartingCoins;
        AddDisposable(userData.Subscribe(() => userData.UserCoin, () => OnUserCoinChanged(true)));
        OnUserCoinChanged(false);

        // This order is what lets one index serve the slots, the animators and the labels.
        _userSlotList = [.. UserService.UserSlotList.OrderBy(slot => UserService.GetSlotIndex(mapId, slot.Slot).Index)];
        foreach (var (index, slot) in _userSlotList.Index())
        {
            // Done before the subscription below, so the handler does not see this update; the
            // direct call after it draws the result.
            if (string.IsNullOrEmpty(slot.CurrentSlotRewardType))
            {
                UserService.UpdateSlot(slot, false);
            }
            AddDisposable(slot.Subscribe(() => slot.CurrentRarity, () => OnCurrentRarityChanged(index)));
            OnCurrentRarityChanged(index);
        }

        if (mapReportType == MapReportType.DailySpin)
        {
            CurrencyContainer.SetActive(false);
            SlotAnimatorList.ForEach(animator => animator.SetActive(false));
        }
        // Passes the remembered setting back in, so that the button and the controller agree with
        // it from the start.
        UpdateAutoLaunch(ViewManager.MapAutoLaunch);
    }

    public void OnUserCoinChanged(bool animate) => CoinCounter.Show(UserService.UserData.UserCoin, animate, onRealTime: false);

    /// <summary>
    /// Counts slots from 0, unlike BallReachSlot.
    /// </summary>
    public void OnCurrentRarityChanged(int index) => SlotAnimatorList[index].PlayAnimation(SlotAnimationType.None, true);

    /// <param name="index">The slot, counted from 1.</param>
    public void BallReachSlot(int index)
    {
        UserService.CheckUpdateShootMaxCoin();
        // For index 3, element 2 goes from 4 to 5 and its label reads "5".
        SlotTextList[index - 1].Text = $"{++SlotDropCountArray[index - 1]}";
        var slot = _userSlotList[index - 1];
        SlotEarnReward(slot.CurrentSlotRewardType, slot.CurrentRewardAmount, slot);
    }

    public void UpdateDungeonHitCount() => DungeonHitCount++;

    public void ClearCounts()
    {
        DungeonHitCount = 0;
        Array.Clear(SlotDropCountArray);
        SlotTextList.ForEach(label => label.Text = "0");
    }

    public void UpdateAutoLaunch(bool autoLaunch)
    {
        // Stored first, because ShowButton reads it to pick the sprite.
        ViewManager.MapAutoLaunch = autoLaunch;
        if (!autoLaunch)
        {
            _holdLaunchTime = 0;
        }
        ShowButton(pressed: autoLaunch);
        Controller.UpdateAutoLaunch();
    }

    /// <summary>A tap launches one ball, holding starts auto-launch, and a tap during auto-launch stops it.</summary>
    public void OnLaunchButtonDown()
    {
        SoundManager.PlayButtonGeneral();
        _fromNoAutoLaunch = !ViewManager.MapAutoLaunch;
        if (_fromNoAutoLaunch)
        {
            ShowButton(pressed: true);
            Controller.CheckLaunchBall();
            _holdLaunchTime = HoldForAutoLaunch;
        }
    }

    public void OnLaunchButtonUp()
    {
        _holdLaunchTime = 0;
        // A press that began during auto-launch ends it here. A press that began without it only
        // lifts the button, unless the hold has just started auto-launch; then the button stays
        // down.
        if (!_fromNoAutoLaunch)
        {
            UpdateAutoLaunch(false);
        }
        else if (!ViewManager.MapAutoLaunch)
        {
            ShowButton(pressed: false);
        }
    }

    protected override void OnUpdate()
    {
        // Zero or less means that no hold is being timed, so a finished countdown fires only once.
        if (_holdLaunchTime <= 0)
        {
            return;
        }

        _holdLaunchTime -= Time.Delta;
        if (_holdLaunchTime <= 0)
        {
            UpdateAutoLaunch(true);
            Controller.CheckLaunchBall();
        }
    }

    void SlotEarnReward(string? rewardType, int rewardAmount, UserSlot userSlot)
    {
        if (rewardType == SlotRewardType.Coin)
        {
            // A reward of 50 at a launch energy of 3 pays 150 coins; gems are not multiplied.
            var coins = rewardAmount * UserService.UserData.LaunchEnergy;
            UserService.AddShootEarnCoin(coins);
            UserService.EarnCoin(coins);
        }
        else if (rewardType == SlotRewardType.Gem)
        {
            UserService.EarnCurrency(CurrencyType.Gem, rewardAmount);
        }
        // Reached for other reward types too: they pay nothing here, but the slot is still updated
        // and the ball asked for.
        UserService.UpdateSlot(userSlot, false);

        // The daily spin's launcher can stand in for the report's, and then brings its ball back itself.
        Controller?.CheckRespawnBall();
    }

    void ShowButton(bool pressed)
    {
        LaunchUp.SetActive(!pressed);
        LaunchDown.SetActive(pressed);
        LaunchDownText.Sprite = ViewManager.UIAtlas.GetSprite(ViewManager.MapAutoLaunch ? "shoot_button_stop_en" : "shoot_button_en");
        LaunchDownText.SetNativeSize();
    }
}
