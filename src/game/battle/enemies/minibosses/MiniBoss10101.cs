/*
 * Drives the drake's fight as a timed routine at each perch, with the attacks themselves fired by
 * events in her clips. EnterFight plays the clip that sets the ground alight, if burning is on,
 * and then starts the first visit. DoArriveSpotAction plays the attack clips and waits, while
 * DoAttack1 and DoAttack2 are called back by the base class as those clips reach their events. The
 * routine ends by moving on, and the next arrival starts it again.
 */
namespace ZUB.Views;

/// <summary>The fire drake. She sets the ground alight, and at every perch raises a wall of flames and spits fireballs.</summary>
public sealed class MiniBoss10101 : MiniBossView
{
    const float ArrivalPause = 1;
    const float FirewallInterval = 0.1f;

    /// <summary>
    /// Set by the routine just before each spit clip, and read by DoAttack2 when that clip's event
    /// fires.
    /// </summary>
    FireballAim _aim;

    public required SceneObject AttackSpot { get; init; }

    public float BurnDamageMultiplier { get; init; } = 0.1f;

    public float BurnDamageRequireDuration { get; init; } = 5;

    public IReadOnlyList<SceneObject> FirewallSpots { get; init; } = [];

    public string Attack1Template { get; init; } = Hazards.Firewall;

    public float Attack1DamageMultiplier { get; init; } = 1;

    public float Attack1WaitTime { get; init; } = 3;

    public int Attack2FireCount { get; init; } = 3;

    public float Attack2FireInterval { get; init; } = 0.6f;

    public float Attack2UnitRange { get; init; } = 8;

    public float Attack2UnitSpeed { get; init; } = 8;

    public float Attack2DamageMultiplier { get; init; } = 1;

    public float Attack2WaitTime { get; init; } = 2;

    /// <summary>
    /// Zero in either setting turns off both the fire on the ground and the opening clip that
    /// triggers it.
    /// </summary>
    bool BurnsGround => BurnDamageMultiplier > 0 && BurnDamageRequireDuration > 0;

    public override void DoChangeEnvironment()
    {
        if (BurnsGround)
        {
            BurnEffectView.Lay(Board.StageContainer, Damage(BurnDamageMultiplier), BurnDamageRequireDuration);
        }
    }

    /// <summary>
    /// A routine of its own lets the walls rise one after another while the arrival routine goes on
    /// waiting.
    /// </summary>
    public override void DoAttack1() => StartRoutine(RaiseFirewalls());

    public override void DoAttack2() => Board.SpawnOnStage<Dungeon1Fireball>(Hazards.Fireball, AttackSpot.Position).Init(
        _aim.Direction,
        Attack2UnitRange,
        Attack2UnitSpeed,
        Damage(Attack2DamageMultiplier),
        Minion.CritChance,
        CritDamage(Attack2DamageMultiplier));

    /// <summary>
    /// With the default pause, waits of 3 and 3.5, and three shots 0.6 apart, a visit lasts 1 + 3 +
    /// 1.8 + 3.5 = 9.3 seconds.
    /// </summary>
    public override IEnumerator<Wait> DoArriveSpotAction()
    {
        MinionAnimator.PlayOnce(MinionAnimationType.Idle);
        yield return Wait.Seconds(ArrivalPause);
        MinionAnimator.PlayThenLoop(MinionAnimationType.Attack1, MinionAnimationType.Idle);
        yield return Wait.Seconds(Attack1WaitTime);
        for (var shot = 0; shot < Attack2FireCount; shot++)
        {
            // The aim is taken afresh for each shot, so the fireballs follow a moving ball. It
            // must come before the clip, which depends on it.
            _aim = FireballAim.At(Controller.GetDungeonBallPosition(), from: Object.Position);
            MinionAnimator.PlayThenLoop(_aim.Clip, MinionAnimationType.Idle);
            yield return Wait.Seconds(Attack2FireInterval);
        }
        yield return Wait.Seconds(Attack2WaitTime);
        MoveToNextWaypoint();
    }

    protected override void EnterFight()
    {
        if (BurnsGround)
        {
            // The first visit waits for this clip to end, so the ground is lit before any other
            // attack.
            MinionAnimator.PlayOnce(MinionAnimationType.ChangeEnvironment, ArriveSpotAction);
        }
        else
        {
            ArriveSpotAction();
        }
    }

    IEnumerator<Wait> RaiseFirewalls()
    {
        foreach (var spot in FirewallSpots)
        {
            Board.SpawnOnStage<Dungeon1Firewall>(Attack1Template, spot.Position)
                .Init(Attack1WaitTime, Damage(Attack1DamageMultiplier), Minion.CritChance, CritDamage(Attack1DamageMultiplier));
            // Three spots are lit at 0, 0.1 and 0.2 seconds.
            yield return Wait.Seconds(FirewallInterval);
        }
    }
}
