/*
 * Reuses one ball for every spin. Init creates it and must run first, CheckSpawnBall places it at
 * the arrow's muzzle, CheckLaunchBall sends it off at the arrow's current angle, and DespawnBall
 * stops and hides it. _spawnedMapBall refers to that ball only while it waits, which makes a
 * repeated spawn or launch do nothing.
 */
namespace ZUB.Views;

/// <summary>The launcher of the daily spin, with the one ball that serves every spin.</summary>
public sealed class DailySpinMapControllerView : BaseView
{
    public const float ArrowY = 3.65f;

    const float LaunchTorque = -20;

    MapBall? _ball;
    MapBall? _spawnedMapBall;
    Tween? _shootArrowSequence;

    public required SceneObject ShootArrow { get; init; }

    public float ArrowRotatePeriod { get; init; } = 0.5f;

    public int LaunchForce { get; init; } = 400;

    public void Init()
    {
        _ball = MapBall.Create(Object);
        CheckSpawnBall();
    }

    /// <summary>A ball waits at the launcher.</summary>
    public bool HasMapBall() => _spawnedMapBall is not null;

    public void CheckSpawnBall()
    {
        if (HasMapBall())
        {
            return;
        }

        InitShootArrowSequence();
        _spawnedMapBall = _ball;
        _ball?.Place(AimArrow.Muzzle(ShootArrow));
    }

    /// <summary>
    /// The sweep is created once and kept, so later spawns do not start a second one on the same
    /// arrow.
    /// </summary>
    public void InitShootArrowSequence() => _shootArrowSequence ??= AimArrow.Sweep(ShootArrow, ArrowRotatePeriod);

    public void CheckLaunchBall()
    {
        _spawnedMapBall?.Launch(ShootArrow.LocalAngle, LaunchForce, LaunchTorque);
        _spawnedMapBall = null;
    }

    public void DespawnBall(SceneObject ball)
    {
        ball.Require<RigidBody>().Kind = BodyKind.Static;
        // _spawnedMapBall was already cleared at launch, so the next CheckSpawnBall can place this
        // ball again.
        _ball?.SetActive(false);
    }

    public void ToggleMapBall(bool show)
    {
        ShootArrow.SetActive(show);
        _ball?.SetActive(show);
    }

    [InScene(SceneName.DailySpin, Depth.Board)]
    internal static SceneObject Build()
    {
        var view = new DailySpinMapControllerView { ShootArrow = AimArrow.BuildArrow(ArrowY) };
        return new SceneObject("DailySpinController").With(view).Holding(view.ShootArrow);
    }
}
