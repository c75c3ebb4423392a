namespace ZUB.Views;

/// <summary>The launcher of the map: it places, launches and takes away the one map ball and the balls of a frenzy.</summary>
public sealed partial class MapControllerView : BaseView
{
    /// <summary>How long a ball stays in sight in its slot.</summary>
    const float DespawnDelay = 0.2f;

    UserRuntime? _userRuntime;
    MapBall? _spawnedMapBall;
    Tween? _shootArrowSequence;
    Tween? _pendingHide;

    public required SceneObject ShootArrow { get; init; }

    public required SceneObject MapParent { get; init; }

    public float ArrowRotatePeriod { get; init; } = 1;

    public int LaunchForce { get; init; } = 400;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public MapBall MapBall { get; private set; } = null!;

    public void Init()
    {
        var runtime = _userRuntime = UserService.UserRuntime;
        AddDisposable(runtime.Subscribe(() => runtime.FrenzyFinished, OnFrenzyFinishedChanged));
        MapBall = MapBall.Create(MapParent);
        InitShootArrowSequence();
        CheckRespawnBall(BallType.Map);
    }

    public void InitShootArrowSequence() => (_shootArrowSequence ??= AimArrow.Sweep(ShootArrow, ArrowRotatePeriod)).Resume();

    /// <summary>The map ball waits at the launcher.</summary>
    public bool HasMapBall() => _spawnedMapBall is not null;

    /// <summary>The map's screen, in the same scene.</summary>
    MapPanelView Screen => field = field.OrNull() ?? InOwnScene<MapPanelView>()!;

    /// <summary>The map's board, in the same scene.</summary>
    MapView Board => field = field.OrNull() ?? InOwnScene<MapView>()!;

    public void CheckSpawnMapBall()
    {
        if (HasMapBall())
        {
            return;
        }

        _pendingHide?.Kill();
        _spawnedMapBall = MapBall;
        MapBall.Place(AimArrow.Muzzle(ShootArrow));
    }

    public void CheckLaunchMapBall()
    {
        if (_spawnedMapBall is { } ball && UserService.CanLaunchBall())
        {
            UserService.LaunchBall();
            ball.Launch(ShootArrow.LocalAngle, LaunchForce);
            _spawnedMapBall = null;
        }
    }

    /// <summary>A ball's slot reward has been settled.</summary>
    public void CheckRespawnBall(BallType ballType, int pendingFrenzyBallCount = 0)
    {
        if (ballType == BallType.Frenzy)
        {
            RestartFinishFrenzyCheck();
            return;
        }

        CheckSpawnMapBall();
        CheckAutoLaunch();
    }

    /// <summary>With auto-launch on, launches the waiting ball, or switches auto-launch off where the player cannot pay.</summary>
    public void CheckAutoLaunch()
    {
        if (ViewManager.MapAutoLaunch && !UserService.CanLaunchBall())
        {
            Screen.UpdateAutoLaunch(false);
        }
        if (ViewManager.MapAutoLaunch)
        {
            CheckLaunchMapBall();
        }
    }

    /// <summary>Takes a waiting map ball away without counting a turn.</summary>
    public void CheckDespawnMapBall()
    {
        _spawnedMapBall?.SetActive(false);
        _spawnedMapBall = null;
    }

    /// <summary>A ball has left through a slot.</summary>
    public void DespawnBall(SceneObject ball)
    {
        ball.Require<RigidBody>().Kind = BodyKind.Static;
        if (BallNames.IsMapBall(ball))
        {
            _pendingHide = Tween.Call(MapBall, DespawnDelay, () => MapBall.SetActive(false)).Unscaled();
        }
        else if (BallNames.IsFrenzyBall(ball))
        {
            ViewManager.ActiveWorldPoolManager.Despawn(ball, DespawnDelay);
        }
        Board.OnBallDespawned();
    }

    [InScene(SceneName.Map, Depth.Board)]
    internal static SceneObject Build()
    {
        var view = new MapControllerView
        {
            ShootArrow = AimArrow.BuildArrow(),
            MapParent = new SceneObject("MapParent"),
            FrenzyBallParent = new SceneObject("FrenzyBallParent"),
        };
        return new SceneObject("MapController").With(view).Holding(view.MapParent, view.FrenzyBallParent, view.ShootArrow);
    }
}
