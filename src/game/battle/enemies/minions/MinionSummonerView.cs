/*
 * Moves an enemy round an ellipse until a hit that leaves it alive makes it charge, fire a bubble
 * and go on to Rest. Init fixes the centre and the starting angle, and TickFrame moves the imp for
 * as long as its action is Move. ReceiveBall and OnActionTimeOver both start the ChargeAttack
 * routine. The bubble itself comes from DoAttack, which MinionView calls on the animator's attack
 * event.
 */
namespace ZUB.Views;

/// <summary>The hooded imp. It circles peacefully until it is hit, and from then on conjures fire bubbles.</summary>
public sealed class MinionSummonerView : AttackingMinionView
{
    const float InitAttackDelay = 1.5f;
    const float AngleWrap = 360;
    const int BubbleSize = 1;

    Vector2 _origin;
    float _angle;
    bool _clockwise;

    /// <summary>Attacks from the start, and never circles.</summary>
    public bool InitAttack { get; init; }

    public float AttackChargeDuration { get; init; } = 2;

    /// <summary>Radians a second.</summary>
    public float AngularSpeed { get; init; } = 2;

    public float Width { get; init; } = 0.4f;

    public float Height { get; init; } = 0.4f;

    public override void Init(int index, DungeonLevel dungeonLevel, bool hasKey, bool playSpawn)
    {
        (_angle, _origin) = (SecureRandom.Range(0f, AngleWrap), Object.Position);
        // The centre was read from the current position just before this moves the object, so the
        // imp must stand at its spot before Init is called.
        PlaceOnEllipse();
        base.Init(index, dungeonLevel, hasKey, playSpawn);
        _clockwise = SecureRandom.value > 0.5f;
        MinionAnimator.PlayOnce(MinionAnimationType.Spawn, () =>
        {
            // With InitAttack the 1.5 seconds of idling run out into OnActionTimeOver, which
            // starts the charge. Otherwise the imp circles with no time set and waits for a hit.
            MinionAnimator.Loop(InitAttack ? MinionAnimationType.Idle : MinionAnimationType.Move);
            (MinionActionType, MinionActionRemainTime) = InitAttack ? (MinionActionType.Idle, InitAttackDelay) : (MinionActionType.Move, 0);
        });
    }

    public override void DoAttack() => SpawnShot<Dungeon1FireBubble>().Init(BubbleSize, MinionDamage, Minion.CritChance, MinionCritDamage);

    public override void TickFrame()
    {
        base.TickFrame();
        if (MinionActionType == MinionActionType.Move)
        {
            PlaceOnEllipse();
            _angle += (_clockwise ? AngularSpeed : -AngularSpeed) * Time.Delta;
            if (_clockwise ? _angle >= AngleWrap : _angle <= 0)
            {
                _angle = _clockwise ? 0 : AngleWrap;
            }
        }
    }

    protected override void ReceiveBall(Vector2 position)
    {
        base.ReceiveBall(position);
        // The test for Move keeps a ball that hits during the charge from starting a second one.
        if (MinionActionType == MinionActionType.Move && HP > 0)
        {
            StartRoutine(ChargeAttack());
        }
    }

    protected override void OnActionTimeOver()
    {
        if (HP > 0)
        {
            StartRoutine(ChargeAttack());
        }
    }

    /// <summary>
    /// Width and Height are measured from the centre, so at 0.4 the path is 0.8 across.
    /// </summary>
    void PlaceOnEllipse() => Object.Position = _origin + new Vector2(MathF.Cos(_angle) * Width, MathF.Sin(_angle) * Height);

    IEnumerator<Wait> ChargeAttack()
    {
        MinionActionType = MinionActionType.Attack;
        MinionAnimator.PlayThenLoop(MinionAnimationType.AttackChargeTransitionIn, MinionAnimationType.AttackCharge);
        yield return Wait.Seconds(AttackChargeDuration);
        MinionAnimator.PlayOnce(MinionAnimationType.Attack, Rest);
    }
}
