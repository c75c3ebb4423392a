/*
 * Moves the player between the map, the battles and the daily spin, changing scenes behind the
 * overlay's transition. Opening a battle or the spin unloads the map and loads the new scene in
 * the transition's callback, while leaving one only unloads it. OnSceneUnloaded then decides what
 * follows: the callback kept in _reloadCallback, or else the map, which OpenMap loads once the
 * server has answered with success. CurrentMapId and CurrentUserMap carry the chosen map across
 * these steps.
 */
namespace ZUB.Managers;

// Opening, closing and reloading the play scenes, of which one is loaded at a time. Each call finishes over later frames.
public sealed partial class ViewManager
{
    /// <summary>
    /// What to open once the leaving scene is gone; null after a plain close, which leads back to
    /// the map.
    /// </summary>
    Action? _reloadCallback;
    int _trialRarity = 2;
    Template? _stageTemplate;

    static SceneLoader Scenes => World.Current.Scenes;

    bool IsOpeningBattleWon => UserService.IsTutorialFinished(TutorialId.DungeonRetryDialog);

    public void OpenMap(int mapId)
    {
        Time.Scale = 1;
        SoundManager.PlayMusic("BG_map");
        ZUBServerService.OpenMap(mapId, (index, _) =>
        {
            if (index == ServerResponseIndex.SUCCESS)
            {
                SetCurrentMap(mapId);
                Scenes.Load(SceneName.Map);
            }
            else
            {
                // No scene is loaded on failure and the current map stays as it was; the dialog
                // gets the same call to try again.
                GameOverlayView.CheckShowTransitionOut();
                NoInternetPanelView.Init(() => OpenMap(mapId));
            }
        });
    }

    public void CloseMap()
    {
        if (Scenes.IsLoaded(SceneName.Map))
        {
            Unload(SceneName.Map);
        }
    }

    public void ReloadMap(int mapId) => GameOverlayView.ShowTransitionIn(() =>
    {
        CloseMap();
        // Zero or less keeps the current map.
        if (mapId > 0)
        {
            SetCurrentMap(mapId);
        }
        _reloadCallback = () => OpenMap(CurrentMapId);
    });

    public void OpenDungeon(int forceMapId = 0, bool resetRetry = true, InitDungeonType initDungeonType = InitDungeonType.Normal)
    {
        SoundManager.PlayMusic("BG_dungeon");
        InitDungeonType = initDungeonType;
        GameOverlayView.ShowTransitionIn(EnterDungeon, TransitionScreen.Dungeon);

        void EnterDungeon()
        {
            CloseMap();
            if (forceMapId > 0)
            {
                SetCurrentMap(forceMapId);
            }
            // A retry passes false, so it neither counts as a new attempt nor resets the retry
            // state.
            if (resetRetry)
            {
                UserService.Track(
                    TrackEventName.DungeonAttempt,
                    (TrackParam.DungeonLevel, CurrentUserMap.CurrentDungeonLevel.Level),
                    (TrackParam.EffectiveBallDamage, UserService.EffectiveBallDamage));
                UserService.ResetRetryDungeon();
            }
            Scenes.Load(SceneName.Dungeon);
        }
    }

    public void CloseDungeon() => LeaveBattle(SceneName.Dungeon);

    public void ReloadDungeon()
    {
        ClearPopoverList();
        // On map 3 this unloads the battle, and OnSceneUnloaded then calls OpenDungeon(3,
        // resetRetry: false).
        LeaveBattle(SceneName.Dungeon, () => OpenDungeon(CurrentMapId, resetRetry: false));
    }

    public void OpenTrial(int trialRarity, InitDungeonType initDungeonType = InitDungeonType.Normal)
    {
        SoundManager.PlayMusic("BG_dungeon");
        _trialRarity = trialRarity;
        InitDungeonType = initDungeonType;
        UserService.ResetRetryDungeon();
        UserService.AddTrialAttemptCount();
        LeaveMapFor(SceneName.Trial, TransitionScreen.Trial);
    }

    public void OpenTrialStage(Template stageTemplate, bool resetRetry)
    {
        SoundManager.PlayMusic("BG_dungeon");
        _stageTemplate = stageTemplate;
        if (resetRetry)
        {
            UserService.ResetRetryDungeon();
        }
        InitDungeonType = InitDungeonType.Normal;
        LeaveMapFor(SceneName.Trial, TransitionScreen.Dungeon);
    }

    public void CloseTrial() => LeaveBattle(SceneName.Trial);

    public void ReloadTrial()
    {
        ClearPopoverList();
        // Read before leaving, because the callback runs only after the trial's scene has been
        // unloaded.
        var stage = DungeonView!.GetTrialStageTemplate()!;
        LeaveBattle(SceneName.Trial, () => OpenTrialStage(stage, resetRetry: false));
    }

    public void OpenDailySpin() => LeaveMapFor(SceneName.DailySpin, TransitionScreen.Default);

    public void CloseDailySpin() => GameOverlayView.ShowTransitionIn(() => Unload(SceneName.DailySpin));

    // Only the leaving scene's tweens end here: a toast, a fade or a pop-up of the lasting scenes must play on, or it would stick.
    static void Unload(string sceneName)
    {
        Scenes.Find(sceneName)?.KillTweensInTree();
        Scenes.Unload(sceneName);
    }

    void SetCurrentMap(int mapId)
    {
        CurrentMapId = mapId;
        CurrentUserMap = UserService.GetUserMap(mapId)!;
    }

    void LeaveMapFor(string sceneName, TransitionScreen picture)
    {
        GameOverlayView.ShowTransitionIn(Enter, picture);

        void Enter()
        {
            CloseMap();
            Scenes.Load(sceneName);
        }
    }

    void LeaveBattle(string sceneName, Action? reopen = null) => GameOverlayView.ShowTransitionIn(() =>
    {
        RewardBackgroundView?.Close();
        // Set before unloading, and also when null, so that a plain close cannot run a callback
        // left from earlier.
        _reloadCallback = reopen;
        Unload(sceneName);
    });

    void OnSceneUnloaded(string sceneName)
    {
        if (sceneName is not (SceneName.Map or SceneName.Dungeon or SceneName.Trial or SceneName.DailySpin))
        {
            return;
        }

        // Comes before anything is reopened, so the next scene does not start with the old one's
        // panels, blocker or stopped time.
        ReleaseWhatTheSceneHeld();
        if (sceneName != SceneName.DailySpin && _reloadCallback is { } reopen)
        {
            // Cleared first, so that the next unloading does not reopen the same scene again.
            _reloadCallback = null;
            reopen();
        }
        else if (sceneName != SceneName.Map)
        {
            OpenMap(CurrentMapId);
        }
    }
}
