/// <summary>The clips of minions and mini bosses.</summary>
public static class MinionAnimationType
{
    public const string Spawn = nameof(Spawn);
    /// <summary>
    /// If this is played through PlayThenHide, the object is switched off only when the clip
    /// completes; another play before then replaces that callback, and the object stays active.
    /// </summary>
    public const string Despawn = nameof(Despawn);
    public const string ChangeEnvironment = nameof(ChangeEnvironment);
    public const string Idle = nameof(Idle);
    public const string Active = nameof(Active);
    public const string OnHit = nameof(OnHit);
    public const string Attack = nameof(Attack);
    public const string Attack1 = nameof(Attack1);
    public const string Attack2 = nameof(Attack2);
    public const string Attack2Left = nameof(Attack2Left);
    public const string Attack2Right = nameof(Attack2Right);
    /// <summary>
    /// Attacks are numbered up to 3, but charges only up to 2.
    /// </summary>
    public const string Attack3 = nameof(Attack3);
    public const string AttackChargeTransitionIn = nameof(AttackChargeTransitionIn);
    public const string AttackCharge = nameof(AttackCharge);
    /// <summary>
    /// Only the unnumbered charge has a TransitionOut; a name such as AttackCharge1TransitionOut
    /// has no constant here.
    /// </summary>
    public const string AttackChargeTransitionOut = nameof(AttackChargeTransitionOut);
    public const string AttackCharge1TransitionIn = nameof(AttackCharge1TransitionIn);
    public const string AttackCharge1 = nameof(AttackCharge1);
    public const string AttackCharge2TransitionIn = nameof(AttackCharge2TransitionIn);
    public const string AttackCharge2 = nameof(AttackCharge2);
    public const string TeleportIn = nameof(TeleportIn);
    public const string TeleportOut = nameof(TeleportOut);
    public const string Stunned = nameof(Stunned);
    public const string Move = nameof(Move);
    public const string Defeat = nameof(Defeat);
}
