/*
 * Holds the boss behaviour that concrete bosses override. PrepareBoss sets the boss idle with its
 * weak spots hidden and routes animation events to the attack methods; InitBoss then brings in the
 * ball, the clock and the hit-point bar. A hit goes through BossTakeDamage, and a weak-spot hit
 * adds the closing of the spot and the stun. Hit points live in UserRuntime, so the bar is only a
 * display that OnDungeonBossHPChanged refreshes.
 */
namespace ZUB.Views;

// What every boss shares: hits, weak spots, the stun, draw order and the defeat reward.
public partial class DungeonView
{
    const float BossPopoverOffsetY = 1.2f;

    float _oldY = DungeonSorting.Unsorted;

    /// <summary>The boss's root, which walks. A trial's board has no boss.</summary>
    public SceneObject BossContainer { get; set; } = null!;

    public BossAnimator BossAnimator { get; set; } = null!;

    public Collider BossCollider { get; set; } = null!;

    public SceneObject AttackSpot { get; set; } = null!;

    /// <summary>Each has a collider and an <see cref="EnemyWeakSpot"/> on its object.</summary>
    public IReadOnlyList<TransitionAnimator> WeakSpotList { get; set; } = [];

    public float WeakSpotStunDuration { get; set; } = 3;

    /// <summary>
    /// Index into WeakSpotList of the spot that CloseWeakSpot closes, so it must be in range
    /// whenever a weak spot can be hit.
    /// </summary>
    public int CurrentWeakSpotIndex { get; protected set; }

    public EnemyPopover? BossPopover { get; private set; }

    /// <summary>
    /// Does nothing until InitBoss has created the bar.
    /// </summary>
    public virtual void OnDungeonBossHPChanged() =>
        BossPopover.OrNull()?.UpdateHP(UserRuntime.DungeonBossHP, UserRuntime.DungeonBossTotalHP);

    public virtual void DoAttack1()
    {
    }

    public virtual void DoAttack2()
    {
    }

    public virtual void DoAttack3()
    {
    }

    public virtual void DoAttack4()
    {
    }

    public virtual void DoChangeEnvironment()
    {
    }

    public virtual void UpdateSortingOrder()
    {
        // The pattern also serves as the null check for a board without a boss. An unchanged
        // height skips the work.
        if (BossAnimator is { Object.Position.Y: var y } && y != _oldY)
        {
            _oldY = y;
            BossAnimator.Skeleton.Order = DungeonSorting.Standing(y);
            for (var i = 0; i < WeakSpotList.Count; i++)
            {
                // One step in front of the body, so the spots are not hidden by it. At y 2.5 the
                // body gets 200 - 50 = 150 and its spots 151.
                WeakSpotList[i].Skeleton.Order = DungeonSorting.Standing(y) + 1;
            }
        }
    }

    /// <summary>A boss shows itself here and then calls <see cref="InitBoss"/>; until then there is no ball or clock.</summary>
    public virtual void PlayBossIntroAnimation(Action? callback)
    {
    }

    public virtual void InitBoss()
    {
        BossContainer.SetActive(true);
        Controller.CheckRespawnBall(cooldown: true);
        UserService.PauseDungeon(false);
        BossPopover = ViewManager.ShowHPBar(
            "BossPopover", BossContainer, BossPopoverOffsetY, UserRuntime.DungeonBossHP, UserRuntime.DungeonBossTotalHP);
    }

    /// <summary>
    /// Fades out only the weak spots still showing, then pays the level's coins. The callback is
    /// not invoked here, so an override has to do that itself.
    /// </summary>
    public virtual void PlayBossDefeatAnimation(Action? callback)
    {
        foreach (var weakSpot in WeakSpotList.Where(weakSpot => weakSpot.Object.IsActive))
        {
            weakSpot.PlayThenHide(TransitionAnimationType.TransitionOut);
        }
        UserService.DungeonEarnCoin(UserMap.CurrentDungeonLevel.RewardCoin);
    }

    public virtual void StopBoss()
    {
    }

    public virtual void BossTakeDamage(SceneObject ball)
    {
        // Reads the power-up for the impact effect, so it has to run before ResetPowerUp below.
        DungeonBallImpact.Show(Object.Parent!, ball.Position, UserRuntime.PowerUpType, UserRuntime.PowerUpReferenceId);
        SoundManager.Play("SFX_boss_hit");
        var hit = UserService.GetDungeonBallDamage(false);
        ViewManager.FloatText<DamageTextView>(ball.Position).Init(hit.Damage, hit.DungeonBallTextType, hit.IsCritical);
        UserService.DungeonBossTakeDamage(UserMap, hit.Damage, 0);
        UserService.ResetPowerUp();
        UserService.AddDungeonBallComboCount();
    }

    public virtual void HitBossWeakSpot(SceneObject ball)
    {
        ViewManager.FloatText<BreakTextView>(ball.Position).Init();
        // Damage comes before the routine, which looks at the remaining hit points to decide on a
        // stun.
        BossTakeDamage(ball);
        StartRoutine(BossWeakSpotHitAction());
    }

    public virtual IEnumerator<Wait> BossWeakSpotHitAction()
    {
        CloseWeakSpot();
        // A blow that leaves no hit points skips the stun, so the stunned loop does not start on a
        // defeated boss.
        if (UserRuntime.DungeonBossHP > 0)
        {
            BossAnimator.Loop(BossAnimationType.Stunned);
            yield return Wait.Seconds(WeakSpotStunDuration);
        }
    }

    protected void CloseWeakSpot()
    {
        var weakSpot = WeakSpotList[CurrentWeakSpotIndex];
        // Disabled at once, because the object stays visible while its closing animation plays and
        // could otherwise be hit again.
        weakSpot.Object.Require<Collider>().Enabled = false;
        weakSpot.PlayThenHide(TransitionAnimationType.TransitionOut);
    }

    protected void HideWeakSpots()
    {
        foreach (var weakSpot in WeakSpotList)
        {
            weakSpot.SetActive(false);
        }
    }

    void PrepareBoss()
    {
        BossContainer.SetActive(true);
        HideWeakSpots();
        BossAnimator.Loop(BossAnimationType.Idle);
        BossAnimator.SetEventCallback(OnBossAnimatorEvent);
    }

    void OnBossAnimatorEvent(string name)
    {
        // Events come from the running animation, so an attack fires at the moment the clip marks.
        // The methods are virtual, so the boss's own override runs; other event names are ignored.
        Action? action = name switch
        {
            "attack1" => DoAttack1,
            "attack2" => DoAttack2,
            "attack3" => DoAttack3,
            "attack4" => DoAttack4,
            "change_environment" => DoChangeEnvironment,
            _ => null,
        };
        action?.Invoke();
    }
}
