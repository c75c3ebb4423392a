/// <summary>
/// A stage's big enemy. It walks or teleports between the points of the stage's path and acts at each. It may have a shield,
/// which only a charged ball breaks, and a weak spot, through which it is stunned.
/// </summary>
public class MiniBossView : EnemyView, IContactEnter
{
    /// <summary>
    /// Breaking the shield sets ShieldAnimator to null. This keeps the first one, so that Init can
    /// give it back when the object is reused.
    /// </summary>
    ShieldAnimator? _templateShield;
    Tween? _moveTweener;
    /// <summary>
    /// Kept so that a stun can stop the visit halfway.
    /// </summary>
    Routine? _arriveSpotActionSequence;

    public float PopoverOffsetY { get; init; } = 0.4f;

    /// <summary>Its object also carries the weak spot's collider.</summary>
    public TransitionAnimator? WeakSpotAnimator { get; set; }

    public Collider? WeakSpotCollider => WeakSpotAnimator?.Object.Require<Collider>();

    public float WeakSpotStunDuration { get; init; } = 3;

    public float UnitSpeed { get; init; } = 1;

    public bool Teleport { get; init; }

    public float TeleportDelay { get; init; } = 1;

    public DungeonStage DungeonStage { get; private set; } = null!;

    public int CurrentWaypointIndex { get; private set; }

    /// <summary>Whether a charged ball would break the shield now, rather than pass it.</summary>
    protected virtual bool IsShieldUp => ShieldAnimator?.CurrentAnimation is ShieldAnimationType.OnHit or ShieldAnimationType.Spawn or ShieldAnimationType.Active;

    /// <summary>
    /// Resets a new or reused boss. The shield is restored and hidden, the weak spot closed and the
    /// path begun at index 0 before the spawn clip starts, since the fight that follows relies on
    /// all of these.
    /// </summary>
    public virtual void Init(DungeonLevel dungeonLevel, DungeonStage dungeonStage)
    {
        InitStats(dungeonLevel);
        ShieldAnimator = _templateShield ??= ShieldAnimator;
        ShieldAnimator?.PlayOnce(ShieldAnimationType.None);
        HideWeakSpot();
        (DungeonStage, CurrentWaypointIndex) = (dungeonStage, 0);
        SortAt(Object.Position.Y);
        InitMiniBoss();
    }

    /// <summary>
    /// The collider stays off until the spawn clip ends, so the boss can't be hit before its health
    /// bar is up and the fight has begun.
    /// </summary>
    public virtual void InitMiniBoss()
    {
        HitCollider.Enabled = false;
        MinionAnimator.SetEventCallback(OnAnimatorEvent);
        MinionAnimator.PlayOnce(MinionAnimationType.Spawn, () =>
        {
            HitCollider.Enabled = true;
            ShowHPBar("MiniBossPopover", PopoverOffsetY);
            EnterFight();
        });
    }

    /// <summary>
    /// This and the two attacks below are called by events in the clips, not by the routines, so an
    /// attack happens only if its clip plays as far as its event.
    /// </summary>
    public virtual void DoChangeEnvironment()
    {
    }

    public virtual void DoAttack1()
    {
    }

    public virtual void DoAttack2()
    {
    }

    /// <summary>
    /// Does nothing if the boss is dead or there is no other waypoint. No arrival follows then, so
    /// the cycle of visits ends.
    /// </summary>
    public virtual void MoveToNextWaypoint()
    {
        var spots = DungeonStage.MiniBossSpotList;
        if (HP <= 0 || EnemyMoves.OtherWaypoint(spots.Count, CurrentWaypointIndex) is not { } next)
        {
            return;
        }

        _moveTweener?.Kill();
        // Set before the journey, so on the way it already names the destination.
        CurrentWaypointIndex = next;
        if (Teleport)
        {
            MinionAnimator.PlayOnce(MinionAnimationType.TeleportIn, () => Vanish(spots[next]));
        }
        else
        {
            MinionAnimator.Loop(MinionAnimationType.Move);
            _moveTweener = Object.TravelTo(spots[next], UnitSpeed).OnComplete(ArriveSpotAction);
        }
    }

    public virtual void ArriveSpotAction() => _arriveSpotActionSequence = StartRoutine(DoArriveSpotAction());

    /// <summary>
    /// By default a boss moves straight on. An override must end with MoveToNextWaypoint, or the
    /// boss stays at that point.
    /// </summary>
    public virtual IEnumerator<Wait> DoArriveSpotAction()
    {
        MoveToNextWaypoint();
        yield break;
    }

    /// <summary>
    /// The ball is pushed away whatever CheckCollision decides, so it also bounces off a shield.
    /// </summary>
    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall && !contact.IsTrigger)
        {
            CheckCollision(contact.Other, contact.Point, hitWeakSpot: false);
            contact.PushAwayFrom(Object, ForceMagnitude);
        }
    }

    /// <summary>
    /// An ordinary ball is stopped by a shield, a charged ball breaks one that is up, and otherwise
    /// the hit goes through to the body.
    /// </summary>
    public virtual void CheckCollision(SceneObject other, Vector2 position, bool hitWeakSpot)
    {
        // One step can bring the ball against both the body and the weak spot, and the first of them may kill.
        if (!other.IsBall || HP <= 0)
        {
            return;
        }
        // Any shield that is still set stops an ordinary ball, whatever clip it is playing. The
        // hit clip starts only from Active, so quick hits don't restart it.
        if (ShieldAnimator is { } shield && !UserService.IsDungeonBallChargeAttack())
        {
            if (shield.CurrentAnimation == ShieldAnimationType.Active)
            {
                shield.PlayThenLoop(ShieldAnimationType.OnHit, ShieldAnimationType.Active);
            }
            return;
        }

        if (IsShieldUp)
        {
            // The shield takes the whole blow: HP is left alone and the damage returned is not
            // used.
            UserService.GetDungeonBallDamage(hasShield: true);
            // The shield is let go only when the clip ends. Until then it no longer counts as up,
            // so a second charged ball reaches the body, while an ordinary one is still stopped.
            ShieldAnimator!.PlayOnce(ShieldAnimationType.Break, () => ShieldAnimator = null);
        }
        else
        {
            ReceiveBall(position, hitWeakSpot);
        }
        ShowBallImpact(position);
    }

    public virtual IEnumerator<Wait> OnWeakSpotHitAction()
    {
        // Closing first keeps a second hit from starting another stun.
        CloseWeakSpot();
        // Without this the visit would go on during the stun, and would call for a move of its own
        // as well.
        _arriveSpotActionSequence?.Stop();
        MinionAnimator.Loop(MinionAnimationType.Stunned);
        yield return Wait.Seconds(WeakSpotStunDuration);
        MoveToNextWaypoint();
    }

    /// <summary>
    /// The reward, the removal and the check for the stage's end wait for the defeat clip, so the
    /// stage can't finish while the boss is still falling.
    /// </summary>
    public override void Despawn()
    {
        LeaveFight();
        HideWeakSpot();
        ShieldAnimator?.PlayOnce(ShieldAnimationType.None);
        MinionAnimator.PlayOnce(MinionAnimationType.Defeat, () =>
        {
            PayCoins(EarnCoin);
            Board.Despawn(this);
            Board.CheckFinishStage(DungeonStageType.Minion);
        });
    }

    /// <summary>What it does first, once it has spawned and can be hit.</summary>
    protected virtual void EnterFight()
    {
        MinionAnimator.Loop(MinionAnimationType.Idle);
        ShieldAnimator?.PlayThenLoop(ShieldAnimationType.Spawn, ShieldAnimationType.Active);
        ArriveSpotAction();
    }

    protected void CloseWeakSpot()
    {
        // The collider goes off at once, although the closing clip is still to be seen.
        WeakSpotCollider?.Enabled = false;
        WeakSpotAnimator?.PlayThenHide(TransitionAnimationType.TransitionOut);
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 0.5 of 25 gives 12.
    /// </summary>
    protected int Damage(float multiplier) => (int)(multiplier * MinionDamage);

    protected int CritDamage(float multiplier) => (int)(multiplier * MinionCritDamage);

    protected override void SortAt(float y)
    {
        base.SortAt(y);
        WeakSpotAnimator?.Skeleton.Order = DungeonSorting.Standing(y) + 1;
    }

    void ReceiveBall(Vector2 position, bool hitWeakSpot)
    {
        TakeHit(UserService.GetDungeonBallDamage(hasShield: false), position);
        // HP is tested after the hit has been taken, so a blow that kills doesn't stun.
        if (hitWeakSpot && HP > 0)
        {
            ViewManager.FloatText<BreakTextView>(position).Init();
            StartRoutine(OnWeakSpotHitAction());
        }
        UserService.AddDungeonBallComboCount();
    }

    void HideWeakSpot()
    {
        WeakSpotCollider?.Enabled = false;
        WeakSpotAnimator?.SetActive(false);
    }

    /// <summary>
    /// The boss can't be touched from here until Reappear: it is moved at once, waits for
    /// TeleportDelay, and then plays its arrival clip.
    /// </summary>
    void Vanish(Vector2 destination)
    {
        HitCollider.Enabled = false;
        EnemyPopover?.SetActive(false);
        Object.Position = destination;
        After(TeleportDelay, () => MinionAnimator.PlayOnce(MinionAnimationType.TeleportOut, Reappear));
    }

    void Reappear()
    {
        HitCollider.Enabled = true;
        MinionAnimator.Loop(MinionAnimationType.Idle);
        // Teleporting sets no travel tween, so the arrival has to be started here.
        ArriveSpotAction();
        EnemyPopover?.AssignFollowObject(Object, PopoverOffsetY);
        EnemyPopover?.SetActive(true);
    }

    /// <summary>
    /// Names with no match are ignored, so clips may carry other events.
    /// </summary>
    void OnAnimatorEvent(string name)
    {
        Action? action = name switch
        {
            "change_environment" => DoChangeEnvironment,
            "attack1" => DoAttack1,
            "attack2" => DoAttack2,
            _ => null,
        };
        action?.Invoke();
    }
}
