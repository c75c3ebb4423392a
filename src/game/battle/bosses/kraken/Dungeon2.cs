/*
 * Runs the kraken's fight around its cannons and rages. FireCannonBall starts a flight that ends
 * in BossTakeDamage, which also wears down _rageRemainHP, and when that is used up BossEnterRage
 * hardens the tentacles and spawns whirlpools. OnUpdate counts the rage down and calls
 * BossQuitRage, which undoes this and refills the counter for the next one. The levels' settings
 * are chosen in Init, but tentacles and cannons are set up in PlayBossIntroAnimation, so the intro
 * has to come before play.
 */
namespace ZUB.Views;

/// <summary>The kraken's fight. Only the cannons hurt it; its tentacles guard them, and in a rage it stirs up whirlpools.</summary>
public sealed partial class Dungeon2 : DungeonViewOld
{
    public const string CannonBallTemplate = "Dungeon2CannonBall";

    /// <summary>From the start of a rage to its looping sound.</summary>
    public const float RageIntroTime = 1.77f;

    const string RageLoopSound = "SFX_dungeon_2_boss_rage_loop";
    /// <summary>
    /// In real seconds, and used for both the jump and the wait, so that the damage falls as the
    /// ball lands.
    /// </summary>
    const float CannonBallFlightTime = 0.3f;
    const float ExplosionTime = 2;

    static readonly Color DamagedTint = new(0.8f, 0.3f, 0.3f, 1);

    /// <summary>
    /// The whirlpools of the current rage, emptied when it ends.
    /// </summary>
    readonly List<Dungeon2Swirl> _swirlList = [];

    Dungeon2BossConfig _currentBossConfig = null!;
    Dungeon2CannonConfig _currentCannonConfig = null!;
    Tween? _rageIntro;
    /// <summary>
    /// Damage still to be dealt before the next rage. It stays at 0 or below during a rage, so hits
    /// taken then do not count towards another.
    /// </summary>
    int _rageRemainHP;
    float _bossRageRemainTime;
    float _bossDamagedInvincibleTime;

    /// <summary>A rage protects the tentacles, not the boss.</summary>
    bool _invincible;

    public required BossAnimator BossAnimator { get; init; }

    public required Collider BossCollider { get; init; }

    public required SceneObject BossContainer { get; init; }

    public required IReadOnlyList<Dungeon2Cannon> CannonList { get; init; }

    public float BossDamagedInvincibleTime { get; init; } = 1;

    public required IReadOnlyList<Dungeon2BossConfig> LevelBossConfigList { get; init; }

    public required IReadOnlyList<Dungeon2CannonConfig> LevelCannonConfigList { get; init; }

    public override void Init(DungeonControllerView dungeonController, int mapId)
    {
        base.Init(dungeonController, mapId);
        _currentBossConfig = ForCurrentLevel(LevelBossConfigList);
        _currentTentacleConfig = ForCurrentLevel(LevelTentacleConfigList);
        _currentCannonConfig = ForCurrentLevel(LevelCannonConfigList);
        _rageRemainHP = _currentBossConfig.RageRequireHP;
        BossContainer.SetActive(false);
    }

    public override void PlayBossIntroAnimation(Action? callback)
    {
        BossContainer.SetActive(true);
        BossAnimator.PlayOnce(BossAnimationType.Intro, callback);
        SoundManager.Play("SFX_dungeon_2_boss_roar");
        CameraShake.Play(Board, duration: 1.9f, strength: 0.5f, shakesPerSecond: 20, delay: 0.75f);
        PlaceTentacles();
        foreach (var cannon in CannonList)
        {
            cannon.Init(this, _currentCannonConfig.CannonRechargePeriod);
        }
        _bossRageRemainTime = 0;
    }

    public override void StartDungeon()
    {
        PlaceBall();
        BossAnimator.Loop(BossAnimationType.Idle);
        base.StartDungeon();
    }

    public void FireCannonBall(SceneObject cannon)
    {
        SoundManager.Play("SFX_dungeon_2_cannon_ball_hit");
        StartRoutine(CannonBallFlight(cannon.Position));
    }

    public override void BossTakeDamage(int damage, Vector2 hitPosition)
    {
        // A second cannon ball that lands inside the window, 1 second by default, still explodes
        // but does no damage.
        if (_bossDamagedInvincibleTime > 0)
        {
            return;
        }

        _bossDamagedInvincibleTime = BossDamagedInvincibleTime;
        BossAnimator.SetColor(DamagedTint);
        BossAnimator.Flinch();
        // Dealt before the rage check, so that IsBossAlive already reflects this hit.
        base.BossTakeDamage(damage, hitPosition);
        if (_rageRemainHP > 0)
        {
            // May pass below 0: a requirement of 30 with hits of 20 gives 10, then -10, and the
            // rage starts on the second hit. A requirement of 0 gives a boss that does not rage.
            _rageRemainHP -= damage;
            if (_rageRemainHP <= 0 && IsBossAlive)
            {
                BossEnterRage();
            }
        }
    }

    public override void PlayBossDefeatAnimation(Action? callback)
    {
        // Comes first, so that no routine or rage sound runs on into the defeat, and so that the
        // delayed clean-up below is scheduled after the old routines are stopped.
        StopBoss();
        BossAnimator.StopAnimation();
        BossAnimator.PlayOnce(BossAnimationType.Defeat);
        foreach (var tentacle in TentacleList)
        {
            tentacle.TentacleAnimator.PlayThenLoop(TransitionAnimationType.TransitionOut, TransitionAnimationType.None);
        }
        DespawnSwirls();
        // StopBoss has cut off any flight before it could despawn its own explosion, so what is
        // left in the container is cleared here. The list is copied first because despawning can
        // change the children while they are being walked.
        AfterReal(ExplosionTime, () => CastContainer.Children.ToList().ForEach(Despawn));
    }

    public override void StopBoss()
    {
        StopAllRoutines();
        SilenceRage();
        foreach (var tentacle in TentacleList)
        {
            // A timer at 0 cancels the respawn, so no tentacle comes back after the fight.
            tentacle.RemainRespawnPeriod = 0;
        }
    }

    protected override void OnUpdate()
    {
        if (Countdown.RunsOut(ref _bossRageRemainTime, Time.Delta))
        {
            BossQuitRage();
        }
        TickTentacles();
        if (Countdown.RunsOut(ref _bossDamagedInvincibleTime, Time.Delta))
        {
            BossAnimator.SetColor(Color.White);
        }
    }

    // The rage's sound loops by itself, and would follow a player who quits onto the map.
    protected override void OnDisable() => SilenceRage();

    IEnumerator<Wait> CannonBallFlight(Vector2 from)
    {
        var cannonBall = ViewManager.ActiveWorldPoolManager.Spawn(CannonBallTemplate, CastContainer, from);
        // A random point up to 0.25 to either side of the boss and 0.1 to 0.65 above it. The jump,
        // the explosion and the hit share this one point.
        var target = BossAnimator.Object.Position + new Vector2(SecureRandom.Range(-0.25f, 0.25f), SecureRandom.Range(0.1f, 0.65f));
        cannonBall.JumpTo(target, height: -1, CannonBallFlightTime).OnComplete(() => Despawn(cannonBall));
        yield return Wait.RealSeconds(CannonBallFlightTime);

        var explosion = SpawnExplosion(target);
        BossTakeDamage(_currentCannonConfig.CannonDamage, target);
        yield return Wait.RealSeconds(ExplosionTime);
        Despawn(explosion);
    }

    void BossEnterRage()
    {
        // Set before the tentacles are changed, since one that finishes rising during the rage
        // reads it to choose its loop.
        _invincible = true;
        SoundManager.Play("SFX_dungeon_2_boss_rage_intro");
        // The tween serves as a delay that can be cancelled: scaling to 1 leaves a container of
        // normal size as it is, and the completion starts the looping sound.
        _rageIntro = BossContainer.ScaleTo(1, RageIntroTime).OnComplete(() => SoundManager.Play(RageLoopSound));
        BossAnimator.Loop(BossAnimationType.Attack);
        _bossRageRemainTime = _currentBossConfig.RageDuration;
        EnrageTentacles();

        // Indexes are shuffled instead of the spots themselves, so each position keeps its own
        // template and delay, and the three lists must match in length. With 5 spots and a count
        // of 2, a draw of 3 and 1 spawns 1, then 3. A count above the number of spots uses them
        // all.
        var spots = Enumerable.Range(0, _currentBossConfig.SwirlSpotList.Count).Shuffled().Take(_currentBossConfig.SwirlSpawnCount);
        foreach (var spot in spots.Order())
        {
            SpawnSwirl(spot);
        }
    }

    void SpawnSwirl(int spot)
    {
        var swirl = Cast<Dungeon2Swirl>(_currentBossConfig.SwirlTemplateList[spot], _currentBossConfig.SwirlSpotList[spot]);
        swirl.Init(this, _currentBossConfig.SwirlSpawnDelayList[spot]);
        _swirlList.Add(swirl);
    }

    void BossQuitRage()
    {
        SilenceRage();
        // A dead boss gets just the silence, because going on would replace its defeat clip with
        // the idle loop.
        if (!IsBossAlive)
        {
            return;
        }

        _invincible = false;
        BossAnimator.Loop(BossAnimationType.Idle);
        SoundManager.Play("SFX_dungeon_2_boss_rage_outro");
        // Without the refill the counter would stay at or below 0 and no further rage could start.
        _rageRemainHP = _currentBossConfig.RageRequireHP;
        CalmTentacles();
        DespawnSwirls();
    }

    void SilenceRage()
    {
        // The intro is killed before the loop is stopped: a rage cut short in its first 1.77
        // seconds would otherwise start the loop afterwards, with nothing left to end it. Before
        // the first rage there is no tween, hence the null check.
        _rageIntro?.Kill();
        SoundManager?.Stop(RageLoopSound);
    }

    void DespawnSwirls()
    {
        // Whirlpools that are already disabled are skipped, and the list is then emptied so that
        // the next rage does not touch old ones.
        foreach (var swirl in _swirlList.Where(swirl => swirl.Enabled))
        {
            swirl.PlayDespawnAnimation();
        }
        _swirlList.Clear();
    }
}
