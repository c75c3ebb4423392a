namespace ZUB.Views;

/// <summary>
/// The board of one dungeon level or trial. It runs up to three stages, each left through the door, and then the boss phase,
/// which a boss's own class fills in. A trial is a single stage, won by its last kill.
/// </summary>
public partial class DungeonView : BaseView
{
    public UserMap UserMap { get; private set; } = null!;

    public UserData UserData { get; private set; } = null!;

    public UserRuntime UserRuntime { get; private set; } = null!;

    /// <summary>The parent of everything that is spawned; a stage change destroys its children.</summary>
    public SceneObject StageContainer { get; set; } = null!;

    public IReadOnlyList<Template> Stage1Pool { get; set; } = [];

    public IReadOnlyList<Template> Stage2Pool { get; set; } = [];

    public IReadOnlyList<Template> Stage3Pool { get; set; } = [];

    public IReadOnlyList<Template> Trial2Pool { get; set; } = [];

    public IReadOnlyList<Template> Trial3Pool { get; set; } = [];

    public IReadOnlyList<Template> Trial4Pool { get; set; } = [];

    /// <summary>A drained ball costs no hit points on this board.</summary>
    public bool IsTutorialStage { get; set; }

    /// <summary>0 in a dungeon, 2 to 4 in a trial.</summary>
    public int TrialRarity { get; private set; }

    public bool IsTrial() => TrialRarity > 0;

    public virtual void Init(int mapId, int trialRarity)
    {
        Bind(mapId, trialRarity);
        if (!IsTrial())
        {
            PrepareBoss();
            Panel.UpdateDungeonStageFrame(DoorContainer.Position);
        }
        if (UserService.IsInitTutorialFinished())
        {
            CheckUpdateNextStage(null);
        }

        WatchClock();
        AddDisposable(UserRuntime.Subscribe(() => UserRuntime.DungeonBossHP, OnDungeonBossHPChanged));
        OnDungeonBossHPChanged();
    }

    /// <summary>Starts a trial on a given stage: one from the new player's queue, or the one that is being retried.</summary>
    public void InitForcedStage(int mapId, int trialRarity, Template stageTemplate)
    {
        Bind(mapId, trialRarity);
        CheckUpdateNextStage(stageTemplate);
        WatchClock();
    }

    public virtual void OnDungeonRemainTimeChanged()
    {
    }

    public virtual void StartDungeon()
    {
        UserService.StartDungeon();
        Controller.CheckRespawnBall(cooldown: true);
    }

    public virtual void TickFrame()
    {
        UpdateSortingOrder();
        if (Countdown.RunsOut(ref _updateMinionRemainTime, Time.Delta))
        {
            CheckSpawnMinions();
        }
    }

    /// <summary>Sends the dungeon's or the trial's form of an event: the level, a trial's rarity and stage, then the rest.</summary>
    public void Track(string dungeonEvent, string trialEvent, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        (string, object)[] trial = IsTrial() ? [(TrackParam.TrialRarity, TrialRarity), (TrackParam.StageName, GetDungeonStageName())] : [];
        UserService.Track(
            IsTrial() ? trialEvent : dungeonEvent, [(TrackParam.DungeonLevel, UserMap.CurrentDungeonLevel.Level), .. trial, .. parameters]);
    }

    protected DungeonControllerView Controller => field = field.OrNull() ?? InOwnScene<DungeonControllerView>()!;

    /// <summary>The battle's screen, in the same scene.</summary>
    protected DungeonPanelView Panel => field = field.OrNull() ?? InOwnScene<DungeonPanelView>()!;

    protected override void OnUpdate() => TickFrame();

    void Bind(int mapId, int trialRarity)
    {
        UserMap = UserService.GetUserMap(mapId)!;
        UserData = UserService.UserData;
        UserRuntime = UserService.UserRuntime;
        TrialRarity = trialRarity;
        _currentStage = 1;
    }

    void WatchClock()
    {
        AddDisposable(UserRuntime.Subscribe(() => UserRuntime.DungeonRemainTime, OnDungeonRemainTimeChanged));
        OnDungeonRemainTimeChanged();
    }
}
