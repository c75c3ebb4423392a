namespace ZUB.Views;

// The free balls of a frenzy, and the test for its end.
public sealed partial class MapControllerView
{
    const float BonusDropY = 7.2f;
    const float BonusWaveInterval = 0.4f;

    static readonly float[] BonusDropXs = [-2, -1, 1, 2];

    float _frenzySpawnRemainTime;
    MapBall? _spawnedFrenzyBall;
    Routine? _checkFinishFrenzy;

    /// <summary>Holds the frenzy balls that are out, and nothing else.</summary>
    public required SceneObject FrenzyBallParent { get; init; }

    public float FrenzySpawnAfterLaunch { get; init; } = 0.2f;

    public void ResetFrenzySpawnTime() => _frenzySpawnRemainTime = 0;

    public void CheckSpawnFrenzyBall()
    {
        if (_spawnedFrenzyBall is null && !UserService.UserRuntime.FrenzyFinished)
        {
            _spawnedFrenzyBall = SpawnFrenzyBall(AimArrow.Muzzle(ShootArrow));

            // A frenzy's balls are free, so auto-launch keeps them going as it does the map ball.
            if (ViewManager.MapAutoLaunch)
            {
                CheckLaunchFrenzyBall();
            }
        }
    }

    public void CheckLaunchFrenzyBall()
    {
        if (_spawnedFrenzyBall is not { } ball)
        {
            return;
        }

        if (!UserService.UserRuntime.FrenzyStarted)
        {
            UserService.StartFrenzyMode();
        }
        ball.Launch(ShootArrow.LocalAngle, LaunchForce);
        _spawnedFrenzyBall = null;
        _frenzySpawnRemainTime = FrenzySpawnAfterLaunch;
    }

    /// <summary>The ball that waits when the time is up must not be stranded.</summary>
    public void OnFrenzyFinishedChanged() => CheckLaunchFrenzyBall();

    public void SpawnFrenzyBallReward(int count) => StartRoutine(FrenzyBallRewardAnimation(count));

    /// <summary>Drops bonus balls from above the view, in whole waves.</summary>
    public IEnumerator<Wait> FrenzyBallRewardAnimation(int count)
    {
        for (var wave = 0; wave < count / BonusDropXs.Length; wave++)
        {
            foreach (var x in BonusDropXs)
            {
                var body = SpawnFrenzyBall(new Vector2(x, BonusDropY)).Body;
                body.Kind = BodyKind.Dynamic;
            }
            yield return Wait.RealSeconds(BonusWaveInterval);
        }
    }

    protected override void OnUpdate()
    {
        if (_frenzySpawnRemainTime <= 0 || _userRuntime is not { FrenzyFinished: false })
        {
            return;
        }

        _frenzySpawnRemainTime -= Time.Delta;
        if (_frenzySpawnRemainTime <= 0)
        {
            CheckSpawnFrenzyBall();
        }
    }

    MapBall SpawnFrenzyBall(Vector2 position)
    {
        var ball = ViewManager.ActiveWorldPoolManager.Spawn<MapBall>(BallNames.Frenzy, FrenzyBallParent);
        ball.Place(position);
        return ball;
    }

    // The wait equals the despawn's and starts after it, so the ball that has just left is gone by then.
    // The map ball comes back later, when the screen has paid the frenzy out.
    void RestartFinishFrenzyCheck()
    {
        _checkFinishFrenzy?.Stop();
        _checkFinishFrenzy = After(DespawnDelay, () =>
        {
            if (UserService.UserRuntime.FrenzyFinished && FrenzyBallParent.Children.Count == 0)
            {
                Screen.UpdateFrenzyContainer(false, true);
            }
        });
    }
}
