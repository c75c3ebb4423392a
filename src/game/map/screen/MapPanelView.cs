namespace ZUB.Views;

/// <summary>
/// The screen over the map board. It shows the balances and the exit slots, launches the ball, and carries the second half of a
/// turn: the slot's reward, the map's experience and the next ball. This file has its set-up.
/// </summary>
public sealed partial class MapPanelView : BasePanelView
{
    const float BoxFadePeriod = 0.1f;
    const float BoxShowTime = 3;

    UserRuntime _userRuntime = null!;
    UserData _userData = null!;
    UserMap _userMap = null!;

    public Image PlayerIcon { get; private set; } = null!;

    public SceneObject CheatButton { get; private set; } = null!;

    /// <summary>The panel behind the launch button. It belongs to neither HUD, so it stays while they cross-fade.</summary>
    public Image BottomPicture { get; private set; } = null!;

    GameOverlayView Overlay => ViewManager.GameOverlayView;

    MapControllerView Controller => field = field.OrNull() ?? InOwnScene<MapControllerView>()!;

    /// <summary>The map's board, in the same scene.</summary>
    MapView Board => field = field.OrNull() ?? InOwnScene<MapView>()!;

    UISpawnPoolManager Effects => ViewManager.ActiveUIPoolManager;

    public void Init(int mapId)
    {
        Show();
        _userData = UserService.UserData;
        _userRuntime = UserService.UserRuntime;
        _userMap = UserService.GetUserMap(mapId)!;
        _userSlotList = [.. UserService.UserSlotList.OrderBy(slot => UserService.GetSlotIndex(mapId, slot.Slot).Index)];
        PlayerIcon.Sprite = ViewManager.IconAtlas.GetSprite($"player_{_userData.PlayerDisplayId}");

        InitDungeonNode();
        InitProgress();
        InitBalances();
        UpdateFrenzyContainer(isFrenzy: false, animate: false);
        InitSlots();
        CheatButton.SetActive(ProjectApplicationDetails.CurrentDetails.EnableCheat);
        BottomPicture.Sprite = FrenzyBackground.Sprite = ViewManager.MapUIAtlas.GetSprite($"map_{mapId}_bottom");
        UpdateAutoLaunch(ViewManager.MapAutoLaunch);
        UserService.ResetPendingNodeHitMapExp();
        RefreshNewRuneIcon();
        CheckUpdateMenuButton();
        if (UserService.IsTutorialAhead(TutorialId.IntroDialog))
        {
            UserService.CheckStartTutorial(TutorialId.IntroDialog);
        }
    }

    protected override void OnUpdate()
    {
        if (RunsOut(ref _showLaunchHintCountdown))
        {
            ShowLaunchHint();
        }
        if (RunsOut(ref _autoLaunchContainerShowTime))
        {
            HideAutoLaunchContainer();
        }
        if (RunsOut(ref _dungeonNodeContainerShowTime))
        {
            FadeDungeonNodeContainer(0);
        }
        if (_userRuntime.FrenzyStarted)
        {
            UpdateFrenzyClocks();
        }
    }

    /// <summary>Counts a running countdown down to 0, and tells whether it got there in this frame.</summary>
    static bool RunsOut(ref float countdown)
    {
        if (countdown <= 0)
        {
            return false;
        }

        countdown = Math.Max(0, countdown - Time.Delta);
        return countdown == 0;
    }
}
