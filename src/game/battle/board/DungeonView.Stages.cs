/*
 * Moves the board from stage to stage. CheckUpdateNextStage leaves the old stage, builds one from
 * a random template and starts it, or goes on to the boss when neither this pool nor the next
 * offers one. While a stage runs, CheckFinishStage feeds its goal counters, CompleteStage lights
 * the door, and HitDoor then fades into PassDoor, which calls CheckUpdateNextStage again. The
 * counters are shared with the spawning methods, so StartStage must set them before it spawns.
 */
namespace ZUB.Views;

// Building and leaving stages, their goals, and the door.
public partial class DungeonView
{
    const float MinionRecheckDelay = 0.5f;

    /// <summary>The timed sequences that belong to the current stage and must not outlive it.</summary>
    readonly List<Routine> _stageRoutines = [];

    DungeonStage? _dungeonStageView;
    Template? _currentTrialStageTemplate;
    /// <summary>
    /// Raised as soon as the goal is met, so while the ball is on its way to the lit door it
    /// already names the next stage.
    /// </summary>
    int _currentStage;
    int _stageRemainEnemyCount;
    int _stageProgressCurrentCount;
    int _stageProgressTotalCount;
    bool _isDoorEnabled;

    /// <summary>The door and its wall. A trial's board has none.</summary>
    public SceneObject DoorContainer { get; set; } = null!;

    public SpriteRenderer? Door { get; set; }

    public Collider? DoorCollider { get; set; }

    public DungeonStageType GetDungeonStageType() => _dungeonStageView?.DungeonStageType ?? DungeonStageType.Boss;

    public string GetDungeonStageName() => _dungeonStageView?.Name ?? "";

    public Template? GetTrialStageTemplate() => _currentTrialStageTemplate;

    public bool CanFinishMinionStage() => GetDungeonStageType() == DungeonStageType.Minion && _stageRemainEnemyCount == 1;

    /// <summary>
    /// Minion stages ask for the remaining enemies, not the progress, so a minion released late by
    /// an obstacle makes a finished stage unfinished until it dies.
    /// </summary>
    public bool IsStageCompleted() => GetDungeonStageType() switch
    {
        DungeonStageType.Boss => false,
        DungeonStageType.Minion => _stageRemainEnemyCount <= 0,
        _ => _stageProgressCurrentCount >= _stageProgressTotalCount,
    };

    /// <summary>Leaves the current stage, if any, for the next one or for the boss phase.</summary>
    public virtual void CheckUpdateNextStage(Template? forcedTemplate = null)
    {
        LeaveStage();
        if (UserService.IsInitTutorialFinished())
        {
            BuildStage(forcedTemplate);
        }
        Log.Info("Init stage: " + GetDungeonStageName());
        UpdateDoor();

        if (_dungeonStageView is { } stage)
        {
            StartStage(stage);
        }
        else if (StagePool(_currentStage + 1).Count > 0)
        {
            // An empty pool is stepped over: with only Stage2Pool filled, stage 1 builds nothing
            // and the call repeats for stage 2. StagePool is empty beyond 3, which ends the
            // recursion.
            _currentStage++;
            CheckUpdateNextStage(null);
        }
        else
        {
            Panel.UpdateDungeonStage(DungeonStageType.Boss, _currentStage);
            PlayBossIntroAnimation(null);
        }
    }

    /// <summary>Counts a kill, the picked-up key or a hit on the door, when that is what the stage asks for.</summary>
    public void CheckFinishStage(DungeonStageType kind)
    {
        // Without a stage the right side is null, so nothing counts in the boss phase.
        if (kind != _dungeonStageView?.DungeonStageType)
        {
            return;
        }

        switch (kind)
        {
            case DungeonStageType.DoorHitCount:
                // With DoorStageHitCount 3 the third hit lights the door; the fourth finds the
                // stage completed in HitDoor and passes through.
                _stageProgressCurrentCount = Math.Min(_stageProgressCurrentCount + 1, _stageProgressTotalCount);
                if (IsStageCompleted())
                {
                    CompleteStage();
                }
                break;
            case DungeonStageType.Key:
                _stageProgressCurrentCount = 1;
                // In a trial the key only fills the progress, as there is no door to light.
                if (!IsTrial())
                {
                    CompleteStage();
                }
                break;
            case DungeonStageType.Minion:
                CountKill();
                break;
        }
    }

    public void HitDoor(SceneObject ball)
    {
        if (Panel.IsOver)
        {
            return;
        }

        if (IsStageCompleted())
        {
            // The freeze holds through the fade; PassDoor restores the time scale and StartStage
            // lifts the pause.
            Time.Scale = 0;
            UserService.PauseDungeon(true);
            ViewManager.GameOverlayView.ShowColorTransitionOverlay(Color.Black, 0.1f, PassDoor, 0.1f, 0.2f);
        }
        else if (GetDungeonStageType() == DungeonStageType.DoorHitCount)
        {
            CheckFinishStage(DungeonStageType.DoorHitCount);
            DungeonBallImpact.Show(StageContainer, ball.Position);
        }
    }

    /// <summary>
    /// Draws one number per template and takes the lowest, which gives equal chances; an empty pool
    /// gives null.
    /// </summary>
    static Template? PickAtRandom(IReadOnlyList<Template> pool) => pool.MinBy(_ => SecureRandom.value);

    IReadOnlyList<Template> StagePool(int stage) => stage switch
    {
        1 => Stage1Pool,
        2 => Stage2Pool,
        3 => Stage3Pool,
        _ => [],
    };

    /// <summary>The stages among which a trial of a rarity chooses.</summary>
    public IReadOnlyList<Template> TrialPool(int rarity) => rarity switch
    {
        2 => Trial2Pool,
        3 => Trial3Pool,
        4 => Trial4Pool,
        _ => [],
    };

    void PassDoor()
    {
        // A fatal hit can come in the same frame as the door, and the lost battle must stay frozen.
        // The flash belongs to the overlay, so it also outlasts a battle that the player has just quit.
        if (!this.IsAlive() || Panel.IsOver)
        {
            return;
        }

        Time.Scale = 1;
        Controller.DespawnBall();
        CheckUpdateNextStage(null);
    }

    void LeaveStage()
    {
        if (_dungeonStageView is { } stage)
        {
            UserService.UpdateDungeonRemainTime(stage.FinishAddDungeonTime);
            ViewManager.ClearPopoverList();
            // Stopped here, or a delayed spawn could still reach the next stage.
            _stageRoutines.ForEach(routine => routine.Stop());
            _stageRoutines.Clear();
            _crystalViewList.ForEach(crystal => crystal.Despawn());
            _crystalViewList.Clear();

            // Hidden at once: until the frame's end they could still report to the stage that follows.
            foreach (var leftover in StageContainer.Children.Append(stage.Object).ToList())
            {
                leftover.SetActive(false);
                leftover.Destroy();
            }
            _dungeonStageView = null;
        }

        // Done even without a stage, so the next one starts with free spots, no progress and an
        // unlit door.
        _minionSpotDict.Clear();
        _stageProgressCurrentCount = 0;
        _updateMinionRemainTime = 0;
        _isDoorEnabled = false;
    }

    void BuildStage(Template? forcedTemplate)
    {
        // The trial's choice is kept for GetTrialStageTemplate. Outside a trial forcedTemplate is
        // ignored.
        var template = IsTrial()
            ? _currentTrialStageTemplate = forcedTemplate ?? PickAtRandom(TrialPool(TrialRarity))
            : PickAtRandom(StagePool(_currentStage));
        _dungeonStageView = template?.Instantiate<DungeonStage>(Object);
        _dungeonStageView?.Init();
        // Reported after the build, because the name comes from the new stage; a retry is not
        // counted again.
        if (IsTrial() && !UserRuntime.DungeonRetried)
        {
            UserService.Track(
                TrackEventName.TrialAttempt,
                (TrackParam.DungeonLevel, UserMap.CurrentDungeonLevel.Level),
                (TrackParam.StageName, GetDungeonStageName()),
                (TrackParam.TrialRarity, TrialRarity));
        }
    }

    void StartStage(DungeonStage stage)
    {
        UserService.PauseDungeon(false);
        switch (stage.DungeonStageType)
        {
            case DungeonStageType.Minion:
                // Five configs and a mini boss ask for six kills, whether or not all have appeared
                // yet.
                _stageRemainEnemyCount = stage.MinionConfigList.Count;
                CheckSpawnMiniBoss(stage);
                break;
            case DungeonStageType.DoorHitCount:
                _stageProgressTotalCount = stage.DoorStageHitCount;
                break;
            case DungeonStageType.Key:
                // Drawn before the first spawn, as DealKey counts it down with each candidate.
                _dropKeyRemainEnemyCount = SecureRandom.Range(1, stage.KeyCandidateCount);
                _stageProgressTotalCount = 1;
                break;
        }

        Panel.UpdateDungeonStage(stage.DungeonStageType, _currentStage);
        // Fills the spots with what is ready at once; the countdown started next brings in the
        // delayed entries.
        CheckSpawnMinions();
        _spawnDelayCountdown = StartStageRoutine(UpdateMinionRemainTime(stage));
        SpawnObstacles(stage);
        CheckSpawnCrystalGroup(stage.DungeonCrystalGroup);
        CheckSpawnTokenGroup(stage.DungeonTokenGroup);
        SpawnPickups(stage);
        // Until the dungeon has started, the first ball is left to StartDungeon.
        if (UserRuntime.DungeonStarted)
        {
            Controller.CheckRespawnBall(cooldown: true);
        }
    }

    Routine StartStageRoutine(IEnumerator<Wait> steps)
    {
        var routine = StartRoutine(steps);
        _stageRoutines.Add(routine);
        return routine;
    }

    void CountKill()
    {
        _stageRemainEnemyCount--;
        _stageProgressCurrentCount++;
        if (_stageRemainEnemyCount > 0)
        {
            // TickFrame refills the freed spot after this delay, and entries that waited for this
            // many kills become ready.
            _updateMinionRemainTime = MinionRecheckDelay;
            return;
        }

        _spawnDelayCountdown?.Stop();
        if (IsTrial())
        {
            Panel.InitFinishDungeon(true);
        }
        else
        {
            CompleteStage();
        }
    }

    // A minion that an obstacle releases after the door has lit completes the stage a second time.
    void CompleteStage()
    {
        // The flag lets _currentStage rise only once for each stage; LeaveStage resets it.
        if (!_isDoorEnabled)
        {
            _currentStage++;
            EnableDoor();
        }
    }

    void EnableDoor()
    {
        _isDoorEnabled = true;
        ShowDoor("dungeon_door_glow");
    }

    void UpdateDoor()
    {
        if (IsTrial())
        {
            return;
        }

        // In the boss phase there is no stage, and the door and its wall disappear.
        DoorContainer.SetActive(_dungeonStageView is not null);
        ShowDoor(GetDungeonStageType() == DungeonStageType.Key ? "dungeon_door_steel" : "dungeon_door_wooden");
    }

    void ShowDoor(string sprite) => Door?.Sprite = ViewManager.MapAtlas.GetSprite(sprite);
}
