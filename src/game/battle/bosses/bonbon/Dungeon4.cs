/*
 * Runs the bonbon's fight from set-up to defeat. Init picks the level's settings and leaves the
 * boss hidden, the intro shows it, and StartDungeon places the ball and opens with a rage. Ball
 * hits arrive at Dungeon4BossTakeDamage, where _isRaging chooses the branch: outside a rage, hits
 * wear _rageRemainHP down to 0 and so bring on the next one, while in a rage a ball of the
 * matching colour ends it with a stun. OnUpdate runs the countdowns that clear the damage tint,
 * end a stun and start the next hop.
 */
namespace ZUB.Views;

/// <summary>
/// The bonbon's fight. It hops about and drops a colour box for each hit, until it flies into a rage and turns one of the colours.
/// A plain ball cannot hurt it then, and a ball of that colour stuns it.
/// </summary>
public sealed partial class Dungeon4 : DungeonViewOld
{
    /// <summary>
    /// Shorter than the default 1 second of invincibility that the same hit starts, so a further
    /// hit within this delay is refused.
    /// </summary>
    const float RageDelay = 0.5f;

    static readonly Color DamagedTint = new(0.5f, 0.3f, 0.3f, 1);

    Dungeon4BossConfig _currentBossConfig = null!;
    float _bossDamagedInvincibleTime;

    public required BossAnimator BossAnimator { get; init; }

    public required PointEffector BossPointEffector { get; init; }

    /// <summary>Off while the boss is in the air.</summary>
    public required Collider BossCollider { get; init; }

    public required SceneObject BossContainer { get; init; }

    public float BossDamagedInvincibleTime { get; init; } = 1;

    public required IReadOnlyList<Dungeon4BossConfig> LevelBossConfigList { get; init; }

    public override void Init(DungeonControllerView dungeonController, int mapId)
    {
        base.Init(dungeonController, mapId);
        _currentBossConfig = ForCurrentLevel(LevelBossConfigList);
        // Taken before any box is dropped, because boxes remove colours from the bag while they
        // are out. A bag of 1, 1, 2, 3 gives 1, 2, 3.
        _bossColorList = [.. _currentBossConfig.ColorList.Distinct()];
        InitBoss();
    }

    public override void PlayBossIntroAnimation(Action? callback)
    {
        BossContainer.SetActive(true);
        BossAnimator.PlayOnce(BossAnimationType.Intro, callback);
        SoundManager.Play("SFX_dungeon_4_boss_roar");
        CameraShake.Play(Board, duration: 1.2f, strength: 0.5f, shakesPerSecond: 20, delay: 1.3f);
    }

    public override void StartDungeon()
    {
        PlaceBall();
        StartRage();
        base.StartDungeon();
    }

    /// <param name="dungeonBallColor">1 to 3, or 0 for a plain ball.</param>
    public void Dungeon4BossTakeDamage(int dungeonBallColor, Vector2 hitPosition)
    {
        UserService.ResetPowerUp();
        // The power-up is reset even when the hit is refused here.
        if ((dungeonBallColor == 0 && _isRaging) || _bossDamagedInvincibleTime > 0 || _disableDamage)
        {
            SoundManager.Play("SFX_boss_hit_no_damage");
            return;
        }

        SoundManager.Play("SFX_boss_hit");
        // Set before the branches, so a hit that does 0 damage opens the invincible window too.
        _bossDamagedInvincibleTime = BossDamagedInvincibleTime;
        if (!_isRaging)
        {
            TakeNormalHit(dungeonBallColor, hitPosition);
            return;
        }

        var matches = dungeonBallColor == RageColor;
        Hurt(matches ? _currentBossConfig.CorrectColorHitDamage : _currentBossConfig.WrongColorHitDamage, hitPosition);
        // Checked after the damage is dealt, so a boss killed by this hit is not sent into a stun.
        // A wrong colour does its damage and the rage goes on.
        if (matches && IsBossAlive)
        {
            BossQuitRage(stun: true);
        }
    }

    public override void PlayBossDefeatAnimation(Action? callback)
    {
        StopBoss();
        BossAnimator.StopAnimation();
        BossAnimator.PlayOnce(BossAnimationType.Defeat);
    }

    public override void StopBoss()
    {
        BossPathSequence?.Kill();
        StopAllRoutines();
        // With both timers at 0, OnUpdate neither ends a stun nor starts a hop on a stopped boss.
        // The invincibility timer is left running, so the tint can still be cleared.
        _bossStunnedRemainTime = 0;
        _bossMoveRemainTime = 0;
    }

    protected override void OnUpdate()
    {
        if (Countdown.RunsOut(ref _bossDamagedInvincibleTime, Time.Delta))
        {
            BossAnimator.SetColor(Color.White);
        }
        if (Countdown.RunsOut(ref _bossStunnedRemainTime, Time.Delta))
        {
            BossQuitStunned();
        }
        if (Countdown.RunsOut(ref _bossMoveRemainTime, Time.Delta))
        {
            BossMoveToNextWaypoint();
        }
        if (DungeonController.DungeonBall is { } ball)
        {
            // A jumping boss is drawn over the ball, and so is one whose ball is at least 0.1
            // higher up the board. With the ball's order at 10 the boss gets 12 in front or 7
            // behind.
            var isInFront = BossAnimator.CurrentAnimation == BossAnimationType.Jump || ball.Object.Position.Y >= BossAnimator.Object.Position.Y + 0.1f;
            BossAnimator.SetSortingOrder(ball.BallSprite.Order + (isInFront ? 2 : -3));
        }
    }

    void InitBoss()
    {
        UserService.ResetPowerUp();
        BossContainer.SetActive(false);
        // The fight opens in a rage, so the flag is already set and no hit points are left to wear
        // down before one.
        _isRaging = true;
        _rageRemainHP = 0;
        _rageWaypointIndex = 0;
        BossContainer.Position = _currentBossConfig.BossRageSpotList[0];
        // One slot for each box spot, all null, meaning empty, at first.
        _colorBoxSlots = new Dungeon4ColorBox?[_currentBossConfig.ColorBoxSpotList.Count];
    }

    void TakeNormalHit(int ballColor, Vector2 hitPosition)
    {
        var isStunned = _bossStunnedRemainTime > 0;
        if (!isStunned)
        {
            // Falls by NormalHitDamage even when a coloured ball does other damage, so it stays a
            // multiple and meets 0 exactly: 30 with hits of 10 gives 20, 10, 0. A hit on a stunned
            // boss hurts it but does not count here and drops no box.
            _rageRemainHP -= _currentBossConfig.NormalHitDamage;
        }

        Hurt(ballColor <= 0 ? _currentBossConfig.NormalHitDamage : _currentBossConfig.WrongColorHitDamage, hitPosition);
        if (!IsBossAlive)
        {
            return;
        }

        if (_rageRemainHP == 0)
        {
            // Cancels the pending hop, which OnUpdate would otherwise start while the rage is
            // being prepared.
            _bossMoveRemainTime = 0;
            StartRoutine(BossToggleMode(toRage: true, RageDelay));
        }
        else if (!isStunned)
        {
            BossAnimator.PlayThenLoop(BossAnimationType.Drop, BossAnimationType.Idle);
            DropColorBoxes(1);
        }
    }

    void Hurt(int damage, Vector2 hitPosition)
    {
        if (damage > 0)
        {
            BossAnimator.SetColor(DamagedTint);
        }
        BossTakeDamage(damage, hitPosition);
    }
}
