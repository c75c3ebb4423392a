using System.Diagnostics;

namespace ZUB.Managers;

// What is built and initialised when a scene has loaded. The views rely on these orders.
public sealed partial class ViewManager
{
    /// <summary>How long the warming of a scene's art may take in a frame beneath the cover.</summary>
    static readonly TimeSpan WarmingBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>The longest, in seconds, that the closed panels wait for the scene's art to be made ahead.</summary>
    const float LongestArtWait = 0.5f;

    bool _isPooledArtWarm;
    bool _arePanelsDrawnHidden;
    Routine? _warming;

    /// <summary>Whether the art of the scene that has just loaded is still being warmed; the cover waits for it.</summary>
    public bool IsWarmingUp => _warming is { IsRunning: true };

    public void InitMapReport(MapReportType mapReportType, int mapId)
    {
        UserService.SkipAllTutorial();
        var scene = Object.Parent!;
        InitPools(scene, $"Map{mapId}");
        AddBoard(mapReportType == MapReportType.DailySpin ? DailySpinMap.TemplatePath : MapBoardPath(mapId), WorldRootOf(scene));
        MapReportPanelView!.Init(mapReportType, mapId);
        MapView!.Init(MapMode.Report, null);
        MapReportControllerView!.Init(mapReportType, mapId);
    }

    static SceneObject WorldRootOf(SceneObject scene) => scene.Children.First(root => root.Name == SceneTemplates.WorldRoot);

    static string MapBoardPath(int mapId) => $"Prefabs/World/Map/Map{mapId}";

    string BattleBoardPath(string kind) =>
        $"Prefabs/World/Dungeon/Dungeon{CurrentMapId}/{kind}{CurrentMapId}_{CurrentUserMap.CurrentDungeonLevel.Level}";

    void OnSceneLoaded(SceneObject scene)
    {
        if (LoadingScreenView?.IsShowing() == true)
        {
            LoadingScreenView.PlayCloseAnimation();
        }

        RegisterViews(scene);
        switch (scene.Name)
        {
            case SceneName.Map:
                SetUpMap(scene);
                break;
            case SceneName.Dungeon:
                SetUpDungeon(scene);
                break;
            case SceneName.Trial:
                SetUpTrial(scene);
                break;
            case SceneName.DailySpin:
                InitPools(scene, worldPool: null);
                DailySpinPanelView!.Init();
                MapView!.Init(MapMode.Normal, null);
                GameOverlayView.CheckShowTransitionOut(DailySpinMapControllerView!.Init);
                break;
            case SceneName.Tutorial:
                TutorialListView.Init();
                GameOverlayView.CheckShowTransitionOut();
                break;
            case SceneName.Intro:
                IntroPanelView.Init();
                GameOverlayView.CheckShowTransitionOut();
                break;
        }
        Renderer.WarmUp(scene);
        _warming?.Stop();
        _warming = StartRoutine(WarmUpArt(scene));
    }

    /// <summary>The art of the screens that the main scene holds and of the covers, rasterised while the loading screen is up.</summary>
    void WarmUpMainScene()
    {
        Renderer.WarmUp(Object.Parent!);
        GameOverlayView.WarmUpCovers();
    }

    /// <summary>
    /// The art of the map's screens and of everything that the pools can hand out, and the map's closed panels drawn once, all while
    /// the cover still hides the scene. It is spread over the frames after the one that places the scene, a few pieces a frame, and
    /// stops if the scene goes.
    /// </summary>
    IEnumerator<Wait> WarmUpArt(SceneObject scene)
    {
        var frame = Stopwatch.StartNew();
        foreach (var mayGoOn in WarmUpPieces(scene))
        {
            if (!mayGoOn || (frame.Elapsed >= WarmingBudget && !World.Current.Options.FixedWork))
            {
                yield return Wait.NextFrame;
                if (scene.IsDestroyed)
                {
                    yield break;
                }
                frame.Restart();
            }
        }
    }

    /// <summary>The pieces of warming, each followed by whether the next may run in the same frame.</summary>
    IEnumerable<bool> WarmUpPieces(SceneObject scene)
    {
        // The frame that places the scene has enough to do.
        yield return false;
        var isMap = scene.Name == SceneName.Map;
        if (isMap)
        {
            foreach (var piece in WarmUpMapScreens())
            {
                yield return piece;
            }
        }
        if (!_isPooledArtWarm)
        {
            // Each pooled template is built once, off stage, for its art alone. A warming cut short by the next scene starts again there.
            foreach (var template in Templates.All.ToList())
            {
                if (template.Path.StartsWith(SpawnPoolManager.Folder, StringComparison.Ordinal) || template.Path.StartsWith(UISpawnPoolManager.Folder, StringComparison.Ordinal))
                {
                    Renderer.WarmUp(template.Build());
                    yield return true;
                }
            }
            _isPooledArtWarm = true;
        }
        if (!isMap)
        {
            yield break;
        }

        // The closed panels come last, each drawn beneath the cover in a frame of its own, with the scene's art made ahead on worker
        // threads first rather than in the frame that draws it.
        for (var waited = 0f; waited < LongestArtWait && Renderer.IsWarming(); waited += 1f / World.FramesPerSecond)
        {
            yield return false;
        }
        DrawClosedPanelsHidden(scene);
    }

    /// <summary>
    /// What the map's screens set up only as they open: the pictures of the map cards, as large as the middle card shows them, the
    /// pets' clearing as it enters, and the rows of the level rewards.
    /// </summary>
    IEnumerable<bool> WarmUpMapScreens()
    {
        var largest = 1 + SelectMapPanelView.CircularList.centerBoxScaleRatio;
        foreach (var mapId in UserService.UserMapDict.Keys)
        {
            if (MapUIAtlas.GetSprite($"icon_map_{mapId}") is { } icon)
            {
                Renderer.WarmUp(icon, largest);
            }
        }
        PetPanelView.WarmUpEntrance();
        yield return true;
        foreach (var row in PlayerLevelRewardPanelView.WarmUpRows())
        {
            yield return row;
        }
    }

    /// <summary>
    /// The first time that the map is set up, every closed panel is drawn once beneath the cover, so that the GPU programs of the
    /// kinds of drawing that each uses are built while nobody sees it, not in the frame in which a panel first opens. They are
    /// drawn one a frame from the frame after the next on, so that none of those frames is also the one that builds the map.
    /// </summary>
    void DrawClosedPanelsHidden(SceneObject scene)
    {
        if (_arePanelsDrawnHidden)
        {
            return;
        }

        _arePanelsDrawnHidden = true;
        foreach (var panel in scene.FindAll<BasePanelView>(includeInactive: true))
        {
            if (!panel.Object.IsActive)
            {
                Renderer.DrawClosedHiddenOnce(panel.Object);
            }
        }
        Tween.Call(scene, 2f / World.FramesPerSecond, Renderer.DrawHiddenOnce).Unscaled();
    }

    void SetUpMap(SceneObject scene)
    {
        InitPools(scene, $"Map{CurrentMapId}");
        AddBoard(MapBoardPath(CurrentMapId), MapControllerView!.MapParent);
        MapPanelView!.Init(CurrentMapId);
        MapView!.Init(MapMode.Normal, null);
        GameOverlayView.CheckShowTransitionOut(() =>
        {
            MapPanelView.CheckShowNormalPopup();
            MapControllerView.Init();
        });
    }

    void SetUpDungeon(SceneObject scene)
    {
        InitPools(scene, $"Dungeon{CurrentMapId}");
        AddBoard(IsOpeningBattleWon ? BattleBoardPath("Dungeon") : "Prefabs/World/Dungeon/Dungeon1/Dungeon1_Tutorial", WorldRootOf(scene));
        UserService.InitDungeon(CurrentUserMap, false);
        DungeonControllerView!.Init();
        DungeonView!.Init(CurrentMapId, 0);
        DungeonPanelView!.Init(CurrentMapId, 0, false);
        GameOverlayView.CheckShowTransitionOut();
    }

    void SetUpTrial(SceneObject scene)
    {
        InitPools(scene, $"Dungeon{CurrentMapId}");
        AddBoard(BattleBoardPath("Trial"), WorldRootOf(scene));
        var queuedStage = FindQueuedStage();
        UserService.InitDungeon(CurrentUserMap, true);
        var board = DungeonView!;
        DungeonPanelView!.Init(CurrentMapId, _trialRarity, false);
        DungeonControllerView!.Init();
        if (_stageTemplate is not null)
        {
            board.InitForcedStage(CurrentMapId, _trialRarity, _stageTemplate);
            _stageTemplate = null;
        }
        else if (queuedStage is not null)
        {
            board.InitForcedStage(CurrentMapId, _trialRarity, queuedStage);
            UserService.ProgressUserTrialQueue(_trialRarity);
        }
        else
        {
            board.Init(CurrentMapId, _trialRarity);
        }
        GameOverlayView.CheckShowTransitionOut();
    }

    /// <summary>The first trials of the first map come in a fixed order, from easy to hard.</summary>
    Template? FindQueuedStage()
    {
        if (CurrentMapId != 1 || !UserService.IsInitTutorialFinished() || _trialRarity is < 2 or > 4)
        {
            return null;
        }

        var holder = Templates.Load("Prefabs/World/Dungeon/Dungeon1/Trial1_Queue")!.Settings<DungeonView>();
        var queue = UserService.GetUserTrialQueue(CurrentMapId)!;
        var (stages, index) = _trialRarity switch
        {
            4 => (holder.Trial4Pool, queue.Trial4QueueIndex),
            3 => (holder.Trial3Pool, queue.Trial3QueueIndex),
            _ => (holder.Trial2Pool, queue.Trial2QueueIndex),
        };
        Log.Warning($"start trial {_trialRarity} queue with index {index}");
        return stages.ElementAtOrDefault(index);
    }

    void InitPools(SceneObject scene, string? worldPool)
    {
        ActiveUIPoolManager = scene.Find<UISpawnPoolManager>()!;
        ActiveUIPoolManager.Init();
        if (worldPool is not null)
        {
            var template = Templates.Load($"Prefabs/World/Pool/{worldPool}PoolManager")!;
            ActiveWorldPoolManager = template.Instantiate<SpawnPoolManager>(WorldRootOf(scene));
            ActiveWorldPoolManager.Init();
        }
    }

    void AddBoard(string path, SceneObject parent) => RegisterViews(Templates.Load(path)!.Instantiate(parent));
}
