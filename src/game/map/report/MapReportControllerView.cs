/*
 * Runs the launch cycle of the report with a single reused ball. Init creates it,
 * CheckSpawnMapBall puts it at the arrow's muzzle, and CheckLaunchBall shoots it. DespawnBall then
 * hides it and tells the MapView, and CheckRespawnBall readies the next launch. During an
 * unattended run RemainLaunchCount keeps this cycle going, and FinishRun writes the result when it
 * reaches zero.
 */
namespace ZUB.Views;

/// <summary>The launcher of the balancing report. Its launches are free, and it can aim at a fixed angle.</summary>
public sealed partial class MapReportControllerView : BaseView
{
    /// <summary>
    /// Set only while the ball waits at the muzzle and null once it is launched, whereas MapBall
    /// keeps the same ball throughout.
    /// </summary>
    MapBall? _spawnedMapBall;
    Tween? _shootArrowSequence;

    public required SceneObject ShootArrow { get; init; }

    /// <summary>The game's speed; a change applies at once.</summary>
    public float TimeScale
    {
        // The initializer fills the backing field without running the setter, so Time.Scale is
        // left alone until the first assignment.
        get;
        set => Time.Scale = field = value;
    } = 1;

    public float ArrowRotatePeriod { get; set; } = 0.5f;

    public int LaunchForce { get; set; } = 400;

    /// <summary>0 is to the left, 90 straight down and 180 to the right.</summary>
    public int FixedLaunchAngle { get; set; }

    public bool LaunchWithFixedAngle { get; set; }

    public int RemainLaunchCount { get; set; }

    /// <summary>Null until <see cref="Init"/>.</summary>
    public MapBall MapBall { get; private set; } = null!;

    MapReportPanelView Panel => field = field.OrNull() ?? InOwnScene<MapReportPanelView>()!;

    public void Init(MapReportType mapReportType, int mapId)
    {
        MapBall = MapBall.Create(Object);
        // The arrow must be moved before the ball is placed, because the muzzle position is taken
        // from it.
        if (mapReportType == MapReportType.DailySpin)
        {
            ShootArrow.LocalPosition = new Vector2(0, DailySpinMapControllerView.ArrowY);
        }
        CheckSpawnMapBall();
        CheckAutoLaunch();
    }

    public bool HasMapBall() => _spawnedMapBall is not null;

    /// <summary>
    /// Does nothing while a ball is waiting. Otherwise it resumes the arrow's sweep, or builds a
    /// new one if a fixed-angle run has killed it.
    /// </summary>
    public void CheckSpawnMapBall()
    {
        if (HasMapBall())
        {
            return;
        }

        (_shootArrowSequence ??= AimArrow.Sweep(ShootArrow, ArrowRotatePeriod)).Resume();
        _spawnedMapBall = MapBall;
        MapBall.Place(AimArrow.Muzzle(ShootArrow));
    }

    public void CheckLaunchBall()
    {
        if (_spawnedMapBall is not { } ball)
        {
            return;
        }

        UserService.ResetShootEarnCoin();
        if (LaunchWithFixedAngle)
        {
            // A running sweep would turn the arrow away from the fixed angle.
            _shootArrowSequence?.Pause();
            ShootArrow.LocalAngle = FixedLaunchAngle + AimArrow.PointingLeft;
        }
        ball.Launch(ShootArrow.LocalAngle, LaunchForce);
        _spawnedMapBall = null;
    }

    public void DespawnBall(SceneObject ball)
    {
        ball.Require<RigidBody>().Kind = BodyKind.Static;
        MapBall.SetActive(false);
        InOwnScene<MapView>()!.OnBallDespawned();
    }

    public void CheckRespawnBall()
    {
        // Stays at zero for launches outside a run, where FinishRun then finds no pending report
        // and does nothing.
        RemainLaunchCount = Math.Max(0, RemainLaunchCount - 1);
        // Comes before FinishRun, because the report may start the next angle at once, and that
        // start gives up unless a ball is waiting.
        CheckSpawnMapBall();
        CheckAutoLaunch();
        if (RemainLaunchCount > 0)
        {
            // Has no effect if auto launch has just shot the ball, so one turn never launches
            // twice.
            CheckLaunchBall();
        }
        else
        {
            FinishRun();
        }
    }

    public void UpdateAutoLaunch()
    {
        if (ViewManager.MapAutoLaunch)
        {
            _shootArrowSequence?.Resume();
        }
    }

    public void ClearScore() => Panel.ClearCounts();

    [InScene(MapReportRoot.Scene, Depth.Board)]
    internal static SceneObject Build()
    {
        var view = new MapReportControllerView { ShootArrow = AimArrow.BuildArrow() };
        return new SceneObject("MapReportController").With(view).Holding(view.ShootArrow);
    }

    void CheckAutoLaunch()
    {
        if (ViewManager.MapAutoLaunch && !UserService.CanLaunchBall())
        {
            Panel.UpdateAutoLaunch(false);
        }
        // Read again because the call above may have switched auto launch off.
        if (ViewManager.MapAutoLaunch)
        {
            CheckLaunchBall();
        }
    }
}
