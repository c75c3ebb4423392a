/// <summary>
/// Gives minions their shared life: Init resets one for a new fight, ball contacts hurt it, and
/// Despawn plays its defeat and pays out. Subclasses steer it through the action type and its
/// remaining time; TickFrame counts that time down and calls OnActionTimeOver when it runs out.
/// Attacks are timed by the animation, whose attack event calls DoAttack. Init must run before each
/// use, since it restores the stats, the collider and the event callback.
/// </summary>
public enum MinionActionType
{
    Obstacle,
    Spawn,
    Idle,
    Attack,
    Move,
    MoveAttack,
    MoveInvincible,
    MoveTransparent,
}

/// <summary>A small enemy of a stage. It pushes the ball away, pays coins when it dies, and may carry the key.</summary>
public class MinionView : EnemyView, IContactEnter
{
    bool _defeatFinishStage;
    /// <summary>
    /// A field behind the property, because TickFrame passes it by ref and a property can't be
    /// passed so.
    /// </summary>
    float _actionRemainTime;

    public MinionActionType MinionActionType { get; protected set; }

    public float MinionActionRemainTime
    {
        get => _actionRemainTime;
        protected set => _actionRemainTime = value;
    }

    /// <summary>Its spot on the board; -1 when it came out of an obstacle.</summary>
    public int Index { get; private set; }

    public bool HasKey { get; private set; }

    /// <summary>
    /// Without a ShieldAnimator the pattern meets null and the answer is false.
    /// </summary>
    public bool IsShielded => ShieldAnimator?.CurrentAnimation is ShieldAnimationType.Active or ShieldAnimationType.OnHit;

    public virtual void Init(int index, DungeonLevel dungeonLevel, bool hasKey, bool playSpawn)
    {
        InitStats(dungeonLevel);
        (Index, HasKey, _defeatFinishStage) = (index, hasKey, false);
        HitCollider.Enabled = true;
        (MinionActionType, MinionActionRemainTime) = (MinionActionType.Spawn, 0);
        ShowHPBar("EnemyPopover", 0);
        MinionAnimator.SetEventCallback(OnAnimatorEvent);
    }

    public virtual void DoAttack()
    {
    }

    public void OnContactEnter(Contact contact)
    {
        // A trigger contact is placed at the other object's position, and a solid one at the point
        // of touch.
        CheckCollision(contact.Other, contact.IsTrigger ? contact.Other.Position : contact.Point);
        if (!contact.IsTrigger)
        {
            contact.PushAwayFrom(Object, ForceMagnitude);
        }
    }

    public virtual void CheckCollision(SceneObject other, Vector2 position)
    {
        if (other.IsBall && MinionActionType != MinionActionType.Obstacle)
        {
            ReceiveBall(position);
            UserService.AddDungeonBallComboCount();
        }
    }

    /// <summary>
    /// Healing stops at TotalHP: with 8 of 10 left, earning 5 gives 10.
    /// </summary>
    public virtual void EarnHP(int amount) => SetHP(Math.Min(TotalHP, HP + amount));

    public override void Despawn()
    {
        // The answer decides when the stage is checked: at once if false, or after the defeat
        // clip, when the minion is off the board and its coins are paid.
        _defeatFinishStage = LeaveFight();
        if (!_defeatFinishStage)
        {
            Board.CheckFinishStage(DungeonStageType.Minion);
        }

        MinionAnimator.PlayOnce(MinionAnimationType.Defeat, () =>
        {
            Board.Despawn(this);
            PayCoins(EarnCoin);
            if (_defeatFinishStage)
            {
                Board.CheckFinishStage(DungeonStageType.Minion);
            }
        });
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (RunsOut(ref _actionRemainTime))
        {
            OnActionTimeOver();
        }
    }

    protected virtual void ReceiveBall(Vector2 position)
    {
        ShowBallImpact(position);
        TakeHit(UserService.GetDungeonBallDamage(false), position);
    }

    protected virtual void OnActionTimeOver()
    {
    }

    void OnAnimatorEvent(string name)
    {
        if (name == "attack")
        {
            DoAttack();
        }
    }
}
