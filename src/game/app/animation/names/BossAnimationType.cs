/// <summary>The clips of bosses.</summary>
public static class BossAnimationType
{
    /// <summary>
    /// A value can go straight to the animator's helpers: PlayThenLoop(Intro, Idle) plays "Intro"
    /// once and queues "Idle" as a loop.
    /// </summary>
    public const string Intro = nameof(Intro);
    public const string Idle = nameof(Idle);
    public const string Move = nameof(Move);
    public const string Attack = nameof(Attack);
    /// <summary>
    /// Attack and Attack1 are two different clip names, so the number can't be dropped or added
    /// freely.
    /// </summary>
    public const string Attack1 = nameof(Attack1);
    public const string Attack2 = nameof(Attack2);
    public const string Attack2Left = nameof(Attack2Left);
    public const string Attack2Right = nameof(Attack2Right);
    public const string Attack3 = nameof(Attack3);
    public const string Attack4 = nameof(Attack4);
    public const string AttackChargeTransitionIn = nameof(AttackChargeTransitionIn);
    public const string AttackCharge = nameof(AttackCharge);
    /// <summary>
    /// The charge number stands before TransitionIn, not at the end as in the ball buff's names.
    /// Charges have no TransitionOut name here.
    /// </summary>
    public const string AttackCharge1TransitionIn = nameof(AttackCharge1TransitionIn);
    public const string AttackCharge1 = nameof(AttackCharge1);
    public const string AttackCharge2TransitionIn = nameof(AttackCharge2TransitionIn);
    public const string AttackCharge2 = nameof(AttackCharge2);
    public const string AttackCharge3TransitionIn = nameof(AttackCharge3TransitionIn);
    public const string AttackCharge3 = nameof(AttackCharge3);
    public const string AttackCharge4TransitionIn = nameof(AttackCharge4TransitionIn);
    public const string AttackCharge4 = nameof(AttackCharge4);
    public const string ChangeEnvironment = nameof(ChangeEnvironment);
    public const string Defeat = nameof(Defeat);
    public const string Jump = nameof(Jump);
    public const string Drop = nameof(Drop);
    /// <summary>
    /// The place of the rage number varies, which matters if a name is ever put together from a
    /// number. For 2 the names are IdleToRage2, Rage2, Rage2ToIdle and RageToStunned2.
    /// </summary>
    public const string IdleToRage1 = nameof(IdleToRage1);
    public const string IdleToRage2 = nameof(IdleToRage2);
    public const string IdleToRage3 = nameof(IdleToRage3);
    public const string Rage1 = nameof(Rage1);
    public const string Rage2 = nameof(Rage2);
    public const string Rage3 = nameof(Rage3);
    public const string Rage1ToIdle = nameof(Rage1ToIdle);
    public const string Rage2ToIdle = nameof(Rage2ToIdle);
    public const string Rage3ToIdle = nameof(Rage3ToIdle);
    public const string RageToStunned1 = nameof(RageToStunned1);
    public const string RageToStunned2 = nameof(RageToStunned2);
    public const string RageToStunned3 = nameof(RageToStunned3);
    /// <summary>
    /// Unlike the three RageToStunned names, this one has no number.
    /// </summary>
    public const string Stunned = nameof(Stunned);
}
