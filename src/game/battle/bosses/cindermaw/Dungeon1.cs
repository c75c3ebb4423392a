/*
 * Drives the fire boss's cycle of walking and attacking. After the intro, BossMoveToNextWaypoint
 * starts a tween whose completion runs BossArriveSpotAction, and the attack calls
 * BossMoveToNextWaypoint again when it is done. A hit on the weak spot breaks the charge and
 * rejoins the cycle once the boss has reacted. StopBoss ends it by killing the tween and the
 * routines together.
 */
namespace ZUB.Views;

/// <summary>The board of a fire boss, who walks from one waypoint to another and attacks at each.</summary>
public sealed partial class Dungeon1 : DungeonView
{
    /// <summary>From the start of the roar to the first walk, which would cut a longer roar short.</summary>
    public const float RoarTime = RoarShakeDelay + IntroTime;

    const float RoarShakeDelay = 0.2f;
    const float IntroTime = 2.2f;

    static readonly Color InvincibleTint = new(0.8f, 0.3f, 0.3f, 1);

    Tween? _bossPathSequence;
    float _bossDamagedInvincibleTime;
    /// <summary>
    /// Index into BossSpotList and also into the rock and pillar spots, so those lists must share
    /// one order. It names the destination from the moment a walk begins.
    /// </summary>
    int _waypointIndex;

    public float BossDamagedInvincibleTime { get; init; } = 0.5f;

    public required Dungeon1BossConfig DungeonBossConfig { get; set; }

    /// <summary>
    /// Both values must be above 0. The multiplier has a default of 0.05, so a period of 0 is
    /// enough to turn the burning off, and with it the roar in Appear.
    /// </summary>
    bool BurnsGround => DungeonBossConfig is { BurnDamageMultiplier: > 0, BurnDamageRequireDuration: > 0 };

    public override void Init(int mapId, int trialRarity)
    {
        base.Init(mapId, trialRarity);
        UserService.ResetPowerUp();
        // A threshold of 0 means no pillars, since a living boss has a share above 0.
        _nextPillarPercentage = MathF.Max(0, Dungeon1BossPillarConfig.InitTriggerPercentage);
        _waypointIndex = 0;
        BossContainer.Position = DungeonBossConfig.BossSpotList[0];
    }

    public override void PlayBossIntroAnimation(Action? callback) => StartRoutine(Appear(callback));

    public override void DoChangeEnvironment()
    {
        if (BurnsGround)
        {
            BurnEffectView.Lay(StageContainer, Damage(DungeonBossConfig.BurnDamageMultiplier), DungeonBossConfig.BurnDamageRequireDuration);
        }
    }

    public void BossMoveToNextWaypoint()
    {
        var spots = DungeonBossConfig.BossSpotList;
        // The cycle ends here when the boss is dead or there is no other waypoint to go to.
        if (UserRuntime.DungeonBossHP <= 0 || EnemyMoves.OtherWaypoint(spots.Count, _waypointIndex) is not { } next)
        {
            return;
        }

        // Two walks at once would each start an attack on arrival, so the old one goes first.
        _bossPathSequence?.Kill();
        CheckDespawnRock();
        _waypointIndex = next;
        BossAnimator.Loop(BossAnimationType.Move);
        _bossPathSequence = BossContainer.TravelTo(spots[next], DungeonBossConfig.UnitSpeed)
            .OnComplete(() => StartRoutine(BossArriveSpotAction()));
    }

    public override void BossTakeDamage(SceneObject ball)
    {
        if (_bossDamagedInvincibleTime > 0)
        {
            return;
        }

        base.BossTakeDamage(ball);
        _bossDamagedInvincibleTime = BossDamagedInvincibleTime;
        BossAnimator.SetColor(InvincibleTint);
        BossAnimator.Flinch();
    }

    public override void HitBossWeakSpot(SceneObject ball)
    {
        // Left running, the charge would still play the bubble attack and then start a walk of its
        // own, beside the one from BossWeakSpotHitAction.
        _fireBubbleCharge?.Stop();
        base.HitBossWeakSpot(ball);
    }

    public override IEnumerator<Wait> BossWeakSpotHitAction()
    {
        yield return Wait.For(base.BossWeakSpotHitAction());
        BossMoveToNextWaypoint();
    }

    public override void PlayBossDefeatAnimation(Action? callback)
    {
        StopBoss();
        BossAnimator.PlayOnce(BossAnimationType.Defeat);
        base.PlayBossDefeatAnimation(callback);
    }

    public override void StopBoss()
    {
        // Both have to go: a tween left alive would start a new attack routine when it completed.
        _bossPathSequence?.Kill();
        StopAllRoutines();
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (Countdown.RunsOut(ref _bossDamagedInvincibleTime, Time.Delta))
        {
            ResetBossDamageCooldownTime();
        }
    }

    public void ResetBossDamageCooldownTime()
    {
        _bossDamagedInvincibleTime = 0;
        BossAnimator.SetColor(Color.White);
    }

    IEnumerator<Wait> Appear(Action? callback)
    {
        HideWeakSpots();
        BossContainer.SetActive(true);
        if (BurnsGround)
        {
            // StartFight waits for the end of the roar clip here, but is called at once on a board
            // that does not burn.
            BossAnimator.PlayOnce(BossAnimationType.ChangeEnvironment, StartFight);
            SoundManager.Play("SFX_dungeon_1_boss_roar");
            yield return Wait.Seconds(RoarShakeDelay);
            CameraShake.Play(this, duration: 1.9f, strength: 0.5f, shakesPerSecond: 20, delay: 0.55f);
        }
        else
        {
            StartFight();
        }
        // Counted apart from the clip: the first walk comes 0.2 + 2.2 = 2.4 seconds after a roar
        // begins, or 2.2 seconds in without one.
        yield return Wait.Seconds(IntroTime);
        BossMoveToNextWaypoint();

        void StartFight()
        {
            InitBoss();
            callback?.Invoke();
            BossAnimator.Loop(BossAnimationType.Idle);
        }
    }
}
